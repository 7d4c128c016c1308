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
        Assert.Null(store.Get(oven, 2f));

        Assert.Equal(2, log.Errors.Count());
        Assert.Single(log.Errors, e => e.Text.Contains("\"oven.svg\"") && e.Text.Contains("not a readable SVG"));
        Assert.Single(log.Errors, e => e.Text.Contains("\"gone.svg\""));
        Assert.True(store.HasFailed("oven.svg"));
    }
}
