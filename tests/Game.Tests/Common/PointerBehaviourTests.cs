/*
 * Puts each small behaviour in a minimal scene, drives it with a simulated pointer or a sent
 * message, and reads the visible result. Components are captured from inside the scene builder, so
 * they can be used only after TestWorld.Start returns. Pointer calls also carry time forward,
 * which is why no test here runs frames itself.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

/// <summary>The small pieces that answer the finger: TagRemove, FollowMouse, SpatulaSpriteChange; and StopAnim.</summary>
public class PointerBehaviourTests
{
    /// <summary>
    /// Builds a sheet with three child stickers. The 2 x 2 collider on the sheet is what a tap at
    /// the origin lands on; the stickers have none.
    /// </summary>
    private static (Engine, TagRemove, SpriteRenderer[]) Tags(bool remove, int childNumber)
    {
        TagRemove tag = null!;
        var stickers = new SpriteRenderer[3];
        var engine = TestWorld.Start(b =>
        {
            var sheet = b.Object("Sheet");
            sheet.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
            for (int i = 0; i < stickers.Length; i++) stickers[i] = b.Object("Sticker" + i, sheet.Transform).AddComponent<SpriteRenderer>();
            tag = sheet.AddComponent<TagRemove>();
            (tag.Remove, tag.ChildNumber) = (remove, childNumber);
        });
        return (engine, tag, stickers);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, -1)]  // not meant to be removed
    [InlineData(true, 3, -1)]   // no such child
    public void TagRemove_hides_its_child_at_the_first_tap(bool remove, int childNumber, int hidden)
    {
        var (engine, tag, stickers) = Tags(remove, childNumber);
        new Pointer(engine).Tap(0, 0);
        // A hidden value of -1 matches no index, so every sticker must then still show. The tag
        // itself must be switched off only when it did hide one.
        for (int i = 0; i < stickers.Length; i++) Assert.Equal(i != hidden, stickers[i].Enabled);
        Assert.Equal(hidden < 0, tag.Enabled);
    }

    [Fact]
    public void TagRemove_reacts_to_the_first_tap_only()
    {
        var (engine, _, stickers) = Tags(true, 2);
        var finger = new Pointer(engine).Tap(0, 0);
        stickers[2].Enabled = true; // shown again by something else
        // Both taps fall on the sheet, whose collider reaches 1 unit from its middle, so a tag
        // still listening would hide the sticker again.
        finger.Tap(0, 0).Tap(0.5f, 0.5f);
        Assert.True(stickers[2].Enabled);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    public void FollowMouse_closes_its_share_of_the_gap_each_held_frame_and_rests_otherwise(float speed)
    {
        FollowMouse follow = null!;
        var engine = TestWorld.Start(b => (follow = b.Object("Bee", null, new Vector3(0, 0, 3)).AddComponent<FollowMouse>()).moveSpeed = speed);
        var bee = follow.Transform;
        var finger = new Pointer(engine).MoveTo(2, 4);
        Assert.Equal(new Vector3(0, 0, 3), bee.Position);

        finger.Press(2, 4);
        float gap = 1;
        for (int frame = 0; frame < 4; frame++)
        {
            // The gap left shrinks by the same factor each frame. At speed 0.25 it goes 1, 0.75,
            // 0.5625, so the bee is expected at (0.5, 1) and then (0.875, 1.75). Its z is expected
            // to be 0 from the first held frame, though it started at 3.
            gap *= 1 - speed;
            var expected = new Vector3(2 * (1 - gap), 4 * (1 - gap), 0);
            Assert.True(Vector3.Distance(expected, bee.Position) < 1e-4f, $"frame {frame}: expected {expected}, got {bee.Position}");
            // Press already gave the first held frame, so the drag comes after the check and
            // supplies the next one.
            finger.DragTo(2, 4);
        }

        finger.Release(-2, -3);
        // Read after the release, so only movement with the finger up is judged.
        var resting = bee.Position;
        finger.MoveTo(-2, -3).MoveTo(1, 1);
        Assert.Equal(resting, bee.Position);
    }

    [Fact]
    public void SpatulaSpriteChange_shows_the_first_look_while_pressed_and_the_second_after()
    {
        var down = new Sprite("spatula-down", "x.svg", new Vector2(10, 10));
        var up = new Sprite("spatula-up", "x.svg", new Vector2(10, 10));
        SpriteRenderer look = null!;
        var engine = TestWorld.Start(b =>
        {
            var spatula = b.Object("Spatula");
            look = spatula.AddComponent<SpriteRenderer>();
            spatula.AddComponent<BoxCollider2D>().Size = Vector2.One;
            spatula.AddComponent<SpatulaSpriteChange>().Change = new[] { down, up };
        });
        var finger = new Pointer(engine).Press(0, 0);
        Assert.Same(down, look.Sprite);
        // This point is outside the 1 x 1 collider, so leaving the spatula while still holding
        // must not change its look.
        finger.DragTo(2, 2);
        Assert.Same(down, look.Sprite);
        finger.Release();
        Assert.Same(up, look.Sprite);
    }

    [Fact]
    public void StopAnim_stops_the_animator_when_its_event_calls_it()
    {
        Animator animator = null!;
        var engine = TestWorld.Start(b =>
        {
            var go = b.Object("Dough");
            animator = go.AddComponent<Animator>();
            go.AddComponent<StopAnim>();
        });
        // The method is found by its name as text, so renaming it breaks this call without a
        // compile error.
        animator.GameObject.SendMessage("StopAnimate");
        Assert.False(animator.Enabled);
    }
}
