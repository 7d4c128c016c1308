using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;

namespace PizzaPals.Content.Autoplay;

public static partial class Lines
{
    static partial void AddPancakes(Dictionary<string, Action<VirtualPlayer>> lines)
    {
        // From the main menu to the pancakes card, sixteen pancakes (past the first climb), then one onto the floor.
        lines["pancakes"] = p =>
        {
            MainSceneWalkthrough.Play(p);
            PizzaSelectionWalkthrough.Play(p, "pancakes");
            PancakeSceneWalkthrough.Play(p);
        };
        // With --scene PancakeScene: a stack of 48 through every climb of the pan, a picture at each.
        lines["pancakes-tall"] = p =>
        {
            float level = Script2.StartLevel;
            PancakeSceneWalkthrough.Play(p, 48, _ =>
            {
                if (PanGameManager.Instance.positiony == level) return;
                level = PanGameManager.Instance.positiony;
                PancakeSceneWalkthrough.WaitForCalm(p);
                p.Picture("level-" + level);
            });
        };
    }
}
