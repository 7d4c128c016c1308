using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A screen-space layer over the game. Its elements are laid out in reference pixels
/// (720 x 1080) and scaled with the letterboxed game area, so a button keeps its place
/// and size on any window. Canvases with a higher sorting order draw on top; equal
/// orders draw in the order the canvases were made. A canvas inside another canvas
/// is only a group of its parent's elements (its own sorting order is not used).
/// </summary>
[Requires(typeof(UiRect))]
public sealed class Canvas : Component
{
    public const float ReferenceWidth = ScreenInfo.ReferenceWidth;
    public const float ReferenceHeight = ScreenInfo.ReferenceHeight;

    public int SortingOrder { get; set; }

    private ScreenInfo Screen => GameObject.Engine.Screen;

    /// <summary>The area the canvas covers: the game area inside the window.</summary>
    public ScreenRect ScreenRect
    {
        get
        {
            var v = Screen.Viewport;
            return new ScreenRect(v.X, v.Y, v.W, v.H);
        }
    }

    /// <summary>Window pixels per reference pixel (the canvas matches the game area's height).</summary>
    public float ScaleFactor => Screen.Scale;

    /// <summary>The canvas size in reference pixels: 1080 high, as wide as the game area allows.</summary>
    public Vector2 ReferenceSize => ScreenRect.Size / ScaleFactor;

    public Vector2 ScreenToReference(Vector2 screenPoint) => (screenPoint - ScreenRect.Min) / ScaleFactor;

    public Vector2 ReferenceToScreen(Vector2 referencePoint) => ScreenRect.Min + referencePoint * ScaleFactor;

    /// <summary>True when no enabled canvas sits above this one (only such canvases are drawn as layers).</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { Enabled: true }) return false;
            return true;
        }
    }

    protected override void OnEnable() => GameObject.Engine.UI.AddCanvas(this);
    protected override void OnDisable() => GameObject.Engine.UI.RemoveCanvas(this);
}
