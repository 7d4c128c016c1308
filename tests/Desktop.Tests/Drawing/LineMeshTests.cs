/*
 * Checks the triangles that LineMesh.Build makes from a run of points, and the rule in
 * LineCache.Keeps that picks the lines kept as a picture. The mesh tests go through a helper that
 * hands the builder a recording sink, so vertices, colours and triangles can be measured as plain
 * numbers with no window open. Expected areas and distances are worked out from the widths by
 * hand, with small tolerances for rounding and for curves cut into triangles. The rule tests build
 * real LineRenderer objects under a current Engine instead.
 */
using System.Numerics;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class LineMeshTests
{
    private sealed class Recorder : LineMesh.ISink
    {
        public readonly List<Vector2> Vertices = new();
        public readonly List<Color> Colors = new();
        public readonly List<(int, int, int)> Triangles = new();
        /// <summary>
        /// The returned index is the vertex's place in both lists, so Colors[i] belongs to
        /// Vertices[i], and Triangle later refers to vertices by it.
        /// </summary>
        public int Vertex(Vector2 position, Color color) { Vertices.Add(position); Colors.Add(color); return Vertices.Count - 1; }
        public void Triangle(int a, int b, int c) => Triangles.Add((a, b, c));

        /// <summary>
        /// Half the absolute cross product of two sides, summed, so winding does not matter and
        /// overlapping triangles count twice. Corners (0,0), (4,0), (0,3) give |4*3 - 0*0| / 2 = 6.
        /// </summary>
        public float Area => Triangles.Sum(t =>
        {
            var (a, b, c) = (Vertices[t.Item1], Vertices[t.Item2], Vertices[t.Item3]);
            return MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        });
    }

    private static Recorder Build(Vector2[] points, float[] widths, bool round, float feather = 0)
    {
        var r = new Recorder();
        LineMesh.Build(points, widths, Enumerable.Repeat(Color.White, points.Length).ToArray(), round, r, feather);
        // The largest index of each triangle must point at a recorded vertex; otherwise Area would
        // fail with an index error that hides the cause.
        Assert.All(r.Triangles, t => Assert.True(Math.Max(t.Item1, Math.Max(t.Item2, t.Item3)) < r.Vertices.Count));
        return r;
    }

    [Fact]
    public void A_straight_line_tapers_from_its_start_width_to_its_end_width()
    {
        var r = Build(new[] { new Vector2(0, 0), new Vector2(100, 0) }, new[] { 10f, 30f }, round: false);

        Assert.Equal(4, r.Vertices.Count);
        // Vertices sit half a width to either side: 10 / 2 = 5 at the start, 30 / 2 = 15 at the
        // end. Taking |Y| makes it irrelevant which side is emitted first.
        Assert.Equal(new[] { (0f, 5f), (0f, 5f), (100f, 15f), (100f, 15f) }, r.Vertices.Select(v => (v.X, MathF.Abs(v.Y))).OrderBy(v => v.X));
        Assert.Equal(100 * 20f, r.Area, 1); // a trapezium of parallel sides 10 and 30
    }

    [Fact]
    public void Round_ends_add_half_discs_reaching_half_a_width_past_each_end()
    {
        var r = Build(new[] { new Vector2(0, 0), new Vector2(100, 0) }, new[] { 20f, 20f }, round: true);

        Assert.Equal(-10f, r.Vertices.Min(v => v.X), 2);
        Assert.Equal(110f, r.Vertices.Max(v => v.X), 2);
        // The discs have radius 10 and are cut into triangles inside the curve, so their area
        // falls a little short of 314: the total must lie between about 2304.7 and 2314.2.
        Assert.InRange(r.Area, 100 * 20f + 0.97f * MathF.PI * 100f, 100 * 20f + MathF.PI * 100f); // the band and two half discs
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_line_of_one_place_is_a_dot_only_with_round_ends(bool round, bool drawn)
    {
        // Three equal points leave no direction to lay a band along, so flat ends must give no
        // triangles. Round ends give a disc of radius 4, whose area of about 50.3 may fall short
        // by up to 5%.
        var r = Build(new[] { new Vector2(5, 5), new Vector2(5, 5), new Vector2(5, 5) }, new[] { 8f, 8f, 8f }, round);
        Assert.Equal(drawn, r.Triangles.Count > 0);
        if (drawn) Assert.InRange(r.Area, 0.95f * MathF.PI * 16f, MathF.PI * 16f);
    }

    [Fact]
    public void A_sharp_turn_does_not_spike_past_the_mitre_limit()
    {
        // The line turns back on itself at under 3 degrees, where an unlimited mitre would reach 5
        // / sin(1.43°), about 200 px. The limit holds it to twice the half width, 10 px.
        var r = Build(new[] { new Vector2(0, 0), new Vector2(100, 0), new Vector2(0, 5) }, new[] { 10f, 10f, 10f }, round: false);
        // The strip's third and fourth vertices sit at the join.
        float reach = r.Vertices.Skip(2).Take(2).Max(v => Vector2.Distance(v, new Vector2(100, 0)));
        Assert.True(reach <= 5f * 2f + 0.01f, $"the join reaches {reach} px");
    }

    [Fact]
    public void A_bent_line_keeps_its_width_across_the_join()
    {
        // The mitre puts the join's corners at (105,-5) and (95,5), so each band is a trapezium
        // with sides of 105 and 95: what the outer side gains the inner side loses, and each stays
        // at 1000.
        var r = Build(new[] { new Vector2(0, 0), new Vector2(100, 0), new Vector2(100, 100) }, new[] { 10f, 10f, 10f }, round: false);
        // Two bands 100 long and 10 wide meeting at a right angle, mitred: 2 * 100 * 10.
        Assert.Equal(2000f, r.Area, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_feather_fades_to_nothing_just_outside_the_width(bool round)
    {
        var r = Build(new[] { new Vector2(0, 0), new Vector2(100, 0) }, new[] { 20f, 20f }, round, feather: 2f);

        // Every vertex past the line's own edge is fully clear, and none is further out than the feather.
        var centre = new Vector2(50, 0);
        for (int i = 0; i < r.Vertices.Count; i++)
        {
            var v = r.Vertices[i];
            // With round ends the distance is taken to the nearest place on the segment, so the
            // caps are measured too. With flat ends just the two long sides carry a fringe, and
            // |Y| is enough.
            float outside = round
                ? Math.Max(MathF.Abs(v.Y), Vector2.Distance(v, new Vector2(Math.Clamp(v.X, 0, 100), 0))) - 10
                : MathF.Abs(v.Y) - 10;
            Assert.True(outside <= 2.01f, $"{v} is {outside} px outside");
            // Vertices lie either on the edge (about 0 px outside) or at the end of the feather
            // (about 2 px), so 0.5 separates them with room for rounding.
            if (outside > 0.5f) Assert.Equal(0f, r.Colors[i].A);
            else Assert.Equal(1f, r.Colors[i].A);
        }
        // The fringe covers about a feather's width all round.
        float perimeter = round ? 200 + MathF.Tau * 10 : 200;
        float inner = round ? 2000 + MathF.PI * 100 : 2000;
        // Flat ends expect 200 * 2 = 400 more area. Round ends expect about 526, but the ring
        // round the caps widens outwards to make it nearly 538, hence the room above.
        Assert.InRange(r.Area - inner, perimeter * 2 * 0.9f, perimeter * 2 * 1.05f);
    }

    [Fact]
    public void A_long_smooth_stroke_is_drawn_with_a_few_vertices_and_stays_within_a_quarter_pixel_of_its_points()
    {
        // A point every 2 px round a circle of radius 200 px: 628 points.
        var points = Enumerable.Range(0, 628).Select(i => new Vector2(200 * MathF.Cos(i / 100f), 200 * MathF.Sin(i / 100f))).ToArray();
        var widths = Enumerable.Repeat(20f, points.Length).ToArray();
        var r = Build(points, widths, round: false);

        // The division is in whole numbers, so the limit is 209 vertices. A chord that bows 0.25
        // px off this circle is about 20 px long, so some 63 kept points, two vertices each, are
        // enough.
        Assert.True(r.Vertices.Count < points.Length / 3, $"{r.Vertices.Count} vertices for {points.Length} points");
        // The strip's middle (between each left and right vertex) runs through every point.
        var middles = Enumerable.Range(0, r.Vertices.Count / 2).Select(k => (r.Vertices[2 * k] + r.Vertices[2 * k + 1]) / 2).ToArray();
        foreach (var p in points)
        {
            float nearest = Enumerable.Range(1, middles.Length - 1).Min(k => DistanceToSegment(p, middles[k - 1], middles[k]));
            Assert.True(nearest <= 0.25f + 0.01f, $"{p} is {nearest} px off the strip");
        }
    }

    [Fact]
    public void Points_that_turn_back_or_change_width_are_kept()
    {
        // A point may be dropped only if it lies between its neighbours and its width is the one
        // the taper would give there. Here (100,0) lies beyond both, so three points with two
        // vertices each remain.
        var back = Build(new[] { new Vector2(0, 0), new Vector2(100, 0), new Vector2(50, 0) }, new[] { 10f, 10f, 10f }, round: false);
        Assert.Equal(6, back.Vertices.Count);
        var swell = Build(new[] { new Vector2(0, 0), new Vector2(50, 0), new Vector2(100, 0) }, new[] { 10f, 30f, 10f }, round: false);
        Assert.Equal(6, swell.Vertices.Count);
        // Halfway from 10 to 30 the taper is already 20, so the middle point adds nothing and two
        // pairs are left. In the case above it would be 10, not 30.
        var plain = Build(new[] { new Vector2(0, 0), new Vector2(50, 0), new Vector2(100, 0) }, new[] { 10f, 20f, 30f }, round: false);
        Assert.Equal(4, plain.Vertices.Count);
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var d = b - a;
        // The projection is clamped to the segment's ends. A segment of no length uses its start,
        // as dividing by zero would give NaN.
        float t = d.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, d) / d.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + d * t);
    }
}

public sealed class LineCacheRuleTests
{
    /// <summary>
    /// The defaults satisfy the rule apart from the number of points, so a case can spoil one
    /// property at a time. Positions are left unset.
    /// </summary>
    private static LineRenderer Line(int points, float start = 0.3f, float end = 0.3f, float alpha = 1f, bool world = true)
    {
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.UseWorldSpace = world;
        line.PositionCount = points;
        line.StartWidth = start;
        line.EndWidth = end;
        line.Color = new Color(1, 0.3f, 0.5f, alpha);
        return line;
    }

    /// <summary>
    /// The rows with 90 and 89 points pin the threshold from both sides; the rest have 500, so
    /// length cannot be what refuses them.
    /// </summary>
    [Theory]
    [InlineData(90, 0.3f, 0.3f, 1f, true, true)]      // a long sauce stroke: kept as a picture
    [InlineData(89, 0.3f, 0.3f, 1f, true, false)]     // short ones are drawn as they are
    [InlineData(500, 0.3f, 0.2f, 1f, true, false)]    // a width that tapers changes all along as it grows
    [InlineData(500, 0.3f, 0.3f, 0.9f, true, false)]  // see-through pieces would show where they overlap
    [InlineData(500, 0.3f, 0.3f, 1f, false, false)]   // points in the object's space move with it
    public void Only_long_lines_of_one_width_and_one_opaque_colour_are_kept_as_a_picture(int points, float start, float end, float alpha, bool world, bool kept)
    {
        // Comes before Line, because a GameObject is created without being told which engine it
        // belongs to.
        new Engine(new SceneRegistry()).MakeCurrent();
        Assert.Equal(kept, LineCache.Keeps(Line(points, start, end, alpha, world)));
    }
}
