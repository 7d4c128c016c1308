/*
 * Feeds FrameReport made-up frame times and checks what comes out: the table with a line per
 * scene, the slow-frame messages in the log, and the file on disk. The first two tests never call
 * Write, so their file name is a dummy. The third writes into a temporary folder and reads the
 * file back.
 */
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class FrameReportTests
{
    [Fact]
    public void Each_scene_gets_one_line_in_the_order_first_seen_with_its_median_p99_and_max()
    {
        var report = new FrameReport("unused.tsv");
        // The menu: 100 frames of 1 to 100 ms; the selection, visited twice, 3 frames in all.
        for (int i = 1; i <= 100; i++) report.Add("MainScene", i);
        // The figures are frame times that occurred, not values in between: of 4, 6 and 40.125 the
        // median is the second and p99 the third, shown as 40.13.
        report.Add("PizzaSelection", 4f);
        report.Add("Scene-01", 2.5f);
        report.Add("PizzaSelection", 6f);
        report.Add("PizzaSelection", 40.125f);

        Assert.Equal(new[]
        {
            "scene\tframes\tmedian_ms\tp99_ms\tmax_ms",
            "MainScene\t100\t50.00\t99.00\t100.00",
            "PizzaSelection\t3\t6.00\t40.13\t40.13",
            "Scene-01\t1\t2.50\t2.50\t2.50",
        }, report.Lines());
    }

    [Fact]
    public void A_frame_over_two_frames_at_60_hz_is_logged_with_its_place_in_the_visit()
    {
        var report = new FrameReport("unused.tsv");
        using var log = Platform.Log.Capture();
        // Two frames at 60 Hz last 33.3 ms, so 33 stays quiet and 34 is logged. LoadingScene ends
        // the first visit to Sauce, so the last frame counts from 1 again.
        foreach (var (scene, ms) in new[] { ("Sauce", 40f), ("Sauce", 33f), ("Sauce", 5f), ("Sauce", 70.5f), ("LoadingScene", 34f), ("Sauce", 50f) })
            report.Add(scene, ms);

        Assert.Equal(new[]
        {
            "slow frame: 40.00 ms, frame 1 of this visit of \"Sauce\"",
            "slow frame: 70.50 ms, frame 4 of this visit of \"Sauce\"",
            "slow frame: 34.00 ms, frame 1 of this visit of \"LoadingScene\"",
            "slow frame: 50.00 ms, frame 1 of this visit of \"Sauce\"",
        }, log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void The_report_is_written_where_asked_and_an_unwritable_place_is_only_logged()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"pp-frames-{Guid.NewGuid():N}");
        // Neither folder exists yet: Write has to make both.
        var file = Path.Combine(folder, "deeper", "frames.tsv");
        var report = new FrameReport(file);
        report.Add("MainScene", 3f);
        report.Write();
        Assert.Equal(2, File.ReadAllLines(file).Length);

        using var log = Platform.Log.Capture();
        // The parent here is an ordinary file, so no folder can be made there.
        new FrameReport(Path.Combine(file, "not-a-folder.tsv")).Write();
        Assert.Contains(log.Errors, l => l.Text.Contains("frame report"));
        Directory.Delete(folder, recursive: true);
    }
}
