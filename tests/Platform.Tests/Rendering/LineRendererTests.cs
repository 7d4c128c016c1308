/*
 * Checks the line renderer's geometry and bookkeeping: how width and colour are spread along the
 * points, how the point list grows and shrinks, and when the version number changes. Values are
 * read straight from the component after its properties are set, and no engine step is run. An
 * empty world is still made first, because the lines live on game objects.
 */
using System.Numerics;
using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Rendering;

public class LineRendererTests
{
    /// <summary>
    /// Setting the positions also sets the point count, so the line has exactly the points given.
    /// </summary>
    private static LineRenderer Line(params Vector3[] points)
    {
        var line = new GameObject("stroke").AddComponent<LineRenderer>();
        line.SetPositions(points);
        return line;
    }

    [Fact]
    public void Width_and_colour_run_from_start_to_end_along_the_length()
    {
        TestWorld.Empty();
        // Segments of 1, 2 and 1: the points sit at 0, 1/4, 3/4 and all of the way.
        var line = Line(new(0, 0, 0), new(1, 0, 0), new(3, 0, 0), new(3, 1, 0));
        line.StartWidth = 0.04f;
        line.EndWidth = 0.02f;
        line.StartColor = new Color(1, 0, 0, 1);
        line.EndColor = new Color(0, 0, 1, 0);

        Assert.Equal(4f, line.Length, 5);
        // Width is mixed by the share of the length covered: 0.04 - 0.02 × 1/4 = 0.035 at point 1,
        // and 0.04 - 0.02 × 3/4 = 0.025 at point 2.
        float[] widths = Enumerable.Range(0, 4).Select(line.WidthAtPoint).ToArray();
        Assert.Equal(new[] { 0.04f, 0.035f, 0.025f, 0.02f }, widths, (a, b) => MathF.Abs(a - b) < 1e-6f);
        // Point 2 lies 3/4 of the way along, so red and alpha have fallen from 1 to 0.25 while
        // blue has risen to 0.75.
        Assert.Equal(new Color(0.25f, 0, 0.75f, 0.25f), line.ColorAtPoint(2));
    }

    [Fact]
    public void A_line_without_length_spreads_its_widths_by_point_number()
    {
        TestWorld.Empty();
        // The three points coincide, so the total length is 0 and cannot be divided by. The point
        // number is used instead, giving shares of 0, 1/2 and 1.
        var line = Line(new(1, 1, 0), new(1, 1, 0), new(1, 1, 0));
        line.StartWidth = 1;
        line.EndWidth = 0;

        Assert.Equal(new[] { 1f, 0.5f, 0f }, Enumerable.Range(0, 3).Select(line.WidthAtPoint));
        // A single point has neither length nor a second index to measure against, and its share
        // must still be 0 rather than not-a-number.
        Assert.Equal(0f, Line(new Vector3(2, 2, 0)).FractionAt(0));
    }

    [Fact]
    public void Widths_changed_during_a_stroke_apply_to_the_whole_line_and_moved_points_count()
    {
        TestWorld.Empty();
        var line = Line(new(0, 0, 0), new(1, 0, 0));
        // Point 1 is the last one here. Reading its share before the line grows means that a
        // length remembered from now would spoil the checks below.
        Assert.Equal(1f, line.FractionAt(1));
        line.PositionCount = 3;
        line.SetPosition(2, new Vector3(3, 0, 0));
        line.StartWidth = 0.03f;
        line.EndWidth = 0.02f;

        // The points now sit at 0, 1 and 3, so point 1 is a third of the way along and a third of
        // the 0.01 width drop is applied.
        Assert.Equal(1f / 3f, line.FractionAt(1), 5);
        Assert.Equal(0.03f - 0.01f / 3f, line.WidthAtPoint(1), 5);
    }

    [Fact]
    public void The_point_count_cuts_or_pads_and_a_point_outside_the_line_is_refused()
    {
        TestWorld.Empty();
        var line = Line(new(1, 0, 0), new(2, 0, 0), new(3, 0, 0));
        // Cutting to one point discards the others: growing back to two must give a zero point,
        // not the old (2, 0, 0).
        line.PositionCount = 1;
        line.PositionCount = 2;
        Assert.Equal(new Vector3(1, 0, 0), line.GetPosition(0));
        Assert.Equal(Vector3.Zero, line.GetPosition(1));

        using var log = Log.Capture();
        // With two points the valid indexes are 0 and 1. Writing to 2 logs an error and does not
        // extend the line.
        line.SetPosition(2, new Vector3(9, 9, 9));
        Assert.Equal(2, line.PositionCount);
        Assert.Equal("line on \"stroke\": position 2 is outside its 2 points", Assert.Single(log.Errors).Text);
    }

    [Fact]
    public void Local_points_move_with_the_object()
    {
        TestWorld.Empty();
        var line = Line(new Vector3(1, 0, 0));
        line.UseWorldSpace = false;
        line.Transform.Position = new Vector3(0, 2, 0);
        line.Transform.LocalScale = new Vector3(2, 2, 1);

        // Scale comes before position: (1, 0, 0) doubled is (2, 0, 0), and moving it up by 2 gives
        // (2, 2, 0).
        Assert.Equal(new Vector3(2, 2, 0), line.GetWorldPosition(0));
        // The stored point is not converted by the switch; the same numbers are now read as world
        // coordinates.
        line.UseWorldSpace = true;
        Assert.Equal(new Vector3(1, 0, 0), line.GetWorldPosition(0));
    }

    [Fact]
    public void Each_copy_of_a_stroke_template_has_points_of_its_own()
    {
        TestWorld.Empty();
        var template = GameObject.CreateTemplate("line");
        var source = template.AddComponent<LineRenderer>();
        source.PositionCount = 2;
        source.StartWidth = 0.04f;

        var a = EngineObject.Instantiate(template).GetComponent<LineRenderer>()!;
        var b = EngineObject.Instantiate(template).GetComponent<LineRenderer>()!;
        // Changes both a point and the count on one copy, so a point list shared with the template
        // or the other copy would show either way.
        a.SetPosition(0, new Vector3(5, 5, 0));
        a.PositionCount = 5;

        Assert.Equal(2, source.PositionCount);
        Assert.Equal(2, b.PositionCount);
        Assert.Equal(Vector3.Zero, b.GetPosition(0));
        Assert.Equal(0.04f, b.StartWidth);
    }

    [Fact]
    public void Its_version_moves_with_every_change_that_shows_and_stays_for_writes_that_change_nothing()
    {
        TestWorld.Empty();
        var line = Line(new(0, 0, 0), new(1, 0, 0));
        int v = line.Version;
        // Writes back the values already held, which must not count as a change.
        line.StartWidth = line.StartWidth;
        line.SetPosition(1, new(1, 0, 0));
        line.PositionCount = 2;
        Assert.Equal(v, line.Version);

        var changes = new Action[]
        {
            () => line.SetPosition(1, new(2, 0, 0)),
            () => line.PositionCount = 3,
            () => line.StartWidth = 0.3f,
            () => line.EndWidth = 0.2f,
            () => line.WidthMultiplier = 5f,
            () => line.Color = new Color(1, 0, 0, 1),
            () => line.RoundEnds = false,
            () => line.UseWorldSpace = false,
        };
        // The changes run in order on the same line, so each is compared with the version just
        // before it, and the widths set here feed the final check.
        foreach (var change in changes)
        {
            int before = line.Version;
            change();
            Assert.NotEqual(before, line.Version);
        }
        Assert.Equal(0.3f * 5f, line.WidthAt(0), 5);
    }
}
