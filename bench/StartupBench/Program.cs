using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

// Start-up of the Release game: process start to the main menu's first frame on screen, as the
// program itself logs it ("first frame presented N ms after start"), side by side with a bare
// MonoGame window of the same size (bench/BareWindow, which logs the same line): pairs of starts,
// game then bare window, with a warm art cache; then starts with an empty art cache. Needs a display:
//   dotnet build -c Release src/App && dotnet build -c Release bench/BareWindow && xvfb-run -a -s "-screen 0 1280x1200x24" \
//     dotnet run -c Release --project bench/StartupBench [-- --warm 7 --cold 3]
const double WarmRatioTarget = 2.0, WarmRatioAim = 1.5, ColdTargetMs = 1000;
int warmRuns = 7, coldRuns = 3;
string? app = null, bare = null;
for (int i = 0; i + 1 < args.Length; i++)
{
    switch (args[i])
    {
        case "--warm": warmRuns = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--cold": coldRuns = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--app": app = args[++i]; break;
        case "--bare": bare = args[++i]; break;
    }
}
app = PizzaPals.Bench.ReleaseGame.Find(app);
bare = PizzaPals.Bench.ReleaseGame.FindBare(bare);
if (app == null || bare == null) return 2;

var root = Path.Combine(Path.GetTempPath(), $"pizzapals-startupbench-{Environment.ProcessId}");
var warmCache = Path.Combine(root, "warm-cache");
Console.WriteLine($"start-up bench: {app} against {Path.GetFileName(bare)}, process start to the first frame on screen");
Console.WriteLine($"  load at the start: {Load()}");

// One start of each fills the warm cache (and the disk's page cache with the programs), not counted.
Start(app, warmCache, out _);
Start(bare, warmCache, out _);
var game = new List<double>();
var window = new List<double>();
var ratios = new List<double>();
for (int i = 0; i < warmRuns; i++)
{
    var g = Start(app, warmCache, out var stages);
    var b = Start(bare, warmCache, out _);
    if (g == null || b == null) continue;
    game.Add(g.Value);
    window.Add(b.Value);
    ratios.Add(g.Value / b.Value);
    Console.WriteLine($"  pair {i + 1}: game {g,5:0} ms, bare window {b,5:0} ms, {g / b:0.00} x   {stages}");
}
var cold = new List<double>();
for (int i = 0; i < coldRuns; i++)
{
    var empty = Path.Combine(root, $"cold-cache-{i}");
    if (Start(app, empty, out var stages) is { } ms)
    {
        cold.Add(ms);
        Console.WriteLine($"  cold {i + 1}: {ms,5:0} ms   {stages}");
    }
}
Console.WriteLine($"  load at the end: {Load()}");
try { Directory.Delete(root, recursive: true); } catch (IOException) { }
if (game.Count == 0 || cold.Count == 0)
{
    Console.Error.WriteLine("a program did not reach its first frame");
    return 1;
}
Console.WriteLine($"warm art cache, game: {Stats(game)} ms");
Console.WriteLine($"bare window:          {Stats(window)} ms");
double medianRatio = Median(game) / Median(window);
Console.WriteLine($"game / bare window: {Stats(ratios, "0.00")} per pair; medians {medianRatio:0.00} "
                  + $"(target at most {WarmRatioTarget:0.0}: {(medianRatio <= WarmRatioTarget ? "met" : "missed")}; aim {WarmRatioAim:0.0}: {(medianRatio <= WarmRatioAim ? "met" : "missed")})");
double coldMax = cold.Max();
Console.WriteLine($"empty art cache, game: {Stats(cold)} ms (target at most {ColdTargetMs:0} ms: {(coldMax <= ColdTargetMs ? "met" : $"missed by {coldMax - ColdTargetMs:0} ms")})");
return 0;

static double Median(List<double> xs)
{
    var t = xs.OrderBy(x => x).ToArray();
    return t[t.Length / 2];
}

static string Stats(List<double> xs, string format = "0")
{
    var t = xs.OrderBy(x => x).ToArray();
    string F(double v) => v.ToString(format, CultureInfo.InvariantCulture);
    return $"median {F(t[t.Length / 2])}, p95 {F(t[Math.Min(t.Length - 1, (int)Math.Ceiling(t.Length * 0.95) - 1)])}, max {F(t[^1])} over {t.Length}";
}

static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "?";

// The program's own figure for one start, or null; stages are its start-up line.
double? Start(string program, string cache, out string stages)
{
    stages = "";
    var state = Path.Combine(root, "state");
    // A .dll runs through dotnet; a published release (its own executable) runs as it is.
    bool dll = program.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
    var start = new ProcessStartInfo(dll ? "dotnet" : program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
    if (dll) start.ArgumentList.Add(program);
    foreach (var a in new[] { "--frames", "3", "--windowed", "720", "1080" }) start.ArgumentList.Add(a);
    if (program == app) foreach (var a in new[] { "--settings", Path.Combine(root, "settings.json") }) start.ArgumentList.Add(a);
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
        Console.Error.WriteLine($"no first frame from {Path.GetFileName(program)} (exit code {p.ExitCode}):\n{text}");
        return null;
    }
    return double.Parse(first.Groups[1].Value, CultureInfo.InvariantCulture);
}
