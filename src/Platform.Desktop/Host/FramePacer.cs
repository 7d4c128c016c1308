using System.Diagnostics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Keeps drawing at the display's rate where waiting for the screen does not (a virtual
/// screen, some drivers): without it the menu alone keeps four cores busy and a child's
/// laptop hot. Where the screen does wait, the deadline has already passed and this sleeps
/// not at all.
/// </summary>
public sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly double _period;
    private double _next;

    public FramePacer(int framesPerSecond)
    {
        Rate = Math.Clamp(framesPerSecond, 30, 240);
        _period = 1.0 / Rate;
    }

    public int Rate { get; }

    /// <summary>Waits until the next frame is due.</summary>
    public void Wait()
    {
        double now = _clock.Elapsed.TotalSeconds;
        if (_next == 0 || now - _next > _period) _next = now; // first frame, or far behind: start again from now
        _next += _period;
        double wait = _next - now;
        if (wait <= 0) return;
        // Sleep for most of it; the last moment is a short spin so frames do not drift late.
        if (wait > 0.002) Thread.Sleep(TimeSpan.FromSeconds(wait - 0.0015));
        while (_clock.Elapsed.TotalSeconds < _next) Thread.SpinWait(50);
    }
}
