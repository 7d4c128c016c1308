using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The messy kitchen the child cleans up, stage by stage: the dirty wall panel with the sponge,
/// dust for the vacuum, crumbs for the little broom, rubbish for the bin, twelve things back on
/// the two shelves, sticky stains for the scrubbing brush, puddles for the mop, then six foods
/// into the freezer and Next. The rubbish and the shelf things lie on the floor over the later
/// stains and puddles, so clearing them shows the next job.
/// </summary>
public static class KitchenCleanupScene
{
    public const string Name = "CleaningScene";

    // Orders from back to front.
    private const int WallOrder = 5, FreezerOrder = 8, SpotOrder = 3, SilhouetteOrder = 15, ItemOrder = 20;
    private const int BinOrder = 25, RubbishOrder = Drag3.RubbishRestOrder, BucketOrder = 35, ToolOrder = 40;
    private const int MarkerOrder = 60, FreezerFoodOrder = 105, BinFrontOrder = 110, ButtonOrder = 200;
    // A tool's bubbles, puffs and drops show over the tool while a finger holds it.
    private const int EffectOrder = Drag3.HeldOrder + 5;

    /// <summary>A silhouette shows the shape where a thing belongs, dark until the thing is put there.</summary>
    public static readonly Color SilhouetteColor = new(0.32f, 0.22f, 0.17f, 0f);

    /// <summary>
    /// The middle of the dirty panel; the two clean halves are placed from it, so moving it moves
    /// all three pictures, but not the bucket, the sponge or the pointing hand, which have places
    /// of their own.
    /// </summary>
    public static readonly Vector3 WallPanel = new(0.7f, -0.1f, 0);
    public static readonly Vector3 SpongeHome = new(2.78f, -0.42f, 0);
    public static readonly Vector3 BinHome = new(4.3f, -3.1f, 0);
    public static readonly Vector3 FreezerCorner = new(-1.85f, -0.13f, 1);
    /// <summary>
    /// Also scales the food silhouettes, which are the freezer's children: the ice cream's x of
    /// -0.8 becomes 0.36 left of the freezer's middle.
    /// </summary>
    public const float FreezerSmall = 0.45f;

    // Where each tool waits before it slides in (its y is where it stands once in).
    public static readonly Vector3 VacuumWaits = new(-5.5f, -0.75f, 0);
    public static readonly Vector3 SmallBroomWaits = new(5.5f, -0.85f, 0);
    public static readonly Vector3 BrushWaits = new(5.5f, -0.85f, 0);
    public static readonly Vector3 MopWaits = new(5.5f, -0.3f, 0);

    /// <summary>The twelve shelf things: picture, spot on the floor (with a tilt), place on a shelf.</summary>
    public static readonly (string Art, Vector3 Floor, float Tilt, Vector3 Shelf)[] ShelfThings =
    {
        ("teapot", new(-2.75f, -1.85f, 0), 12, new(-2.0f, 3.28f, 0)),
        ("jar", new(-0.95f, -2.7f, 0), -20, new(-1.03f, 3.28f, 0)),
        ("kettle", new(-1.85f, -3.55f, 0), 18, new(-0.06f, 3.28f, 0)),
        ("cookie-jar", new(-2.75f, -4.4f, 0), -14, new(0.91f, 3.28f, 0)),
        ("mug", new(-0.05f, -1.85f, 0), 30, new(1.88f, 3.28f, 0)),
        ("plant", new(1.75f, -1.85f, 0), -10, new(2.85f, 3.28f, 0)),
        ("pot", new(-1.85f, -2.7f, 0), 8, new(-2.62f, 1.88f, 0)),
        ("pan", new(-0.95f, -4.4f, 0), -25, new(-1.57f, 1.88f, 0)),
        ("bowl", new(-0.05f, -3.55f, 0), 16, new(-0.52f, 1.88f, 0)),
        ("plates", new(0.85f, -3.55f, 0), -8, new(0.52f, 1.88f, 0)),
        ("board", new(1.75f, -4.4f, 0), 22, new(1.57f, 1.88f, 0)),
        ("grater", new(2.65f, -4.4f, 0), -16, new(2.62f, 1.88f, 0)),
    };

