using System.Diagnostics;

namespace PizzaPals.Platform;

/// <summary>Starts a program; tests swap in one that only records what it was asked.</summary>
public interface IProcessLauncher
{
    void Start(ProcessStartInfo info);
}

/// <summary>Starts real processes and lets them run on their own.</summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    public void Start(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
    }
}
