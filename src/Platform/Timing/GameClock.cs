namespace PizzaPals.Platform;

/// <summary>
/// The engine's clocks. Real time is the sum of the frame times the host reports,
/// so a test that steps frames sees exact, repeatable real time too.
/// </summary>
public sealed class GameClock
{
    public const float DefaultFixedDeltaTime = 0.02f;

    private float _timeScale = 1f;

    /// <summary>Scaled seconds of this frame (the fixed step inside physics steps).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : ScaledFrameTime;
    public float ScaledFrameTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since the engine started.</summary>
    public double RealTime { get; private set; }

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    public long FrameCount { get; internal set; }
    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    internal void BeginFrame(float unscaledDelta)
    {
        if (unscaledDelta < 0 || float.IsNaN(unscaledDelta)) unscaledDelta = 0;
        UnscaledDeltaTime = unscaledDelta;
        ScaledFrameTime = unscaledDelta * _timeScale;
        Time += ScaledFrameTime;
        RealTime += unscaledDelta;
        FrameCount++;
    }
}

/// <summary>Shortcuts to the current engine's clocks, for component code.</summary>
public static class Time
{
    private static GameClock Clock => Engine.Running.Clock;

    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float TimeSinceStart => (float)Clock.Time;
    public static float RealtimeSinceStartup => (float)Clock.RealTime;
    public static float FixedDeltaTime => Clock.FixedDeltaTime;
    public static long FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
