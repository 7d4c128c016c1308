/*
 * Checks the values that tweens give a transform, a colour, a fill amount or a plain variable, on
 * the way and at the end. Each test gets an engine and an item from World(), sets a start value,
 * makes the tween, steps the engine by whole frames and compares. A step is a sixtieth of a
 * second, so 0.6 s is 36 frames, and the frame counts follow from that. Values read midway, turned
 * or converted through a parent are compared with a tolerance.
 */
using System.Numerics;
using static PizzaPals.Platform.Tests.Tweening.TweenFixture;

namespace PizzaPals.Platform.Tests.Tweening;

public class TweenShapeTests
{
    /// <summary>
    /// With one jump the whole path is a single hop of 36 frames. With three, each hop takes 12, so
    /// the first top comes at frame 6, where the path is 6/36 done.
    /// </summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(3, 0.5f)]
    public void A_jump_adds_its_height_as_an_arc_and_lands_exactly_on_the_end(int jumps, float height)
    {
        var (engine, item) = World();
        item.Position = new Vector3(-1.5f, 0.25f, 0.3f);
        var end = new Vector3(2.08f, -0.03f, 0.3f);
        var tween = item.JumpTo(end, height, jumps, 0.6f).Ease(Ease.Linear);

        // The top of the first hop: halfway along the path of that hop, plus the full height.
        int frames = 36 / (2 * jumps);
        engine.StepFrames(frames);
        float t = frames / 36f;
        var straight = Vector3.Lerp(new Vector3(-1.5f, 0.25f, 0.3f), end, t);
        Near(straight + new Vector3(0, height, 0), item.Position, 1e-3f);

        engine.StepFrames(36 - frames);
        Assert.True(tween.IsComplete);
        Assert.Equal(end, item.Position);
    }

    [Fact]
    public void A_local_jump_moves_in_the_parent_space()
    {
        var (engine, item) = World();
        var parent = new GameObject("Bowl").Transform;
        parent.Position = new Vector3(10, 10, 0);
        item.SetParent(parent, false);
        item.LocalJumpTo(new Vector3(0.5f, -0.25f, 0), 2f, 1, 0.5f);
        engine.StepFrames(30);
        Assert.Equal(new Vector3(0.5f, -0.25f, 0), item.LocalPosition);
        Near(new Vector3(10.5f, 9.75f, 0), item.Position);
    }

    [Fact]
    public void A_punch_wobbles_around_the_current_scale_and_ends_exactly_on_it()
    {
        var (engine, item) = World();
        var start = new Vector3(0.7f, 0.9f, 1f);
        item.LocalScale = start;
        item.PunchScale(new Vector3(0.05f, 0.05f, 0.05f), 0.5f, vibrato: 2, elasticity: 1f);

        float max = 0, min = 0;
        // Only 29 of the 30 frames are sampled here, because the last one puts the scale back on
        // its start and is checked separately. X stands for the other axes, which get the same
        // punch.
        for (int i = 0; i < 29; i++)
        {
            engine.Step(Frame);
            float dx = item.LocalScale.X - start.X;
            max = MathF.Max(max, dx);
            min = MathF.Min(min, dx);
        }
        Assert.InRange(max, 0.02f, 0.05f);   // out past the start...
        Assert.InRange(min, -0.05f, -0.01f); // ...and back beyond it with full elasticity
        engine.Step(Frame);
        Assert.Equal(start, item.LocalScale);
    }

    [Fact]
    public void A_punch_without_elasticity_never_goes_below_the_start()
    {
        var (engine, item) = World();
        item.PunchScale(new Vector3(0.2f), 0.5f, vibrato: 3, elasticity: 0f);
        for (int i = 0; i < 30; i++)
        {
            engine.Step(Frame);
            Assert.True(item.LocalScale.X >= 1f, $"frame {i}: {item.LocalScale.X}");
        }
        Assert.Equal(Vector3.One, item.LocalScale);
    }

    /// <summary>
    /// The change is taken within half a turn either way: 330 to 30 is +60 and is at 360, read as
    /// 0, halfway. 10 to 300 is -70, so halfway is -25, read as 335. At exactly 180 both ways are
    /// equally long, and the last row fixes the choice to the rising one.
    /// </summary>
    [Theory]
    [InlineData(330f, 30f, 0f)]     // through 0, not back through 180
    [InlineData(10f, 300f, 335f)]   // -70 the short way
    [InlineData(0f, 180f, 90f)]
    public void Rotate_to_turns_each_angle_the_short_way(float fromZ, float toZ, float halfwayZ)
    {
        var (engine, item) = World();
        item.EulerAngles = new Vector3(0, 0, fromZ);
        item.RotateTo(new Vector3(0, 0, toZ), 1f).Ease(Ease.Linear);
        engine.StepFrames(30);
        Near(halfwayZ, item.EulerAngles.Z, 0.01f);
        engine.StepFrames(30);
        Near(toZ % 360f, item.EulerAngles.Z, 0.01f);
    }

