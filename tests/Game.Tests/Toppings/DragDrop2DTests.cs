/*
 * Checks the spreading tool by dragging it with a test finger and reading back the strokes it
 * leaves as children of its line parent. Each test starts a fresh Table, presses on the tool where
 * it rests outside the drawing area, drags through chosen points and compares the points, widths,
 * sound or log. Expected points equal the finger's points because the tool centres under the
 * finger and its tip sits at its centre.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Toppings;

/// <summary>The spreading tool: strokes inside the drawing area, widths, the sound, the copy under another name.</summary>
public class DragDrop2DTests
{
    /// <summary>
    /// A drawing area from (-2, -2) to (2, 2), the tool resting outside it at (3, 3) with its
    /// tip at its centre, a line template and "LineParent"; "cream_s" unless told otherwise.
    /// </summary>
    private sealed class Table
    {
        // All set by Start; the sound only when asked for.
        public Engine Engine = null!;
        public Pointer Finger = null!;
        public DragDrop2D Tool = null!;
        public Transform Strokes = null!;
        public AudioSource? Cream;

        /// <summary>
        /// T picks the tool class, so DragDrop2D1 runs on exactly the same table; Tool keeps it as
        /// the base type.
        /// </summary>
        public static Table Start<T>(bool withSound = true) where T : DragDrop2D, new()
        {
            var t = new Table();
            t.Engine = TestWorld.Start(b =>
            {
                var area = b.Object("LineDrawArea");
                b.Object("BL", area.Transform, new Vector3(-2, -2, 0));
                b.Object("TR", area.Transform, new Vector3(2, 2, 0));
                var strokes = b.Object(DragDrop2D.LineParentName);
                var template = GameObject.CreateTemplate("Line");
                template.AddComponent<LineRenderer>();

                var toolObject = b.Object(DragDrop2D.ToolName, null, new Vector3(3, 3, 0));
                var tool = toolObject.AddComponent<T>();
                // The box is not added here: adding the tool has to bring it along. At 1 x 1
                // around (3, 3) it takes presses from 2.5 to 3.5 on both axes.
                toolObject.GetComponent<BoxCollider2D>()!.Size = new Vector2(1, 1);
                var tip = b.Object("Tip", toolObject.Transform);
                tool.line = template;
                tool.lineParent = strokes;
                tool.startingPoint = tip;
                tool.lineDrawArea = area;
                if (withSound)
                {
                    t.Cream = b.Object(DragDrop2D.SoundName).AddComponent<AudioSource>();
                    t.Cream.Clip = new AudioClip("cream", new float[44100]);
                }
                t.Tool = tool;
                t.Strokes = strokes.Transform;
            });
            // One frame lets the tool start up before the first press reaches it.
            t.Engine.Frames(1);
            t.Finger = new Pointer(t.Engine);
            return t;
        }

        public LineRenderer Stroke(int i) => Strokes.GetChild(i).GameObject.GetComponent<LineRenderer>()!;
    }

    // Points to a thousandth: the finger goes through screen pixels and back.
    private static (float, float)[] PointsOf(LineRenderer line) =>
        Enumerable.Range(0, line.PositionCount).Select(i => Round(line.GetPosition(i))).ToArray();

    /// <summary>
    /// Z is dropped, so a test that cares about it checks it apart. After rounding, 1.4999 and 1.5
    /// compare equal as tuples.
    /// </summary>
    private static (float, float) Round(Vector3 p) => (MathF.Round(p.X, 3), MathF.Round(p.Y, 3));

    [Fact]
    public void A_press_and_release_without_a_drag_centres_the_tool_under_the_finger_and_draws_nothing()
    {
        var t = Table.Start<DragDrop2D>();
        // The press is off centre by 0.3 and 0.2 but still on the tool's box, so the tool must
        // move to end up under the finger.
        t.Finger.Press(3.3f, 2.8f).Release();

        Assert.Equal((3.3f, 2.8f), Round(t.Tool.Transform.Position));
        Assert.Equal(0f, t.Tool.Transform.Position.Z);
        Assert.Equal(0, t.Strokes.ChildCount);
        Assert.Null(t.Tool.CurrentStroke);
    }

    [Fact]
    public void A_drag_from_outside_opens_a_stroke_at_the_first_step_inside_and_leaving_and_coming_back_gives_a_second()
    {
        var t = Table.Start<DragDrop2D>();
        // x = 2.5 is past the right edge at 2, so this step moves the tool without opening a
        // stroke.
        t.Finger.Press(3, 3).DragTo(2.5f, 1);
        Assert.Equal(0, t.Strokes.ChildCount);

        t.Finger.DragTo(1.5f, 1).DragTo(1, 1).DragTo(0.5f, 1);
        Assert.Equal(1, t.Strokes.ChildCount);
        Assert.Equal(new[] { (1.5f, 1f), (1f, 1f), (0.5f, 1f) }, PointsOf(t.Stroke(0)));

        // Out over the left edge (x = -2 is outside: the edge does not count) and back in.
        t.Finger.DragTo(-2, 1).DragTo(-3, 0).DragTo(-1, 0).DragTo(-1, -1).Release();
        // The steps at (-2, 1) and (-3, 0) belong to neither stroke: the first keeps its three
        // points and the second begins at (-1, 0).
        Assert.Equal(2, t.Strokes.ChildCount);
        Assert.Equal(3, t.Stroke(0).PositionCount);
        Assert.Equal(new[] { (-1f, 0f), (-1f, -1f) }, PointsOf(t.Stroke(1)));
        Assert.Null(t.Tool.CurrentStroke);
    }

    [Fact]
    public void Each_stay_inside_after_a_release_is_a_stroke_of_its_own_whatever_the_last_one_held()
    {
        var t = Table.Start<DragDrop2D>();
        t.Finger.Press(3, 3);
        // Six steps, x from -1.5 to 1, all inside the area, so they make six points.
        for (int i = 0; i < 6; i++) t.Finger.DragTo(-1.5f + 0.5f * i, 0);
        t.Finger.Release();
        // The tool was left at (1, 0), so this press lands on it again. The press itself adds no
        // point: the new stroke begins at the first drag step, (1, -1).
        t.Finger.Press(1, 0).DragTo(1, -1).DragTo(1, -1.5f).Release();

        Assert.Equal(2, t.Strokes.ChildCount);
        Assert.Equal(6, t.Stroke(0).PositionCount);
        Assert.Equal(new[] { (1f, -1f), (1f, -1.5f) }, PointsOf(t.Stroke(1)));
    }

    [Fact]
    public void A_finger_resting_inside_adds_no_points_but_keeps_the_stroke_open_and_the_cream_quiet()
    {
        var t = Table.Start<DragDrop2D>();
        t.Finger.Press(3, 3).DragTo(1, 1).DragTo(0.5f, 1);
        Assert.True(t.Cream!.IsPlaying);

        // Half a second on the same point. The sound stops for want of movement, yet the stroke
        // stays open, so the next move makes its third point instead of a new stroke.
        for (int i = 0; i < 30; i++) t.Finger.DragTo(0.5f, 1);

        Assert.Equal(2, t.Stroke(0).PositionCount);
        Assert.NotNull(t.Tool.CurrentStroke);
        Assert.False(t.Cream.IsPlaying);
        t.Finger.DragTo(0, 1);
        Assert.Equal(3, t.Stroke(0).PositionCount);
    }

    [Fact]
    public void Twox_in_the_middle_of_a_stroke_narrows_the_whole_stroke_from_the_next_point_on()
    {
        var t = Table.Start<DragDrop2D>();
        t.Finger.Press(3, 3).DragTo(1, 1).DragTo(0.5f, 1);
        Assert.Equal((1f, 1f), (t.Stroke(0).StartWidth, t.Stroke(0).EndWidth));

        // Twox changes only the tool's widths. The open stroke takes them when its next point is
        // added, so it still measures 1 here and 0.03 to 0.02 after the drag.
        t.Tool.Twox();
        Assert.Equal((1f, 1f), (t.Stroke(0).StartWidth, t.Stroke(0).EndWidth));
        t.Finger.DragTo(0, 1);
        Assert.Equal((0.03f, 0.02f), (t.Stroke(0).StartWidth, t.Stroke(0).EndWidth));

        t.Tool.Threex();
        t.Finger.DragTo(-0.5f, 1);
        Assert.Equal((0.04f, 0.03f), (t.Stroke(0).StartWidth, t.Stroke(0).EndWidth));
    }

    [Fact]
    public void The_slider_spans_the_widths_and_Onex_takes_its_value()
    {
        var t = Table.Start<DragDrop2D>();
        var slider = new GameObject("Slider").AddComponent<Slider>();
        t.Tool.sLIDE = slider;
        // Start read the slider before it was set: set it up the way a scene would have.
        slider.MaxValue = 0.11f;
        slider.MinValue = 0.03f;
        slider.Value = 0.07f;
        t.Tool.Onex();
        // The start width is the slider's value and the end width is 0.01 less: 0.07 gives 0.06.
        Assert.Equal(0.07f, t.Tool.startWidth, 5);
        Assert.Equal(0.06f, t.Tool.endWidth, 5);
    }

    [Fact]
    public void Onex_without_a_slider_changes_nothing_and_says_so()
    {
        var t = Table.Start<DragDrop2D>();
        using var log = Log.Capture();
        t.Tool.Onex();
        Assert.Equal((1f, 1f), (t.Tool.startWidth, t.Tool.endWidth));
        // The missing slider is reported in one line that does not count as an error.
        Assert.Single(log.Lines);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void While_create_line_is_set_the_tool_neither_moves_nor_draws_and_the_cream_stops()
    {
        var t = Table.Start<DragDrop2D>();
        t.Finger.Press(3, 3).DragTo(1, 1).DragTo(0.5f, 1);
        t.Engine.Frames(1);
        // The stroke is open with two points. Both drags that follow stay inside the area, so only
        // this flag can keep them from moving the tool and adding points.
        t.Tool.create_line = true;
        t.Finger.DragTo(0, 0).DragTo(-1, 0);

        Assert.Equal((0.5f, 1f), Round(t.Tool.Transform.Position));
        Assert.Equal(2, t.Stroke(0).PositionCount);
        Assert.False(t.Cream!.IsPlaying);
    }

    [Fact]
    public void Without_the_cream_sound_the_tool_spreads_silently_and_names_the_missing_sound_once()
    {
        var t = Table.Start<DragDrop2D>(withSound: false);
        // Capture begins after the table is built, so the one warning has to come from using the
        // tool, not from its start.
        using var log = Log.Capture();
        t.Finger.Press(3, 3);
        // Even steps go to y = 3, outside, and odd steps to y = 1, inside. The tool therefore
        // enters ten times, from x = 0.9 down to -0.9, and a warning per stroke would show up as
        // several lines.
        for (int i = 0; i < 20; i++) t.Finger.DragTo(1 - 0.1f * i, i % 2 == 0 ? 3f : 1f); // in and out
        t.Finger.Release();

        Assert.True(t.Strokes.ChildCount > 1);
        var warning = Assert.Single(log.Lines);
        Assert.Contains("Cream Sound Missing", warning.Text);
        Assert.Contains("\"cream_s\"", warning.Text);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Clear_removes_every_stroke()
    {
        var t = Table.Start<DragDrop2D>();
        // (1, 3) lies outside and splits the drag into two strokes.
        t.Finger.Press(3, 3).DragTo(1, 1).DragTo(1, 3).DragTo(1, 0).DragTo(0, 0).Release();
        Assert.Equal(2, t.Strokes.ChildCount);
        t.Tool.Clear();
        // The strokes are counted one frame later, to give their removal time to take effect.
        t.Engine.Frames(1);
        Assert.Equal(0, t.Strokes.ChildCount);
    }

    [Fact]
    public void The_copy_under_another_name_draws_the_same_and_its_width_buttons_set_their_own_kind()
    {
        var t = Table.Start<DragDrop2D1>();
        Assert.IsType<DragDrop2D1>(GameObject.Find(DragDrop2D.ToolName)!.GetComponent<DragDrop2D1>());
        t.Finger.Press(3, 3).DragTo(1, 1).DragTo(0.5f, 1);
        // Called through a DragDrop2D reference, so the width change has to reach the copy from
        // there too.
        t.Tool.Twox();
        t.Finger.DragTo(0, 1).Release();

        Assert.Equal(1, t.Strokes.ChildCount);
        Assert.Equal(3, t.Stroke(0).PositionCount);
        Assert.Equal((0.03f, 0.02f), (t.Stroke(0).StartWidth, t.Stroke(0).EndWidth));
    }
}
