using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Kitchen = PizzaPals.Content.Scenes.KitchenCleanupScene;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Cleans the kitchen the way a child does: carries the sponge to the dirty wall, waits for
/// each tool to come in, grabs it and rubs it over every spot of its stage until the spot is
/// gone, throws the rubbish into the bin, carries each thing onto its shape on the shelf,
/// taps the freezer, fills it and taps Next once it has slid in.
/// </summary>
public static class CleaningSceneWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        CleanUp(p);
        LeaveByNext(p);
    }

    /// <summary>Every stage, up to the Next button coming in.</summary>
    public static void CleanUp(VirtualPlayer p)
    {
        p.WaitForScene(Kitchen.Name);
        p.Wait(0.3f);

        Carry(p, "sponge", Kitchen.WallPanel);
        p.Wait(0.2f);
        p.Release();

        Scrub(p, "dust-cleaner", -0.11f, "dust", Kitchen.DustSpots.Length);
        Scrub(p, "floor-dust-clean1", 1.63f, "crumbs", Kitchen.CrumbSpots.Length);

        var rubbish = Lookup.Must("BinItems").Transform.GetChild(0).GameObject.MustGet<Collider>();
        p.WaitUntil(() => rubbish.Enabled, 5,
            "the rubbish to wake up");
        foreach (var (art, _) in Kitchen.Rubbish)
        {
            Carry(p, art, Drag3.BinDrop);
            p.Release();
            p.Wait(0.6f);
        }

        var shelfThing = p.Watch(Kitchen.ShelfThings[0].Art);
        p.WaitUntil(() => shelfThing()?.GetComponent<Drag3>() != null, 5, "the shelf things to wake up");
        foreach (var (art, _, _, _) in Kitchen.ShelfThings)
        {
            Carry(p, art, Middle(art + "1"));
            p.Release();
            p.Step(2);
        }

        Scrub(p, "floor-dust-clean", 1.63f, "floor-dust", Kitchen.StickySpots.Length);
        Scrub(p, "water-clean", 1.63f, "water-clean-1", Kitchen.PuddleSpots.Length);

        var freezer = Lookup.Must<SpriteButton>("Freezer");
        p.WaitUntil(() => freezer.Enabled, 3, "the freezer to open up");
        p.Tap("Freezer");
        var food = Lookup.Must("FreezerObject").Transform;
        p.WaitUntil(() => food.LocalScale.X > 0.999f, 4, "the food to pop up");
        foreach (var (art, _) in Kitchen.FreezerFood)
        {
            Carry(p, art, Middle(art + "1"));
            p.Release();
            p.Step(2);
        }

        var next = Lookup.Must("Next").Transform;
        p.WaitUntil(() => MathF.Abs(next.Position.X - 2.23f) < 0.01f, 4, "the Next button");
    }

    /// <summary>Taps Next; the kitchen asks for the next scene in that frame.</summary>
    public static void LeaveByNext(VirtualPlayer p) => p.Tap("Next");

    /// <summary>Presses a thing in its middle and drags that middle onto a point, still holding.</summary>
    private static void Carry(VirtualPlayer p, string name, Vector3 onto, int frames = 24)
    {
        p.Press(p.Where(name));
        p.DragTo(onto with { Z = 0 }, frames);
    }

    /// <summary>Waits for a tool to come in, then rubs it over each spot of its stage until that spot is clean.</summary>
    private static void Scrub(VirtualPlayer p, string tool, float arrivesAt, string spotName, int spots)
    {
        var t = Lookup.Must(tool).Transform;
        p.WaitUntil(() => MathF.Abs(t.Position.X - arrivesAt) < 0.01f, 5, $"\"{tool}\" to come in");
        p.Press(p.Where(tool));
        for (int i = 0; i < spots; i++)
        {
            var spot = Lookup.Must(i == 0 ? spotName : $"{spotName} ({i})");
            if (spot.GetComponent<DirtSpot>() == null) continue;
            p.DragTo(Middle(spot.Name), 20);
            p.WaitUntil(() => spot.GetComponent<DirtSpot>() == null, 4, $"\"{spot.Name}\" to be clean");
        }
        p.Release();
    }

    private static Vector3 Middle(string name) =>
        Lookup.Must<SpriteRenderer>(name).Bounds.Center with { Z = 0 };
}
