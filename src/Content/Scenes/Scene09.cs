using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Rolling the dough: a ball of dough on a floured table and a rolling pin above it. The child
/// pushes the pin up and down (it cannot leave the dough sideways) and the ball flattens, frame
/// by frame, into a round sheet. Then the pin rolls away and Next goes on to cutting the shape.
/// </summary>
public static class Scene09
{
    public const string Name = "Scene-09";
    public const int Frames = 12;

    public static readonly Vector3 DoughAt = new(0, -0.45f, 0);
    public static readonly Vector3 PinStart = new(0, 2.2f, 0);
    public static readonly Vector3 NextAt = new(2.1f, -4.05f, 0);
    public const float DoughScale = 0.88f;

    public static void Build(SceneBuilder b) => Build(b, "rolling/dough-roll-", nameof(DoughRollingScene.Next2));

    /// <summary>The rolling scene with its dough frames (<paramref name="rollArt"/> followed by 1 to 12)
    /// and the controller's hand-over that Next calls: the fruit pizza rolls its cookie dough here too.</summary>
    public static void Build(SceneBuilder b, string rollArt, string handOver)
    {
        b.Camera();
        b.Background("kitchen/table-background");
        Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);

        b.Sprite("flour", "rolling/flour-dust", DoughAt + new Vector3(-1.7f, -2.1f, 0), order: 1, scale: 1.1f);
        b.Sprite("flour (1)", "rolling/flour-dust", DoughAt + new Vector3(2.0f, -2.9f, 0), order: 1, scale: 0.8f);

        var frames = new Sprite[Frames];
        for (int i = 0; i < Frames; i++) frames[i] = Art.Get(rollArt + (i + 1));
        var dough = b.Sprite("Dough", rollArt + 1, DoughAt, order: 5, scale: DoughScale);
        dough.GameObject.With<MixiSprite>(m => m.MySprites = frames);
        dough.GameObject.AddSound("roll");

        var pin = b.Sprite("rolling-pin", "rolling/rolling-pin", PinStart, order: 20);
        pin.GameObject.AddComponent<Drag>();
        // A hand on the pin shows the way: up and down, for the first few seconds.
        var hint = b.Sprite("hint", "shared/hand-pointer", new Vector3(1.55f, -0.5f, 0), order: 21, parent: pin.Transform);
        hint.GameObject.Bob(new Vector3(0, -1.2f, 0), 0.9f);
        hint.GameObject.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Fade;
            t.EndFloat = 0;
            t.Duration = 0.5f;
            t.Delay = 4f;
        });

        var controller = b.Object("DoughRollingScene").AddComponent<DoughRollingScene>();
        controller.mixingkro = dough.GameObject;

        var next = b.Sprite("NextBtn", "shared/button-next", NextAt with { X = 5f }, order: 700);
        next.Pressable();
        next.Tap(controller.GameObject, handOver);

        // Stuck: push the pin down over the dough and back (rolling counts as doing something), then Next.
        var stall = b.StallHint().HidesHintsOn(pin.GameObject);
        stall.Progress = () => controller.mixingValue;
        stall.Drag(pin.GameObject, () => new Vector3(0, SpoonDrag.PinBottom, 0), () => pin.GameObject.GetComponent<DragFollow>() != null, "roll");
        stall.Tap(next.GameObject, name: "next");
    }
}
