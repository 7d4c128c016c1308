using System.Diagnostics;
using System.Numerics;
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.RendererBench;

/// <summary>
/// The jelly sauce scene played by the virtual player while every frame is drawn: a minute of
/// free-hand drawing over the cookie with the finger never lifted, so one stroke gains a point
/// every frame. Times the drawn frame (renderer plus waiting for the card) in windows along
/// the way and at rest afterwards.
/// </summary>
internal static class DrawingCase
{
    public const int DrawFrames = 3_600;
    private const int Window = 120;
    private const int IdleFrames = 300;

    public static List<(string What, double[] Ms)> Run(Action<Engine> drawFrame, Func<string>? stats = null)
    {
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).Enabled = false;
        engine.Screen.Resize(ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight);
        engine.Boot(PizzaPals.Content.Scenes.CookieSauceScene.Name);

        var watch = new Stopwatch();
        var drawn = new List<double>();
        var player = new VirtualPlayer(engine, () =>
        {
            engine.Step(VirtualPlayer.Frame);
            watch.Restart();
            drawFrame(engine);
            drawn.Add(watch.Elapsed.TotalMilliseconds);
        });
        var windows = new List<(string, double[])>();
        double[] Last(int n) => drawn.Skip(drawn.Count - n).ToArray();
        int Points() => GameObject.Find("LineParent")!.Transform.Children.Sum(c => c.GameObject.GetComponent<LineRenderer>()!.PositionCount);

        player.Wait(0.5f);
        var middle = PizzaPals.Content.Scenes.CookieSauceScene.CookieAt;
        player.Press(middle);
        drawn.Clear();
        for (int i = 0; i < DrawFrames; i++)
        {
            // Loops round and round the cookie's face, a new point every frame.
            float a = i * 0.05f;
            player.DragTo(middle + new Vector3(MathF.Cos(a) * 1.9f * MathF.Sin(a * 0.13f), MathF.Sin(a * 1.1f) * 1.8f, 0), 1);
            if (i + 1 == Window) windows.Add(($"drawing, first {Window} frames ({Points()} points)", Last(Window)));
            if (i + 1 == DrawFrames / 2) windows.Add(($"drawing, {Window} frames up to 30 s ({Points()} points)", Last(Window)));
            if (i + 1 == DrawFrames) windows.Add(($"drawing, {Window} frames up to 60 s ({Points()} points){stats?.Invoke()}", Last(Window)));
        }
        player.Release();
        drawn.Clear();
        player.Step(IdleFrames);
        windows.Add(($"after the drawing, {IdleFrames} frames ({Points()} points){stats?.Invoke()}", drawn.ToArray()));
        return windows;
    }
}
