using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A button that loads a scene by name, or goes through the loading scene with a scene number.</summary>
public sealed class SceneSwitch : Component
{
    public string SceneName = "";
    public int SceneCall;

    public void Next() => SceneManager.LoadScene(SceneName);

    public void Next1()
    {
        LoadingScene.SceneNumber = SceneCall;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }
}
