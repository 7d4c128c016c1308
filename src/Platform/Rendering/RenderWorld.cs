using System.Runtime.CompilerServices;

namespace PizzaPals.Platform;

/// <summary>
/// The renderers and masks of one engine that are enabled on active objects. Each joins
/// in OnEnable and leaves in OnDisable, so the draw query never walks the scene graph.
/// </summary>
internal sealed class RenderWorld
{
    private static readonly ConditionalWeakTable<Engine, RenderWorld> _worlds = new();

    public readonly HashSet<IRenderable> Renderers = new();
    public readonly HashSet<SpriteMask> Masks = new();

    /// <summary>The sort buffer of the draw query, kept between frames.</summary>
    public RenderQueue.Entry[] Entries = new RenderQueue.Entry[64];

    public static RenderWorld Of(Engine engine) => _worlds.GetValue(engine, static _ => new RenderWorld());
}
