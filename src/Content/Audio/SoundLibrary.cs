using System.Collections.Concurrent;
using PizzaPals.Platform;

namespace PizzaPals.Content.Audio;

/// <summary>
/// Every sound of the game, made by our own little synthesiser, looked up by name
/// ("pop", "praise-3", "bensound-cute"). A clip knows its length at once and makes its
/// samples the first time something plays it, so start-up stays quick. The same name
/// always gives the same clip object and the same samples.
/// </summary>
public static partial class SoundLibrary
{
    public const string Music = "bensound-cute";
    public const string MenuJingle = "Track1";

    private static readonly SoundCatalog _catalog = BuildCatalog();
    private static readonly ConcurrentDictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    /// <summary>Every name the library knows, in a stable order.</summary>
    public static IReadOnlyList<string> Names => _catalog.Names;

    /// <summary>The eight cheerful praise jingles, "praise-1" to "praise-8".</summary>
    public static IReadOnlyList<string> Praise { get; } =
        Enumerable.Range(1, PraiseJingles.Count).Select(PraiseJingles.Name).ToArray();

    public static bool Contains(string? name) => name != null && _catalog.TryGet(name, out _);

    /// <summary>True for the sounds made to repeat without a seam (stirring, sizzle, the music...).</summary>
    public static bool IsLoop(string? name) => name != null && _catalog.TryGet(name, out var recipe) && recipe.Loops;

    /// <summary>
    /// The clip of that name (exact, case-sensitive). An unknown name gives null and a
    /// warning in the log, so a scene with a misspelt sound stays silent rather than broken.
    /// </summary>
    public static AudioClip? Get(string? name)
    {
        if (name != null && _catalog.TryGet(name, out var recipe))
            return _clips.GetOrAdd(name, _ => new AudioClip(recipe.Name, recipe.Seconds, recipe.Render));
        Log.Warning($"The sound library has no sound named \"{name}\"");
        return null;
    }

    /// <summary>
    /// Makes the samples of the named clips (all when null) on a worker thread, so the
    /// first play of the music does not stall a frame.
    /// </summary>
    public static Task WarmUpAsync(IEnumerable<string>? names = null)
    {
        var clips = (names ?? Names).Where(Contains).Select(Get).OfType<AudioClip>().ToArray(); // every name was checked first
        return Task.Run(() => { foreach (var clip in clips) _ = clip.Samples; });
    }

    /// <summary>Fresh samples, made again whatever the clip has cached.</summary>
    internal static float[] Render(string name) =>
        _catalog.TryGet(name, out var recipe) ? recipe.Render() : throw new KeyNotFoundException(name);

    private static SoundCatalog BuildCatalog()
    {
        var catalog = new SoundCatalog();
        InterfaceSounds.Register(catalog);
        KitchenSounds.Register(catalog);
        ApplianceSounds.Register(catalog);
        TableSounds.Register(catalog);
        PraiseJingles.Register(catalog);
        MenuTune.Register(catalog);
        BackgroundTune.Register(catalog);
        // Each recipe line and activity adds its own sounds (SoundLibrary.<Line>.cs).
        AddGummy(catalog);
        AddFruit(catalog);
        AddMexican(catalog);
        AddOrders(catalog);
        AddBox(catalog);
        AddPancakes(catalog);
        return catalog;
    }

    static partial void AddGummy(SoundCatalog catalog);
    static partial void AddFruit(SoundCatalog catalog);
    static partial void AddMexican(SoundCatalog catalog);
    static partial void AddOrders(SoundCatalog catalog);
    static partial void AddBox(SoundCatalog catalog);
    static partial void AddPancakes(SoundCatalog catalog);
}
