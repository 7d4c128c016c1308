using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The last stirring stage: the bands of <see cref="DragRotation2"/>; in the first 2 s the
/// pieces lying in the pan ("Mince (1)", "Mince (2)") are stirred in, and the finish slides
/// <see cref="DragRotation2.Next"/> to a world point, without the cooking finale.
/// </summary>
public class DragRotation3 : DragRotation2
{
    protected override void FinishMove()
    {
        if (Next.Alive()) Next.Transform.MoveTo(new Vector3(posx, posy, 0), 1f).Ease(Ease.Linear);
    }

    protected override void OnStirFrame(int slot)
    {
        if (slot != 0) return;
        Hide("Mince (2)");
        Hide("Mince (1)");
    }

    protected override void Finale() { }

    private static void Hide(string name)
    {
        if (GameObject.Find(name) is { } piece) piece.Transform.LocalScale = Vector3.Zero;
    }
}
