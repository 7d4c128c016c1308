using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// Tweens of the current engine from component code: plain getter/setter tweens, and
/// pause, play and kill of every tween of a target. The common transform, colour and fill
/// tweens are extension methods (<see cref="TweenExtensions"/>).
/// </summary>
public static class Tweens
{
    private static TweenManager Manager => Engine.Running.Tweens;

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration, GameObject? owner = null) =>
        Manager.Add(ValueTween.Float(getter, setter, end, duration), owner);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, GameObject? owner = null) =>
        Manager.Add(ValueTween.Vector2(getter, setter, end, duration), owner);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, GameObject? owner = null) =>
        Manager.Add(ValueTween.Vector3(getter, setter, end, duration), owner);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration, GameObject? owner = null) =>
        Manager.Add(ValueTween.Color(getter, setter, end, duration), owner);

    /// <summary>Turns a rotation to (or, with <see cref="RotateMode.Add"/>, by) Euler angles in degrees.</summary>
    public static Tween Rotate(Func<Quaternion> getter, Action<Quaternion> setter, Vector3 angles, float duration,
                               GameObject? owner = null, RotateMode mode = RotateMode.Shortest) =>
        Manager.Add(new RotationTween(getter, setter, angles, duration, mode), owner);

    /// <summary>Kicks a value out by strength and wobbles it back to where it was.</summary>
    public static Tween Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration,
                              int vibrato = 10, float elasticity = 1f, GameObject? owner = null) =>
        Manager.Add(new PunchTween(getter, setter, strength, duration, vibrato, elasticity), owner);

    /// <summary>Carries a position to an end point in hops of the given height.</summary>
    public static Tween Jump(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float height, int jumps, float duration,
                             GameObject? owner = null) =>
        Manager.Add(new JumpTween(getter, setter, end, height, jumps, duration), owner);

    /// <summary>Pauses every tween of a game object (or its transform), or of exactly that component or tween.</summary>
    public static int Pause(object target) => Manager.Pause(target);

    public static int Play(object target) => Manager.Play(target);

    public static int Kill(object target, bool complete = false) => Manager.Kill(target, complete);

    public static bool IsTweening(object target) => Manager.IsTweening(target);
}
