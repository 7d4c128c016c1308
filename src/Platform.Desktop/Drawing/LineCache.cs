using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Keeps long, growing lines (a finger drawing sauce for a minute) drawn into a picture of
/// their own: the points laid so far go into the picture a few at a time, and each frame
/// draws the picture as one quad plus the last few points, whose join still moves as the
/// line grows. So the frame costs the same with 3,600 points as with 100.
///
/// Only lines that would look the same either way are kept: world-space points, one width,
/// one opaque colour (pieces drawn one after another overlap at their round ends, which an
/// opaque colour hides), at least <see cref="MinPoints"/> points. A line that changes in any
/// other way than gaining points, a new view, or points outside the picture start it again.
///
/// All the pictures share one sheet (a software renderer slows right down when a frame shows
/// two pictures that it drew itself); each line has its own place on it, taken shelf by shelf,
/// and a full sheet is cleared and every line drawn again in fresh places.
/// </summary>
internal sealed class LineCache : IDisposable
{
    public const int MinPoints = 90;

    /// <summary>The last points are drawn live: the mitre at their joins still changes.</summary>
    public const int Tail = 3;

    /// <summary>New points wait this many frames (or until this many gather) before they join the picture.</summary>
    /// (Drawing into the sheet and showing it in the same frame makes a software renderer wait,
    /// so a drawing finger pays for that twice a second, and the live end is at most 30 points.)
    public const int AppendEveryFrames = 30;
    public const int AppendAtPoints = 40;

    public const float Feather = 1.2f;

    /// <summary>The largest side of the shared sheet, in pixels: it is two game areas wide and one high.</summary>
    public const int MaxSheetSide = 2048;

    private sealed class Entry
    {
        public bool Placed;
        public int SheetX, SheetY;         // the picture's place on the sheet
        public int Generation;             // the sheet's generation it was placed in
        public int Drawn;                  // points [0, Drawn) are in the picture
        public int X, Y, W, H;             // the picture's place on the back buffer, pixels
        public Vector2 InkMin, InkMax;     // the part of it drawn on so far, back-buffer pixels
        public float Ppu, OffsetX, OffsetY, Width;
        public Color Color;
        public bool Round;
        public Vector3 First, Last;
        public int FramesWaiting;
        public int Seen;
    }

    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly MeshBuilder _mesh = new();
    private readonly Dictionary<LineRenderer, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private RenderTarget2D? _sheet;
    private int _shelfX, _shelfY, _shelfH, _generation;
    private int _sheetW, _sheetH;
    private readonly List<LineRenderer> _gone = new();
    private Vector2[] _points = new Vector2[256];
    private float[] _widths = new float[256];
    private Color[] _colors = new Color[256];
    private int _frame;
    private bool _sheetDrawn;

    public LineCache(GraphicsDevice device, QuadBatch batch)
    {
        _device = device;
        _batch = batch;
    }

    /// <summary>Points drawn into pictures in the last update (for the bench and tests).</summary>
    public int PointsDrawn { get; private set; }

    public int Pictures => _entries.Count;

    /// <summary>The pictures' sizes and points held, for the bench.</summary>
    public string Describe() => string.Join(", ", _entries.Values.Select(e => $"{e.W} x {e.H} holding {e.Drawn}"));

    // A place of w x h on the sheet, shelf by shelf; a full sheet starts a new generation.
    private bool Place(Entry e, int w, int h)
    {
        if (w > _sheetW || h > _sheetH) return false;
        if (_shelfX + w > _sheetW)
        {
            _shelfY += _shelfH;
            _shelfX = _shelfH = 0;
        }
        if (_shelfY + h > _sheetH)
        {
            _generation++;
            _shelfX = _shelfY = _shelfH = 0;
        }
        (e.SheetX, e.SheetY, e.Generation, e.Placed) = (_shelfX, _shelfY, _generation, true);
        _shelfX += w;
        _shelfH = Math.Max(_shelfH, h);
        return true;
    }

    /// <summary>Off: no line is kept, every line is drawn as a mesh each frame.</summary>
    public bool Enabled { get; set; } = true;

    public static bool Keeps(LineRenderer line) => line.PositionCount >= MinPoints && Kind(line);

    // A line of the kind kept, whatever its length so far.
    private static bool Kind(LineRenderer line) =>
        line.UseWorldSpace && line.StartWidth == line.EndWidth
        && line.StartColor == line.EndColor && line.StartColor.A >= 0.999f && line.StartWidth > 0;

    /// <summary>True once the sheet exists and has been drawn into (made ahead, or by a kept line).</summary>
    public bool SheetReady => _sheet != null && _sheetDrawn;

