/*
 * Checks the log under strain: a fault that repeats, a file at its size cap, a disk with no room,
 * and old files left in the folder. Messages go through the static Log, which hands them to the
 * LogFile or capture open at that moment, so a test opens its sink before it logs and disposes the
 * file before it reads it.
 */
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void A_fault_repeated_every_frame_is_traced_once_then_counted()
    {
        using var log = Log.Capture();
        for (int frame = 0; frame < 1000; frame++)
        {
            // Thrown rather than just created, because an exception has no stack trace until it is
            // thrown.
            try { throw new InvalidOperationException("the lid is missing"); }
            catch (Exception e) { Log.Fault("Update of Pot on \"pan\"", e); }
        }

        var lines = log.Texts.ToArray();
        Assert.Equal(5, lines.Length); // the trace, "again", then the 10th, 100th and 1000th time
        Assert.Contains("at ", lines[0]);
        Assert.DoesNotContain(lines.Skip(1), l => l.Contains(" at "));
        Assert.Contains("1000 times", lines[^1]);
    }

    [Fact]
    public void A_log_file_stops_growing_at_its_cap_with_a_last_line_saying_so()
    {
        var folder = AppProcess.TempFolder("logcap");
        // A thousand lines of at least 22 characters make over 20 KB, far past the cap of 4096
        // bytes.
        using (var file = new LogFile(folder, toStderr: false, maxBytes: 4096))
            for (int i = 0; i < 1000; i++) Log.Info($"line {i} of a chatty run");

        var written = Assert.Single(Directory.GetFiles(folder));
        // The 400 spare bytes leave room for the closing line, which may run past the cap.
        Assert.InRange(new FileInfo(written).Length, 1000, 4096 + 400);
        Assert.Contains("reached 4 KB", File.ReadLines(written).Last());
    }

    [Fact]
    public void A_log_on_a_full_disk_says_so_once_on_the_other_sinks_and_never_throws_not_even_at_close()
    {
        // Linux's /dev/full fails writes as a full disk would; without it there is nothing to
        // test.
        if (!File.Exists("/dev/full")) return;
        var folder = AppProcess.TempFolder("logfull");
        using var log = Log.Capture();
        var file = new LogFile(folder, toStderr: false, LogFile.MaxBytes, _ => new FileStream("/dev/full", FileMode.Open, FileAccess.Write));
        for (int i = 0; i < 100; i++) Log.Info($"line {i}");
        Log.Info(new string('x', 10_000)); // more than the writer buffers

        file.Dispose();
        // The second call checks that closing twice does not throw either.
        file.Dispose();

        Assert.Single(log.Texts, t => t.Contains("cannot be written") && t.Contains("No space left on device"));
    }

    [Fact]
    public void Old_logs_are_pruned_by_their_time_not_their_names()
    {
        var folder = AppProcess.TempFolder("logprune");
        // Names that sort the wrong way round: the newest by time has the "oldest" name.
        for (int i = 0; i < 6; i++)
        {
            var f = Path.Combine(folder, $"pizzapals-2099010{i}-000000-1.log");
            File.WriteAllText(f, "x");
            // File i is 5 + i days old, so 0 is the newest at 5 days and 5 the oldest at 10. Going
            // by time drops 4 and 5; going by name would drop 0 first.
            File.SetLastWriteTimeUtc(f, DateTime.UtcNow.AddDays(-10 + (5 - i)));
        }

        using (new LogFile(folder, toStderr: false)) { }

        var left = Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(5, left.Length); // four kept and this run's
        Assert.Contains("pizzapals-20990100-000000-1.log", left);
        Assert.DoesNotContain("pizzapals-20990105-000000-1.log", left);
    }
}
