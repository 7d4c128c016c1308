using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// The small sign a grown-up sees when a page they let through cannot open here (no browser
/// opener on the machine): a broken link on a card, in the middle of the screen for two
/// seconds, over the game and taking no taps. The log says why.
/// </summary>
public static class PageNotice
{
    public const float Seconds = 2f;

    public static void Install() => AppServices.DefaultPageFailed = Show;

    public static void Show()
    {
        if (GameObject.FindOptional("PageNotice") is { } earlier) EngineObject.Destroy(earlier); // a second failure starts the two seconds again
        var canvas = UiKit.Canvas(null, "PageNotice", GrownUpGateKit.Order + 1);
        var sign = UiKit.Image(null, "BrokenLink", "shared/link-broken", canvas.Transform, Vector2.Zero, size: new Vector2(240, 240));
        sign.RaycastTarget = false;
        sign.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        sign.Transform.ScaleTo(Vector3.One, 0.25f).Ease(Ease.OutBack);
        EngineObject.Destroy(canvas.GameObject, Seconds);
    }
}
