using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>Keeps the music object alive across scene loads (the twin of <see cref="BGDont"/>).</summary>
public sealed class BGSoundScript : Component
{
    protected override void Awake() => DontDestroyOnLoad(GameObject);
}
