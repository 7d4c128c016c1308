/*
 * Tests the scene in which an ordered pizza is topped, boxed and sent off by bike. Start puts an
 * order into GameManager in place of the phone scene, and the tests then tap icons, the bin, the
 * order card and the box through a virtual player. Five accepted actions make the pizza pressable;
 * serving it leads to the box, the box to the bike, and the bike to the Next button. The small
 * lookups below find their scene objects anew at every use.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Orders;

public class DeliverySceneTests
{
    private static VirtualPlayer Start(int kind, int k)
    {
        // The order is set in the callback passed to the start, so the scene comes up with it:
        // kind 2 gives the star shapes and kind 4 the flower shapes, while k picks the
        // combination.
        var p = GameRun.Start(Scenes.DeliveryBikeScene.Name, () =>
        {
            GameManager.Instance.Serve = kind;
            GameManager.Instance.SideOrder1 = k;
        });
        p.Wait(0.6f);
        return p;
    }

    private static DeliveryScene Delivery => GameObject.Find("DeliveryScene").GetComponent<DeliveryScene>();
    private static Transform Icon(int index) => GameObject.Find("Icons").Transform.GetChild(index);
    private static LayeredPizza Pizza => new(GameObject.Find("Serve"));
    /// <summary>
    /// False both when the object has no box collider and when the collider is switched off.
    /// </summary>
    private static bool Pressable(GameObject go) => go.GetComponent<BoxCollider2D>() is { Enabled: true };

    /// <summary>
    /// Taps where the icon with that child index is on screen. The short pause does not cover a
    /// topping's way to the pizza, so tests that look at layers wait about a second more.
    /// </summary>
    private static void TapIcon(VirtualPlayer p, int index)
    {
        p.Tap(p.Where(Icon(index).Name));
        p.Wait(0.1f);
    }

    // k, the two icons the customer did not ask for, the layers that end on the pizza
    [Theory]
    [InlineData(0, 5, 2, new[] { LayeredPizza.Meat, LayeredPizza.Olive })]
    [InlineData(1, 2, 3, new[] { LayeredPizza.Meat, LayeredPizza.Mushroom })]
    [InlineData(2, 0, 3, new[] { LayeredPizza.Veg, LayeredPizza.Mushroom })]
    [InlineData(3, 0, 5, new[] { LayeredPizza.Veg, LayeredPizza.Olive })]
    public void Only_the_ordered_toppings_react_each_once_and_five_make_the_pizza_ready(int k, int offA, int offB, int[] toppings)
    {
        var p = Start(2, k);
        using var log = Log.Capture();
        Assert.Equal($"combo-{k}", GameObject.Find("Pre").Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>().Sprite.Name);
        Assert.Equal("base-star", Pizza.Layer(0).Sprite.Name);

        // The two off-order icons never react.
        TapIcon(p, offA);
        TapIcon(p, offB);
        Assert.Equal(0, Delivery.c);
        Assert.False(Pressable(GameObject.Find("Serve")));

        // Seven icons less the two off the order leave exactly five; for k = 0 these are 0, 1, 3,
        // 4 and 6.
        var allowed = Enumerable.Range(0, 7).Where(i => i != offA && i != offB).ToArray();
        // Eight taps on four icons must count as 4, which leaves the pizza one short of ready.
        foreach (var i in allowed.Take(4))
        {
            TapIcon(p, i);
            TapIcon(p, i); // a used icon does nothing more
        }
        Assert.Equal(4, Delivery.c);
        Assert.False(Pressable(GameObject.Find("Serve")));
        TapIcon(p, allowed[4]);
        Assert.Equal(5, Delivery.c);
        Assert.True(Pressable(GameObject.Find("Serve")));
        Assert.Null(GameObject.Find("Hint"));
        p.Wait(1.1f);
        Assert.Equal(1f, GameObject.Find("hand").GetComponent<SpriteRenderer>().Color.A);

        // Sauce, leaf and paper belong to every combination, and the two ordered toppings bring
        // the set to five. The loop starts at 1 because layer 0 is the base, which is there from
        // the start.
        var expected = new[] { LayeredPizza.Sauce, LayeredPizza.Leaf, LayeredPizza.Paper }.Concat(toppings).ToHashSet();
        for (int layer = 1; layer < LayeredPizza.Layers; layer++)
            Assert.Equal(expected.Contains(layer), Pizza.Has(layer));
        Assert.All(expected, layer => Assert.EndsWith("-star", Pizza.Layer(layer).Sprite.Name));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_bin_counts_as_one_of_the_five_and_a_bare_base_comes_back()
    {
        var p = Start(0, 0);
        foreach (var i in new[] { 6, 4, 1 }) TapIcon(p, i);
        p.Wait(1);
        Assert.True(Pizza.Has(LayeredPizza.Sauce));
        p.Tap(p.Where("bin"));
        p.Wait(1);
        // Three icons and the bin make 4, although the pizza is bare again.
        Assert.Equal(4, Delivery.c);
        Assert.All(Enumerable.Range(1, 7), layer => Assert.False(Pizza.Has(layer)));
        Assert.Equal(ToppingHandler.ServeSpot, GameObject.Find("Serve").Transform.Position);
        // The used icons stay used; one more topping makes five.
        Assert.False(Pressable(Icon(6).GameObject));
        // The fifth action makes the pizza ready with a single topping on it, since actions are
        // counted and not layers.
        TapIcon(p, 0);
        Assert.True(Pressable(GameObject.Find("Serve")));
    }

    [Fact]
    public void The_order_card_shows_the_ordered_toppings_and_closing_it_starts_the_count_again()
    {
        var p = Start(4, 2); // a flower pizza with mushrooms and vegetables
        var card = GameObject.Find("Order").Transform;
        string Shown(int child) => card.GetChild(child).GameObject.GetComponent<SpriteRenderer>().Sprite.Name;
        Assert.Equal(new[] { "base-flower", "sauce-flower", "leaf-flower", "paper-flower", "veg-flower", "mushroom-flower" },
            Enumerable.Range(0, 6).Select(Shown));

        TapIcon(p, 6);
        TapIcon(p, 4);
        p.Tap(p.Where("OrderCard"));
        p.Wait(0.6f);
        Assert.Equal(2f, GameObject.Find("Icon").Transform.LocalScale.X, 3);
        // While the card is open no icon may take a tap, not even the ordered ones.
        Assert.All(Enumerable.Range(0, 7), i => Assert.False(Pressable(Icon(i).GameObject)));
        Assert.True(GameObject.Find("hint hand").Transform.Position.X > 50, "the hint hand is still in sight over the card");
        p.Tap(p.Where("CardClose"));
        p.Wait(1);
        Assert.Equal(0f, GameObject.Find("Icon").Transform.LocalScale.X);
        // Only the count starts again: the sauce stays on the pizza, and its icon can be used a
        // second time.
        Assert.Equal(0, Delivery.c);
        Assert.True(Pizza.Has(LayeredPizza.Sauce));
        Assert.True(Pressable(Icon(6).GameObject)); // usable again
        Assert.False(Pressable(Icon(0).GameObject)); // still off the order
        Assert.False(Pressable(Icon(3).GameObject));
    }

    [Fact]
    public void Once_the_pizza_is_in_the_box_the_bin_and_the_icons_cannot_pull_it_out()
    {
        var p = Start(0, 1);
        // Kept from the start, so that its state can still be read once the button has been
        // switched off.
        var cardButton = GameObject.Find("OrderCard");
        foreach (var i in new[] { 6, 4, 1, 0, 5 }) TapIcon(p, i);
        p.Wait(1);
        var serve = GameObject.Find("Serve");
        p.Tap("Serve");
        p.Wait(1);
        // The resting place in the box is the reference; neither the bin nor an icon may move the
        // pizza from it or change the count of 5.
        var boxed = serve.Transform.Position;
        p.Tap(p.Where("bin"));
        p.Tap(p.Where(Icon(2).Name));
        p.Wait(1);
        Assert.Equal(boxed, serve.Transform.Position);
        Assert.Equal(5, Delivery.c);
        Assert.False(cardButton.ActiveSelf);
    }

    [Fact]
    public void A_child_makes_boxes_and_bikes_the_pizza_and_Next_goes_back_to_the_phone()
    {
        var p = Start(5, 3);
        using var log = Log.Capture();
        DeliverySceneWalkthrough.Play(p);

        Assert.Equal(Scenes.PhoneOrderScene.Name, p.Scene);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_box_closes_on_the_first_tap_and_rides_off_on_the_bike_after_the_second()
    {
        var p = Start(1, 0);
        // The five icons that combination 0 accepts; 2 and 5 are off its order.
        foreach (var i in new[] { 6, 4, 1, 0, 3 }) TapIcon(p, i);
        p.Wait(1);
        p.Tap("Serve");
        p.Wait(1.2f);
        var box = GameObject.Find("box");
        p.Tap("box");
        p.Step(2);
        Assert.Equal("box-closed", box.GetComponent<SpriteRenderer>().Sprite.Name);
        Assert.True(box.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Null(GameObject.Find("Serve"));
        p.Tap("box");
        p.Wait(0.6f);
        // The box becomes a child of the bike, so it travels along when the bike drives off.
        Assert.Equal("bike", box.Transform.Parent.Name);
        Assert.Equal(DeliveryScene.OnBike.X, box.Transform.Position.X, 2);
        p.Wait(2.6f);
        Assert.Equal(DeliveryScene.BikeGoneX, GameObject.Find("bike").Transform.Position.X, 2);
        p.Wait(1.2f);
        Assert.Equal(DeliveryScene.NextX, GameObject.Find("Next").Transform.Position.X, 2);
    }

    [Fact]
    public void A_quick_child_who_serves_and_closes_at_once_is_not_left_with_hands_pointing_at_nothing()
    {
        var p = Start(3, 2);
        foreach (var i in new[] { 6, 4, 1, 2, 5 }) TapIcon(p, i);
        p.Tap("Serve");
        // Only 0.2 s here, against 1.2 s in the calm run, and both box taps follow without a
        // pause, so the hints are overtaken while they may still be due.
        p.Wait(0.2f);
        p.Tap("box");
        p.Tap("box");
        p.Wait(2);
        // A hint hand is hidden by its alpha, so 0 on both hands means neither is left showing.
        Assert.Equal(0f, GameObject.Find("hand").GetComponent<SpriteRenderer>().Color.A);
        Assert.Equal(0f, GameObject.Find("hand1").GetComponent<SpriteRenderer>().Color.A);
        Assert.Equal("bike", GameObject.Find("box").Transform.Parent.Name);
    }
}
