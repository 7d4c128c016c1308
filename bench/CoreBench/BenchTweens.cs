/*
 * Gives the core bench its tween load: one new object per tween, looped without end so the number
 * running should hold steady while frames are timed.
 */
using System.Numerics;
using PizzaPals.Platform;

/// <summary>Starts the bench's tweens: endless moves, turns, punches and fades on their own objects.</summary>
static class BenchTweens
{
    public static void Start(Engine engine, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var t = new GameObject("Tweened " + i).Transform;
            // With a count of 2,000 each kind gets 500 tweens. The moves see only multiples of 4,
            // so their targets run from x 0 to 4.8.
            switch (i % 4)
            {
                case 0: t.MoveTo(new Vector3(i % 50 * 0.1f, 2f, 0), 1.5f).Loops(-1, LoopType.Yoyo); break;
                case 1: t.RotateBy(new Vector3(0, 0, -360f), 10.5f).Ease(Ease.Linear).Loops(-1); break;
                case 2: t.PunchScale(new Vector3(0.05f), 0.5f, 2, 1f).Loops(-1); break;
                default: t.ScaleTo(new Vector3(1.1f, 1.1f, 1f), 1f).Ease(Ease.InCirc).Loops(-1, LoopType.Yoyo); break;
            }
        }
    }

    public static int Running(Engine engine) => engine.Tweens.Count;
}
