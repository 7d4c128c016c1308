/*
 * Plays the sauce and cheese steps on a Counter and checks the stamps laid, the checkpoints used
 * up and the buttons shown. Most of the state is read from GameManager.Instance: LayerSelect and
 * isTopping bear on whether rubbing works, CountRay counts checkpoints, and Raycast turns nonzero
 * when the sauce is complete. Tests call the scene's methods for button presses and use the finger
 * for rubbing.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Toppings;

/// <summary>Choosing and rubbing the sauce: the painter, the checkpoint counter and the cheese step.</summary>
public class SauceTests
{
    private static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    /// <summary>
    /// Each row lists indices into Counter.Checkpoints; the different sets and orders show that any
    /// of these fours will do.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 3)]
    [InlineData(5, 4, 0, 3)]
    [InlineData(1, 5, 2, 4)]
    public void The_sauce_completes_on_the_fourth_checkpoint_and_the_cheese_button_comes_one_frame_later(int a, int b, int c, int d)
    {
        var counter = Counter.Start().ChooseSauce();
        counter.Rub(a, b, c);
        Assert.Equal(3, GameManager.Instance.CountRay);
        Assert.Equal(0, GameManager.Instance.Raycast);

        var finger = counter.Finger.Press(Counter.Checkpoints[d].X, Counter.Checkpoints[d].Y);
        // Holds the finger down only until Raycast changes, for at most 60 steps. Stopping on that
        // very frame matters, because the button must still be hidden here and shown one frame
        // later.
        Bounded.Until(() => GameManager.Instance.Raycast != 0, () => finger.DragTo(Counter.Checkpoints[d].X, Counter.Checkpoints[d].Y),
            60, "the fourth checkpoint to complete the sauce");
        Assert.False(Counter.Button(1).ActiveSelf);
        Assert.Equal(4, GameManager.Instance.CountRay);

        counter.Engine.Frames(1);
        Assert.True(Counter.Button(1).ActiveSelf);
        Assert.Null(GameObject.Find("ColliderContainer"));
        // Four checkpoints were rubbed out of six, so the two left over must be cleared away as
        // well.
        Assert.Empty(GameObject.FindGameObjectsWithTag("bee"));
    }

    [Fact]
    public void A_checkpoint_counts_once_however_long_the_finger_rests_on_it()
    {
        var counter = Counter.Start().ChooseSauce();
        var finger = counter.Finger.Press(1, 1);
        for (int i = 0; i < 30; i++) finger.DragTo(1, 1);
        finger.Release();
        // Index 1 is the same point, (1, 1). Its checkpoint is gone once counted, which leaves
        // five, so new presses there add nothing.
        counter.Rub(1, 1, 1);

        Assert.Equal(1, GameManager.Instance.CountRay);
        Assert.Equal(5, GameObject.FindGameObjectsWithTag("bee").Length);
    }

    [Theory]
    [InlineData(0)] // the sauce panel is open
    [InlineData(2)] // the cheese piece was chosen as a topping
    public void No_checkpoint_is_used_up_unless_the_sauce_is_being_rubbed(int layer)
    {
        var counter = Counter.Start();
        counter.Engine.Frames(1);
        // Set after the first frame, because the scene's start puts LayerSelect back to 0.
        GameManager.Instance.LayerSelect = layer;
        counter.Rub(0, 1, 2, 3, 4);

        Assert.Equal(0, GameManager.Instance.CountRay);
        Assert.Equal(6, GameObject.FindGameObjectsWithTag("bee").Length);
        Assert.NotNull(GameObject.Find("ColliderContainer"));
    }

    [Fact]
    public void Rubbing_lays_one_stamp_a_frame_under_the_finger_in_the_layers_own_space()
    {
        var counter = Counter.Start();
        counter.Engine.Frames(1);
        var bear = Counter.Bear.Transform;
        // With the pizza moved and halved, a layer position is (world - (0.5, -0.5)) / 0.5. So
        // (0.5, 0.5) becomes (0, 2) and (-0.5, 0) becomes (-2, 1).
        bear.Position = new Vector3(0.5f, -0.5f, 0);
        bear.LocalScale = new Vector3(0.5f, 0.5f, 1);
        counter.ChooseSauce(2);

        var finger = counter.Finger.Press(0.5f, 0.5f);
        // The press and two drag steps lay three stamps and the release none; the press over the
        // table brings the fourth.
        finger.DragTo(0.5f, 0.5f).DragTo(-0.5f, 0).Release();
        counter.Finger.Press(3.5f, 3.5f).Release(); // over the table only: still a stamp, the mask hides it

        var stamps = Counter.Stamps.Stamps;
        Assert.Equal(4, stamps.Count);
        Near(new Vector2(0, 2), stamps[0].Position);
        Near(new Vector2(0, 2), stamps[1].Position);
        Near(new Vector2(-2, 1), stamps[2].Position);
        // The stamp's scale of 2 cancels the pizza's 0.5, so stamps keep their size on screen.
        Assert.Equal(new Vector2(2, 2), stamps[0].Scale);
        Assert.All(stamps, s => Assert.Same(Counter.Sauces[1], s.Sprite));
        Assert.True(GameObject.Find("KetchupSound")!.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void Nothing_is_painted_before_a_sauce_while_the_sauce_panel_is_open_or_where_no_ray_lands()
    {
        var counter = Counter.Start();
        counter.Engine.Frames(1);
        counter.Finger.Press(0, 0).DragTo(1, 0).Release();
        Counter.Scene.ApplySausages();
        counter.Finger.Press(0, 0).DragTo(1, 0).Release();
        Counter.Scene.Sel(1);
        // A sauce is chosen and the panel closed by now, so only missing the table, which ends at
        // 4, can explain the lack of stamps.
        counter.Finger.Press(4.5f, 4.5f).DragTo(4.6f, 4.6f).Release();

        Assert.Equal(0, Counter.Stamps.Count);
    }

    [Fact]
    public void Cheese_stamps_draw_above_the_sauce_and_the_sauce_already_laid_stays_sauce()
    {
        var counter = Counter.Start().ChooseSauce();
        counter.Finger.Press(0.2f, 0.2f).Release();
        // Switched on by hand, which saves rubbing four checkpoints first.
        Counter.Button(1).SetActive(true);
        Counter.Scene.applycheese();
        counter.Finger.Press(0.3f, 0.3f).Release();
        counter.Finger.Press(0.4f, 0.4f).Release();
        Counter.Scene.Sel(2); // a later sauce keeps the cheese's order
        counter.Finger.Press(0.5f, 0.5f).Release();

        var stamps = Counter.Stamps.Stamps.Select(s => (s.Sprite.Name, s.SortingOrder)).ToArray();
        Assert.Equal(new[] { ("tomato", 3), ("cheese", 4), ("cheese", 4) }, stamps[..3]);
        Assert.Equal(("pesto", 4), stamps[3]);
        Assert.False(Counter.Button(1).GetComponent<SpriteButton>()!.Enabled);
        Assert.True(Counter.Button(2).ActiveSelf);
        Assert.True(Counter.Button(4).ActiveSelf);
        Assert.Equal(1, GameManager.Instance.CheeseTime);
    }

    [Fact]
    public void A_second_sauce_choice_adds_a_second_painter_so_each_frame_lays_two_stamps()
    {
        var counter = Counter.Start().ChooseSauce(1);
        Counter.Scene.Sel(2);
        counter.Engine.Frames(1);
        counter.Finger.Press(0, 0).DragTo(0, 0).Release();

        Assert.Equal(2, Counter.Bear.GetComponents<RaycastCheck6>().Length);
        // Two painters over two held frames make four stamps. All are "pesto" because both
        // painters use the latest choice.
        Assert.Equal(4, Counter.Stamps.Count);
        Assert.All(Counter.Stamps.Stamps, s => Assert.Equal("pesto", s.Sprite.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)] // two sauce choices: two painters, and both go
    public void Nothing_is_painted_while_the_topping_panel_is_open_nor_after_the_first_topping_even_with_painting_allowed(int sauces)
    {
        var counter = Counter.Start().ChooseSauce();
        // ChooseSauce has made the first choice, so this loop runs only for the second row.
        for (int n = 2; n <= sauces; n++) Counter.Scene.Sel(n);
        counter.Engine.Frames(1);
        Counter.Scene.MeetSetup();
        counter.Finger.Press(0, 0).DragTo(0.5f, 0).Release();
        Assert.Equal(0, Counter.Stamps.Count);

        Counter.Picker.ToppinSelect(3);
        counter.Engine.Frames(1);
        // Clears the flag that could be holding painting back, so the lack of stamps must come
        // from the painters and the pizza's box being gone.
        GameManager.Instance.isTopping = false;
        counter.Finger.Press(0, 0).DragTo(0.5f, 0).Release();

        Assert.Equal(0, Counter.Stamps.Count);
        Assert.Empty(Counter.Bear.GetComponents<RaycastCheck6>());
        Assert.Null(Counter.Bear.GetComponent<BoxCollider>());
    }

    [Theory]
    [InlineData(0, "round")]
    [InlineData(1, "heart")]
    [InlineData(2, "star")]
    [InlineData(3, "square")]
    public void The_pizza_and_its_mask_take_the_dough_shape_cut_earlier_and_the_rubbing_state_starts_fresh(int dough, string shape)
    {
        var counter = Counter.Start(new Counter.Options(dough));
        var gm = GameManager.Instance;
        (gm.isTopping, gm.CheeseTime, gm.LayerSelect, gm.Raycast, gm.CountRay) = (true, 1, 2, 1, 3);
        // The state was spoiled after the game booted, so the clean values below must come from
        // this first frame.
        counter.Engine.Frames(1);

        Assert.Equal(shape, Counter.Bear.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(shape, GameObject.Find("BearMask")!.GetComponent<SpriteMask>()!.Sprite!.Name);
        Assert.Equal((false, 0, 0, 0, 0), (gm.isTopping, gm.CheeseTime, gm.LayerSelect, gm.Raycast, gm.CountRay));
    }
}
