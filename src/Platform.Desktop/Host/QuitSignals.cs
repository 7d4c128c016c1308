using System.Runtime.InteropServices;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// SIGTERM (a logout, a shutdown, kill) and SIGINT (Ctrl+C in a terminal) close the game the
/// way the window's close button does: the next frame asks to quit, so the window's size is
/// kept and the closing lines are written, instead of the process simply stopping.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();
    private volatile string? _received;

    public QuitSignals()
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
            _registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                // A second signal while the first is still being handled ends the process as usual.
                if (_received != null) return;
                context.Cancel = true;
                _received = context.Signal == PosixSignal.SIGTERM ? "SIGTERM" : "SIGINT";
            }));
    }

    /// <summary>The signal that asked the game to close ("SIGTERM", "SIGINT"), or null.</summary>
    public string? Received => _received;

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }
}
