using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A sprite-shaped stencil. Where its sprite's alpha is above <see cref="AlphaCutoff"/>,
/// renderers that are visible inside masks show and renderers visible outside masks are
/// hidden. Every mask in force applies to every such renderer, unless the mask has a
/// sorting range: then only to renderers whose sorting order lies in it.
/// </summary>
public sealed class SpriteMask : Component, IBoundsSource
{
    public Sprite? Sprite { get; set; }
    public float AlphaCutoff { get; set; } = 0.2f;

    /// <summary>When set, the mask touches only sorting orders from <see cref="BackSortingOrder"/> to <see cref="FrontSortingOrder"/>, both included.</summary>
    public bool UseSortingRange { get; set; }
    public int BackSortingOrder { get; set; }
    public int FrontSortingOrder { get; set; }

    public Vector2 LocalSize => Sprite?.WorldSize ?? Vector2.Zero;

    public (Vector2 Min, Vector2 Max) LocalRect =>
        SpriteGeometry.LocalRect(LocalSize, Sprite?.Pivot ?? new Vector2(0.5f, 0.5f), false, false);

    public Bounds Bounds => SpriteGeometry.WorldBounds(Transform, LocalRect);

    public bool AppliesTo(int sortingOrder) =>
        !UseSortingRange || (sortingOrder >= BackSortingOrder && sortingOrder <= FrontSortingOrder);

    /// <summary>True when this mask shapes what the renderer shows.</summary>
    public bool AppliesTo(IRenderable renderer) =>
        renderer.MaskInteraction != MaskInteraction.None && AppliesTo(renderer.SortingOrder);

    protected override void OnEnable() => RenderWorld.Of(GameObject.Engine).Masks.Add(this);
    protected override void OnDisable() => RenderWorld.Of(GameObject.Engine).Masks.Remove(this);
}
