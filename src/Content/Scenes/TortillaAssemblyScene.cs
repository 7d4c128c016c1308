using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The Mexican pizza comes together on a painted plate on the kitchen table.
///
/// The bottom tortilla first: the child draws red sauce over it with the squeeze bottle; once
/// enough of it is covered the sauce shows in full, the grater comes down over the tortilla
/// and a block of cheese slides in; rubbing the cheese on the grater covers the tortilla with
/// shreds. Then a bowl of minced meat and a spoon come: three spoonfuls and the meat is on.
/// The top tortilla slides on, and the same again with beans. Then the topping bar rolls by:
/// each topping picked drops pieces wherever the child taps the pizza, and Next comes.
///
/// Next: the tray comes under the plate, sinks out of view and rises in the oven; the cheese
/// melts, the screen goes dark, the pizza comes out baked onto the table and every tap takes
/// a bite until the final buttons come (home, replay, eat again, another Mexican pizza).
///
/// The step panels: 0 the bottom tortilla's sauce bottle, bowl, drawing area and hidden sauce
/// checkpoints; 1 the top tortilla's bottle and bowl; 2 its drawing area and checkpoints; 3
/// the topping bar. The bottle's tip counts the checkpoints it passes (only those of the
/// panel that is showing exist for it); seven of ten finish the sauce.
/// </summary>
public static class TortillaAssemblyScene
{
    public const string Name = "MexicanPizzaScene03";

    public static readonly Vector3 PlateAt = MexicanPizzaScene03.PlateOnMat;
    /// <summary>Where the eating hand waits between bites: at the pizza's lower right, back on its mat after the bake.</summary>
    public static readonly Vector3 EatingHandRest = PlateAt + new Vector3(1.3f, -1.05f, 0);
    public static readonly Vector3 TopTortillaWaiting = new(-6.5f, 1.96f, 0);
    public static readonly Vector3 BottleAt = new(1.95f, -1.05f, 0);
    public static readonly Vector3 SauceBowlAt = new(1.95f, -2.75f, 0);
    /// <summary>From the bottle's middle (under the finger) to its nozzle, where the sauce comes out.</summary>
    public static readonly Vector3 Nozzle = new(0, -1.25f, 0);
    public const float TortillaHalf = 1.2f;
    public static readonly Vector3 GraterWaiting = new(-0.5f, 7.5f, 0);
    public static readonly Vector3 CheeseWaiting = new(-6f, -1f, 0);
    public const float BowlY = -2.85f, SpoonY = -1.75f, WaitingX = 5.8f;
    /// <summary>Where along the spoon's picture (from its bowl end) its place is.</summary>
    public const float SpoonGrip = 0.78f;
    public static readonly Vector3 NextAt = new(5f, -2.1f, 0);
    public const int SauceLayer = 21;
    public const int Checkpoints = 10;

    // Back to front.
    public const int TrayOrder = -5, PlateOrder = -1, CrumbOrder = 0, GlowOrder = 1, BottomOrder = 10, TopOrder = 20, LineOrder = 30,
        SauceBowlOrder = 35, BottleOrder = 36, GraterOrder = 40, CheeseOrder = 45, BowlOrder = 50, SpoonOrder = 55,
        PieceOrder = 1100, HintOrder = 2400, CaptionOrder = 2550, BlackOrder = 2500, FinalOrder = 2600;

    /// <summary>
    /// The topping bar's pieces (art names), by topping number. The three vegetables the child cut
    /// on the board come early in it, the carrot's slice among them, so what was cut goes on.
    /// </summary>
    public static readonly string[] Pieces =
    {
        "toppings/tomato-slice", "toppings/onion-ring", "toppings/pepper-red", "mexican/carrot-piece", "toppings/pepper-green",
        "toppings/olive-black", "toppings/corn", "toppings/chicken", "toppings/olive-green", "toppings/basil",
    };

