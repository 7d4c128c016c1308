/*
 * Drives a SpriteButton with simulated mouse input and checks the messages it sends, its look
 * while held, and its behaviour when disabled or left without a target. Button builds an empty
 * world with a listening object and one button in the middle of the screen. Press and Release each
 * feed one mouse state and then step a frame, which is when the button reacts. Listener notes the
 * calls in order, so a test can compare the whole sequence.
 */
using System.Numerics;
using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Toolkit;

public class SpriteButtonTests
{
    private const float Frame = 1f / 60f;

    // The default camera: world (0, 0) is the middle of the 720 x 1080 screen, 108 px per unit.
    private static readonly Vector2 Middle = new(360, 540);

    private sealed class Listener : Component
    {
        /// <summary>
        /// Each message exists with and without a number, and the text noted tells which overload
        /// was called: "Down" or "Down 5".
        /// </summary>
        public readonly List<string> Heard = new();
        public void Down() => Heard.Add("Down");
        public void Down(int n) => Heard.Add($"Down {n}");
        public void Next() => Heard.Add("Next");
        public void Next(int level) => Heard.Add($"Next {level}");
    }

    private static (Engine Engine, SpriteButton Button, Listener Target) Button(int itemNumber = 0)
    {
        var engine = TestWorld.Empty();
        var target = new GameObject("bg").AddComponent<Listener>();
        var go = new GameObject("NextButton");
        // At 108 px per unit this sprite is exactly one unit wide and high, so the button's edges
        // lie 54 px from the middle. The release points and the expected collider size depend on
        // that.
        go.AddComponent<SpriteRenderer>().Sprite = new Sprite("next", "shared/button-next.svg", new Vector2(108, 108));
        var button = go.AddComponent<SpriteButton>();
        button.TargetObject = target.GameObject;
        button.PressMessage = "Down";
        button.ReleaseMessage = "Next";
        button.ItemNumber = itemNumber;
        engine.Step(Frame);
        return (engine, button, target);
    }

    private static void Press(Engine engine, Vector2 at)
    {
        engine.Input.Feed.Mouse(at, true);
        engine.Step(Frame);
    }

    private static void Release(Engine engine, Vector2 at)
    {
        engine.Input.Feed.Mouse(at, false);
        engine.Step(Frame);
    }

    /// <summary>
    /// With edges 54 px away, (20, 20) and (20, -20) are on the button, while (0, 60) misses it by
    /// 6 px.
    /// </summary>
    [Theory]
    //          item  release at (px from the middle)   heard
    [InlineData(0,    20,  20,                           new[] { "Down", "Next" })]
    [InlineData(5,    20,  -20,                          new[] { "Down 5", "Next 5" })]
    [InlineData(5,    108, 0,                            new[] { "Down 5" })]        // lifted a unit away: off the button
    [InlineData(0,    0,   60,                           new[] { "Down" })]          // just past the top edge
    public void Messages_carry_the_item_number_only_when_it_is_not_0_and_release_counts_only_over_the_button(
        int item, float dx, float dy, string[] heard)
    {
        var (engine, _, target) = Button(item);

        Press(engine, Middle);
        // After the press alone only the first message may have arrived; the second has to wait
        // for the release.
        Assert.Equal(heard[..1], target.Heard);
        Release(engine, Middle + new Vector2(dx, dy));

        Assert.Equal(heard, target.Heard);
    }

    [Fact]
    public void Dragging_off_and_back_on_before_lifting_still_counts()
    {
        var (engine, _, target) = Button(3);
        Press(engine, Middle);
        engine.Input.Feed.MouseMove(Middle + new Vector2(300, 0));
        // This step lets the button go through a whole frame with the pointer off it; without it
        // only the final position would be seen.
        engine.Step(Frame);
        Release(engine, Middle + new Vector2(10, 0));

        Assert.Equal(new[] { "Down 3", "Next 3" }, target.Heard);
    }

    [Fact]
    public void The_button_shrinks_and_shows_its_pressed_sprite_while_held()
    {
        var (engine, button, _) = Button();
        var sprite = button.GetComponent<SpriteRenderer>()!;
        var idle = sprite.Sprite;
        button.PressedSprite = new Sprite("next-down", "shared/button-next-down.svg", new Vector2(108, 108));
        button.Transform.LocalScale = new Vector3(2, 2, 1);

        Press(engine, Middle);
        // Pressing multiplies the present scale by 0.92 on all three axes: 2 * 0.92 = 1.84 and 1 *
        // 0.92 = 0.92. Starting from 2 shows that the object's own scale is used and not a fixed
        // one.
        Assert.Equal(new Vector3(1.84f, 1.84f, 0.92f), button.Transform.LocalScale);
        Assert.Same(button.PressedSprite, sprite.Sprite);
        Assert.True(button.IsHeld);

        // The pointer is lifted far off the button, where no release message is due, yet scale and
        // sprite must still go back.
        Release(engine, Middle + new Vector2(500, 0));
        Assert.Equal(new Vector3(2, 2, 1), button.Transform.LocalScale);
        Assert.Same(idle, sprite.Sprite);
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void A_scale_set_by_someone_else_while_held_is_kept_at_release()
    {
        var (engine, button, _) = Button();
        Press(engine, Middle);
        button.Transform.LocalScale = Vector3.Zero; // a press handler shrinking the button away
        Release(engine, Middle);

        // The old scale may return only if the button's own pressed scale is still in place; an
        // unconditional restore would give (1, 1, 1) and bring a hidden button back.
        Assert.Equal(Vector3.Zero, button.Transform.LocalScale);
    }

    [Fact]
    public void Disabling_a_held_button_restores_its_look_and_sends_no_release()
    {
        var (engine, button, target) = Button();
        Press(engine, Middle);
        button.Enabled = false;
        // No frame is stepped in between, so the look has to be restored by the change of Enabled
        // itself.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        // This release is over the button and would normally send "Next"; disabling must have
        // ended the hold.
        Release(engine, Middle);
        Assert.Equal(new[] { "Down" }, target.Heard);
    }

    [Fact]
    public void The_button_brings_a_collider_sized_from_its_sprite_and_a_missing_target_is_logged()
    {
        var (engine, button, _) = Button();
        // Button never adds a collider, so this one came with the SpriteButton. Its size is 108 px
        // / 108 px per unit = 1.
        var box = button.GetComponent<BoxCollider2D>();
        Assert.NotNull(box);
        Assert.Equal(Vector2.One, box.Size);

        button.TargetObject = null;
        using var log = Log.Capture();
        // The press must end in a log line that names the button and the message, and not in an
        // exception.
        Press(engine, Middle);
        Assert.Contains("button \"NextButton\" has no target for \"Down\"", log.Texts);
    }
}
