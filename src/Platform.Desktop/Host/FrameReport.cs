using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// How long each frame's work took, scene by scene (--frame-report FILE): from the moment a
/// frame may start (the previous one presented, the pacer's sleep and the scripted player's
/// turn over) to its own present, so input, the engine's step, drawing and the present
/// count and waiting for the display does not. A frame counts for the scene it drew.
/// Written at the end as one tab-separated line a scene, in the order they were first seen:
/// scene, frames, median, p99 and max in milliseconds.
/// </summary>
public sealed class FrameReport
{
    public const string Header = "scene\tframes\tmedian_ms\tp99_ms\tmax_ms";

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Dictionary<string, List<float>> _frames = new();
    private readonly List<string> _order = new();
    private double _start = double.NaN;
    private string? _lastScene;
    private int _sinceChange;

    public FrameReport(string file) => File = file;

    public string File { get; }

    /// <summary>The next frame's work starts now (unless it already has).</summary>
    public void Begin()
    {
        if (double.IsNaN(_start)) _start = _clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>The frame is on screen: its time goes to the scene it showed.</summary>
    public void End(string scene)
    {
        if (double.IsNaN(_start)) return;
        float ms = (float)(_clock.Elapsed.TotalMilliseconds - _start);
        _start = double.NaN;
        Add(scene, ms);
    }

    /// <summary>Frames longer than this (two frames at 60 Hz) are logged one by one.</summary>
    public const float SlowMs = 33f;

    internal void Add(string scene, float ms)
    {
        _sinceChange = scene == _lastScene ? _sinceChange + 1 : 1;
        _lastScene = scene;
        // Which frame of a visit was slow tells a scene load from a stroke that draws into a picture.
        if (ms > SlowMs) Log.Info($"slow frame: {Ms(ms)} ms, frame {_sinceChange} of this visit of \"{scene}\"");
        if (!_frames.TryGetValue(scene, out var times))
        {
            _frames[scene] = times = new List<float>(1024);
            _order.Add(scene);
        }
        times.Add(ms);
    }

    /// <summary>The lines of the report, the header first.</summary>
    public IEnumerable<string> Lines()
    {
        yield return Header;
        foreach (var scene in _order)
        {
            var t = _frames[scene].ToArray();
            Array.Sort(t);
            yield return string.Join('\t', scene, t.Length.ToString(CultureInfo.InvariantCulture), Ms(Rank(t, 0.5)), Ms(Rank(t, 0.99)), Ms(t[^1]));
        }
    }

    /// <summary>Writes the report; a file that cannot be written is logged, never thrown.</summary>
    public void Write()
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(File));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            System.IO.File.WriteAllLines(File, Lines(), new UTF8Encoding(false));
            Log.Info($"frame report: {_order.Count} scenes written to {File}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"frame report {File} could not be written: {e.Message}");
        }
    }

    // The nearest-rank percentile: the smallest time that at least this share of frames keep to.
    private static float Rank(float[] sorted, double share) =>
        sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];

    private static string Ms(float ms) => ms.ToString("0.00", CultureInfo.InvariantCulture);
}
