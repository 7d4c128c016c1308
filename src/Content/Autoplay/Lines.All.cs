namespace PizzaPals.Content.Autoplay;

public static partial class Lines
{
    // Every line and activity of the game in one sitting, back to back through the selection.
    static partial void AddAll(Dictionary<string, Action<VirtualPlayer>> lines) => lines["all"] = p => WholeGame.Play(p);
}
