using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A card or picture that is not open yet: a press gives a small side-to-side wiggle and a soft
/// knock, so a child sees it heard the tap and is simply closed, not broken. It leads nowhere.
/// </summary>
public sealed class LockedWiggle : Component
{
    /// <summary>How far the wiggle turns each way, in degrees.</summary>
    public float Angle = 8f;
    public float Duration = 0.45f;
    /// <summary>Side-to-side swings in one wiggle.</summary>
    public int Swings = 3;
    public AudioSource? Sound;

    private float _left = -1;

    public bool IsWiggling => _left >= 0;

    protected override void OnPointerDown()
    {
        if (IsWiggling) return; // a wiggle already running finishes first
        _left = Duration;
        Sound?.Play();
    }

    protected override void Update()
    {
        if (!IsWiggling) return;
        _left -= Time.DeltaTime;
        if (_left <= 0)
        {
            _left = -1;
            Transform.LocalRotation = Quaternion.Identity;
            return;
        }
        float t = 1 - _left / Duration;
        float degrees = Angle * (1 - t) * MathF.Sin(t * Swings * 2 * MathF.PI);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
    }
}
