using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.App;

/// <summary>A tile the finger can carry, through the game's own drag core; says in the log where it was let go.</summary>
internal sealed class DragEcho : DragFollow
{
    protected override void OnRelease()
    {
        var p = Transform.Position;
        Log.Info($"{InputEcho.Prefix}\"{Name}\" let go at ({p.X:0.0}, {p.Y:0.0})");
    }
}
