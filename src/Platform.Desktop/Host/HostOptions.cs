namespace PizzaPals.Platform.Desktop;

/// <summary>How the desktop host runs: what the command line asked for.</summary>
public sealed class HostOptions
{
    /// <summary>The scene to start in; null means the first in the build order.</summary>
    public string? Scene { get; set; }

    /// <summary>Quit after this many frames (0: run until closed).</summary>
    public int Frames { get; set; }

    /// <summary>Folder for screenshots (one a second after each scene is entered, one at the last frame); null: none.</summary>
    public string? ScreenshotFolder { get; set; }

    /// <summary>With a screenshot folder: one more picture every so many seconds of game time in a scene (0: none).</summary>
    public double ScreenshotEvery { get; set; }

    public bool Mute { get; set; }

    /// <summary>Window size in pixels; null fits the window to the screen.</summary>
    public (int Width, int Height)? Windowed { get; set; }

    /// <summary>Simulated ads: on with --ads, off with --no-ads; unset, the setting "ads" decides (off by default).</summary>
    public bool? Ads { get; set; }

    /// <summary>The game clock runs this many times faster.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Every frame is exactly 1/60 s of game time, whatever the wall clock says (repeatable runs).</summary>
    public bool FixedStep { get; set; }

    /// <summary>Settings file; null: the user's config folder.</summary>
    public string? SettingsFile { get; set; }

    /// <summary>Where the album's pictures go instead of the user's data folder.</summary>
    public string? AlbumFolder { get; set; }

    /// <summary>The art folder (SVG files).</summary>
    public string? ArtRoot { get; set; }

    /// <summary>Where to write each scene's frame times at the end (--frame-report); null: no report.</summary>
    public string? FrameReportFile { get; set; }

    /// <summary>Where rasterised art is kept; null: the user's cache folder.</summary>
    public string? CacheFolder { get; set; }
}
