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
        LineSteps.Hub(p);
        LineSteps.Scene(p, CookieMixingScene.Name, Scene01Walkthrough.Play);
        LineSteps.Scene(p, CookieRollingScene.Name, Scene09Walkthrough.Play);
        // The shape choice and the fridge hand over directly.
        LineSteps.Arrive(p, CookieShapeScene.Name);
        Scene03Walkthrough.PlayShape(p, Shape, "NextButton");
        LineSteps.Arrive(p, CookieFridgeScene.Name);
        CookieFridgeWalkthrough.Play(p);
        LineSteps.Scene(p, CreamSpreadScene.Name, CreamSpreadWalkthrough.Play);
        LineSteps.Arrive(p, FruitFinaleScene.Name);
        FruitFinaleWalkthrough.Play(p);
    }
}
