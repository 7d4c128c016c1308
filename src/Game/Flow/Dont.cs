using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class Dont : Component
{
    protected override void Awake() => DontDestroyOnLoad(GameObject);
}
