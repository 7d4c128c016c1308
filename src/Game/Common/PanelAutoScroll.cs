using System.Collections;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The one auto-scroll of the picker panels: a panel that opens glides once through its
/// content by itself, so a child sees there is more to choose from. Half a second after it
/// starts, each frame adds the frame time over <c>duration</c> to a progress that starts at
/// 0 and sets both the horizontal and the vertical normalised position to the point that far
/// from <c>startPosition</c> to <c>endPosition</c> (progress clamped to 1). It ends at the
/// first frame that begins with the progress at 1 or more, so the last position set is
/// exactly <c>endPosition</c>.
///
/// It never moves the panel under a finger: while a finger is down on the panel, and for
/// <see cref="LiftPause"/> after it lifts, the glide waits (the child is choosing, and the
/// next tap should find its topping where it was). If the child scrolled the panel by hand
/// meanwhile, the glide is over: the panel is theirs.
///
/// A scene controller exposes it as its own routine:
/// <code>public IEnumerator AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration)
///     => PanelAutoScroll.Run(srollRect, startPosition, endPosition, duration);</code>
/// and starts it with <c>StartCoroutine(AutoScroll(view, 1, 0, 2))</c>. Pass <c>onlyWhile</c>
/// to skip the frames where it is false (the box scene scrolls only while "Panel1" exists).
/// A scroll view that is gone, or a panel the child closed, is simply left alone.
/// </summary>
public static class PanelAutoScroll
{
    public const float StartDelay = 0.5f;

    /// <summary>How long the glide still waits after the finger has left the panel.</summary>
    public const float LiftPause = 1.5f;

    // Frame times summed up fall a hair short of a round figure.
    private const float Epsilon = 1e-4f;

    public static IEnumerator Run(ScrollView? srollRect, float startPosition, float endPosition, float duration,
        Func<bool>? onlyWhile = null)
    {
        float waited = 0f, sinceFinger = LiftPause;
        float? placed = null;
        float progress = 0f;
        while (progress < 1f)
        {
            sinceFinger = UnderFinger(srollRect) ? 0f : sinceFinger + Time.DeltaTime;
            if (sinceFinger < LiftPause - Epsilon)
            {
                yield return null;
                continue;
            }
            if (waited < StartDelay)
            {
                waited += Time.DeltaTime;
                yield return null;
                continue;
            }
            if (placed is { } last && MovedByHand(srollRect, last)) yield break;

            progress = duration > 0f ? progress + Time.DeltaTime / duration : 1f;
            if (srollRect.Alive() && (onlyWhile == null || onlyWhile()))
            {
                float at = startPosition + (endPosition - startPosition) * Math.Min(progress, 1f);
                srollRect.HorizontalNormalizedPosition = at;
                srollRect.VerticalNormalizedPosition = at;
                placed = srollRect.HorizontalNormalizedPosition;
            }
            yield return null;
        }
    }

    // A finger is down on the panel: on one of its buttons or on the strip itself.
    private static bool UnderFinger(ScrollView? view)
    {
        if (!view.Alive()) return false;
        var pressed = view.GameObject.Engine.UI.PressedControl;
        return pressed != null && !pressed.IsDestroyed && pressed.Transform.IsChildOf(view.Transform);
    }

    private static bool MovedByHand(ScrollView? view, float placed) =>
        view.Alive() && Math.Abs(view.HorizontalNormalizedPosition - placed) > 0.01f;
}
