/*
 * Checks that LineShade, placed on a parent object, gives the strokes under it a shade line that
 * copies their points. One test walks through a stroke's life in order: first shade, growth, loss
 * of the shade, loss of the stroke and a later stroke.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Toppings;

public class LineShadeTests
{
    /// <summary>
    /// Gives null when the stroke has no shade child yet.
    /// </summary>
    private static LineRenderer? ShadeOf(GameObject stroke) =>
        stroke.Transform.Find(LineShade.ShadeName)?.GameObject.GetComponent<LineRenderer>();

    [Fact]
    public void Each_stroke_keeps_one_shade_that_follows_it_as_it_grows_and_comes_back_when_taken_away()
    {
        GameObject strokes = null!, first = null!;
        var engine = TestWorld.Start(b =>
        {
            strokes = b.Object("strokes");
            strokes.AddComponent<LineShade>();
            first = b.Object("stroke", strokes.Transform);
            var line = first.AddComponent<LineRenderer>();
            line.PositionCount = 2;
            line.SetPosition(0, Vector3.Zero);
            line.SetPosition(1, Vector3.UnitX);
        });
        engine.Frames(1);
        var shade = ShadeOf(first)!;
        Assert.Equal(2, shade.PositionCount);

        // The stroke grows and its tip moves: the same shade follows.
        var stroke = first.GetComponent<LineRenderer>()!;
        // Moves a point the shade has already copied, so copying only the added points would leave
        // it wrong.
        stroke.SetPosition(1, new Vector3(2, 0, 0));
        stroke.PositionCount = 3;
        stroke.SetPosition(2, new Vector3(3, 1, 0));
        engine.Frames(1);
        Assert.Same(shade, ShadeOf(first));
        Assert.Equal(1, first.Transform.ChildCount);
        Assert.Equal(new[] { Vector3.Zero, new Vector3(2, 0, 0), new Vector3(3, 1, 0) },
            Enumerable.Range(0, 3).Select(shade.GetPosition));

        // A shade taken away is made again; a stroke taken away leaves the others shaded.
        EngineObject.Destroy(shade.GameObject);
        // Two frames leave time for the old shade to go and for a new one to be made.
        engine.Frames(2);
        Assert.NotNull(ShadeOf(first));
        Assert.NotSame(shade, ShadeOf(first));
        EngineObject.Destroy(first);
        var second = new GameObject("stroke 2");
        // This stroke joins long after the start, so strokes cannot be gathered just once.
        second.Transform.SetParent(strokes.Transform, false);
        second.AddComponent<LineRenderer>().PositionCount = 1;
        engine.Frames(2);
        Assert.Equal(1, ShadeOf(second)!.PositionCount);
    }
}
