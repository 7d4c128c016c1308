using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The pizza box on the kitchen table: three round icons on the right open the pickers
/// along the bottom (box designs, ribbons, stickers). The first design starts the wrapping:
/// the child rubs paper over the plain box until it is covered, then the ribbon and sticker
/// icons wake. A box, a ribbon and a sticker bring the fanfare and Next; Next clears the
/// tools and shows home, replay and rate.
/// </summary>
public static class BoxDecorationScene
{
    public const string Name = "SceneBox";

    public static readonly string[] Designs = { "red", "blue", "green", "pink" };
    public static readonly string[] Ribbons = { "red", "gold", "blue", "green" };
    public static readonly string[] Stickers = { "star", "heart", "pizza", "flower", "rainbow", "sun" };

    public static readonly Vector3 BoxAt = new(-0.45f, 1.6f, 0);
    public const float BoxScale = 0.85f;
    public const float IconX = 2.45f;
    public static readonly float[] IconY = { 3.2f, 1.8f, 0.4f };
    public static readonly Vector3 NextAt = new(4.6f, -1.9f, 0);

    public const int BoxOrder = 10, CoverOrder = 11, PaperOrder = 12, RibbonOrder = 13, StickerOrder = 14, FrameOrder = 15;
    public const int IconOrder = 40;

    /// <summary>Where the hint hand sits from the icon it points at (its fingertip on the icon).</summary>
    public static readonly Vector3 HintOffset = new(0.45f, -0.5f, 0);

    /// <summary>The ribbon and sticker icons are faint while they sleep, so a child sees they wait.</summary>
    public const float SleepingAlpha = 0.45f;

    /// <summary>The checkpoints the finger must pass: six by six over the box, 25 of them wrap it.</summary>
    public const int GridSide = 6;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        b.Background("kitchen/table-background");
        b.Sound("Slim (2)", "click");
        b.Sound("par5", "fanfare");
        b.Sound("Wrap", "wrap", loop: true, volume: 0.6f);
        b.Glitter("Gli", BoxAt);
        var particle = b.Object("Particle");
        b.Stars("Celebrate", BoxAt, particle.Transform);

        var controller = b.Object("SceneBox");
        var scene = controller.AddComponent<SceneBox>();
        scene.SoundOne = feedback.SoundOne;
        scene.Box = Designs.Select(d => Art.Get("box/box-" + d)).ToArray();
        scene.Ribbon = Ribbons.Select(r => Art.Get("box/ribbon-" + r)).ToArray();
        scene.Stickers = Stickers.Select(s => Art.Get("box/sticker-" + s)).ToArray();
        scene.Paper = Designs.Select(d => Art.Get("box/paper-" + d)).ToArray();

        var top = TheBox(b);
        scene.Top = top;
        Wrapping(b);
        // The shared hint hand shows the rubbing: it waits over the box, back and forth.
        feedback.Hand.Transform.Position = BoxAt + new Vector3(-1.1f, 0.5f, 0);
        feedback.Hand.MustGet<TweenAnimation>().EndValue = new Vector3(2.0f, -0.6f, 0);
        var (icons, iconHints) = Icons(b, controller);
        var trays = Pickers(b, controller);
        scene.Pannels = trays.Select(t => t.Panel).ToArray();

        var next = b.Sprite("next", "shared/button-next", NextAt, order: 700);
        next.Pressable();
        next.Tap(controller, nameof(SceneBox.Next));
        next.GameObject.Pulse(1.08f, 0.6f);

        StallHint(b, scene, top, feedback.Hand, iconHints, icons, next.GameObject, trays);

