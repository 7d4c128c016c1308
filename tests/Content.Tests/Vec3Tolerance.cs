using System.Numerics;

namespace PizzaPals.Content.Tests;

/// <summary>Two points are equal when they lie within the tolerance of each other.</summary>
public sealed class Vec3Tolerance(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    public int GetHashCode(Vector3 v) => 0;
}
