/*
 * Plays the table scene on fixed waits and taps, laying the items first, then tapping Next, then
 * biting the pizza.
 */
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>The table: ketchup, juice and a tissue, Next, a ring of bites, and the final buttons.</summary>
public static class Scene06Walkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.WaitForScene(Scenes.Scene06.Name);
        p.Wait(1.2f); // the pizza slides to the table
        p.Tap("icon-ketchup");
        p.Wait(0.3f);
        p.Tap("Slot 0");
        p.Wait(0.6f);
        p.Tap("icon-juice");
        p.Wait(0.3f);
        p.Tap("Slot 4");
        p.Wait(0.6f);
        p.Tap("icon-tissue");
        var next = Lookup.Must("nextLvl").Transform;
        p.WaitUntil(() => Vector3.Distance(next.Position, Scenes.Scene06.NextAt) < 0.01f, 3, "the Next button");
        p.Wait(0.2f);
        p.Tap("nextLvl");
        p.Wait(0.3f);

        // Read once, so the eight bites share one centre; with no Bear found, the fixed point
        // serves instead.
        var pizza = GameObject.Find("Bear")?.Transform.Position ?? new Vector3(0.2f, 0.73f, 0);
        for (int i = 0; i < 8; i++)
        {
            // Bites are 45 degrees apart: i = 0 lands 1.3 along X from the centre, i = 2 lands 1.3
            // along Y.
            float a = i * MathF.Tau / 8;
            p.Tap(pizza + new Vector3(MathF.Cos(a) * 1.3f, MathF.Sin(a) * 1.3f, 0));
            p.Wait(0.25f);
        }
        var final = Lookup.Must("FinalBtn").Transform;
        // Play returns without tapping these buttons, so going home is left to the caller.
        p.WaitUntil(() => final.LocalScale.X >= 0.999f, 6, "the final buttons");
    }
}
