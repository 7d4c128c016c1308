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
/// </summary>
internal sealed class LineCache : IDisposable
{
    public const int MinPoints = 90;

    /// <summary>The last points are drawn live: the mitre at their joins still changes.</summary>
    public const int Tail = 3;

    /// <summary>New points wait this many frames (or until this many gather) before they join the picture.</summary>
    public const int AppendEveryFrames = 6;
    public const int AppendAtPoints = 12;

    public const float Feather = 1.2f;

    private sealed class Entry
    {
        public RenderTarget2D Target;
        public int Drawn;                  // points [0, Drawn) are in the picture
        public int X, Y, W, H;             // the picture's place on the back buffer, pixels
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
    private readonly List<LineRenderer> _gone = new();
    private Vector2[] _points = new Vector2[256];
    private float[] _widths = new float[256];
    private Color[] _colors = new Color[256];
    private int _frame;

    public LineCache(GraphicsDevice device, QuadBatch batch)
    {
        _device = device;
        _batch = batch;
    }

    /// <summary>Points drawn into pictures in the last update (for the bench and tests).</summary>
    public int PointsDrawn { get; private set; }

    public int Pictures => _entries.Count;

    public static bool Keeps(LineRenderer line) =>
        line.UseWorldSpace && line.PositionCount >= MinPoints && line.StartWidth == line.EndWidth
        && line.StartColor == line.EndColor && line.StartColor.A >= 0.999f && line.StartWidth > 0;

    /// <summary>Brings every long line's picture up to date; call before the frame's own drawing starts.</summary>
    public void Update(Engine engine, WorldView view, Microsoft.Xna.Framework.Rectangle area)
    {
        PointsDrawn = 0;
        _frame++;
        foreach (var r in RenderWorld.Of(engine).Renderers)
        {
            if (r is not LineRenderer line || !line.IsActiveAndEnabled || !Keeps(line)) continue;
            if (!_entries.TryGetValue(line, out var entry)) _entries[line] = entry = new Entry();
            entry.Seen = _frame;
            Refresh(line, entry, view, area);
        }
        foreach (var (line, entry) in _entries)
            if (entry.Seen != _frame) _gone.Add(line);
        foreach (var line in _gone)
        {
            _entries[line].Target?.Dispose();
            _entries.Remove(line);
        }
        _gone.Clear();
    }

    /// <summary>The line's picture, where it goes on the back buffer, and how many of its points it holds.</summary>
    public bool TryGet(LineRenderer line, out Texture2D texture, out Microsoft.Xna.Framework.Rectangle place, out int drawn)
    {
        if (_entries.TryGetValue(line, out var e) && e.Target != null && e.Drawn > 1 && e.Drawn <= line.PositionCount)
        {
            texture = e.Target;
            place = new Microsoft.Xna.Framework.Rectangle(e.X, e.Y, e.W, e.H);
            drawn = e.Drawn;
            return true;
        }
        texture = null;
        place = default;
        drawn = 0;
        return false;
    }

    private void Refresh(LineRenderer line, Entry e, WorldView view, Microsoft.Xna.Framework.Rectangle area)
    {
        int upTo = line.PositionCount - Tail;
        float pad = line.WidthAt(0) * view.PixelsPerUnit / 2f + Feather + 2f;
        bool same = e.Target != null && e.Drawn > 1 && e.Drawn <= upTo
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
        min -= size * 0.5f + new Vector2(pad * 4);
        max += size * 0.5f + new Vector2(pad * 4);
        int x0 = Math.Max(area.Left, (int)MathF.Floor(min.X)), y0 = Math.Max(area.Top, (int)MathF.Floor(min.Y));
        int x1 = Math.Min(area.Right, (int)MathF.Ceiling(max.X)), y1 = Math.Min(area.Bottom, (int)MathF.Ceiling(max.Y));
        if (x1 - x0 < 1 || y1 - y0 < 1)
        {
            e.Drawn = 0;
            return;
        }
        if (e.Target == null || e.Target.Width != x1 - x0 || e.Target.Height != y1 - y0)
        {
            e.Target?.Dispose();
            e.Target = new RenderTarget2D(_device, x1 - x0, y1 - y0, false, SurfaceFormat.Color, DepthFormat.None, 0,
                RenderTargetUsage.PreserveContents);
        }
        (e.X, e.Y, e.W, e.H) = (x0, y0, x1 - x0, y1 - y0);
        (e.Ppu, e.OffsetX, e.OffsetY) = (view.PixelsPerUnit, view.OffsetX, view.OffsetY);
        (e.Width, e.Color, e.Round, e.First) = (line.WidthAt(0), line.StartColor, line.RoundEnds, line.GetPosition(0));
        Draw(line, e, 0, upTo, view, clear: true);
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
        for (int i = 0; i < n; i++)
        {
            var p = view.ToPixels(line.GetPosition(from + i));
            _points[i] = new Vector2(p.X - e.X, p.Y - e.Y);
            _widths[i] = width;
            _colors[i] = line.StartColor;
        }
        _mesh.Clear();
        LineMesh.Build(_points.AsSpan(0, n), _widths.AsSpan(0, n), _colors.AsSpan(0, n), true, _mesh, Feather);

        var previous = _device.GetRenderTargets();
        _device.SetRenderTarget(e.Target);
        if (clear) _device.Clear(XnaColor.Transparent);
        _batch.Begin(BlendState.AlphaBlend, DepthStencilState.None, RasterizerState.CullNone);
        _mesh.DrawTo(_batch, _batch.White);
        _batch.End();
        _device.SetRenderTargets(previous);

        PointsDrawn += n;
        e.Drawn = to;
        e.Last = line.GetPosition(to - 1);
        e.FramesWaiting = 0;
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) e.Target?.Dispose();
        _entries.Clear();
    }
}
