using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// What the gummy kitchen's appliance and mould scenes share: the camera the finished dish
/// rides on ("KelvoCamera"), the hint hands, the dish with its food layer, the microwave on
/// the table and the appliance sounds.
/// </summary>
internal static class GummyKitchen
{
    /// <summary>From the tip of the hint hand's finger to the middle of its picture.</summary>
    public static readonly Vector3 Fingertip = new(0.42f, -0.6f, 0);

    public const int ApplianceOrder = 10, LightOrder = 11, DoorOrder = 12, PanelOrder = 13, DishOrder = 20, ButtonOrder = 700;

    /// <summary>The main camera, named as the appliances look it up.</summary>
    public static GameObject Camera(SceneBuilder b)
    {
        var camera = b.Camera();
        camera.Name = "KelvoCamera";
        return camera;
    }

    /// <summary>Puts a hint hand's fingertip on a point (in its parent's space when given) and shows it.</summary>
    public static void PointAt(GameObject hand, Vector3 target, Transform? parent = null, bool shown = true)
    {
        if (parent != null) hand.Transform.SetParent(parent, false);
        hand.Transform.LocalPosition = target + Fingertip;
        hand.MustGet<SpriteRenderer>().Enabled = shown; // a hint hand is a picture
    }

    /// <summary>
    /// The dish "Bowl": its own picture, child 0 its front (or an empty rim when it has none),
    /// child 1 the food that the appliance changes, between the two.
    /// </summary>
    public static GameObject Dish(SceneBuilder b, Vector3 at, string art, string? front, string food, Vector3 foodAt, float scale = 1f)
    {
        var dish = b.Sprite("Bowl", art, at, order: DishOrder, scale: scale).GameObject;
        if (front != null) b.Sprite("front", front, Vector3.Zero, order: DishOrder + 2, parent: dish.Transform);
        else b.Object("rim", dish.Transform);
        b.Sprite("food", food, foodAt, order: DishOrder + 1, parent: dish.Transform);
        return dish;
    }

    /// <summary>The appliance sounds: pick-up and drop, the hum, the bell.</summary>
    public static void Sounds(SceneBuilder b, string door, string hum, string bell)
    {
        b.Sound("Slim (1)", door);
        b.Sound("Slim (2)", hum, loop: true, volume: 0.8f);
        b.Sound("Slim (3)", bell);
    }

    /// <summary>A Next button waiting off screen to the right, breathing so it is noticed when it slides in.</summary>
    public static SpriteRenderer NextButton(SceneBuilder b, string name, Vector3 at, Transform? parent = null)
    {
        var next = b.Sprite(name, "shared/button-next", at, order: ButtonOrder, parent: parent);
        next.Pressable();
        next.GameObject.Pulse(1.08f, 0.6f);
        return next;
    }

    public static readonly Vector3 NextStart = new(4.6f, -3.9f, 0);
}

/// <summary>
/// The microwave on the kitchen table: its door (child 0), the light inside, the dial with its
/// hand ("Micro-time") and the start button ("Micro-button", asleep until the bell, with
/// "hand1" on it) on the panel at the right; the dish waits on the table in front with "hand"
/// on it. The scene controller "MicroWave" carries <see cref="MicroWaveScene"/>.
/// </summary>
internal static class MicrowaveCounter
{
    public static readonly Vector3 MicroAt = new(0.45f, 1.2f, 0);
    public static readonly Vector3 DoorAt = new(Drag4.DoorClosedX, 0.05f, 0);
    public static readonly Vector3 CavityAt = new(-0.51f, 0.05f, 0);
    public static readonly Vector3 DialAt = new(1.52f, 0.69f, 0);
    public static readonly Vector3 ButtonAt = new(1.52f, -0.5f, 0);
    public static readonly Vector3 DishRest = new(-1.1f, -3.0f, 0);
    /// <summary>The start button's look until the ding: greyed, so it does not call for a press yet.</summary>
    public static readonly Color Asleep = new(0.7f, 0.72f, 0.7f, 1f);

    /// <summary>The microwave's body and its start button, handed on to the hints.</summary>
    public sealed record Microwave(MicroWaveScene Scene, GameObject Body, GameObject Button);

    public static Microwave Build(SceneBuilder b, Feedback.Set feedback, GameObject dish, string cooked)
    {
        feedback.Smoke.Transform.Position = MicroWaveScene.FrontAt with { Z = 0, Y = MicroWaveScene.FrontAt.Y + 0.4f };
        feedback.TaskParticles.Transform.Position = MicroWaveScene.FrontAt with { Z = 0 };
        GummyKitchen.Sounds(b, "microwave-door", "microwave-hum", "microwave-ding");

        var controller = b.Object("MicroWave");
        var scene = controller.AddComponent<MicroWaveScene>();
        scene.Change = Art.Get(cooked);
        scene.SoundOne = feedback.SoundOne;

        var micro = b.Sprite("Micro", "gummy/microwave", MicroAt, order: GummyKitchen.ApplianceOrder).GameObject;
        var door = b.Sprite("Micro-door", "gummy/microwave-door", DoorAt, order: GummyKitchen.DoorOrder, parent: micro.Transform);
        // The door slides open in the game; its picture swings on the hinge, on the body.
        door.GameObject.With<DoorHinge>(h =>
        {
            h.ClosedX = Drag4.DoorClosedX;
            h.OpenX = Drag4.DoorOpenX;
        });
        b.Sprite("Micro-light", "gummy/microwave-light", CavityAt, order: GummyKitchen.LightOrder, parent: micro.Transform).Enabled = false;
        var dial = b.Sprite("Micro-time", "gummy/dial", DialAt, order: GummyKitchen.PanelOrder, parent: micro.Transform);
        b.Sprite("Micro-hand", "gummy/dial-hand", Vector3.Zero, order: GummyKitchen.PanelOrder + 1, parent: dial.Transform);
        var button = b.Sprite("Micro-button", "gummy/start-button", ButtonAt, order: GummyKitchen.PanelOrder, parent: micro.Transform);
        button.Pressable().Enabled = false;
        button.Color = Asleep; // lights up at the ding
        button.Tap(controller, nameof(MicroWaveScene.Open));
        GummyKitchen.PointAt(feedback.Hand1, Vector3.Zero, button.Transform, shown: false);

        dish.AddComponent<Drag4>();
        // The hand slides from the dish into the microwave, so a child sees where the dish goes.
        HintPath.Along(b, feedback.Hand, dish.Transform.Position, MicroAt + CavityAt);
        return new Microwave(scene, micro, button.GameObject);
    }

    /// <summary>
    /// A child who stalls is shown: carry the dish in, press start after the ding, then Next;
    /// and while the microwave works it wobbles when tapped.
    /// </summary>
    public static void Hints(SceneBuilder b, Feedback.Set feedback, Microwave microwave, GameObject dish, GameObject next)
    {
        b.Fidget(microwave.Body);
        var hint = b.StallHint(feedback.Hand, feedback.Hand1);
        hint.Drag(dish, () => MicroAt + CavityAt, StallHints.Has<Drag4>(dish), "carry in");
        var button = microwave.Button;
        hint.Tap(button, StallHints.Live(button), "start");
        hint.Tap(next, name: "next");
    }
}
