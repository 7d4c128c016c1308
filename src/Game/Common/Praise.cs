using System.Runtime.CompilerServices;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The cheer of a finished step: one of the first eight praise voices of a scene's
/// <c>SoundOne</c>, chosen uniformly, with the sparkle burst "TaskParticles". A caller that
/// keeps the burst hands it in; otherwise the burst found by name is kept with the scene's
/// voices, so the next cheer of that scene does not look it up again.
/// </summary>
public static class Praise
{
    // One burst per list of voices (each scene's controller has its own list); the entry goes
    // with the list. An empty list may be the one shared empty array, so it keeps nothing.
    private static readonly ConditionalWeakTable<AudioSource?[], Burst> Bursts = new();

    private sealed class Burst
    {
        public ParticleSystem? Found;
    }

    public static void Play(AudioSource?[]? soundOne, ParticleSystem? taskParticles = null)
    {
        if (soundOne is { Length: > 0 } voices)
        {
            voices[Rand.Range(0, Math.Min(8, voices.Length))]?.Play();
            if (!Kept.Live(taskParticles)) taskParticles = Kept.Find(ref Bursts.GetOrCreateValue(voices).Found, "TaskParticles");
        }
        else if (!Kept.Live(taskParticles)) taskParticles = GameObject.Find("TaskParticles")?.GetComponent<ParticleSystem>();
        taskParticles?.Play();
    }
}
