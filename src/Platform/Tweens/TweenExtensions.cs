using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// The everyday tweens: <c>transform.MoveTo(p, 2f)</c>, <c>sprite.FadeTo(0f, 1f)</c>, ...
/// Each is owned by the target's object and starts from wherever the target is once its
/// delay is over. One-axis moves leave the other axes free for other tweens.
/// </summary>
public static class TweenExtensions
{
    // ---- position ----

    public static Tween MoveTo(this Transform t, Vector3 end, float duration) =>
        Add(t, ValueTween.Vector3(() => t.Position, v => t.Position = v, end, duration));

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        Add(t, ValueTween.Vector3(() => t.LocalPosition, v => t.LocalPosition = v, end, duration));

    public static Tween MoveX(this Transform t, float x, float duration) =>
        Add(t, ValueTween.Float(() => t.Position.X, v => t.Position = t.Position with { X = v }, x, duration));

    public static Tween MoveY(this Transform t, float y, float duration) =>
        Add(t, ValueTween.Float(() => t.Position.Y, v => t.Position = t.Position with { Y = v }, y, duration));

    public static Tween MoveZ(this Transform t, float z, float duration) =>
        Add(t, ValueTween.Float(() => t.Position.Z, v => t.Position = t.Position with { Z = v }, z, duration));

    public static Tween LocalMoveX(this Transform t, float x, float duration) =>
        Add(t, ValueTween.Float(() => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, x, duration));

    public static Tween LocalMoveY(this Transform t, float y, float duration) =>
        Add(t, ValueTween.Float(() => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, y, duration));

    public static Tween LocalMoveZ(this Transform t, float z, float duration) =>
        Add(t, ValueTween.Float(() => t.LocalPosition.Z, v => t.LocalPosition = t.LocalPosition with { Z = v }, z, duration));

    /// <summary>Hops to a world point; the height is added along world +y on top of the straight path.</summary>
    public static Tween JumpTo(this Transform t, Vector3 end, float height, int jumps, float duration) =>
        Add(t, new JumpTween(() => t.Position, v => t.Position = v, end, height, jumps, duration));

    /// <summary>Hops to a point in the parent's space; the height is added along the parent's +y.</summary>
    public static Tween LocalJumpTo(this Transform t, Vector3 end, float height, int jumps, float duration) =>
        Add(t, new JumpTween(() => t.LocalPosition, v => t.LocalPosition = v, end, height, jumps, duration));

    // ---- scale ----

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) =>
        Add(t, ValueTween.Vector3(() => t.LocalScale, v => t.LocalScale = v, end, duration));

    /// <summary>The same scale on all three axes.</summary>
    public static Tween ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end), duration);

    public static Tween ScaleX(this Transform t, float x, float duration) =>
        Add(t, ValueTween.Float(() => t.LocalScale.X, v => t.LocalScale = t.LocalScale with { X = v }, x, duration));

    public static Tween ScaleY(this Transform t, float y, float duration) =>
        Add(t, ValueTween.Float(() => t.LocalScale.Y, v => t.LocalScale = t.LocalScale with { Y = v }, y, duration));

    /// <summary>Kicks the scale out by strength (added to the current scale) and wobbles it back to exactly where it was.</summary>
    public static Tween PunchScale(this Transform t, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        Add(t, new PunchTween(() => t.LocalScale, v => t.LocalScale = v, strength, duration, vibrato, elasticity));

    // ---- rotation ----

    /// <summary>Turns the world rotation to Euler angles (degrees), each the short way round.</summary>
    public static Tween RotateTo(this Transform t, Vector3 angles, float duration) =>
        Add(t, new RotationTween(() => t.Rotation, q => t.Rotation = q, angles, duration, RotateMode.Shortest));

    public static Tween LocalRotateTo(this Transform t, Vector3 angles, float duration) =>
        Add(t, new RotationTween(() => t.LocalRotation, q => t.LocalRotation = q, angles, duration, RotateMode.Shortest));

    /// <summary>Adds Euler angles (degrees, about the world axes) to the current rotation; (0, 0, -360) is one full turn.</summary>
    public static Tween RotateBy(this Transform t, Vector3 angles, float duration) =>
        Add(t, new RotationTween(() => t.Rotation, q => t.Rotation = q, angles, duration, RotateMode.Add));

    /// <summary>Adds Euler angles about the parent's axes to the local rotation.</summary>
    public static Tween LocalRotateBy(this Transform t, Vector3 angles, float duration) =>
        Add(t, new RotationTween(() => t.LocalRotation, q => t.LocalRotation = q, angles, duration, RotateMode.Add));

    // ---- colour and fill ----

    /// <summary>Fades the alpha only, so a tint running at the same time keeps its colour.</summary>
    public static Tween FadeTo(this IColorTarget target, float alpha, float duration) =>
        AddTo(target, ValueTween.Float(() => target.Color.A, a => target.Color = target.Color with { A = a }, alpha, duration));

    public static Tween ColorTo(this IColorTarget target, Color end, float duration) =>
        AddTo(target, ValueTween.Color(() => target.Color, c => target.Color = c, end, duration));

    /// <summary>Drives a fill amount (0 to 1).</summary>
    public static Tween FillTo(this IFillTarget target, float amount, float duration) =>
        AddTo(target, ValueTween.Float(() => target.FillAmount, f => target.FillAmount = f, amount, duration));

    // ---- pause, play and kill every tween of an object ----

    public static int PauseTweens(this GameObject go) => go.Engine.Tweens.Pause(go);
    public static int PlayTweens(this GameObject go) => go.Engine.Tweens.Play(go);
    public static int KillTweens(this GameObject go, bool complete = false) => go.Engine.Tweens.Kill(go, complete);
    public static int PauseTweens(this Transform t) => t.GameObject.PauseTweens();
    public static int PlayTweens(this Transform t) => t.GameObject.PlayTweens();
    public static int KillTweens(this Transform t, bool complete = false) => t.GameObject.KillTweens(complete);

    private static Tween Add(Transform t, Tween tween) => t.GameObject.Engine.Tweens.Add(tween, t.GameObject, t);

    // A colour or fill target that is a component belongs to its object; anything else to no one.
    private static Tween AddTo(object target, Tween tween)
    {
        if (target == null) throw new ArgumentNullException(nameof(target));
        var owner = (target as Component)?.GameObject;
        var tweens = owner?.Engine.Tweens ?? Engine.Running.Tweens;
        return tweens.Add(tween, owner, target);
    }
}
