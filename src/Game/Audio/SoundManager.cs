using System.Collections;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A named-clip sound service: one per run, with an effects output and a looping music
/// output, reachable from anywhere through its static operations.
/// </summary>
public sealed class SoundManager : Component
{
    public AudioClip[] sounds = Array.Empty<AudioClip>();
    public AudioClip[] music = Array.Empty<AudioClip>();

    private static SoundManager soundMan;
    private AudioSource sfxAudio;
    private AudioSource musicAudio;

    private static SoundManager Live => soundMan.Alive() && soundMan.GameObject.Alive() ? soundMan : null;

    internal static void ResetStatic() => soundMan = null;

    protected override void Awake()
    {
        if (Live != null && Live != this)
        {
            Log.Error("More than one SoundManager found in the scene");
            Destroy(GameObject);
            return;
        }
        soundMan = this;
        sfxAudio = AddComponent<AudioSource>();
        musicAudio = AddComponent<AudioSource>();
        sfxAudio.PlayOnAwake = false;
        musicAudio.PlayOnAwake = false;
        musicAudio.Loop = true;
        DontDestroyOnLoad(GameObject);
    }

    private static bool Check()
    {
        if (Live != null) return true;
        Log.Warning("Attempt to play a sound with no SoundManager in the scene");
        return false;
    }

    public static void PlaySfx(string clipName)
    {
        if (Check()) soundMan.PlaySound(clipName, soundMan.sounds, soundMan.sfxAudio);
    }

    public static void PlaySfx(AudioClip clip)
    {
        if (Check()) soundMan.PlaySound(clip, soundMan.sfxAudio);
    }

    public static void PlaySfx(string clipName, float delay)
    {
        if (Check()) soundMan.PlaySound(clipName, soundMan.sounds, soundMan.sfxAudio, delay);
    }

    // The operations without an instance check quietly do nothing when there is none.
    public static void PlaySfxClip(AudioClip clip) => Live?.PlaySound(clip, soundMan.sfxAudio);

    public static void StopSfx() => Live?.StopSound(soundMan.sfxAudio);

    public static void StopSfxNow() => Live?.StopSound(soundMan.sfxAudio);

    public static void PlaySfxInLoop(bool loop)
    {
        if (Live != null) soundMan.sfxAudio.Loop = loop;
    }

    public static void PlaySfxInDrag(AudioClip clip)
    {
        var sfx = Live?.sfxAudio;
        if (sfx == null || sfx.IsPlaying) return;
        sfx.Volume = 1;
        sfx.Clip = clip;
        sfx.Play();
    }

    public static void PlayMusic(string trackName)
    {
        if (!Check()) return;
        soundMan.musicAudio.Time = 0;
        soundMan.musicAudio.Volume = 0.6f;
        soundMan.PlaySound(trackName, soundMan.music, soundMan.musicAudio);
    }

    public static void PauseMusic(float fadeTime)
    {
        var live = Live;
        if (live == null) return;
        if (fadeTime > 0) live.StartCoroutine(live.FadeMusicOut(fadeTime));
        else live.musicAudio.Pause();
    }

    public static void UnpauseMusic()
    {
        var live = Live;
        if (live == null) return;
        live.musicAudio.Volume = 1;
        live.musicAudio.Play();
    }

    public void PlaySound(string name, AudioClip[] pool, AudioSource output)
    {
        var clip = Pick(name, pool);
        if (clip != null) PlaySound(clip, output);
    }

    public void PlaySound(string name, AudioClip[] pool, AudioSource output, float delay)
    {
        var clip = Pick(name, pool);
        if (clip != null) PlaySound(clip, output, delay);
    }

    public void PlaySound(AudioClip clip, AudioSource output)
    {
        output.Clip = clip;
        output.Time = 0;
        output.Play();
    }

    public void PlaySound(AudioClip clip, AudioSource output, float delay)
    {
        output.Clip = clip;
        output.PlayDelayed(delay);
    }

    public void StopSound(AudioSource output) => output.Stop();

    private static AudioClip Pick(string name, AudioClip[] pool)
    {
        foreach (var clip in pool ?? Array.Empty<AudioClip>())
            if (clip != null && clip.Name == name) return clip;
        Log.Warning("No sound clip found with name " + name);
        return null;
    }

    // Real time, so a paused game still fades.
    private IEnumerator FadeMusicOut(float time)
    {
        float v0 = musicAudio.Volume;
        float t0 = Time.RealtimeSinceStartup;
        while (true)
        {
            float p = (Time.RealtimeSinceStartup - t0) / time;
            if (p >= 1)
            {
                musicAudio.Pause();
                yield break;
            }
            musicAudio.Volume = (1 - p) * v0;
            yield return null;
        }
    }
}
