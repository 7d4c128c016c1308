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

    /// <summary>
    /// Once the window library has started: null when its window is on a screen; else one line
    /// naming the display that did not answer. With DISPLAY naming no running X server, SDL
    /// quietly picks its off-screen driver and the game would play to nobody.
    /// </summary>
    public static string? Unseen(string? driver = null, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (!string.IsNullOrEmpty(environment("SDL_VIDEODRIVER"))) return null;
        driver ??= Sdl.VideoDriver();
        if (driver is not ("offscreen" or "dummy")) return null;
        string? x = environment("DISPLAY"), wayland = environment("WAYLAND_DISPLAY");
        var named = string.Join(" or ", new[] { string.IsNullOrEmpty(x) ? null : $"DISPLAY={x}", string.IsNullOrEmpty(wayland) ? null : $"WAYLAND_DISPLAY={wayland}" }.OfType<string>());
        return $"Pizza Pals cannot show its window: no display answers to {named}. "
            + "Check that the desktop session (or Xvfb) is running and that the variable names it, or start the game under xvfb-run -a";
    }
}
