using System.Numerics;
using PizzaPals.Platform;
using Finale = PizzaPals.Content.Scenes.GummyFinaleScene;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Tops and eats the fruit pizza: waits for the fruit panel, taps strawberries, kiwi and
/// blueberries onto the cream, taps Next when it has come, takes bites, and waits for the
/// final buttons.
/// </summary>
public static class FruitFinaleWalkthrough
{
    public static readonly Vector3[] Spots =
    {
        new(-1.0f, 0.6f, 0), new(0.9f, 0.7f, 0), new(0.0f, 1.3f, 0), new(-0.9f, -0.4f, 0),
        new(0.8f, -0.5f, 0), new(0.0f, 0.0f, 0), new(-0.3f, -1.1f, 0), new(0.4f, -1.1f, 0),
    };

    public static void Play(VirtualPlayer p)
    {
        var cookie = Finale.CookieAt;
        p.WaitUntil(() => GameObject.Find("Paneel") is { ActiveSelf: true }, 7, "the fruit panel");
        p.Wait(2.6f); // it glides once through its choices
        foreach (var (fruit, spots) in new[] { (0, Spots[..3]), (1, Spots[3..5]), (3, Spots[5..]) })
        {
            GummyFinaleWalkthrough.TapUi(p, "Gummy" + fruit);
            foreach (var spot in spots) p.Tap(cookie + spot);
        }
        p.Wait(0.5f);
        p.Picture(p.Scene + "-topped");
        var next = Lookup.Must("NextBtn");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - 2f) < 0.01f, 12, "the Next button");
        p.Tap("NextBtn");
        p.Step(2);
        foreach (var spot in Spots[..4]) p.Tap(cookie + spot * 0.8f);
        var final = Lookup.Must("FinalBtn").Transform;
        p.WaitUntil(() => final.LocalScale.X > 0.999f, 6, "the final buttons");
        p.Picture(p.Scene + "-done");
    }
}
