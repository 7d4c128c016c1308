namespace PizzaPals.Platform;

/// <summary>What a key track of an animation clip drives.</summary>
public enum AnimatedProperty
{
    /// <summary>Alpha of the object's sprite or UI image (anything with a colour).</summary>
    Alpha,
    /// <summary>Local scale x and y together (z is left alone).</summary>
    Scale,
    ScaleX,
    ScaleY,
    LocalX,
    LocalY,
    /// <summary>Local rotation about z, in degrees.</summary>
    RotationZ,
}