    /// <summary>Brings every long line's picture up to date; call before the frame's own drawing starts.</summary>
    public void Update(Engine engine, WorldView view, Microsoft.Xna.Framework.Rectangle area)
    {
        PointsDrawn = 0;
        _frame++;
        bool ahead = false;
        foreach (var r in RenderWorld.Of(engine).Renderers)
        {
            if (!Enabled || r is not LineRenderer line || !line.IsActiveAndEnabled || !Kind(line)) continue;
            if (line.PositionCount < MinPoints)
            {
                ahead = true;
                continue;
            }
            if (!_entries.TryGetValue(line, out var entry)) _entries[line] = entry = new Entry();
            entry.Seen = _frame;
            Refresh(line, entry, view, area);
        }
        foreach (var (line, entry) in _entries)
            if (entry.Seen != _frame) _gone.Add(line);
        foreach (var line in _gone) _entries.Remove(line);
        _gone.Clear();
        if (ahead) MakeAhead(area);
        if (_entries.Count == 0) _shelfX = _shelfY = _shelfH = 0; // an empty sheet is all free again
    }

    /// <summary>
    /// The line's picture, the part of it drawn on so far (where it goes on the back buffer, and
    /// the same part of the picture, 0 to 1), and how many of the line's points it holds. Only
    /// the inked part is drawn, so the frame pays for the sauce, not for the room left round it.
    /// </summary>
    public bool TryGet(LineRenderer line, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Texture2D? texture, out (Vector2 Min, Vector2 Max) place, out (Vector2 Min, Vector2 Max) uv,
        out int drawn)
    {
        if (_entries.TryGetValue(line, out var e) && e.Placed && e.Generation == _generation && _sheet != null
            && e.Drawn > 1 && e.Drawn <= line.PositionCount)
        {
            texture = _sheet;
            var min = Vector2.Max(e.InkMin, new Vector2(e.X, e.Y));
            var max = Vector2.Min(e.InkMax, new Vector2(e.X + e.W, e.Y + e.H));
            place = (min, max);
            var onSheet = new Vector2(e.SheetX - e.X, e.SheetY - e.Y);
            var sheet = new Vector2(_sheetW, _sheetH);
            uv = ((min + onSheet) / sheet, (max + onSheet) / sheet);
            drawn = e.Drawn;
            return true;
        }
        texture = null;
        place = uv = default;
        drawn = 0;
        return false;
    }

    private void Refresh(LineRenderer line, Entry e, WorldView view, Microsoft.Xna.Framework.Rectangle area)
    {
        int upTo = line.PositionCount - Tail;
        float pad = line.WidthAt(0) * view.PixelsPerUnit / 2f + Feather + 2f;
        bool same = e.Placed && e.Generation == _generation && e.Drawn > 1 && e.Drawn <= upTo
                    && e.Ppu == view.PixelsPerUnit && e.OffsetX == view.OffsetX && e.OffsetY == view.OffsetY
                    && e.Width == line.WidthAt(0) && e.Color == line.StartColor && e.Round == line.RoundEnds
                    && line.GetPosition(0) == e.First && line.GetPosition(e.Drawn - 1) == e.Last;
        if (same)
        {
            if (e.Drawn == upTo) return;
            if (upTo - e.Drawn < AppendAtPoints && ++e.FramesWaiting < AppendEveryFrames) return;
            if (Inside(line, e, e.Drawn, upTo, view, pad))
            {
                Draw(line, e, e.Drawn - 1, upTo, view, clear: false);
                return;
            }
        }

        // Start again: a picture round all the points so far, with room to grow, within the game area.
        var (min, max) = PixelBounds(line, 0, upTo, view);
        var size = max - min;
        min -= size * 0.25f + new Vector2(pad * 4);
        max += size * 0.25f + new Vector2(pad * 4);
        int x0 = Math.Max(area.Left, (int)MathF.Floor(min.X)), y0 = Math.Max(area.Top, (int)MathF.Floor(min.Y));
        int x1 = Math.Min(area.Right, (int)MathF.Ceiling(max.X)), y1 = Math.Min(area.Bottom, (int)MathF.Ceiling(max.Y));
        if (x1 - x0 < 1 || y1 - y0 < 1)
        {
            e.Drawn = 0;
            return;
        }
        MakeSheet(area);
        if (!Place(e, x1 - x0, y1 - y0))
        {
            e.Placed = false;
            e.Drawn = 0;
            return;
        }
        (e.X, e.Y, e.W, e.H) = (x0, y0, x1 - x0, y1 - y0);
        (e.Ppu, e.OffsetX, e.OffsetY) = (view.PixelsPerUnit, view.OffsetX, view.OffsetY);
        (e.Width, e.Color, e.Round, e.First) = (line.WidthAt(0), line.StartColor, line.RoundEnds, line.GetPosition(0));
        (e.InkMin, e.InkMax) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Draw(line, e, 0, upTo, view, clear: true);
    }

