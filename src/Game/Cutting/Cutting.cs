using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The cutting board's controller: it keeps the knife's two looks (0 at rest, 1 held up to
/// chop) and answers the scene's leave buttons.
/// </summary>
public sealed class Cutting : Component
{
    public const int SauceNumber = 7;
    public const int ToppingsNumber = 16;

    public Sprite[] Slice = Array.Empty<Sprite>();

    /// <summary>The scene <see cref="Next"/> and <see cref="Skip"/> load by name.</summary>
    public string SceneName = null!;

    public void Next() => SceneManager.LoadScene(SceneName);

    public void Skip() => SceneManager.LoadScene(SceneName);

    public void Next1() => SceneManager.LoadScene(SceneManager.ActiveSceneIndex + 1);

    public void Skip1() => ThroughHub(SauceNumber);

    public void Next2() => ThroughHub(ToppingsNumber);

    private static void ThroughHub(int number)
    {
        LoadingScene.SceneNumber = number;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }
}
