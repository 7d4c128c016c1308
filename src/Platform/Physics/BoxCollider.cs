/*
 * Keeps a box in its object's local space and answers ray and bounds queries through the
 * transform's matrix. Raycast takes the ray into that space and narrows one span of t over the
 * three axes with Slab. Reading Size or Center first runs Resolve, which takes over the drawn size
 * once, unless a size was set before.
 */
using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A box with depth, for ray casts from the camera (checkpoints, hands, surfaces).
/// Size and Center are in the object's own units. Sized from a sprite it is 0.2 deep.
/// </summary>
public sealed class BoxCollider : Collider
{
    public const float DrawnDepth = 0.2f;

    private Vector3 _size = Vector3.One;
    private Vector3 _center;
    private bool _sized;
    private bool _centerSet;

    public Vector3 Size
    {
        get { Resolve(); return _size; }
        // A size set before Resolve has succeeded also ends the sizing from the drawing, so the
        // centre then stays zero unless set too.
        set { _size = Vector3.Abs(value); _sized = true; }
    }

    public Vector3 Center
    {
        get { Resolve(); return _center; }
        set { _center = value; _centerSet = true; }
    }

    public override Bounds Bounds
    {
        get
        {
            var m = Transform.LocalToWorld;
            var h = Size / 2f;
            var c = Center;
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            for (int i = 0; i < 8; i++)
            {
                // The low three bits of i pick the side on x, y and z: i = 5 gives +X, -Y, +Z.
                var corner = c + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
                var w = Vector3.Transform(corner, m);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    internal override float Depth => Transform.TransformPoint(Center).Z;

    public override bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var inverse)) return false;
        // In the box's own space the ray keeps its parameter, so t stays a world distance.
        var o = Vector3.Transform(ray.Origin, inverse);
        var d = Vector3.TransformNormal(ray.Direction, inverse);
        var h = Size / 2f;
        var min = Center - h;
        var max = Center + h;
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        if (!Slab(o.X, d.X, min.X, max.X, ref near, ref far)) return false;
        if (!Slab(o.Y, d.Y, min.Y, max.Y, ref near, ref far)) return false;
        if (!Slab(o.Z, d.Z, min.Z, max.Z, ref near, ref far)) return false;
        // A negative near means the ray starts inside the box or has it behind.
        if (near < 0 || near > maxDistance) return false;
        hit = new RaycastHit(this, ray.GetPoint(near), near);
        return true;
    }

    /// <summary>
    /// Cuts near..far down to the stretch between two faces; false when none is left. Origin -5,
    /// dir 1 and faces -1 and 1 give 4 to 6.
    /// </summary>
    private static bool Slab(float origin, float dir, float min, float max, ref float near, ref float far)
    {
        const float eps = 1e-6f;
        if (MathF.Abs(dir) < 1e-12f) return origin >= min - eps && origin <= max + eps;
        float t1 = (min - origin) / dir, t2 = (max - origin) / dir;
        if (t1 > t2) (t1, t2) = (t2, t1);
        if (t1 > near) near = t1;
        if (t2 < far) far = t2;
        return near <= far + eps;
    }

    private void Resolve()
    {
        if (_sized || GameObject == null) return;
        // Nothing drawn yet: the default box stands and the next read asks again.
        if (!TryDrawnBox(out var size, out var center)) return;
        _size = new Vector3(size, DrawnDepth);
        if (!_centerSet) _center = new Vector3(center, 0);
        _sized = true;
    }
}
