using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A pancake that has lain still for a moment stays put, as if the syrup had set: it no longer
/// drifts or leans under the ones that come after. A tall stack of well placed pancakes so
/// stands as long as the child keeps stacking, while a badly placed one still slides off,
/// since it never lies still on the stack.
/// </summary>
public sealed class PancakeSettle : Component
{
    /// <summary>Seconds of lying still before it stays put (and counts): short, so the child sees the count rise as the pancake lands.</summary>
    public float SettleTime = 0.3f;

    /// <summary>Below this speed (units a second) it counts as still.</summary>
    public float StillSpeed = 0.05f;

    /// <summary>Below this turn (degrees a second) it counts as still.</summary>
    public float StillTurn = 3f;

    [NonSerialized] private float _still;

    public bool Settled => GetComponent<Rigidbody2D>() is { BodyType: RigidbodyType2D.Kinematic };

    protected override void FixedUpdate()
    {
        var body = GetComponent<Rigidbody2D>();
        if (body == null || body.BodyType != RigidbodyType2D.Dynamic)
        {
            _still = 0;
            return;
        }
        bool still = body.IsSleeping || (body.Velocity.Length() < StillSpeed && MathF.Abs(body.AngularVelocity) < StillTurn);
        _still = still ? _still + Time.FixedDeltaTime : 0f;
        if (_still + 1e-4f < SettleTime) return;
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        // Resting on the stack, it is sure to count.
        FindObjectOfType<Script2>()?.Settled();
    }
}
