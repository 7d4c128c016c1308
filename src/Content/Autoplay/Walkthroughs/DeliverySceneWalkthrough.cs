using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// The delivery: every icon that works is tapped once (the sauce first, as the hand shows),
/// then the pizza goes into the box, the box is closed and put on the bike, the bike takes
/// it to the customer, and Next goes back to the phone once it has bounced in.
/// </summary>
public static class DeliverySceneWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.Wait(0.6f);
        var icons = Lookup.Must("Icons").Transform;
        foreach (var index in new[] { 6, 4, 1, 0, 2, 3, 5 })
        {
            var icon = icons.GetChild(index).GameObject;
            if (!icon.MustGet<BoxCollider2D>().Enabled) continue;
            p.Tap(p.Where(icon.Name));
            p.Wait(0.35f);
        }
        var serve = Lookup.Must("Serve");
        p.WaitUntil(() => serve.GetComponent<BoxCollider2D>() is { Enabled: true }, 2, "the pizza to be ready");
        p.Wait(0.8f);
        p.Picture("pizza-made");
        p.Tap("Serve");
        var box = Lookup.Must("box");
        p.WaitUntil(() => box.GetComponent<SpriteButton>() is { Enabled: true }, 2, "the box to open for the pizza");
        p.Wait(1.2f);
        p.Tap("box");
        p.Wait(0.8f);
        p.Picture("box-closed");
        p.Tap("box");
        p.Wait(1.8f);
        p.Picture("bike-arrives");
        var customer = Lookup.Must<DeliveryArrival>("customer");
        p.WaitUntil(() => customer.Received, 3, "the customer to take her pizza");
        p.Wait(0.3f);
        p.Picture("pizza-arrived");
        var next = Lookup.Must("Next");
        p.WaitUntil(() => MathF.Abs(next.Transform.Position.X - DeliveryScene.NextX) < 0.01f, 6, "the Next button");
        p.Wait(0.3f);
        p.Tap("Next");
        p.WaitForScene(Scenes.PhoneOrderScene.Name, 2);
        p.Step(2);
    }
}
