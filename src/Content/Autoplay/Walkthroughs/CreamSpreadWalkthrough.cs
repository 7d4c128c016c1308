using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Cream = PizzaPals.Content.Scenes.CreamSpreadScene;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Takes the piping bag when it has landed and spreads the cream in rows across the cookie,
/// one row above the next, a small step each frame, until the bag leaves; then taps Next.
/// </summary>
public static class CreamSpreadWalkthrough
{
    public const float RowGap = 0.4f;
    public const float Step = 0.12f;

    public static void Play(VirtualPlayer p)
    {
        var tool = Lookup.Must(DragDrop2D.ToolName);
        var grip = tool.MustGet<BoxCollider2D>();
        p.WaitUntil(() => grip.Enabled, 3, "the piping bag to land");
        p.Wait(0.2f);
        p.Press(tool.Transform.Position);
        Spread(p, tool, int.MaxValue, step =>
        {
            if (step == 90) p.Picture(p.Scene + "-spreading");
            if (step == 180) p.Picture(p.Scene + "-half-spread");
        });
        p.Release();

        var next = Lookup.Must("NextBtn");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - FruitMasking.NextX) < 0.01f, 3, "the Next button");
        p.Wait(0.3f);
        p.Picture(p.Scene + "-done");
        p.Tap("NextBtn");
        p.WaitUntil(() => p.Scene != Cream.Name, 2, "the next scene");
    }

    /// <summary>
    /// Rows from the top of the cookie to the bottom and back, one small step a frame, until
    /// the tool has gone or <paramref name="frames"/> frames have been spread (the finger stays down).
    /// </summary>
    public static int Spread(VirtualPlayer p, GameObject tool, int frames, Action<int>? onStep = null)
    {
        float half = Cream.AreaHalf - 0.15f;
        var c = Cream.CookieAt;
        int done = 0;
        bool Going() => tool.GetComponent<DragDrop2D>() != null && done < frames;
        p.DragTo(c + new Vector3(-half, half, 0), 10);
        for (int pass = 0; Going() && pass < 4; pass++)
        {
            int row = 0;
            for (float y = half; Going() && y >= -half; y -= RowGap, row++)
            {
                // Alternate rows run left to right and back; passes shift by half a row.
                float shift = pass % 2 == 0 ? 0 : RowGap / 2;
                float from = row % 2 == 0 ? -half : half, to = -from;
                for (float x = from; Going() && (from < to ? x <= to : x >= to); x += from < to ? Step : -Step)
                {
                    p.DragTo(c + new Vector3(x, y - shift, 0), 1);
                    onStep?.Invoke(++done);
                }
            }
        }
        return done;
    }
}
