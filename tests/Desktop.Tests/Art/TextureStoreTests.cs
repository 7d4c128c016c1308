/*
 * Runs TextureStore on sprites whose files are cut off or missing, so no texture is ever made and
 * a null device will do. One test loads them at once through Preload and Get; the other goes
 * through Begin and repeated calls of Advance. Both check that a broken picture is logged once, by
 * name, and is remembered as failed.
 */
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

/// <summary>What the texture store does with art that cannot be drawn (no graphics card needed for that).</summary>
public sealed class TextureStoreTests : IDisposable
{
    private readonly string _root = AppProcess.TempFolder("textures");
    public void Dispose() => Directory.Delete(_root, true);

    [Fact]
    public void A_broken_picture_is_reported_once_by_name_and_then_draws_as_nothing()
    {
        File.WriteAllText(Path.Combine(_root, "oven.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><circle");
        var store = new TextureStore(device: null!, new ArtLoader(_root));
        var oven = new Sprite("oven", "oven.svg", new(10, 10));
        var gone = new Sprite("gone", "gone.svg", new(10, 10));

        using var log = Log.Capture();
        Assert.Equal(0, store.Preload(new[] { oven, gone }, 1f));
        Assert.Null(store.Get(oven, 1f));
        // Another scale would need another texture, but the failure belongs to the file, so it is
        // not reported again.
        Assert.Null(store.Get(oven, 2f));

        Assert.Equal(2, log.Errors.Count());
        Assert.Single(log.Errors, e => e.Text.Contains("\"oven.svg\"") && e.Text.Contains("not a readable SVG"));
        Assert.Single(log.Errors, e => e.Text.Contains("\"gone.svg\""));
        Assert.True(store.HasFailed("oven.svg"));
    }

    [Fact]
    public void A_scene_made_over_several_frames_reports_its_broken_pictures_once_on_the_main_thread()
    {
        File.WriteAllText(Path.Combine(_root, "oven.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><circle");
        var store = new TextureStore(device: null!, new ArtLoader(_root));
        var oven = new Sprite("oven", "oven.svg", new(10, 10));
        var gone = new Sprite("gone", "gone.svg", new(10, 10));
        var later = new Sprite("later", "later.svg", new(10, 10));
        int main = Environment.CurrentManagedThreadId;
        var threads = new List<int>();

        using var log = Log.Capture();
        // Notes the thread on which each log line is written, for the comparison with the main
        // thread below.
        using var watch = Log.Watch(_ => threads.Add(Environment.CurrentManagedThreadId));
        var pending = store.Begin(new[] { oven, gone }, new[] { later }, 1f);
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // Each call stands for one frame with 8 ms to spend. The deadline turns pictures that
        // never get ready into a failure instead of an endless loop.
        while (!pending.Advance(TimeSpan.FromMilliseconds(8)))
            Assert.True(DateTime.UtcNow < deadline, "the pictures were still not ready after 10 s");
        // Once finished it stays finished, even when given no time.
        Assert.True(pending.Advance(TimeSpan.Zero));

        Assert.Equal((0, 0), (pending.Shown, pending.Ready));
        // The name is the text between the first pair of quotes. The first list is reported before
        // the second, each in the order given.
        Assert.Equal(new[] { "oven.svg", "gone.svg", "later.svg" }, log.Errors.Select(e => e.Text.Split('"')[1]));
        Assert.Equal(new[] { main, main, main }, threads);
        Assert.True(store.HasFailed("later.svg"));
    }
}
