using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Stretches with one mouse: holds the left hand (the right one follows mirrored), pulls out
/// to the edge and back in four times, then taps Forward once the buttons are in.
/// </summary>
public static class StretchingWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.Wait(0.5f);
        float y = Scenes.Stretching.HandY;
        p.Press(Lookup.Must(DragBounds1.LeftHand).Transform.Position);
        for (int pull = 0; pull < 4; pull++)
        {
            p.DragTo(new Vector3(-3.2f, y, 0), 24);
            p.Wait(0.3f);
            p.DragTo(new Vector3(-1.8f, y, 0), 18);
        }
        p.Release();
        var forward = Lookup.Must("Forward").Transform;
        p.WaitUntil(() => forward.Position.Y > -3.5f && !p.Engine.Tweens.IsTweening(forward.GameObject), 6, "the finale buttons");
        p.Tap("Forward");
        p.WaitUntil(() => p.Scene != Scenes.Stretching.Name, 2, "the next scene");
    }
}
