using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

/// <summary>Where the stuck-child hand drawn over a panel points.</summary>
public static class PanelHand
{
    /// <summary>
    /// By the bottom edge the hand is turned a quarter round and comes from the upper right: its
    /// fingertip, at (-45, 65) from its middle, is then at (-65, -45); it must be on the button.
    /// </summary>
    public static void AssertTurnedOnto(GameObject uiHand, string buttonName)
    {
        var button = GameObject.Find(buttonName)!.GetComponent<UiRect>()!.ScreenRect;
        var hand = uiHand.GetComponent<UiRect>()!.ScreenRect;
        float s = hand.Width / uiHand.GetComponent<UiRect>()!.SizeDelta.X;
        Assert.Equal(90f, uiHand.Transform.LocalEulerAngles.Z, 1);
        var tip = hand.Center + new Vector2(-65, -45) * s;
        Assert.True(Vector2.Distance(tip, button.Center) < button.Width * 0.4f, $"the fingertip at {tip} is off the button at {button.Center}");
        Assert.True(hand.Y >= 0, $"the hand reaches {hand.Y}, below the window");
    }
}
