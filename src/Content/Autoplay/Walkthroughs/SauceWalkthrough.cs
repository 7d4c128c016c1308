using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Pan = PizzaPals.Content.Scenes.Sauce;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Cooks the sauce the way a child does: picks a sauce on the panel, carries its bowl (or
/// the cheese shaker) over the pan and lets go, stirs with the spoon until the mince bowl
/// comes, tips that in and stirs with the ladle, waits while the lid is on, tips in the
/// onion and garlic, stirs with the spatula, and taps Next.
/// </summary>
public static class SauceWalkthrough
{
    public static void Play(VirtualPlayer p) => Play(p, 1);

    /// <summary>Plays with the sauce of that choice (1 tomato, 2 pesto, 3 cheese, 4 barbecue).</summary>
    public static void Play(VirtualPlayer p, int choice)
    {
        p.Wait(0.5f);
        p.Tap("choice-" + Pan.Choices[choice - 1]);
        var main = Lookup.Must(choice == 3 ? "Salt (3)" : "bowlFlour");
        Carry(p, main, Pan.MainRest);
        Stir(p, "Spoon");
        Carry(p, Lookup.Must("bowlFlour (7)"), Side(Pan.MinceRest));
        Stir(p, "Spoon1");
        var lid = Lookup.Must("Lid");
        p.WaitUntil(() => lid.Transform.Position.X < -10, 15, "the lid to come off");
        Carry(p, Lookup.Must("bowlFlour (8)"), Side(Pan.HerbsRest));
        Stir(p, "Spoon2");
        var next = Lookup.Must("NextButton");
        p.WaitUntil(() => Near(next.Transform.Position, new Vector3(Pan.NextAt, 0)), 5, "the Next button");
        p.Tap("NextButton");
        p.WaitUntil(() => p.Scene != Pan.Name, 2, "the next scene");
    }

    private static Vector3 Side(Vector3 local) => Pan.SideAt + local * Pan.SideScale;

    private static void Carry(VirtualPlayer p, GameObject item, Vector3 rest)
    {
        p.WaitUntil(() => Near(item.Transform.Position, rest), 5, $"the {item.Name} on the table");
        p.Wait(0.3f);
        p.Press(item.Transform.Position);
        p.DragTo(Pan.Opening + new Vector3(0, 0.8f, 0), 30);
        p.Wait(0.2f);
        p.Release();
    }

    // Round and round in the pan, holding the spoon by its handle, until the spoon is taken away.
    private static void Stir(VirtualPlayer p, string name)
    {
        var spoon = Lookup.Must(name);
        var rest = new Vector3(Pan.SpoonAt, 0);
        p.WaitUntil(() => spoon.GetComponent<SpoonDrag>() != null && Near(spoon.Transform.Position, rest), 10, $"the {name} in the pan");
        var handle = rest + new Vector3(0, 1.2f, 0);
        var centre = handle - new Vector3(0.6f, 0, 0);
        p.Press(handle);
        for (int step = 1; step < 24 * 30 && !spoon.IsDestroyed; step++)
        {
            float a = step * MathF.Tau / 24;
            p.DragTo(centre + new Vector3(0.6f * MathF.Cos(a), 0.6f * MathF.Sin(a), 0), 3);
        }
        p.Release();
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) < 0.01f;
}
