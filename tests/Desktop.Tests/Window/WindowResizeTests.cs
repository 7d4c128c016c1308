using System.Diagnostics;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

/// <summary>
/// Resizing, minimising and restoring the window while the game runs: every picture taken
/// afterwards is the window's new size with the 2:3 game area letterboxed in its middle, and
/// pictures keep coming (they are taken on the game's clock, so a stalled frame loop takes none).
/// </summary>
public sealed class WindowResizeTests : IClassFixture<DisplayServer>
{
    private static readonly Color Letterbox = Color.FromHex("#2A1A12");
    private readonly DisplayServer _display;

    public WindowResizeTests(DisplayServer display) => _display = display;

    [SkippableFact]
    public void Resized_minimised_and_restored_the_picture_stays_letterboxed_and_frames_keep_coming()
    {
        Skip.If(_display.Unavailable != null, _display.Unavailable);
        var xdotool = AppProcess.FindOnPath("xdotool");
        Skip.If(xdotool == null, "xdotool is not installed (apt-get install xdotool)");
        var root = AppProcess.TempFolder("resize");
        var shots = Path.Combine(root, "shots");
        var env = AppProcess.IsolatedEnvironment(root);
        env["DISPLAY"] = _display.Display;

        using var app = AppProcess.Start(new[]
        {
            "--scene", "DesktopTest", "--mute", "--windowed", "600", "600", "--settings", Path.Combine(root, "settings.json"),
            "--screenshot", shots, "--screenshot-every", "1",
        }, env);
        Assert.True(app.WaitFor("first frame presented"), app.Output);
        var window = Run(xdotool, "search", "--sync", "--name", "Pizza Pals").Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1].Trim();

        AssertLetterboxed(NextShot(shots, app, DateTime.MinValue, 600, 600), 600, 600);

        foreach (var (w, h) in new[] { (900, 600), (500, 1000) })
        {
            var asked = DateTime.UtcNow;
            Run(xdotool, "windowsize", window, $"{w}", $"{h}");
            AssertLetterboxed(NextShot(shots, app, asked, w, h), w, h);
        }

        // Minimised: a window manager unmaps the window; without one, unmapping is what it would do.
        Run(xdotool, "windowminimize", window);
        Run(xdotool, "windowunmap", window);
        Thread.Sleep(1500);
        Assert.False(app.Process.HasExited, "the game ended while minimised:\n" + app.Output);
        var restored = DateTime.UtcNow;
        Run(xdotool, "windowmap", window);
        Run(xdotool, "windowactivate", window);
        AssertLetterboxed(NextShot(shots, app, restored, 500, 1000), 500, 1000);

        Assert.DoesNotContain("[Error]", app.Output);
    }

    // The first picture written after a moment at the window's size: several in a row, so one
    // taken while the window was still changing does not count.
    private static RgbaImage NextShot(string folder, AppProcess.Running app, DateTime after, int width, int height)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Assert.False(app.Process.HasExited, "the game ended:\n" + app.Output);
            var newest = Directory.Exists(folder)
                ? new DirectoryInfo(folder).GetFiles("*.png").Where(f => f.LastWriteTimeUtc > after.AddMilliseconds(300)).OrderBy(f => f.LastWriteTimeUtc).ToList()
                : new List<FileInfo>();
            foreach (var file in newest)
            {
                RgbaImage image;
                try { image = Screenshot.LoadPng(file.FullName); }
                catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException) { continue; } // still being written
                if (image.Width == width && image.Height == height) return image;
            }
            Thread.Sleep(100);
        }
        Assert.Fail($"no {width} x {height} picture within 20 s of the change:\n{app.Output}");
        return null;
    }

    // The game area is the part of the picture that is not the letterbox colour, measured along
    // the middle row and the middle column: 2:3, as large as fits, centred.
    private static void AssertLetterboxed(RgbaImage image, int w, int h)
    {
        int areaH = Math.Min(h, (int)MathF.Round(w * 1.5f)), areaW = Math.Min(w, (int)MathF.Round(h * 2f / 3f));
        var (left, right) = Extent(x => IsBar(image[x, h / 2]), w);
        var (top, bottom) = Extent(y => IsBar(image[w / 2, y]), h);
        Assert.True(Math.Abs(right - left + 1 - areaW) <= 2 && Math.Abs(left - (w - areaW) / 2) <= 2,
            $"{w} x {h}: the game area spans x {left}-{right}, not {areaW} wide and centred");
        Assert.True(Math.Abs(bottom - top + 1 - areaH) <= 2 && Math.Abs(top - (h - areaH) / 2) <= 2,
            $"{w} x {h}: the game area spans y {top}-{bottom}, not {areaH} high and centred");
        if (areaW < w - 4) Assert.True(IsBar(image[1, h / 2]) && IsBar(image[w - 2, h / 2]), $"{w} x {h}: no bars at the sides");
        if (areaH < h - 4) Assert.True(IsBar(image[w / 2, 1]) && IsBar(image[w / 2, h - 2]), $"{w} x {h}: no bars above and below");
    }

    private static (int First, int Last) Extent(Func<int, bool> isBar, int length)
    {
        int first = 0, last = length - 1;
        while (first < length && isBar(first)) first++;
        while (last > first && isBar(last)) last--;
        return (first, last);
    }

    private static bool IsBar((byte R, byte G, byte B, byte A) p) =>
        Math.Abs(p.R - (int)(Letterbox.R * 255)) <= 6 && Math.Abs(p.G - (int)(Letterbox.G * 255)) <= 6 && Math.Abs(p.B - (int)(Letterbox.B * 255)) <= 6;

    private string Run(string program, params string[] args) => _display.Run(program, args);
}
