namespace PizzaPals.Platform;

/// <summary>Something a routine can yield to be resumed later; null means "next frame".</summary>
public abstract class Wait
{
    internal abstract bool IsDone(GameClock clock, double startScaled, double startReal);
}

/// <summary>Resume in the next frame.</summary>
public sealed class WaitForNextFrame : Wait
{
    public static readonly WaitForNextFrame Instance = new();
    internal override bool IsDone(GameClock clock, double s, double r) => true;
}

/// <summary>Resume once this many scaled seconds have passed (a wait of 0 resumes next frame).</summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    public float Seconds { get; } = seconds;
    internal override bool IsDone(GameClock clock, double s, double r) => clock.Time - s >= Seconds - CoroutineScheduler.Epsilon;
}

/// <summary>Resume once this many real seconds have passed, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : Wait
{
    public float Seconds { get; } = seconds;
    internal override bool IsDone(GameClock clock, double s, double r) => clock.RealTime - r >= Seconds - CoroutineScheduler.Epsilon;
}

/// <summary>Resume in the first frame the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override bool IsDone(GameClock clock, double s, double r) => condition();
}
