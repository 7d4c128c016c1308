using System.Diagnostics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Finds the TrueType font the game writes with: asks fontconfig (fc-match) for a round,
/// bold sans face and the fonts it would fall back to, then tries the usual DejaVu places.
/// Each is loaded before it is taken: a damaged file is named in the log and the next one
/// is tried. No font at all is a clear error.
/// </summary>
public static class FontLocator
{
    public const string Pattern = "DejaVu Sans:style=Bold";

    /// <summary>The font that ships with the game, next to the program (every system has it, then).</summary>
    public static string Bundled => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans-Bold.ttf");

    private static readonly string[] KnownPlaces =
    {
        Bundled,
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
    };

    private static readonly string[] Usable = { ".ttf", ".otf", ".ttc" };

    /// <param name="fcMatch">fontconfig's answer: font files, best first, one a line.</param>
    /// <param name="damage">Why a font file cannot be used, or null when it loads (tests stand in their own).</param>
    public static string Find(Func<string, string?>? fcMatch = null, IEnumerable<string>? knownPlaces = null, Func<string, string?>? damage = null)
    {
        fcMatch ??= RunFcMatch;
        damage ??= Damage;
        string? fromFontconfig = null;
        try { fromFontconfig = fcMatch(Pattern)?.Trim(); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException) { }
        var offered = (fromFontconfig ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (var candidate in offered.Concat(knownPlaces ?? KnownPlaces).Distinct())
        {
            if (!IsUsable(candidate)) continue;
            var why = damage(candidate);
            if (why == null) return candidate;
            Log.Warning($"font file {candidate} cannot be used ({why}); trying the next font");
        }
        string? first = offered.FirstOrDefault();
        throw new FileNotFoundException(
            $"no TrueType font found that loads: fc-match \"{Pattern}\" gave {(first == null ? "nothing" : $"\"{first}\"")}; " +
            "install fontconfig and a TrueType font (fonts-dejavu-core)");
    }

    /// <summary>Null when the file loads as a font and can measure text; else why not.</summary>
    public static string? Damage(string file)
    {
        try
        {
            var fonts = new FontStashSharp.FontSystem();
            fonts.AddFont(File.ReadAllBytes(file));
            var size = fonts.GetFont(24).MeasureString("Pizza Pals 0123");
            return size.X > 0 ? null : "it draws no letters";
        }
        catch (Exception e)
        {
            return e.Message;
        }
    }

    private static bool IsUsable(string path) =>
        !string.IsNullOrEmpty(path) && Usable.Contains(Path.GetExtension(path).ToLowerInvariant()) && File.Exists(path);

    private static string? RunFcMatch(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("--sort");
        start.ArgumentList.Add("--format=%{file}\\n");
        start.ArgumentList.Add(pattern);
        using var process = Process.Start(start);
        if (process == null) return null;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(5000);
        return process.ExitCode == 0 ? output : null;
    }
}
