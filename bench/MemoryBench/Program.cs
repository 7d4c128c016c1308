using System.Diagnostics;
using System.Text.RegularExpressions;

// Resident memory of the Release game over a long scripted run: starts the program with
// --autoplay LINE (classic-loop plays the classic pizza again and again), samples its RSS every
// few seconds, and prints median, p95 and max and whether it grows. Needs a display:
//   dotnet build -c Release src/App && xvfb-run -a -s "-screen 0 1280x1024x24" \
//     dotnet run -c Release --project bench/MemoryBench [-- --line classic-loop --minutes 8 --every 5 --bare]
// --line all plays the whole game once and stops at its end. --bare runs the bare MonoGame window
// (bench/BareWindow, holding 40 pictures of 512 x 512) beside it for the same time, as the yardstick.
const double TargetMb = 300;
string line = "classic-loop";
double minutes = 8, every = 5;
string? app = null;
bool bare = args.Contains("--bare");
for (int i = 0; i + 1 < args.Length; i++)
{
    switch (args[i])
    {
        case "--line": line = args[++i]; break;
        case "--minutes": minutes = double.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture); break;
        case "--every": every = double.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture); break;
        case "--app": app = args[++i]; break;
    }
}
app = PizzaPals.Bench.ReleaseGame.Find(app);
if (app == null) return 2;

// Its own folders, so the run leaves the user's settings and logs alone; the art cache is kept
// between runs (warm), as it is on a child's machine after the first start.
var root = Path.Combine(Path.GetTempPath(), "pizzapals-memorybench");
var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
foreach (var a in new[] { app, "--autoplay", line, "--windowed", "720", "1080" }) start.ArgumentList.Add(a);
if (line == "all") start.ArgumentList.Add("--exit");
start.Environment["XDG_CACHE_HOME"] = Path.Combine(root, "cache");
start.Environment["XDG_STATE_HOME"] = Path.Combine(root, "state");
start.Environment["XDG_CONFIG_HOME"] = Path.Combine(root, "config");

var scene = "";
int scenes = 0, laps = 0, errors = 0;
string? lastError = null;
var sceneLine = new Regex("scene \"([^\"]+)\": \\d+ pictures ready");
void Read(string? text)
{
    if (text == null) return;
    var m = sceneLine.Match(text);
    if (m.Success)
    {
        lock (root)
        {
            scene = m.Groups[1].Value;
            scenes++;
            if (scene == "PizzaSelection") laps++;
        }
    }
    if (text.Contains("[error]", StringComparison.OrdinalIgnoreCase) || text.Contains("autoplay \"" + line + "\" stopped"))
    {
        errors++;
        lastError = text;
    }
}

Process? yardstick = null;
if (bare)
{
    var bareApp = PizzaPals.Bench.ReleaseGame.FindBare(null);
    if (bareApp == null) return 2;
    var b = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
    foreach (var a in new[] { bareApp, "--frames", "0", "--textures", "40", "--windowed", "720", "1080" }) b.ArgumentList.Add(a);
    yardstick = Process.Start(b)!;
    yardstick.BeginErrorReadLine();
    yardstick.BeginOutputReadLine();
}
Console.WriteLine($"  load at the start: {Load()}");
double peak = 0, barePeak = 0;
using var game = Process.Start(start)!;
game.ErrorDataReceived += (_, e) => Read(e.Data);
game.OutputDataReceived += (_, e) => Read(e.Data);
game.BeginErrorReadLine();
game.BeginOutputReadLine();
Console.WriteLine($"memory bench: {Path.GetFileName(app)} --autoplay {line}, RSS every {every:0.#} s for {minutes:0.#} min (pid {game.Id})");

var samples = new List<(double Seconds, double Mb, int Lap)>();
var clock = Stopwatch.StartNew();
while (clock.Elapsed.TotalMinutes < minutes && !game.HasExited)
{
    Thread.Sleep(TimeSpan.FromSeconds(every));
    var rss = RssMb(game.Id);
    if (rss == null) break;
    peak = Math.Max(peak, Kb(game.Id, "VmHWM:") ?? 0);
    if (yardstick is { HasExited: false }) barePeak = Math.Max(barePeak, Kb(yardstick.Id, "VmHWM:") ?? 0);
    string where;
    int lap;
    lock (root)
    {
        lap = Math.Max(laps, 1);
        where = $"lap {lap}, {scene}";
    }
    samples.Add((clock.Elapsed.TotalSeconds, rss.Value, lap));
    Console.WriteLine($"  {clock.Elapsed.TotalSeconds,6:0} s  {rss,7:0.0} MB  ({where})");
}
bool died = game.HasExited && !(line == "all" && game.ExitCode == 0);
if (yardstick != null && !yardstick.HasExited)
{
    yardstick.Kill(entireProcessTree: true);
    yardstick.WaitForExit(10_000);
}
if (!died)
{
    game.Kill(entireProcessTree: true);
    game.WaitForExit(10_000);
}
if (samples.Count < 4)
{
    Console.Error.WriteLine($"too few samples ({samples.Count}); the game {(died ? $"ended with exit code {game.ExitCode}" : "would not run")}");
    return 1;
}

// The first lap makes what is made once (compiled code, sounds, the font's glyphs), and a lap
// cut off by the end of the run is not a whole lap: growth is the highest RSS of each whole lap
// after the first, compared (the same scenes, so the same pictures, every lap).
var all = samples.Select(s => s.Mb).OrderBy(x => x).ToArray();
double At(double q) => all[Math.Min(all.Length - 1, (int)(all.Length * q))];
int lastLap = samples[^1].Lap;
var whole = samples.Where(s => s.Lap >= 2 && s.Lap < lastLap).GroupBy(s => s.Lap).Select(g => (Lap: g.Key, Max: g.Max(s => s.Mb))).ToList();
Console.WriteLine($"  load at the end: {Load()}");
Console.WriteLine($"peak resident (VmHWM): {peak / 1024:0} MB" + (bare ? $"; bare window with 40 pictures {barePeak / 1024:0} MB" : ""));
Console.WriteLine($"{line}: {laps} laps, {scenes} scenes loaded, {errors} error lines{(lastError != null ? $" (last: {lastError})" : "")}");
Console.WriteLine($"RSS: median {At(0.5):0} MB, p95 {At(0.95):0} MB, max {all[^1]:0} MB (target under {TargetMb:0} MB: {(all[^1] < TargetMb ? "met" : $"missed by {all[^1] - TargetMb:0} MB")})");
if (whole.Count >= 2)
{
    // One lap's peak moves with when a sample fell; the later half of the laps against the earlier half does not.
    int half = whole.Count / 2;
    double growth = whole.Skip(whole.Count - half).Average(w => w.Max) - whole.Take(half).Average(w => w.Max);
    Console.WriteLine($"highest RSS of each whole lap: {string.Join(", ", whole.Select(w => $"lap {w.Lap} {w.Max:0} MB"))}: "
                      + $"later laps {growth:+0;-0} MB against earlier ones: {(growth <= 5 ? "flat" : "GROWING")}");
}
else Console.WriteLine("growth: too few whole laps to tell (run longer: --minutes)");
return died ? 1 : 0;

static double? RssMb(int pid) => Kb(pid, "VmRSS:") / 1024.0;

// A figure of /proc/PID/status in kB (VmRSS now, VmHWM the highest so far), or null once the process is gone.
static double? Kb(int pid, string field)
{
    try
    {
        foreach (var l in File.ReadLines($"/proc/{pid}/status"))
            if (l.StartsWith(field)) return double.Parse(l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
    }
    catch (IOException) { }
    return null;
}

static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "?";
