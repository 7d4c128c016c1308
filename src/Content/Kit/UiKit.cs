using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// Screen-space pieces: a canvas and images, texts and buttons on it, in reference pixels
/// (720 x 1080). With a null builder they are made at once in the running scene (a popup
/// that appears in play).
/// </summary>
public static class UiKit
{
    private static GameObject Make(SceneBuilder? b, string name, Transform? parent = null)
    {
        if (b != null) return b.Object(name, parent);
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        return go;
    }

    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Canvas Canvas(this SceneBuilder? b, string name = "Canvas", int order = 0)
    {
        var go = Make(b, name);
        go.AddComponent<UiRect>();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        return canvas;
    }

    /// <summary>An image pinned at an anchor of its parent, its size the art's own unless given.</summary>
    public static Image Image(this SceneBuilder? b, string name, string? art, Transform parent, Vector2 position,
        Vector2? anchor = null, Vector2? size = null)
    {
        var go = Make(b, name, parent);
        var sprite = art == null ? null : Art.Get(art);
        go.AddComponent<UiRect>().Place(anchor ?? Centre, position, size ?? sprite?.PixelSize ?? new Vector2(100, 100));
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    /// <summary>An empty element that fills its parent, to show or hide a few pieces together.</summary>
    public static Transform Group(this SceneBuilder? b, string name, Transform parent)
    {
        var go = Make(b, name, parent);
        go.AddComponent<UiRect>().Stretch();
        return go.Transform;
    }

    /// <summary>An image that fills its parent.</summary>
    public static Image FullImage(this SceneBuilder? b, string name, string art, Transform parent)
    {
        var go = Make(b, name, parent);
        go.AddComponent<UiRect>().Stretch();
        var image = go.AddComponent<Image>();
        image.Sprite = art == null ? null : Art.Get(art);
        return image;
    }

    public static Text Label(this SceneBuilder? b, string name, string value, Transform parent, Vector2 position, float fontSize,
        Vector2? size = null)
    {
        var go = Make(b, name, parent);
        go.AddComponent<UiRect>().Place(Centre, position, size ?? new Vector2(400, fontSize * 1.4f));
        var text = go.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = Color.FromHex("#5B3A29");
        return text;
    }

    /// <summary>An image button that sends a message to a target when clicked.</summary>
    public static Button ImageButton(this SceneBuilder? b, string name, string art, Transform parent, Vector2 position,
        GameObject? target, string? message, Vector2? anchor = null)
    {
        var image = b.Image(name, art, parent, position, anchor);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // Without a target the caller wires the button itself.
        if (target != null && message != null) button.OnClick.AddPersistentListener(target, message);
        return button;
    }

    /// <summary>
    /// A window that scrolls up and down: a scroll view <paramref name="name"/> at a place on
    /// <paramref name="parent"/>, clipping a column "Content" that hangs from its top edge, as tall
    /// as the caller makes it (the recipe list, the album's cards).
    /// </summary>
    public static (ScrollView View, UiRect Content) UpDownScroll(this SceneBuilder b, string name, Transform parent, Vector2 position,
        Vector2 size, float contentHeight)
    {
        var viewGo = b.Object(name, parent);
        var viewRect = viewGo.AddComponent<UiRect>().Place(Centre, position, size);
        var view = viewGo.AddComponent<ScrollView>();
        view.Horizontal = false;
        var content = b.Object("Content", viewGo.Transform).AddComponent<UiRect>();
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, contentHeight);
        view.Viewport = viewRect;
        view.Content = content;
        return (view, content);
    }

    /// <summary>
    /// A strip that scrolls sideways: a scroll view <paramref name="name"/> of the given size on
    /// <paramref name="parent"/>, clipping a row that grows with what is put in it (items go under
    /// the returned content, left to right, <paramref name="spacing"/> apart). Picker panels use it.
    /// </summary>
    public static (ScrollView View, Transform Content) SideScroll(this SceneBuilder b, string name, Transform parent, Vector2 size,
        float spacing)
    {
        var viewGo = b.Object(name, parent);
        var viewRect = viewGo.AddComponent<UiRect>().Place(Centre, Vector2.Zero, size);
        var view = viewGo.AddComponent<ScrollView>();
        view.Vertical = false;
        var contentGo = b.Object("Content", viewGo.Transform);
        var content = contentGo.AddComponent<UiRect>();
        content.AnchorMin = new Vector2(0, 0.5f);
        content.AnchorMax = new Vector2(0, 0.5f);
        content.Pivot = new Vector2(0, 0.5f);
        content.SizeDelta = new Vector2(size.X, size.Y - 10);
        var layout = contentGo.AddComponent<LayoutGroup>();
        layout.Axis = LayoutAxis.Horizontal;
        layout.Spacing = spacing;
        layout.Padding = 10;
        layout.FitContent = true;
        view.Viewport = viewRect; // it clips what lies outside it
        view.Content = content;
        return (view, contentGo.Transform);
    }
}
