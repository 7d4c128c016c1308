using System.Diagnostics;
using System.Numerics;
using PizzaPals.Platform;

// One frame of the engine with 10,000 objects whose components update every frame
// and 2,000 running tweens. Run with: dotnet run -c Release --project bench/CoreBench
const int Objects = 10_000;
const int Tweens = 2_000;
const int Warmup = 200;
const int Measured = 1_000;

var registry = new SceneRegistry().Add("Bench", b =>
{
    for (int i = 0; i < Objects; i++)
    {
        var go = new GameObject("Item " + i);
        go.Transform.Position = new Vector3(i % 100 * 0.05f, i / 100 * 0.05f, 0);
        go.AddComponent<Wobble>();
    }
});
var engine = new Engine(registry);
engine.Boot("Bench");
BenchTweens.Start(engine, Tweens);

for (int i = 0; i < Warmup; i++) engine.Step(1 / 60f);
var times = new double[Measured];
var sw = new Stopwatch();
for (int i = 0; i < Measured; i++)
{
    sw.Restart();
    engine.Step(1 / 60f);
    times[i] = sw.Elapsed.TotalMilliseconds;
}
Array.Sort(times);
Console.WriteLine($"core frame, {Objects} updating objects + {BenchTweens.Running(engine)} tweens:");
Console.WriteLine($"  median {times[Measured / 2]:F3} ms, p95 {times[(int)(Measured * 0.95)]:F3} ms, max {times[^1]:F3} ms (target: under 2 ms)");

/// <summary>A component that does a little work every frame, like the game's tools do.</summary>
sealed class Wobble : Component
{
    private float _phase;

    protected override void Update()
    {
        _phase += Time.DeltaTime;
        if (_phase > 1f) _phase -= 1f;
    }
}
