using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class StallHintUiTests
{
    // A picker button in the middle, one on the bottom edge, one on the right edge, one in the bottom-right corner.
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, -480f, true)]
    [InlineData(300f, 100f, true)]
    [InlineData(300f, -480f, true)]
    public void The_ui_hand_taps_the_button_and_stays_in_the_game_area(float x, float y, bool turned)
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
        Assert.Equal(turned, MathF.Abs(hand.Transform.LocalEulerAngles.Z - 180) < 1);

        // At the bottom of a tap the fingertip is on the button.
        Bounded.Until(() => hintAtRest(), () => engine.Frames(1), 120, "the bottom of a tap");
        var box = hand.ScreenRect;
        float s = box.Width / 150f;
        var tip = box.Center + new Vector2(-45, 65) * s * (turned ? -1 : 1);
        Assert.True(Vector2.Distance(tip, button.ScreenRect.Center) < 30 * s, $"the fingertip at {tip} is off the button at {button.ScreenRect.Center}");

        bool hintAtRest()
        {
            var d = hand.ScreenRect.Center - button.ScreenRect.Center;
            return (d - new Vector2(45, -65) * (turned ? -1 : 1) * (hand.ScreenRect.Width / 150f)).Length() < 2;
        }
    }
}
