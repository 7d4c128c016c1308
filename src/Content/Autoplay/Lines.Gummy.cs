using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

public static partial class Lines
{
    static partial void AddGummy(Dictionary<string, Action<VirtualPlayer>> lines)
    {
        // One gummy scene at a time, started with --scene NAME: mix, melt, pour, freeze, bake the base.
        lines["gummy-mix"] = GummyPizzaScene1Walkthrough.Play;
        lines["gummy-melt"] = GummyPizzaScene2Walkthrough.Play;
        lines["gummy-pour"] = GummyPizzaScene3Walkthrough.Play;
        lines["gummy-freeze"] = GummyPizzaScene4Walkthrough.Play;
        lines["gummy-bake"] = GummyPizzaScene10Walkthrough.Play;
    }
}
