using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Toppings;

public class DrawnSauceTests
{
    private static LineRenderer Stroke(SceneBuilder b, float width, params Vector3[] points)
    {
        var line = b.Object("stroke").AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = width;
        line.SetPositions(points);
        return line;
    }

    [Fact]
    public void What_showed_on_the_face_is_kept_in_face_radii_and_a_stroke_over_the_rim_is_cut_there()
    {
        LineRenderer across = null!, inside = null!;
        TestWorld.Start(b =>
        {
            // A face of radius 2 on (1, 1); a 0.4 wide stroke right across it and out the other side, through the
            // rim and back in, and a short one well inside.
            var pts = Enumerable.Range(0, 61).Select(i => new Vector3(-2 + 0.1f * i, 1, 0)).ToArray();
            across = Stroke(b, 0.4f, pts.Concat(new[] { new Vector3(1, 3.5f, 0), new Vector3(1, 1.5f, 0), new Vector3(1.5f, 1.5f, 0) }).ToArray());
            inside = Stroke(b, 0.4f, new Vector3(0.5f, 0.5f, 0), new Vector3(1, 0.5f, 0));
        });
        DrawnSauce.Keep(new[] { across, inside }, new Vector2(1, 1), 2);

        var kept = DrawnSauce.Strokes;
        Assert.Equal(3, kept.Count);
        Assert.All(kept, s => Assert.Equal(0.2f, s.Width, 4));
        // Caps included, nothing reaches past the rim: points stay within 1 - half the width.
        Assert.All(kept.SelectMany(s => s.Points), p => Assert.True(p.Length() <= 0.9f + 1e-4f, $"{p} past the rim"));
        Assert.InRange(kept[0].Points[0].X, -0.9f, -0.85f);
        Assert.InRange(kept[0].Points[^1].X, 0.85f, 0.9f);
        Assert.Equal(new Vector2(0, 0.25f), kept[1].Points[0]);
        Assert.Equal(new Vector2(-0.25f, -0.25f), kept[2].Points[0]);

        DrawnSauce.Keep(Array.Empty<LineRenderer>(), Vector2.Zero, 1);
        Assert.Empty(DrawnSauce.Strokes);
    }

    private static KeptSauce SideCookie(SceneBuilder b)
    {
        // A small cookie seen from the side: face radius 0.5, half as tall as wide, on (2, 1), at scale 2.
        var cookie = b.Object("cookie", null, new Vector3(2, 1, 0));
        cookie.Transform.LocalScale = new Vector3(2, 2, 1);
        var sauce = cookie.AddComponent<KeptSauce>();
        sauce.FaceRadius = 0.5f;
        sauce.Squash = 0.5f;
        sauce.SortingOrder = 7;
        return sauce;
    }

    [Fact]
    public void A_later_cookie_draws_the_kept_strokes_on_its_face_and_a_swirl_when_nothing_was_kept()
    {
        KeptSauce swirl = null!, kept = null!;
        TestWorld.Start(b => swirl = SideCookie(b));
        Assert.Equal(1, swirl.StrokeCount); // nothing drawn: a swirl, so the cookie is not bare
        Assert.True(swirl.GameObject.GetComponentsInChildren<LineRenderer>()[0].PositionCount > 20);

        var engine = TestWorld.Start(b =>
        {
            var line = b.Object("drawn").AddComponent<LineRenderer>();
            line.StartWidth = line.EndWidth = 0.2f;
            line.SetPositions(new[] { new Vector3(-0.5f, 0, 0), new Vector3(0.5f, 0.5f, 0) });
            DrawnSauce.Keep(new[] { line }, Vector2.Zero, 1);
            kept = SideCookie(b);
        });
        engine.Frames(1);
        Assert.Equal(1, kept.StrokeCount);
        var lines = kept.GameObject.GetComponentsInChildren<LineRenderer>();
        var sauce = lines.Single(l => l.SortingOrder == 7);
        Assert.Equal(new Vector3(1.5f, 1, 0), sauce.GetWorldPosition(0), new Vec3Tolerance(1e-4f));
        Assert.Equal(new Vector3(2.5f, 1.25f, 0), sauce.GetWorldPosition(1), new Vec3Tolerance(1e-4f));
        // 0.2 face radii wide: 0.1 on the cookie, twice that at its scale of 2.
        Assert.Equal(0.2f, sauce.StartWidth, 4);
        Assert.Equal(8, lines.Single(l => l != sauce).SortingOrder); // its shine, just above
    }
}
