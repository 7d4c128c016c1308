using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

// Start-up of the Release game: process start to the main menu's first frame on screen, as the
// program itself logs it ("first frame presented N ms after start"), with a warm art cache and
// with an empty one. Needs a display:
//   dotnet build -c Release src/App && xvfb-run -a -s "-screen 0 1280x1024x24" \
//     dotnet run -c Release --project bench/StartupBench [-- --warm 7 --cold 3]
const double WarmTargetMs = 1000, ColdTargetMs = 4000;
int warmRuns = 7, coldRuns = 3;
string app = null;
for (int i = 0; i + 1 < args.Length; i++)
{
    switch (args[i])
    {
        case "--warm": warmRuns = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--cold": coldRuns = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--app": app = args[++i]; break;
    }
}
app = PizzaPals.Bench.ReleaseGame.Find(app);
if (app == null) return 2;

var root = Path.Combine(Path.GetTempPath(), $"pizzapals-startupbench-{Environment.ProcessId}");
var warmCache = Path.Combine(root, "warm-cache");
Console.WriteLine($"start-up bench: {app}, process start to the first frame of the main menu");

// One start fills the warm cache (and the disk's page cache with the program), not counted.
Start(warmCache, out _);
var warm = new List<double>();
for (int i = 0; i < warmRuns; i++)
    if (Start(warmCache, out var stages) is { } ms)
    {
        warm.Add(ms);
        Console.WriteLine($"  warm {i + 1}: {ms,5:0} ms   {stages}");
    }
var cold = new List<double>();
for (int i = 0; i < coldRuns; i++)
{
    var empty = Path.Combine(root, $"cold-cache-{i}");
    if (Start(empty, out var stages) is { } ms)
    {
        cold.Add(ms);
        Console.WriteLine($"  cold {i + 1}: {ms,5:0} ms   {stages}");
    }
}
try { Directory.Delete(root, recursive: true); } catch (IOException) { }
if (warm.Count == 0 || cold.Count == 0)
{
    Console.Error.WriteLine("the game did not reach its first frame");
    return 1;
}
Report("warm art cache", warm, WarmTargetMs);
Report("empty art cache", cold, ColdTargetMs);
return 0;

static void Report(string what, List<double> ms, double target)
{
    var t = ms.OrderBy(x => x).ToArray();
    double max = t[^1];
    Console.WriteLine($"{what}: median {t[t.Length / 2]:0} ms, p95 {t[Math.Min(t.Length - 1, (int)(t.Length * 0.95))]:0} ms, max {max:0} ms over {t.Length} starts "
                      + $"(target at most {target:0} ms: {(max <= target ? "met" : $"missed by {max - target:0} ms")})");
}

// The program's own figure for one start, or null; stages are its start-up line.
double? Start(string cache, out string stages)
{
    stages = "";
    var state = Path.Combine(root, "state");
    var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
    foreach (var a in new[] { app, "--frames", "3", "--settings", Path.Combine(root, "settings.json") }) start.ArgumentList.Add(a);
    start.Environment["XDG_CACHE_HOME"] = cache;
    start.Environment["XDG_STATE_HOME"] = state;
    start.Environment["XDG_CONFIG_HOME"] = Path.Combine(root, "config");
    using var p = Process.Start(start)!;
    var output = new System.Text.StringBuilder();
    p.ErrorDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
    p.OutputDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
    p.BeginErrorReadLine();
    p.BeginOutputReadLine();
    if (!p.WaitForExit(60_000))
    {
        p.Kill(entireProcessTree: true);
        p.WaitForExit(10_000);
    }
    p.WaitForExit();
    string text;
    lock (output) text = output.ToString();
    var first = Regex.Match(text, @"first frame presented (\d+) ms after start");
    var upTo = Regex.Match(text, @"start-up: (.*)");
    if (upTo.Success) stages = upTo.Groups[1].Value.Trim();
    if (!first.Success)
    {
        Console.Error.WriteLine($"no first frame (exit code {p.ExitCode}):\n{text}");
        return null;
    }
    return double.Parse(first.Groups[1].Value, CultureInfo.InvariantCulture);
}
