namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Whether a window can open at all. Without a display the window library quietly falls
/// back to drawing nowhere, and the game would run unseen at full speed; it is better to
/// stop at once and say how to run it.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Null when a window can open; else one line saying what is missing and what to do.</summary>
    public static string? Missing(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        // Someone who names a video driver (tests, kiosks) knows what they are doing.
        if (!string.IsNullOrEmpty(environment("SDL_VIDEODRIVER"))) return null;
        if (!string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return null;
        return "Pizza Pals needs a screen to open its window, and there is none (DISPLAY and WAYLAND_DISPLAY are not set). "
            + "Start it from a desktop session, or on a machine without a monitor under a virtual screen: xvfb-run -a dotnet run --project src/App";
    }
}
