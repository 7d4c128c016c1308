using System.Diagnostics;
using System.Numerics;
using PizzaPals.Platform;

// Engine frames, headless: (1) 10,000 objects whose components update every frame and 2,000
// running tweens, timed; (2) 200 updating components, the bytes one frame allocates.
// Run with: dotnet run -c Release --project bench/CoreBench
const int Objects = 10_000;
const int Tweens = 2_000;
const int Small = 200;
const int Warmup = 200;
const int Measured = 1_000;

var big = Bench.World(Objects);
BenchTweens.Start(big, Tweens);
var (bigTimes, bigBytes) = Bench.Run(big, Warmup, Measured);
Console.WriteLine($"core frame, {Objects} updating objects + {BenchTweens.Running(big)} tweens:");
Console.WriteLine($"  time      {Bench.Figures(bigTimes, "ms", "F3")} (target: under 2 ms)");
Console.WriteLine($"  allocated {Bench.Figures(bigBytes, "bytes", "F0")}");

var small = Bench.World(Small);
var (smallTimes, smallBytes) = Bench.Run(small, Warmup, Measured);
Console.WriteLine($"core frame, {Small} updating objects, no tweens:");
Console.WriteLine($"  time      {Bench.Figures(smallTimes, "ms", "F4")}");
Console.WriteLine($"  allocated {Bench.Figures(smallBytes, "bytes", "F0")} (target: 0)");

static class Bench
{
    public static Engine World(int objects)
    {
        var registry = new SceneRegistry().Add("Bench", b =>
        {
            for (int i = 0; i < objects; i++)
            {
                var go = new GameObject("Item " + i);
                go.Transform.Position = new Vector3(i % 100 * 0.05f, i / 100 * 0.05f, 0);
                go.AddComponent<Wobble>();
            }
        });
        var engine = new Engine(registry);
        engine.Boot("Bench");
        return engine;
    }

    /// <summary>Steps the warm-up frames, then times each measured frame and counts the bytes it allocated.</summary>
    public static (double[] Times, double[] Bytes) Run(Engine engine, int warmup, int measured)
    {
        for (int i = 0; i < warmup; i++) engine.Step(1 / 60f);
        var times = new double[measured];
        var bytes = new double[measured];
        var sw = new Stopwatch();
        for (int i = 0; i < measured; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            engine.Step(1 / 60f);
            times[i] = sw.Elapsed.TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return (times, bytes);
    }

    public static string Figures(double[] values, string unit, string format)
    {
        var sorted = values.Order().ToArray();
        string F(double v) => v.ToString(format);
        return $"median {F(sorted[sorted.Length / 2])} {unit}, p95 {F(sorted[(int)(sorted.Length * 0.95)])} {unit}, max {F(sorted[^1])} {unit}";
    }
}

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
