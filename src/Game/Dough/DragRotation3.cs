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

    // Hidden on every frame of the first band, so the two are found once and kept.
    [NonSerialized] private readonly NamedObject _garlic = new("Mince (2)");
    [NonSerialized] private readonly NamedObject _onion = new("Mince (1)");

    protected override void OnStirFrame(int slot)
    {
        if (slot != 0) return;
        Hide(_garlic);
        Hide(_onion);
    }

    protected override void Finale() { }

    private static void Hide(NamedObject piece)
    {
        if (piece.Object is { } found) found.Transform.LocalScale = Vector3.Zero;
    }
}
