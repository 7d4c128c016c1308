using System.Numerics;
using System.Xml;

namespace PizzaPals.Platform;

/// <summary>
/// A picture: an SVG art file drawn at its own pixel size at the reference resolution
/// (108 pixels per world unit), around a pivot (0.5, 0.5 = centre).
/// </summary>
public sealed class Sprite
{
    public const float ReferencePixelsPerUnit = 108f;

    public Sprite(string name, string artPath, Vector2 pixelSize, Vector2? pivot = null)
    {
        Name = name;
        ArtPath = artPath;
        PixelSize = pixelSize;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    /// <summary>The sprite's own name (what sprite switching looks up).</summary>
    public string Name { get; }

    /// <summary>Path of the SVG file relative to the art folder, e.g. "shared/button-next.svg".</summary>
    public string ArtPath { get; }

    public Vector2 PixelSize { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; init; } = ReferencePixelsPerUnit;

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => PixelSize / PixelsPerUnit;

    /// <summary>Reads the width and height an SVG file declares (no drawing needed).</summary>
    public static Vector2 ReadSvgSize(string file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "svg") continue;
            float w = Number(reader.GetAttribute("width")), h = Number(reader.GetAttribute("height"));
            if ((w <= 0 || h <= 0) && reader.GetAttribute("viewBox") is { } vb)
            {
                var parts = vb.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length == 4) { w = Number(parts[2]); h = Number(parts[3]); }
            }
            if (w <= 0 || h <= 0) throw new InvalidDataException($"{file}: the svg element has no usable width and height");
            return new Vector2(w, h);
        }
        throw new InvalidDataException($"{file}: no svg element");
    }

    private static float Number(string? s)
    {
        if (string.IsNullOrWhiteSpace(s)) return 0;
        s = s.Trim();
        if (s.EndsWith("px")) s = s[..^2];
        return float.TryParse(s, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;
    }

    public override string ToString() => Name;
}
