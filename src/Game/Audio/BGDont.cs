using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>Keeps the music object alive across scene loads.</summary>
public sealed class BGDont : Component
{
    protected override void Awake() => DontDestroyOnLoad(GameObject);
}
