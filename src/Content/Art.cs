using System.Collections.Concurrent;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// The game's pictures: SVG files under assets/art, looked up by their path without
/// the extension ("shared/button-next"). A missing or unreadable file is an error that
/// names the file as soon as a scene asks for it.
/// </summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Sprite> _sprites = new();
    private static string _root;

    /// <summary>The art folder: next to the program, or in the source tree when run from tests.</summary>
    public static string Root
    {
        get => _root ??= FindRoot();
        set { _root = value; _sprites.Clear(); }
    }

    public static Sprite Get(string path)
    {
        return _sprites.GetOrAdd(path, p =>
        {
            var file = Path.Combine(Root, p + ".svg");
            if (!File.Exists(file)) throw new FileNotFoundException($"art file \"{p}.svg\" is missing (looked in {Root})", file);
            try
            {
                var size = Sprite.ReadSvgSize(file);
                return new Sprite(Path.GetFileName(p), p + ".svg", size);
            }
            catch (Exception e) when (e is not FileNotFoundException)
            {
                throw new InvalidDataException($"art file \"{p}.svg\" cannot be read: {e.Message}", e);
            }
        });
    }

    /// <summary>Every art file, as paths without extension (for the contact sheet and checks).</summary>
    public static IEnumerable<string> All() =>
        Directory.Exists(Root)
            ? Directory.EnumerateFiles(Root, "*.svg", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/')[..^4])
                .OrderBy(p => p, StringComparer.Ordinal)
            : Enumerable.Empty<string>();

    private static string FindRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets", "art");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "Content", "assets", "art");
            if (Directory.Exists(candidate)) return candidate;
        }
        return beside;
    }
}
