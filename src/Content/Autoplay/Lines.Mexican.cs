/*
 * Stores the Mexican run under "mexican", the exact key Get looks up.
 */
using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

public static partial class Lines
{
    static partial void AddMexican(Dictionary<string, Action<VirtualPlayer>> lines) => lines["mexican"] = MexicanLine.Play;
}