    /// <summary>
    /// The signed amount is kept as given. Taken the short way, -360 would be no turn at all, and
    /// the end could not show it because 20 - 360 reads as 20 again. Hence the checks on the way,
    /// at 20 - 120 = -100 (260) and 20 - 240 = -220 (140).
    /// </summary>
    [Fact]
    public void Rotate_by_a_whole_turn_goes_all_the_way_round()
    {
        var (engine, item) = World();
        item.EulerAngles = new Vector3(0, 0, 20);
        var tween = item.RotateBy(new Vector3(0, 0, -360f), 10.5f).Ease(Ease.Linear);
        engine.StepFrames(210); // 3.5 s: a third of the turn, clockwise
        Near(260f, item.EulerAngles.Z, 0.05f);
        engine.StepFrames(210);
        Near(140f, item.EulerAngles.Z, 0.05f);
        // This makes 629 of the 630 frames in 10.5 s, so rounding summed over many steps must not
        // end the turn early.
        engine.StepFrames(209);
        Assert.False(tween.IsComplete);
        engine.Step(Frame);
        Assert.True(tween.IsComplete);
        Near(20f, item.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void Rotate_about_y_ends_edge_on_and_back()
    {
        var (engine, item) = World();
        item.RotateTo(new Vector3(0, 90, 0), 0.6f);
        engine.StepFrames(36);
        Near(new Vector3(0, 90, 0), item.EulerAngles, 0.01f);
        item.RotateTo(Vector3.Zero, 0.6f);
        engine.StepFrames(37);
        Near(Vector3.Zero, item.EulerAngles, 0.01f);
    }

    [Fact]
    public void A_world_move_of_a_child_ends_at_the_world_point()
    {
        var (engine, item) = World();
        var parent = new GameObject("Tray").Transform;
        parent.Position = new Vector3(1, 2, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        item.SetParent(parent, false);
        // The target is a world point, so the parent's offset and scale have to be undone: the
        // local end is ((-1 - 1) / 2, (0.5 - 2) / 2) = (-1, -0.75).
        item.MoveTo(new Vector3(-1, 0.5f, 0), 0.5f);
        engine.StepFrames(30);
        Near(new Vector3(-1, 0.5f, 0), item.Position);
    }

    /// <summary>
    /// The Y move is done at frame 30 and must hold while X runs on to frame 60. If the X move
    /// wrote the whole vector from its own start, Y would fall back to 1.
    /// </summary>
    [Fact]
    public void One_axis_moves_on_different_axes_run_side_by_side()
    {
        var (engine, item) = World();
        item.Position = new Vector3(1, 1, 5);
        item.MoveX(-10f, 1f);
        item.MoveY(3f, 0.5f);
        engine.StepFrames(60);
        Assert.Equal(new Vector3(-10, 3, 5), item.Position);
    }

    [Fact]
    public void Relative_ends_are_offsets_from_where_the_tween_starts()
    {
        var (engine, item) = World();
        item.LocalPosition = new Vector3(1, 2, 0);
        // The delay takes 30 frames and the move another 30. An offset added to the position at
        // the time of this call would end at (1, 1, 0).
        item.LocalMoveTo(new Vector3(0, -1, 0), 0.5f).Relative().Delay(0.5f);
        item.LocalPosition = new Vector3(4, 4, 0); // moved during the delay: the start is read when it starts
        engine.StepFrames(60);
        Assert.Equal(new Vector3(4, 3, 0), item.LocalPosition);
    }

    [Fact]
    public void A_later_tween_of_the_same_value_wins()
    {
        var (engine, item) = World();
        item.LocalMoveX(5f, 1f);
        item.LocalMoveX(-5f, 1f);
        engine.StepFrames(60);
        Assert.Equal(-5f, item.LocalPosition.X);
    }

    [Fact]
    public void Fades_change_the_alpha_only_and_colour_and_fill_tweens_reach_their_ends()
    {
        var (engine, item) = World();
        var tint = item.GameObject.AddComponent<Tinted>();
        tint.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var fill = item.GameObject.AddComponent<Filled>();
        // After 30 frames the one-second fade is halfway and the half-second fill is done, so one
        // stop checks both.
        tint.FadeTo(0f, 1f).Ease(Ease.Linear);
        fill.FillTo(1f, 0.5f);
        engine.StepFrames(30);
        Near(0.5f, tint.Color.A);
        Assert.Equal((0.2f, 0.4f, 0.6f), (tint.Color.R, tint.Color.G, tint.Color.B));
        Assert.Equal(1f, fill.FillAmount);
        engine.StepFrames(30);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), tint.Color);

        tint.ColorTo(new Color(1, 0, 0, 1), 0.25f);
        engine.StepFrames(30);
        Assert.Equal(new Color(1, 0, 0, 1), tint.Color);
    }

    [Fact]
    public void Getter_setter_tweens_drive_any_value()
    {
        var (engine, item) = World();
        float volume = 0.6f;
        var v2 = Vector2.Zero;
        var c = Color.White;
        // The lambdas capture locals, so no component holds the values. 120 frames cover the
        // longest of the three, and even OutBack, which runs past its end before settling, has to
        // finish exactly on it.
        Tweens.To(() => volume, v => volume = v, 0f, 2f, item.GameObject).RealTime();
        Tweens.To(() => v2, v => v2 = v, new Vector2(2, -2), 1f, item.GameObject).Ease(Ease.OutBack);
        Tweens.To(() => c, v => c = v, Color.Clear, 1f);
        engine.StepFrames(120);
        Assert.Equal(0f, volume);
        Assert.Equal(new Vector2(2, -2), v2);
        Assert.Equal(Color.Clear, c);
    }
}
