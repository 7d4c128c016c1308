namespace PizzaPals.Bench;

/// <summary>The Release build of the game for the benches that run it as a program, and the checks before starting it.</summary>
internal static class ReleaseGame
{
    /// <summary>The program to start, from --app FILE or the Release build beside the sources; null (and a message) when it cannot run.</summary>
    public static string Find(string app)
    {
        app ??= BesideSources();
        if (app == null || !File.Exists(app))
        {
            Console.Error.WriteLine("no Release build of the game: run `dotnet build -c Release src/App` first, or give --app PizzaPals.dll");
            return null;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("no display: run under xvfb-run -a");
            return null;
        }
        return app;
    }

    private static string BesideSources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "App", "bin", "Release", "net10.0", "PizzaPals.dll");
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
