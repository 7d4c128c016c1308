/*
 * Checks the box a SpriteRenderer reports in world units, the collider box taken from it, the
 * switching of sprites by name and what a copied template keeps. Each test starts from
 * TestWorld.Empty(), builds its objects and components there and reads the results back. Wide
 * makes the picture for the geometry tests, Pancakes the collection for the naming and copying
 * tests. The AssertNear pair absorbs the float rounding of turned and scaled corners.
 */
using System.Numerics;
using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Rendering;

public class SpriteRendererTests
{
    // 216 x 108 px at 108 px per unit: a 2 x 1 unit picture.
    private static Sprite Wide(float pivotX = 0.5f, float pivotY = 0.5f) =>
        new("wide", "test/wide.svg", new Vector2(216, 108), new Vector2(pivotX, pivotY));

    /// <summary>
    /// The last row by hand: with pivot (0.25, 1) the 2 x 1 picture reaches from (-0.5, -1) to
    /// (1.5, 0) around its object; scale 2 makes that (-1, -2) to (3, 0), and the half turn gives
    /// (-3, 0) to (1, 2). At 45 degrees the upright box has half-extents of (1 + 0.5) x 0.70711 =
    /// 1.06066.
    /// </summary>
    [Theory]
    //          pivot      position   scale      turn  flipX   expected min      expected max
    [InlineData(0.5, 0.5,  1, 2,      1, 1,      0,    false,  0, 1.5,           2, 2.5)]
    [InlineData(0.5, 0.5,  1, 2,      2, 3,      0,    false,  -1, 0.5,          3, 3.5)]
    [InlineData(0.5, 0.5,  1, 2,      1, 1,      90,   false,  0.5, 1,           1.5, 3)]
    [InlineData(0.5, 0.5,  0, 0,      1, 1,      45,   false,  -1.06066, -1.06066, 1.06066, 1.06066)]
    [InlineData(0, 0,      1, 2,      1, 1,      0,    false,  1, 2,             3, 3)]
    [InlineData(0, 0,      1, 2,      1, 1,      90,   false,  0, 2,             1, 4)]
    [InlineData(0, 0,      1, 2,      1, 1,      0,    true,   -1, 2,            1, 3)]
    [InlineData(0, 0,      1, 2,      -1, 1,     0,    false,  -1, 2,            1, 3)]
    [InlineData(0.25, 1,   0, 0,      2, 2,      180,  false,  -3, 0,            1, 2)]
    public void Bounds_follow_pivot_position_scale_rotation_and_flip(
        float px, float py, float x, float y, float sx, float sy, float turn, bool flipX,
        float minX, float minY, float maxX, float maxY)
    {
        TestWorld.Empty();
        var go = new GameObject("pic");
        go.Transform.Position = new Vector3(x, y, 0);
        go.Transform.LocalScale = new Vector3(sx, sy, 1);
        go.Transform.LocalRotation = Euler.AboutZ(turn);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Wide(px, py);
        // The mirror runs through the pivot, not the picture's middle: with pivot (0, 0) at x 1
        // the box goes from 1..3 to -1..1, just as with an x scale of -1.
        sr.FlipX = flipX;

        var b = sr.Bounds;
        AssertNear(new Vector2(minX, minY), b.Min);
        AssertNear(new Vector2(maxX, maxY), b.Max);
    }

