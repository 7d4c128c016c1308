using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Box = PizzaPals.Content.Scenes.BoxDecorationScene;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// The box: choose a design, rub the paper on row by row until the box is wrapped, then a
/// ribbon from its panel and a sticker pulled out of its tray onto the box, Next, and the
/// final buttons.
/// </summary>
public static class SceneBoxWalkthrough
{
    public static void Play(VirtualPlayer p) => Play(p, design: 0, ribbon: 1, sticker: 2);

    public static void Play(VirtualPlayer p, int design, int ribbon, int sticker)
    {
        p.WaitForScene(Box.Name);
        p.Wait(0.5f);
        p.TapUi($"Choice{design + 1}");
        p.Wait(0.3f);
        Rub(p);
        p.WaitUntil(() => !GameManager.Instance.Box, 3, "the box to be wrapped");
        p.Wait(0.6f);

        p.Tap("ribon icon");
        p.Wait(0.4f);
        p.TapUi($"Choice{ribbon + 1}");
        p.Wait(0.4f);
        p.Tap("stickers icon");
        p.Wait(0.4f);
        DragSticker(p, sticker, Box.BoxAt + new Vector3(-0.6f, 0.9f, 0));

        var next = Lookup.Must("next");
        p.WaitUntil(() => next.Transform.Position.X <= SceneBox.NextX + 0.01f, 3, "the Next button");
        p.Tap("next");
        var final = Lookup.Must("FinalBtn");
        p.WaitUntil(() => final.Transform.LocalScale.X >= 0.999f, 2, "the final buttons");
        p.Wait(1);
    }

    /// <summary>Pulls sticker <paramref name="k"/> up out of its open tray and lets go of it at a world point.</summary>
    public static void DragSticker(VirtualPlayer p, int k, Vector3 to)
    {
        var slot = Lookup.Must<UiRect>($"Choice{k + 1}").ScreenRect.Center;
        p.Press(Camera.Main.ScreenToWorldPoint(new Vector3(slot.X, slot.Y, 0)) with { Z = 0 });
        p.DragTo(to, 30);
        p.Release();
    }

    /// <summary>Rubs across the box in rows, top to bottom and back, slowly enough for every spot.</summary>
    public static void Rub(VirtualPlayer p, int rows = 2 * Box.GridSide)
    {
        var half = Art.Get("box/box-mask").WorldSize * Box.BoxScale / 2 * 0.9f;
        var at = Box.BoxAt;
        p.Press(at + new Vector3(-half.X, half.Y, 0));
        for (int row = 0; row <= rows; row++)
        {
            float y = half.Y - 2 * half.Y * row / rows;
            float x = row % 2 == 0 ? half.X : -half.X;
            p.DragTo(at + new Vector3(x, y, 0), 24);
        }
        p.Release();
    }
}
