using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

/// <summary>
/// The whole Mexican pizza, main menu to the final buttons: the Mexican card, the loading
/// screen, the vegetable board, the tortilla griddle, the loading screen again and the
/// assembly table with its bake and meal.
/// </summary>
public static class MexicanLine
{
    public static void Play(VirtualPlayer p)
    {
        MainSceneWalkthrough.Play(p);
        PizzaSelectionWalkthrough.Play(p, "mexican");
        LoadingSceneWalkthrough.Play(p);
        FromBoard(p);
    }

    /// <summary>From the vegetable board (where the card and Again lead) to the final buttons.</summary>
    public static void FromBoard(VirtualPlayer p)
    {
        Arrive(p, Scenes.MexicanVegetableBoard.Name);
        Scene14Walkthrough.Play(p);
        Arrive(p, Scenes.TortillaFlipScene.Name);
        MexicanPizzaScene02Walkthrough.Play(p);
        p.WaitUntil(() => p.Scene == "LoadingScene", 10, "the loading screen");
        LoadingSceneWalkthrough.Play(p);
        Arrive(p, Scenes.TortillaAssemblyScene.Name);
        MexicanPizzaScene03Walkthrough.Play(p);
    }

    private static void Arrive(VirtualPlayer p, string name)
    {
        p.WaitForScene(name, 10);
        p.Step(2); // the scene's objects start
    }
}
