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
    private static string? _root;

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

    /// <summary>The privacy statement that ships with the game, opened locally from the privacy button.</summary>
    public static string PrivacyStatement => Path.GetFullPath(Path.Combine(Root, "..", "privacy", "privacy.html"));

    /// <summary>Every art file the game was built with (paths without extension), whatever is on disk now.</summary>
    public static IReadOnlyList<string> Manifest()
    {
        using var stream = typeof(Art).Assembly.GetManifestResourceStream("art-manifest.txt")
            ?? throw new InvalidOperationException("the program was built without its list of art files");
        using var reader = new StreamReader(stream);
        var list = new List<string>();
        while (reader.ReadLine() is { } line)
            if (line.Trim().Length > 0) list.Add(line.Trim().Replace('\\', '/'));
        return list;
    }

    /// <summary>
    /// The art files that cannot be used, each with why: missing, empty, unreadable, not an
    /// SVG with a size. Checked in parallel; an untouched install checks in a few milliseconds.
    /// </summary>
    public static IReadOnlyList<string> Broken(IEnumerable<string>? paths = null)
    {
        var broken = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(paths ?? Manifest(), p =>
        {
            var file = Path.Combine(Root, p + ".svg");
            try
            {
                var info = new FileInfo(file);
                if (!info.Exists) broken.Add($"{p}.svg (missing)");
                else if (info.Length == 0) broken.Add($"{p}.svg (empty)");
                else CheckSvg(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Xml.XmlException or InvalidDataException)
            {
                broken.Add($"{p}.svg ({e.Message.Replace(file, "the file")})");
            }
        });
        return broken.OrderBy(b => b, StringComparer.Ordinal).ToList();
    }

    // The opening tag must give a size and the file must end where an SVG ends: a cut-off
    // file fails here, not mid-game. (Reading every file whole would cost far more at start.)
    private static void CheckSvg(string file)
    {
        _ = Sprite.ReadSvgSize(file);
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        var tail = new byte[Math.Min(64, stream.Length)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        if (!System.Text.Encoding.UTF8.GetString(tail).TrimEnd().EndsWith("</svg>", StringComparison.Ordinal))
            throw new InvalidDataException("it is cut off (no closing </svg>)");
    }

    private static string FindRoot() => FindRoot(AppContext.BaseDirectory);

    /// <summary>
    /// The art beside the program; only a build inside the source tree (tests, benches, dotnet
    /// run) falls back to the tree's own art. A release whose art is gone never picks up art
    /// from some folder above it: it reports its own folder missing.
    /// </summary>
    internal static string FindRoot(string programFolder)
    {
        var beside = Path.Combine(programFolder, "assets", "art");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(programFolder); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "PizzaPals.slnx"))) continue;
            var within = Path.GetRelativePath(dir.FullName, programFolder).Replace('\\', '/');
            bool buildOutput = within.Split('/') is [("src" or "tests" or "bench"), _, "bin", ..];
            var tree = Path.Combine(dir.FullName, "src", "Content", "assets", "art");
            return buildOutput && Directory.Exists(tree) ? tree : beside;
        }
        return beside;
    }
}