    [Fact]
    public void Bounds_take_the_whole_parent_chain()
    {
        TestWorld.Empty();
        var parent = new GameObject("plate");
        parent.Transform.Position = new Vector3(1, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.LocalRotation = Euler.AboutZ(90);
        var child = new GameObject("slice");
        // The numbers below need the child to keep its own scale of 1 and turn of 0 under the
        // parent, so that the parent's are applied exactly once.
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new Vector3(0.5f, 0, 0);
        var sr = child.AddComponent<SpriteRenderer>();
        sr.Sprite = Wide();

        // The child sits 1 unit above the parent (its x turned to y, doubled) and is 2 x 4 once turned.
        var b = sr.Bounds;
        AssertNear(new Vector2(0, -1), b.Min);
        AssertNear(new Vector2(2, 3), b.Max);
    }

    [Fact]
    public void Local_size_is_the_draw_size_when_set_and_nothing_without_a_sprite()
    {
        TestWorld.Empty();
        var sr = new GameObject("pic").AddComponent<SpriteRenderer>();
        // A missing sprite is a valid state: both reads give zeros rather than throwing.
        Assert.Equal(Vector2.Zero, sr.LocalSize);
        Assert.Equal(new Bounds(Vector3.Zero, Vector3.Zero), sr.Bounds);

        sr.Sprite = Wide();
        Assert.Equal(new Vector2(2, 1), sr.LocalSize);
        // The draw size replaces the picture's own 2 x 1 on both axes, with no regard to its
        // proportions.
        sr.DrawSize = new Vector2(3, 3);
        Assert.Equal(new Vector2(3, 3), sr.LocalSize);
    }

    [Fact]
    public void A_collider_without_a_size_takes_the_sprite_box_with_its_pivot()
    {
        TestWorld.Empty();
        var go = new GameObject("button");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Wide(0, 0);
        var box = go.AddComponent<BoxCollider2D>();

        Assert.Equal(new Vector2(2, 1), box.Size);
        AssertNear(new Vector2(1, 0.5f), box.Offset);
        // The box covers 0..2 by 0..1, since the pivot is the lower left corner. A box centred on
        // the object would miss this first point.
        Assert.True(box.OverlapPoint(new Vector2(1.9f, 0.9f)));
        Assert.False(box.OverlapPoint(new Vector2(-0.1f, 0.5f)));
    }

    /// <summary>
    /// Names count from 1 and indexes from 0, so Sprites[0] is pancake-1 and Sprites[1] is
    /// pancake-2.
    /// </summary>
    private static SpriteCollection Pancakes() =>
        new("pancakes", new[] { 1, 2, 3 }.Select(i => new Sprite($"pancake-{i}", $"pan/pancake-{i}.svg", new Vector2(108, 54))));

    /// <summary>
    /// A null in the last column stands for a switch that succeeds and logs nothing; otherwise it
    /// is the exact text of the one line expected.
    /// </summary>
    [Theory]
    [InlineData("pancake-2", true, "pancake-2", null)]
    [InlineData("pancake-9", true, "pancake-1", "sprite \"pancake-9\" is not in the collection \"pancakes\" of \"cake\"")]
    [InlineData(null, true, "pancake-1", "sprite \"\" is not in the collection \"pancakes\" of \"cake\"")]
    [InlineData("pancake-2", false, "pancake-1", "sprite \"pancake-2\" asked of \"cake\", which has no sprite collection")]
    public void Sprites_switch_by_name_and_an_unknown_name_changes_nothing(string? name, bool withCollection, string shown, string? logged)
    {
        TestWorld.Empty();
        var collection = Pancakes();
        var sr = new GameObject("cake").AddComponent<SpriteRenderer>();
        sr.Sprite = collection.Sprites[0];
        if (withCollection) sr.Collection = collection;

        using var log = Log.Capture();
        // A null name is let through on purpose: it must be refused like an unknown one and logged
        // as an empty name.
        bool switched = sr.SetSprite(name!);

        Assert.Equal(logged == null, switched);
        Assert.Equal(shown, sr.Sprite!.Name);
        if (logged == null) Assert.Empty(log.Lines);
        else Assert.Equal(logged, Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void Copies_keep_the_template_look_and_share_its_collection()
    {
        TestWorld.Empty();
        var template = GameObject.CreateTemplate("Sause");
        var sr = template.AddComponent<SpriteRenderer>();
        sr.Collection = Pancakes();
        sr.Sprite = sr.Collection.Sprites[1];
        sr.SortingOrder = 4;
        sr.Color = new Color(1, 0.5f, 0.5f, 0.8f);
        sr.MaskInteraction = MaskInteraction.VisibleInsideMask;

        var copy = EngineObject.Instantiate(template).GetComponent<SpriteRenderer>()!;

        Assert.NotSame(sr, copy);
        // The component is new, but the sprite and the collection must be the very same instances,
        // not equal copies.
        Assert.Same(sr.Sprite, copy.Sprite);
        Assert.Same(sr.Collection, copy.Collection);
        Assert.Equal(4, copy.SortingOrder);
        Assert.Equal(sr.Color, copy.Color);
        Assert.Equal(MaskInteraction.VisibleInsideMask, copy.MaskInteraction);
    }

    internal static void AssertNear(Vector2 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        // Z is ignored, and a NaN fails the check because comparisons with it are false.
        Assert.True(MathF.Abs(expected.X - actual.X) < tolerance && MathF.Abs(expected.Y - actual.Y) < tolerance,
            $"expected ({expected.X}, {expected.Y}), got ({actual.X}, {actual.Y})");
    }

    internal static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        AssertNear(expected, new Vector3(actual, 0), tolerance);
}
