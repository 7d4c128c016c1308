using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>While the finger is down the object closes a fixed share of the gap to it every frame.</summary>
public sealed class FollowMouse : Component
{
    public float moveSpeed = 0.5f;

    protected override void Update()
    {
        if (!Input.GetMouseButton(0)) return;
        var m = Input.MousePosition;
        var w = Camera.Main.ScreenToWorldPoint(new Vector3(m.X, m.Y, 0));
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + (w.X - p.X) * moveSpeed, p.Y + (w.Y - p.Y) * moveSpeed, 0);
    }
}
