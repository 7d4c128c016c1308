using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>Endless gentle motions that tell a child "look here": pulse, bob and spin.</summary>
public static class Motion
{
    /// <summary>Breathes between the object's scale and the given one.</summary>
    public static TweenAnimation Pulse(this GameObject go, float scale, float duration) =>
        Endless(go, TweenAnimationKind.Scale, new Vector3(scale, scale, 1), duration, LoopType.Yoyo, Ease.InOutSine);

    /// <summary>Bobs back and forth by an offset from where it is.</summary>
    public static TweenAnimation Bob(this GameObject go, Vector3 offset, float duration)
    {
        var t = Endless(go, TweenAnimationKind.LocalMove, offset, duration, LoopType.Yoyo, Ease.InOutSine);
        t.IsRelative = true;
        return t;
    }

    /// <summary>Turns round and round (negative degrees: clockwise).</summary>
    public static TweenAnimation Spin(this GameObject go, float degreesPerLoop, float duration)
    {
        var t = Endless(go, TweenAnimationKind.LocalRotate, new Vector3(0, 0, degreesPerLoop), duration, LoopType.Restart, Ease.Linear);
        t.IsRelative = true;
        return t;
    }

    private static TweenAnimation Endless(GameObject go, TweenAnimationKind kind, Vector3 end, float duration, LoopType loop, Ease ease)
    {
        var t = go.AddComponent<TweenAnimation>();
        t.Kind = kind;
        t.EndValue = end;
        t.Duration = duration;
        t.Ease = ease;
        t.Loops = -1;
        t.LoopType = loop;
        return t;
    }
}