    public static void Build(SceneBuilder b)
    {
        // The sauce tips meet only the checkpoints, never the tools they ride on.
        for (int layer = 0; layer < PhysicsWorld2D.LayerCount; layer++)
            if (layer != SauceLayer) Physics2D.IgnoreLayerCollision(SauceLayer, layer);

        b.Camera();
        var feedback = Feedback.Build(b);
        var kitchen = b.Background("mexican/assembly-background");
        var ovenView = b.Sprite("OvenView", "mexican/oven-view", Vector3.Zero, SceneKit.BackgroundOrder + 1);
        ovenView.GameObject.SetActive(false);
        EatingSurface(kitchen);

        var controller = b.Object("MexicanPizzaScene03");
        var scene = controller.AddComponent<MexicanPizzaScene03>();
        scene.SoundOne = feedback.SoundOne;
        scene.BreadChange = Art.Get("mexican/tortilla-baked");
        scene.Change = Art.Get("mexican/tortilla-turned");
        scene.BGS = new[] { kitchen.GameObject, ovenView.GameObject };

        Sounds(b);
        var plate = Plate(b);
        (scene.GratedLayer1, scene.GratedLayer2, var pieces) = Tortillas(b);
        var strokes = b.Object("LineParent");
        var line = LineTemplate(b);

        var panels = new GameObject[4];
        panels[0] = b.Object("Pannel0");
        panels[1] = b.Object("Pannel1");
        panels[2] = b.Object("Pannel2");
        var checks1 = SauceArea(b, panels[0], "1");
        var checks2 = SauceArea(b, panels[2], "2");
        var bottles = new[]
        {
            SauceStation(b, panels[0], line, strokes, checks1.Area, checks1.Checks, controller, nameof(MexicanPizzaScene03.MaskingComplete)),
            SauceStation(b, panels[1], line, strokes, checks2.Area, checks2.Checks, controller, nameof(MexicanPizzaScene03.MaskingComplete1)),
        };
        panels[1].SetActive(false);
        panels[2].SetActive(false);

        var graters = new[] { Grater(b, CheeseDrag.Grater1, "CheeseP"), Grater(b, CheeseDrag.Grater2, "CheeseP1") };
        var blocks = new[] { CheeseBlock(b, CheeseDrag.Block1), CheeseBlock(b, CheeseDrag.Block2) };
        var spoons = new[] { Filling(b, "bowl", CheeseDrag.Spoon1, "meat"), Filling(b, "bowl1", CheeseDrag.Spoon2, "beans") };
        var cheese = new Cheese(blocks, graters, spoons);

        var (tapHand, eatHand) = Templates(b);
        var (bar, firstTopping, barHint) = ToppingBar(b, plate);
        panels[3] = bar;
        scene.MaskingPannels = panels;

        b.Sprite("pizza-baked-plate", "mexican/tray", MexicanPizzaScene03.TrayAway, TrayOrder);
        var next = b.Sprite("NextBtn", "shared/button-next", NextAt, HintOrder - 10, scale: 0.9f);
        next.Pressable();
        next.Tap(controller, nameof(MexicanPizzaScene03.Next));
        next.GameObject.Pulse(0.98f, 0.6f);

        var black = b.Sprite("BGBlack", "mexican/black-cut", Vector3.Zero, BlackOrder);
        black.Transform.LocalScale = Vector3.Zero;

        var caption = b.Sprite("text", "eating/tap-hint", 0, 4.1f, CaptionOrder, scale: 0.8f);
        caption.Enabled = false;
        var final = Meal.FinalButtons(b, controller, -3.7f, FinalOrder);

        // While it bakes, a tap on the oven jiggles the pizza in it (the controller wakes it for the bake only).
        b.Fidget(plate, area: ovenView.GameObject).Enabled = false;
        StallSteps(b, strokes, bottles, cheese, plate, pieces, firstTopping, next.GameObject, kitchen.GameObject, final,
            new[] { tapHand, barHint, eatHand });
    }

    /// <summary>The cheese blocks, their graters and the filling spoons, for the first tortilla and the second.</summary>
    private sealed record Cheese(GameObject[] Blocks, GameObject[] Graters, GameObject[] Spoons);

