/*
 * Turns the program's arguments into one object that Main reads before anything else starts. Parse
 * walks the words once from left to right, and its local helpers share the loop index, so an
 * option that takes values moves the walk past them. Settings for the host go into Options, while
 * choices Main itself acts on stay in the other properties. A bad word raises a FormatException
 * inside Parse, which ends the walk and becomes Error; Main then prints it with Usage and exits
 * with code 2.
 */
using System.Globalization;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.App;

/// <summary>What the command line asked for; <see cref="Error"/> is set when it made no sense.</summary>
internal sealed class CommandLine
{
    public const string Usage =
        """
        Usage: PizzaPals [options]
          --scene NAME           start in this scene (default: the main menu)
          --frames N             quit after N frames
          --screenshot DIR       save a PNG a second after each scene starts, and one at the end of --frames
          --screenshot-every S   with --screenshot: one more PNG every S seconds in each scene
          --mute                 no sound
          --windowed W H         open the window at W x H pixels
          --ads                  show the simulated ads (off by default)
          --autoplay LINE        the scripted player plays LINE in the window (all, classic, menu, ...)
          --exit                 with --autoplay: quit when the line ends (exit code 0 when it reached its end)
          --no-ads               no simulated ads, whatever the settings say
          --speed N              run the game clock N times faster
          --settings FILE        keep the settings in FILE
          --album DIR            keep the album's pictures in DIR (with --autoplay, pictures are kept only then)
          --contact-sheet FILE [FOLDER]  draw every art file (or those under FOLDER) on one PNG sheet with its name, then quit
          --fixed-step           every frame is 1/60 s of game time (repeatable runs and tests)
          --sound-check          play a short test sequence without a window, then quit
          --frame-report FILE    at the end, write each scene's frame count and median, p99 and max frame time (ms) to FILE
          --help                 this text
        """;

    public HostOptions Options { get; } = new();
    /// <summary>
    /// Main tests this before SoundCheck and before starting the game, so a contact sheet wins when
    /// several are asked for.
    /// </summary>
    public string? ContactSheet { get; private set; }

    /// <summary>With <see cref="ContactSheet"/>: only the art under this folder (e.g. "jelly-cutting"), or null for all.</summary>
    public string? ContactSheetFolder { get; private set; }

    /// <summary>A line for the scripted player to play in the window, or null.</summary>
    public string? Autoplay { get; private set; }
    /// <summary>Quit when the autoplay line ends, its outcome as the exit code.</summary>
    public bool ExitAtEnd { get; private set; }
    public bool SoundCheck { get; private set; }
    public bool Help { get; private set; }
    public string? Error { get; private set; }

    /// <summary>
    /// A repeated option overwrites its earlier value. Callers must check Error before using the
    /// rest, because options read before the bad word stay set.
    /// </summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var line = new CommandLine();
        try
        {
            for (int i = 0; i < args.Count; i++)
            {
                string arg = args[i];
                // Raising i here makes the loop's own i++ land on the word after the value. The
                // value is taken whatever it looks like, even with leading dashes.
                string Next() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{arg} needs a value");
                // A blank name is refused here because RunGame only tests these paths for null, so
                // a blank would count as a given path.
                string Named(string what) => Next() is { } v && !string.IsNullOrWhiteSpace(v) ? v : throw new FormatException($"{arg} needs a {what}, not an empty one");
                switch (arg)
                {
                    case "--scene": line.Options.Scene = Next(); break;
                    case "--frames": line.Options.Frames = Count(arg, Next(), min: 1); break;
                    case "--screenshot": line.Options.ScreenshotFolder = Next(); break;
                    case "--screenshot-every": line.Options.ScreenshotEvery = Count(arg, Next(), min: 1); break;
                    case "--mute": line.Options.Mute = true; break;
                    case "--windowed":
                        // The width is read first, since declarators run left to right and each
                        // Next() takes one more word: "--windowed 800 600" gives w = 800, h = 600.
                        int w = Count(arg, Next(), min: 64, max: MaxWindowSide), h = Count(arg, Next(), min: 64, max: MaxWindowSide);
                        line.Options.Windowed = (w, h);
                        break;
                    case "--ads": line.Options.Ads = true; break;
                    case "--autoplay": line.Autoplay = Next(); break;
                    case "--exit": line.ExitAtEnd = true; break;
                    case "--no-ads": line.Options.Ads = false; break;
                    case "--speed":
                        var text = Next();
                        // Writing !(speed > 0) also refuses NaN, which "speed <= 0" would let
                        // through; infinity fails the upper bound. The invariant culture keeps
                        // "1.5" meaning one and a half on every machine.
                        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var speed) || !(speed > 0) || speed > 100)
                            throw new FormatException($"--speed wants a number above 0 and at most 100, not \"{text}\"");
                        line.Options.Speed = speed;
                        break;
                    case "--settings": line.Options.SettingsFile = Named("file name"); break;
                    case "--contact-sheet":
                        line.ContactSheet = Next();
                        // The folder is optional, so a following word starting with "--" is left
                        // for the next turn of the loop. Slashes are trimmed because
                        // WriteContactSheet adds its own: "/jelly-cutting/" becomes
                        // "jelly-cutting".
                        if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) line.ContactSheetFolder = args[++i].Trim('/');
                        break;
                    case "--album": line.Options.AlbumFolder = Named("folder name"); break;
                    case "--fixed-step": line.Options.FixedStep = true; break;
                    case "--sound-check": line.SoundCheck = true; break;
                    case "--frame-report": line.Options.FrameReportFile = Named("file name"); break;
                    case "--help" or "-h": line.Help = true; break;
                    default: throw new FormatException($"unknown option \"{arg}\"");
                }
            }
            // Tested after the loop so that --exit may come before --autoplay.
            if (line.ExitAtEnd && line.Autoplay == null) throw new FormatException("--exit quits when an autoplay line ends: it needs --autoplay LINE");
        }
        catch (FormatException e)
        {
            line.Error = e.Message;
        }
        return line;
    }

    /// <summary>No screen is wider than this; bigger windows crash some drivers outright.</summary>
    public const int MaxWindowSide = 16384;

    private static int Count(string flag, string text, int min, int max = int.MaxValue)
    {
        // NumberStyles.None accepts digits only, so "-5", "+5" and " 5" fail, as does
        // "3000000000", which overflows an int; all get the same message as a number out of range.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < min || n > max)
            throw new FormatException(max == int.MaxValue
                ? $"{flag} wants a whole number of at least {min}, not \"{text}\""
                : $"{flag} wants a whole number from {min} to {max}, not \"{text}\"");
        return n;
    }
}
