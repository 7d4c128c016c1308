namespace PizzaPals.Bench;

/// <summary>The Release build of the game for the benches that run it as a program, and the checks before starting it.</summary>
internal static class ReleaseGame
{
    /// <summary>The program to start, from --app FILE or the Release build beside the sources; null (and a message) when it cannot run.</summary>
    public static string? Find(string? app)
    {
        app ??= BesideSources(Path.Combine("src", "App"), "PizzaPals.dll");
        if (app == null || !File.Exists(app))
        {
            Console.Error.WriteLine("no Release build of the game: run `dotnet build -c Release src/App` first, or give --app PizzaPals.dll (or a published release's PizzaPals)");
            return null;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("no display: run under xvfb-run -a");
            return null;
        }
        return app;
    }

    /// <summary>The bare MonoGame window (bench/BareWindow) to measure against, from --bare FILE or its Release build; null (and a message) when missing.</summary>
    public static string? FindBare(string? bare)
    {
        bare ??= BesideSources(Path.Combine("bench", "BareWindow"), "PizzaPals.BareWindow.dll");
        if (bare != null && File.Exists(bare)) return bare;
        Console.Error.WriteLine("no Release build of the bare window: run `dotnet build -c Release bench/BareWindow` first, or give --bare PizzaPals.BareWindow.dll");
        return null;
    }

    // The Release build of a project above this bench's folder (bin, or the bin.SLOT of a build slot).
    private static string? BesideSources(string project, string file)
    {
        var slot = Environment.GetEnvironmentVariable("PP_BUILD_SLOT");
        foreach (var bin in string.IsNullOrEmpty(slot) ? new[] { "bin" } : new[] { $"bin.{slot}", "bin" })
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, project, bin, "Release", "net10.0", file);
                if (File.Exists(candidate)) return candidate;
            }
        return null;
    }
}
