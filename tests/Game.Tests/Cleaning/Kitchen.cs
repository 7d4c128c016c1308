/*
 * Builds a playable kitchen out of plain objects and turns world points into mouse input for the
 * tests. The constructor registers the scenes, boots "Kitchen", which Build fills, and runs the
 * first frame. Press, DragTo and Release each feed the mouse and then step the engine, so input
 * and time advance together; they share the last pointer position, which is why a drag has to
 * follow a press. Find and Sprite look objects up by name, so the names in Build are a contract
 * with the tests and the game code.
 */
using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Cleaning;

/// <summary>
/// A bare kitchen with every name the cleaning pieces look up, one-unit square pictures
/// without art files, and a pointer driven at world points at 60 frames a second.
/// Position 0 is the kitchen; positions 1 and 2 are empty rooms for Next.
/// </summary>
internal sealed class Kitchen
{
    public const float Frame = 1f / 60f;

    public static readonly Vector3 BinHome = new(4.3f, -3.1f, 0);
    /// <summary>
    /// Centre of the wall and of both splashes, and the point the sponge is dragged to.
    /// </summary>
    public static readonly Vector3 WallZone = new(0.7f, -0.1f, 0);

    /// <summary>
    /// Last point fed to the mouse, in screen pixels. DragTo starts from it and Release lets go
    /// there.
    /// </summary>
    private Vector2 _pointer;

    /// <param name="rubbish">pieces of rubbish in "BinItems" (named "r0", "r1", ...)</param>
    /// <param name="things">shelf things in "ItemSPLace" ("t0", ...; silhouettes "t01", ...)</param>
    /// <param name="food">freezer foods in "FreezerObject" ("f0", ...; silhouettes under "Freezer")</param>
    /// <param name="withNext">build the "Next" button</param>
    /// <param name="before">runs before the first frame (a leftover count, say)</param>
    public Kitchen(int rubbish = 0, int things = 0, int food = 0, bool withNext = true, Action? before = null)
    {
        var registry = new SceneRegistry();
        // The counts are captured by the lambda, so the scene is built with the same numbers
        // whenever it is loaded.
        registry.Add("Kitchen", _ => Build(rubbish, things, food, withNext));
        registry.Add("Room1", _ => Room());
        registry.Add("Room2", _ => Room());
        Engine = new Engine(registry);
        Ads = AdsSimulation.Install(Engine);
        Engine.Boot("Kitchen");
        // Runs after boot, so it can overwrite state the boot left behind, yet before any frame
        // has been stepped.
        before?.Invoke();
        Step();
    }

    public Engine Engine { get; }
    public AdsSimulation Ads { get; }

