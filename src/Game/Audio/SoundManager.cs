using System.Collections;
using System.Diagnostics.CodeAnalysis;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A named-clip sound service: one per run, with an effects output and a looping music
/// output, reachable from anywhere through its static operations. The first one made
/// registers and stays across scene loads; any later one removes itself.
///
/// The operations that check for an instance warn when there is none. The others
/// (StopSfx, PlaySfxInDrag, PauseMusic, ...) are called from drags and scene changes
/// every frame or in passing, so without an instance they quietly do nothing.
/// </summary>
public sealed class SoundManager : Component
{
    public const float MusicVolume = 0.6f;

    public AudioClip[] sounds = Array.Empty<AudioClip>();
    public AudioClip[] music = Array.Empty<AudioClip>();

    // The registered manager of this game (the running engine's session).
    private sealed class Record { public SoundManager? Live; }

    private static SoundManager? soundMan
    {
        get => Session.IsOpen ? Session.Get<Record>().Live : null; // no game, no manager
        set => Session.Get<Record>().Live = value;
    }
    // Made in Awake, before anything can play.
    [NonSerialized] private AudioSource sfxAudio = null!;
    [NonSerialized] private AudioSource musicAudio = null!;
    [NonSerialized] private Coroutine? _fade;

    // A manager whose object was removed counts as none.
    private static SoundManager? Live => soundMan.Alive() && soundMan.GameObject.Alive() && !soundMan.GameObject.IsDestroyPending ? soundMan : null;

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

    private static bool Check([NotNullWhen(true)] out SoundManager? live)
    {
        live = Live;
        if (live != null) return true;
        Log.Warning("Attempt to play a sound with no SoundManager in the scene");
        return false;
    }

    public static void PlaySfx(string clipName)
    {
        if (Check(out var live)) live.PlaySound(clipName, live.sounds, live.sfxAudio);
    }

    public static void PlaySfx(AudioClip clip)
    {
        if (Check(out var live)) live.PlaySound(clip, live.sfxAudio);
    }

    public static void PlaySfx(string clipName, float delay)
    {
        if (Check(out var live)) live.PlaySound(clipName, live.sounds, live.sfxAudio, delay);
    }

    public static void PlaySfxClip(AudioClip clip)
    {
        if (Live is { } live) live.PlaySound(clip, live.sfxAudio);
    }

    public static void StopSfx()
    {
        if (Live is { } live) live.StopSound(live.sfxAudio);
    }

    public static void StopSfxNow() => StopSfx();

    public static void PlaySfxInLoop(bool loop)
    {
        if (Live is { } live) live.sfxAudio.Loop = loop;
    }

    /// <summary>Called every frame of a drag: starts the clip only when nothing is sounding, so it is never restarted mid-play.</summary>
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
        if (!Check(out var live)) return;
        live.StopFade();
        live.musicAudio.Time = 0;
        live.musicAudio.Volume = MusicVolume;
        live.PlaySound(trackName, live.music, live.musicAudio);
    }

    /// <summary>Fades the music out over the given real seconds and pauses it; 0 or less pauses at once.</summary>
    public static void PauseMusic(float fadeTime)
    {
        var live = Live;
        if (live == null) return;
        live.StopFade();
        if (fadeTime > 0) live._fade = live.StartCoroutine(live.FadeMusicOut(fadeTime));
        else live.musicAudio.Pause();
    }

    public static void UnpauseMusic()
    {
        var live = Live;
        if (live == null) return;
        live.StopFade();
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

    /// <summary>Assigns the clip and plays it from the start.</summary>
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

    // Exact, case-sensitive names; the first in pool order wins.
    private static AudioClip? Pick(string name, AudioClip[]? pool)
    {
        foreach (var clip in pool ?? Array.Empty<AudioClip>())
            if (clip != null && clip.Name == name) return clip;
        Log.Warning("No sound clip found with name " + name);
        return null;
    }

    // A later pause, unpause or new track takes over from a fade still under way,
    // which would otherwise pause the music again after it was brought back.
    private void StopFade()
    {
        if (_fade != null) StopCoroutine(_fade);
        _fade = null;
    }

    // Real time, so a game paused with time scale 0 still fades.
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
                _fade = null;
                yield break;
            }
            musicAudio.Volume = (1 - p) * v0;
            yield return null;
        }
    }
}
