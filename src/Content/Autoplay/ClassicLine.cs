using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

/// <summary>
/// The whole classic pizza, main menu to the final buttons, as a child plays it: every scene's
/// walkthrough in the order of the game's flow, with the loading screen between them (and
/// the kitchen to clean first on the passes that bring it).
/// </summary>
public static class ClassicLine
{
    public static void Play(VirtualPlayer p)
    {
        MainSceneWalkthrough.Play(p);
        FromSelection(p);
    }

    /// <summary>Again and again, for as long as the program runs: the final panel's home button leads back to the selection.</summary>
    public static void Loop(VirtualPlayer p)
    {
        Play(p);
        while (true)
        {
            p.Tap("Home");
            FromSelection(p);
        }
    }

    /// <summary>From the pizza selection to the final buttons.</summary>
    public static void FromSelection(VirtualPlayer p)
    {
        p.WaitForScene("PizzaSelection", 10);
        PizzaSelectionWalkthrough.Play(p, "classic");
        Hub(p);
        if (p.Scene == "CleaningScene")
        {
            Arrive(p, "CleaningScene");
            CleaningSceneWalkthrough.Play(p);
            p.WaitForScene("Scene-01", 5);
        }
        Scene("Scene-01", Scene01Walkthrough.Play);
        Scene("Stretching", StretchingWalkthrough.Play);
        Scene("Poking", PokingWalkthrough.Play);
        Scene("Scene-09", Scene09Walkthrough.Play);
        Scene("Scene-03", Scene03Walkthrough.Play);
        Scene("Scene14", Scene14Walkthrough.Play);
        Scene("Sauce", SauceWalkthrough.Play);
        Scene("Scene-08", Scene08Walkthrough.Play);
        Arrive(p, Scenes.Scene06.Name);
        Scene06Walkthrough.Play(p);

        void Scene(string name, Action<VirtualPlayer> walkthrough) => LineSteps.Scene(p, name, walkthrough);
    }

    private static void Arrive(VirtualPlayer p, string name) => LineSteps.Arrive(p, name);

    private static void Hub(VirtualPlayer p) => LineSteps.Hub(p);
}
