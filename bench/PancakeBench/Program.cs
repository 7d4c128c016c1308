using System.Diagnostics;
using System.Numerics;
using PizzaPals.Content;
using PizzaPals.Content.Scenes;
using PizzaPals.Game;
using PizzaPals.Platform;

// The pancake scene with a stack of 60 pancakes on the plate, each a real body made the way a
// released pancake is, laid one at a time as a child does. What one physics step (50 Hz) costs
// while the stack is built and afterwards (as in the game: a pancake that has lain still for a
// second stays put), then the worst case: all 60 moving bodies again, kept awake, nothing
// allowed to sleep or settle; and what the whole engine frame costs. Headless.
// Run with: dotnet run -c Release --project bench/PancakeBench
const int Stack = 60;
const int Steps = 1_000;
const int StepsEach = 40;

var engine = new Engine(SceneCatalog.Create());
AdsSimulation.Install(engine).Enabled = false;
engine.Boot(PancakeStackScene.Name);
engine.StepFrames(60);

var cake = GameObject.Find("Script2")!.GetComponent<Script2>()!.Cake!;
var stack = GameObject.Find("A")!.Transform;
var physics = engine.Physics;
var bodies = new List<Rigidbody2D>();
var sw = new Stopwatch();

double Step(Action? before = null)
{
    before?.Invoke();
    sw.Restart();
    physics.Step(Time.FixedDeltaTime);
    return sw.Elapsed.TotalMilliseconds;
}

double[] Measure(int steps, Action? before = null) => Enumerable.Range(0, steps).Select(_ => Step(before)).ToArray();

// A whole engine frame holding exactly one physics step (the game's pancakes settle in FixedUpdate).
double Frame()
{
    sw.Restart();
    engine.Step(Time.FixedDeltaTime);
    return sw.Elapsed.TotalMilliseconds;
}

var building = new List<double>();
for (int i = 0; i < Stack; i++)
{
    var go = EngineObject.Instantiate(cake);
    EngineObject.Destroy(go.GetComponent<PanDrag>()!);
    go.Name = "pan" + (3 + i);
    go.Layer = Script2.StackLayer;
    go.GetComponent<BoxCollider2D>()!.Size = PanDrag.BodySize;
    go.GetComponent<SpriteRenderer>()!.SortingOrder = 3 + i;
    // A careful child: each let go a hair off the one below, just above the top.
    float top = bodies.Count == 0 ? PancakeStackScene.PlateTop : bodies.Max(b => b.Transform.Position.Y) + PanDrag.BodySize.Y / 2;
    go.Transform.Position = new Vector3(0.02f * MathF.Sin(i * 1.7f), top + PanDrag.BodySize.Y / 2 + 0.05f, 0);
    go.Transform.SetParent(stack, true);
    bodies.Add(go.AddComponent<Rigidbody2D>());
    // The first few steps of all bring the solver's code in; they are the start-up's, not the game's.
    for (int k = 0; k < StepsEach; k++)
    {
        double ms = Frame();
        if (i > 0 || k >= 3) building.Add(ms);
    }
}

var settling = Enumerable.Range(0, 300).Select(_ => Frame()).ToArray();
float height = bodies.Max(b => b.Transform.Position.Y);
int standing = bodies.Count(b => b.Transform.Position.Y > PancakeStackScene.PlateTop);
int settled = bodies.Count(b => b.BodyType == RigidbodyType2D.Kinematic);

foreach (var b in bodies)
{
    EngineObject.Destroy(b.GetComponent<PancakeSettle>()!);
    b.BodyType = RigidbodyType2D.Dynamic;
}
engine.StepFrames(1);
var awake = Measure(Steps, () => { foreach (var b in bodies) b.WakeUp(); });
var resting = Measure(Steps);
int asleep = bodies.Count(b => b.IsSleeping);

var frames = new double[Steps];
for (int i = 0; i < Steps; i++)
{
    sw.Restart();
    engine.Step(0.02f); // one fixed step in every frame
    frames[i] = sw.Elapsed.TotalMilliseconds;
}

Console.WriteLine($"Pancake scene, a stack of {Stack} pancakes ({standing} on the plate, {settled} settled, top at y {height:0.00}):");
Report($"engine frame with one physics step while the stack is built, {StepsEach} a pancake ({building.Count})", building.ToArray());
Report("engine frame with one physics step afterwards (300)", settling);
Report($"worst case, all {Stack} moving and kept awake ({Steps})", awake);
Report($"physics step once they rest again ({Steps}, {asleep} asleep)", resting);
Report($"whole engine frame with one physics step ({Steps})", frames);
Console.WriteLine("  (target: the physics step under 2 ms)");
return 0;

static void Report(string what, double[] ms)
{
    var sorted = ms.Order().ToArray();
    Console.WriteLine($"  {what}: median {sorted[sorted.Length / 2]:F3} ms, p95 {sorted[(int)(sorted.Length * 0.95)]:F3} ms, max {sorted[^1]:F3} ms");
}
