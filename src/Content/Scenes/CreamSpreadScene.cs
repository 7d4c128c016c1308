using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Spreading the cream: the chilled cookie lies on the table in the shape the child cut, and a
/// piping bag hops in. The child drags the bag over the cookie and cream flows from its nozzle,
/// staying on the cookie (a mask in the cookie's shape keeps it off the table and the golden
/// rim). Two buttons and a slider choose a thin, a thick or any width up to a fat ribbon. When
/// the nozzle has passed over nearly all of the cookie the bag leaves, the smooth whipped layer
/// shows over the whole cookie with a cheer, and Next slides in.
///
/// How the finish is found: little checkpoints lie over the cookie's cream area ("CreamChecks");
/// the nozzle carries a trigger with <see cref="CompleteCheck"/>, which sends "MaskingComplete"
/// to the controller when all but three have been touched. The nozzle sits on its own physics
/// layer so it never counts the bag's own collider.
/// </summary>
public static class CreamSpreadScene
{
    public const string Name = "FruitPizzaScene05";

    public static readonly Vector3 CookieAt = new(0, -0.2f, 0);
    /// <summary>The drawing area's half size around the cookie (the cookie is 4.63 units across).</summary>
    public const float AreaHalf = 2.25f;
    public static readonly Vector3 ToolRest = new(2.55f, 2.95f, 0);
    public const float ToolScale = 0.6f;
    public static readonly Vector3 NextAt = new(5f, -3.95f, 0);
    public const float ButtonsY = -3.95f;
    public const float CheckSpacing = 0.45f;
    /// <summary>How far out the checkpoints go: a fraction of the cookie's outline (the cream covers 0.84 of it).</summary>
    public const float CheckReach = 0.78f;
    /// <summary>The mask's size against the cookie's outline: the cream stays inside the golden rim.</summary>
    public const float MaskScale = 0.86f;
    /// <summary>The tools' widths (0.03 to 0.11) are small for our world: the cream line makes them a spread.</summary>
    public const float WidthMultiplier = 14f;

    /// <summary>Physics layers of our own (the pancake game uses 8 and 9): the nozzle ignores layer 0, where the bag's collider is.</summary>
    public const int NozzleLayer = 29, CheckLayer = 30;
    /// <summary>The smooth layer lies under the strokes and their soft edges (one below each), so
    /// the child's own cream stays on top when the layer shows at the finish.</summary>
    public const int CookieOrder = 5, LayerOrder = 8, CreamOrder = 10, ToolOrder = 40, ButtonOrder = 700;

    public static readonly Color CreamColour = Color.FromHex("#FFF7EA");

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        feedback.TaskParticles.Transform.Position = CookieAt;
        SharedObjects.EnsureHomeButton(b);
        b.Sound(DragDrop2D.SoundName, "cream", loop: true, volume: 0.8f);
        Physics2D.IgnoreLayerCollision(NozzleLayer, 0);

        int shape = Math.Clamp(GameManager.Instance.pizzaDough, 0, Scene03.Shapes.Length - 1);
        var controller = b.Object("FruitMasking");
        var masking = controller.AddComponent<FruitMasking>();
        masking.PizzaDough = Scene03.Shapes.Select(s => Art.Get("fruit/cookie-" + s)).ToArray();
        masking.PizzaDough1 = Scene03.Shapes.Select(s => Art.Get("fruit/cream-" + s)).ToArray();

        b.Sprite("shadow", "kitchen/shadow", CookieAt + new Vector3(0, -2.35f, 0), order: 1, scale: 1.6f);
        b.Sprite(FruitMasking.BaseName, "fruit/cookie-" + Scene03.Shapes[shape], CookieAt, order: CookieOrder);
        var layer = b.Sprite(FruitMasking.LayerName, "fruit/cream-" + Scene03.Shapes[shape], CookieAt, order: LayerOrder);
        // Hidden where the mask is (all of it) until the finish shows it in full.
        layer.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        var mask = b.Object("CreamMask", layer.Transform).AddComponent<SpriteMask>();
        mask.Transform.LocalScale = new Vector3(MaskScale, MaskScale, 1);
        mask.UseSortingRange = true;
        mask.BackSortingOrder = LayerOrder;
        mask.FrontSortingOrder = CreamOrder;

        var strokes = b.Object(DragDrop2D.LineParentName);
        strokes.AddComponent<LineShade>();
        var area = b.Object("LineDrawArea");
        b.Object("BL", area.Transform, CookieAt + new Vector3(-AreaHalf, -AreaHalf, 0));
        b.Object("TR", area.Transform, CookieAt + new Vector3(AreaHalf, AreaHalf, 0));

        var checks = Checkpoints(b, shape);
        var drawing = Tool(b, controller, strokes, area, checks);
        var bag = drawing.GameObject;
        WidthControls(b, drawing);

        var next = b.Sprite("NextBtn", "shared/button-next", NextAt, order: ButtonOrder);
        next.Pressable();
        next.Tap(controller, nameof(FruitMasking.NextLevel1));
        next.GameObject.Pulse(1.1f, 0.6f);

