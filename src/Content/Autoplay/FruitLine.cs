using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Content.Scenes;

namespace PizzaPals.Content.Autoplay;

/// <summary>
/// The whole fruit pizza, main menu to the final buttons, as a child plays it: the fruit card,
/// then mixing, rolling and cutting the cookie (a heart), the fridge, the cream and the fruit,
/// with the loading screen between the steps that go through it.
/// </summary>
public static class FruitLine
{
    /// <summary>The shape the scripted child cuts (1 to 4: round, heart, star, square).</summary>
    public const int Shape = 2;

    public static void Play(VirtualPlayer p)
    {
        MainSceneWalkthrough.Play(p);
        PizzaSelectionWalkthrough.Play(p, "fruit");
        Hub(p);
        Scene(p, CookieMixingScene.Name, Scene01Walkthrough.Play);
        Hub(p);
        Scene(p, CookieRollingScene.Name, Scene09Walkthrough.Play);
        Hub(p);
        Scene(p, CookieShapeScene.Name, q => Scene03Walkthrough.PlayShape(q, Shape, "NextButton"));
        Scene(p, CookieFridgeScene.Name, CookieFridgeWalkthrough.Play);
        Scene(p, CreamSpreadScene.Name, CreamSpreadWalkthrough.Play);
        Hub(p);
        Scene(p, FruitFinaleScene.Name, FruitFinaleWalkthrough.Play);
    }

    private static void Scene(VirtualPlayer p, string name, Action<VirtualPlayer> walkthrough)
    {
        p.WaitForScene(name, 10);
        p.Step(2); // the scene's objects start
        walkthrough(p);
    }

    private static void Hub(VirtualPlayer p)
    {
        p.WaitUntil(() => p.Scene == "LoadingScene", 10, "the loading screen");
        LoadingSceneWalkthrough.Play(p);
    }
}
