namespace PizzaPals.Platform.Desktop;

/// <summary>An art file that cannot be drawn: missing, not an SVG, or of no size. The message names the file.</summary>
public sealed class ArtException(string message, Exception? inner = null) : Exception(message, inner);
