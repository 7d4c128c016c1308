/*
 * Takes one snapshot of the engine's live counts by walking its scenes and audio sources and
 * reading the sizes of its other collections.
 */
namespace PizzaPals.Platform;

public sealed partial class Engine
{
    /// <summary>Counts what the engine holds now (see <see cref="EngineCensus"/>).</summary>
    public EngineCensus Census()
    {
        int objects = 0;
        foreach (var scene in LoadedScenes())
            foreach (var go in scene.AllObjects())
                if (!go.IsDestroyed) objects++;
        int sounds = 0, playing = 0;
        foreach (var source in AllComponents<AudioSource>())
        {
            sounds++;
            if (source.IsPlaying || source.IsScheduled || source.OneShots.Count > 0) playing++;
        }
        // Duplicate names stay in the list because EngineCensus.Above pairs them off one by one:
        // two roots named A against one earlier A report one new.
        var kept = PersistentScene.Roots.Where(r => !r.IsDestroyed).Select(r => r.Name).OrderBy(n => n, StringComparer.Ordinal).ToList();
        return new EngineCensus(objects, _components.Count, Coroutines.Count, Tweens.Count, sounds, playing,
            Physics.Colliders.Count, UI.Canvases.Count, Overlays.Count, Physics.IgnoredLayerPairs, Clock.TimeScale, kept);
    }
}
