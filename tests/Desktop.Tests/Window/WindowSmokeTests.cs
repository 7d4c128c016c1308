using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

/// <summary>
/// The real program in a real window: it draws the check scene, saves screenshots, and
/// known pixels of the picture are looked at. The window is 600 x 600, so the 2:3 game area
/// is 400 x 600 from x = 100, at 60 pixels per world unit.
/// </summary>
public sealed class WindowSmokeTests : IClassFixture<DisplayServer>
{
    private const int Size = 600;
    private readonly DisplayServer _display;

    public WindowSmokeTests(DisplayServer display) => _display = display;

    private static (int X, int Y) Pixel(float worldX, float worldY) => ((int)MathF.Round(300 + 60 * worldX), (int)MathF.Round(300 - 60 * worldY));

    [SkippableFact]
    public void The_check_scene_draws_sprites_masks_lines_and_text()
    {
        Skip.If(_display.Unavailable != null, _display.Unavailable);
        var root = AppProcess.TempFolder("window");
        var shots = Path.Combine(root, "shots");
        var env = AppProcess.IsolatedEnvironment(root);
        env["DISPLAY"] = _display.Display;

        var run = AppProcess.Run(new[] { "--scene", "DesktopTest", "--frames", "90", "--fixed-step", "--mute", "--windowed", $"{Size}", $"{Size}", "--screenshot", shots }, env);

        Assert.False(run.TimedOut, run.Output);
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("first frame presented", run.Output);
        Assert.True(File.Exists(Path.Combine(shots, "01-DesktopTest.png")), "no screenshot a second into the scene:\n" + run.Output);
        var image = Screenshot.LoadPng(Path.Combine(shots, "final.png"));
        Assert.Equal((Size, Size), (image.Width, image.Height));

        // A tinted sprite shows its tint where it is.
        AssertColor(image, Pixel(-1.6f, 0.5f), "#E8412C", "the red tile");
        // The dark warm border outside the game area, and the game area where nothing is drawn.
        AssertColor(image, (50, 300), "#2A1A12", "the letterbox");
        AssertColor(image, Pixel(-2.8f, -1f), "#FFF4DC", "the empty game area");
        // The bite hides the green tile and the cheese on it; the rest of the tile shows.
        AssertColor(image, Pixel(2.0f, 0.9f), "#FFF4DC", "the bite");
        AssertColor(image, Pixel(1.0f, -0.1f), "#5DAE47", "the bitten tile away from the bite");
        // Sauce shows on the pizza and not past its edge.
        AssertColor(image, Pixel(0f, -2.2f), "#E8412C", "the sauce on the pizza");
        AssertColor(image, Pixel(0.92f, -2.2f + 0.92f), "#FFF4DC", "sauce outside the pizza");
        // A layer of stamps shows inside its clip and nowhere past it.
        AssertColor(image, Pixel(0f, 1.05f), "#2F80ED", "the stamps inside their clip");
        AssertColor(image, Pixel(0.45f, 1.5f), "#FFF4DC", "stamps past their clip");
        // The title on its brown panel is written in white.
        int white = 0;
        for (int y = 25; y < 55; y++)
        for (int x = 200; x < 400; x++)
        {
            var (r, g, b, _) = image[x, y];
            if (r > 235 && g > 235 && b > 235) white++;
        }
        Assert.True(white > 150, $"only {white} white pixels of the title");
    }

    private static void AssertColor(RgbaImage image, (int X, int Y) at, string hex, string what)
    {
        var want = Color.FromHex(hex);
        var (r, g, b, _) = image[at.X, at.Y];
        int d = Math.Max(Math.Abs(r - (int)(want.R * 255)), Math.Max(Math.Abs(g - (int)(want.G * 255)), Math.Abs(b - (int)(want.B * 255))));
        Assert.True(d <= 10, $"{what} at {at} is ({r}, {g}, {b}), not {hex}");
    }
}
