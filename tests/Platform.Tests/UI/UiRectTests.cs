/*
 * Checks how anchors, pivot, position, size, parent scale and layout groups combine into a
 * rectangle in window pixels, measured from the bottom-left corner with y upwards. Each test
 * builds elements under a canvas in a new world, changes them and reads ScreenRect straight away,
 * without stepping the engine, so a result must be up to date as soon as it is read.
 */
using System.Numerics;

namespace PizzaPals.Platform.Tests.UI;

public class UiRectTests
{
    /// <summary>
    /// Size is added to the span between the anchors, and position moves the pivot from its anchor
    /// point. In the stretched row the width is 720 - 40 = 680 and the pivot lies at 360 - 10 =
    /// 350, so the left edge is 350 - 340 = 10. In the square window the scale is 1000/1080, so 216
    /// units become 200 px.
    /// </summary>
    [Theory]
    // window     anchor min  anchor max  pivot      position    size         expected x, y, w, h
    [InlineData(720, 1080, .5f, .5f, .5f, .5f, .5f, .5f, 0f, 0f, 200f, 100f, 260f, 490f, 200f, 100f)]      // pinned to the centre
    [InlineData(720, 1080, 0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 20f, 100f, 50f)]              // bottom-left corner
    [InlineData(720, 1080, 1f, 1f, 1f, 1f, 1f, 1f, -5f, -5f, 100f, 100f, 615f, 975f, 100f, 100f)]          // top-right corner, pivot there too
    [InlineData(720, 1080, 0f, 0f, 1f, 1f, .5f, .5f, -10f, -10f, -40f, -60f, 10f, 20f, 680f, 1020f)]      // stretched with margins 10, 20, 30, 40
    [InlineData(720, 1080, 0f, 1f, 1f, 1f, .5f, 1f, 0f, 0f, 0f, 120f, 0f, 960f, 720f, 120f)]               // a strip across the top
    [InlineData(1000, 1000, .5f, .5f, .5f, .5f, .5f, .5f, 0f, 0f, 216f, 108f, 400f, 450f, 200f, 100f)]     // square window: bars at the sides, 1000/1080 scale
    [InlineData(1000, 1000, 0f, 0f, 1f, 1f, .5f, .5f, 0f, 0f, 0f, 0f, 166.667f, 0f, 666.667f, 1000f)]      // stretched fills the game area only
    [InlineData(720, 2160, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 100f, 100f, 0f, 540f, 100f, 100f)]              // tall window: bars above and below
    public void Anchors_pivot_position_and_size_give_the_window_rectangle(
        int width, int height, float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float x, float y, float w, float h, float ex, float ey, float ew, float eh)
    {
        var world = new UiWorld(width, height);
        var canvas = world.Canvas();
        var go = new GameObject("Element");
        go.Transform.SetParent(canvas.Transform, false);
        var rect = go.AddComponent<UiRect>();
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);

        var r = rect.ScreenRect;
        // The tolerance covers scaled results such as 166.667, which have no exact decimal form.
        Assert.Equal(ex, r.X, 0.01f);
        Assert.Equal(ey, r.Y, 0.01f);
        Assert.Equal(ew, r.Width, 0.01f);
        Assert.Equal(eh, r.Height, 0.01f);
    }

    [Fact]
    public void A_parent_scales_its_children_about_its_pivot_and_a_local_move_moves_the_element()
    {
        var world = new UiWorld();
        var canvas = world.Canvas();
        var parent = UiWorld.Panel("Parent", canvas, 0, 0, 400, 400);
        parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var child = new GameObject("Child");
        child.Transform.SetParent(parent.Transform, false);
        // Anchor and pivot are both the top-right corner, so the child hangs from the parent's
        // scaled corner at (460, 640); its 100 units shrink to 50 px, giving 410 and 590.
        var rect = child.AddComponent<UiRect>().Place(Vector2.One, Vector2.Zero, new Vector2(100, 100), pivot: Vector2.One);

        Assert.Equal(new ScreenRect(260, 440, 200, 200), parent.Rect!.ScreenRect);
        Assert.Equal(new ScreenRect(410, 590, 50, 50), rect.ScreenRect);

        // Tweens move UI through the transform: local position is the anchored position.
        parent.Transform.LocalPosition = new Vector3(100, -40, 0);
        // The move is not shrunk by the parent's own scale: 260 + 100 = 360 and 440 - 40 = 400.
        Assert.Equal(new ScreenRect(360, 400, 200, 200), parent.Rect.ScreenRect);
        Assert.Equal(new Vector2(100, -40), parent.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_layout_group_lines_up_active_children_and_fits_itself_around_them()
    {
        var world = new UiWorld();
        var canvas = world.Canvas();
        var list = new GameObject("List");
        list.Transform.SetParent(canvas.Transform, false);
        var group = list.AddComponent<LayoutGroup>();
        group.Spacing = 10;
        group.Padding = 5;
        group.FitContent = true;
        // Height starts at 0 and the pivot is on the top edge, so fitting the content makes the
        // list grow downwards from the top of the canvas.
        var listRect = list.GetComponent<UiRect>()!.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(300, 0), pivot: new Vector2(0.5f, 1));
        var items = new Image[4];
        for (int i = 0; i < 4; i++)
        {
            // Left far off on purpose: the group decides where items go.
            items[i] = UiWorld.Panel($"Item{i}", list.GetComponent<UiRect>()!, 999, 999, 200, 100);
        }
        // An inactive child gives up its slot and its spacing too, so three items and two gaps
        // remain.
        items[1].GameObject.SetActive(false);

        Assert.Equal(new ScreenRect(210, 1080 - 330, 300, 330), listRect.ScreenRect); // 5 + 3 x 100 + 2 x 10 + 5
        Assert.Equal(new ScreenRect(260, 1080 - 5 - 100, 200, 100), items[0].Rect!.ScreenRect);
        // Item 2 moves up into the second slot, its bottom edge 100 + 10 + 100 = 210 below the
        // padding; x is 360 - 200 / 2 = 260, centred in the list.
        Assert.Equal(new ScreenRect(260, 1080 - 5 - 210, 200, 100), items[2].Rect!.ScreenRect);
        Assert.Equal(new ScreenRect(260, 1080 - 5 - 320, 200, 100), items[3].Rect!.ScreenRect);
    }
}
