/*
 * Follows an SVG from its file to pixels. SvgRasterizer draws it at an asked size, ArtLoader takes
 * it from ArtDiskCache or has it drawn and counts that in Rasterised, and ContactSheet puts many
 * pictures into one image. The tests keep art under _root/art and caches under _root, and make a
 * new ArtLoader where they need a count that starts from zero. Several spoil files on disk between
 * two steps, so the order of writing, spoiling and reading matters.
 */
using System.Text;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class SvgArtTests : IDisposable
{
    // Left half opaque red, right half half-transparent blue.
    private const string TwoHalves =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"20\" height=\"10\" viewBox=\"0 0 20 10\">" +
        "<rect x=\"0\" y=\"0\" width=\"10\" height=\"10\" fill=\"#FF0000\"/>" +
        "<rect x=\"10\" y=\"0\" width=\"10\" height=\"10\" fill=\"#0000FF\" fill-opacity=\"0.5\"/></svg>";

    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs again for each one, and Dispose
    /// removes the folder after it.
    /// </summary>
    private readonly string _root = AppProcess.TempFolder("art");

    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>
    /// Writes an art file below _root/art and returns its full path, so that a test can change the
    /// file later.
    /// </summary>
    private string WriteArt(string path, string svg)
    {
        var file = Path.Combine(_root, "art", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, svg);
        return file;
    }

    [Fact]
    public void Pictures_are_stretched_to_the_asked_size_with_premultiplied_alpha()
    {
        // The 20 x 10 picture is drawn at twice its size, which puts the seam between red and blue
        // at x = 20. The samples at 5 and 35 lie well away from it.
        var image = SvgRasterizer.Rasterize(Encoding.UTF8.GetBytes(TwoHalves), "halves.svg", 40, 20);

        Assert.Equal((40, 20), (image.Width, image.Height));
        Assert.Equal((255, 0, 0, 255), Rgba(image[5, 10]));
        var (r, g, b, a) = Rgba(image[35, 10]);
        // Half of 255 is 127.5, and the range leaves room for rounding. With straight alpha the
        // blue below would be 255 instead of about 128.
        Assert.InRange(a, 126, 129);
        Assert.Equal(0, r);
        Assert.InRange(b, a - 1, a + 1); // premultiplied: blue never exceeds alpha
    }

    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect", "not a readable SVG")]
    [InlineData("this is not xml at all", "not a readable SVG")]
    public void Broken_files_are_errors_that_name_the_file(string svg, string reason)
    {
        // No such file exists on disk: the bytes come from memory and the name is passed only for
        // the message.
        var e = Assert.Throws<ArtException>(() => SvgRasterizer.Rasterize(Encoding.UTF8.GetBytes(svg), "kitchen/oven.svg", 10, 10));
        Assert.Contains("\"kitchen/oven.svg\"", e.Message);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void The_disk_cache_spares_the_second_rasterising_and_never_serves_a_changed_file()
    {
        var file = WriteArt("shared/halves.svg", TwoHalves);
        var cache = new ArtDiskCache(Path.Combine(_root, "cache"));
        var first = new ArtLoader(Path.Combine(_root, "art"), cache);
        var made = first.Load("shared/halves.svg", 40, 20);
        Assert.Equal(1, first.Rasterised);

        // A new run with the same file finds it on disk, pixel for pixel.
        var second = new ArtLoader(Path.Combine(_root, "art"), cache);
        var cached = second.Load("shared/halves.svg", 40, 20);
        Assert.Equal(0, second.Rasterised);
        Assert.Equal(made.Pixels, cached.Pixels);

        // Another size, or changed content, is rasterised afresh.
        second.Load("shared/halves.svg", 20, 10);
        // The count is 1 and not 2, since the 40 x 20 picture came from the cache and only the 20
        // x 10 one was drawn.
        Assert.Equal(1, second.Rasterised);
        File.WriteAllText(file, TwoHalves.Replace("#FF0000", "#00FF00"));
        // Path and size are the same as in the first load. Only the content differs, and the cache
        // key is made from the content, so the old red picture must not match.
        var third = new ArtLoader(Path.Combine(_root, "art"), cache);
        Assert.Equal((0, 255, 0, 255), Rgba(third.Load("shared/halves.svg", 40, 20)[5, 10]));
        Assert.Equal(1, third.Rasterised);
    }

    [Fact]
    public void Warming_puts_a_picture_in_the_cache_once_and_names_a_broken_file_at_once()
    {
        WriteArt("shared/halves.svg", TwoHalves);
        WriteArt("shared/broken.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect");
        var cache = new ArtDiskCache(Path.Combine(_root, "cache"));
        var loader = new ArtLoader(Path.Combine(_root, "art"), cache);
        loader.Warm("shared/halves.svg", 40, 20);
        loader.Warm("shared/halves.svg", 40, 20);
        // The second call finds the entry left by the first and draws nothing.
        Assert.Equal(1, loader.Rasterised);

        // The warmed picture is then read from the cache, not drawn again.
        var later = new ArtLoader(Path.Combine(_root, "art"), cache);
        Assert.Equal((255, 0, 0, 255), Rgba(later.Load("shared/halves.svg", 40, 20)[5, 10]));
        Assert.Equal(0, later.Rasterised);

        var e = Assert.Throws<ArtException>(() => loader.Warm("shared/broken.svg", 10, 10));
        Assert.Contains("\"shared/broken.svg\"", e.Message);
    }

    [Fact]
    public void A_damaged_cache_file_is_a_miss_and_is_replaced()
    {
        var cache = new ArtDiskCache(Path.Combine(_root, "cache"));
        // A key depends on the content of the SVG and the size, not on the pixels stored under it,
        // so a blank image will do here.
        var key = ArtDiskCache.KeyFor(Encoding.UTF8.GetBytes(TwoHalves), 4, 2);
        cache.Write(key, new RgbaImage(4, 2));
        var bytes = File.ReadAllBytes(cache.PathOf(key));
        // Five bytes are cut from the end, so the length no longer fits a 4 x 2 picture.
        File.WriteAllBytes(cache.PathOf(key), bytes[..^5]);

        Assert.False(cache.TryRead(key, out _));

        // The right length with the wrong pixels is damage too: the checksum catches it.
        cache.Write(key, new RgbaImage(4, 2));
        bytes = File.ReadAllBytes(cache.PathOf(key));
        // XOR with a value other than zero is certain to change the byte, while the length stays
        // right.
        bytes[^3] ^= 0x5A;
        File.WriteAllBytes(cache.PathOf(key), bytes);
        Assert.False(cache.TryRead(key, out _));

        cache.Write(key, new RgbaImage(4, 2));
        Assert.True(cache.TryRead(key, out var again));
        Assert.Equal((4, 2), (again.Width, again.Height));
        Assert.Empty(Directory.GetFiles(cache.Folder, "*.tmp"));
    }

    [Theory]
    [InlineData("a link to /dev/zero")]
    [InlineData("a FIFO")]
    [InlineData("a folder")]
    [InlineData("a link to a good cache file")]
    public async Task Anything_but_a_plain_file_at_a_cache_place_is_a_miss_that_is_removed_and_made_again(string what)
    {
        // Windows has no /dev/zero and no mkfifo, so the test ends there without checking.
        if (OperatingSystem.IsWindows()) return;
        WriteArt("a.svg", TwoHalves);
        var cache = new ArtDiskCache(Path.Combine(_root, "cache"));
        var key = ArtDiskCache.KeyFor(Encoding.UTF8.GetBytes(TwoHalves), 8, 4);
        var path = cache.PathOf(key);
        // The cache has written nothing yet, so its folder must be made before something can be
        // put in it.
        Directory.CreateDirectory(cache.Folder);
        // Reading /dev/zero never ends, and opening a FIFO waits for a writer. The folder has
        // something inside, so a plain non-recursive delete would fail. The last case links to
        // valid content, so only its being a link sets it apart.
        switch (what)
        {
            case "a link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "a FIFO":
                using (var mk = System.Diagnostics.Process.Start("mkfifo", $"\"{path}\"")) mk.WaitForExit(10_000);
                break;
            case "a folder": Directory.CreateDirectory(Path.Combine(path, "inside")); break;
            default:
                var good = Path.Combine(_root, "good.rgba");
                cache.Write(key, new RgbaImage(8, 4));
                File.Move(path, good);
                File.CreateSymbolicLink(path, good);
                break;
        }

        using var log = Log.Capture();
        // Loading runs on another thread, so a read that blocks fails the test after 20 seconds
        // instead of stopping the whole run.
        var load = Task.Run(() => new ArtLoader(Path.Combine(_root, "art"), cache).Load("a.svg", 8, 4));
        Assert.True(await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(20))) == load, $"reading {what} hung");

        Assert.Equal((8, 4), ((await load).Width, (await load).Height));
        // A miss of this kind is silent: neither a warning nor an error is logged.
        Assert.Empty(log.Lines);
        // LinkTarget is null for what is not a link, and File.Exists is false for a folder. A FIFO
        // could pass both, so the TryRead below has to succeed as well.
        Assert.True(new FileInfo(path).LinkTarget == null && File.Exists(path), $"{what} was not replaced by a cache file");
        Assert.True(cache.TryRead(key, out _));
        // Clearing the place must remove the link and leave what it points to.
        Assert.True(File.Exists("/dev/zero"));
    }

    [Fact]
    public void Pruning_keeps_the_newest_sizes_of_current_art_and_drops_old_versions_and_stale_temps()
    {
        var cache = new ArtDiskCache(Path.Combine(_root, "cache"));
        var now = Encoding.UTF8.GetBytes(TwoHalves);
        var before = Encoding.UTF8.GetBytes(TwoHalves.Replace("#FF0000", "#00FF00"));
        var sizes = new[] { 10, 12, 14 };
        for (int i = 0; i < sizes.Length; i++)
        {
            foreach (var content in new[] { now, before })
            {
                var key = ArtDiskCache.KeyFor(content, sizes[i] * 2, sizes[i]);
                cache.Write(key, new RgbaImage(sizes[i] * 2, sizes[i]));
                // Files written in quick succession could carry nearly the same time. Set times
                // make the order certain: size 10 is ten minutes old, 12 is nine and 14 is eight.
                File.SetLastWriteTimeUtc(cache.PathOf(key), DateTime.UtcNow.AddMinutes(-10 + i));
            }
        }
        var staleTemp = Path.Combine(cache.Folder, "x.rgba.99.tmp");
        File.WriteAllText(staleTemp, "");
        File.SetLastWriteTimeUtc(staleTemp, DateTime.UtcNow.AddHours(-1));

        // ContentKey covers the content without a size, so one key stands for all stored sizes of
        // the current picture.
        int removed = cache.Prune([ArtDiskCache.ContentKey(now)]);

        Assert.Equal(5, removed); // three of the old version, the oldest size of the current one, the temp
        var left = Directory.GetFiles(cache.Folder).Select(Path.GetFileName).Order().ToArray();
        // Seven files less five leaves the two newest sizes of the current picture, 24 x 12 and 28
        // x 14.
        Assert.Equal(new[] { ArtDiskCache.KeyFor(now, 24, 12), ArtDiskCache.KeyFor(now, 28, 14) }.Select(k => k + ".rgba").Order(), left);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_is_logged_once_and_the_art_still_loads()
    {
        // A file where the folder should be: nothing can be written under it.
        var blocked = Path.Combine(_root, "blocked");
        File.WriteAllText(blocked, "");
        WriteArt("a.svg", TwoHalves);
        var loader = new ArtLoader(Path.Combine(_root, "art"), new ArtDiskCache(Path.Combine(blocked, "cache")));

        using var log = Log.Capture();
        loader.Load("a.svg", 8, 4);
        // Another size means another failed write, which must not add a second warning.
        loader.Load("a.svg", 16, 8);

        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("cannot be written"));
    }

    [Fact]
    public void A_missing_file_is_an_error_naming_it()
    {
        var loader = new ArtLoader(Path.Combine(_root, "art"));
        var e = Assert.Throws<ArtException>(() => loader.Load("mainmenu/nothing.svg", 10, 10));
        Assert.Contains("\"mainmenu/nothing.svg\"", e.Message);
    }

    [Fact]
    public void The_contact_sheet_shows_every_file_and_counts_the_broken_ones()
    {
        WriteArt("shared/good.svg", TwoHalves);
        WriteArt("shared/bad.svg", "<svg");
        var sheet = Path.Combine(_root, "sheet.png");

        // The broken file comes first in the list, so it takes the first cell and the good one the
        // cell to its right.
        int broken = ContactSheet.Write(new ArtLoader(Path.Combine(_root, "art")), new[] { "shared/bad.svg", "shared/good.svg" }, FontLocator.Find(), sheet);

        Assert.Equal(1, broken);
        var image = Screenshot.LoadPng(sheet);
        Assert.Equal(ContactSheet.Gap + ContactSheet.ColumnsFor(2) * (ContactSheet.Cell + ContactSheet.Gap), image.Width);
        // The broken file's cell is red; the good one shows its red half on the left.
        Assert.Equal((0xD7, 0x26, 0x3D), Rgb(image[ContactSheet.Gap + 5, ContactSheet.Gap + 5]));
        // The second cell starts after a gap, a cell and another gap.
        int goodX = ContactSheet.Gap * 2 + ContactSheet.Cell, middleY = ContactSheet.Gap + ContactSheet.Cell / 2;
        // A quarter of the way across lies in the red left half. Half way down meets the picture
        // even if it, being twice as wide as high, does not fill the height of the cell.
        Assert.Equal((255, 0, 0), Rgb(image[goodX + ContactSheet.Cell / 4, middleY]));
    }

    /// <summary>
    /// Widens the bytes to int, the type of the number tuples the tests compare them with.
    /// </summary>
    private static (int, int, int, int) Rgba((byte R, byte G, byte B, byte A) p) => (p.R, p.G, p.B, p.A);
    private static (int, int, int) Rgb((byte R, byte G, byte B, byte A) p) => (p.R, p.G, p.B);
}
