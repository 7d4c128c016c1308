using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

public static partial class Lines
{
    /// <summary>From the main menu to the pancakes card, sixteen pancakes, then one onto the floor.</summary>
    static partial void AddPancakes(Dictionary<string, Action<VirtualPlayer>> lines) =>
        lines["pancakes"] = p =>
        {
            MainSceneWalkthrough.Play(p);
            PizzaSelectionWalkthrough.Play(p, "pancakes");
            PancakeSceneWalkthrough.Play(p);
        };
}
