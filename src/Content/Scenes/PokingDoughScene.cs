using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;


namespace PizzaPals.Content.Scenes;

/// <summary>
/// Poking the dough: the flat dough lies on the kitchen table, a finger hovers over it, and
/// every press pokes a dimple where it lands (the dough wobbles). Ten seconds in, a cheer
/// and the Next button, which goes on to rolling.
/// </summary>
public static class PokingDoughScene
{
    public const string Name = "Poking";

    public static readonly Vector3 DoughAt = new(0, -0.7f, 0);
    /// <summary>The fingertip waits on the dough, a little right of its middle, where a poke goes.</summary>
    public static readonly Vector3 HandRest = new(0.7f, 0.1f, 0);
    public static readonly Vector3 NextAt = new(2.25f, -3.95f, 0);
    public const int DoughOrder = 10;

    // The round dough takes presses in the square that fits inside it, so no dimple lands off the dough.
    private const float PressableShare = 0.74f;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("kitchen/table-background");
        Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);

        b.Sprite("shadow", "kitchen/shadow", DoughAt + new Vector3(0, -2.25f, 0), order: DoughOrder - 1, scale: 1.6f);
        var dough = b.Sprite("MBMix3", "poking/dough-flat", DoughAt, order: DoughOrder);
        dough.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        dough.Pressable().Size = dough.LocalSize * PressableShare;
        dough.GameObject.AddComponent<EatScript>().HandHome = HandRest;

        DepthMask(b);
        b.Sound("EatSound", "poke");

        var hand = b.Object("Han", null, HandRest);
        var finger = b.Sprite("finger", "poking/finger", 0, 0.94f, order: 60, parent: hand.Transform);
        finger.GameObject.Bob(new Vector3(0, -0.3f, 0), 0.6f);

        b.Object("Poking").AddComponent<Game.Poking>();

        var next = b.Sprite("Next", "shared/button-next", NextAt + new Vector3(3, 0, 0), order: 700);
        next.Pressable();
        next.GameObject.With<SceneSwitch>(s => s.SceneCall = 4);
        next.Tap(next.GameObject, nameof(SceneSwitch.Next1));
        next.GameObject.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Move;
            t.EndValue = NextAt;
            t.Duration = 0.6f;
            t.Delay = Game.Poking.PraiseAfter;
            t.Ease = Ease.OutBack;
        });

        // Stuck: poke the dough (until Next has come), then Next.
        var stall = b.StallHint(hand);
        stall.Tap(dough.GameObject, () => next.Transform.Position.X > NextAt.X + 0.01f, "poke");
        stall.Tap(next.GameObject, name: "next");
    }

    // One dimple: a hole-shaped mask that hides the dough under it, with the dimple drawn on top.
    // The template waits far below the table until a press copies it.
    private static void DepthMask(SceneBuilder b)
    {
        var template = b.Object("DepthMask", null, new Vector3(0, -40, 0));
        var mask = template.AddComponent<SpriteMask>();
        mask.Sprite = Art.Get("poking/hole");
        mask.AlphaCutoff = 0.9f;
        b.Sprite("dimple", "poking/hole", 0, 0, order: DoughOrder + 1, parent: template.Transform);
    }
}
