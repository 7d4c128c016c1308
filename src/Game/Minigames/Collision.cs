using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>Writes the name of everything that bumps into its object to the log.</summary>
public sealed class Collision : Component
{
    protected override void OnCollisionEnter2D(Collision2D collision) => Log.Info(collision.GameObject.Name);
}
