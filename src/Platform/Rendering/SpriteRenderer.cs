using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A picture on an object: sprite, tint with alpha, sorting order, flips and how it meets
/// sprite masks. The host draws the sprite's local rectangle through the object's
/// LocalToWorld matrix, flipping the picture where asked.
/// </summary>
public sealed class SpriteRenderer : Component, IRenderable, IColorTarget, IBoundsSource
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>Stretches the picture to this size in the object's units; null keeps the sprite's own size.</summary>
    public Vector2? DrawSize { get; set; }

    /// <summary>The sprites this renderer can switch between by name (<see cref="SetSprite"/>).</summary>
    public SpriteCollection? Collection { get; set; }

    public Vector2 LocalSize => Sprite == null ? Vector2.Zero : DrawSize ?? Sprite.WorldSize;

    /// <summary>The drawn rectangle in the object's own space (pivot and flips applied).</summary>
    public (Vector2 Min, Vector2 Max) LocalRect =>
        SpriteGeometry.LocalRect(LocalSize, Sprite?.Pivot ?? new Vector2(0.5f, 0.5f), FlipX, FlipY);

    public Bounds Bounds => SpriteGeometry.WorldBounds(Transform, LocalRect);

    public bool HasContent => Sprite != null;

    /// <summary>The shine sweeping over this sprite, if the object has one running.</summary>
    public ShineEffect? Shine => GameObject.GetComponent<ShineEffect>() is { IsActiveAndEnabled: true } s ? s : null;

    /// <summary>Shows the sprite of that name from <see cref="Collection"/>; an unknown name is logged and changes nothing.</summary>
    public bool SetSprite(string name)
    {
        if (Collection == null)
        {
            Log.Warning($"sprite \"{name}\" asked of \"{Name}\", which has no sprite collection");
            return false;
        }
        if (!Collection.TryGet(name, out var sprite))
        {
            Log.Warning($"sprite \"{name}\" is not in the collection \"{Collection.Name}\" of \"{Name}\"");
            return false;
        }
        Sprite = sprite;
        return true;
    }

    protected override void OnEnable() => RenderWorld.Of(GameObject.Engine).Renderers.Add(this);
    protected override void OnDisable() => RenderWorld.Of(GameObject.Engine).Renderers.Remove(this);
}
