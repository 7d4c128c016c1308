using System.Diagnostics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// A new scene's pictures on their way to the card. Reading them from the cache (or drawing
/// them) and packing the small ones onto sheets happens on worker threads; only the uploads run
/// on the main thread, a few each frame, so no single frame carries the whole scene's art.
/// </summary>
public sealed class PendingPictures
{
    private readonly TextureStore _store;
    private readonly ICollection<Sprite> _shown;
    private readonly ICollection<Sprite> _others;
    private readonly float _scale;
    private readonly Task<Prepared> _work;
    private int _next;
    private bool _reported;

    internal PendingPictures(TextureStore store, ICollection<Sprite> shown, ICollection<Sprite> others, float scale, Task<Prepared> work)
    {
        _store = store;
        _shown = shown;
        _others = others;
        _scale = scale;
        _work = work;
    }

    /// <summary>True once every picture is on the card.</summary>
    public bool Done { get; private set; }

    /// <summary>Sprites shown that have a picture now (set when done).</summary>
    public int Shown { get; private set; }

    /// <summary>Sprites not shown yet whose art is ready in the disk cache (set when done).</summary>
    public int Ready { get; private set; }

    /// <summary>Pictures rasterised because the cache did not have them (set when done).</summary>
    public int Rasterised { get; private set; }

    /// <summary>
    /// Waits at most the budget for the worker threads, then uploads until the budget is spent
    /// (at least one upload when any is ready); true once everything is on the card.
    /// </summary>
    public bool Advance(TimeSpan budget)
    {
        if (Done) return true;
        var watch = Stopwatch.StartNew();
        if (!_work.Wait(budget)) return false;
        var prepared = _work.Result;
        ReportFailures(prepared);
        do
        {
            if (_next == prepared.Uploads.Count) break;
            _store.Upload(prepared.Uploads[_next++], SizeSteps.RoundUp(_scale));
        } while (watch.Elapsed < budget);
        if (_next < prepared.Uploads.Count) return false;
        Complete(prepared);
        return true;
    }

    /// <summary>Everything now, in this frame (start-up, tests).</summary>
    public void Finish()
    {
        while (!Advance(TimeSpan.FromSeconds(1))) { }
    }

    private void ReportFailures(Prepared prepared)
    {
        if (_reported) return;
        _reported = true;
        foreach (var (path, error) in prepared.Failures) _store.Failed(path, error);
    }

    private void Complete(Prepared prepared)
    {
        Done = true;
        Rasterised = prepared.Rasterised;
        // Anything not made ahead (a sprite whose picture the scene shares at another size) is made here.
        foreach (var sprite in _shown)
            if (_store.Get(sprite, _scale) != null) Shown++;
        foreach (var sprite in _others)
            if (_store.CanDraw(sprite)) Ready++;
    }

    /// <summary>One texture to make: a picture of its own (no places) or a sheet of small ones.</summary>
    internal sealed record Upload(int Width, int Height, byte[] Pixels, List<string> Paths, List<(int X, int Y, int W, int H)>? Places);

    internal sealed record Prepared(List<Upload> Uploads, List<(string Path, ArtException Error)> Failures, int Rasterised);

    // Worker side: read (or draw) every picture on all cores, pack the small ones, warm the rest.
    internal static Prepared Prepare(ArtLoader loader, List<(string Path, int W, int H)> load, List<(string Path, int W, int H)> warm)
    {
        int before = loader.Rasterised;
        var images = new RgbaImage?[load.Count];
        var errors = new ArtException?[load.Count + warm.Count];
        Parallel.For(0, load.Count + warm.Count, i =>
        {
            try
            {
                if (i < load.Count) images[i] = loader.Load(load[i].Path, load[i].W, load[i].H);
                else loader.Warm(warm[i - load.Count].Path, warm[i - load.Count].W, warm[i - load.Count].H);
            }
            catch (ArtException e) { errors[i] = e; }
        });
        var failures = new List<(string, ArtException)>();
        for (int i = 0; i < errors.Length; i++)
            if (errors[i] is { } e) failures.Add((i < load.Count ? load[i].Path : warm[i - load.Count].Path, e));

        var uploads = new List<Upload>();
        var small = new List<(string Path, RgbaImage Image)>();
        for (int i = 0; i < load.Count; i++)
        {
            if (images[i] is not { } image) continue;
            if (SheetLayout.Fits(image.Width, image.Height)) small.Add((load[i].Path, image));
            else uploads.Add(new Upload(image.Width, image.Height, image.Pixels, new() { load[i].Path }, null));
        }
        if (small.Count == 1) uploads.Add(new Upload(small[0].Image.Width, small[0].Image.Height, small[0].Image.Pixels, new() { small[0].Path }, null));
        else if (small.Count > 1) uploads.AddRange(Sheets(small));
        return new Prepared(uploads, failures, loader.Rasterised - before);
    }

    // Small pictures onto as few sheets as hold them, each sheet one upload.
    private static IEnumerable<Upload> Sheets(List<(string Path, RgbaImage Image)> pictures)
    {
        var sizes = new (int W, int H)[pictures.Count];
        for (int i = 0; i < sizes.Length; i++) sizes[i] = (pictures[i].Image.Width, pictures[i].Image.Height);
        var (places, w, heights) = SheetLayout.Pack(sizes);
        for (int s = 0; s < heights.Count; s++)
        {
            int h = heights[s];
            var pixels = new byte[w * h * 4];
            var paths = new List<string>();
            var spots = new List<(int, int, int, int)>();
            for (int i = 0; i < pictures.Count; i++)
            {
                if (places[i].Sheet != s) continue;
                var image = pictures[i].Image;
                SheetLayout.Copy(image, pixels, w, places[i].X, places[i].Y);
                paths.Add(pictures[i].Path);
                spots.Add((places[i].X, places[i].Y, image.Width, image.Height));
            }
            yield return new Upload(w, h, pixels, paths, spots);
        }
    }
}
