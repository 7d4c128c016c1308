using System.Diagnostics;
using System.Numerics;
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Scenes;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.RendererBench;

/// <summary>
/// The fruit pizza's cream spreading played by the virtual player while every frame is drawn:
/// a minute of continuous spreading, the bag never leaving the cookie, so one stroke grows by
/// one point a frame to 3,600 points. The completion check is taken away first, so the bag
/// stays for the whole minute. Times the drawn frame in windows along the way, then 300 frames
/// with the finger resting (the finished stroke, nothing changing).
/// </summary>
internal static class SpreadingCase
{
    public const int SpreadFrames = 3_600;
    private const int Window = 120;
    private const int RestFrames = 300;
    private const float Frame = VirtualPlayer.Frame;

    public static List<(string What, double[] Ms)> Run(Action<Engine> drawFrame)
    {
        GameManager.Instance.pizzaDough = 1; // the heart: the mask is not a plain disc
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).Enabled = false;
        engine.Screen.Resize(ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight);
        engine.Boot(CreamSpreadScene.Name);

        var watch = new Stopwatch();
        var drawn = new List<double>();
        var player = new VirtualPlayer(engine, () =>
        {
            engine.Step(Frame);
            watch.Restart();
            drawFrame(engine);
            drawn.Add(watch.Elapsed.TotalMilliseconds);
        });
        var windows = new List<(string, double[])>();
        double[] Last(int n) => drawn.Skip(drawn.Count - n).ToArray();

        var tool = GameObject.Find(DragDrop2D.ToolName)!;
        player.WaitUntil(() => tool.GetComponent<BoxCollider2D>()!.Enabled, 3, "the piping bag");
        EngineObject.Destroy(GameObject.Find("Nozzle")!.GetComponent<CompleteCheck>()!);
        player.Step(1);

        // Slow loops over the cookie, well inside the drawing area: every frame adds a point.
        var c = CreamSpreadScene.CookieAt;
        Vector3 At(int i) => c + new Vector3(1.5f * MathF.Sin(i * 0.0131f) * MathF.Cos(i * 0.0023f), 1.4f * MathF.Sin(i * 0.0177f + 0.7f), 0);
        player.Press(tool.Transform.Position);
        player.DragTo(At(0), 20);
        var strokes = GameObject.Find(DragDrop2D.LineParentName)!.Transform;
        drawn.Clear();
        for (int i = 1; i <= SpreadFrames; i++)
        {
            player.DragTo(At(i), 1);
            int points = strokes.ChildCount > 0 ? strokes.GetChild(strokes.ChildCount - 1).GameObject.GetComponent<LineRenderer>()!.PositionCount : 0;
            if (i == Window) windows.Add(($"spreading, first {Window} frames ({points} points)", Last(Window)));
            if (i == SpreadFrames / 2) windows.Add(($"spreading, {Window} frames up to 30 s ({points} points)", Last(Window)));
            if (i == SpreadFrames) windows.Add(($"spreading, {Window} frames up to 60 s ({points} points, {strokes.ChildCount} strokes)", Last(Window)));
        }
        drawn.Clear();
        player.Step(RestFrames);
        windows.Add(($"finger resting, {RestFrames} frames (nothing changes)", drawn.ToArray()));
        player.Release();
        return windows;
    }
}
