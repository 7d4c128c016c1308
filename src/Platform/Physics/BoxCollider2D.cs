using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>A rectangle: Size and Offset in the object's own units, scaled and turned with it.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;
    private Vector2 _offset;
    private bool _sized;
    private bool _centerSet;

    public Vector2 Size
    {
        get { Resolve(); return _size; }
        set { _size = new Vector2(MathF.Abs(value.X), MathF.Abs(value.Y)); _sized = true; }
    }

    public Vector2 Offset
    {
        get { Resolve(); return _offset; }
        set { _offset = value; _centerSet = true; }
    }

    public override Bounds Bounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            WorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            float z = Depth;
            return Bounds.FromMinMax(new Vector3(min, z), new Vector3(max, z));
        }
    }

    public override bool OverlapPoint(Vector2 point)
    {
        if (!Affine2D.Of(Transform).TryInvert(point, out var local)) return false;
        var h = Size / 2f;
        var d = local - Offset;
        // A hair of slack so a point on the edge counts despite rounding.
        const float eps = 1e-5f;
        return MathF.Abs(d.X) <= h.X + eps && MathF.Abs(d.Y) <= h.Y + eps;
    }

    internal override void WorldCorners(Span<Vector2> into) => Affine2D.Of(Transform).Corners(Offset, Size, into);

    internal override void LocalBox(out Vector2 size, out Vector2 center)
    {
        size = Size;
        center = Offset;
    }

    // Sized from the sprite once one is there; until then 1 x 1 and asking again.
    private void Resolve()
    {
        if (_sized || GameObject == null) return;
        if (!TryDrawnBox(out var size, out var center)) return;
        _size = size;
        if (!_centerSet) _offset = center;
        _sized = true;
    }
}
