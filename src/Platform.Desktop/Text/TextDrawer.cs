using FontStashSharp;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Writes text through the quad batch with one TrueType font at any size (sizes are rounded
/// to whole pixels so the glyph atlas does not fill with near-duplicates). An outline is
/// the text drawn around itself in the outline colour first.
/// </summary>
public sealed class TextDrawer : IDisposable
{
    private static readonly XnaVector2[] OutlineDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    private readonly FontSystem _fonts;

    public TextDrawer(string fontFile)
    {
        FontFile = fontFile;
        _fonts = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true });
        _fonts.AddFont(File.ReadAllBytes(fontFile));
    }

    public string FontFile { get; }

    public SpriteFontBase Font(float pixels) => _fonts.GetFont(Math.Clamp(MathF.Round(pixels), 4, 400));

    public XnaVector2 Measure(string text, float pixels) => Font(pixels).MeasureString(text);

    /// <summary>Text with its top-left at a back-buffer pixel (y down).</summary>
    public void Draw(QuadBatch batch, string text, XnaVector2 topLeft, float pixels, Color color,
        float rotationRadians = 0, XnaVector2 origin = default, Color? outline = null, float outlineWidth = 0)
    {
        if (string.IsNullOrEmpty(text)) return;
        var font = Font(pixels);
        if (outline is Color o && outlineWidth > 0)
        {
            var oc = Colors.Premultiplied(o, color.A);
            foreach (var d in OutlineDirections)
                font.DrawText(batch, text, topLeft + d * outlineWidth, oc, rotationRadians, origin);
        }
        font.DrawText(batch, text, topLeft, Colors.Premultiplied(color), rotationRadians, origin);
    }

    public void Dispose() => _fonts.Dispose();
}
