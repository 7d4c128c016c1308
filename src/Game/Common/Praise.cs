#nullable enable
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The cheer of a finished step: one of the first eight praise voices of a scene's
/// <c>SoundOne</c>, chosen uniformly, with the sparkle burst "TaskParticles". A caller that
/// keeps the burst hands it in; without it the burst is looked up by name.
/// </summary>
public static class Praise
{
    public static void Play(AudioSource?[]? soundOne, ParticleSystem? taskParticles = null)
    {
        if (soundOne is { Length: > 0 }) soundOne[Rand.Range(0, Math.Min(8, soundOne.Length))]?.Play();
        (Kept.Live(taskParticles) ? taskParticles : GameObject.Find("TaskParticles")?.GetComponent<ParticleSystem>())?.Play();
    }
}
