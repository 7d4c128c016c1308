/*
 * Tests which element a press at a point finds. Build sets up two overlapping panels and applies
 * one named change, and the theory compares the name of the element HitTest returns at Middle. The
 * other tests check that a press on a panel is taken and on empty space is not, and that hit
 * testing follows the game area when the window has another shape.
 */
using System.Numerics;
using static PizzaPals.Platform.Tests.UI.UiWorld;

namespace PizzaPals.Platform.Tests.UI;

public class HitTestTests
{
    /// <summary>A big panel "Back" under a smaller "Front", both over the middle, then one change.</summary>
    private static UiWorld Build(string change)
    {
        var world = new UiWorld();
        // Made before the main canvas so that sorting order and creation order disagree. It is
        // null for the other changes, so only the "higher canvas" cases may use it.
        Canvas? early = change.StartsWith("higher canvas") ? world.Canvas("Early", order: 1) : null;
        var canvas = world.Canvas();
        Panel("Back", canvas, 0, 0, 400, 400);
        var front = Panel("Front", canvas, 0, 0, 200, 200);
        switch (change)
        {
            case "front without raycast": front.RaycastTarget = false; break;
            case "front fully transparent": front.Color = Color.White.WithAlpha(0); break;
            case "front image disabled": front.Enabled = false; break;
            case "front under an inactive parent":
                var group = new GameObject("Group");
                group.Transform.SetParent(canvas.Transform, false);
                front.Transform.SetParent(group.Transform, false);
                group.SetActive(false);
                break;
            case "front clipped away":
                // The window is centred 300 px right of the middle and spans x 610 to 710. Front,
                // moved back by 300, covers 260 to 460, so its rectangle holds Middle while none
                // of it lies inside the clipping window.
                var window = Panel("Window", canvas, 300, 0, 100, 100);
                window.RaycastTarget = false;
                window.Rect!.ClipsChildren = true;
                front.Transform.SetParent(window.Transform, false);
                front.Rect!.AnchoredPosition = new Vector2(-300, 0); // back over the middle, but outside its window
                break;
            case "higher canvas made first":
                Panel("Over", early!, 0, 0, 50, 50);
                break;
            case "higher canvas disabled":
                Panel("Over", early!, 0, 0, 50, 50);
                early!.Enabled = false;
                break;
            case "equal canvas made later":
                // Both canvases have the default order here, so the one created later has to win.
                Panel("Later", world.Canvas("Second"), 0, 0, 50, 50);
                break;
            case "text on top":
                var label = new GameObject("Label");
                label.Transform.SetParent(canvas.Transform, false);
                label.AddComponent<Text>().Value = "80";
                break;
            case "button without a picture on top":
                var bare = new GameObject("Bare");
                bare.Transform.SetParent(canvas.Transform, false);
                // No Image is added, so a hit on this object can come only from the button itself.
                bare.AddComponent<Button>();
                break;
        }
        return world;
    }

    /// <summary>
    /// Each change must match a case label in Build exactly. A text without a case, such as
    /// "nothing", leaves the two panels as they are and Front on top.
    /// </summary>
    [Theory]
    [InlineData("nothing", "Front")]                       // later in the hierarchy is on top
    [InlineData("front without raycast", "Back")]
    [InlineData("front fully transparent", "Back")]
    [InlineData("front image disabled", "Back")]
    [InlineData("front under an inactive parent", "Back")]
    [InlineData("front clipped away", "Back")]
    [InlineData("higher canvas made first", "Over")]       // sorting order beats creation order
    [InlineData("higher canvas disabled", "Front")]
    [InlineData("equal canvas made later", "Later")]
    [InlineData("text on top", "Front")]                   // labels let presses through
    [InlineData("button without a picture on top", "Bare")] // a control's rectangle takes presses by itself
    public void The_topmost_element_that_takes_presses_is_hit(string change, string expected)
    {
        var world = Build(change);
        Assert.Equal(expected, world.UI.HitTest(Middle)?.Name);
    }

    [Fact]
    public void A_panel_takes_the_press_so_the_world_behind_gets_nothing_and_empty_space_lets_it_through()
    {
        var world = Build("nothing");
        Assert.True(world.Gesture(Middle));
        // Gesture has already released the press, so none may be left over for the next check.
        Assert.False(world.UI.HasPress);
        // Back covers x 160 to 560 and y 340 to 740, so (20, 20) lies on no element.
        Assert.False(world.UI.TakePress(P(20, 20)));
        Assert.False(world.UI.HasPress);
    }

    [Fact]
    public void Presses_follow_the_letterboxed_game_area()
    {
        // A square window: the game area is 666.7 px wide from x = 166.7, 1000/1080 px per reference px.
        var world = new UiWorld(1000, 1000);
        var canvas = world.Canvas();
        var corner = new GameObject("Corner");
        corner.Transform.SetParent(canvas.Transform, false);
        corner.AddComponent<Image>().Rect!.Place(Vector2.Zero, Vector2.Zero, new Vector2(108, 108), pivot: Vector2.Zero);

        // 108 reference px become 100 window px, so the corner covers x 166.7 to 266.7 and y 0 to
        // 100. The points lie just inside two opposite corners, then just left and just right of
        // it.
        Assert.Equal("Corner", world.UI.HitTest(P(170, 5))?.Name);
        Assert.Equal("Corner", world.UI.HitTest(P(266, 99))?.Name);
        Assert.Null(world.UI.HitTest(P(160, 5)));   // in the bar beside the game area
        Assert.Null(world.UI.HitTest(P(270, 50)));
    }
}
