/*
 * Plays the delivery scene from a chosen order: toppings go onto the pizza, the pizza into the
 * box, and the box by bike to the customer. Start hands the order over through GameManager, and
 * the tests then tap icons by their child index under Icons, which is not the layer number. The
 * pizza becomes pressable after five actions, as long as something lies on it, and a bin tap is
 * one of those actions. The helpers look their objects up anew at each use, so they follow what
 * the scene holds at that moment. Other tests cover the hint hand, the order card and a child who
 * taps very fast.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Orders;

public class DeliverySceneTests
{
    /// <summary>
    /// The order is set in the callback given to GameRun.Start, so that it is there for the scene
    /// to build from. The kind picks the family of sprites (2 gives "base-star") and k, from 0 to
    /// 3, picks the pair of toppings.
    /// </summary>
    private static VirtualPlayer Start(int kind, int k)
    {
        var p = GameRun.Start(Scenes.DeliveryBikeScene.Name, () =>
        {
            GameManager.Instance.Serve = kind;
            GameManager.Instance.SideOrder1 = k;
        });
        p.Wait(0.6f);
        return p;
    }

    private static DeliveryScene Delivery => GameObject.Find("DeliveryScene")!.GetComponent<DeliveryScene>()!;
    /// <summary>
    /// The index is the child's place under Icons: 0 meat, 1 peppers, 2 vegetables, 3 olives, 4
    /// basil, 5 mushrooms, 6 sauce. The number lists in these tests depend on that order, so moving
    /// an icon in the scene breaks them.
    /// </summary>
    private static Transform Icon(int index) => GameObject.Find("Icons")!.Transform.GetChild(index);
    private static LayeredPizza Pizza => new(GameObject.Find("Serve")!);
    /// <summary>
    /// A missing collider and a disabled one both give false, so a false here does not tell which
    /// of the two it was.
    /// </summary>
    private static bool Pressable(GameObject go) => go.GetComponent<BoxCollider2D>() is { Enabled: true };

    /// <summary>
    /// The tap goes to the icon's place whether or not the icon is live, and nothing is checked
    /// here. A tap on a dead icon passes silently, which several tests rely on.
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
        Assert.Equal($"combo-{k}", GameObject.Find("Pre")!.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal("base-star", Pizza.Layer(0)!.Sprite!.Name);

        // The two off-order icons never react.
        TapIcon(p, offA);
        TapIcon(p, offB);
        Assert.Equal(0, Delivery.c);
        Assert.False(Pressable(GameObject.Find("Serve")!));

        // Seven icons less the two off the order leave five, in rising order. For k = 0 they are
        // 0, 1, 3, 4 and 6, so the sauce goes on last here and the pizza still becomes ready.
        var allowed = Enumerable.Range(0, 7).Where(i => i != offA && i != offB).ToArray();
        foreach (var i in allowed.Take(4))
        {
            TapIcon(p, i);
            TapIcon(p, i); // a used icon does nothing more
        }
        Assert.Equal(4, Delivery.c);
        Assert.False(Pressable(GameObject.Find("Serve")!));
        TapIcon(p, allowed[4]);
        Assert.Equal(5, Delivery.c);
        Assert.True(Pressable(GameObject.Find("Serve")!));
        p.Wait(1.1f);
        Assert.Equal(1f, GameObject.Find("hand")!.GetComponent<SpriteRenderer>()!.Color.A);

        var expected = new[] { LayeredPizza.Sauce, LayeredPizza.Leaf, LayeredPizza.Paper }.Concat(toppings).ToHashSet();
        // The loop starts at 1 because layer 0 is the base. Comparing both ways also catches a
        // layer that is on the pizza but was not ordered.
        for (int layer = 1; layer < LayeredPizza.Layers; layer++)
            Assert.Equal(expected.Contains(layer), Pizza.Has(layer));
        Assert.All(expected, layer => Assert.EndsWith("-star", Pizza.Layer(layer)!.Sprite!.Name));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_bin_counts_as_one_of_the_five_and_gives_back_the_icons_of_what_it_threw_away()
    {
        var p = Start(0, 0);
        foreach (var i in new[] { 6, 4, 1 }) TapIcon(p, i);
        p.Wait(1);
        Assert.True(Pizza.Has(LayeredPizza.Sauce));
        p.Tap(p.Where("bin"));
        p.Wait(1);
        // Three icons and one tap on the bin make 3 + 1 = 4, so emptying the pizza does not take
        // back the actions already made.
        Assert.Equal(4, Delivery.c);
        Assert.All(Enumerable.Range(1, 7), layer => Assert.False(Pizza.Has(layer)));
        Assert.Equal(new Vector3(1.52f, -1.89f, 0), GameObject.Find("Serve")!.Transform.Position);
        // The sauce, the basil and the peppers went into the bin: their icons work again.
        Assert.All(new[] { 6, 4, 1 }, i => Assert.True(Pressable(Icon(i).GameObject)));
        Assert.False(Pressable(Icon(5).GameObject)); // still off the order
        TapIcon(p, 6);
        Assert.Equal(5, Delivery.c);
        // The sauce alone is enough here: readiness asks for five actions and something on the
        // base, not for the complete order.
        Assert.True(Pressable(GameObject.Find("Serve")!));
    }

    [Fact]
    public void A_bare_base_is_never_ready_for_the_box_even_after_five_taps()
    {
        var p = Start(2, 1);
        var hand = GameObject.Find("hand")!.GetComponent<SpriteRenderer>()!;
        foreach (var i in new[] { 6, 4, 1, 0 }) TapIcon(p, i);
        p.Tap(p.Where("bin")); // the fifth action leaves a bare base
        p.Wait(1.5f);
        Assert.Equal(5, Delivery.c);
        Assert.False(Pressable(GameObject.Find("Serve")!));
        Assert.Equal(0f, hand.Color.A);
        p.Tap("Serve");
        // The box's button is still off, which shows that the tap on the bare base did not send it
        // on to the box.
        Assert.False(GameObject.Find("box")!.GetComponent<SpriteButton>()!.Enabled);

        // All five on, ready, then binned: not ready again until something is on it.
        foreach (var i in new[] { 6, 4, 1, 0, 5 }) TapIcon(p, i);
        Assert.True(Pressable(GameObject.Find("Serve")!));
        p.Wait(1.2f);
        Assert.Equal(1f, hand.Color.A);
        p.Tap(p.Where("bin"));
        // Two frames are enough, so the pizza must stop being pressable at once and not when the
        // throw into the bin has ended.
        p.Step(2);
        Assert.False(Pressable(GameObject.Find("Serve")!));
        Assert.Equal(0f, hand.Color.A);
        Assert.All(new[] { 6, 4, 1, 0, 5 }, i => Assert.True(Pressable(Icon(i).GameObject)));
        p.Wait(1);
        // The five actions were made long ago, so a single layer makes the pizza ready again.
        TapIcon(p, 4);
        Assert.True(Pressable(GameObject.Find("Serve")!));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_hint_hand_points_at_the_next_layer_the_order_needs_in_the_order_it_was_given(int k)
    {
        var p = Start(1, k);
        var hint = GameObject.Find("Hint")!;
        // Listed holds layer numbers, while the icons go by child index, so each layer is mapped
        // to its icon before anything is tapped.
        var icons = DeliveryScene.Ordered.Listed.Select(ToppingHandler.IconOfLayer).ToArray();
        Assert.Equal(Icon(icons[0]).Position + new Vector3(0.35f, -0.45f, 0), hint.Transform.Position);
        // Tapped out of order: the hand always goes to the first layer still missing.
        foreach (var i in new[] { icons[1], icons[3], icons[0], icons[4] })
        {
            TapIcon(p, i);
            var next = icons.First(icon => Pressable(Icon(icon).GameObject));
            Assert.True(hint.ActiveSelf);
            Assert.Equal(Icon(next).Position + new Vector3(0.35f, -0.45f, 0), hint.Transform.Position);
            Assert.Equal(1f, Icon(next).GameObject.GetComponent<SpriteRenderer>()!.Color.A); // a live icon, not a faded one
        }
        TapIcon(p, icons[2]);
        Assert.False(hint.ActiveSelf); // ready: the hand on the pizza takes over
    }

    [Fact]
    public void The_order_card_shows_the_ordered_toppings_and_opening_and_closing_it_changes_nothing()
    {
        var p = Start(4, 2); // a flower pizza with mushrooms and vegetables
        var card = GameObject.Find("Order")!.Transform;
        string Shown(int child) => card.GetChild(child).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name;
        Assert.Equal(new[] { "base-flower", "sauce-flower", "leaf-flower", "paper-flower", "veg-flower", "mushroom-flower" },
            Enumerable.Range(0, 6).Select(Shown));

        TapIcon(p, 6);
        TapIcon(p, 4);
        var hint = GameObject.Find("Hint")!;
        var hintAt = hint.Transform.Position;
        p.Tap(p.Where("OrderCard"));
        p.Wait(0.6f);
        // "Icon" is the object that grows with the card, to 2 when open and 0 when closed. It is
        // not "Icons", the parent of the topping icons.
        Assert.Equal(2f, GameObject.Find("Icon")!.Transform.LocalScale.X, 3);
        // While the card is open the icons and the bin take no taps, so nothing behind it can
        // change the pizza.
        Assert.All(Enumerable.Range(0, 7), i => Assert.False(Pressable(Icon(i).GameObject)));
        Assert.False(Pressable(GameObject.Find("bin")!));
        Assert.False(hint.ActiveSelf);
        p.Tap(p.Where("CardClose"));
        p.Wait(1);
        Assert.Equal(0f, GameObject.Find("Icon")!.Transform.LocalScale.X);
        Assert.Equal(2, Delivery.c);
        Assert.True(Pizza.Has(LayeredPizza.Sauce));
        // Closing the card has to give each icon back its earlier state. Switching them all on
        // would revive the used ones (6 and 4) and those off the order (0 and 3 for k = 2).
        Assert.False(Pressable(Icon(6).GameObject)); // used stays used
        Assert.False(Pressable(Icon(4).GameObject));
        Assert.False(Pressable(Icon(0).GameObject)); // still off the order
        Assert.False(Pressable(Icon(3).GameObject));
        Assert.True(Pressable(Icon(1).GameObject));
        Assert.True(Pressable(GameObject.Find("bin")!));
        Assert.True(hint.ActiveSelf);
        Assert.Equal(hintAt, hint.Transform.Position);

        // Finished, then the card again: the pizza is still ready to go into the box.
        foreach (var i in new[] { 1, 2, 5 }) TapIcon(p, i);
        Assert.True(Pressable(GameObject.Find("Serve")!));
        p.Tap(p.Where("OrderCard"));
        p.Wait(0.6f);
        p.Tap(p.Where("CardClose"));
        p.Step(2);
        Assert.Equal(5, Delivery.c);
        Assert.True(Pressable(GameObject.Find("Serve")!));
        Assert.Equal(1f, GameObject.Find("hand")!.GetComponent<SpriteRenderer>()!.Color.A);
    }

    [Fact]
    public void Once_the_pizza_is_in_the_box_the_bin_and_the_icons_cannot_pull_it_out()
    {
        var p = Start(0, 1);
        var cardButton = GameObject.Find("OrderCard")!;
        foreach (var i in new[] { 6, 4, 1, 0, 5 }) TapIcon(p, i);
        p.Wait(1);
        var serve = GameObject.Find("Serve")!;
        p.Tap("Serve");
        p.Wait(1);
        // The place in the box is read from the scene and later compared exactly, so even a small
        // move started by the bin would fail the test.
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

        // The phone scene leads to the delivery and the delivery leads back to the phone, so the
        // two form a loop.
        Assert.Equal(Scenes.PhoneOrderScene.Name, p.Scene);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_box_closes_on_the_first_tap_and_rides_off_on_the_bike_after_the_second()
    {
        var p = Start(1, 0);
        foreach (var i in new[] { 6, 4, 1, 0, 3 }) TapIcon(p, i);
        p.Wait(1);
        p.Tap("Serve");
        p.Wait(1.2f);
        var box = GameObject.Find("box")!;
        p.Tap("box");
        p.Step(2);
        Assert.Equal("box-closed", box.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.True(box.Transform.GetChild(0).GameObject.ActiveSelf);
        // The pizza can no longer be found once the lid is shut; from here on only the box
        // travels.
        Assert.Null(GameObject.Find("Serve"));
        p.Tap("box");
        p.Wait(0.6f);
        // The box is carried by being made a child, first of the bike and later of the customer,
        // so its parent tells who has it.
        Assert.Equal("bike", box.Transform.Parent!.Name);
        Assert.Equal(-1.5f, box.Transform.Position.X, 2);
        // The bike takes it down the street to the customer, who has it about two seconds later.
        var customer = GameObject.Find("customer")!.GetComponent<DeliveryArrival>()!;
        // The 36 adds back the 0.6 s already waited, at 60 frames a second. The expected 2.6 s is
        // 156 frames, in the middle of the range.
        int frames = p.WaitUntil(() => customer.Received, 4, "the customer to take the box") + 36;
        Assert.InRange(frames, 150, 162); // 2.6 s after the tap: 1 s before the bike sets off, 1.2 s ride, 0.4 s hop
        Assert.Equal("customer", box.Transform.Parent.Name);
        Assert.Equal("face-happy", customer.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.True(GameObject.Find("Next")!.Transform.Position.X > 4); // Next comes as before, three seconds after the tap
        // This brings the time since the tap to about 4.2 s, which leaves Next, setting off at
        // three seconds, time to slide in to x = 2.
        p.Wait(1.6f);
        Assert.Equal(2f, GameObject.Find("Next")!.Transform.Position.X, 2);
        p.Wait(0.6f);
        Assert.Equal(10f, GameObject.Find("bike")!.Transform.Position.X, 2);
    }

    [Fact]
    public void A_quick_child_who_serves_and_closes_at_once_is_not_left_with_hands_pointing_at_nothing()
    {
        var p = Start(3, 2);
        foreach (var i in new[] { 6, 4, 1, 2, 5 }) TapIcon(p, i);
        // There is no pause for the pizza's hand to appear, and the box gets both its taps in a
        // row. A hand still due to show at that point must not turn up later.
        p.Tap("Serve");
        p.Wait(0.2f);
        p.Tap("box");
        p.Tap("box");
        p.Wait(2);
        Assert.Equal(0f, GameObject.Find("hand")!.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal(0f, GameObject.Find("hand1")!.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal("bike", GameObject.Find("box")!.Transform.Parent!.Name);
        Assert.Null(GameObject.Find("Hint"));
    }
}
