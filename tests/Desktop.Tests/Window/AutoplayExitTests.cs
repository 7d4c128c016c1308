namespace PizzaPals.Desktop.Tests;

/// <summary>
/// --autoplay LINE --exit in the real program: the game quits when the line ends, with 0 when
/// the walkthrough reached its end, and otherwise a non-zero code and the reason as the last line.
/// </summary>
public sealed class AutoplayExitTests : IClassFixture<DisplayServer>
{
    private readonly DisplayServer _display;

    public AutoplayExitTests(DisplayServer display) => _display = display;

    private AppProcess.Result Play(params string[] args)
    {
        var env = AppProcess.IsolatedEnvironment(AppProcess.TempFolder("exit"));
        env["DISPLAY"] = _display.Display;
        return AppProcess.Run(args.Concat(new[] { "--exit", "--mute", "--windowed", "300", "450" }), env);
    }

    private static string LastLine(string output) => output.TrimEnd().Split('\n')[^1];

    [SkippableFact]
    public void A_line_that_reaches_its_end_quits_by_itself_with_0()
    {
        Skip.If(_display.Unavailable != null, _display.Unavailable);

        var frames = Path.Combine(AppProcess.TempFolder("frames"), "frames.tsv");
        var run = Play("--autoplay", "menu", "--frame-report", frames);

        Assert.False(run.TimedOut, run.Output);
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("autoplay \"menu\" reached its end", LastLine(run.Output));
        Assert.Matches(@"textures held at the selection: [1-9]\d*", run.Output);
        // Every scene the line passed has its frames in the report.
        var lines = File.ReadAllLines(frames);
        Assert.Equal("scene\tframes\tmedian_ms\tp99_ms\tmax_ms", lines[0]);
        Assert.Equal(new[] { "MainScene", "PizzaSelection" }, lines.Skip(1).Select(l => l.Split('\t')[0]).Take(2));
        Assert.All(lines.Skip(1), l => Assert.Matches(@"^[\w-]+\t[1-9]\d*\t\d+\.\d\d\t\d+\.\d\d\t\d+\.\d\d$", l));
    }

    [SkippableFact]
    public void A_line_cut_short_quits_non_zero_and_says_why_last()
    {
        Skip.If(_display.Unavailable != null, _display.Unavailable);

        var run = Play("--autoplay", "classic", "--frames", "20");

        Assert.False(run.TimedOut, run.Output);
        Assert.True(run.ExitCode != 0, run.Output);
        Assert.Contains("autoplay \"classic\" did not reach its end: the game closed while it was still playing in \"MainScene\"", LastLine(run.Output));
    }
}
