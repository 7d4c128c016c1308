/*
 * Lets a child stop at different points of the phone, delivery and counter scenes and checks which
 * step the stall hint then names. Each test brings the scene to a known state, waits until the
 * hint shows and reads the name of its current step. The times given to WaitUntil are upper
 * limits, not the exact delay of the hint.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Orders;

public class OrderStallHintTests
{
    private static StallHint Hint => GameObject.Find("StallHint")!.GetComponent<StallHint>()!;

    // The counter with its first customer waiting, the card out.
    private static VirtualPlayer AtTheCounter()
    {
        var p = GameRun.Start(Scenes.ServingCounterScene.Name);
        p.Step();
        ServingSceneWalkthrough.WaitForCustomer(p, GameObject.Find("Serving")!.GetComponent<Serving>()!, 1);
        return p;
    }

    [Fact]
    public void A_child_who_waits_at_the_phone_is_shown_the_phone_then_Next()
    {
        var p = GameRun.Start(Scenes.PhoneOrderScene.Name);
        p.WaitUntil(() => Hint.Showing, 7, "the stall hint");
        Assert.Equal("phone", Hint.Current!.Name);
        p.Tap("phone");
        // This relies on the tap having put the hint away. If it were still showing, the wait
        // would end at once and the name would still be "phone".
        p.WaitUntil(() => Hint.Showing, 9, "the stall hint after the call");
        Assert.Equal("Next", Hint.Current.Name);
    }

    [Fact]
    public void A_child_who_stops_in_the_delivery_is_shown_the_next_layer_the_order_needs_then_the_pizza()
    {
        var p = GameRun.Start(Scenes.DeliveryBikeScene.Name, () =>
        {
            GameManager.Instance.Serve = 0;
            GameManager.Instance.SideOrder1 = 3; // olives and vegetables
        });
        var icons = GameObject.Find("Icons")!.Transform;
        p.Wait(0.6f);
        p.Tap(p.Where(icons.GetChild(6).Name)); // the sauce
        p.WaitUntil(() => Hint.Showing, 7, "the stall hint");
        Assert.Equal(icons.GetChild(4).Name, Hint.Current!.Name); // the basil comes next
        var ownHand = GameObject.Find("hint hand")!.GetComponent<SpriteRenderer>()!;
        Assert.False(ownHand.Enabled); // the scene's hand makes way while the stall hint shows
        // Basil, peppers, olives and vegetables: with the sauce they make up the whole order, so
        // the next hint is about the pizza itself.
        foreach (var i in new[] { 4, 1, 3, 2 })
        {
            p.Tap(p.Where(icons.GetChild(i).Name));
            p.Wait(0.2f);
            if (i == 4) Assert.True(ownHand.Enabled, "the hand on the next icon is back after the tap");
        }
        p.WaitUntil(() => Hint.Showing, 7, "the stall hint on the made pizza");
        Assert.Equal("pizza into the box", Hint.Current.Name);
    }

    [Fact]
    public void A_child_who_stops_at_the_counter_is_shown_the_next_layer_then_the_pizza_to_serve()
    {
        var p = AtTheCounter();
        var wanted = Serving.CurrentOrder.Listed;
        // Build takes layers, not icon indexes. They come from the current order, so the test
        // holds whatever the customer asks for.
        ServingSceneWalkthrough.Build(p, wanted[0], wanted[1]);
        p.WaitUntil(() => Hint.Showing, 7, "the stall hint");
        var icons = GameObject.Find("Icons")!.Transform;
        Assert.Equal(icons.GetChild(ToppingHandler.IconOfLayer(wanted[2])).Name, Hint.Current!.Name);
        // The range [2..] is the rest of the order, which completes the pizza without repeating a
        // layer.
        ServingSceneWalkthrough.Build(p, wanted[2..]);
        p.WaitUntil(() => Hint.Showing, 7, "the stall hint on the right pizza");
        Assert.Equal("serve", Hint.Current.Name);
    }

    [Fact]
    public void A_child_with_a_wrong_topping_on_the_counters_pizza_is_shown_the_bin()
    {
        var p = AtTheCounter();
        // One unwanted topping is enough: the hint names the bin although the ordered layers are
        // still missing too.
        ServingSceneWalkthrough.Build(p, Serving.CurrentOrder.Unwanted[0]);
        p.WaitUntil(() => Hint.Showing, 7, "the stall hint");
        Assert.Equal("bin", Hint.Current!.Name);
    }
}
