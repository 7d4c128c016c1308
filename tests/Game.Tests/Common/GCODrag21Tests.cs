/*
 * Checks a drag that keeps its object inside a rectangle and swaps between a resting and a working
 * look while held. Bottle builds the scene with the limits and both looks, and the tests move a
 * simulated finger and read the bottle's position and the alphas of the named pictures. Unlike a
 * drag that flies home, the bottle must stay where it is let go.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class GCODrag21Tests
{
    // A bottle at (0, 0, 1) that may move inside x in [-1, 1], y in [-2, 2].
    private static (Engine, GCODrag21) Bottle()
    {
        GCODrag21 bottle = null!;
        var engine = TestWorld.Start(b =>
        {
            var next = b.Object("bottle-closed").AddComponent<SpriteRenderer>();
            var open = b.Object("bottle-pouring").AddComponent<SpriteRenderer>();
            // The working look starts transparent with its animator off, the state that a release
            // must bring back.
            open.Color = open.Color with { A = 0 };
            open.GameObject.AddComponent<Animator>().Enabled = false;
            b.Object("arrow 1").AddComponent<SpriteRenderer>();
            b.Object("arrow 1 (1)").AddComponent<SpriteRenderer>();

            bottle = b.Object("bottle", null, new Vector3(0, 0, 1)).AddComponent<GCODrag21>();
            (bottle.XMin, bottle.XMax, bottle.YMin, bottle.YMax) = (-1, 1, -2, 2);
            bottle.Next = next.GameObject;
            bottle.Open = open.GameObject;
        });
        return (engine, bottle);
    }

    /// <summary>
    /// Looks are judged by alpha: a transparent object is still active, so it can be found by name
    /// while it is not seen.
    /// </summary>
    private static float Alpha(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!.Color.A;

    /// <summary>
    /// The bottle starts at depth 1. A step that ends inside keeps that depth, while one held at a
    /// limit ends at depth 0: (3, 0.5) becomes (1, 0.5, 0), with x held at XMax and y unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 1f)]  // inside: followed, depth kept
    [InlineData(3f, 0.5f, 1f, 0.5f, 0f)]      // past the right edge: x held, y followed
    [InlineData(-3f, -1f, -1f, -1f, 0f)]
    [InlineData(0.5f, 4f, 0.5f, 2f, 0f)]
    [InlineData(-0.5f, -4.5f, -0.5f, -2f, 0f)]
    [InlineData(3f, 4f, 1f, 2f, 0f)]          // corners: both at once
    [InlineData(-3f, -4.5f, -1f, -2f, 0f)]
    [InlineData(3f, -4.5f, 1f, -2f, 0f)]
    public void One_drag_step_lands_inside_the_rectangle(float toX, float toY, float x, float y, float z)
    {
        var (engine, bottle) = Bottle();
        new Pointer(engine).Press(0, 0).DragTo(toX, toY);
        Assert.Equal(new Vector3(x, y, z), bottle.Transform.Position, new Vector3Tolerance(1e-4f));
    }

    [Fact]
    public void Along_the_edge_y_follows_and_it_stays_where_it_is_let_go()
    {
        var (engine, bottle) = Bottle();
        var finger = new Pointer(engine).Press(0.2f, 0);
        foreach (var y in new[] { -1f, 0.5f, 1.5f })
        {
            finger.DragTo(3, y);
            Assert.Equal(new Vector3(1, y, 0), bottle.Transform.Position, new Vector3Tolerance(1e-4f));
        }
        finger.Release();
        // A full second passes, so a slow glide back would show as well as a jump.
        engine.Frames(60);
        Assert.Equal(new Vector3(1, 1.5f, 0), bottle.Transform.Position, new Vector3Tolerance(1e-4f));
    }

    [Fact]
    public void Held_it_shows_the_working_look_and_hides_the_arrows_at_once()
    {
        var (engine, bottle) = Bottle();
        var animator = bottle.Open!.GetComponent<Animator>()!;
        var finger = new Pointer(engine).Press(0, 0);
        Assert.Equal((1f, 0f, 0f, 0f), (Alpha("bottle-pouring"), Alpha("bottle-closed"), Alpha("arrow 1"), Alpha("arrow 1 (1)")));
        Assert.True(animator.Enabled);
        Assert.False(Cursor.Visible);

        finger.DragTo(0.5f, 0.5f).Release();
        Assert.Equal((0f, 1f, 1f, 1f), (Alpha("bottle-pouring"), Alpha("bottle-closed"), Alpha("arrow 1"), Alpha("arrow 1 (1)")));
        Assert.False(animator.Enabled);
        Assert.True(Cursor.Visible);
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal must share a hash code, and two nearly equal ones would hash
        /// differently by value, so all get the same.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
