using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Draws the world back to front: sprites, lines and particles in the render queue's
/// order. Renderers that meet sprite masks are cut by the stencil: before one of them is
/// drawn, the stencil holds exactly the masks that apply to it (redrawn only when that set
/// changes), and it shows where the stencil is set (inside) or where it is not (outside).
/// </summary>
internal sealed class WorldPass
{
    private enum Mode { Plain, Inside, Outside }

    /// <summary>Pixels of soft edge around lines.</summary>
    private const float Feather = 1.2f;

    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly TextureStore _textures;
    private readonly Texture2D _softDot;
    private readonly MeshBuilder _mesh = new();
    private readonly List<IRenderable> _queue = new();
    private readonly List<SpriteMask> _masks = new();
    private readonly List<SpriteMask> _inStencil = new();
    private readonly List<SpriteMask> _wanted = new();
    private readonly List<Vector2> _band = new();
    private Vector2[] _points = new Vector2[64];
    private float[] _widths = new float[64];
    private Color[] _colors = new Color[64];

    private WorldView _view;
    private Mode _mode;
    private bool _drawing;

    private readonly StampCache? _stamps;
    private readonly LineCache? _lineCache;

    public WorldPass(GraphicsDevice device, QuadBatch batch, TextureStore textures, Texture2D softDot, StampCache? stamps = null,
        LineCache? lines = null)
    {
        _stamps = stamps;
        _lineCache = lines;
        _device = device;
        _batch = batch;
        _textures = textures;
        _softDot = softDot;
    }

    /// <summary>How many renderers were drawn last frame (for the bench and tests).</summary>
    public int Drawn { get; private set; }

    /// <summary>Draws the world; with <paramref name="only"/>, just the album picture's subjects, uncut by bites.</summary>
    public void Draw(Engine engine, WorldView view, AlbumShotRequest? only = null)
    {
        _view = view;
        Drawn = 0;
        LinesBuilt = 0;
        _frame++;
        RenderQueue.Collect(engine, _queue);
        RenderQueue.CollectMasks(engine, _masks);
        if (only != null)
        {
            _queue.RemoveAll(r => r is not Component c || !only.Shows(c));
            _masks.RemoveAll(m => !only.Keeps(m));
        }
        _inStencil.Clear();
        _device.Clear(ClearOptions.Stencil, Microsoft.Xna.Framework.Color.Transparent, 1f, 0);
        Start(Mode.Plain);

        foreach (var r in _queue)
        {
            var mode = ModeOf(r);
            if (mode == Mode.Inside && _wanted.Count == 0) continue; // no mask: nothing of it shows
            if (mode != Mode.Plain && !SameMasks()) WriteStencil();
            if (mode != _mode || !_drawing) Start(mode);
            switch (r)
            {
                case SpriteRenderer sprite: DrawSprite(sprite); break;
                case LineRenderer line: DrawLine(line); break;
                case ParticleSystem particles: DrawParticles(particles); break;
                case StampLayer layer: DrawStamps(layer); break;
            }
            Drawn++;
        }
        Stop();
        if (only == null) ForgetUndrawnLines(); // the album's pass leaves out lines that are still on screen
        _queue.Clear();
        _masks.Clear();
        _inStencil.Clear();
    }

    // Works out the masks that apply to the renderer into _wanted.
    private Mode ModeOf(IRenderable r)
    {
        _wanted.Clear();
        if (r.MaskInteraction == MaskInteraction.None) return Mode.Plain;
        foreach (var m in _masks)
            if (m.AppliesTo(r)) _wanted.Add(m);
        if (r.MaskInteraction == MaskInteraction.VisibleInsideMask) return Mode.Inside;
        return _wanted.Count == 0 ? Mode.Plain : Mode.Outside;
    }

    private bool SameMasks()
    {
        if (_wanted.Count != _inStencil.Count) return false;
        for (int i = 0; i < _wanted.Count; i++)
            if (!ReferenceEquals(_wanted[i], _inStencil[i])) return false;
        return true;
    }

    private void WriteStencil()
    {
        Stop();
        _device.Clear(ClearOptions.Stencil, Microsoft.Xna.Framework.Color.Transparent, 1f, 0);
        float? cutoff = null;
        foreach (var mask in _wanted)
        {
            if (_textures.Get(mask.Sprite, _view.ViewportScale) is not { } texture) continue;
            if (cutoff != mask.AlphaCutoff)
            {
                if (_batch.IsDrawing) _batch.End();
                cutoff = mask.AlphaCutoff;
                _batch.Begin(RenderStates.NoColour, RenderStates.WriteMask, RenderStates.Scissored, cutoff);
            }
            Picture(texture, mask.Transform.LocalToWorld, mask.LocalRect, false, false, Microsoft.Xna.Framework.Color.White);
        }
        if (_batch.IsDrawing) _batch.End();
        _inStencil.Clear();
        _inStencil.AddRange(_wanted);
    }

