namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Makes the mixer's voices do what the game's audio sources say, by reading each source's
/// state once a frame: a new play id starts the clip, a new seek id moves it, a one-shot
/// that appears starts a voice and one that goes stops it, pause holds every voice of the
/// source, and volume and loop follow. A voice that drifts from the source's clock by more
/// than a quarter second is put back where the source says it is.
/// </summary>
public sealed class AudioFollower
{
    public const double DriftLimit = 0.25;

    /// <summary>Sounds shorter than this are made in the frame that first plays them (a few milliseconds at most).</summary>
    public const float MadeAtOnce = 2f;

    private readonly Mixer _mixer;
    private readonly Dictionary<AudioSource, Track> _tracks = new();
    private readonly List<AudioSource> _gone = new();
    private readonly List<AudioSource> _sources = new();
    private int _pass;

    public AudioFollower(Mixer mixer) => _mixer = mixer;

    public int TrackedSources => _tracks.Count;

    public void Follow(Engine engine)
    {
        _pass++;
        engine.CollectComponents(_sources);
        foreach (var source in _sources)
        {
            if (!_tracks.TryGetValue(source, out var track))
            {
                track = new Track();
                _tracks[source] = track;
            }
            track.Pass = _pass;
            Apply(track, source.IsActiveAndEnabled ? source.State : default);
        }
        // Sources that were destroyed (or their scene unloaded) fall silent.
        _gone.Clear();
        foreach (var (source, track) in _tracks)
            if (track.Pass != _pass) _gone.Add(source);
        foreach (var source in _gone)
        {
            _tracks[source].StopAll();
            _tracks.Remove(source);
        }
    }

    private void Apply(Track track, AudioSourceState s)
    {
        bool changed = s.Version != track.Version || s.Clip != track.Clip;
        track.Version = s.Version;

        // The source's own clip.
        if (s.Playback != AudioPlayback.Playing || s.Clip == null)
        {
            track.Main?.Stop();
            track.Main = null;
            track.Waiting = false;
        }
        else if (track.Main == null || track.Main.Finished && s.Loop || s.PlayId != track.PlayId || s.SeekId != track.SeekId || s.Clip != track.Clip)
        {
            track.Main?.Stop();
            track.Main = null;
            if (s.Clip.IsMade || s.Clip.Length < MadeAtOnce)
            {
                // A tune that was being made starts from its beginning if the source is barely into it, else where the source is.
                track.Main = _mixer.Play(s.Clip, track.Waiting && s.Time < DriftLimit ? 0 : s.Time, s.Volume, s.Loop);
                track.Waiting = false;
            }
            else
            {
                // A long sound (a tune) is made beside the frames and joins in when ready.
                s.Clip.MakeSoon();
                track.Waiting = true;
            }
        }
        else if (!s.Paused && Drift(track.Main, s.Time, s.Clip.Length, s.Loop) > DriftLimit)
        {
            track.Main.Time = s.Time;
        }
        track.PlayId = s.PlayId;
        track.SeekId = s.SeekId;
        track.Clip = s.Clip;
        if (track.Main != null)
        {
            track.Main.Volume = s.Volume;
            track.Main.Loop = s.Loop;
            track.Main.Paused = s.Paused;
        }

        // One-shots: only a change of version can add or remove them.
        if (changed) SyncOneShots(track, s);
        foreach (var voice in track.OneShots.Values)
            voice.Paused = s.Paused;
    }

    private void SyncOneShots(Track track, AudioSourceState s)
    {
        var shots = s.OneShots ?? Array.Empty<AudioOneShot>();
        foreach (var id in track.OneShots.Keys.ToArray())
        {
            bool still = false;
            foreach (var shot in shots) still |= shot.Id == id;
            if (still) continue;
            track.OneShots[id].Stop();
            track.OneShots.Remove(id);
        }
        foreach (var shot in shots)
        {
            if (track.OneShots.TryGetValue(shot.Id, out var voice))
            {
                voice.Volume = s.Volume * shot.VolumeScale;
                continue;
            }
            track.OneShots[shot.Id] = _mixer.Play(shot.Clip, shot.Time, s.Volume * shot.VolumeScale);
        }
    }

    private static double Drift(Voice voice, double time, double length, bool loop)
    {
        double d = Math.Abs(voice.Time - time);
        // Across a loop's seam the two clocks are close though their numbers are far apart.
        if (loop && length > 0) d = Math.Min(d, length - d % length);
        return d;
    }

    private sealed class Track
    {
        public int Version = -1;
        public int PlayId = -1;
        public int SeekId = -1;
        public AudioClip? Clip;
        public Voice? Main;
        /// <summary>The source plays a tune still being made.</summary>
        public bool Waiting;
        public readonly Dictionary<int, Voice> OneShots = new();
        public int Pass;

        public void StopAll()
        {
            Main?.Stop();
            Main = null;
            foreach (var v in OneShots.Values) v.Stop();
            OneShots.Clear();
        }
    }
}