    /// <summary>
    /// Shelf things, rubbish, dust and crumbs share one floor grid of seven columns (x from -2.75
    /// to 2.65 in steps of 0.9) and four rows (y from -1.85 to -4.4 in steps of 0.85). The 12 + 8 +
    /// 6 + 2 pieces fill its 28 cells exactly once, so moving one piece to another cell means
    /// swapping it with the piece there.
    /// </summary>
    public static readonly (string Art, Vector3 Floor)[] Rubbish =
    {
        ("banana-peel", new(-0.95f, -1.85f, 0)), ("paper-ball", new(0.85f, -1.85f, 0)),
        ("soda-can", new(2.65f, -1.85f, 0)), ("apple-core", new(-2.75f, -2.7f, 0)),
        ("fish-bone", new(0.85f, -2.7f, 0)), ("juice-box", new(-0.95f, -3.55f, 0)),
        ("bottle", new(-1.85f, -4.4f, 0)), ("crisp-packet", new(-0.05f, -4.4f, 0)),
    };

    // The dirt: dust for the vacuum and crumbs for the little broom lie in the open; the sticky
    // stains and the puddles hide under the mess until it is cleared.
    public static readonly Vector3[] DustSpots =
    {
        new(-1.85f, -1.85f, 0), new(-0.05f, -2.7f, 0), new(2.65f, -2.7f, 0),
        new(-2.75f, -3.55f, 0), new(2.65f, -3.55f, 0), new(0.85f, -4.4f, 0),
    };
    public static readonly Vector3[] CrumbSpots = { new(1.75f, -2.7f, 0), new(1.75f, -3.55f, 0) };
    /// <summary>
    /// Each stain lies 0.05 below the cell of a thing that covers it: the banana peel, fish bone,
    /// kettle and board, in that order. Move one of those and its stain shows too early.
    /// </summary>
    public static readonly Vector3[] StickySpots =
        { new(-0.95f, -1.9f, 0), new(0.85f, -2.75f, 0), new(-1.85f, -3.6f, 0), new(1.75f, -4.45f, 0) };
    /// <summary>
    /// Hidden in the same way, under the apple core, the bowl and the pan.
    /// </summary>
    public static readonly Vector3[] PuddleSpots = { new(-2.7f, -2.75f, 0), new(-0.05f, -3.6f, 0), new(-0.95f, -4.45f, 0) };

    /// <summary>The six foods for the freezer: picture and place inside the open freezer (its own units).</summary>
    public static readonly (string Art, Vector3 Inside)[] FreezerFood =
    {
        ("ice-cream", new(-0.8f, 1.27f, 0)), ("popsicle", new(0.8f, 1.27f, 0)),
        ("peas", new(-0.8f, -0.21f, 0)), ("fish-sticks", new(0.8f, -0.21f, 0)),
        ("ice-cubes", new(-0.8f, -1.62f, 0)), ("frozen-pizza", new(0.8f, -1.62f, 0)),
    };
    public static readonly Vector3 FreezerFoodRow = new(0, -3.9f, 0);
    /// <summary>
    /// Six foods at this spacing reach from x = -2.75 to 2.75, so a wider gap or a seventh food
    /// needs a check against the screen's width.
    /// </summary>
    public const float FreezerFoodSpacing = 1.1f;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("cleaning/kitchen-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);

        var controller = b.Object("CleaningScene");
        controller.With<Game.CleaningScene>(c => c.FreezerOpen = new[] { Art.Get("cleaning/freezer-open"), Art.Get("cleaning/freezer-closed") });

        Sounds(b);
        Wall(b, feedback.Hand1);
        Freezer(b, controller);
        Dirt(b);
        Things(b);
        Bin(b);
        Tools(b);
        FreezerFoods(b);

        var next = b.Sprite("Next", "shared/button-next", new Vector3(5.2f, -4.0f, 0), ButtonOrder);
        next.Pressable();
        next.Tap(controller, nameof(Game.CleaningScene.Next));
        next.GameObject.Pulse(1.08f, 0.6f);
        StallSteps(b, feedback, next.GameObject);
    }

