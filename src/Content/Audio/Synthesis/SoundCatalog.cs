/*
 * Stores each sound as settings plus a delegate, so registering one synthesises nothing. Render
 * runs the delegate on a new buffer and masters the result, repeating that work on each call.
 * Lookup goes by exact, case-sensitive name.
 */
namespace PizzaPals.Content.Audio;

/// <summary>How to make one sound: its length, whether it loops, its loudness and the code that writes it.</summary>
internal sealed record SoundRecipe(string Name, int Samples, bool Loops, float Peak, float Drive, Action<SampleBuffer> Make)
{
    public float Seconds => Samples / (float)SampleBuffer.Rate;

    public float[] Render()
    {
        var buffer = new SampleBuffer(Samples, Loops);
        Make(buffer);
        // Has to follow Make, because the gain comes from the loudest sample written: with peak
        // 0.5 and drive 2 that sample reaches 1.0, then the limiter holds it to 0.5.
        return Mastering.Finish(buffer, Peak, Drive);
    }
}

/// <summary>The recipes by name; the sound files add theirs here.</summary>
internal sealed class SoundCatalog
{
    private readonly Dictionary<string, SoundRecipe> _recipes = new(StringComparer.Ordinal);
    private readonly List<string> _order = new();

    public IReadOnlyList<string> Names => _order;

    public void OneShot(string name, double seconds, float peak, Action<SampleBuffer> make, float drive = 1f) =>
        Add(new SoundRecipe(name, SampleBuffer.ToSamples(seconds), false, peak, drive, make));

    public void Loop(string name, double seconds, float peak, Action<SampleBuffer> make, float drive = 1f) =>
        Add(new SoundRecipe(name, SampleBuffer.ToSamples(seconds), true, peak, drive, make));

    public bool TryGet(string name, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out SoundRecipe recipe) => _recipes.TryGetValue(name, out recipe);

    private void Add(SoundRecipe recipe)
    {
        // A duplicate throws before the list changes, so both collections hold the same names.
        if (!_recipes.TryAdd(recipe.Name, recipe)) throw new InvalidOperationException($"two sounds are named \"{recipe.Name}\"");
        _order.Add(recipe.Name);
    }
}
