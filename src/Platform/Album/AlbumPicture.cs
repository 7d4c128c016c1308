namespace PizzaPals.Platform;

/// <summary>One picture in the album: its file, the line it came from, when it was taken and its size in pixels.</summary>
public sealed record AlbumPicture(string File, string Line, DateTime Taken, int Width, int Height);