    // A child who stalls is shown the job of the stage: the hand goes to the first thing that
    // can be used now (a tool still off screen, or a thing not yet woken, is passed over).
    private static void StallSteps(SceneBuilder b, Feedback.Set feedback, GameObject next)
    {
        GameObject Named(string name) => b.Engine.FindOptional(name)!;
        var hint = b.StallHint(feedback.Hand1, Named("handF"));
        var sponge = Named("sponge");
        hint.Drag(sponge, () => WallPanel, StallHints.Has<Drag3>(sponge), "the wall");
        foreach (var (tool, spot, count) in new[]
                 {
                     ("dust-cleaner", "dust", DustSpots.Length), ("floor-dust-clean1", "crumbs", CrumbSpots.Length),
                     ("floor-dust-clean", "floor-dust", StickySpots.Length), ("water-clean", "water-clean-1", PuddleSpots.Length),
                 })
            for (int i = 0; i < count; i++)
            {
                var dirt = Named(i == 0 ? spot : $"{spot} ({i})");
                hint.Drag(Named(tool), () => dirt.Transform.Position, StallHints.Has<DirtSpot>(dirt), spot);
            }
        // The bin slides in as a piece of rubbish is picked up.
        foreach (var (art, _) in Rubbish)
        {
            var piece = Named(art);
            hint.Drag(piece, () => Drag3.BinDrop, StallHints.Has<Drag3>(piece), "the bin");
        }
        foreach (var (art, _, _, _) in ShelfThings)
            ToItsPlace(hint, Named(art), Named(art + "1"));
        var freezer = Named("Freezer");
        var opens = freezer.GetComponent<SpriteButton>();
        hint.Tap(freezer, () => opens is { Enabled: true }, "the freezer");
        foreach (var (art, _) in FreezerFood)
            ToItsPlace(hint, Named(art), Named(art + "1"));
        hint.Tap(next, null, "next");
    }

    private static void ToItsPlace(StallHint hint, GameObject thing, GameObject place) =>
        hint.Drag(thing, () => place.Transform.Position with { Z = 0 }, StallHints.Has<Drag3>(thing), thing.Name);

    /// <summary>
    /// The objects are told apart by name, not by clip: "Slim (3)" and "Slim (4)" both hold the
    /// wipe, one as a loop and the other as a single, softer play.
    /// </summary>
    private static void Sounds(SceneBuilder b)
    {
        b.Sound("Slim", "pop");
        b.Sound("Slim (1)", "bin");
        b.Sound("Slim (2)", "chime");
        b.Sound("Slim (3)", "wipe", loop: true);
        b.Sound("Slim (4)", "wipe", volume: 0.8f);
        b.Sound("Slim (5)", "fanfare", volume: 0.8f);
        b.Sound("Sound", "sparkle");
    }

    private static void Wall(SceneBuilder b, GameObject hand1)
    {
        b.Sprite("wall-clean (1)", "cleaning/wall-dirty", WallPanel, WallOrder);
        float half = 0.736f;
        foreach (var (name, art, dx) in new[] { ("water-splash", "cleaning/wall-clean-left", -half), ("water-splash1", "cleaning/wall-clean-right", half) })
        {
            var clean = b.Sprite(name, art, WallPanel + new Vector3(dx, 0, 0), WallOrder + 1);
            clean.Color = Color.White.WithAlpha(0);
        }
        b.Sprite("bucket", "cleaning/bucket", new Vector3(2.78f, -0.95f, 0), BucketOrder);

        var sponge = b.Sprite("sponge", "cleaning/sponge", SpongeHome, ToolOrder);
        b.Particles("foam", ParticleLooks.Bubbles with { Duration = 2f, RateOverTime = 14 }, new Vector3(0, 0.1f, 0), sponge.Transform, EffectOrder);
        Glow(b, sponge.Transform, 0.8f);
        sponge.GameObject.Tag = "3";
        sponge.GameObject.AddComponent<Drag3>();
        sponge.GameObject.Pulse(1.1f, 0.5f);

        // The hand points at the dirty wall while the sponge is held.
        hand1.Transform.Position = new Vector3(0.9f, -0.55f, 0);
    }

