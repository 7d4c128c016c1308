using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Mixing = PizzaPals.Content.Scenes.JellyMixScene;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Mixes the jelly the way a child does: taps each badge as it lights up, carries the jelly
/// powder, the juice and the sugar over the bowl and lets go, then stirs with the spoon until
/// Next slides in, and taps it.
/// </summary>
public static class GummyPizzaScene1Walkthrough
{
    public static void Play(VirtualPlayer p)
    {
        var scene = Lookup.Must<GummyScene01>("GummyScene01");
        for (int i = 0; i < scene.MixingItems.Length; i++)
        {
            int shown = i + 1;
            string icon = scene.UiIcon[i].Name;
            p.WaitUntil(() => scene.Icon >= shown, 15, $"the badge \"{icon}\"");
            p.Wait(0.3f);
            p.Tap(icon);
            var item = scene.MixingItems[i];
            p.WaitUntil(() => Scene01Walkthrough.Near(item.Transform.Position, Mixing.Items.Rest), 5, $"the {item.Name} on the table");
            Scene01Walkthrough.CarryToBowl(p, item, Mixing.Opening);
        }
        Scene01Walkthrough.Stir(p, Vector3.Zero);
        var next = Lookup.Must("NextButton");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - 2f) < 0.01f, 5, "the Next button");
        p.Tap("NextButton");
        p.WaitUntil(() => p.Scene != Mixing.Name, 2, "the next scene");
    }
}
