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

    public static IEnumerator Run(ScrollView srollRect, float startPosition, float endPosition, float duration,
        Func<bool> onlyWhile = null)
    {
        yield return new WaitForSeconds(StartDelay);
        float progress = 0f;
        while (progress < 1f)
        {
            progress = duration > 0f ? progress + Time.DeltaTime / duration : 1f;
            if (srollRect.Alive() && (onlyWhile == null || onlyWhile()))
            {
                float at = startPosition + (endPosition - startPosition) * Math.Min(progress, 1f);
                srollRect.HorizontalNormalizedPosition = at;
                srollRect.VerticalNormalizedPosition = at;
            }
            yield return null;
        }
    }
}
