using System.Collections;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A looping showcase: from child <c>ChildNumber</c> on, each child's tween animation starts
/// <c>Time</c> seconds after the one before; a second after the last, they are rewound one a
/// frame, and it all starts over. Children before <c>ChildNumber</c> are left alone.
/// </summary>
public sealed class FruitPizzaAnim : Component
{
    public int ChildNumber;
    public float Time;

    protected override void Start() => StartCoroutine(Show());

    private IEnumerator Show()
    {
        // The waits are made once and yielded again each round, so the loop makes no garbage.
        var gap = new WaitForSeconds(Time);
        var pause = new WaitForSeconds(1f);
        while (true)
        {
            for (int i = ChildNumber; i < Transform.ChildCount; i++)
            {
                if (gap.Seconds != Time) gap = new WaitForSeconds(Time);
                yield return gap;
                AnimationOf(i)?.Play();
            }
            yield return pause;
            for (int i = ChildNumber; i < Transform.ChildCount; i++)
            {
                yield return null;
                AnimationOf(i)?.Rewind();
            }
        }
    }

    private TweenAnimation? AnimationOf(int child) =>
        child < Transform.ChildCount ? Transform.GetChild(child).GameObject.GetComponent<TweenAnimation>() : null;
}
