using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// A hint hand that slides from what to grab to where it goes, again and again. The hand keeps
/// its own name (the drags show and hide its picture); a parent "hand path" does the moving.
/// </summary>
public static class HintPath
{
    /// <summary>From the hand-pointer picture's middle to its fingertip.</summary>
    public static readonly Vector3 Fingertip = new(-0.42f, 0.6f, 0);

    /// <returns>The path the hand rides on, with its <see cref="TweenAnimation"/>.</returns>
    public static GameObject Along(SceneBuilder b, GameObject hand, Vector3 from, Vector3 to, float seconds = 1.4f, bool shown = true)
    {
        var path = b.Object(hand.Name + " path", null, from - Fingertip);
        hand.Transform.SetParent(path.Transform, false);
        hand.Transform.LocalPosition = Vector3.Zero;
        hand.MustGet<SpriteRenderer>().Enabled = shown; // a hint hand is a picture
        path.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Move;
            t.EndValue = to - Fingertip;
            t.Duration = seconds;
            t.Ease = Ease.InOutSine;
            t.Loops = -1;
            t.LoopType = LoopType.Restart;
        });
        return path;
    }
}