        // Stuck: carry the bag over the cookie (every new bit of cream counts), then Next.
        var stall = b.StallHint().HidesHintsOn(bag);
        stall.Progress = () => strokes.Transform.ChildCount + (strokes.Transform.ChildCount > 0
            ? strokes.Transform.GetChild(strokes.Transform.ChildCount - 1).GameObject.MustGet<LineRenderer>().PositionCount : 0);
        stall.Drag(bag, () => CookieAt + new Vector3(-1.2f, -0.6f, 0), () => bag.GetComponent<DragDrop2D>() != null, "spread");
        stall.Tap(next.GameObject, name: "next");
    }

    /// <summary>The cream line every stroke copies: cream-white, round, drawn only inside the cookie's mask.</summary>
    public static GameObject CreamLine()
    {
        var template = GameObject.CreateTemplate("CreamLine");
        var line = template.AddComponent<LineRenderer>();
        line.Color = CreamColour;
        line.WidthMultiplier = WidthMultiplier;
        line.SortingOrder = CreamOrder;
        line.MaskInteraction = MaskInteraction.VisibleInsideMask;
        return template;
    }

    // The piping bag: its nozzle is the picture's middle, so the cream comes out where the finger is.
    private static DragDrop2D Tool(SceneBuilder b, GameObject controller, GameObject strokes, GameObject area, GameObject checks)
    {
        var bag = b.Sprite(DragDrop2D.ToolName, "fruit/piping-bag", ToolRest, order: ToolOrder, scale: ToolScale);
        var box = bag.GameObject.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(1.8f, 3.4f);
        box.Offset = new Vector2(0.35f, 1.2f);
        box.Enabled = false; // the bag wakes when it has landed
        var tool = bag.GameObject.AddComponent<DragDrop2D>();
        tool.line = CreamLine();
        tool.lineParent = strokes;
        tool.lineDrawArea = area;
        tool.startWidth = 0.04f;
        tool.endWidth = 0.03f;

        var nozzle = b.Object("Nozzle", bag.Transform);
        nozzle.Layer = NozzleLayer;
        var trigger = nozzle.AddComponent<BoxCollider2D>();
        trigger.Size = new Vector2(0.7f, 0.7f);
        trigger.IsTrigger = true;
        var check = nozzle.AddComponent<CompleteCheck>();
        check.completeCheckGO = checks;
        check.nextObj = controller;
        check.nextEvent = nameof(FruitMasking.MaskingComplete);
        tool.startingPoint = nozzle;

        bag.GameObject.With<JumpIn>(j =>
        {
            j.MoveFrom = ToolRest + new Vector3(3.5f, 1.5f, 0);
            j.DelayIn = 0.4f;
            j.TimeIn = 0.7f;
            j.EndSound = Audio.SoundLibrary.Get("boing");
            j.TargetObject = controller;
            j.MethodName = nameof(FruitMasking.Active);
        });
        // A hand on the bag until the first squeeze, its fingertip on the nozzle so that the
        // hand stays clear of the screen's right edge.
        Feedback.HintOnTap(b, bag.GameObject, new Vector3(0.2f, -0.5f, 0));
        return tool;
    }

    // Thin and thick buttons and a slider for any width up to a fat ribbon, all along the bottom.
    private static void WidthControls(SceneBuilder b, DragDrop2D drawing)
    {
        var tool = drawing.GameObject;
        var thin = b.Sprite("WidthThin", "fruit/width-thin", new Vector3(-2.55f, ButtonsY, 0), order: ButtonOrder, scale: 0.85f);
        thin.Pressable();
        thin.Tap(tool, nameof(DragDrop2D.Twox));
        thin.GameObject.AddSound("click");
        var thick = b.Sprite("WidthThick", "fruit/width-thick", new Vector3(-1.25f, ButtonsY, 0), order: ButtonOrder, scale: 0.85f);
        thick.Pressable();
        thick.Tap(tool, nameof(DragDrop2D.Threex));
        thick.GameObject.AddSound("click");

        var canvas = b.Canvas("WidthCanvas", order: ButtonOrder);
        // The slider takes a finger over the whole band the handle travels, 72 px tall, though
        // its track is drawn thinner.
        var area = b.Object("WidthSlider", canvas.Transform);
        area.AddComponent<UiRect>().Place(UiKit.Centre, new Vector2(0.45f * 108, ButtonsY * 108), new Vector2(232, 72));
        var track = b.Image("WidthTrack", "fruit/slider-track", area.Transform, Vector2.Zero, size: new Vector2(170, 44));
        var handle = b.Image("WidthHandle", "fruit/slider-handle", track.Transform, Vector2.Zero, size: new Vector2(62, 62));
        var slider = area.AddComponent<Slider>();
        slider.HandleRect = handle.GameObject.MustGet<UiRect>();
        slider.MaxValue = 0.11f;
        slider.MinValue = 0.03f;
        slider.SetValueWithoutNotify(0.04f);
        drawing.sLIDE = slider;
        slider.OnValueChanged.AddListener(_ => drawing.Onex());
    }

    // The checkpoints over the cookie's cream area, on their own layer; nothing draws them.
    private static GameObject Checkpoints(SceneBuilder b, int shape)
    {
        var checks = b.Object("CreamChecks", null, CookieAt);
        int n = 0;
        foreach (var p in CheckpointSpots(shape))
        {
            var spot = b.Object("check" + n++, checks.Transform, new Vector3(p, 0));
            spot.Layer = CheckLayer;
            spot.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        }
        return checks;
    }

    /// <summary>A grid of points inside the cream area of a shape, around the cookie's middle.</summary>
    public static IEnumerable<Vector2> CheckpointSpots(int shape)
    {
        var outline = CookieOutline.Of(Scene03.Shapes[shape]);
        for (float y = -2.2f; y <= 2.2f; y += CheckSpacing)
        for (float x = -2.2f; x <= 2.2f; x += CheckSpacing)
        {
            var p = new Vector2(x, y);
            if (CookieOutline.Contains(outline, p / CheckReach)) yield return p;
        }
    }
}
