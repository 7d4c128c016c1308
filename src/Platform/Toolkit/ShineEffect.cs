namespace PizzaPals.Platform;

/// <summary>
/// A band of light that sweeps across the sprite of its object, rests, and sweeps again:
/// the glint on buttons the child should press next. Added and removed while the game runs.
/// <see cref="Progress"/> runs from 0 (the band just left of the sprite) to 1 (just past its
/// right edge); the host draws the band only while <see cref="IsSweeping"/>, clipped to the
/// sprite's shape. Runs on scaled time.
/// </summary>
public sealed class ShineEffect : Component
{
    [NonSerialized] private float _pauseLeft;

    /// <summary>Progress per second: 1.25 crosses the sprite in 0.8 s.</summary>
    public float Speed { get; set; } = 1.25f;
    /// <summary>Width of the band as a part of the sprite's width.</summary>
    public float Width { get; set; } = 0.25f;
    /// <summary>Slant of the band in degrees from upright (positive leans right).</summary>
    public float Angle { get; set; } = 20f;
    public Color Color { get; set; } = new(1f, 1f, 1f, 0.6f);
    /// <summary>Seconds of rest between two sweeps.</summary>
    public float Pause { get; set; } = 1.5f;

    public float Progress { get; private set; }
    public bool IsSweeping => _pauseLeft <= 0;

    /// <summary>Starts a sweep from the left edge now.</summary>
    public void Restart()
    {
        Progress = 0;
        _pauseLeft = 0;
    }

    protected override void OnEnable() => Restart();

    protected override void Update()
    {
        float dt = GameObject.Engine.Clock.ScaledFrameTime;
        if (_pauseLeft > 0)
        {
            _pauseLeft -= dt;
            if (_pauseLeft > 0) return;
            dt = -_pauseLeft; // the rest of this frame goes to the new sweep
            _pauseLeft = 0;
            Progress = 0;
        }
        Progress += Speed * dt;
        if (Progress < 1f) return;
        Progress = 1f;
        _pauseLeft = Pause > 0 ? Pause : 0;
        if (_pauseLeft <= 0) Progress = 0;
    }
}
