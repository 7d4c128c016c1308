/*
 * Turns one frame's visible UI items into quads, triangle meshes and text calls on a shared batch.
 * Draw collects the items, opens the batch and hands each one to DrawImage or DrawText; DrawImage
 * passes radial fills on to DrawRadial. Draw sets _height first and everything that flips y reads
 * it, so the helpers rely on being called from there, with the batch already open.
 */
using Vector2 = System.Numerics.Vector2;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Microsoft.Xna.Framework.Graphics;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Draws the canvases' pictures and texts in the UI's own order, each cut to its clip
/// rectangle with the scissor (scroll views). Rectangles come in screen points (y up) and
/// already hold the pressed look of buttons; they turn about their pivot when their object
/// is turned.
/// </summary>
internal sealed class UiPass
{
    private readonly QuadBatch _batch;
    private readonly TextureStore _textures;
    private readonly TextDrawer _text;
    private readonly MeshBuilder _mesh = new();
    private readonly List<UiDrawItem> _items = new();
    /// <summary>
    /// The clip of the batch now open. Draw compares each item's clip with it, so neighbours with
    /// the same clip share one batch.
    /// </summary>
    private Rectangle _scissor;
    private int _height;

    public UiPass(QuadBatch batch, TextureStore textures, TextDrawer text)
    {
        _batch = batch;
        _textures = textures;
        _text = text;
    }

    /// <summary>
    /// Counts items whose clip was not empty, even when DrawImage or DrawText then found nothing to
    /// draw.
    /// </summary>
    public int Drawn { get; private set; }

    public void Draw(Engine engine, Rectangle gameArea, float viewportScale)
    {
        Drawn = 0;
        _height = _batch.GraphicsDevice.PresentationParameters.BackBufferHeight;
        engine.UI.CollectVisible(_items);
        if (_items.Count == 0) return;
        _scissor = gameArea;
        _batch.GraphicsDevice.ScissorRectangle = gameArea;
        _batch.Begin(BlendState.AlphaBlend, DepthStencilState.None, RenderStates.Scissored);
        foreach (var item in _items)
        {
            var clip = Intersect(ToPixels(item.Clip), gameArea);
            if (clip.Width <= 0 || clip.Height <= 0) continue;
            // The scissor is device state, so the batch ends before the rectangle changes and
            // begins again after; otherwise items handed over under the old clip could be cut by
            // the new one.
            if (clip != _scissor)
            {
                _batch.End();
                _scissor = clip;
                _batch.GraphicsDevice.ScissorRectangle = clip;
                _batch.Begin(BlendState.AlphaBlend, DepthStencilState.None, RenderStates.Scissored);
            }
            switch (item.Graphic)
            {
                case Image image: DrawImage(image, item, viewportScale); break;
                case Text text: DrawText(text, item); break;
            }
            Drawn++;
        }
        _batch.End();
        _batch.GraphicsDevice.ScissorRectangle = gameArea;
        _items.Clear();
    }

    private Rectangle ToPixels(ScreenRect r)
    {
        // Rounds outward so a partly covered pixel stays inside the clip. X 10.4 to Right 20.2
        // becomes 10 to 21, width 11; with _height 720, Top 100.5 and Y 50.5 become rows 619 to
        // 670.
        int x0 = (int)MathF.Floor(r.X), x1 = (int)MathF.Ceiling(r.Right);
        int top = (int)MathF.Floor(_height - r.Top), bottom = (int)MathF.Ceiling(_height - r.Y);
        return new Rectangle(x0, top, x1 - x0, bottom - top);
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b) => Rectangle.Intersect(a, b);

    // A screen point (y up) turned about the item's pivot, as a back-buffer pixel.
    private XnaVector2 Pixel(Vector2 p, in UiDrawItem item)
    {
        if (item.RotationDegrees != 0)
        {
            float a = item.RotationDegrees * MathF.PI / 180f;
            var d = p - item.Pivot;
            // Turns while y still runs up, so positive degrees go counter-clockwise. With pivot
            // (100, 100) and 90 degrees, (110, 100) becomes (100, 110), which is row 610 when
            // _height is 720.
            p = item.Pivot + new Vector2(d.X * MathF.Cos(a) - d.Y * MathF.Sin(a), d.X * MathF.Sin(a) + d.Y * MathF.Cos(a));
        }
        return new XnaVector2(p.X, _height - p.Y);
    }