    // A child who stalls is shown the next thing to do: the bottle over the tortilla, the cheese
    // onto its grater and the spoon onto the plate (for each tortilla in turn), a topping, taps
    // on the pizza, Next, and in the meal a bite. Items still waiting off the table are never
    // pointed at, so the list can stay in this order.
    private static void StallSteps(SceneBuilder b, GameObject strokes, GameObject[] bottles, Cheese cheese, GameObject plate,
        Transform pieces, GameObject firstTopping, GameObject next, GameObject kitchen, GameObject final, GameObject[] hands)
    {
        var hint = b.StallHint(hands);
        var (blocks, graters, spoons) = (cheese.Blocks, cheese.Graters, cheese.Spoons);
        hint.HidesHintsOn(bottles.Concat(blocks).Concat(spoons).ToArray());
        // Every point of sauce drawn is progress.
        hint.Progress = () => strokes.Transform.Children.Sum(c => c.GameObject.GetComponent<LineRenderer>()?.PositionCount ?? 0);

        for (int t = 0; t < 2; t++)
        {
            var (bottle, block, grater, spoon) = (bottles[t], blocks[t], graters[t], spoons[t]);
            hint.Drag(bottle, () => PlateAt - Nozzle, () => bottle.GetComponent<DragDrop2D1>() != null, "sauce " + (t + 1));
            hint.Drag(block, grater, () => block.GetComponent<CheeseDrag>() != null, "grate " + (t + 1));
            hint.Drag(spoon, plate, () => spoon.Alive() && spoon.GetComponent<CheeseDrag>() != null, "spoon " + (t + 1));
        }
        var picker = plate.MustGet<Top1>();
        hint.Tap(firstTopping, () => !picker.Enabled, "choose a topping");
        hint.Tap(plate, () => picker.Alive() && picker.Enabled && pieces.ChildCount < 3, "toppings on");
        hint.Tap(next, name: "next");
        var bite = hint.Tap(kitchen, () => final.Transform.LocalScale.X < 0.99f, "bite");
        bite.From = () => plate.Transform.Position;
    }

    // The kitchen background is also what the meal's taps land on; both wait for the finale.
    private static void EatingSurface(SpriteRenderer kitchen)
    {
        var go = kitchen.GameObject;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(6.7f, 10f, BoxCollider.DrawnDepth);
        box.Enabled = false;
        // Between bites the hand rests at the baked pizza's lower right, its finger on the crust
        // (the table's resting spot, high above, is only tablecloth here).
        go.AddComponent<EatScript>().HandHome = EatingHandRest;
        go.AddComponent<FinalScene>().Enabled = false;
    }

    private static void Sounds(SceneBuilder b)
    {
        b.Sound("cream_s", "sauce-squeeze", loop: true, volume: 0.7f);
        b.Sound("RubS", "cheese-rasp");
        b.Sound("Fire", "oven-roar");
        b.Sound("Slim (1)", "plop");
        b.Sound("Slim (2)", "pop");
    }

    // The plate: its glow (child 0) shows where the spoon pours and where toppings go; it
    // carries the topping picker, asleep until the first topping is chosen.
    private static GameObject Plate(SceneBuilder b)
    {
        var plate = b.Sprite(CheeseDrag.Plate, "mexican/plate", PlateAt, PlateOrder);
        var glow = b.Sprite("plate-glow", "mexican/plate-glow", Vector3.Zero, GlowOrder, plate.Transform);
        glow.GameObject.Pulse(1.03f, 0.6f);
        glow.GameObject.SetActive(false);
        var box = plate.GameObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(plate.Sprite!.WorldSize, BoxCollider.DrawnDepth);
        box.Enabled = false;
        var picker = plate.GameObject.AddComponent<Top1>();
        picker.topping1 = Pieces.Select(Art.Get).ToArray();
        picker.Enabled = false;
        b.Object("ToppingParentEat", plate.Transform);
        return plate.GameObject;
    }

    // The bottom tortilla lies on the plate; the top one waits at the left. Each holds its
    // sauce (hidden until done), its grated cheese (clear until grated) and its filling (at
    // nothing until spooned). The top one also has a dusting of flour that goes in the oven
    // and a sheet of melting cheese that shows as it bakes.
    private static (SpriteRenderer Bottom, SpriteRenderer Top, Transform Pieces) Tortillas(SceneBuilder b)
    {
        var bottom = b.Sprite("tortilla-bread-1", "mexican/tortilla-turned", PlateAt, BottomOrder);
        Sauce(b, "sauce-on-bread", bottom.Transform, BottomOrder + 1);
        var bottomCheese = Grated(b, CheeseDrag.Layer1, bottom.Transform, BottomOrder + 3);
        FillingLayer(b, "Qeema", "meat", bottom.Transform, BottomOrder + 5);

        var top = b.Sprite("Bread1", "mexican/tortilla-turned", TopTortillaWaiting, TopOrder);
        var dust = b.Sprite("Bread1 flour", "mexican/flour-cloud", new Vector3(0.1f, -0.1f, 0), TopOrder + 1, top.Transform, 0.7f);
        dust.Color = Color.White.WithAlpha(0.45f);
        Sauce(b, "sauce-on-bread1", top.Transform, TopOrder + 2);
        var melt = b.Sprite("Bread1 melt", "mexican/cheese-melted", Vector3.Zero, TopOrder + 6, top.Transform);
        melt.Color = Color.White.WithAlpha(0);
        var topCheese = Grated(b, CheeseDrag.Layer2, top.Transform, TopOrder + 4);
        FillingLayer(b, "Qeema1", "beans", top.Transform, TopOrder + 7);

        var pieces = b.Object("ToppingParent", null, PlateAt);
        return (bottomCheese, topCheese, pieces.Transform);
    }

