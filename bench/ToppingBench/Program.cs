using System.Diagnostics;
using System.Numerics;
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

// The topping scene after a minute of rubbing (one stamp a frame, 3,600 stamps) and 200
// toppings, headless: what one engine frame (Step) costs, while rubbing and afterwards.
// Drawing is the desktop renderer's (it keeps the stamps in one cached picture).
// Run with: dotnet run -c Release --project bench/ToppingBench
const int RubFrames = 3_600;
const int Toppings = 200;
const int Measured = 1_000;
const float Frame = 1 / 60f;

var engine = new Engine(SceneCatalog.Create());
AdsSimulation.Install(engine).Enabled = false;
engine.Boot(PizzaPals.Content.Scenes.Scene08.Name);

var sw = new Stopwatch();
var stepTimes = new List<double>();
var player = new VirtualPlayer(engine, () =>
{
    sw.Restart();
    engine.Step(Frame);
    stepTimes.Add(sw.Elapsed.TotalMilliseconds);
});

player.Wait(0.5f);
player.Tap("sb2 (1)");
player.Wait(0.4f);
player.Tap("Sauce1");

// A minute of rubbing in small circles over the pizza, the finger never lifted.
var middle = GameObject.Find("Bear")!.Transform.Position;
var stamps = GameObject.Find("SauceContainer")!.GetComponent<StampLayer>()!;
player.Press(middle);
stepTimes.Clear();
var rubbing = new List<(int Stamps, double Ms)>();
for (int i = 0; i < RubFrames; i++)
{
    float a = i * 0.21f;
    player.DragTo(middle + new Vector3(MathF.Cos(a) * 1.6f, MathF.Sin(a * 1.3f) * 1.4f, 0), 1);
    rubbing.Add((stamps.Count, stepTimes[^1]));
}
player.Release();

// Cheese, the meat page, one topping, then 200 taps.
player.Tap(GameObject.Find("ToppingScene")!.GetComponent<ToppingScene>()!.ToppingButtons[1]!.Name);
player.Tap("MeatButton");
player.Wait(1f);
player.Tap("Topping0");
var pieces = GameObject.Find("ToppingParent")!.Transform;
int before = pieces.ChildCount;
for (int i = 0; i < Toppings; i++)
    player.Tap(middle + new Vector3((i % 20 - 9.5f) * 0.15f, (i / 20 - 4.5f) * 0.3f, 0));
player.Wait(1f);
int placed = pieces.ChildCount - before;
int laid = stamps.Count;

stepTimes.Clear();
player.Step(Measured);
var idle = stepTimes.ToArray();

stepTimes.Clear();
player.Press(middle);
for (int i = 0; i < Measured; i++) player.DragTo(middle + new Vector3(MathF.Cos(i * 0.2f), 0, 0), 1);
player.Release();
var dragging = stepTimes.ToArray();

Console.WriteLine($"Scene-08, {laid} stamps on one layer, {placed} pieces, engine frame (Step) only:");
Report("while rubbing, first 600 frames", rubbing.Take(600).Select(r => r.Ms));
Report("while rubbing, last 600 frames", rubbing.Skip(RubFrames - 600).Select(r => r.Ms));
Report($"afterwards, {Measured} idle frames", idle);
Report($"afterwards, {Measured} frames of a finger on the table", dragging);
Console.WriteLine("  (target: the cost does not grow with the stamps; well under 1 ms a frame)");
return 0;

static void Report(string what, IEnumerable<double> ms)
{
    var t = ms.OrderBy(x => x).ToArray();
    Console.WriteLine($"  {what}: median {t[t.Length / 2]:F3} ms, p95 {t[(int)(t.Length * 0.95)]:F3} ms, max {t[^1]:F3} ms");
}
