using System.Diagnostics;

namespace PizzaPals.Platform;

/// <summary>Starts a program; tests swap in one that only records what it was asked.</summary>
public interface IProcessLauncher
{
    void Start(ProcessStartInfo info);
}

/// <summary>
/// Starts real processes and lets them run on their own. A program named without a folder
/// is run from its absolute place on PATH, so nothing of that name in the working folder runs.
/// </summary>
public sealed class SystemProcessLauncher : IProcessLauncher
{
    private readonly string? _pathVariable;

    public SystemProcessLauncher() { }

    /// <summary>A launcher that looks programs up on this PATH instead of the process's own.</summary>
    internal SystemProcessLauncher(string pathVariable) => _pathVariable = pathVariable;

    public void Start(ProcessStartInfo info)
    {
        info.FileName = ProgramPath.Find(info.FileName, _pathVariable)
            ?? throw new FileNotFoundException($"\"{info.FileName}\" is not a program on PATH");
        using var process = Process.Start(info);
    }
}
