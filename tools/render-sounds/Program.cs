using System.Diagnostics;
using PizzaPals.Tools.RenderSounds;
using PizzaPals.Content.Audio;

// render-sounds [OUTPUT-FOLDER] [--png] [NAME...]
// Writes each sound as 16-bit mono WAV (default folder: the temp folder, so no WAV ends
// up in the work tree), prints peak, RMS and render time, and with --png asks sox, when
// it is installed, for a frequency-over-time picture of each file.
var folder = Path.Combine(Path.GetTempPath(), "pizzapals-sounds");
var pictures = false;
var names = new List<string>();
foreach (var arg in args)
{
    if (arg == "--png") pictures = true;
    else if (arg.Contains('/') || arg.Contains(Path.DirectorySeparatorChar)) folder = Path.GetFullPath(arg);
    else names.Add(arg);
}
if (names.Count == 0) names.AddRange(SoundLibrary.Names);
Directory.CreateDirectory(folder);

var failed = 0;
Console.WriteLine($"{"sound",-15} {"seconds",8} {"peak",6} {"rms",6} {"ms",7}  loop");
foreach (var name in names)
{
    var clip = SoundLibrary.Get(name);
    if (clip == null) { Console.Error.WriteLine($"no sound named \"{name}\""); failed++; continue; }
    var watch = Stopwatch.StartNew();
    var samples = clip.Samples;
    var ms = watch.Elapsed.TotalMilliseconds;

    var peak = 0.0;
    var energy = 0.0;
    foreach (var s in samples) { peak = Math.Max(peak, Math.Abs(s)); energy += s * s; }
    var rms = Math.Sqrt(energy / Math.Max(1, samples.Length));
    Console.WriteLine($"{name,-15} {clip.Length,8:F3} {peak,6:F3} {rms,6:F3} {ms,7:F1}  {(SoundLibrary.IsLoop(name) ? "yes" : "")}");

    // Names come from the library, never from the command line, so they are safe as file names.
    var wav = Path.Combine(folder, name + ".wav");
    Wav.Write(wav, samples, clip.SampleRate);
    if (pictures) Picture(wav, Path.ChangeExtension(wav, ".png"));
}
Console.WriteLine($"written to {folder}");
return failed == 0 ? 0 : 1;

static void Picture(string wav, string png)
{
    try
    {
        var start = new ProcessStartInfo("sox") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in new[] { wav, "-n", "spectrogram", "-x", "1200", "-y", "400", "-z", "90", "-o", png })
            start.ArgumentList.Add(a);
        using var sox = Process.Start(start);
        sox.WaitForExit();
        if (sox.ExitCode != 0) Console.Error.WriteLine($"sox failed for {wav}: {sox.StandardError.ReadToEnd()}");
    }
    catch (System.ComponentModel.Win32Exception)
    {
        Console.Error.WriteLine("sox is not installed; no pictures");
    }
}
