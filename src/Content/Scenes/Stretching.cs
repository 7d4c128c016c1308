using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Stretching the dough: two hands hold the dough on the table, one at each side. Pulling them
/// apart widens the dough and swings the gauge's needle from green to red; a full pull fills a
/// quarter of the power bar with a burst of stars. After four the dough gives way, the hands
/// let go and the finale buttons come in: stretch again, home, rate, back, and on to poking.
/// </summary>
public static class Stretching
{
    public const string Name = "Stretching";

    /// <summary>The line the hands move along, and the dough's middle.</summary>
    public const float HandY = -0.2f;

    /// <summary>How far the hands pull for a full stretch (the reference distance of each side).</summary>
    public const float Reach = 3.1f;

    public static readonly Vector3 Middle = new(0, HandY, 0);

    // The hands rest 1 below their holder, so it sits 1 above their line; it draws their
    // resting places in to where the dough's edges are at rest.
    private static readonly Vector3 HandsHolder = new(0, HandY + 1, 0);
    private const float HandsSpread = 0.8f;

    // The finale buttons' holder: its local row (x -4 .. -1) spread across the screen and centred;
    // "stretch again" (local -5, -3) has a holder of its own that puts it under the row's middle.
    private static readonly Vector3 ButtonsHolder = new(3.25f, -2.45f, 0);
    private static readonly Vector3 AgainHolder = new(6.5f, -2.45f, 0);
    private static readonly Vector3 ButtonsSpread = new(1.3f, 0.6f, 1);

    /// <summary>How far a hand may pull: a full pull still reaches the red, and the dough stays on screen.</summary>
    public const float HandLimit = 3.15f;
    private const float ButtonSize = 1.25f;

    private const int DoughOrder = 10;

    /// <summary>Where the hands rest, in the world.</summary>
    public static float HandRestX => TovoScene10Stretch.RightHandHome.X * HandsSpread;

    /// <summary>The scale of each dough half with the hands at rest: inside the band that arms a pull.</summary>
    public static float RestScale => -(HandRestX / Reach) - 0.1f;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("kitchen/table-background");
        Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        var stars = b.Scene.Roots.First(r => r.Name == "StarParticle");
        stars.Transform.Position = Middle + new Vector3(0, 0.6f, 0);
        stars.AddSound("sparkle"); // every full pull rings as its stars burst

        var controller = b.Object("TovoScene10Stretch").AddComponent<TovoScene10Stretch>();

        b.Sprite("shadow", "kitchen/shadow", Middle + new Vector3(0, -1.55f, 0), order: DoughOrder - 1, scale: 1.9f);
        Half(b, "MBMix3", "stretching/dough-half-right", new Vector2(0, 0.5f));
        Half(b, "MBMix1", "stretching/dough-half-left", new Vector2(1, 0.5f));
        var given = b.Object("MBMix5", null, Middle);
        var sheet = b.Sprite("given", "stretching/dough-stretch-5", Vector3.Zero, order: DoughOrder + 2, parent: given.Transform);
        sheet.Transform.LocalScale = new Vector3(1.05f, 1.05f, 1); // 6.2 units wide: edge to edge, not past them
        sheet.Enabled = false;

        var p1 = b.Object("p1", null, Middle);
        var p2 = b.Object("p2", null, Middle + new Vector3(-Reach, 0, 0));
        var p3 = b.Object("p3", null, Middle + new Vector3(Reach, 0, 0));

        var holder = b.Object("Hands", null, HandsHolder);
        holder.Transform.LocalScale = new Vector3(HandsSpread, 1, 1);
        var left = Hand(b, DragBounds1.LeftHand, "stretching/hand-left", TovoScene10Stretch.LeftHandHome, holder.Transform);
        Hand(b, DragBounds1.RightHand, "stretching/hand-right", TovoScene10Stretch.RightHandHome, holder.Transform);
        left.GameObject.With<DragBounds1>(d =>
        {
            d.BoundonY = true;
            d.BoundOn = new Vector3(0, HandY, 0);
            d.isOnDownSoundPlay = true;
            d.HandLimit = HandLimit;
            d.mouseDownItemSound = Audio.SoundLibrary.Get("stretch");
            d.p1 = p1;
            d.p2 = p2;
            d.p3 = p3;
        });