    private static void Freezer(SceneBuilder b, GameObject controller)
    {
        var freezer = b.Sprite("Freezer", "cleaning/freezer-closed", FreezerCorner, FreezerOrder, scale: FreezerSmall);
        foreach (var (art, inside) in FreezerFood)
        {
            // Named after its food with a "1" added (peas and peas1), which keeps the pair
            // findable by name. As a child of the freezer it moves and grows with it, and its
            // colour has alpha 0, so it starts unseen.
            var place = b.Sprite(art + "1", "cleaning/" + art, inside, FreezerOrder + 1, freezer.Transform);
            place.Color = SilhouetteColor;
        }
        // The tap and the press effect are both put to sleep, so touching the freezer during the
        // earlier stages does nothing until they are enabled.
        var button = freezer.Tap(controller, nameof(Game.CleaningScene.Free));
        button.Enabled = false;
        freezer.Pressable().Enabled = false;

        var handF = Feedback.HintHand(b, "handF");
        handF.Transform.Position = new Vector3(-1.05f, -0.85f, 0);
    }

    private static void Dirt(SceneBuilder b)
    {
        // Dust and crumbs lie in the open and can be cleaned from the start. Stains and puddles
        // have their colliders off, so a tool passing over the mess above them cannot touch them
        // yet.
        Spots<Detection>(b, "dust", "cleaning/dust", DustSpots, "IndiCations", enabled: true);
        Spots<Detection3>(b, "crumbs", "cleaning/crumbs", CrumbSpots, "IndiCations3", enabled: true);
        Spots<Detection1>(b, "floor-dust", "cleaning/sticky", StickySpots, "IndiCations1", enabled: false);
        Spots<Detection2>(b, "water-clean-1", "cleaning/puddle", PuddleSpots, "IndiCations2", enabled: false);
    }

    /// <summary>Spots named "name", "name (1)", ... each with its ring in the hint group.</summary>
    private static void Spots<T>(SceneBuilder b, string name, string art, Vector3[] at, string hints, bool enabled) where T : DirtSpot, new()
    {
        var group = b.Object(hints);
        for (int i = 0; i < at.Length; i++)
        {
            var spotName = i == 0 ? name : $"{name} ({i})";
            var spot = b.Sprite(spotName, art, at[i], SpotOrder);
            var marker = b.Sprite(spotName + " ring", "cleaning/hint-ring", at[i], MarkerOrder, group.Transform);
            marker.Color = Color.White.WithAlpha(0);
            marker.GameObject.Pulse(1.15f, 0.45f);
            var dirt = spot.GameObject.AddComponent<T>();
            dirt.Ind = marker.GameObject;
            spot.GameObject.MustGet<Collider>().Enabled = enabled;
        }
    }

    private static void Things(SceneBuilder b)
    {
        var items = b.Object("ItemSPLace");
        foreach (var (art, floor, tilt, shelf) in ShelfThings)
        {
            var place = b.Sprite(art + "1", "cleaning/" + art, shelf, SilhouetteOrder);
            place.Color = SilhouetteColor;
            var item = b.Sprite(art, "cleaning/" + art, floor, ItemOrder, items.Transform);
            item.Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
            item.GameObject.Tag = "2";
            // Played when the thing may be picked up.
            item.GameObject.Pulse(1.1f, 0.45f).AutoPlay = false;
        }

        var rubbish = b.Object("BinItems");
        foreach (var (art, floor) in Rubbish)
        {
            var piece = b.Sprite(art, "cleaning/" + art, floor, RubbishOrder, rubbish.Transform);
            piece.GameObject.Tag = "1";
            piece.GameObject.AddComponent<Drag3>();
            // Asleep until the floor is swept; the swing is added then, as it starts turning when it wakes.
            piece.GameObject.MustGet<Collider>().Enabled = false;
        }
    }

