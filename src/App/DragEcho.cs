using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.App;

/// <summary>
/// A tile the finger can carry, through the game's own drag core; says in the log when it is
/// picked up, each new spot it is carried to (to a tenth of a unit), and where it was let go,
/// so a test driving the real window can wait for the game instead of for the clock.
/// </summary>
internal sealed class DragEcho : DragFollow
{
    private string _lastSpot = "";

    protected override void OnPress()
    {
        _lastSpot = Spot();
        Log.Info($"{InputEcho.Prefix}\"{Name}\" picked up at {_lastSpot}");
    }

    protected override void OnDragged()
    {
        var spot = Spot();
        if (spot == _lastSpot) return;
        _lastSpot = spot;
        Log.Info($"{InputEcho.Prefix}\"{Name}\" carried to {spot}");
    }

    protected override void OnRelease() => Log.Info($"{InputEcho.Prefix}\"{Name}\" let go at {Spot()}");

    private string Spot()
    {
        var p = Transform.Position;
        return $"({p.X:0.0}, {p.Y:0.0})";
    }
}
