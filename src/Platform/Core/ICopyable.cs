namespace PizzaPals.Platform;

/// <summary>
/// A field value that knows how to copy itself when its component is instantiated,
/// pointing any references it holds at the copies (through <paramref name="remap"/>).
/// </summary>
public interface ICopyable
{
    object CopyFor(Func<object?, object?> remap);
}