    // The sheet for the game area's size; a new size of window makes a new sheet, and every
    // picture is drawn again on it. False if the sheet was already there.
    private bool MakeSheet(Microsoft.Xna.Framework.Rectangle area)
    {
        int sheetW = Math.Min(MaxSheetSide, area.Width * 2), sheetH = Math.Min(MaxSheetSide, area.Height);
        if (_sheet != null && _sheetW == sheetW && _sheetH == sheetH) return false;
        _sheet?.Dispose();
        _sheet = new RenderTarget2D(_device, sheetW, sheetH, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        (_sheetW, _sheetH) = (sheetW, sheetH);
        _sheetDrawn = false;
        _generation++;
        _shelfX = _shelfY = _shelfH = 0;
        return true;
    }

    // A line that may grow long is on screen: the sheet is made one frame and drawn into the
    // next (nothing visible, both ways a picture is drawn), so the frame a line first reaches
    // its picture does not also pay for a new render target and the driver's first use of it.
    private void MakeAhead(Microsoft.Xna.Framework.Rectangle area)
    {
        if (area.Width < 1 || area.Height < 1 || MakeSheet(area) || _sheetDrawn) return;
        var previous = _device.GetRenderTargets();
        _device.SetRenderTarget(_sheet);
        foreach (var blend in new[] { BlendState.Opaque, BlendState.AlphaBlend })
        {
            _batch.Begin(blend, DepthStencilState.None, RasterizerState.CullNone);
            _batch.Rect(_batch.White, _sheetW - 1, _sheetH - 1, 1, 1, XnaColor.Transparent);
            _batch.End();
        }
        _device.SetRenderTargets(previous);
        _sheetDrawn = true;
    }

    // Whether points [from, to) fall inside the picture (less the line's half width).
    private static bool Inside(LineRenderer line, Entry e, int from, int to, WorldView view, float pad)
    {
        for (int i = from; i < to; i++)
        {
            var p = view.ToPixels(line.GetPosition(i));
            if (p.X - pad < e.X || p.Y - pad < e.Y || p.X + pad > e.X + e.W || p.Y + pad > e.Y + e.H) return false;
        }
        return true;
    }

    private static (Vector2 Min, Vector2 Max) PixelBounds(LineRenderer line, int from, int to, WorldView view)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = from; i < to; i++)
        {
            var p = view.ToPixels(line.GetPosition(i));
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    // Draws the stretch of points [from, to) into the picture as one piece with round ends,
    // so it meets the piece before it without a seam.
    private void Draw(LineRenderer line, Entry e, int from, int to, WorldView view, bool clear)
    {
        int n = to - from;
        if (_points.Length < n)
        {
            int size = Math.Max(n, _points.Length * 2);
            _points = new Vector2[size];
            _widths = new float[size];
            _colors = new Color[size];
        }
        float width = line.WidthAt(0) * view.PixelsPerUnit;
        var reach = new Vector2(width / 2f + Feather + 1f);
        for (int i = 0; i < n; i++)
        {
            var p = view.ToPixels(line.GetPosition(from + i));
            e.InkMin = Vector2.Min(e.InkMin, p - reach);
            e.InkMax = Vector2.Max(e.InkMax, p + reach);
            _points[i] = new Vector2(p.X - e.X + e.SheetX, p.Y - e.Y + e.SheetY);
            _widths[i] = width;
            _colors[i] = line.StartColor;
        }
        _mesh.Clear();
        LineMesh.Build(_points.AsSpan(0, n), _widths.AsSpan(0, n), _colors.AsSpan(0, n), true, _mesh, Feather);

        var previous = _device.GetRenderTargets();
        _device.SetRenderTarget(_sheet);
        if (clear)
        {
            // Only this line's place on the sheet is wiped; the other pictures stay.
            _batch.Begin(BlendState.Opaque, DepthStencilState.None, RasterizerState.CullNone);
            _batch.Rect(_batch.White, e.SheetX, e.SheetY, e.W, e.H, XnaColor.Transparent);
            _batch.End();
        }
        _batch.Begin(BlendState.AlphaBlend, DepthStencilState.None, RasterizerState.CullNone);
        _mesh.DrawTo(_batch, _batch.White);
        _batch.End();
        _device.SetRenderTargets(previous);
        _sheetDrawn = true;

        PointsDrawn += n;
        e.Drawn = to;
        e.Last = line.GetPosition(to - 1);
        e.FramesWaiting = 0;
    }

    public void Dispose()
    {
        _sheet?.Dispose();
        _entries.Clear();
    }
}
