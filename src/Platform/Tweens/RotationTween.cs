using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// Turns a rotation toward Euler angles in degrees: each angle the short way round
/// (<see cref="RotateMode.Shortest"/>), or by adding the angles on top of the start rotation
/// about the outer axes (<see cref="RotateMode.Add"/>; relative tweens add too).
/// </summary>
public sealed class RotationTween : Tween
{
    private readonly Func<Quaternion> _get;
    private readonly Action<Quaternion> _set;
    private readonly Vector3 _angles;
    private readonly RotateMode _mode;
    private bool _adding;
    private Quaternion _fromRotation, _toRotation;
    private Vector3 _fromAngles, _turn;

    internal RotationTween(Func<Quaternion> get, Action<Quaternion> set, Vector3 angles, float duration, RotateMode mode)
        : base(duration) => (_get, _set, _angles, _mode) = (get, set, angles, mode);

    protected override void Capture()
    {
        _fromRotation = _get();
        _adding = _mode == RotateMode.Add || IsRelative;
        if (_adding)
        {
            _turn = _angles;
            _toRotation = Quaternion.Concatenate(_fromRotation, Euler.ToQuaternion(_angles));
            return;
        }
        _fromAngles = Euler.FromQuaternion(_fromRotation);
        _turn = new Vector3(Euler.Signed(_angles.X - _fromAngles.X),
                            Euler.Signed(_angles.Y - _fromAngles.Y),
                            Euler.Signed(_angles.Z - _fromAngles.Z));
        _toRotation = Euler.ToQuaternion(_angles);
    }

    protected override void Apply(float eased, float linear)
    {
        if (eased == 0f) { _set(_fromRotation); return; }
        if (eased == 1f) { _set(_toRotation); return; }
        _set(_adding
            ? Quaternion.Concatenate(_fromRotation, Euler.ToQuaternion(_turn * eased))
            : Euler.ToQuaternion(_fromAngles + _turn * eased));
    }
}