    private static void Sauce(SceneBuilder b, string name, Transform tortilla, int order)
    {
        var sauce = b.Sprite(name, "mexican/sauce-layer", Vector3.Zero, order, tortilla);
        sauce.MaskInteraction = MaskInteraction.VisibleInsideMask; // the strokes show the sauce until it is done
    }

    private static SpriteRenderer Grated(SceneBuilder b, string name, Transform tortilla, int order)
    {
        var layer = b.Sprite(name, "mexican/cheese-grated", Vector3.Zero, order, tortilla);
        layer.Color = Color.White.WithAlpha(0);
        var more = b.Sprite(name + " top", "mexican/cheese-grated-top", Vector3.Zero, order + 1, layer.Transform);
        more.Color = Color.White.WithAlpha(0);
        return layer;
    }

    private static void FillingLayer(SceneBuilder b, string name, string kind, Transform tortilla, int order)
    {
        var filling = b.Sprite(name, "mexican/filling-" + kind, Vector3.Zero, order, tortilla);
        filling.Transform.LocalScale = Vector3.Zero;
    }

    private static GameObject LineTemplate(SceneBuilder b)
    {
        var go = b.Object("SauceLine", null, new Vector3(0, -40, 0));
        var r = go.AddComponent<LineRenderer>();
        r.StartColor = r.EndColor = Color.FromHex("#D9342A");
        r.SortingOrder = LineOrder;
        r.RoundEnds = true;
        r.MaskInteraction = MaskInteraction.VisibleInsideMask; // on the tortilla only, never on the plate
        return go;
    }

    // The drawing area (the bottle's middle, so a nozzle over the tortilla) and the hidden
    // checkpoints on the tortilla.
    private static (GameObject Area, GameObject Checks) SauceArea(SceneBuilder b, GameObject panel, string track)
    {
        var area = b.Object("LineDrawArea" + track, panel.Transform);
        var lift = -Nozzle;
        b.Object("BL", area.Transform, PlateAt + lift - new Vector3(TortillaHalf, TortillaHalf, 0));
        b.Object("TR", area.Transform, PlateAt + lift + new Vector3(TortillaHalf, TortillaHalf, 0));

        // The drawing area is a square; the strokes show only inside the round tortilla on the
        // plate. The mask covers the strokes' order alone, so the hidden sauce layer stays hidden,
        // and it goes with its panel.
        var mask = b.Object("SauceMask" + track, panel.Transform, PlateAt).AddComponent<SpriteMask>();
        mask.Sprite = Art.Get("mexican/tortilla-turned");
        mask.UseSortingRange = true;
        mask.BackSortingOrder = mask.FrontSortingOrder = LineOrder;

        var checks = b.Object("SauceChecks" + track, panel.Transform, PlateAt);
        for (int i = 0; i < Checkpoints; i++)
        {
            Vector3 at = i < 3
                ? new Vector3((i - 1) * 0.55f, 0, 0)
                : new Vector3(MathF.Cos((i - 3) * MathF.Tau / 7) * 0.85f, MathF.Sin((i - 3) * MathF.Tau / 7) * 0.85f, 0);
            var point = b.Object("Check" + (i + 1), checks.Transform, at);
            point.Layer = SauceLayer;
            var box = point.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(0.4f, 0.4f);
            box.IsTrigger = true;
        }
        return (area, checks);
    }

