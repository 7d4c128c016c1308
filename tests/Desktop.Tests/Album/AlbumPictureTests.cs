/*
 * Runs the desktop program as a separate process on a test display, letting autoplay finish the
 * table scene. The first run names an album folder and must leave one picture there; the second
 * names none and must leave no default album. Both share one temporary root.
 */
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

/// <summary>The album's picture, taken by the real program at the end of a meal.</summary>
public sealed class AlbumPictureTests : IClassFixture<DisplayServer>
{
    private readonly DisplayServer _display;

    public AlbumPictureTests(DisplayServer display) => _display = display;

    [SkippableFact]
    public void The_table_leaves_one_picture_of_the_whole_pizza_alone_and_a_demo_without_a_folder_leaves_none()
    {
        // Without a display the test is skipped, not failed.
        Skip.If(_display.Unavailable != null, _display.Unavailable);
        var root = AppProcess.TempFolder("album");
        var env = AppProcess.IsolatedEnvironment(root);
        env["DISPLAY"] = _display.Display;
        // The space in the name checks that such a path survives the command line.
        var album = Path.Combine(root, "my album");

        var run = AppProcess.Run(new[] { "--scene", "Scene-06", "--autoplay", "table", "--exit", "--mute", "--windowed", "400", "600", "--album", album }, env);
        // The program's output serves as the failure message.
        Assert.True(run.ExitCode == 0, run.Output);
        var file = Assert.Single(Directory.GetFiles(album, "*.png"));
        Assert.Matches(@"\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d_classic\.png$", file);

        var picture = Screenshot.LoadPng(file);
        // The pizza fills the middle; round it, nothing of the table or the hand: the corners are clear.
        Assert.True(picture[picture.Width / 2, picture.Height / 2].A == 255, "the middle of the pizza is drawn");
        Assert.Equal(0, picture[1, 1].A);
        Assert.Equal(0, picture[picture.Width - 2, picture.Height - 2].A);
        Assert.InRange(Math.Max(picture.Width, picture.Height), 100, 640);

        var demo = AppProcess.Run(new[] { "--scene", "Scene-06", "--autoplay", "table", "--exit", "--mute", "--windowed", "400", "600" }, env);
        Assert.True(demo.ExitCode == 0, demo.Output);
        // This also relies on the first run not having created the default folder.
        Assert.False(Directory.Exists(Path.Combine(root, "data", "pizzapals", "album")), "a demo keeps no pictures");
    }
}
