/*
 * Checks the list of visible elements that a host draws from: which elements are in it, in what
 * order, and with what clip, scale, turn and pivot.
 */
using System.Numerics;
using static PizzaPals.Platform.Tests.UI.UiWorld;

namespace PizzaPals.Platform.Tests.UI;

public class DrawListTests
{
    [Fact]
    public void The_host_gets_canvases_by_sorting_order_and_elements_in_hierarchy_order_skipping_what_cannot_show()
    {
        var world = new UiWorld();
        // The canvas with the higher order is made first, so creation order alone would put Banner
        // at the front of the list instead of the end.
        var top = world.Canvas("Top", order: 2);
        var main = world.Canvas("Main");
        Panel("Banner", top, 0, 400, 600, 100);
        var bar = Panel("Bar", main, 0, 0, 400, 40);
        var fill = Panel("Fill", bar, 0, 0, 400, 40);
        var label = new GameObject("Percent");
        label.Transform.SetParent(bar.Transform, false);
        label.AddComponent<Text>().Value = "80";
        Panel("Hidden", main, 0, 0, 10, 10).GameObject.SetActive(false);
        Panel("Clear", main, 0, 0, 10, 10).Color = Color.Clear;
        Panel("Off", main, 0, 0, 10, 10).Enabled = false;
        new GameObject("Loose").AddComponent<Image>();   // not under any canvas

        var items = world.UI.VisibleElements();

        Assert.Equal(new[] { "Bar", "Fill", "Percent", "Banner" }, items.Select(i => i.Graphic.Name));
        Assert.Equal(new[] { main, main, main, top }, items.Select(i => i.Canvas));
        Assert.All(items, i => Assert.Equal(new ScreenRect(0, 0, 720, 1080), i.Clip));
    }

    [Fact]
    public void Each_item_carries_its_scale_and_turn_for_fonts_and_rotation()
    {
        var world = new UiWorld(1000, 1000);        // 1000/1080 px per reference px
        var icon = Panel("Icon", world.Canvas(), 0, 0, 108, 108);
        icon.Transform.LocalScale = new Vector3(2, 2, 1);
        icon.Transform.LocalEulerAngles = new Vector3(0, 0, 30);

        var item = Assert.Single(world.UI.VisibleElements());
        // The window's 1000/1080 times the icon's own scale of 2 gives about 1.852, and 108 *
        // 1.852 = 200 px of width. The turn is reported separately and does not widen the
        // rectangle, which a bounding box at 30 degrees would.
        Assert.Equal(2000f / 1080f, item.Scale, 0.0001f);
        Assert.Equal(30f, item.RotationDegrees, 0.01f);
        Assert.Equal(new Vector2(500, 500), item.Pivot);
        Assert.Equal(200f, item.Rect.Width, 0.01f);
    }
}