    private void Start(Mode mode)
    {
        Stop();
        _batch.Begin(BlendState.AlphaBlend, StencilOf(mode), RenderStates.Scissored);
        _mode = mode;
        _drawing = true;
    }

    private static DepthStencilState StencilOf(Mode mode) => mode switch
    {
        Mode.Inside => RenderStates.InsideMask,
        Mode.Outside => RenderStates.OutsideMask,
        _ => DepthStencilState.None,
    };

    private void Stop()
    {
        if (!_drawing) return;
        _batch.End();
        _drawing = false;
    }

    private void DrawSprite(SpriteRenderer sprite)
    {
        if (_textures.Get(sprite.Sprite, _view.ViewportScale) is not { } texture) return;
        var color = Colors.Premultiplied(sprite.Color);
        if (color.A == 0) return;
        Picture(texture, sprite.Transform.LocalToWorld, sprite.LocalRect, sprite.FlipX, sprite.FlipY, color);
        if (sprite.Shine is { IsSweeping: true } shine) DrawShine(sprite, shine, texture);
    }

    /// <summary>
    /// The shine's band over the sprite, added as light: the band samples the sprite's own
    /// picture, so it lights only where the sprite is and never spills past its shape.
    /// </summary>
    private void DrawShine(SpriteRenderer sprite, ShineEffect shine, ArtTexture texture)
    {
        var (min, max) = sprite.LocalRect;
        var size = max - min;
        if (size.X == 0 || size.Y == 0) return;
        ShineBand.Polygon(shine.Progress, shine.Width, shine.Angle, MathF.Abs(size.X / size.Y), _band);
        if (_band.Count < 3) return;
        var m = sprite.Transform.LocalToWorld;
        _mesh.Clear();
        foreach (var p in _band)
        {
            // The local rectangle is already flipped; the picture's u and v flip with it.
            var local = min + p * size;
            var pixel = Corner(m, local.X, local.Y);
            float u = sprite.FlipX ? 1 - p.X : p.X, v = sprite.FlipY ? p.Y : 1 - p.Y;
            _mesh.Vertex(new Vector2(pixel.X, pixel.Y), shine.Color * new Color(1, 1, 1, sprite.Color.A), new Vector2(texture.U(u), texture.V(v)));
        }
        for (int i = 1; i + 1 < _band.Count; i++) _mesh.Triangle(0, i, i + 1);
        var mode = _mode;
        Stop();
        _batch.Begin(RenderStates.Additive, StencilOf(mode), RenderStates.Scissored);
        _drawing = true;
        _mesh.DrawTo(_batch, texture.Texture);
        Start(mode);
    }

    /// <summary>
    /// A picture's local rectangle through the object's world matrix. Only x and y of the
    /// result are kept, so a turn about y squeezes the picture (and mirrors it past 90°).
    /// </summary>
    private void Picture(ArtTexture texture, Matrix4x4 m, (Vector2 Min, Vector2 Max) rect, bool flipX, bool flipY, Microsoft.Xna.Framework.Color color)
    {
        var tl = Corner(m, rect.Min.X, rect.Max.Y);
        var tr = Corner(m, rect.Max.X, rect.Max.Y);
        var bl = Corner(m, rect.Min.X, rect.Min.Y);
        var br = Corner(m, rect.Max.X, rect.Min.Y);
        float u0 = flipX ? 1 : 0, u1 = 1 - u0;
        float v0 = flipY ? 1 : 0, v1 = 1 - v0;
        _batch.Quad(texture.Texture, tl, tr, bl, br, color, texture.U(u0), texture.V(v0), texture.U(u1), texture.V(v1));
    }

    private XnaVector2 Corner(Matrix4x4 m, float x, float y)
    {
        float wx = x * m.M11 + y * m.M21 + m.M41;
        float wy = x * m.M12 + y * m.M22 + m.M42;
        var p = _view.ToPixels(wx, wy);
        return new XnaVector2(p.X, p.Y);
    }

    // A stamp layer is one picture, already cut to its clip, drawn like a sprite.
    private void DrawStamps(StampLayer layer)
    {
        if (_stamps == null || !_stamps.TryGet(layer, out var texture, out var rect)) return;
        Picture(ArtTexture.Whole(texture), layer.Transform.LocalToWorld, rect, false, false, Microsoft.Xna.Framework.Color.White);
    }

    // A line's triangles stay built until the line, its transform (for a line in its own
    // space) or the view changes: a spread of many finished strokes costs one copy of their
    // triangles a frame, and only the stroke being drawn is built again.
    private sealed class BuiltLine
    {
        public readonly MeshBuilder Mesh = new();
        public int Version = -1, TransformVersion = -1, Frame;
        public float PixelsPerUnit, OffsetX, OffsetY;