        Arrow(b, "arrow 1", "stretching/arrow-left", -1);
        Arrow(b, "arrow 1 (1)", "stretching/arrow-right", 1);
        Gauge(b);
        PowerBar(b);
        Finale(b, controller.GameObject);
    }

    // A dough half, pinned at its flat side to the middle; mirrored, it grows outwards.
    private static void Half(SceneBuilder b, string name, string art, Vector2 pivot)
    {
        var r = b.Sprite(name, null, Middle, order: DoughOrder);
        var picture = Art.Get(art);
        r.Sprite = new Sprite(picture.Name, picture.ArtPath, picture.PixelSize, pivot);
        r.Transform.LocalScale = new Vector3(RestScale, 1, 1);
    }

    private static SpriteRenderer Hand(SceneBuilder b, string name, string art, Vector3 home, Transform holder)
    {
        var r = b.Sprite(name, art, home, order: 20, parent: holder);
        r.Transform.LocalScale = new Vector3(1 / HandsSpread, 1, 1);
        r.GameObject.AddComponent<BoxCollider>();
        return r;
    }

    private static void Arrow(SceneBuilder b, string name, string art, int side)
    {
        var r = b.Sprite(name, art, new Vector3(side * 2.2f, HandY - 1.5f, 0), order: 30, scale: 0.85f);
        r.GameObject.Bob(new Vector3(side * 0.3f, 0, 0), 0.5f);
    }

    // The gauge above the dough; its needle sits on the hub and starts on green.
    private static void Gauge(SceneBuilder b)
    {
        var gauge = b.Sprite("gauge", "stretching/gauge", 0, 2.45f, order: 5);
        var needle = b.Sprite("Needle", "stretching/gauge-needle", 0, -0.74f, order: 6, parent: gauge.Transform, scale: 0.9f);
        needle.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
    }

    private static void PowerBar(SceneBuilder b)
    {
        var canvas = b.Canvas("PowerCanvas", order: 10);
        var at = new Vector2(45, 462);
        b.Image("PowerFrame", "stretching/power-bar-frame", canvas.Transform, at);
        var fill = b.Image("InnerBar", "stretching/power-bar-fill", canvas.Transform, at + new Vector2(0, 3));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        fill.RaycastTarget = false;

        // A star in each quarter of the bar, lit as each full pull fills it.
        var stars = new Image[4];
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i] = b.Image("Star" + (i + 1), "stretching/star-empty", canvas.Transform, at + new Vector2(-147 + 98 * i, 3),
                size: new Vector2(64, 64));
            stars[i].RaycastTarget = false;
        }
        canvas.GameObject.With<PowerStars>(p =>
        {
            p.Stars = stars;
            p.Full = Art.Get("stretching/star-full");
            p.Empty = Art.Get("stretching/star-empty");
        });
    }

    // Off screen below until the dough gives way; their holder spreads the row to fit a child's finger.
    private static void Finale(SceneBuilder b, GameObject controller)
    {
        var holder = b.Object("FinaleButtons", null, ButtonsHolder);
        holder.Transform.LocalScale = ButtonsSpread;
        var again = b.Object("AgainButton", null, AgainHolder);
        again.Transform.LocalScale = ButtonsSpread;
        var rest = FinaleButton(b, "RestBtn", "shared/button-replay", again.Transform);
        rest.Tap(controller, nameof(TovoScene10Stretch.ResetItems));
        FinaleButton(b, "Home", "shared/button-home", holder.Transform).Tap(controller, nameof(TovoScene10Stretch.H));
        FinaleButton(b, "Rate", "shared/button-rate", holder.Transform).Tap(controller, nameof(TovoScene10Stretch.Rate));
        FinaleButton(b, "Back", "shared/button-back", holder.Transform).Tap(controller, nameof(TovoScene10Stretch.R));
        var forward = FinaleButton(b, "Forward", "shared/button-forward", holder.Transform);
        forward.GameObject.With<SceneSwitch>(s => s.SceneCall = 15);
        forward.Tap(forward.GameObject, nameof(SceneSwitch.Next1));
        forward.GameObject.With<ShineEffect>(s => s.Pause = 0.6f);
    }

    private static SpriteRenderer FinaleButton(SceneBuilder b, string name, string art, Transform holder)
    {
        var r = b.Sprite(name, art, new Vector3(0, -13, 0), order: 700, parent: holder);
        float size = ButtonSize / r.Sprite!.WorldSize.X; // just drawn from its art
        r.Transform.LocalScale = new Vector3(size / ButtonsSpread.X, size / ButtonsSpread.Y, 1);
        r.Pressable();
        return r;
    }
}
