/*
 * Adds the fruit run to the table that All builds, keyed "fruit".
 */
using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

public static partial class Lines
{
    static partial void AddFruit(Dictionary<string, Action<VirtualPlayer>> lines) => lines["fruit"] = FruitLine.Play;
}
