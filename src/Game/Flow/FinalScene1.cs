using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>End-screen buttons whose back key goes one build-order position down.</summary>
public sealed class FinalScene1 : Component
{
    public void Home() => SceneManager.LoadScene(BuildOrder.Menu);

    public void Replay() => SceneManager.LoadScene(BuildOrder.Selection);

    public void Rate() { }

    protected override void Update()
    {
        if (Input.BackHeld) SceneManager.LoadScene(SceneManager.ActiveSceneIndex - 1);
    }
}
