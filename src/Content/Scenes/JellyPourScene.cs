using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Pouring the mould: an empty two-part gummy mould lies on the table. A bowl of melted
/// cherry jelly waits in front with a hand on it; carried over the mould it rises, pours the
/// left half full and goes; then a bowl of apple jelly hops in and pours the right half. The
/// full mould comes forward, a cheer, and Next goes through the loading screen to the freezer.
/// The small skip button at the top right goes straight to baking the cookie base.
/// </summary>
public static class JellyPourScene
{
    public const string Name = "GummyPizzaScene3";

    public static readonly Vector3 MouldAt = new(0, 0.75f, 0);
    public const float MouldScale = 0.8f;
    /// <summary>The middles of the mould's two compartments, in the mould's own space.</summary>
    public static readonly Vector3[] HalfAt = { new(-0.81f, -0.046f, 0), new(0.81f, -0.046f, 0) };
    public static readonly Vector3 SecondBowlStart = new(-5.5f, -1.95f, 0);
    public static readonly Vector3 NextAt = new(2f, -3.6f, 0);
    public static readonly Vector3 SkipAt = new(2.7f, 4.35f, 0);

    public const int MouldOrder = 10, HalfOrder = 11, PourOrder = 15;

    public static void Build(SceneBuilder b)
    {
        GummyKitchen.Camera(b);
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        b.Sound("Slim (1)", "jelly-squish");
        b.Sound("Slim (2)", "jelly-pour");
        feedback.TaskParticles.Transform.Position = Drag5.MouldForwardAt;

        var controller = b.Object("MicroWave");
        controller.AddComponent<MouldScene>().SoundOne = feedback.SoundOne;

        var mould = b.Sprite("Mould", "gummy/mould", MouldAt, order: MouldOrder, scale: MouldScale);
        b.Sprite("cherry half", "gummy/mould-half-left", HalfAt[0], order: HalfOrder, parent: mould.Transform).Transform.LocalScale = Vector3.Zero;
        b.Sprite("apple half", "gummy/mould-half-right", HalfAt[1], order: HalfOrder, parent: mould.Transform).Transform.LocalScale = Vector3.Zero;

        // Each bowl pours over its own half: the stream leaves the bowl towards that side. Both
        // hold the child's melted cherry jelly (the second is the rest of it): no other jelly was made.
        var bowls = new[]
        {
            Bowl(b, Drag5.FirstBowl, Drag5.SecondBowlRest, Drag5.FirstPourAt, -0.75f),
            Bowl(b, Drag5.SecondBowl, SecondBowlStart, Drag5.SecondPourAt, 0.95f),
        };
        GummyKitchen.PointAt(feedback.Hand, Drag5.SecondBowlRest);

        var next = GummyKitchen.NextButton(b, "NextBtn", NextAt with { X = GummyKitchen.NextStart.X });
        next.Tap(controller, nameof(MouldScene.Next2));
        var skip = b.Sprite("skip", "cutting/button-skip", SkipAt, order: GummyKitchen.ButtonOrder, scale: 0.85f);
        skip.Pressable();
        skip.Tap(controller, nameof(MouldScene.Next3));

        // Stuck: each bowl over the mould in turn, then Next.
        var hint = b.StallHint(feedback.Hand);
        foreach (var bowl in bowls)
            hint.Drag(bowl, () => mould.Transform.Position, StallHints.Has<Drag5>(bowl), bowl.Name);
        hint.Tap(next.GameObject, name: "next");
    }

    /// <summary>Where the drops meet the jelly filling the mould (world y).</summary>
    public const float JellyTop = 0.9f;
    public const float DropSpeed = 0.9f, DropGravity = 5f;
    public static readonly Color Cherry = Color.FromHex("#F2476A");

    // Child 0 the jelly, 1 the bowl's front, 2 its spout (where the stream starts), 3 the pour.
    private static GameObject Bowl(SceneBuilder b, string name, Vector3 at, Vector3 pourAt, float pourX)
    {
        var bowl = b.Sprite(name, "gummy/glass-bowl", at, order: GummyKitchen.DishOrder).GameObject;
        b.Sprite("jelly", "gummy/jelly-melted-pink", new Vector3(0, 0.2f, 0), order: GummyKitchen.DishOrder + 1, parent: bowl.Transform);
        b.Sprite("front", "gummy/glass-bowl-front", Vector3.Zero, order: GummyKitchen.DishOrder + 2, parent: bowl.Transform);
        var spout = new Vector3(pourX, -0.3f, 0);
        b.Object("spout", bowl.Transform, spout);
        var pour = b.Pour("pour", bowl.Transform, spout, "gummy/jelly-drop", Cherry, PourOrder, 80,
            DropSpeed, new FloatRange(0.22f, 0.36f), direction: 270);
        // A thick stream that stays jelly-coloured all the way down and ends in the mould: each
        // drop lives just as long as its fall from the spout (where the bowl pours) to the jelly.
        pour.SpreadAngle = 8;
        pour.Gravity = new Vector2(0, -DropGravity);
        float fall = pourAt.Y + spout.Y - JellyTop;
        float life = (-DropSpeed + MathF.Sqrt(DropSpeed * DropSpeed + 2 * DropGravity * fall)) / DropGravity;
        pour.Lifetime = new FloatRange(life - 0.02f, life);
        pour.EndAlpha = 0.85f;
        pour.Duration = Drag5.PourStart + Drag5.PourTime;
        // The bowl is still on its way up for the first half second: no drops on the table meanwhile.
        pour.GameObject.With<PourWhenThere>(w => w.Delay = Drag5.PourStart);
        bowl.AddComponent<Drag5>();
        return bowl;
    }
}
