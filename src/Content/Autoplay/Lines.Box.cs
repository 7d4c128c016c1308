using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

public static partial class Lines
{
    static partial void AddBox(Dictionary<string, Action<VirtualPlayer>> lines) => lines["box"] = Box;

    /// <summary>Main menu, the box card, the loading screen, the box decorated to the final buttons.</summary>
    public static void Box(VirtualPlayer p)
    {
        MainSceneWalkthrough.Play(p);
        PizzaSelectionWalkthrough.Play(p, "box");
        LoadingSceneWalkthrough.Play(p);
        SceneBoxWalkthrough.Play(p);
    }
}
