using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The worm-cutting scene (on "MicroWave"): the cheer when Next comes. The cutting is <see cref="Drag7"/>.</summary>
public sealed class CuttingWorms : Component
{
    public AudioSource[] SoundOne = Array.Empty<AudioSource>();

    public void Sound() => Praise.Play(SoundOne);
}
