using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A guard: once the object has passed <see cref="Xoutside"/> to the right it is put straight back.</summary>
public sealed class DragControl : Component
{
    public float Xoutside;
    public float Xinside;
    public float Yinside;

    protected override void Update()
    {
        if (Transform.Position.X > Xoutside) Transform.Position = new Vector3(Xinside, Yinside, 0);
    }
}
