/*
 * Checks how the MexicanPizzaScene03 controller carries a pizza from sauce and cheese through
 * baking to the final meal. Each test builds a fresh world with MexicanTable.Start, which has
 * already run one frame, then sends the controller a message, calls it or changes an object, and
 * steps frames at 60 a second before reading the scene. Find, Sprite and Plays are static lookups
 * by name, so Start has to come before them. Waits within a test add up, so changing one shifts
 * the moment at which all later checks look.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;
using static PizzaPals.Game.Tests.Recipes.MexicanTable;

namespace PizzaPals.Game.Tests.Recipes;

public class MexicanPizzaScene03Tests
{
    private static readonly Vec3Tolerance Near = new(1e-3f);

    private static void SetAlpha(string name, float a) => Sprite(name).Color = Color.White.WithAlpha(a);
    /// <summary>
    /// True while the block has a live CheeseDrag. A missing component fails the pattern just as
    /// one with its destruction pending does, so both count as done grating.
    /// </summary>
    private static bool Grating(string block) => Find(block)!.GetComponent<CheeseDrag>() is { IsDestroyPending: false };

    /// <summary>
    /// The cases stand either side of a strict limit: exactly 0.95 leaves the layer unfinished,
    /// 0.951 completes it within a single frame.
    /// </summary>
    [Theory]
    [InlineData(0.95f, false)]
    [InlineData(0.951f, true)]
    public void A_cheese_layer_finishes_only_when_more_than_0_95_opaque(float alpha, bool done)
    {
        var t = Start();
        SetAlpha("Cheese1", alpha);
        t.Engine.Frames(1);
        Assert.Equal(done, t.Scene.one);
        Assert.Equal(!done, Grating("Cheese"));
    }

    [Fact]
    public void The_watch_holds_on_to_the_layers_it_found_at_the_start_and_looks_up_no_names_per_frame()
    {
        var t = Start();
        var layer = Sprite("Cheese11");
        layer.GameObject.Name = "renamed"; // a lookup by name would find nothing now
        t.Engine.Frames(5);
        Assert.False(t.Scene.two);
        // 0.96 is past the limit, so the flag turns true only if the controller still watches this
        // renderer under its new name.
        layer.Color = Color.White.WithAlpha(0.96f);
        t.Engine.Frames(1);
        Assert.True(t.Scene.two);
    }

    [Fact]
    public void The_top_tortillas_cheese_grated_first_finishes_first_and_each_tortilla_finishes_once()
    {
        var t = Start();
        int cheers = Plays("TaskParticles");
        var finger = t.Grab("CheeseBig1");
        // The short-circuit leaves frames alone once grating has ended, so it holds the number of
        // drags made: 118 give 0.944, still too little. The cap of 200 turns a block that doesn't
        // finish into a failed assertion instead of an endless loop.
        int frames = 0;
        while (Grating("CheeseBig1") && frames++ < 200) finger.DragTo(Grater2.X, Grater2.Y);
        finger.Release();
        Assert.Equal(119, frames); // 0.008 a frame: the 119th makes 0.952
        Assert.True(t.Scene.two);
        Assert.False(t.Scene.one);
        Assert.True(Cursor.Visible); // the block left the finger, so the pointer is back
        Assert.Equal(cheers + 1, Plays("TaskParticles"));

        // bowl1 starts at x = 1 and spoon1 at x = 2, so the checks below show them shifted by 0.6
        // and 0.49 while the used grater and its block leave to the right.
        t.Seconds(2.2f);
        Assert.Equal(new Vector3(11.53f, 0, 0), Find("chesse-ginder1")!.Transform.Position, Near);
        Assert.Equal(new Vector3(11.53f, 0, 0), Find("CheeseBig1")!.Transform.Position, Near);
        Assert.Equal(1.6f, Find("bowl1")!.Transform.Position.X, 3);
        Assert.Equal(2.49f, Find("spoon1")!.Transform.Position.X, 3);
        Assert.Equal(MexicanTable.Grater1, Find("chesse-ginder")!.Transform.Position, Near); // the other grater stays

        // frames carries on from 119, so the cap of 400 leaves this block 281 drags.
        finger = t.Grab("Cheese");
        while (Grating("Cheese") && frames++ < 400) finger.DragTo(Grater1.X, Grater1.Y);
        finger.Release();
        Assert.True(t.Scene.one);
        t.Seconds(1f);
        // Two cheers in total, one per tortilla, even after another second with both layers past
        // the limit.
        Assert.Equal(cheers + 2, Plays("TaskParticles"));
    }

    [Fact]
    public void The_sauce_done_on_the_bottom_tortilla_clears_the_lines_and_brings_the_grater_and_the_cheese()
    {
        var t = Start();
        Find("chesse-ginder")!.Transform.Position = new Vector3(-2, 7, 0); // waiting above the view
        var tool = Find("ToolParent")!;
        tool.AddComponent<DragDrop2D1>();
        var lines = Find("LineParent")!.Transform;
        // Without a child under LineParent, the count of zero below would prove nothing.
        new GameObject("stroke").Transform.SetParent(lines, true);
        // Fetched by index, which works because MexicanTable adds glow as the plate's first child.
        var glow = Find("pizza-plate")!.Transform.GetChild(0).GameObject;

        Find("MexicanPizzaScene03")!.SendMessage(nameof(MexicanPizzaScene03.MaskingComplete));
        t.Engine.Frames(1);
        Assert.Null(tool.GetComponent<DragDrop2D1>());
        Assert.False(tool.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(0, lines.ChildCount);
        Assert.Equal(MaskInteraction.None, Sprite("sauce-on-bread").MaskInteraction);
        Assert.Equal(MaskInteraction.VisibleInsideMask, Sprite("sauce-on-bread1").MaskInteraction);
        Assert.Null(Find("bowl-ing")); // the bottom tortilla's bowl went; the top one's is still in its panel
        Assert.True(glow.ActiveSelf);

        // 119 frames after the one above make 120, so this looks two seconds after the message,
        // when the grater has come down from 7.
        t.Seconds(1.98f);
        Assert.Equal(2.98f, Find("chesse-ginder")!.Transform.Position.Y, 2);
        Assert.Equal(new Vector3(-2, -1, 0), Find("Cheese")!.Transform.Position, Near);
        Assert.Equal(20f, tool.Transform.Position.X, 3);
        t.Seconds(1.05f);
        Assert.Equal(new Vector3(1.07f, 0.86f, 0), Find("chesse-ginder")!.Transform.Position, new Vec3Tolerance(0.02f)); // the hint bob
        t.Seconds(1f);
        Assert.InRange(Find("chesse-ginder")!.Transform.Position.Y, 2.6f, 2.98f); // and back up
    }

    [Fact]
    public void From_the_press_of_Next_the_tray_is_gone_at_2_1_s_the_cheese_melts_at_5_1_black_at_12_1_and_the_meal_at_15_2()
    {
        var t = Start();
        var scene = Find("MexicanPizzaScene03")!;
        var oven = t.Scene.BGS[1];
        long start = t.Engine.Clock.FrameCount;
        scene.SendMessage(nameof(MexicanPizzaScene03.Next));
        // Each of these keeps the first time its condition was seen. One that stays null makes its
        // .Value read below throw, which fails the test.
        float? trayGone = null, melt = null, black = null, meal = null;
        bool blackSeen = false;
        for (int f = 1; f <= 17 * 60; f++)
        {
            t.Engine.Frames(1);
            // Counted from the press, so the frame Start already ran doesn't enter into it.
            float now = (t.Engine.Clock.FrameCount - start) / 60f;
            if (trayGone == null && oven.ActiveSelf) trayGone = now;
            if (melt == null && !Sprite("raw").Enabled) melt = now;
            var b = Sprite("BGBlack");
            // Alpha counts only after the melt: the table hides BGBlack with a zero scale and
            // doesn't set its colour, so an opaque reading before then would say nothing about the
            // blackout.
            if (black == null && melt != null && b.Color.A >= 1f) black = now;
            if (black != null && !blackSeen) blackSeen = true;
            // The table switches this collider off, so finding it on marks the arrival of the
            // meal.
            if (meal == null && Find("bg")!.GetComponent<BoxCollider>()!.Enabled) meal = now;
        }
        // One frame either way, plus a sliver for float rounding. The meal is allowed three
        // frames, about 0.05 s.
        const float frame = 1f / 60f + 1e-4f;
        Assert.InRange(trayGone!.Value, 2.1f - frame, 2.1f + frame);
        Assert.InRange(melt!.Value, 5.1f - frame, 5.1f + frame);
        Assert.InRange(black!.Value, 12.1f - frame, 12.1f + frame);
        Assert.InRange(meal!.Value, 15.2f - 3 * frame, 15.2f + 3 * frame);

        Assert.Null(Find("Canvas"));
        Assert.Null(Find("NextBtn"));
        Assert.Null(Find("IND")); // the topping hints end with the step screen
        Assert.False(Find("pizza-plate")!.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal("baked", Sprite("Bread1").Sprite!.Name);
        Assert.Equal("baked", Sprite("tortilla-bread-1").Sprite!.Name);
        Assert.Equal(0.4f, Sprite("melt").Color.A, 3);
        Assert.Equal(0.4f, Sprite("Cheese11").Color.A, 3);
        Assert.Equal(0.4f, Sprite("Cheese11 top").Color.A, 3);
        Assert.True(Find("bg")!.GetComponent<FinalScene>()!.Enabled);
        Assert.True(Sprite("text").Enabled);
        Assert.False(oven.ActiveSelf);
        Assert.Equal(Vector3.One, Find("bg")!.Transform.LocalScale);
        // The loop ran for 17 s, so this looks 22.3 s after the press, when the button has grown
        // from zero scale to full size.
        t.Seconds(5.3f);
        Assert.Equal(Vector3.One, Find("FinalBtn")!.Transform.LocalScale, Near);
    }

    [Fact]
    public void The_tray_hands_the_plate_and_anything_else_it_carries_to_the_table_and_leaves_empty()
    {
        var t = Start();
        var tray = Find("pizza-baked-plate")!.Transform;
        var extra = new GameObject("crumb");
        // Parented without keeping its world position, the crumb sits one unit right of the tray.
        // A tray at (0, -2.1, 0) puts it at (1, -2.1, 0), the place it has to keep once let go.
        extra.Transform.SetParent(tray, false);
        extra.Transform.LocalPosition = new Vector3(1, 0, 0);
        Find("MexicanPizzaScene03")!.SendMessage(nameof(MexicanPizzaScene03.Next));

        t.Seconds(1.05f); // the plate and the tortillas are on the tray
        var plate = Find("pizza-plate")!.Transform;
        Assert.Same(tray, plate.Parent);
        Assert.Same(plate, Find("Bread1")!.Transform.Parent);
        Assert.Same(plate, Find("tortilla-bread-1")!.Transform.Parent);
        Assert.Same(plate, Find("ToppingParent")!.Transform.Parent);
        // The crumb and the plate. The tortillas and toppings hang under the plate, so they aren't
        // counted here.
        Assert.Equal(2, tray.ChildCount);

        t.Seconds(13.1f); // out of the oven and on the table
        Assert.Equal(0, tray.ChildCount);
        Assert.Null(plate.Parent);
        Assert.Null(extra.Transform.Parent);
        Assert.Equal(new Vector3(1, -2.1f, 0), extra.Transform.Position, Near);
        t.Seconds(1.2f);
        Assert.Equal(new Vector3(-0.65f, -10.16f, 0), tray.Position, Near);
        Assert.Equal(new Vector3(1, -2.1f, 0), extra.Transform.Position, Near);
        // The pizza on its plate slid back onto its mat, where it was made (0.8 s).
        Assert.Equal(new Vector3(-0.51f, 1.96f, 0), plate.Position, Near);
    }

    [Fact]
    public void Eating_again_twice_clears_the_bites_the_first_time_and_only_cheers_the_second()
    {
        var t = Start();
        var eaten = Find("ToppingParentEat")!.Transform;
        // The first Replay1 has these bites to clear; the second meets an empty parent, and the
        // log shows that neither call raised an error.
        for (int i = 0; i < 3; i++) new GameObject("bite").Transform.SetParent(eaten, true);
        int ticks = Plays("Tick");
        using var log = Log.Capture();

        t.Scene.Replay1();
        t.Engine.Frames(1);
        Assert.Equal(0, eaten.ChildCount);
        t.Scene.Replay1();
        t.Engine.Frames(1);

        Assert.Equal(ticks + 2, Plays("Tick"));
        Assert.Contains(t.Scene.SoundOne, s => s!.IsPlaying);
        Assert.True(Find("TaskParticles")!.GetComponent<ParticleSystem>()!.IsPlaying);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_topping_panel_scrolls_from_end_to_start_and_is_done_2_5_s_after_it_was_asked()
    {
        var t = Start();
        var view = Find("Panel")!.GetComponent<ScrollView>()!;
        view.NormalizedPosition = new Vector2(0.5f, 0.5f);
        t.Scene.ScrollPlay();
        // The waits run 27, 117 and 7 frames, so the reads fall at 0.45 s, at 2.4 s and at about
        // 2.52 s, just past the end.
        t.Seconds(0.45f);
        Assert.Equal(0.5f, view.HorizontalNormalizedPosition, 3);
        t.Seconds(1.95f);
        Assert.InRange(view.HorizontalNormalizedPosition, 0.001f, 0.1f);
        t.Seconds(0.12f);
        Assert.Equal(Vector2.Zero, view.NormalizedPosition);
        // A scroll still running would overwrite this value during the 12 frames that follow.
        view.NormalizedPosition = new Vector2(0.3f, 0.3f);
        t.Seconds(0.2f);
        Assert.Equal(0.3f, view.HorizontalNormalizedPosition, 3); // it has let go
    }

    [Theory]
    [InlineData(nameof(MexicanPizzaScene03.Home), 1)]
    [InlineData(nameof(MexicanPizzaScene03.Replay), 1)]
    [InlineData(nameof(MexicanPizzaScene03.Again), 20)]
    public void The_final_buttons_leave_to_the_selection_or_to_another_Mexican_pizza(string button, int position)
    {
        // The returned table isn't needed, as Find reaches the world it made. Capturing the log
        // afterwards keeps messages from the set-up out of the check.
        Start();
        using var log = Log.Capture();
        Find("MexicanPizzaScene03")!.SendMessage(button);
        // The test world has only its own scene: the request shows as the refusal to load it.
        Assert.Contains($"cannot load build-order position {position}: it is not in the build order", log.Texts);
    }
}
