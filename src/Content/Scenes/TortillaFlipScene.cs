using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The tortilla griddle. A tortilla slides onto the hot griddle and a spatula comes up beside
/// it; a hand shows the spatula going under the tortilla. The child pushes the spatula under
/// it, the tortilla lifts, turns over and lands toasted side up on the spatula, which takes it
/// away. A second tortilla and a second spatula come; after the second flip Next slides in and
/// goes on, through the loading screen, to the sauce and cheese.
/// </summary>
public static class TortillaFlipScene
{
    public const string Name = "MexicanPizzaScene02";

    public static readonly Vector3 TortillaWaiting = new(-6f, 1.78f, 0);
    public static readonly Vector3 SpatulaWaiting = new(5.2f, -1.68f, 0);
    public static readonly Vector3 NextAt = new(5f, -4.05f, 0);
    public const float SpatulaScale = 1.2f;

    public const int FlourOrder = 5, SpatulaOrder = 10, TortillaOrder = 20, ButtonOrder = 700;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("mexican/griddle-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        feedback.Smoke.Transform.Position = MexicanPizzaScene02.TortillaAt + new Vector3(0, 0.6f, 0);
        b.Sound("Slim (1)", "spatula-slide");
        b.Sound("Slim (2)", "tortilla-flip");

        var controller = b.Object("MexicanPizzaScene02");
        controller.With<MexicanPizzaScene02>(c => c.Change = Art.Get("mexican/tortilla-turned"));

        var flour = b.Sprite("flour", "mexican/flour-cloud", MexicanPizzaScene02.TortillaAt, FlourOrder);
        flour.Color = Color.White.WithAlpha(0);
        flour.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);

        b.Sprite("Bread1", "mexican/tortilla-raw", TortillaWaiting, TortillaOrder);
        b.Sprite("Bread2", "mexican/tortilla-raw", TortillaWaiting, TortillaOrder);
        var first = Spatula(b, "Spoon");
        var second = Spatula(b, "Spoon1");

        var next = b.Sprite("NextButton", "shared/button-next", NextAt, ButtonOrder, scale: 0.9f);
        next.Pressable();
        next.Tap(controller, nameof(MexicanPizzaScene02.NextLevel));
        next.GameObject.Pulse(0.98f, 0.6f);

        HintHand(b, feedback.Hand);

        // Stuck: the spatula that has come in goes under the tortilla on the griddle, then Next.
        var hint = b.StallHint(feedback.Hand);
        hint.Drag(first, () => MexicanPizzaScene02.TortillaAt, () => first.GetComponent<Drag8>() != null, "flip the first");
        hint.Drag(second, () => MexicanPizzaScene02.TortillaAt, () => second.GetComponent<Drag8>() != null, "flip the second");
        hint.Tap(next.GameObject, name: "next");

        // The griddle is hot: a moment after the scene opens the first tortilla comes.
        b.Object("Start").With<JumpIn>(j =>
        {
            j.DelayIn = 0.3f;
            j.TimeIn = 0.2f;
            j.MoveFrom = Vector3.Zero;
            j.TargetObject = controller;
            j.MethodName = nameof(MexicanPizzaScene02.NextItem);
        });
    }

    private static GameObject Spatula(SceneBuilder b, string name)
    {
        var spatula = b.Sprite(name, "mexican/spatula", SpatulaWaiting, SpatulaOrder, scale: SpatulaScale);
        spatula.Pressable();
        spatula.GameObject.AddComponent<Drag8>();
        spatula.GameObject.Pulse(SpatulaScale * 1.04f, 0.5f);
        return spatula.GameObject;
    }

    // The hand slides from the spatula to the tortilla and again, hidden until the spatula has come in.
    private static void HintHand(SceneBuilder b, GameObject hand) =>
        HintPath.Along(b, hand, MexicanPizzaScene02.SpatulaAt + new Vector3(0.5f, -0.4f, 0),
            MexicanPizzaScene02.TortillaAt + new Vector3(0.4f, -0.6f, 0), shown: false);
}
