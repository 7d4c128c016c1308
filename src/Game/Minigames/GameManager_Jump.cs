using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A tester's nudge: each press of "Fire1" pushes the body tagged "Pan" upwards.</summary>
public sealed class GameManager_Jump : Component
{
    public static readonly Vector2 Push = new(0f, 1000f);

    protected override void Update()
    {
        if (!Input.GetButtonDown("Fire1")) return;
        Log.Info("fire");
        var target = GameObject.FindGameObjectsWithTag("Pan")?.FirstOrDefault();
        target?.GetComponent<Rigidbody2D>()?.AddForce(Push);
    }
}
