/*
 * Exercises PictureAlbum against real files: keeping, naming, listing, pruning and deleting
 * pictures, as well as reading back file names and thumbnail paths. Each test gets its own folder
 * under the temp directory, which Dispose removes. Png supplies just enough of an image to pass
 * the album's check, and At supplies fixed times, so file names and their order are predictable.
 * Failures are expected as null, false or an empty list plus a warning in the captured log, not as
 * exceptions.
 */
using PizzaPals.Platform;

namespace PizzaPals.Platform.Tests.Album;

public sealed class PictureAlbumTests : IDisposable
{
    /// <summary>
    /// A fresh Guid keeps tests that run side by side out of one another's folder. Nothing is
    /// created here; the folder appears when a test first needs it.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "album-tests-" + Guid.NewGuid().ToString("N"));
    private string Folder => Path.Combine(_root, "album");

    public void Dispose()
    {
        // Some tests write nothing, so the folder may not exist at the end, and that is no
        // failure.
        try { Directory.Delete(_root, recursive: true); } catch (DirectoryNotFoundException) { }
    }

    // The smallest whole PNG: a signature, a 2 x 3 header chunk, and the end chunk (no pixels needed for the checks here).
    private static byte[] Png(int w = 2, int h = 3)
    {
        var bytes = new List<byte> { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 };
        bytes.AddRange("IHDR"u8.ToArray());
        bytes.AddRange(new byte[] { 0, 0, 0, (byte)w, 0, 0, 0, (byte)h, 8, 6, 0, 0, 0, 0, 0, 0, 0 });
        bytes.AddRange(new byte[] { 0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82 });
        return bytes.ToArray();
    }

    private static DateTime At(int minute, int second = 0) => new(2027, 1, 3, 10, minute, second);

