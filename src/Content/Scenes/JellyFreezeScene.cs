using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Freezing the jelly: the full mould waits on the table in front of a tall freezer. Held,
/// the freezer's door swings open; carried in, the mould goes onto the shelf, the door shuts,
/// the light inside comes on and cold mist drifts while the freezer hums. At the bell a hand
/// points at the freezer; pressed, it opens and the jelly comes out set and frosty, the
/// freezer leaves and Next goes through the loading screen to cutting the jelly shapes.
/// </summary>
public static class JellyFreezeScene
{
    public const string Name = "GummyPizzaScene4";
    /// <summary>Cut the jelly shapes.</summary>
    public const int SceneCall = 11;

    public static readonly Vector3 FreezerAt = new(0.55f, 0.9f, 0);
    public static readonly Vector3 LightAt = new(0, -0.25f, 0);
    public static readonly Vector3 HandleAt = new(1.0f, -0.2f, 0);
    public static readonly Vector3 TrayRest = new(-1.0f, -3.25f, 0);
    public const float TrayScale = 0.62f;

    public static void Build(SceneBuilder b)
    {
        GummyKitchen.Camera(b);
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        GummyKitchen.Sounds(b, "freezer-door", "freezer-hum", "bell");
        var mist = feedback.Smoke;
        mist.Transform.Position = new Vector3(0, -2.2f, 0);
        mist.StartColor = new Color(0.85f, 0.95f, 1f, 0.8f);
        mist.Loop = true;
        mist.SpreadAngle = 160;
        feedback.TaskParticles.Transform.Position = FreezerScene.FrontAt with { Z = 0 };

        var controller = b.Object("Freezer");
        controller.With<FreezerScene>(f =>
        {
            f.Chnage = Art.Get("gummy/mould-jelly-frozen");
            f.Chnage1 = Art.Get("gummy/freezer-door-swung");
            f.SceneCall = SceneCall;
            f.SoundOne = feedback.SoundOne;
        });

        var freezer = b.Sprite("Micro", "gummy/freezer", FreezerAt, order: GummyKitchen.ApplianceOrder);
        b.Sprite("Micro-door", "gummy/freezer-door", Drag6.DoorClosedAt, order: GummyKitchen.DoorOrder, parent: freezer.Transform);
        b.Sprite("Micro-light", "gummy/freezer-light", LightAt, order: GummyKitchen.LightOrder, parent: freezer.Transform).Enabled = false;
        freezer.Pressable().Enabled = false;
        freezer.Tap(controller, nameof(FreezerScene.Open));
        GummyKitchen.PointAt(feedback.Hand1, HandleAt, freezer.Transform, shown: false);

        var tray = GummyKitchen.Dish(b, TrayRest, "gummy/mould", null, "gummy/mould-jelly", Vector3.Zero, TrayScale);
        tray.AddComponent<Drag6>().Par = new[] { Art.Get("gummy/freezer-door"), Art.Get("gummy/freezer-door-open") };
        HintPath.Along(b, feedback.Hand, TrayRest, FreezerAt); // from the mould into the freezer

        var next = GummyKitchen.NextButton(b, "NextBtn", GummyKitchen.NextStart);
        next.Tap(controller, nameof(FreezerScene.NextLevel));

        // Stuck: the mould into the freezer, the freezer at the bell, then Next; a tap while it
        // works makes it wobble.
        b.Fidget(freezer.GameObject);
        var hint = b.StallHint(feedback.Hand, feedback.Hand1);
        hint.Drag(tray, () => FreezerAt, StallHints.Has<Drag6>(tray), "carry in");
        hint.Tap(freezer.GameObject, StallHints.Live(freezer.GameObject), "open");
        hint.Tap(next.GameObject, name: "next");
    }
}
