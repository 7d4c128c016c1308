using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>End-screen buttons: Home to the main menu, Replay to the pizza selection.</summary>
public sealed class FinalScene : Component
{
    public void Home() => SceneManager.LoadScene(BuildOrder.Menu);

    public void Replay() => SceneManager.LoadScene(BuildOrder.Selection);

    /// <summary>Rate has no action in this game.</summary>
    public void Rate() { }
}
