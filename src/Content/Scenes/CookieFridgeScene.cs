using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Chilling the cookie: a tall fridge stands in the kitchen and the cut cookie waits on a tray
/// in front of it. Picked up, the fridge opens; dropped on it, the cookie slides onto the
/// shelf, the door shuts with a shiver of frost and the snowflake light pulses while the fridge
/// hums. At the bell a hand points at the fridge; a press opens it and the chilled cookie comes
/// out to the front. Next goes straight on to spreading the cream.
/// </summary>
public static class CookieFridgeScene
{
    public const string Name = "FruitPizzaScene04";

    public static readonly Vector3 FridgeAt = new(0, 1.45f, 0);
    public const float FridgeScale = 0.85f;
    public static readonly Vector3 TrayAt = new(-0.6f, -3.0f, 0);
    public const float CookieScale = 0.42f;
    /// <summary>Narrower than the fridge, so nothing of the tray shows past its sides once it is inside.</summary>
    public const float TrayScale = 0.6f;
    public static readonly Vector3 NextAt = new(5f, -4.0f, 0);
    public const int FridgeOrder = 5, TrayOrder = 20, CookieOrder = 21, ButtonOrder = 700;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Object("KelvoCamera", null, new Vector3(0, 0, Camera.DefaultZ));
        var bg = b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        b.Sound("Slim (1)", "pop");
        b.Sound("Slim (2)", "hum", loop: true, volume: 0.6f);
        b.Sound("Slim (3)", "bell");
        feedback.Smoke.Transform.Position = FridgeAt + new Vector3(0, 0.4f, 0);

        int shape = Math.Clamp(GameManager.Instance.pizzaDough, 0, Scene03.Shapes.Length - 1);
        var controller = b.Object("FruitPizzaScene");
        var scene = controller.AddComponent<FruitPizzaScene>();
        scene.Chnage1 = Art.Get("fruit/fridge-open");
        scene.SoundOne = feedback.SoundOne;
        scene.PizzaDough = Scene03.Shapes.Select(s => Art.Get("fruit/cookie-" + s)).ToArray();
        scene.PizzaDough1 = Scene03.Shapes.Select(s => Art.Get("fruit/cookie-cold-" + s)).ToArray();

        // "bg": child 0 the fridge (what the cookie is dropped on, and pressed at the bell),
        // child 1 a puff of frost that swells and goes when the door shuts.
        var fridge = b.Sprite("Fridge", "fruit/fridge-closed", FridgeAt, order: FridgeOrder, parent: bg.Transform, scale: FridgeScale);
        fridge.Pressable().Enabled = false;
        fridge.Tap(controller, nameof(FruitPizzaScene.Open));
        var frost = b.Sprite("FrostPuff", "shared/smoke-puff", FridgeAt + new Vector3(0, 1.4f, 0), order: FridgeOrder + 200,
            parent: bg.Transform, scale: 0.01f);
        frost.Color = new Color(0.85f, 0.95f, 1f, 0.9f);
        frost.GameObject.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Scale;
            t.EndValue = new Vector3(1.6f, 1.6f, 1);
            t.Duration = 0.6f;
            t.Ease = Ease.OutBack;
            t.Loops = 2; // a puff that swells and is gone again
            t.LoopType = LoopType.Yoyo;
            t.AutoPlay = false;
        });
        // The snowflake light on the door breathes while the fridge works; it is on the door,
        // so it shows only while the door is shut.
        var badge = b.Sprite("Micro", "fruit/frost-badge", FridgeAt + new Vector3(0, 1.42f, 0), order: 160, scale: 0.8f);
        badge.GameObject.With<ShownWithLook>(s =>
        {
            s.Of = fridge;
            s.Look = Art.Get("fruit/fridge-closed");
        });

        // "Bowl": the tray (child 0 its rim light, child 1 the cookie, which chills inside).
        var tray = b.Sprite("Bowl", "fruit/tray", TrayAt, order: TrayOrder, scale: TrayScale);
        b.Object("TrayRim", tray.Transform);
        b.Sprite("Dough (2)", "fruit/cookie-" + Scene03.Shapes[shape], new Vector3(0, 0.55f, 0), order: CookieOrder,
            parent: tray.Transform, scale: CookieScale / TrayScale);
        var grip = tray.GameObject.AddComponent<BoxCollider2D>();
        grip.Size = new Vector2(3.8f, 3.6f);
        grip.Offset = new Vector2(0, 0.6f);
        tray.GameObject.AddComponent<FruitPizzaDrag>().Par = new[] { Art.Get("fruit/fridge-closed"), Art.Get("fruit/fridge-open") };

        HintPath.Along(b, feedback.Hand, TrayAt + new Vector3(0, 0.6f, 0), FridgeAt); // from the cookie into the fridge
        feedback.Hand1.Transform.Position = FridgeAt + new Vector3(0.6f, -0.6f, 0);

        var next = b.Sprite("NextBtn", "shared/button-next", NextAt, order: ButtonOrder);
        next.Pressable();
        next.Tap(controller, nameof(FruitPizzaScene.NextLevel1));
        next.GameObject.Pulse(1.1f, 0.6f);

        // Stuck: carry the cookie into the fridge, open it at the bell, then Next. While it
        // chills there is the fridge to tap for a wobble.
        var stall = b.StallHint(feedback.Hand, feedback.Hand1);
        stall.Drag(tray.GameObject, () => FridgeAt, () => tray.Transform.Parent == null, "into the fridge");
        stall.Tap(fridge.GameObject, name: "open");
        stall.Tap(next.GameObject, name: "next");
        b.Fidget(fridge.GameObject, "boing");
    }
}