        public bool Matches(LineRenderer line, in WorldView view) =>
            Version == line.Version && (line.UseWorldSpace || TransformVersion == line.Transform.Version)
            && PixelsPerUnit == view.PixelsPerUnit && OffsetX == view.OffsetX && OffsetY == view.OffsetY;
    }

    private readonly Dictionary<LineRenderer, BuiltLine> _lines = new(ReferenceEqualityComparer.Instance);
    private readonly List<LineRenderer> _gone = new();
    private int _frame;

    /// <summary>How many lines had their triangles built again last frame (for tests and the bench).</summary>
    public int LinesBuilt { get; private set; }

    private void DrawLine(LineRenderer line)
    {
        int n = line.PositionCount;
        if (n == 0) return;
        if (_lineCache != null && _lineCache.TryGet(line, out var picture, out var place, out var uv, out int drawn))
        {
            // The points so far as one picture, then the live end from the last point in it.
            var (a, b) = place;
            _batch.Quad(picture, new XnaVector2(a.X, a.Y), new XnaVector2(b.X, a.Y), new XnaVector2(a.X, b.Y), new XnaVector2(b.X, b.Y),
                Microsoft.Xna.Framework.Color.White, uv.Min.X, uv.Min.Y, uv.Max.X, uv.Max.Y);
            BuildTail(line, drawn - 1, _mesh);
            _mesh.DrawTo(_batch, _batch.White);
            return;
        }
        if (!_lines.TryGetValue(line, out var built)) _lines[line] = built = new BuiltLine();
        built.Frame = _frame;
        if (!built.Matches(line, _view))
        {
            Build(line, built.Mesh);
            built.Version = line.Version;
            built.TransformVersion = line.Transform.Version;
            (built.PixelsPerUnit, built.OffsetX, built.OffsetY) = (_view.PixelsPerUnit, _view.OffsetX, _view.OffsetY);
            LinesBuilt++;
        }
        built.Mesh.DrawTo(_batch, _batch.White, keep: true);
    }

    private void Build(LineRenderer line, MeshBuilder mesh) => Build(line, 0, line.RoundEnds, mesh);

    // The end of a kept line (one width, one colour) from one of its points on, with round ends
    // so it meets its picture without a seam.
    private void BuildTail(LineRenderer line, int from, MeshBuilder mesh) => Build(line, from, true, mesh);

    private void Build(LineRenderer line, int from, bool roundEnds, MeshBuilder mesh)
    {
        int n = line.PositionCount - from;
        if (_points.Length < n)
        {
            int size = Math.Max(n, _points.Length * 2);
            _points = new Vector2[size];
            _widths = new float[size];
            _colors = new Color[size];
        }
        for (int i = 0; i < n; i++)
        {
            _points[i] = _view.ToPixels(line.GetWorldPosition(from + i));
            _widths[i] = line.WidthAtPoint(from + i) * _view.PixelsPerUnit;
            _colors[i] = line.ColorAtPoint(from + i);
        }
        mesh.Clear();
        LineMesh.Build(_points.AsSpan(0, n), _widths.AsSpan(0, n), _colors.AsSpan(0, n), roundEnds, mesh, Feather);
    }

    // Lines not drawn this frame (gone, hidden or emptied) let go of their triangles.
    private void ForgetUndrawnLines()
    {
        foreach (var (line, built) in _lines)
            if (built.Frame != _frame) _gone.Add(line);
        foreach (var line in _gone) _lines.Remove(line);
        _gone.Clear();
    }

    private void DrawParticles(ParticleSystem system)
    {
        var found = system.Sprite != null ? _textures.Get(system.Sprite, _view.ViewportScale) : ArtTexture.Whole(_softDot);
        if (found is not { } texture) return;
        // A sprite keeps its proportions: the particle's size is its height.
        float aspect = system.Sprite is { PixelSize.Y: > 0 } s ? s.PixelSize.X / s.PixelSize.Y : 1f;
        foreach (ref readonly var p in system.Particles)
        {
            var color = Colors.Premultiplied(p.Color);
            if (color.A == 0 || p.Size <= 0) continue;
            var c = _view.ToPixels(p.Position);
            float hh = p.Size * _view.PixelsPerUnit / 2f, hw = hh * aspect;
            float a = -p.Rotation * MathF.PI / 180f; // y runs down on the card, so the turn reverses
            float cos = MathF.Cos(a), sin = MathF.Sin(a);
            XnaVector2 At(float x, float y) => new(c.X + x * cos - y * sin, c.Y + x * sin + y * cos);
            _batch.Quad(texture.Texture, At(-hw, -hh), At(hw, -hh), At(-hw, hh), At(hw, hh), color, texture.U0, texture.V0, texture.U1, texture.V1);
        }
    }
}
