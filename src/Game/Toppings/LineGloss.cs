using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The shine on a stroke of jelly sauce: a thin, light line that follows its parent's line a
/// little up and to the left, so the sauce looks wet and glossy. Put it on a child of the line
/// template, with a line renderer of its own; every stroke copied from the template then shines.
/// Only the points the stroke gained since the last frame (and the two before them, which the
/// drawing may still move) are written again.
/// </summary>
public sealed class LineGloss : Component
{
    /// <summary>How far the shine sits from the middle of the sauce, in world units.</summary>
    public Vector3 Shift = new(-0.04f, 0.05f, 0);

    protected override void LateUpdate()
    {
        var sauce = Transform.Parent?.GameObject.GetComponent<LineRenderer>();
        var shine = GameObject.GetComponent<LineRenderer>();
        if (sauce == null || shine == null) return;
        int n = sauce.PositionCount;
        int from = Math.Max(0, Math.Min(shine.PositionCount, n) - 2);
        if (shine.PositionCount != n) shine.PositionCount = n;
        for (int i = from; i < n; i++) shine.SetPosition(i, sauce.GetPosition(i) + Shift);
    }
}
