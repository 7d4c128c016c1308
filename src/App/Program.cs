using System.Diagnostics;
using PizzaPals.Content;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.App;

internal static class Program
{
    private static int Main(string[] args)
    {
        var line = CommandLine.Parse(args);
        if (line.Help)
        {
            Console.Out.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (line.Error != null)
        {
            Console.Error.WriteLine(line.Error);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }

        using var log = new LogFile(UserFolders.State);
        Log.Info($"Pizza Pals starting (log {log.FilePath ?? "on stderr only"})");
        try
        {
            if (line.ContactSheet != null) return WriteContactSheet(line.ContactSheet, line.ContactSheetFolder);
            if (line.SoundCheck) return SoundCheck.Run();
            return RunGame(line.Options, line.Autoplay, line.ExitAtEnd);
        }
        catch (SettingsException e)
        {
            Log.Error($"Pizza Pals cannot use its settings: {e.Message}");
            return 2;
        }
        catch (FileNotFoundException e)
        {
            // Something the machine must provide (a font, the art folder): say what, not where in the code.
            Log.Error($"Pizza Pals cannot run: {e.Message}");
            return 1;
        }
        catch (Exception e)
        {
            Log.Error($"Pizza Pals stopped: {e}");
            return 1;
        }
    }

    private static int RunGame(HostOptions options, string? autoplay, bool exitAtEnd)
    {
        Action<PizzaPals.Content.Autoplay.VirtualPlayer>? walkthrough = null;
        if (autoplay != null)
        {
            walkthrough = PizzaPals.Content.Autoplay.Lines.Get(autoplay);
            if (walkthrough == null)
            {
                Log.Error($"there is no autoplay line \"{autoplay}\"; lines: {string.Join(", ", PizzaPals.Content.Autoplay.Lines.Names)}");
                return 2;
            }
            options.FixedStep = true; // the script counts frames of 1/60 s
        }
        if (options.ScreenshotFolder != null && OutputFolder.Problem(options.ScreenshotFolder, "screenshot folder") is { } shots)
        {
            Log.Error($"Pizza Pals cannot save screenshots: {shots}");
            return 2;
        }
        var registry = GameSetup.BuildRegistry();
        string? start = options.Scene ?? GameSetup.FirstScene(registry);
        var entry = start == null ? null : registry.Get(start);
        if (start == null || entry?.Build == null)
        {
            Log.Error($"there is no scene \"{start}\" to start in; scenes: {string.Join(", ", registry.Entries.Where(e => e.Build != null).Select(e => e.Name))}");
            return 2;
        }

        // A scripted run keeps its settings in memory unless told where, so a demo never
        // moves a child's own counters.
        var settings = options.SettingsFile != null ? new SettingsStore(options.SettingsFile)
            : walkthrough != null ? new SettingsStore() : SettingsStore.OpenDefault();
        if (DisplayCheck.Missing() is { } noDisplay)
        {
            Log.Error(noDisplay);
            return 1;
        }

        options.ArtRoot ??= Art.Root;
        // Every picture is checked while the window opens; a missing one stops the game before any scene is half built.
        var artCheck = Task.Run(() => Art.Broken());
        var engine = new Engine(registry) { Settings = settings };
        GameSetup.ConfigureServices(engine);
        // A demo leaves no pictures behind unless it is told where they go.
        engine.App.Album = new PictureAlbum(options.AlbumFolder ?? (walkthrough != null ? null : Path.Combine(UserFolders.Data, "album")));
        // A child playing on the desktop sees no ads unless someone turns the simulation on.
        AdsSimulation.Install(engine).Enabled = GameSetup.AdsWanted(options.Ads, engine.Settings);

        // The icon is drawn beside the window's opening and set after the first frame.
        using var host = new DesktopHost(engine, options) { IconSoon = Task.Run(LoadIcon) };
        if (DisplayCheck.Unseen() is { } unseen)
        {
            Log.Error(unseen);
            return 1;
        }
        AutoplayScript? script = null;
        int exitCode = 0;
        host.Starting += _ =>
        {
            var broken = artCheck.Result;
            if (broken.Count > 0)
            {
                Log.Error(ArtProblem.Line(Art.Root, broken, Art.Manifest().Count));
                exitCode = 1;
                host.Exit();
                return;
            }
            // The art on the graphics card, counted at each visit of the selection: a long play must not pile it up.
            engine.SceneLoaded += scene =>
            {
                if (scene.Name == PizzaPals.Content.Autoplay.WholeGame.Selection) Log.Info($"textures held at the selection: {host.Renderer.Textures.Count}");
            };
            engine.Boot(start);
            if (walkthrough != null && autoplay != null) host.Script = script = new AutoplayScript(engine, autoplay, walkthrough, host.AskScreenshot) { QuitAtEnd = exitAtEnd };
        };
        host.Run();
        host.FrameReport?.Write();
        script?.Dispose();
        // The album's last picture may still be on its way to the disk.
        if (host.Renderer?.LastAlbumShot is { } shot && !shot.Wait(TimeSpan.FromSeconds(5))) Log.Warning("album: the last picture was still being written at exit");
        Log.Info("Pizza Pals closed");
        if (host.ScreenshotsFailed > 0)
        {
            Log.Error($"{host.ScreenshotsFailed} screenshot{(host.ScreenshotsFailed == 1 ? "" : "s")} could not be saved in {options.ScreenshotFolder}");
            if (exitCode == 0) exitCode = 1;
        }
        if (!exitAtEnd || exitCode != 0) return exitCode;
        // The outcome of the line is the last thing said, for whoever ran it.
        if (script?.Outcome is { } failure)
        {
            Log.Error(failure);
            return 3;
        }
        Log.Info($"autoplay \"{autoplay}\" reached its end");
        return 0;
    }

    private static RgbaImage? LoadIcon()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "icon.svg");
        try
        {
            var image = SvgRasterizer.Rasterize(File.ReadAllBytes(file), "icon.svg", 64, 64);
            Unpremultiply(image);
            return image;
        }
        catch (Exception e) when (e is IOException or ArtException)
        {
            Log.Warning($"no window icon: {e.Message}");
            return null;
        }
    }

    // The window system wants straight alpha.
    private static void Unpremultiply(RgbaImage image)
    {
        var p = image.Pixels;
        for (int i = 0; i < p.Length; i += 4)
        {
            int a = p[i + 3];
            // Zero alpha would divide by zero, and full alpha leaves the colours unchanged.
            if (a == 0 || a == 255) continue;
            // With alpha 128, a stored 64 becomes 64 * 255 / 128 = 127. A colour above its alpha,
            // say 130, would give 258 and wrap to 2 in the cast without the cap.
            for (int c = 0; c < 3; c++) p[i + c] = (byte)Math.Min(255, p[i + c] * 255 / a);
        }
    }

    private static int WriteContactSheet(string file, string? folder)
    {
        var watch = Stopwatch.StartNew();
        if (OutputFolder.Problem(Path.GetDirectoryName(Path.GetFullPath(file)) ?? Path.GetFullPath(file), "contact sheet's folder") is { } problem)
        {
            Log.Error($"Pizza Pals cannot write the contact sheet: {problem}");
            return 2;
        }
        var paths = Art.All().Where(p => folder == null || p.StartsWith(folder + "/", StringComparison.Ordinal)).Select(p => p + ".svg").ToList();
        if (paths.Count == 0)
        {
            var folders = Art.All().Where(p => p.Contains('/')).Select(p => p[..p.IndexOf('/')]).Distinct();
            Log.Error(folder == null ? $"no art files in {Art.Root}"
                : $"no art files under \"{folder}\" in {Art.Root}; its folders are: {string.Join(", ", folders)}");
            return 2;
        }
        var loader = new ArtLoader(Art.Root, new ArtDiskCache(Path.Combine(UserFolders.Cache, "art")));
        int broken;
        try { broken = ContactSheet.Write(loader, paths, FontLocator.Find(), file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Pizza Pals cannot write the contact sheet {file}: {e.Message}");
            return 2;
        }
        Log.Info($"contact sheet {file} written in {watch.ElapsedMilliseconds} ms{(broken > 0 ? $"; {broken} art files are broken" : "")}");
        return broken > 0 ? 1 : 0;
    }
}