    private void DrawImage(Image image, in UiDrawItem item, float viewportScale)
    {
        var found = image.Sprite != null ? _textures.Get(image.Sprite, viewportScale) : ArtTexture.Whole(_batch.White);
        if (found is not { } texture) return;
        var color = Colors.Premultiplied(image.DrawColor);
        var picture = image.PictureRect(item.Rect);
        if (image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(image, texture, picture, item);
            return;
        }
        var (rect, uvMin, uvMax) = image.FilledPart(picture);
        if (rect.IsEmpty) return;
        // Fill fractions run from the sprite's bottom-left; texture rows run from its top.
        float u0 = texture.U(uvMin.X), u1 = texture.U(uvMax.X), v0 = texture.V(1 - uvMax.Y), v1 = texture.V(1 - uvMin.Y);
        _batch.Quad(texture.Texture,
            Pixel(new Vector2(rect.X, rect.Top), item), Pixel(new Vector2(rect.Right, rect.Top), item),
            Pixel(new Vector2(rect.X, rect.Y), item), Pixel(new Vector2(rect.Right, rect.Y), item),
            color, u0, v0, u1, v1);
    }

    /// <summary>A pie of the picture from the fill's start angle through its sweep, edges on the picture's border.</summary>
    private void DrawRadial(Image image, ArtTexture texture, ScreenRect picture, in UiDrawItem item)
    {
        float sweep = image.RadialSweepDegrees;
        // An empty picture must leave here, since AddUiVertex divides by its width and height.
        if (MathF.Abs(sweep) < 0.01f || picture.IsEmpty) return;
        _mesh.Clear();
        _mesh.Alpha = 1f;
        var centre = picture.Center;
        int c = AddUiVertex(centre, picture, texture, image.DrawColor, item);
        // At most 4 degrees a step and at least 2 steps: a sweep of 90 or -90 gives 22.5, rounded
        // up to 23 steps and 24 edge vertices.
        int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) / 4f));
        int previous = -1;
        for (int s = 0; s <= steps; s++)
        {
            float angle = (image.RadialStartDegrees + sweep * s / steps) * MathF.PI / 180f;
            var edge = OnBorder(centre, new Vector2(MathF.Cos(angle), MathF.Sin(angle)), picture);
            int v = AddUiVertex(edge, picture, texture, image.DrawColor, item);
            if (previous >= 0) _mesh.Triangle(c, previous, v);
            previous = v;
        }
        _mesh.DrawTo(_batch, texture.Texture);
    }

    private int AddUiVertex(Vector2 screen, ScreenRect picture, ArtTexture texture, Color color, in UiDrawItem item)
    {
        // Texture coordinates come from the point before it is turned, so the picture turns with
        // its shape. The colour is passed on as it is because Vertex premultiplies it.
        var uv = new Vector2(texture.U((screen.X - picture.X) / picture.Width), texture.V(1 - (screen.Y - picture.Y) / picture.Height));
        var p = Pixel(screen, item);
        return _mesh.Vertex(new Vector2(p.X, p.Y), color, uv);
    }

    // Where a ray from the centre leaves the rectangle.
    private static Vector2 OnBorder(Vector2 centre, Vector2 direction, ScreenRect r)
    {
        float hx = r.Width / 2f, hy = r.Height / 2f;
        // A ray almost parallel to an axis gets MaxValue, so the other side decides. In a 200 by
        // 100 rectangle at 45 degrees, tx is 141.4 and ty 70.7, so the ray leaves 50 right of and
        // 50 above the centre.
        float tx = MathF.Abs(direction.X) > 1e-6f ? hx / MathF.Abs(direction.X) : float.MaxValue;
        float ty = MathF.Abs(direction.Y) > 1e-6f ? hy / MathF.Abs(direction.Y) : float.MaxValue;
        return centre + direction * MathF.Min(tx, ty);
    }

    private void DrawText(Text text, in UiDrawItem item)
    {
        if (string.IsNullOrEmpty(text.Value)) return;
        float pixels = text.FontSize * item.Scale;
        var size = _text.Measure(text.Value, pixels);
        var r = item.Rect;
        // The alignment's number counts row by row from the top left: 5 gives column 2 and row 1,
        // right and middle.
        int column = (int)text.Alignment % 3, row = (int)text.Alignment / 3;
        float x = column switch { 0 => r.X, 1 => r.Center.X - size.X / 2f, _ => r.Right - size.X };
        float topUp = row switch { 0 => r.Top, 1 => r.Center.Y + size.Y / 2f, _ => r.Y + size.Y };
        var topLeft = new XnaVector2(x, _height - topUp);
        // Turning text: FontStashSharp turns about an origin given relative to the position.
        float rotation = -item.RotationDegrees * MathF.PI / 180f;
        var origin = default(XnaVector2);
        if (rotation != 0)
        {
            var pivot = new XnaVector2(item.Pivot.X, _height - item.Pivot.Y);
            // Moving the position to the pivot and the origin by the same amount keeps the
            // unturned place: top-left (80, 40) with pivot (100, 50) gives origin (20, 10).
            origin = pivot - topLeft;
            topLeft = pivot;
        }
        _text.Draw(_batch, text.Value, topLeft, pixels, text.DrawColor, rotation, origin,
            text.Outline ? text.OutlineColor : null, text.OutlineWidth * item.Scale);
    }
}
