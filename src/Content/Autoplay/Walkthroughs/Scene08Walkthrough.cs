using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Scene = PizzaPals.Content.Scenes.Scene08;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Chooses a sauce and rubs it on in zig-zags until the cheese button comes, rubs the cheese
/// on, taps meat, cheese pieces and vegetables onto the pizza, presses Done, bakes the parked
/// pizza and taps Next when it slides in.
/// </summary>
public static class Scene08Walkthrough
{
    // Rows of the zig-zag over the pizza, from its middle (world units).
    private static readonly float[] Rows = { 1.3f, 0.8f, 0.3f, -0.2f, -0.7f, -1.2f, -1.6f };
    private const float Reach = 1.7f;

    private static readonly Vector2[] Drops =
    {
        new(-1.1f, 0.8f), new(0.9f, 1.0f), new(0.2f, -0.1f), new(-0.9f, -1.0f), new(1.2f, -0.8f),
        new(-0.2f, 1.4f), new(0.3f, -1.5f), new(-1.5f, 0.1f), new(1.5f, 0.2f),
        new(-0.5f, 0.3f), new(0.6f, 0.4f), new(-0.3f, -0.6f), new(0.7f, -0.4f), new(0f, 0.8f),
    };

    public static void Play(VirtualPlayer p) => Play(p, sauce: 1);

    public static void Play(VirtualPlayer p, int sauce)
    {
        p.Wait(0.6f);
        p.Tap("sb2 (1)");
        p.Wait(0.4f);
        p.Tap("Sauce" + sauce);
        p.Wait(0.4f);

        var cheese = ButtonAt(1);
        Rub(p, () => cheese.ActiveSelf);
        p.Wait(0.3f);
        p.Tap(cheese.Name);
        p.Wait(0.2f);
        Rub(p, null, rounds: 1);

        Place(p, ButtonAt(2).Name, new[] { 0, 3, 16 }, 3);
        Place(p, "VegTab", new[] { 7, 9, 14 }, 3);

        var done = Lookup.Must("nextLvl");
        p.WaitUntil(() => done.Transform.Position.X <= BakinScene.NextX + 0.01f, 6, "the Done button");
        p.Tap("nextLvl");

        var bear = Lookup.Must("Bear");
        p.WaitUntil(() => bear.GetComponent<SpriteButton>() != null, 3, "the parked pizza");
        p.Wait(0.8f);
        p.Tap(bear.Transform.Position);

        var next = Lookup.Must("NextBtn");
        p.WaitUntil(() => next.Transform.Position.X <= BakinScene.NextX + 0.01f, 14, "the oven's Next button");
        p.Wait(0.3f);
        p.Tap("NextBtn");
        p.WaitUntil(() => p.Scene != Scene.Name, 2, "the next scene");
    }

    // One step button of the topping scene, active or not.
    private static GameObject ButtonAt(int index) =>
        Lookup.Must<ToppingScene>("ToppingScene").ToppingButtons[index]
        ?? throw new InvalidOperationException($"the topping scene has no step button {index}");

    // Back and forth across the pizza, row after row, finger down all the way, the whole pizza
    // each round; again from the top until the condition holds (or for the given number of rounds).
    private static void Rub(VirtualPlayer p, Func<bool>? until, int rounds = 4)
    {
        var middle = Lookup.Must("Bear").Transform.Position;
        for (int round = 0; round < rounds; round++)
        {
            bool left = true;
            p.Press(middle + new Vector3(-Reach, Rows[0], 0));
            foreach (var row in Rows)
            {
                float x = left ? Reach : -Reach;
                p.DragTo(middle + new Vector3(x, row, 0), 12);
                left = !left;
            }
            p.Release();
            if (until != null && until()) return;
        }
        if (until != null && !until()) throw new TimeoutException("the rubbing never finished the sauce");
    }

    // Opens a page, then for each topping taps its slot and drops a few pieces on the pizza.
    private static void Place(VirtualPlayer p, string opener, int[] toppings, int each)
    {
        var middle = Lookup.Must("Bear").Transform.Position;
        // a child taps on the dough, a little in from its edge, whatever its shape
        var drops = Drops.Select(d => middle + new Vector3(d, 0))
            .Where(w => new[] { Vector3.Zero, new(0.3f, 0, 0), new(-0.3f, 0, 0), new(0, 0.3f, 0), new(0, -0.3f, 0) }
                .All(o => ToppingScript.OnPizza(w + o)))
            .ToArray();
        p.Tap(opener);
        p.Wait(1f);
        int drop = 0;
        foreach (int topping in toppings)
        {
            p.Tap("Topping" + topping);
            p.Wait(0.2f);
            int count = topping == ToppingScript.CheesePiece ? 5 : each;
            for (int i = 0; i < count; i++)
            {
                p.Tap(drops[drop++ % drops.Length]);
                p.Wait(0.15f);
            }
        }
    }
}
