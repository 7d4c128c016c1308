using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Hint = PizzaPals.Game.StallHint;

namespace PizzaPals.Content;

/// <summary>
/// The hand that comes when a child is stuck (<see cref="Hint"/>), and the wobble of
/// things to touch while waiting (<see cref="Fidget"/>), as scene definitions set them up.
/// A scene makes its hint once and lists its steps in order:
/// <code>
/// var hint = b.StallHint(feedback.Hand);          // the scene's own hands go while it shows
/// hint.Drag(dish, micro, () => !dropped);          // carry the dish into the microwave
/// hint.Tap(button, () => !opened);                 // then press the start button
/// </code>
/// </summary>
public static class StallHints
{
    public const string Name = "StallHint";
    public const int HandOrder = 860, RingOrder = 859, TrailOrder = 858, TrailDots = 6;

    /// <summary>The UI hand's canvas: above every panel, under the grown-ups' gate.</summary>
    public const int UiHandOrder = 4000;

    /// <summary>
    /// The scene's stall hint: the hand, the ring of a tap and the dots of a drag, all hidden
    /// until a child stalls. <paramref name="sceneHands"/> are the scene's own hint hands, hidden
    /// while this one shows; the "hint" hands on tap items (<see cref="Feedback.HintOnTap"/>)
    /// of the items passed to <see cref="HidesHintsOn"/> join them.
    /// </summary>
    public static Hint StallHint(this SceneBuilder b, params GameObject[] sceneHands)
    {
        var root = b.Object(Name);
        var hint = root.AddComponent<Hint>();
        hint.Hand = Piece(b, "StallHand", "shared/hand-pointer", root, HandOrder, 1f);
        hint.Ring = Piece(b, "StallRing", "shared/ring", root, RingOrder, 1f);
        hint.Ring.MustGet<SpriteRenderer>().Color = Color.FromHex("#FFFFFF");
        hint.Trail = new GameObject[TrailDots];
        for (int i = 0; i < TrailDots; i++)
        {
            hint.Trail[i] = Piece(b, "StallDot" + i, "shared/glitter-dot", root, TrailOrder, 1.6f);
            hint.Trail[i].MustGet<SpriteRenderer>().Color = Color.FromHex("#FFE08A");
        }
        hint.Fingertip = HintPath.Fingertip;
        UiHand(b, hint);
        foreach (var hand in sceneHands)
            if (hand != null) hint.SceneHands.Add(hand);
        return hint;
    }

    // A step on a UI button (a picker panel) is pointed at by a hand of the UI, drawn above every
    // panel: the world hand would be drawn under them. It sits on a reference-sized layer of its own.
    private static void UiHand(SceneBuilder b, Hint hint)
    {
        var canvas = b.Canvas("StallHintCanvas", UiHandOrder);
        var layer = b.Object("StallHandLayer", canvas.Transform);
        layer.AddComponent<UiRect>().Place(UiKit.Centre, Vector2.Zero, new Vector2(720, 1080));
        var hand = b.Image("StallHandUi", "shared/hand-pointer", layer.Transform, Vector2.Zero);
        hand.RaycastTarget = false;
        hand.Enabled = false;
        hint.GameObject.With<StallHintUi>(u =>
        {
            u.Hint = hint;
            u.Hand = hand.GetComponent<UiRect>();
        });
    }

    /// <summary>Also hides, while the stall hint shows, the "hint" hands that sit on these items.</summary>
    public static Hint HidesHintsOn(this Hint hint, params GameObject[] items)
    {
        foreach (var item in items)
            for (int i = 0; i < item.Transform.ChildCount; i++)
                if (item.Transform.GetChild(i).GameObject is { Name: "hint" } hand) hint.SceneHands.Add(hand);
        return hint;
    }

    /// <summary>A step that draws over an area (no item to grab): the hand slides across it.</summary>
    public static Hint.Step Trace(this Hint hint, GameObject area, Vector3 from, Vector3 to, Func<bool> useful, string name = "trace")
    {
        return hint.Add(new Hint.Step
        {
            Kind = Hint.Kind.Drag, Item = area, From = () => from, To = () => to, Useful = useful, NeedsCollider = false, Name = name,
        });
    }

    /// <summary>Useful while the object carries a component of this kind (a drag that goes at its drop, a button that goes once used).</summary>
    public static Func<bool> Has<T>(GameObject go) where T : Component =>
        () => go.Alive() && go.GetComponent<T>() is { IsDestroyPending: false };

    /// <summary>Useful while the object is there with a collider switched on.</summary>
    public static Func<bool> Live(GameObject go) =>
        () => go.Alive() && go.ActiveInHierarchy && Hint.HasLiveCollider(go, activeOnly: false);

    /// <summary>
    /// Makes a thing to touch while waiting: a tap on it wobbles it with <paramref name="sound"/>
    /// and a sparkle. World objects wobble on their picture; UI images on their rectangle.
    /// </summary>
    public static Fidget Fidget(this SceneBuilder b, GameObject target, string sound = "boing", GameObject? area = null)
    {
        var fidget = target.AddComponent<Fidget>();
        fidget.Area = area;
        fidget.Sound = b.Sound(target.Name + " fidget", sound, volume: 0.8f);
        if (target.GetComponent<UiRect>() is { } rect)
        {
            // In the UI the stars are images beside the figure, drawn above the screen.
            fidget.Squash = 0.06f;
            // The stars fly out past the figure's edge, whatever its size.
            var size = rect.SizeDelta;
            fidget.SparkReach = MathF.Max(130f, MathF.Max(size.X, size.Y) / 2 + 50f);
            fidget.Sparks = new GameObject[8];
            for (int i = 0; i < fidget.Sparks.Length; i++)
            {
                // A UI image always has a parent: the canvas at least.
                var star = b.Image(target.Name + " star" + i, "shared/star-particle", target.Transform.Parent!, Vector2.Zero);
                star.RaycastTarget = false;
                star.Enabled = false;
                fidget.Sparks[i] = star.GameObject;
            }
            return fidget;
        }
        var sparkle = b.Sparkles(target.Name + " sparkle", target.Transform.Position, order: 850);
        sparkle.BurstCount = 10;
        sparkle.StartSpeed = new FloatRange(1.2f, 2.6f);
        fidget.Sparkle = sparkle;
        return fidget;
    }

    private static GameObject Piece(SceneBuilder b, string name, string art, GameObject root, int order, float scale)
    {
        var r = b.Sprite(name, art, Vector3.Zero, order, root.Transform, scale);
        r.Enabled = false;
        return r.GameObject;
    }
}
