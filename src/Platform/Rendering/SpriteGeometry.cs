using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>Rectangles around a pivot and their world boxes, shared by sprites and masks.</summary>
internal static class SpriteGeometry
{
    /// <summary>The rectangle in the object's own space; the pivot is measured from the bottom-left corner.</summary>
    public static (Vector2 Min, Vector2 Max) LocalRect(Vector2 size, Vector2 pivot, bool flipX, bool flipY)
    {
        var min = -pivot * size;
        var max = (Vector2.One - pivot) * size;
        // A flip mirrors the picture about the object's origin, so an off-centre pivot moves the box.
        if (flipX) (min.X, max.X) = (-max.X, -min.X);
        if (flipY) (min.Y, max.Y) = (-max.Y, -min.Y);
        return (min, max);
    }

    /// <summary>The world axis-aligned box around the four corners, after position, rotation and scale of the whole chain.</summary>
    public static Bounds WorldBounds(Transform t, (Vector2 Min, Vector2 Max) rect)
    {
        var m = t.LocalToWorld;
        var a = Vector3.Transform(new Vector3(rect.Min.X, rect.Min.Y, 0), m);
        var b = Vector3.Transform(new Vector3(rect.Max.X, rect.Min.Y, 0), m);
        var c = Vector3.Transform(new Vector3(rect.Max.X, rect.Max.Y, 0), m);
        var d = Vector3.Transform(new Vector3(rect.Min.X, rect.Max.Y, 0), m);
        return Bounds.FromMinMax(Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)), Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d)));
    }
}
