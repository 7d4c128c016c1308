using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>The phone order: wait for the ring, pick up, listen to the order, tap Next when it has bounced in.</summary>
public static class ChatSceneWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        var ring = Lookup.Must<BoxCollider2D>("phone");
        p.WaitUntil(() => ring.Enabled, 3, "the phone to ring");
        p.Wait(0.4f);
        p.Tap("phone");
        var next = Lookup.Must("next");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - CHat.NextX) < 0.01f, 5, "the Next button");
        p.Picture("order-taken");
        p.Wait(0.3f);
        p.Tap("next");
        p.WaitForScene(Scenes.DeliveryBikeScene.Name, 2);
        p.Step(2);
    }
}
