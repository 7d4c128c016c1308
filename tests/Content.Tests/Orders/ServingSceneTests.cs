/*
 * Plays the pizza serving scene through a virtual player and checks how orders are timed, judged
 * and counted. Start loads the scene and steps one frame; the tests then mix
 * ServingSceneWalkthrough calls with taps and read the state of the Serving component. There x is
 * the customer's clock, which advances by Serving.Step per physics step of 0.02 s, Add counts
 * crosses, Add1 counts ticks, and c is the number of the customer at the counter, 0 while a group
 * is cheered. Scene objects and Serving.CurrentOrder are reached statically, so a run has to be
 * started before they are read.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Orders;

public class ServingSceneTests
{
    /// <summary>
    /// Steps one frame before looking up Serving, so each test begins one frame into the scene. A
    /// test that measures time from the very start has to add that frame back.
    /// </summary>
    private static (VirtualPlayer, Serving) Start()
    {
        var p = GameRun.Start(Scenes.ServingCounterScene.Name);
        p.Step();
        return (p, GameObject.Find("Serving")!.GetComponent<Serving>()!);
    }

    /// <summary>
    /// Built anew on each use around the object now called Serve, so it keeps no state between two
    /// asserts.
    /// </summary>
    private static LayeredPizza Pizza => new(GameObject.Find("Serve")!);
    /// <summary>
    /// Reads the sprite name on the customer's second child, which holds the face. The index is
    /// zero-based, while s.c counts customers from 1.
    /// </summary>
    private static string Face(int customer) =>
        GameObject.Find(Scenes.ServingCounterScene.Customers[customer])!.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name;

    [Fact]
    public void An_empty_pizza_served_is_checked_about_20_physics_steps_later_and_counts_a_cross()
    {
        var (p, s) = Start();
        ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
        var ticking = GameObject.Find("Tick3")!.GetComponent<AudioSource>()!;
        p.WaitUntil(() => ticking.IsPlaying, 1, "the clock to tick once the card is out");
        p.Tap("Serve");
        // Serving moves the clock on to about 8.5, a fixed distance short of the check, instead of
        // judging at once. The small range leaves room for physics steps that run during the tap.
        Assert.InRange(s.x, 8.5f, 8.53f);
        int frames = p.WaitUntil(() => s.Add == 1, 1, "the cross");
        Assert.InRange(frames, 23, 25); // about 20 steps of 0.02 s: 0.4 s, within a frame at 60 frames a second
        Assert.Equal(0, s.Add1);
        // Index 0 of TickCrossText holds the ticks and index 1 the crosses.
        Assert.Equal("1", s.TickCrossText[1].Value);
        Assert.Equal("face-sad", Face(0));
        Assert.True(GameObject.Find("Buzz")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.Equal("boing", GameObject.Find("Buzz")!.GetComponent<AudioSource>()!.Clip!.Name);
        Assert.False(ticking.IsPlaying);
    }

    [Fact]
    public void The_order_card_at_full_size_stays_clear_of_the_corner_home_button_and_the_icons()
    {
        var (p, s) = Start();
        ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
        var card = GameObject.Find("Icon")!.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Bounds;
        var home = GameObject.Find("HOMEBTN")!.GetComponent<SpriteRenderer>()!.Bounds;
        // Comparing heights alone is enough: a card whose top is below the button's lower edge
        // can't overlap it at any x.
        Assert.True(card.Max.Y < home.Min.Y, $"the card's top {card.Max.Y:0.00} runs under the home button (bottom {home.Min.Y:0.00})");
        foreach (var icon in GameObject.Find("Icons")!.Transform.Children)
        {
            var b = icon.GameObject.GetComponent<SpriteRenderer>()!.Bounds;
            Assert.False(card.Intersects2D(b), $"the card covers the icon {icon.Name}");
        }
    }

    [Theory]
    [InlineData(0f, false)]   // the last topping is still on its way when the pizza is checked
    [InlineData(0.4f, true)]  // it has landed
    public void A_topping_tapped_less_than_07_s_before_the_check_does_not_count(float wait, bool right)
    {
        var (p, s) = Start();
        ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
        var wanted = Serving.CurrentOrder.Wanted;
        // Everything but the last topping goes on first and gets a full second to land, so only
        // the last one can decide the verdict.
        ServingSceneWalkthrough.Build(p, wanted[..^1]);
        p.Wait(1);
        ServingSceneWalkthrough.Build(p, wanted[^1]);
        p.Wait(wait);
        // The check comes about 0.4 s after this tap. With no wait the last topping has had
        // roughly 0.4 s, less than the 0.7 s it needs; with a wait of 0.4 s it has had roughly 0.8
        // s and counts.
        p.Tap("Serve");
        // The sum reaches 1 on either verdict, so the wait ends in both cases and the asserts
        // below tell which one it was.
        p.WaitUntil(() => s.Add + s.Add1 == 1, 1, "the verdict");
        Assert.Equal(right ? 1 : 0, s.Add1);
        Assert.Equal(right ? "face-happy" : "face-sad", Face(0));
    }

    [Fact]
    public void When_the_time_runs_out_the_pizza_is_checked_at_174_s_and_serving_it_while_the_customer_leaves_counts_nothing_more()
    {
        var (p, s) = Start();
        // The 1 added is the frame that Start has already stepped. 17.4 s at 60 frames a second is
        // 1044 frames, the middle of the range below.
        int frames = p.WaitUntil(() => s.Add == 1, 20, "the time to run out") + 1;
        Assert.InRange(frames, 1043, 1045); // 870 steps: 17.4 s after the customer came, within a frame
        p.WaitUntil(() => s.x > Serving.LeaveAt + 0.05f, 2, "the customer to leave");
        p.Tap("Serve");
        // The tap still sets the clock back to 8.5, so it passes the check a second time for the
        // same customer. The counts read after the next customer has come show that this second
        // pass adds nothing.
        Assert.InRange(s.x, 8.5f, 8.53f);
        p.WaitUntil(() => s.c == 2, 3, "the next customer");
        Assert.Equal(1, s.Add);
        Assert.Equal(0, s.Add1);
    }

    [Fact]
    public void The_icons_stay_usable_and_the_bin_clears_every_layer()
    {
        var (p, s) = Start();
        ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
        var hint = GameObject.Find("hint")!.GetComponent<SpriteRenderer>()!;
        Assert.True(hint.Enabled); // a hand on the sauce shows where to start
        // Sauce is tapped twice on purpose: a repeated layer must not get in the way of the ones
        // after it.
        ServingSceneWalkthrough.Build(p, LayeredPizza.Sauce, LayeredPizza.Sauce, LayeredPizza.Meat, LayeredPizza.Veg, LayeredPizza.Olive);
        Assert.False(hint.Enabled);
        p.Wait(1);
        Assert.All(new[] { LayeredPizza.Sauce, LayeredPizza.Meat, LayeredPizza.Veg, LayeredPizza.Olive }, l => Assert.True(Pizza.Has(l)));
        Assert.All(GameObject.Find("Icons")!.Transform.Children, icon => Assert.True(icon.GameObject.GetComponent<BoxCollider2D>()!.Enabled));
        p.Tap(p.Where("bin"));
        p.Wait(1);
        // Walks layer numbers 1 to 7, not just the four that were added, so a layer left behind by
        // mistake would show as well.
        Assert.All(Enumerable.Range(1, 7), l => Assert.False(Pizza.Has(l)));
        // The pizza moves to the bin and has to be back at its place on the worktop, or the next
        // toppings would have nowhere to land.
        Assert.Equal(new Vector3(1.52f, -1.89f, 0), GameObject.Find("Serve")!.Transform.Position);
        ServingSceneWalkthrough.Build(p, LayeredPizza.Leaf);
        p.Wait(1);
        Assert.True(Pizza.Has(LayeredPizza.Leaf));
    }

    [Fact]
    public void After_the_third_customer_a_new_group_comes_and_the_last_customer_waits_at_the_door()
    {
        var (p, s) = Start();
        for (int n = 1; n <= 3; n++)
        {
            ServingSceneWalkthrough.WaitForCustomer(p, s, n);
            // Nothing has been built, so each of the three customers gives a cross and Add equals
            // n.
            p.Tap("Serve");
            p.WaitUntil(() => s.Add == n, 1, "the verdict");
        }
        p.WaitUntil(() => s.c == 1, 6, "the next group (after the cheer)");
        var cat = GameObject.Find("cat")!.Transform;
        // Sixty frames are one second, long enough to catch a cat that sets off towards the
        // counter too early. The 0.01 only absorbs rounding.
        for (int i = 0; i < 60; i++)
        {
            p.Step();
            Assert.True(cat.Position.X >= 11f - 0.01f, $"the cat came back in at x {cat.Position.X}");
        }
        // The third customer was given a bare pizza, and a cross turns a face sad, so a happy face
        // here shows that it was reset for the new group.
        Assert.Equal("face-happy", Face(2));
        Assert.InRange(GameObject.Find("bear")!.Transform.Position.X, 0.25f - 0.01f, 0.25f + 0.01f);
    }

    [Fact]
    public void A_child_serves_a_whole_group_with_ticks_and_crosses_counted()
    {
        var (p, s) = Start();
        using var log = Log.Capture();
        ServingSceneWalkthrough.Play(p);
        Assert.Equal(2, s.Add1);
        Assert.Equal(1, s.Add);
        Assert.Equal(new[] { "2", "1" }, s.TickCrossText.Select(t => t.Value));
        Assert.Equal(1, p.Engine.Settings.GetInt("Value1"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_right_pizza_left_on_the_worktop_when_the_time_runs_out_counts_a_tick_and_goes_over()
    {
        var (p, s) = Start();
        ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
        ServingSceneWalkthrough.Build(p, Serving.CurrentOrder.Wanted);
        // Serve is never tapped, so the clock has to run its whole length before the verdict; the
        // 20 s limit leaves room beyond the 17.4 s this takes.
        p.WaitUntil(() => s.Add1 == 1, 20, "the time to run out on the right pizza");
        Assert.Equal(0, s.Add);
        p.Wait(0.8f);
        Assert.Equal(0f, GameObject.Find("Serve")!.Transform.LocalScale.X, 2); // handed over to the customer
    }

    [Theory]
    [InlineData(0.3f)] // the pizza is still hopping into the bin when it is checked
    [InlineData(0.1f)]
    public void A_pizza_binned_just_before_the_check_is_judged_bare(float before)
    {
        var (p, s) = Start();
        ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
        ServingSceneWalkthrough.Build(p, Serving.CurrentOrder.Wanted);
        p.Wait(1);
        // Let the clock run to just before the check, then bin the right pizza.
        p.WaitUntil(() => s.x >= Serving.JudgeAt - before / 0.02f * Serving.Step, 20, "the last moments");
        p.Tap(p.Where("bin"));
        p.WaitUntil(() => s.Add + s.Add1 == 1, 1, "the verdict");
        Assert.Equal(1, s.Add);
        Assert.Equal(0, s.Add1);
    }

    [Fact]
    public void A_topping_tapped_as_a_customer_leaves_lands_in_the_next_customers_shape()
    {
        var (p, s) = Start();
        ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
        p.Tap("Serve");
        // Stops just short of NextAt, so the sauce is tapped for one customer and is still in
        // flight when the next one takes over.
        p.WaitUntil(() => s.x > Serving.NextAt - 0.1f, 3, "the customer to be leaving");
        ServingSceneWalkthrough.Build(p, LayeredPizza.Sauce);
        p.WaitUntil(() => s.c == 2, 1, "the next customer");
        // Read only after c has become 2, so it is the new customer's kind. Both the sauce and the
        // base must carry that kind's sprite.
        int kind = GameManager.Instance.Serve;
        p.Wait(1);
        Assert.True(Pizza.Has(LayeredPizza.Sauce));
        Assert.Equal($"sauce-{OrderKit.Kinds[kind]}", Pizza.Layer(LayeredPizza.Sauce)!.Sprite!.Name);
        Assert.Equal($"base-{OrderKit.Kinds[kind]}", Pizza.Layer(LayeredPizza.Base)!.Sprite!.Name);
    }

    [Fact]
    public void The_verdict_face_shows_for_more_than_a_second_before_the_customer_walks_out()
    {
        var (p, s) = Start();
        ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
        var bear = GameObject.Find("bear")!.Transform;
        p.Tap("Serve");
        p.WaitUntil(() => s.Add == 1, 1, "the verdict");
        int frames = p.WaitUntil(() => bear.Position.X < 0.25f - 0.05f, 3, "the bear to walk out");
        // 1.3 s is 78 frames. The range allows six frames either way, which also covers the time
        // the bear takes to move the 0.05 that counts as walking.
        Assert.InRange(frames, 72, 84); // 1.2 s at the counter, then the 0.1 s wait before the walk
        var face = bear.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!;
        Assert.Equal("face-sad", face.Sprite!.Name); // still sad as it goes
    }

    [Fact]
    public void After_each_group_the_ticks_so_far_are_cheered_and_then_the_next_group_comes()
    {
        var (p, s) = Start();
        var cheer = GameObject.Find("cheer")!.GetComponent<GroupCheer>()!;
        for (int n = 1; n <= 3; n++)
        {
            ServingSceneWalkthrough.WaitForCustomer(p, s, n);
            // The second customer gets a bare pizza, so the group ends with two ticks and one
            // cross, and the cheer has to show 2 rather than 3.
            if (n != 2) ServingSceneWalkthrough.Build(p, Serving.CurrentOrder.Wanted);
            // Gives the toppings time to land, since one still on its way at the check would turn
            // a tick into a cross.
            p.Wait(1);
            p.Tap("Serve");
            p.WaitUntil(() => s.Add + s.Add1 == n, 1, "the verdict");
            Assert.False(cheer.Showing);
        }
        p.WaitUntil(() => cheer.Showing, 3, "the cheer");
        var fanfare = GameObject.Find("TaskParticles")!.GetComponent<AudioSource>()!;
        Assert.True(fanfare.IsPlaying);
        p.Wait(0.6f);
        Assert.Equal("2", cheer.Count!.Value);
        Assert.True(cheer.Count.GameObject.ActiveInHierarchy);
        // Nobody comes to the counter while it cheers; the next group's first customer then does.
        Assert.Equal(0, s.c);
        int frames = p.WaitUntil(() => s.c == 1, 4, "the next group");
        // Counted from 0.6 s into the cheer, so this allows another 1 to about 1.8 s before the
        // next group.
        Assert.InRange(frames, 60, 110);
        Assert.False(cheer.Showing);
        ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
    }

    [Fact]
    public void The_order_card_shows_every_layer_the_customer_wants()
    {
        var (p, s) = Start();
        ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
        var card = GameObject.Find("Icon")!.Transform.GetChild(0);
        var shown = card.Children.Select(t => t.GameObject.GetComponent<SpriteRenderer>()?.Sprite?.Name).OfType<string>().ToList();
        // The card holds other sprites too, so only names starting with icon- are compared. The
        // list is in child order and fits the first order drawn with the run's default seed.
        Assert.Equal(new[] { "icon-sauce", "icon-leaf", "icon-paper" }, shown.Where(n => n.StartsWith("icon-")));
        Assert.Equal($"combo-{Serving.CurrentOrder.Combination}", GameObject.Find("Pre")!.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }

    [Fact]
    public void Order_Done4_is_logged_once_a_customer_not_on_every_step()
    {
        // Orders are random, so seeds are tried until the first customer wants combination 3, the
        // fourth counting from 0. Reseeding comes before the first step so that the order is drawn
        // from the new seed.
        for (int seed = 1; seed < 40; seed++)
        {
            var p = GameRun.Start(Scenes.ServingCounterScene.Name);
            p.Engine.Random.Reseed(seed);
            p.Step();
            var s = GameObject.Find("Serving")!.GetComponent<Serving>()!;
            if (Serving.CurrentOrder.Combination != 3) continue;
            using var log = Log.Capture();
            ServingSceneWalkthrough.WaitForCustomer(p, s, 1);
            ServingSceneWalkthrough.Build(p, Serving.CurrentOrder.Wanted);
            p.Wait(1);
            p.Tap("Serve");
            // Waiting for the next customer lets many physics steps pass after the verdict, so a
            // message written on each step would be counted more than once.
            p.WaitUntil(() => s.c == 2, 3, "the next customer");
            Assert.Equal(1, log.Count("Order Done4"));
            return;
        }
        // Reached only if none of the seeds 1 to 39 gave the combination; without it the test
        // would pass with nothing checked.
        Assert.Fail("no seed gave the fourth combination");
    }
}
