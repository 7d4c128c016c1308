using PizzaPals.Content;
using PizzaPals.Content.Audio;
using PizzaPals.Game;
using PizzaPals.Platform;

// Idle frames of the real scenes, headless: every scene of the build order is built on its
// own, left alone until its opening moves are over, then 300 frames are stepped with nothing
// touched and the bytes each engine frame allocates are counted. An idle frame should
// allocate nothing: what it does allocate is garbage the collector must come back for.
//   dotnet run -c Release --project bench/SceneBench [-- --settle 600 --frames 300 --only NAME]
// --types N steps N more idle frames per scene that allocates and names the types it makes.
const float Frame = 1 / 60f;
int settle = 600, frames = 300;
string? only = null;
int types = 0;
for (int i = 0; i + 1 < args.Length; i++)
{
    switch (args[i])
    {
        case "--types": types = int.Parse(args[++i]); break;
        case "--settle": settle = int.Parse(args[++i]); break;
        case "--frames": frames = int.Parse(args[++i]); break;
        case "--only": only = args[++i]; break;
    }
}

// The game's log lines would bury the figures; faults are counted instead.
int errors = 0;
using var quiet = Log.Capture();
using var sink = Log.AddSink(l => { if (l.Level == LogLevel.Error) errors++; });

using var sampled = types > 0 ? new PizzaPals.SceneBench.AllocationTypes() : null;
var registry = SceneCatalog.Create();
long worst = 0;
string? worstScene = null;
int scenes = 0;
Console.WriteLine($"scene bench: {settle} frames to settle, then {frames} idle frames of 1/60 s (bytes allocated by engine.Step)");
Console.WriteLine($"  {"scene",-26} {"B/frame",8} {"max B",8} {"frames",6}  note");
foreach (var name in SceneCatalog.BuildOrder)
{
    if (registry.Get(name)?.Build == null || (only != null && name != only)) continue;
    var engine = new Engine(SceneCatalog.Create());
    AdsSimulation.Install(engine).Enabled = false;
    engine.Boot(name);
    engine.StepFrames(settle, Frame);
    string settled = engine.ActiveSceneName;

    var bytes = new long[frames];
    for (int f = 0; f < frames; f++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Step(Frame);
        bytes[f] = GC.GetAllocatedBytesForCurrentThread() - before;
    }
    long total = bytes.Sum(), max = bytes.Max();
    long perFrame = (total + frames - 1) / frames;
    int allocating = bytes.Count(b => b > 0);
    string note = settled != name ? $"moved on to {settled} while settling" : "";
    if (engine.ActiveSceneName != settled) note += $" moved on to {engine.ActiveSceneName} while measured";
    Console.WriteLine($"  {name,-26} {perFrame,8} {max,8} {allocating,6}  {note}".TrimEnd());
    if (types > 0 && allocating > 0) ListTypes(engine, types);
    scenes++;
    if (perFrame > worst || worstScene == null) { worst = perFrame; worstScene = name; }
}
if (errors > 0) Console.WriteLine($"  ({errors} error lines in the game's log)");
Console.WriteLine($"  (B/frame: all bytes over the {frames} frames, per frame; max B: the most one frame took; frames: how many allocated at all)");
if (worst > 0) Console.WriteLine($"  worst: {worstScene}");
// What the game's sounds hold once made (32-bit samples), for the memory notes: made on first play, kept after.
double seconds = SoundLibrary.Names.Sum(n => (double)SoundLibrary.Get(n)!.Length);
Console.WriteLine($"  sounds: {SoundLibrary.Names.Count} clips, {seconds:0} s in all, {seconds * AudioClip.DefaultSampleRate * 4 / 1048576:0.0} MB once every one is made");
Console.WriteLine($"idle allocation: max {worst} B per frame over {scenes} scenes");
return 0;

void ListTypes(Engine engine, int count)
{
    sampled!.Clear();
    engine.StepFrames(count, Frame);
    foreach (var (type, b) in sampled.Top(6)) Console.WriteLine($"      {type}: about {b / count} B per frame");
}
