using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A kitchen friend that dances when tapped: its sound, a whole turn and a hop to its spot
/// and back, twice. A tap while it is still dancing is let go, so it always lands home.
/// </summary>
[Requires(typeof(Collider))]
public sealed class PLaying : Component
{
    public static readonly Vector3 HopTo = new(2f, -2.09f, 0f);

    [NonSerialized] private Tween? _hop;

    public bool Dancing => _hop is { IsPlaying: true };

    protected override void OnPointerDown()
    {
        if (Dancing) return;
        GetComponent<AudioSource>()?.Play();
        Transform.RotateBy(new Vector3(0, 0, -360f), 1f).Loops(2, LoopType.Yoyo);
        _hop = Transform.JumpTo(HopTo with { Z = Transform.Position.Z }, 1f, 1, 1f).Loops(2, LoopType.Yoyo);
    }
}