    // The squeeze bottle standing over its bowl; its nozzle counts the checkpoints.
    private static GameObject SauceStation(SceneBuilder b, GameObject panel, GameObject line, GameObject strokes, GameObject area, GameObject checks,
        GameObject controller, string done)
    {
        b.Sprite("bowl-ing", "mexican/sauce-bowl", SauceBowlAt, SauceBowlOrder, panel.Transform, 0.85f);
        var bottle = b.Sprite(DragDrop2D.ToolName, "mexican/sauce-bottle", BottleAt, BottleOrder, panel.Transform);
        var box = bottle.GameObject.AddComponent<BoxCollider2D>();
        box.Size = bottle.Sprite!.WorldSize;
        var tip = b.Object("tip", bottle.Transform, Nozzle);
        tip.Layer = SauceLayer;
        var tipBox = tip.AddComponent<BoxCollider2D>();
        tipBox.Size = new Vector2(0.35f, 0.35f);
        tipBox.IsTrigger = true;
        tip.With<CompleteCheck>(c =>
        {
            c.nextObj = controller;
            c.nextEvent = done;
            c.completeCheckGO = checks;
        });
        bottle.GameObject.With<DragDrop2D1>(d =>
        {
            d.line = line;
            d.lineParent = strokes;
            d.startingPoint = tip;
            d.lineDrawArea = area;
            d.startWidth = 0.55f;
            d.endWidth = 0.5f;
            d.threshold = 0.02f;
        });
        Feedback.HintOnTap(b, bottle.GameObject, new Vector3(0.5f, -0.3f, 0));
        return bottle.GameObject;
    }

    // The grater waits above the view; its shreds fall from its lower edge.
    private static GameObject Grater(SceneBuilder b, string name, string particles)
    {
        var grater = b.Sprite(name, "mexican/grater", GraterWaiting, GraterOrder);
        var p = b.Object(particles, grater.Transform, CheeseDrag.GraterMouth).AddComponent<ParticleSystem>();
        p.Sprite = Art.Get("mexican/cheese-shred");
        p.BurstCount = 1;
        p.RateOverTime = 0;
        p.Duration = 0.3f;
        p.Lifetime = new FloatRange(0.3f, 0.45f); // a short shower under the grater
        p.StartSpeed = new FloatRange(0.3f, 1f);
        p.StartSize = new FloatRange(0.2f, 0.35f);
        p.StartRotation = new FloatRange(0, 180);
        p.AngularSpeed = new FloatRange(-200, 200);
        p.Direction = -90;
        p.SpreadAngle = 70;
        p.ShapeRadius = 0.5f;
        p.Gravity = new Vector2(0, -6f);
        p.EndAlpha = 0.6f;
        p.SortingOrder = GraterOrder + 1;
        return grater.GameObject;
    }

    private static GameObject CheeseBlock(SceneBuilder b, string name)
    {
        var block = b.Sprite(name, "mexican/cheese-block", CheeseWaiting, CheeseOrder);
        block.Pressable();
        block.GameObject.With<CheeseDrag>(c =>
        {
            c.i = 0f;
            c.j = 1f;
        });
        Feedback.HintOnTap(b, block.GameObject, new Vector3(0.5f, -0.35f, 0));
        return block.GameObject;
    }

    // The bowl (its child 1 is what is left in it) and its spoon (child 0: a spoonful), waiting at the right.
    private static GameObject Filling(SceneBuilder b, string bowlName, string spoonName, string kind)
    {
        var bowl = b.Sprite(bowlName, "mexican/bowl-" + kind, new Vector3(WaitingX, BowlY, 0), BowlOrder, scale: 0.9f);
        b.Object(bowlName + " rim", bowl.Transform);
        b.Sprite(bowlName + " heap", "mexican/heap-" + kind, new Vector3(0, 0.45f, 0), BowlOrder + 1, bowl.Transform);

        var spoon = b.Sprite(spoonName, "mexican/spoon", new Vector3(WaitingX + 1f, SpoonY, 0), SpoonOrder, scale: 0.85f);
        // Held near the end of its handle: where it waits by the bowl (x 2.49) the whole spoon is on screen.
        var picture = spoon.Sprite!; // just drawn from its art
        spoon.Sprite = new Sprite(picture.Name, picture.ArtPath, picture.PixelSize, new Vector2(SpoonGrip, 0.5f));
        spoon.Pressable();
        spoon.GameObject.AddSound("scoop");
        var bowlOfSpoon = new Vector3(-0.8f - (SpoonGrip - 0.5f) * picture.WorldSize.X, 0.1f, 0);
        var scoop = b.Sprite(spoonName + " scoop", "mexican/spoon-" + kind, bowlOfSpoon, SpoonOrder + 1, spoon.Transform);
        scoop.Color = Color.White.WithAlpha(0);
        spoon.GameObject.AddComponent<CheeseDrag>();
        Feedback.HintOnTap(b, spoon.GameObject, new Vector3(0.2f, -0.4f, 0));
        return spoon.GameObject;
    }