    /// <summary>
    /// Throws with the missing name, which reads better than a null reference later on. A test that
    /// expects an object to be gone has to call GameObject.Find instead.
    /// </summary>
    public static GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"no \"{name}\"");

    public static SpriteRenderer Sprite(string name) => Find(name).GetComponent<SpriteRenderer>()!;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Step(Frame);
    }

    /// <summary>
    /// Rounds because seconds / Frame can land just under a whole number, and a bare cast would
    /// then lose a frame. 0.2 s gives 12 frames and 1.7 s gives 102.
    /// </summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Frame));

    public void Press(Vector3 world)
    {
        _pointer = Screen(world);
        Engine.Input.Feed.Mouse(_pointer, true);
        Step();
    }

    /// <summary>
    /// Aims at where the object is now, so a tool that is still off screen has to be moved into
    /// view first.
    /// </summary>
    public void Press(string name) => Press(Find(name).Transform.Position);

    /// <summary>Moves the held pointer there in even steps, one a frame.</summary>
    public void DragTo(Vector3 world, int frames = 10)
    {
        // Kept aside because _pointer changes on every pass. With the default of 10 frames each
        // step covers a tenth of the way, and the last one, at i / frames = 1, lands exactly on
        // the target. Zero frames would not move at all.
        var from = _pointer;
        var to = Screen(world);
        for (int i = 1; i <= frames; i++)
        {
            _pointer = Vector2.Lerp(from, to, i / (float)frames);
            Engine.Input.Feed.Mouse(_pointer, true);
            Step();
        }
    }

    public void Release()
    {
        Engine.Input.Feed.Mouse(_pointer, false);
        Step();
    }

    /// <summary>Picks a thing up in its middle and carries it onto a point, then lets go.</summary>
    public void Carry(string name, Vector3 onto)
    {
        Press(name);
        DragTo(onto);
        Step(3);
        Release();
    }

    /// <summary>
    /// Goes through the main camera, so a scene with a camera must be running. Depth is dropped, as
    /// a mouse has only x and y.
    /// </summary>
    private static Vector2 Screen(Vector3 world)
    {
        var s = Camera.Main.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    // ---- the kitchen ----

    private static readonly Sprite Square = new("square", "square.svg", new Vector2(108, 108));

    private static SpriteRenderer Picture(string name, Vector3 at, Transform? parent = null, float alpha = 1, int order = 0)
    {
        var go = new GameObject(name);
        // The parent is set first, which makes the position local to it. The bin arrow at (0, 1)
        // under a bin scaled 1.7 high thus sits 1.7 units above the bin's centre.
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = Square;
        r.Color = Color.White.WithAlpha(alpha);
        r.SortingOrder = order;
        return r;
    }

    /// <summary>
    /// Tools share order 40 and differ by tag and place. The particle object is the first child
    /// added, which is why GetChild(0) finds it.
    /// </summary>
    private static GameObject Tool(string name, string tag, Vector3 at)
    {
        var tool = Picture(name, at, order: 40).GameObject;
        tool.Tag = tag;
        tool.AddComponent<Drag3>();
        new GameObject("particles").Transform.SetParent(tool.Transform, false);
        tool.Transform.GetChild(0).GameObject.AddComponent<ParticleSystem>();
        return tool;
    }

    private static void Room() => new GameObject("Main Camera").AddComponent<Camera>();

    private static void Build(int rubbish, int things, int food, bool withNext)
    {
        var cam = new GameObject("Main Camera");
        cam.Transform.Position = new Vector3(0, 0, Camera.DefaultZ);
        cam.AddComponent<Camera>();

        // Half-second sounds; the sponge's scrubbing loops until the wall is done.
        foreach (var name in new[] { "Slim", "Slim (1)", "Slim (2)", "Slim (3)", "Slim (4)", "Slim (5)", "Sound" })
        {
            var source = new GameObject(name).AddComponent<AudioSource>();
            source.Clip = new AudioClip(name, 0.5f, () => new float[1]);
            // Of these sounds only this one loops, so a test can tell that the game stopped it.
            source.Loop = name == "Slim (3)";
        }

        var controller = new GameObject("CleaningScene").AddComponent<CleaningScene>();
        controller.FreezerOpen = new[] { new Sprite("freezer-open", "open.svg", new Vector2(432, 562)), new Sprite("freezer-closed", "closed.svg", new Vector2(432, 562)) };

        // Hidden by switching the renderer off, unlike the other hints, which are on with alpha 0.
        foreach (var hand in new[] { "hand1", "handF" }) Picture(hand, Vector3.Zero).Enabled = false;

        // the wall and the sponge
        Picture("wall-clean (1)", WallZone).GameObject.Transform.LocalScale = new Vector3(3, 2, 1);
        Picture("water-splash", WallZone, alpha: 0);
        Picture("water-splash1", WallZone, alpha: 0);
        var sponge = Tool("sponge", "3", new Vector3(2.8f, -0.4f, 0));
        var idle = sponge.AddComponent<TweenAnimation>();
        idle.Kind = TweenAnimationKind.Scale;
        idle.EndValue = new Vector3(1.1f, 1.1f, 1);
        idle.Loops = -1;
        idle.LoopType = LoopType.Yoyo;

        // the tools waiting off screen, and the spots they clean with their hint rings
        Tool("dust-cleaner", "4", new Vector3(-5.5f, -0.7f, 0));
        Tool("floor-dust-clean1", "8", new Vector3(5.5f, -0.8f, 0));
        Tool("floor-dust-clean", "5", new Vector3(5.5f, -0.8f, 0));
        Tool("water-clean", "6", new Vector3(5.5f, -0.3f, 0));
        // The last argument says whether the spots can be hit from the start. The floor-dust and
        // water-clean-1 spots begin with colliders off and are woken by the first press on their
        // tool.
        Spots<Detection>("dust", "IndiCations", 6, -1.8f, true);
        Spots<Detection3>("crumbs", "IndiCations3", 2, -2.9f, true);
        Spots<Detection1>("floor-dust", "IndiCations1", 4, -4.0f, false);
        Spots<Detection2>("water-clean-1", "IndiCations2", 3, -4.6f, false);

        // the bin: the front over what falls in, and the arrow above it
        var bin = Picture("bin", BinHome, order: 25);
        bin.Transform.LocalScale = new Vector3(1.4f, 1.7f, 1);
        Picture("bin-front", Vector3.Zero, bin.Transform, order: 110);
        Picture("bin-arrow", new Vector3(0, 1, 0), bin.Transform, alpha: 0, order: 120);

        var binItems = new GameObject("BinItems");
        for (int i = 0; i < rubbish; i++)
        {
            // Steps of 0.6 are more than half a picture's width, so the middle of each piece,
            // where Press aims, is not covered by its neighbour.
            var piece = Picture("r" + i, new Vector3(-2.5f + i * 0.6f, 2.5f, 0), binItems.Transform, order: 30).GameObject;
            piece.Tag = "1";
            piece.AddComponent<Drag3>();
        }

        var shelf = new GameObject("ItemSPLace");
        for (int i = 0; i < things; i++)
        {
            // The target silhouette stands three units above its thing, transparent until the
            // thing is placed on it.
            Picture("t" + i + "1", new Vector3(-3 + i * 0.55f, 4.2f, 0), alpha: 0, order: 15);
            var thing = Picture("t" + i, new Vector3(-3 + i * 0.55f, 1.2f, 0), shelf.Transform, order: 20).GameObject;
            thing.Tag = "2";
            var idleThing = thing.AddComponent<TweenAnimation>();
            idleThing.Kind = TweenAnimationKind.Scale;
            idleThing.EndValue = new Vector3(1.1f, 1.1f, 1);
            idleThing.Loops = -1;
            // Neither wobbling nor draggable yet; both begin when the last piece of rubbish is
            // binned.
            idleThing.AutoPlay = false;
        }

        // The button and its collider start off, so the freezer cannot be opened until the game
        // enables them.
        var freezer = Picture("Freezer", new Vector3(-1.85f, -0.13f, 1), order: 8);
        freezer.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1);
        var button = freezer.GameObject.AddComponent<SpriteButton>();
        button.TargetObject = controller.GameObject;
        button.ReleaseMessage = nameof(CleaningScene.Free);
        button.Enabled = false;
        freezer.GameObject.GetComponent<BoxCollider2D>()!.Enabled = false;
        var foods = new GameObject("FreezerObject");
        foods.Transform.Position = new Vector3(0, -3.9f, 0);
        // At scale zero the food exists and can be found by name, but has no size to see or press.
        foods.Transform.LocalScale = Vector3.Zero;
        for (int i = 0; i < food; i++)
        {
            // Local to the freezer, so the 0.45 scale applies: the first silhouette lands at about
            // (-2.53, 0.55) in the world.
            Picture("f" + i + "1", new Vector3(-1.5f + i * 0.6f, 1.5f, 0), freezer.Transform, alpha: 0, order: 9);
            var f = Picture("f" + i, new Vector3(-2.5f + i * 1.0f, 0, 0), foods.Transform, order: 105).GameObject;
            f.Tag = "7";
            f.AddComponent<Drag3>();
        }

        if (withNext) Picture("Next", new Vector3(5.2f, -4, 0), order: 200);
    }

    private static void Spots<T>(string name, string group, int count, float y, bool enabled) where T : DirtSpot, new()
    {
        var hints = new GameObject(group);
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(-2.5f + i * 1.1f, y, 0);
            // The first spot takes the bare name and the rest a number: "dust", "dust (1)" up to
            // "dust (5)". Tests match on this pattern.
            var spot = Picture(i == 0 ? name : $"{name} ({i})", at, order: 3).GameObject;
            // The hint group stays at the origin, so the ring's local position puts it exactly
            // over its spot.
            var ring = Picture(spot.Name + " ring", at, hints.Transform, alpha: 0, order: 60);
            spot.AddComponent<T>().Ind = ring.GameObject;
            spot.GetComponent<Collider>()!.Enabled = enabled;
        }
    }
}
