using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The first stirring stage of a scene that goes on: its finish slides "bowlFlour (7)" in.</summary>
public class DragRotation1 : DragRotation
{
    [NonSerialized] private readonly NamedObject _minceBowl = new("bowlFlour (7)");

    protected override void FinishMove()
    {
        _minceBowl.Object?.Transform.LocalMoveTo(new Vector3(1.27f, -1.24f, 0), 1f).Ease(Ease.Linear);
    }
}
