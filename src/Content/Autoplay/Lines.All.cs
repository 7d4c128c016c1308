namespace PizzaPals.Content.Autoplay;

public static partial class Lines
{
    // Every line and activity of the game in one sitting, back to back through the selection.
    static partial void AddAll(Dictionary<string, Action<VirtualPlayer>> lines)
    {
        lines["all"] = p => WholeGame.Play(p);
        // The recipe book card, each recipe opened from the index.
        lines["recipes"] = p =>
        {
            Walkthroughs.MainSceneWalkthrough.Play(p);
            Walkthroughs.PizzaSelectionWalkthrough.Play(p, "recipes");
            Walkthroughs.LoadingSceneWalkthrough.Play(p);
            Walkthroughs.RecipieBookWalkthrough.Play(p);
        };
    }
}
