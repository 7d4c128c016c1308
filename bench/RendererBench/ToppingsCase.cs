using System.Diagnostics;
using System.Numerics;
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.RendererBench;

/// <summary>
/// The topping scene played by the virtual player while every frame is drawn: a minute of
/// rubbing (one stamp a frame), then 200 toppings. Times the drawn frame (renderer plus
/// waiting for the card) in windows along the way, then hands back what was laid so the
/// same sprites can be drawn without the stamp cache.
/// </summary>
internal static class ToppingsCase
{
    public const int RubFrames = 3_600;
    public const int Toppings = 200;
    private const int Window = 120;
    private const int IdleFrames = 300;
    private const float Frame = VirtualPlayer.Frame;

    /// <summary>One picture as it ended up in the world, for rebuilding as a plain sprite.</summary>
    public readonly record struct Placed(Vector3 Position, Vector2 Scale, float AngleZ, Sprite Sprite, Color Color, int SortingOrder);

    public sealed class Result
    {
        public List<(string What, double[] Ms, bool[] Appended)> Windows { get; } = new();
        public List<Placed> Stamps { get; } = new();
        public List<Placed> Pieces { get; } = new();
    }

    /// <param name="drawFrame">Draws the engine's frame, waits for the card, and says whether stamps were added to a layer's picture.</param>
    public static Result Run(Func<Engine, bool> drawFrame)
    {
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).Enabled = false;
        engine.Screen.Resize(ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight);
        engine.Boot(PizzaPals.Content.Scenes.Scene08.Name);

        var watch = new Stopwatch();
        var drawn = new List<double>();
        var appended = new List<bool>();
        var player = new VirtualPlayer(engine, () =>
        {
            engine.Step(Frame);
            watch.Restart();
            bool added = drawFrame(engine);
            drawn.Add(watch.Elapsed.TotalMilliseconds);
            appended.Add(added);
        });
        var result = new Result();
        void Add(string what, int n) => result.Windows.Add((what, drawn.Skip(drawn.Count - n).ToArray(), appended.Skip(appended.Count - n).ToArray()));

        // The same taps as the headless topping bench: a sauce, then rubbing.
        player.Wait(0.5f);
        player.Tap("sb2 (1)");
        player.Wait(0.4f);
        player.Tap("Sauce1");

        // A minute of small circles over the pizza, the finger never lifted.
        var middle = GameObject.Find("Bear")!.Transform.Position;
        var layer = GameObject.Find("SauceContainer")!.GetComponent<StampLayer>()!;
        player.Press(middle);
        drawn.Clear();
        appended.Clear();
        for (int i = 0; i < RubFrames; i++)
        {
            float a = i * 0.21f;
            player.DragTo(middle + new Vector3(MathF.Cos(a) * 1.6f, MathF.Sin(a * 1.3f) * 1.4f, 0), 1);
            if (i + 1 == Window) Add($"rubbing, first {Window} frames ({layer.Count} stamps)", Window);
            if (i + 1 == RubFrames / 2) Add($"rubbing, {Window} frames up to 30 s ({layer.Count} stamps)", Window);
            if (i + 1 == RubFrames) Add($"rubbing, {Window} frames up to 60 s ({layer.Count} stamps)", Window);
        }
        Add($"rubbing, all {RubFrames} frames ({layer.Count} stamps)", RubFrames);
        player.Release();

        // Cheese, the meat page, one topping, then 200 taps over the pizza.
        player.Tap(GameObject.Find("ToppingScene")!.GetComponent<ToppingScene>()!.ToppingButtons[1]!.Name);
        player.Tap("MeatButton");
        player.Wait(1f);
        player.Tap("Topping0");
        var parent = GameObject.Find("ToppingParent")!.Transform;
        drawn.Clear();
        appended.Clear();
        for (int i = 0; i < Toppings; i++)
            player.Tap(middle + new Vector3((i % 20 - 9.5f) * 0.15f, (i / 20 - 4.5f) * 0.3f, 0));
        Add($"placing {Toppings} toppings ({drawn.Count} frames)", drawn.Count);
        player.Wait(1f);
        drawn.Clear();
        appended.Clear();
        player.Step(IdleFrames);
        var pieces = parent.GameObject.GetComponentsInChildren<SpriteRenderer>();
        Add($"after the toppings, {IdleFrames} frames ({layer.Count} stamps, {pieces.Length} pieces)", IdleFrames);

        var t = layer.Transform;
        var layerScale = new Vector2(t.LossyScale.X, t.LossyScale.Y);
        foreach (var s in layer.Stamps)
            result.Stamps.Add(new Placed(t.TransformPoint(new Vector3(s.Position, 0)), s.Scale * layerScale, t.EulerAngles.Z, s.Sprite, s.Color, layer.SortingOrder));
        foreach (var r in pieces.Where(r => r.IsActiveAndEnabled && r.Sprite != null).OrderBy(r => r.SortingOrder))
        {
            var rt = r.Transform;
            result.Pieces.Add(new Placed(rt.Position, new Vector2(rt.LossyScale.X, rt.LossyScale.Y), rt.EulerAngles.Z, r.Sprite!, r.Color, r.SortingOrder));
        }
        return result;
    }

    /// <summary>The stamps and pieces as plain sprites, nothing cached or masked, under a camera like the topping scene's.</summary>
    public static Engine BuildUncached(IReadOnlyList<Placed> all)
    {
        var registry = new SceneRegistry().Add("Uncached", b =>
        {
            b.Camera();
            for (int i = 0; i < all.Count; i++)
            {
                var p = all[i];
                var go = b.Object($"P{i}", localPosition: p.Position);
                go.Transform.LocalEulerAngles = new Vector3(0, 0, p.AngleZ);
                go.Transform.LocalScale = new Vector3(p.Scale, 1);
                var r = go.AddComponent<SpriteRenderer>();
                r.Sprite = p.Sprite;
                r.Color = p.Color;
                r.SortingOrder = p.SortingOrder;
            }
        });
        var engine = new Engine(registry);
        engine.Screen.Resize(ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight);
        engine.Boot("Uncached");
        return engine;
    }

    public static string Report(string what, double[] ms, bool[]? appended = null)
    {
        var t = ms.OrderBy(x => x).ToArray();
        double At(double q) => t[Math.Min(t.Length - 1, (int)(t.Length * q))];
        var line = $"  {what}: median {At(0.5):F2} ms, p95 {At(0.95):F2} ms, p99 {At(0.99):F2} ms, max {t[^1]:F2} ms, {t.Count(x => x > 16.7)} of {t.Length} over 16.7 ms";
        var adding = appended == null ? Array.Empty<double>() : ms.Where((_, i) => appended[i]).ToArray();
        if (adding.Length > 0) line += $"; the {adding.Length} frames adding stamps: max {adding.Max():F2} ms";
        return line;
    }
}
