namespace PizzaPals.Platform;

public enum RigidbodyType2D
{
    /// <summary>Falls, is pushed, bounces: the physics moves it.</summary>
    Dynamic,
    /// <summary>Moved by code or by its velocity; pushes dynamic bodies, is never pushed.</summary>
    Kinematic,
    /// <summary>Never moves by itself.</summary>
    Static,
}

[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

public enum ForceMode2D
{
    /// <summary>Newtons over the next physics step.</summary>
    Force,
    /// <summary>A kick that changes the velocity at once.</summary>
    Impulse,
}
