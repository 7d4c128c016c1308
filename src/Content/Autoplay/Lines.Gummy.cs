using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

public static partial class Lines
{
    static partial void AddGummy(Dictionary<string, Action<VirtualPlayer>> lines)
    {
        // The whole gummy pizza, from the main menu to the final buttons.
        lines["gummy"] = GummyLine.Play;
        // One gummy scene at a time, started with --scene NAME.
        lines["gummy-mix"] = GummyPizzaScene1Walkthrough.Play;
        lines["gummy-melt"] = GummyPizzaScene2Walkthrough.Play;
        lines["gummy-pour"] = GummyPizzaScene3Walkthrough.Play;
        lines["gummy-freeze"] = GummyPizzaScene4Walkthrough.Play;
        lines["gummy-shapes"] = JellyShapesWalkthrough.Play;
        lines["gummy-worms"] = WormBoardsWalkthrough.Play;
        lines["gummy-sauce"] = CookieSauceWalkthrough.Play;
        lines["gummy-bake"] = GummyPizzaScene10Walkthrough.Play;
        lines["gummy-finale"] = GummyFinaleWalkthrough.Play;
    }
}
