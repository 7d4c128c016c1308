using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

/// <summary>
/// The whole gummy pizza, main menu to the final buttons, as a child plays it: mix the jelly,
/// melt it, pour the mould, freeze it, cut shapes and worms, draw the sauce, bake the cookie
/// base, top it and eat it. The first two steps hand over directly, the others through the
/// loading screen.
/// </summary>
public static class GummyLine
{
    public static void Play(VirtualPlayer p)
    {
        MainSceneWalkthrough.Play(p);
        PizzaSelectionWalkthrough.Play(p, "gummy");
        Hub(p);
        Arrive(p, "GummyPizzaScene1");
        GummyPizzaScene1Walkthrough.Play(p);
        Arrive(p, "GummyPizzaScene2");
        GummyPizzaScene2Walkthrough.Play(p);
        Arrive(p, "GummyPizzaScene3");
        GummyPizzaScene3Walkthrough.Play(p);
        Hub(p);
        Scene("GummyPizzaScene4", GummyPizzaScene4Walkthrough.Play);
        Scene("GummyPizzaScene5", JellyShapesWalkthrough.Play);
        Scene("GummyPizzaScene6", WormBoardsWalkthrough.Play);
        Scene("GummyPizzaScene8", CookieSauceWalkthrough.Play);
        Scene("GummyPizzaScene10", GummyPizzaScene10Walkthrough.Play);
        Arrive(p, "GummyPizzaScene11");
        GummyFinaleWalkthrough.Play(p);

        void Scene(string name, Action<VirtualPlayer> walkthrough) => LineSteps.Scene(p, name, walkthrough);
    }

    private static void Arrive(VirtualPlayer p, string name) => LineSteps.Arrive(p, name);

    private static void Hub(VirtualPlayer p) => LineSteps.Hub(p);
}
