/*
 * Checks that an object pushed past its outer x bound is back at its resting point one frame
 * later, while one inside or exactly on the bound keeps its place.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Dough;

public class DragControlTests
{
    [Theory]
    [InlineData(2.01f, true)]
    [InlineData(2f, false)]
    [InlineData(-4f, false)]
    public void Past_the_bound_the_object_is_put_straight_back(float x, bool putBack)
    {
        var engine = TestWorld.Start(b =>
        {
            var guard = b.Object("tool", null, new Vector3(0, 1, 0.5f)).AddComponent<DragControl>();
            guard.Xoutside = 2;
            guard.Xinside = -1;
            guard.Yinside = 0.5f;
        });
        engine.Frames(1);
        var tool = GameObject.Find("tool")!.Transform;
        tool.Position = new Vector3(x, 3, 0.5f);
        engine.Frames(1);

        // Being put back sets all three axes: y becomes Yinside instead of 3, and z becomes 0.
        Assert.Equal(putBack ? new Vector3(-1, 0.5f, 0) : new Vector3(x, 3, 0.5f), tool.Position);
    }
}
