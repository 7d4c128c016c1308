using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Mixing = PizzaPals.Content.Scenes.MixingBowlScene;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Mixes the dough the way a child does: taps each badge as it lights up, carries the milk,
/// the flour, the salt and the sugar over the bowl and lets go, taps the butter tray until it
/// is empty, taps both eggs, then grabs the spoon by its handle and stirs round and round
/// until Next slides in, and taps it.
/// </summary>
public static class Scene01Walkthrough
{
    public static void Play(VirtualPlayer p)
    {
        string here = p.Scene; // the classic dough, or the fruit pizza's cookie dough
        AddIngredients(p);
        Stir(p, new Vector3(Mixing.SpoonAt, 0));
        var next = Lookup.Must("NextButton");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - 2f) < 0.01f, 5, "the Next button");
        p.Picture(p.Scene + "-done");
        p.Tap("NextButton");
        p.WaitUntil(() => p.Scene != here, 2, "the next scene");
    }

    /// <summary>The ingredients into the bowl, badge by badge, up to the spoon's turn (or the first <paramref name="count"/> of them).</summary>
    public static void AddIngredients(VirtualPlayer p, int count = int.MaxValue)
    {
        var scene = Lookup.Must<Game.Scene01>("Scene01");
        for (int i = 0; i < Math.Min(count, Mixing.Items.Length); i++)
        {
            int shown = i + 1;
            string icon = scene.UiIcon[i].Name;
            p.WaitUntil(() => scene.Icon >= shown, 15, $"the badge \"{icon}\"");
            p.Wait(0.3f);
            p.Tap(icon);
            var item = Lookup.Must(Mixing.Items[i]);
            if (item.GetComponent<MixingItems>() is { } mixing)
            {
                p.WaitUntil(() => Near(item.Transform.Position, Mixing.ItemRest), 5, $"the {item.Name} on the table");
                if (mixing.ItemsType == MixingItems.objItemTypes.ButterClick) TapEmpty(p, mixing);
                else CarryToBowl(p, item, Mixing.Opening);
            }
            else
            {
                CrackEggs(p);
            }
        }
    }

    /// <summary>Carries an ingredient item by its middle to just above the bowl's opening and lets go.</summary>
    public static void CarryToBowl(VirtualPlayer p, GameObject item, Vector3 opening)
    {
        var grab = item.Transform.Position;
        p.Press(grab);
        p.DragTo(opening + new Vector3(0, 0.8f, 0), 30);
        p.Wait(0.2f);
        p.Release();
    }

    private static void TapEmpty(VirtualPlayer p, MixingItems tray)
    {
        for (int piece = 0; piece <= tray.TryeButterPiece.Length; piece++)
        {
            p.Tap(tray.Transform.Position);
            p.Wait(0.6f);
        }
    }

    private static void CrackEggs(VirtualPlayer p)
    {
        p.Wait(0.5f);
        p.Tap("egg-1");
        var second = Lookup.Must("egg-11");
        p.WaitUntil(() => Near(second.Transform.Position, Mixing.EggSpot), 3, "the second egg");
        p.Tap("egg-11");
    }

    /// <summary>Round and round inside the bowl, holding the spoon by its handle, until the stirring is done.</summary>
    public static void Stir(VirtualPlayer p, Vector3 rest)
    {
        var spoon = Lookup.Must("Spoon");
        p.WaitUntil(() => spoon.GetComponent<Drag>() != null && Near(spoon.Transform.Position, rest), 5, "the spoon in the bowl");
        var handle = rest + new Vector3(0, 1.0f, 0);
        var centre = handle - new Vector3(0.6f, 0, 0);
        p.Press(handle);
        for (int step = 1; step < 24 * 30 && !spoon.IsDestroyed; step++)
        {
            float a = step * MathF.Tau / 24;
            p.DragTo(centre + new Vector3(0.6f * MathF.Cos(a), 0.6f * MathF.Sin(a), 0), 3);
        }
        p.Release();
    }

    public static bool Near(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) < 0.01f;
}
