namespace PizzaPals.Platform;

/// <summary>
/// A sound player on an object. The model keeps the exact play state whether or not there
/// is a sound device; the host's sound output follows <see cref="State"/>.
///
/// Timing: the source advances itself in Update by the unscaled frame time (sound runs in
/// real time, also while the game is paused with time scale 0). A play started in a frame
/// first advances in the next frame, so a clip of L seconds played in frame N stops in
/// the frame where L seconds of frames have passed since N.
///
/// Play restarts the clip from the top, except on a paused source, where it resumes.
/// IsPlaying is about the source's own clip: false while paused, while a delayed play is
/// still waiting, and for one-shots (which have their own list). Without a clip (or with
/// an empty one) nothing plays and nothing throws. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private const double Epsilon = 1e-5;

    private AudioClip? _clip;
    private float _volume = 1f;
    private bool _loop;
    private bool _mute;

    [NonSerialized] private AudioPlayback _playback;
    [NonSerialized] private bool _paused;
    [NonSerialized] private double _time;
    [NonSerialized] private double _delayLeft;
    [NonSerialized] private long _startFrame = -1;
    [NonSerialized] private long _resumeFrame = -1;
    [NonSerialized] private int _version;
    [NonSerialized] private int _playId;
    [NonSerialized] private int _seekId;
    [NonSerialized] private int _nextOneShotId;
    [NonSerialized] private bool _enabledBefore;
    [NonSerialized] private List<AudioOneShot> _oneShots = new();

    /// <summary>Plays when the source is enabled for the first time. Off unless a scene asks for it.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The source's own clip; a different clip stops what the source was playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip == value) return;
            _clip = value;
            StopMain();
            if (_oneShots.Count == 0) _paused = false;
            Changed();
        }
    }

    /// <summary>0 to 1; values outside are clamped.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            float v = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
            if (v == _volume) return;
            _volume = v;
            Changed();
        }
    }

    public bool Loop
    {
        get => _loop;
        set { if (_loop != value) { _loop = value; Changed(); } }
    }

    /// <summary>Silences the source without changing its volume or its timing.</summary>
    public bool Mute
    {
        get => _mute;
        set { if (_mute != value) { _mute = value; Changed(); } }
    }

    /// <summary>The source's own clip is sounding (not paused, not waiting out a delay).</summary>
    public bool IsPlaying => _playback == AudioPlayback.Playing && !_paused;

    public bool IsPaused => _paused;

    /// <summary>A delayed play is waiting to start.</summary>
    public bool IsScheduled => _playback == AudioPlayback.Scheduled;

    public IReadOnlyList<AudioOneShot> OneShots => _oneShots;

    /// <summary>Play position of the clip in seconds; setting it while under way moves the play position.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            double length = _clip?.Length ?? 0;
            double t = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Math.Max(0, length));
            _time = t;
            if (_playback == AudioPlayback.Playing) _seekId++;
            Changed();
        }
    }

    public int Version => _version;

    public AudioSourceState State =>
        new(_version, _clip!, _playback, _paused, _time, _mute ? 0 : _volume, _loop, _playId, _seekId, _oneShots);

    /// <summary>Plays the clip from the top, or resumes it when paused.</summary>
    public void Play()
    {
        if (!CanPlayHere()) return;
        if (_paused && _playback == AudioPlayback.Playing)
        {
            UnPause();
            return;
        }
        _paused = false;
        if (!CanSound(_clip!))
        {
            StopMain();
            Changed();
            return;
        }
        StartMain(0);
    }

    /// <summary>Plays the clip from the top once the delay (real seconds) has passed.</summary>
    public void PlayDelayed(float seconds)
    {
        if (!CanPlayHere()) return;
        if (float.IsNaN(seconds) || seconds <= 0)
        {
            Play();
            return;
        }
        _paused = false;
        StopMain();
        if (CanSound(_clip!))
        {
            _playback = AudioPlayback.Scheduled;
            _delayLeft = seconds;
            _startFrame = Frame;
        }
        Changed();
    }

    /// <summary>Plays a clip once on top of whatever plays; one-shots overlap and end on their own.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!CanSound(clip) || !CanPlayHere()) return;
        _oneShots.Add(new AudioOneShot(++_nextOneShotId, clip, Math.Max(0, volumeScale), Frame));
        Changed();
    }

    /// <summary>Stops the clip, a waiting delayed play and every one-shot.</summary>
    public void Stop()
    {
        bool had = _playback != AudioPlayback.Stopped || _oneShots.Count > 0 || _paused;
        StopMain();
        _oneShots.Clear();
        _paused = false;
        if (had) Changed();
    }

    /// <summary>Holds the clip (and one-shots) where they are; UnPause or Play carries on from there.</summary>
    public void Pause()
    {
        if (_paused || (_playback == AudioPlayback.Stopped && _oneShots.Count == 0)) return;
        _paused = true;
        Changed();
    }

    public void UnPause()
    {
        if (!_paused) return;
        _paused = false;
        // The frame of the resume does not count as played time.
        _resumeFrame = Frame;
        Changed();
    }

    protected override void OnEnable()
    {
        if (_enabledBefore) return;
        _enabledBefore = true;
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        long frame = Frame;
        if (_paused || _resumeFrame == frame) return;
        double dt = GameObject.Engine.Clock.UnscaledDeltaTime;

        if (_playback == AudioPlayback.Scheduled && _startFrame != frame)
        {
            _delayLeft -= dt;
            // The clip starts inside this frame: the part of the frame after the delay is already played.
            if (_delayLeft <= Epsilon) StartMain(Math.Max(0, -_delayLeft));
        }
        else if (_playback == AudioPlayback.Playing && _startFrame != frame)
        {
            _time += dt;
            double length = _clip?.Length ?? 0;
            if (_time >= length - Epsilon)
            {
                if (_loop && length > 0)
                {
                    _time -= length * Math.Floor((_time + Epsilon) / length);
                    if (_time < 0) _time = 0;
                }
                else
                {
                    StopMain();
                    Changed();
                }
            }
        }

        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var shot = _oneShots[i];
            if (shot.StartFrame == frame) continue;
            shot.Time += dt;
            if (shot.Time >= shot.Clip.Length - Epsilon)
            {
                _oneShots.RemoveAt(i);
                Changed();
            }
        }
    }

    private long Frame => GameObject?.Engine.Clock.FrameCount ?? 0;

    private static bool CanSound(AudioClip clip) => clip != null && clip.Length > 0;

    // A source that is switched off or not in a scene would never advance, so it never starts.
    private bool CanPlayHere()
    {
        if (GameObject != null && GameObject.InWorld && IsActiveAndEnabled) return true;
        Log.Warning($"cannot play {this}: the source is disabled or not in a scene");
        return false;
    }

    private void StartMain(double at)
    {
        _playback = AudioPlayback.Playing;
        _time = at;
        _delayLeft = 0;
        _startFrame = Frame;
        _playId++;
        Changed();
    }

    private void StopMain()
    {
        _playback = AudioPlayback.Stopped;
        _time = 0;
        _delayLeft = 0;
    }

    private void Changed() => _version++;

    public override string ToString() => $"AudioSource on \"{Name}\" ({_clip?.Name ?? "no clip"}, {(IsPlaying ? "playing" : _paused ? "paused" : _playback.ToString().ToLowerInvariant())})";
}
