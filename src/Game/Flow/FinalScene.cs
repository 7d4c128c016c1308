using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>End-screen buttons: Home to the main menu, Replay to the pizza selection.</summary>
public sealed class FinalScene : Component
{
    public void Home() => SceneManager.LoadScene(0);

    public void Replay() => SceneManager.LoadScene(1);

    /// <summary>Rate has no action in this game.</summary>
    public void Rate() { }
}
