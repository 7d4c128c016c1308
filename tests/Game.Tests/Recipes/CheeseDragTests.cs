/*
 * Plays the cheese and spoon steps of the table that MexicanTable.Start sets up. Dragging the
 * cheese block over its grater fades in the cheese layer a little each frame, while dragging a
 * full spoon over the plate starts a timed pour that grows the filling and raises
 * GameManager.Count. Three pours finish a tortilla and switch the masking panels to the next
 * stage. Tests drive this with a finger and let time run between scoops, because the spoon cannot
 * be dragged again until its pour has ended.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;
using static PizzaPals.Game.Tests.Recipes.MexicanTable;

namespace PizzaPals.Game.Tests.Recipes;

public class CheeseDragTests
{
    private static float Alpha(string name) => Sprite(name).Color.A;
    /// <summary>
    /// The bowl's second child is its content, and its scale shows how much is left: 1 is full, and
    /// each scoop taken out lowers it, first to 0.7 and then to 0.3.
    /// </summary>
    private static Vector3 Content(string bowl) => Find(bowl)!.Transform.GetChild(1).LocalScale;

    [Fact]
    public void Cheese_held_still_in_the_grater_keeps_grating_and_shreds_fall_while_the_rub_sounds()
    {
        var t = Start();
        var finger = t.Grab("Cheese").DragTo(Grater1.X, Grater1.Y);
        Assert.Equal(0.008f, Alpha("Cheese1"), 5);
        // Each DragTo takes one frame even when the place is the same, so these 20 and the first
        // one make 21 frames of grating.
        for (int k = 0; k < 20; k++) finger.DragTo(Grater1.X, Grater1.Y); // the finger rests

        Assert.Equal(21 * 0.008f, Alpha("Cheese1"), 4);
        Assert.Equal(21 * 0.008f, Alpha("Cheese1 top"), 4); // the layer's children with it
        // The block wears down as it grates, by 0.0002 a frame: after 21 frames its scale is
        // 0.9958.
        Assert.Equal(1f - 21 * 0.0002f, Find("Cheese")!.Transform.LocalScale.X, 5);
        Assert.True(Find("RubS")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(Find("CheeseP")!.GetComponent<ParticleSystem>()!.IsPlaying);
        Assert.Equal(0f, Alpha("Cheese11")); // the other tortilla's cheese is untouched

        finger.Release();
        Assert.False(Find("CheeseP")!.GetComponent<ParticleSystem>()!.IsPlaying);
        t.Seconds(0.6f);
        Assert.Equal(new Vector3(-2, -1, 0), Find("Cheese")!.Transform.Position); // back where it was picked up
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_second_in_the_grater_grates_as_much_at_any_frame_rate(int fps)
    {
        var t = Start();
        t.Grab("Cheese").DragTo(Grater1.X, Grater1.Y); // one frame of 1/60 s in the grater
        t.Engine.StepFrames(fps, 1f / fps);            // then a second with the finger resting

        // One frame of 1/60 s adds 0.008, so a full second adds 0.48, whatever the number of steps
        // it is cut into. The block likewise loses 0.012 a second.
        Assert.Equal(0.008f + 0.48f, Alpha("Cheese1"), 3);
        Assert.Equal(1f - 0.0002f - 0.012f, Find("Cheese")!.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_block_over_the_other_tortillas_grater_does_not_grate_and_a_spoon_over_a_grater_stops_the_rubbing()
    {
        var t = Start();
        var finger = t.Grab("Cheese").DragTo(Grater2.X, Grater2.Y);
        Assert.Equal(0f, Alpha("Cheese11"));
        Assert.Equal(0f, Alpha("Cheese1"));

        finger.DragTo(Grater1.X, Grater1.Y).DragTo(Grater1.X, Grater1.Y).Release();
        // Letting go stopped the shreds but not the rubbing sound. They are started again by hand
        // so that the spoon can be seen to stop both.
        Find("CheeseP")!.GetComponent<ParticleSystem>()!.Play();
        Assert.True(Find("RubS")!.GetComponent<AudioSource>()!.IsPlaying);

        t.Grab("spoon").DragTo(Grater1.X, Grater1.Y);
        Assert.False(Find("RubS")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.False(Find("CheeseP")!.GetComponent<ParticleSystem>()!.IsPlaying);
        Assert.Equal(2 * 0.008f, Alpha("Cheese1"), 5); // the spoon grates nothing
    }

    [Fact]
    public void A_full_spoon_let_go_off_the_plate_pours_back_and_stays_where_it_was_let_go()
    {
        var t = Start();
        var finger = t.Grab("spoon");
        // Grabbing the spoon is enough to fill it, before any movement: the scoop shows and the
        // bowl drops from 1 to 0.7.
        Assert.Equal(1f, Alpha("scoop"));
        Assert.Equal(0.7f, Content("bowl").X, 4);

        finger.DragTo(-0.5f, -2f).Release();
        Assert.Equal(0f, Alpha("scoop"));
        t.Seconds(0.6f);
        Assert.Equal(1f, Content("bowl").X, 4);
        Assert.Equal(new Vector3(-0.5f, -2f, 0), Find("spoon")!.Transform.Position, new Vec3Tolerance(1e-4f));
        Assert.Equal(0, GameManager.Instance.Count);
    }

    [Fact]
    public void A_scoop_over_the_plate_pours_grows_the_filling_by_a_third_and_the_spoon_comes_back()
    {
        var t = Start();
        var finger = t.Grab("spoon").DragTo(0, 2); // and the finger stays down through the pour
        // Passes when the drag component is gone or is only waiting to be destroyed, since a
        // removal asked for in this frame may not have been carried out yet.
        Assert.Null(Find("spoon")!.GetComponent<CheeseDrag>() is { IsDestroyPending: false } d ? d : null);
        Assert.True(Cursor.Visible); // the spoon has left the finger
        t.Seconds(0.55f);
        Assert.Equal(new Vector3(0.25f, 2.13f, 0), Find("spoon")!.Transform.Position, new Vec3Tolerance(1e-4f));
        Assert.Equal(0f, Alpha("scoop"));
        Assert.Equal(1, GameManager.Instance.Count);
        // About 2.1 seconds into the pour the filling has reached its first third. The spoon
        // becomes draggable again only after that, by about 2.4 seconds.
        t.Seconds(1.55f);
        Assert.Equal(0.33f, Find("Qeema")!.Transform.LocalScale.X, 3);
        t.Seconds(0.3f);
        Assert.NotNull(Find("spoon")!.GetComponent<CheeseDrag>());
        Assert.Equal(Spoon1At, Find("spoon")!.Transform.Position, new Vec3Tolerance(1e-4f));

        Assert.Equal(1, GameManager.Instance.Count);
        finger.Release();
        Assert.Equal(0.7f, Content("bowl").X, 4); // that lift belonged to the pour: one scoop is out of the bowl

        // The next scoop takes the bowl down to 0.3; let go, it is back at 0.7.
        finger = t.Grab("spoon");
        Assert.Equal(0.3f, Content("bowl").X, 4);
        finger.DragTo(-2.5f, -2.5f).Release();
        t.Seconds(0.2f);
        Assert.Equal(0.7f, Content("bowl").X, 4);
    }

    [Fact]
    public void The_third_scoop_on_the_bottom_tortilla_ends_it_and_the_top_tortilla_begins()
    {
        var t = Start();
        var glow = Find("pizza-plate")!.Transform.GetChild(0).GameObject;
        // The glow is switched on by hand so that the check after the third scoop can see it being
        // switched off.
        glow.SetActive(true);
        for (int scoop = 1; scoop <= 3; scoop++)
        {
            // The press goes to the spoon's current place, which is its start again once the 2.4
            // seconds for a pour have passed.
            var at = Find("spoon")!.Transform.Position;
            t.Finger.Press(at.X, at.Y).DragTo(0, 2).Release();
            t.Seconds(2.4f);
            // The third scoop is left out because finishing this tortilla sets the count back to
            // 0.
            if (scoop < 3) Assert.Equal(scoop, GameManager.Instance.Count);
        }

        Assert.Equal(0, GameManager.Instance.Count);
        // Three steps of 0.33 would give 0.99, so the last scoop has to bring the filling to
        // exactly full size.
        Assert.Equal(1f, Find("Qeema")!.Transform.LocalScale.X, 3);
        Assert.False(glow.ActiveSelf);
        var panels = t.Scene.MaskingPannels;
        Assert.Equal(new[] { false, true, true, false }, panels.Select(p => p.ActiveSelf));
        Assert.Null(Find("spoon"));
        Assert.Null(Find("bowl"));
        t.Seconds(1.1f);
        Assert.Equal(new Vector3(-0.51f, 1.96f, 0), Find("Bread1")!.Transform.Position, new Vec3Tolerance(1e-4f));
    }

    [Fact]
    public void The_third_scoop_on_the_top_tortilla_brings_the_topping_panel_and_its_scroll()
    {
        var t = Start();
        // Opens the two panels that a finished bottom tortilla leaves open, so the test can begin
        // at the top one.
        t.Scene.MaskingPannels[1].SetActive(true);
        t.Scene.MaskingPannels[2].SetActive(true);
        for (int scoop = 1; scoop <= 3; scoop++)
        {
            var at = Find("spoon1")!.Transform.Position;
            t.Finger.Press(at.X, at.Y).DragTo(0, 2).Release();
            t.Seconds(2.4f);
        }
        Assert.Equal(1f, Find("Qeema1")!.Transform.LocalScale.X, 3);
        Assert.Equal(new[] { false, false, false, true }, t.Scene.MaskingPannels.Select(p => p.ActiveSelf));
        Assert.Null(Find("spoon1"));
        Assert.Null(Find("bowl1"));
        Assert.Equal(3, GameManager.Instance.Count); // the count is reset only after the bottom tortilla
    }
}