    [Fact]
    public void Pictures_are_named_by_time_and_line_and_listed_newest_first()
    {
        var album = new PictureAlbum(Folder);
        var first = album.Keep(Png(), "classic", At(1));
        var second = album.Keep(Png(4, 5), "gummy", At(2));
        // Same second and same line as the picture before: the name gets "-2" instead of
        // overwriting it, and the list puts it ahead of the one without a number.
        var again = album.Keep(Png(), "gummy", At(2));

        Assert.Equal("2027-01-03_10-01-00_classic.png", Path.GetFileName(first));
        Assert.Equal("2027-01-03_10-02-00_gummy-2.png", Path.GetFileName(again));
        var pictures = album.Pictures();
        Assert.Equal(new[] { again, second, first }, pictures.Select(p => p.File));
        Assert.Equal(new[] { "gummy", "gummy", "classic" }, pictures.Select(p => p.Line));
        Assert.Equal((4, 5), (pictures[1].Width, pictures[1].Height));
        // No temporary file may be left behind, in the album or in the folders below it.
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void Only_the_newest_sixty_stay_and_their_small_copies_go_with_them()
    {
        var album = new PictureAlbum(Folder);
        var thumbs = PictureArt.ThumbnailFolder(Folder);
        Directory.CreateDirectory(thumbs);
        for (int i = 0; i < 62; i++)
        {
            // The times rise with i, so the newest are the last kept. For i = 59 the time is
            // 10:00:59, and i = 60 gives minute 1 plus an hour, 11:01:00. With 62 kept, the two
            // oldest, 10:00:00 and 10:00:01, must go.
            var file = album.Keep(Png(), "fruit", At(i / 60, i % 60).AddHours(i / 60));
            // A small copy belongs to its picture by name: the same stem, then the size. Four
            // bytes are enough, as the test counts these files without reading them.
            File.WriteAllBytes(Path.Combine(thumbs, Path.GetFileNameWithoutExtension(file) + "-160x160.rgba"), new byte[4]);
        }
        var left = album.Pictures();
        Assert.Equal(60, left.Count);
        Assert.DoesNotContain(left, p => p.File.EndsWith("10-00-00_fruit.png") || p.File.EndsWith("10-00-01_fruit.png"));
        Assert.Equal(60, Directory.GetFiles(thumbs).Length);
    }

    [Fact]
    public void A_damaged_or_foreign_file_is_left_out_and_named_once()
    {
        var album = new PictureAlbum(Folder);
        album.Keep(Png(), "box", At(1));
        // Twenty bytes end right after the width: 8 of signature, 4 of chunk length, 4 of chunk
        // type and 4 of width.
        File.WriteAllBytes(Path.Combine(Folder, "2027-01-03_10-05-00_box.png"), Png()[..20]); // cut off
        File.WriteAllBytes(Path.Combine(Folder, "2027-01-03_10-06-00_box.png"), "not a picture"u8.ToArray());
        File.WriteAllBytes(Path.Combine(Folder, "holiday.png"), Png()); // not one of ours
        // A folder with a well-formed picture name is not listed, not warned about and not counted
        // by DeleteAll.
        Directory.CreateDirectory(Path.Combine(Folder, "2027-01-03_10-07-00_box.png"));

        using var log = Log.Capture();
        Assert.Single(album.Pictures());
        Assert.Single(album.Pictures());
        // Two damaged files and two listings give two warnings, not four, since a file already
        // named is not reported again.
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Warning && l.Text.Contains("is not a whole picture")));
        // Three is the good picture plus the two damaged ones; holiday.png does not fit the name
        // pattern and stays.
        Assert.Equal(3, album.DeleteAll()); // the album's own files, damaged or not
        Assert.True(File.Exists(Path.Combine(Folder, "holiday.png")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_keeps_nothing_and_says_so_once_per_picture()
    {
        Directory.CreateDirectory(_root);
        // A plain file stands where a parent folder would have to be, so creating the album folder
        // fails whatever rights the user running the tests has.
        File.WriteAllText(Path.Combine(_root, "file"), "");
        var album = new PictureAlbum(Path.Combine(_root, "file", "album"));
        using var log = Log.Capture();

        Assert.Null(album.Keep(Png(), "pancakes", At(1)));
        Assert.Empty(album.Pictures());
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("album: the picture of the pancakes was not kept"));
    }

    [Fact]
    public void Without_a_folder_nothing_is_asked_for_or_kept()
    {
        var album = new PictureAlbum();
        // The request is dropped at once when the album has no folder, so TakePending has nothing
        // to give.
        album.Ask(new AlbumShotRequest("classic", Array.Empty<GameObject>()));
        Assert.Null(album.TakePending());
        Assert.Null(album.Keep(Png(), "classic", At(1)));
        Assert.Empty(album.Pictures());
    }

    [Fact]
    public void Deleting_one_picture_leaves_the_others()
    {
        var album = new PictureAlbum(Folder);
        album.Keep(Png(), "classic", At(1));
        album.Keep(Png(), "mexican", At(2));
        // The list is newest first, so index 0 is the mexican picture and the classic one must
        // remain.
        Assert.True(album.Delete(album.Pictures()[0]));
        Assert.Equal("classic", Assert.Single(album.Pictures()).Line);
        // The path lies outside the album's folder, and Delete must answer false for it.
        Assert.False(album.Delete(new AlbumPicture("/etc/hostname", "classic", At(1), 1, 1)));
    }

    /// <summary>
    /// A trailing number such as "-3" is not part of the line. Refused are an empty line, a month
    /// of 13, a capital letter in the line and another file ending.
    /// </summary>
    [Theory]
    [InlineData("2027-01-03_10-01-00_classic.png", true, "classic")]
    [InlineData("2027-01-03_10-01-00_classic-3.png", true, "classic")]
    [InlineData("2027-01-03_10-01-00_.png", false, "")]
    [InlineData("2027-13-03_10-01-00_classic.png", false, "")]
    [InlineData("2027-01-03_10-01-00_Classic.png", false, "")]
    [InlineData("2027-01-03_10-01-00_classic.jpg", false, "")]
    public void Names_are_read_back(string name, bool ok, string line)
    {
        Assert.Equal(ok, PictureAlbum.TryParse(name, out _, out var read));
        if (ok) Assert.Equal(line, read);
    }

    [Theory]
    [InlineData("album-picture:160:/a/b.png", true, "/a/b.png", 160)]
    [InlineData("album-picture:x:/a/b.png", false, "", 0)]
    [InlineData("album-picture:160:", false, "", 160)]
    [InlineData("shared/button-home.svg", false, "", 0)]
    public void Picture_art_paths_name_the_file_and_the_side(string path, bool ok, string file, int side)
    {
        Assert.Equal(ok, PictureArt.TryParse(path, out var f, out var s));
        // For a refused path the out values carry no promise, so the file and side in those rows
        // are not compared.
        if (!ok) return;
        Assert.Equal(file, f);
        Assert.Equal(side, s);
    }
}
