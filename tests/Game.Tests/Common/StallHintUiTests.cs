using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class StallHintUiTests
{
    // A picker button in the middle, on the bottom edge, in the bottom-left corner, on the right
    // edge, in the bottom-right corner: how far the hand is turned, and where its middle sits
    // from the button's at the bottom of a tap (the picture's fingertip is at -45, 65 from its middle).
    [Theory]
    [InlineData(0f, 0f, 0f, 45f, -65f)]
    [InlineData(0f, -480f, 90f, 65f, 45f)]
    [InlineData(-300f, -480f, 90f, 65f, 45f)]
    [InlineData(300f, 100f, 180f, -45f, 65f)]
    [InlineData(300f, -480f, 180f, -45f, 65f)]
    public void The_ui_hand_taps_the_button_and_stays_in_the_game_area(float x, float y, float turn, float fromX, float fromY)
    {
        UiRect hand = null!, button = null!;
        StallHint hint = null!;
        var engine = TestWorld.Start(b =>
        {
            var canvas = b.Object("Canvas");
            canvas.AddComponent<UiRect>();
            canvas.AddComponent<Canvas>();
            var pick = b.Object("Pick", canvas.Transform);
            button = pick.AddComponent<UiRect>();
            button.Place(new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(120, 120));
            pick.AddComponent<Image>();
            pick.AddComponent<Button>();

            var layer = b.Object("HandLayer", canvas.Transform);
            layer.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720, 1080));
            var picture = b.Object("HandUi", layer.Transform);
            hand = picture.AddComponent<UiRect>();
            hand.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 150));
            picture.AddComponent<Image>().Enabled = false;

            var root = b.Object("StallHint");
            hint = root.AddComponent<StallHint>();
            hint.Tap(pick, () => true);
            var ui = root.AddComponent<StallHintUi>();
            ui.Hint = hint;
            ui.Hand = hand;
        });
        var image = hand.GetComponent<Image>()!;
        Bounded.Until(() => image.Enabled, () => engine.Frames(1), 60 * 8, "the ui hand");

        var (vx, vy, vw, vh) = engine.Screen.Viewport;
        for (int i = 0; i < 70; i++) // a whole tap and more
        {
            engine.Frames(1);
            var r = hand.ScreenRect;
            Assert.True(r.X >= vx - 1e-3f && r.Right <= vx + vw + 1e-3f && r.Y >= vy - 1e-3f && r.Top <= vy + vh + 1e-3f,
                $"the hand at {r.X},{r.Y} {r.Width}x{r.Height} is past the game area");
        }
        float z = hand.Transform.LocalEulerAngles.Z;
        Assert.True(MathF.Abs(Euler.Signed(z - turn)) < 0.5f, $"the hand is turned {z}, not {turn}");

        // At the bottom of a tap the fingertip is on the button.
        float s = hand.ScreenRect.Width / 150f;
        Vector2 Off() => hand.ScreenRect.Center - button.ScreenRect.Center - new Vector2(fromX, fromY) * s;
        Bounded.Until(() => Off().Length() < 2, () => engine.Frames(1), 120, "the fingertip to come down on the button");
    }
}