        FinalButtons(b, controller);
    }

    // "Top" and its layers: 0 the box, 1 the sticker, 2 the ribbon, 3 the wrapping area;
    // then the box's shape for the paper's mask and the plain cover the paper goes over.
    private static GameObject TheBox(SceneBuilder b)
    {
        var top = b.Object("Top", null, BoxAt);
        top.Transform.LocalScale = new Vector3(BoxScale, BoxScale, 1);
        var box = b.Sprite("box-0", "box/box-plain", Vector3.Zero, BoxOrder, top.Transform);
        var sticker = b.Sprite("box-1", "box/sticker-star", new Vector3(1.25f, -0.95f, 0), StickerOrder, top.Transform);
        sticker.Color = Color.White.WithAlpha(0);
        var ribbon = b.Sprite("box-2", "box/ribbon-red", Vector3.Zero, RibbonOrder, top.Transform);
        ribbon.Color = Color.White.WithAlpha(0);

        var area = b.Object("box-3", top.Transform);
        var size = box.Sprite!.WorldSize; // just drawn from its art
        var collider = area.AddComponent<BoxCollider>();
        collider.Size = new Vector3(size.X, size.Y, BoxCollider.DrawnDepth);
        collider.Enabled = false;
        area.AddComponent<RaycastCheck1>().Enabled = false;

        var maskObject = b.Object("BoxMask", top.Transform);
        var mask = maskObject.AddComponent<SpriteMask>();
        mask.Sprite = Art.Get("box/box-mask");
        mask.UseSortingRange = true;
        mask.BackSortingOrder = PaperOrder;
        mask.FrontSortingOrder = PaperOrder;
        b.Sprite("box-1 (3)", "box/box-cover", Vector3.Zero, CoverOrder, top.Transform);
        b.Sprite("shadow", "kitchen/shadow", new Vector3(0, -1.95f, 0), BoxOrder - 1, top.Transform, 1.9f);
        return top;
    }

    // The paper stamp, the checkpoints under "Colliders", the rub frame and the rubbing hand.
    private static void Wrapping(SceneBuilder b)
    {
        var paper = b.Sprite("DPM", "box/paper-plain", new Vector3(0, -20, 0), PaperOrder, scale: 0.75f * BoxScale);
        paper.MaskInteraction = MaskInteraction.VisibleInsideMask;

        var colliders = b.Object("Colliders", null, BoxAt);
        colliders.AddComponent<RayCastCount1>().Enabled = false;
        var span = Art.Get("box/box-mask").WorldSize * BoxScale;
        for (int row = 0; row < GridSide; row++)
        for (int column = 0; column < GridSide; column++)
        {
            float x = (column + 0.5f) / GridSide - 0.5f, y = (row + 0.5f) / GridSide - 0.5f;
            var point = b.Object($"Check{row * GridSide + column + 1}", colliders.Transform, new Vector3(x * span.X * 0.92f, y * span.Y * 0.92f, -0.5f));
            point.Tag = "bee";
            point.AddComponent<BoxCollider>().Size = new Vector3(span.X / GridSide, span.Y / GridSide, BoxCollider.DrawnDepth);
        }

        var frame = b.Sprite("Nodel", "box/rub-frame", BoxAt, FrameOrder, scale: BoxScale);
        frame.GameObject.Pulse(1.03f, 0.7f);

    }

    // A child who stalls is shown what is next on the table: a design in the open tray, rubbing
    // the paper on, the ribbon icon, a ribbon in its tray, the sticker icon, a sticker, Next.
    private static void StallHint(SceneBuilder b, SceneBox scene, GameObject top, GameObject rubHand, GameObject[] iconHints,
        GameObject[] icons, GameObject next, Picked[] trays)
    {
        // The scene's own hands go while it shows.
        var hint = b.StallHint(iconHints.Prepend(rubHand).ToArray());
        TrayChoices(hint, trays[0], () => !scene.one, "a box design");
        var half = Art.Get("box/box-mask").WorldSize * BoxScale * 0.35f;
        hint.Trace(top, BoxAt + new Vector3(-half.X, half.Y, 0), BoxAt + new Vector3(half.X, -half.Y, 0),
            () => scene.one && GameManager.Instance.Box, "rub the paper on");
        hint.Tap(icons[1], () => !scene.two && scene.Pannels[1] is not { ActiveSelf: true }, "ribbons");
        TrayChoices(hint, trays[1], () => !scene.two, "a ribbon");
        hint.Tap(icons[2], () => scene.two && !scene.three && scene.Pannels[2] is not { ActiveSelf: true }, "stickers");
        TrayChoices(hint, trays[2], () => !scene.three, "a sticker");
        hint.Tap(next, () => scene.one && scene.two && scene.three, "next");
        hint.Progress = () => GameManager.Instance.CountRay + (scene.one ? 100 : 0) + (scene.two ? 200 : 0) + (scene.three ? 400 : 0);
    }

    // The open tray's choices, the first one in sight of its window (a tray scrolls, and a
    // choice slid out of the window is clipped away).
    private static void TrayChoices(PizzaPals.Game.StallHint hint, Picked tray, Func<bool> wanted, string name)
    {
        // Sight is asked of where the hand goes, not of usefulness: the tray's glide would
        // otherwise count as something done and keep putting the hand off.
        var window = tray.View.Viewport;
        foreach (var slot in tray.Slots)
        {
            var step = hint.Tap(slot.GameObject, () => wanted() && tray.Panel.ActiveInHierarchy, name);
            step.From = () => window == null || window.ScreenRect.Contains(slot.ScreenRect.Center) ? PizzaPals.Game.StallHint.MiddleOf(slot.GameObject) : null;
        }
    }

    // Box, ribbon and sticker icons; the last two sleep until the box is wrapped.
    /// <summary>The three icons, and the hands on the ribbon and sticker icons.</summary>
    private static (GameObject[] Icons, GameObject[] Hints) Icons(SceneBuilder b, GameObject controller)
    {
        var hints = new List<GameObject>();
        string[] names = { "box-icon", "ribon icon", "stickers icon" };
        string[] art = { "box/icon-box", "box/icon-ribbon", "box/icon-sticker" };
        var icons = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var icon = b.Sprite(names[i], art[i], new Vector3(IconX, IconY[i], 0), IconOrder);
            icons[i] = icon.GameObject;
            var collider = icon.Pressable();
            icon.Tap(controller, nameof(SceneBox.Select), i + 1);
            var pulse = icon.GameObject.Pulse(1.1f, 0.55f);
            if (i > 0)
            {
                var hint = b.Sprite(i == 1 ? SceneBox.RibbonHint : SceneBox.StickerHint, "shared/hand-pointer", HintOffset, IconOrder + 1,
                    icon.Transform, 0.8f);
                hint.Enabled = false;
                hints.Add(hint.GameObject);
                hint.GameObject.Bob(new Vector3(-0.2f, 0.2f, 0), 0.5f);
                collider.Enabled = false;
                pulse.AutoPlay = false;
                icon.Color = Color.White.WithAlpha(SleepingAlpha);
            }
        }
        return (icons, hints.ToArray());
    }

    // Along the bottom, three panels with a scroll view "Panel1" each; the box panel is open.
    private readonly record struct Picked(GameObject Panel, ScrollView View, UiRect[] Slots);

    private static Picked[] Pickers(SceneBuilder b, GameObject controller)
    {
        var canvas = b.Canvas("Canvas", 10);
        var boxes = Picker(b, canvas.Transform, "BoxPanel", Designs.Select(d => "box/box-" + d), controller, nameof(SceneBox.ToppingSelect), true);
        var ribbons = Picker(b, canvas.Transform, "RibbonPanel", Ribbons.Select(r => "box/ribbon-" + r), controller,
            nameof(SceneBox.ToppingSelect1), false);
        var stickers = Picker(b, canvas.Transform, "StickerPanel", Stickers.Select(s => "box/sticker-" + s), controller,
            nameof(SceneBox.ToppingSelect2), false);
        // A sticker pulled up out of its tray rides under the finger onto the box.
        var drag = stickers.Panel.AddComponent<StickerDrag>();
        drag.View = stickers.View;
        drag.Slots = stickers.Slots;
        drag.Ghost = b.Sprite("StickerGhost", "box/sticker-star", new Vector3(0, -20, 0), FrameOrder + 1, scale: BoxScale);
        drag.Ghost.Enabled = false;
        return new[] { boxes, ribbons, stickers };
    }

    private static Picked Picker(SceneBuilder b, Transform canvas, string name,
        IEnumerable<string> looks, GameObject controller, string message, bool open)
    {
        var panel = b.Image(name, "box/picker-panel", canvas, new Vector2(0, 120), anchor: new Vector2(0.5f, 0));
        var (view, content) = b.SideScroll("Panel1", panel.Transform, new Vector2(640, 160), 18);
        var slots = new List<UiRect>();

        int k = 0;
        foreach (var look in looks)
        {
            var slot = b.Image($"Choice{k + 1}", "box/slot", content, Vector2.Zero, size: new Vector2(140, 140));
            slots.Add(slot.GameObject.MustGet<UiRect>());
            var button = slot.GameObject.AddComponent<Button>();
            button.TargetGraphic = slot;
            button.OnClick.AddPersistentListener(controller, message, k);
            var sprite = Art.Get(look);
            float fit = 112f / Math.Max(sprite.PixelSize.X, sprite.PixelSize.Y);
            var picture = b.Image("Look", look, slot.Transform, Vector2.Zero, size: sprite.PixelSize * fit);
            picture.RaycastTarget = false;
            k++;
        }
        panel.GameObject.SetActive(open);
        return new Picked(panel.GameObject, view, slots.ToArray());
    }

    // Home, replay and rate, waiting at scale 0 until Next.
    private static void FinalButtons(SceneBuilder b, GameObject controller)
    {
        var group = b.Object("FinalBtn", null, new Vector3(0, -2.9f, 0));
        group.Transform.LocalScale = new Vector3(0, 0, 0);
        (string Name, string Art, float X, string Message)[] buttons =
        {
            ("Home", "shared/button-home", -1.8f, nameof(SceneBox.Home)),
            ("Replay", "shared/button-replay", 0f, nameof(SceneBox.Replay)),
            ("Rate", "shared/button-rate", 1.8f, nameof(SceneBox.Replay1)),
        };
        foreach (var (name, art, x, message) in buttons)
        {
            var button = b.Sprite(name, art, new Vector3(x, 0, 0), 720, group.Transform);
            button.Pressable();
            button.Tap(controller, message);
        }
    }
}
