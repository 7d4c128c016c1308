using System.Diagnostics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Finds the TrueType font the game writes with: asks fontconfig (fc-match) for a round,
/// bold sans face, then tries the usual DejaVu places. No font at all is a clear error.
/// </summary>
public static class FontLocator
{
    public const string Pattern = "DejaVu Sans:style=Bold";

    private static readonly string[] KnownPlaces =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
    };

    private static readonly string[] Usable = { ".ttf", ".otf", ".ttc" };

    public static string Find(Func<string, string> fcMatch = null, IEnumerable<string> knownPlaces = null)
    {
        fcMatch ??= RunFcMatch;
        string fromFontconfig = null;
        try { fromFontconfig = fcMatch(Pattern)?.Trim(); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException) { }
        if (IsUsable(fromFontconfig)) return fromFontconfig;
        foreach (var place in knownPlaces ?? KnownPlaces)
            if (IsUsable(place)) return place;
        throw new FileNotFoundException(
            $"no TrueType font found: fc-match \"{Pattern}\" gave {(string.IsNullOrEmpty(fromFontconfig) ? "nothing" : $"\"{fromFontconfig}\"")}; " +
            "install fontconfig and a TrueType font (fonts-dejavu-core)");
    }

    private static bool IsUsable(string path) =>
        !string.IsNullOrEmpty(path) && Usable.Contains(Path.GetExtension(path).ToLowerInvariant()) && File.Exists(path);

    private static string RunFcMatch(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("--format=%{file}");
        start.ArgumentList.Add(pattern);
        using var process = Process.Start(start);
        if (process == null) return null;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(5000);
        return process.ExitCode == 0 ? output : null;
    }
}
