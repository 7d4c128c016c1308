/*
 * Checks the layer that collects stamps: the order it keeps them in, the version numbers that tell
 * a drawer whether it may just add the new stamps or must redraw everything, and the conversion
 * from world to layer space. Layer builds a fresh layer for each test and At makes stamps that are
 * told apart by their x.
 */
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Platform.Tests.Rendering;

public class StampLayerTests
{
    /// <summary>
    /// At 108 px per unit this is 0.5 x 1 unit, the size the rectangle in the last test is built
    /// on.
    /// </summary>
    private static readonly Sprite Dab = new("dab", "dab.svg", new Vector2(54, 108));

    private static StampLayer Layer(Vector3 at = default, float scale = 1)
    {
        var engine = new Engine();
        var go = new GameObject("layer");
        go.Transform.Position = at;
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        engine.StepFrames(1);
        return go.AddComponent<StampLayer>();
    }

    /// <summary>
    /// The x position doubles as the stamp's identity in the checks, since y, scale, sprite and
    /// colour are the same for all of these.
    /// </summary>
    private static Stamp At(float x, int order) => new(new Vector2(x, 0), Vector2.One, Dab, order, Color.White);

    [Fact]
    public void Stamps_are_kept_in_drawing_order_lower_order_first_and_ties_in_the_order_they_were_laid()
    {
        var layer = Layer();
        foreach (var (x, order) in new[] { (1f, 3), (2f, 4), (3f, 3), (4f, 2), (5f, 4), (6f, 3) }) layer.Add(At(x, order));

        // Order 2 holds stamp 4, order 3 holds 1, 3 and 6 as they were laid, and order 4 holds 2
        // and 5.
        Assert.Equal(new[] { 4f, 1f, 3f, 6f, 2f, 5f }, layer.Stamps.Select(s => s.Position.X));
    }

    [Fact]
    public void Stamps_laid_on_top_leave_what_was_drawn_valid_and_anything_else_asks_for_a_full_redraw()
    {
        var layer = Layer();
        layer.Add(At(1, 3));
        int drawn = layer.Version;
        layer.Add(At(2, 3));
        layer.Add(At(3, 4));
        // A stamp with the same order as the topmost one also counts as laid on top, because ties
        // go after those already there.
        Assert.True(layer.AppendedSince(drawn));
        Assert.True(layer.Version > drawn);

        int later = layer.Version;
        layer.Add(At(4, 3)); // slips under the order-4 stamp
        Assert.False(layer.AppendedSince(later));
        Assert.False(layer.AppendedSince(drawn));
        Assert.Equal(layer.Version, layer.LayoutVersion);

        // The changes run in this order on one layer: the removal needs the stamp at x = 1, which
        // Clear would already have taken away.
        foreach (var change in new Action[] { () => layer.RemoveAll(s => s.Position.X == 1), layer.Clear, () => layer.Clip = new GameObject("m").AddComponent<SpriteMask>() })
        {
            int before = layer.Version;
            // A stamp on top alone keeps the earlier drawing valid, so the full redraw asked for
            // below must come from the change itself.
            layer.Add(At(9, 9));
            int onTop = layer.Version;
            change();
            Assert.False(layer.AppendedSince(onTop));
            Assert.True(layer.Version > before);
        }
        // A version the layer has not reached yet cannot have been drawn, so it asks for a full
        // redraw too.
        Assert.False(layer.AppendedSince(layer.Version + 1));
    }

    [Fact]
    public void A_stamp_laid_at_a_world_point_sits_there_in_the_layers_own_space_at_its_world_size()
    {
        var layer = Layer(new Vector3(1, -2, 0), 0.5f);
        var stamp = layer.AddAtWorld(new Vector3(2, -1, 0), new Vector2(1.5f, 1.5f), Dab, 3, Color.White);

        // (2, -1) less the layer's (1, -2) is (1, 1), and dividing by the scale of 0.5 gives (2,
        // 2). The world size 1.5 becomes 3 in the same way.
        Assert.Equal(new Vector2(2, 2), stamp.Position);
        Assert.Equal(new Vector2(3, 3), stamp.Scale);
        var (min, max) = StampLayer.LocalRect(stamp);
        // The sprite's 0.5 x 1 units times 3 is 1.5 x 3, so the rectangle reaches 0.75 and 1.5 to
        // each side. These fractions are exact in binary, so plain equality works.
        Assert.Equal(new Vector2(2 - 0.75f, 2 - 1.5f), min);
        Assert.Equal(new Vector2(2 + 0.75f, 2 + 1.5f), max);
        Assert.Equal((min, max), layer.LocalBounds);
        Assert.True(layer.HasContent);
    }
}