    // The piece template, the hint hand of the toppings, and the bites (with their eating hand).
    private static (GameObject TapHand, GameObject EatHand) Templates(SceneBuilder b)
    {
        b.Sprite("ToppingDummy", Pieces[0], new Vector3(0, -40, 0), PieceOrder, scale: 0.2f);

        var hand = b.Sprite("IND", "shared/hand-pointer", PlateAt, HintOrder);
        hand.Color = Color.White.WithAlpha(0);
        var animator = hand.GameObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController().State("tap", TappingHand());
        animator.Enabled = false;

        // A bite shows the plate with crumbs of tortilla, not a bare white hole.
        var eating = Meal.Bites(b, fromOrder: GlowOrder, handOrder: HintOrder + 50, crumbs: "mexican/bite-crumbs", crumbOrder: CrumbOrder);
        return (hand.GameObject, eating.Hand);
    }

    // Taps here and there on the pizza, then rests out of sight for a while.
    private static AnimationClip TappingHand()
    {
        var clip = new AnimationClip("tap") { Loop = true };
        var alpha = new AnimationTrack(AnimatedProperty.Alpha);
        alpha.Keys.AddRange(new[] { new AnimationKey(0, 0), new AnimationKey(0.3f, 1), new AnimationKey(2.6f, 1), new AnimationKey(3f, 0), new AnimationKey(6f, 0) });
        var x = new AnimationTrack(AnimatedProperty.LocalX);
        var y = new AnimationTrack(AnimatedProperty.LocalY);
        var spots = new[] { new Vector2(-0.6f, 0.5f), new Vector2(0.5f, 0.2f), new Vector2(-0.2f, -0.6f), new Vector2(0.6f, -0.5f) };
        for (int i = 0; i < spots.Length; i++)
        {
            x.Keys.Add(new AnimationKey(0.2f + i * 0.7f, PlateAt.X + spots[i].X + 0.42f));
            y.Keys.Add(new AnimationKey(0.2f + i * 0.7f, PlateAt.Y + spots[i].Y - 0.6f));
        }
        clip.Tracks.Add(alpha);
        clip.Tracks.Add(x);
        clip.Tracks.Add(y);
        return clip;
    }

    // When the bar opens, a hand points down at it for a few seconds, then fades (the hand of
    // the toppings, "IND", takes over once one is chosen). It is a picture in the world, so it
    // rides in the bar's panel and goes with it.
    private static GameObject BarHint(SceneBuilder b, Transform bar)
    {
        var hand = b.Sprite("bar hint", "shared/hand-pointer", Vector3.Zero, HintOrder, bar, 0.8f);
        // Upside down, the fingertip on the first topping from above (the bar's own place is in screen pixels).
        hand.Transform.Position = new Vector3(-2.75f, -2.62f, 0);
        hand.Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        hand.GameObject.Bob(new Vector3(0, -0.25f, 0), 0.45f);
        var fade = hand.GameObject.AddComponent<TweenAnimation>();
        fade.Kind = TweenAnimationKind.Fade;
        fade.EndFloat = 0f;
        fade.Delay = 5f;
        fade.Duration = 0.6f;
        return hand.GameObject;
    }

    // The topping bar on the step screen: a strip of toppings that scrolls; with its first
    // topping and its hint hand.
    private static (GameObject Bar, GameObject First, GameObject Hint) ToppingBar(SceneBuilder b, GameObject plate)
    {
        var canvas = b.Canvas("Canvas", order: 10);
        var bar = b.Image("ToppingBar", "mexican/topping-bar", canvas.Transform, new Vector2(0, -430));
        var (_, content) = b.SideScroll("Panel", bar.Transform, new Vector2(640, 130), 14);

        var slots = new GameObject[Pieces.Length];
        for (int i = 0; i < Pieces.Length; i++)
        {
            var slot = b.Image("Topping" + i, "toppings/topping-button", content, Vector2.Zero, size: new Vector2(116, 116));
            var button = slot.GameObject.AddComponent<Button>();
            button.TargetGraphic = slot;
            button.OnClick.AddPersistentListener(plate, nameof(Top1.Topping), i);
            var look = b.Image("Look", Pieces[i], slot.Transform, Vector2.Zero, size: new Vector2(84, 84));
            look.RaycastTarget = false;
            slots[i] = slot.GameObject;
        }
        var hint = BarHint(b, bar.Transform);
        bar.GameObject.SetActive(false);
        return (bar.GameObject, slots[0], hint);
    }
}