    private static void Bin(SceneBuilder b)
    {
        var bin = b.Sprite("bin", "cleaning/bin", BinHome, BinOrder);
        // A child at zero offset, so the front stays lined up with the back wherever the bin
        // slides.
        b.Sprite("bin-front", "cleaning/bin-front", Vector3.Zero, BinFrontOrder, bin.Transform);
        var arrow = b.Sprite("bin-arrow", "cleaning/arrow-down", new Vector3(0, 1.45f, 0), BinFrontOrder + 10, bin.Transform);
        arrow.Color = Color.White.WithAlpha(0);
        arrow.GameObject.Bob(new Vector3(0, -0.25f, 0), 0.35f);
    }

    private static void Tools(SceneBuilder b)
    {
        var vacuum = Tool(b, "dust-cleaner", "cleaning/vacuum", VacuumWaits, "4");
        b.Particles("puffs", ParticleLooks.DustPuffs, new Vector3(-0.45f, -0.6f, 0), vacuum.Transform, EffectOrder);
        Glow(b, vacuum.Transform, 1.1f);

        var smallBroom = Tool(b, "floor-dust-clean1", "cleaning/hand-broom", SmallBroomWaits, "8");
        b.Particles("sweep", ParticleLooks.Sparkles.Short(4), new Vector3(-0.3f, -0.4f, 0), smallBroom.Transform);
        Glow(b, smallBroom.Transform, 1.1f);

        var brush = Tool(b, "floor-dust-clean", "cleaning/scrub-brush", BrushWaits, "5");
        b.Particles("suds", ParticleLooks.Bubbles.Short(5), new Vector3(0, -0.35f, 0), brush.Transform, EffectOrder);
        Glow(b, brush.Transform, 1.0f);

        var mop = Tool(b, "water-clean", "cleaning/mop", MopWaits, "6");
        b.Particles("drops", ParticleLooks.WaterDrops.Short(5), new Vector3(0, -0.85f, 0), mop.Transform, EffectOrder);
        Glow(b, mop.Transform, 1.2f);
    }

    private static SpriteRenderer Tool(SceneBuilder b, string name, string art, Vector3 at, string tag)
    {
        var tool = b.Sprite(name, art, at, ToolOrder);
        tool.GameObject.Tag = tag;
        tool.GameObject.AddComponent<Drag3>();
        tool.GameObject.Pulse(1.06f, 0.5f);
        return tool;
    }

    private static void FreezerFoods(SceneBuilder b)
    {
        var row = b.Object("FreezerObject", null, FreezerFoodRow);
        row.Transform.LocalScale = Vector3.Zero;
        for (int i = 0; i < FreezerFood.Length; i++)
        {
            var (art, _) = FreezerFood[i];
            float x = (i - (FreezerFood.Length - 1) / 2f) * FreezerFoodSpacing;
            var food = b.Sprite(art, "cleaning/" + art, new Vector3(x, 0, 0), FreezerFoodOrder, row.Transform);
            food.GameObject.Tag = "7";
            food.GameObject.AddComponent<Drag3>().HeldSortingOrder = FreezerFoodOrder + 1;
            food.GameObject.Pulse(1.08f, 0.5f);
        }
    }

    // ---- looks ----

    // A soft light behind a tool, breathing, so a child sees what to pick up.
    private static void Glow(SceneBuilder b, Transform tool, float scale)
    {
        var glow = b.Sprite("glow", "cleaning/glow", Vector3.Zero, ToolOrder - 1, tool, scale);
        glow.Color = Color.White.WithAlpha(0.8f);
        // The glow's own scale is part of the value handed to Pulse: 0.8 gives 0.92 and 1.2 gives
        // 1.38. A bare 1.15 would not follow the size of the tool.
        glow.GameObject.Pulse(scale * 1.15f, 0.7f);
    }
}
