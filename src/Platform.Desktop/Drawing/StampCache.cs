using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Keeps every stamp layer (rubbed sauce, cheese) drawn into a picture of its own, cut to
/// the layer's clip shape. New stamps laid on top are added to the picture; only a change
/// underneath, a new clip or a much larger view draws it again. So a pizza rubbed for a
/// minute costs one quad a frame, not thousands.
///
/// Each layer has two pictures: the one shown, and one being brought up to date. New stamps
/// go into the second, which is shown from the next frame on, when the card has long
/// finished drawing it. Drawing into a picture and showing it in the same frame makes a
/// software renderer stop and wait for every one of its threads (tens to hundreds of
/// milliseconds on a busy machine); a frame later there is nothing left to wait for. The
/// price is that a stamp shows one frame after it is laid.
/// </summary>
internal sealed class StampCache : IDisposable
{
    /// <summary>The largest side of a layer's picture, in pixels.</summary>
    public const int MaxSide = 2048;

    /// <summary>
    /// New stamps wait at most this many frames (or until this many have gathered) before they are
    /// added to a picture: each addition switches the card to the picture and back, so a rubbing
    /// finger pays for that a few times a second, not every frame.
    /// </summary>
    public const int AppendEveryFrames = 6;
    public const int AppendAtStamps = 12;

    /// <summary>One picture of a layer: its pixels, and which stamps and area it holds.</summary>
    private sealed class Picture
    {
        public RenderTarget2D? Target;
        public int Version = -1;
        public int Drawn;
        public float PixelsPerUnit;
        public Vector2 Min, Max;
        /// <summary>The clip its stencil holds (the picture's own, kept between additions), if any.</summary>
        public ClipInStencil? Stencil;

        public bool Holds(Vector2 min, Vector2 max) =>
            Target != null && min.X >= Min.X && min.Y >= Min.Y && max.X <= Max.X && max.Y <= Max.Y;
    }

    /// <summary>A clip as it was written into a picture's stencil: the same clip at the same place need not be written again.</summary>
    private readonly record struct ClipInStencil(Sprite Sprite, Matrix3x2 ToLayer, (Vector2, Vector2) Rect, float Cutoff);

    private sealed class Entry
    {
        public Picture Shown = new(), Next = new();
        /// <summary>Next was drawn in an earlier frame and takes over at the next update.</summary>
        public bool NextReady;
        public int FramesWaiting;
        /// <summary>The layer's stamps when last seen, and for how many frames since no stamp came.</summary>
        public int LastCount = -1, FramesWithoutStamps;

        public void Dispose()
        {
            Shown.Target?.Dispose();
            Next.Target?.Dispose();
        }
    }

    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly TextureStore _textures;
    private readonly Dictionary<StampLayer, Entry> _entries = new();
    private readonly List<StampLayer> _gone = new();
    // Empty layers with a clip, and the frame each was first seen.
    private readonly Dictionary<StampLayer, int> _waiting = new();
    private int _frame;

    /// <summary>
    /// An empty layer with a clip gets its two pictures made before the first stamp, one picture a
    /// frame from this many frames after it appears (after the frame that loads its scene): making a
    /// picture and first drawing into one (the driver working out code for each new way of drawing)
    /// would otherwise fall in the frame of the first stamp.
    /// </summary>
    public const int MakeAheadAfterFrames = 3;

    /// <summary>A layer with no new stamp for this many frames lets its second picture go (up to 32 MB with its stencil).</summary>
    public const int FreeSpareAfterFrames = 120;

    public StampCache(GraphicsDevice device, QuadBatch batch, TextureStore textures)
    {
        _device = device;
        _batch = batch;
        _textures = textures;
    }

    /// <summary>Stamps drawn into pictures in the last update (for the bench and tests).</summary>
    public int StampsDrawn { get; private set; }

    /// <summary>Brings every layer's picture up to date; call before the frame's own drawing starts.</summary>
    public void Update(Engine engine, WorldView view)
    {
        StampsDrawn = 0;
        _frame++;
        foreach (var (layer, entry) in _entries)
            if (layer.IsDestroyed) _gone.Add(layer);
        foreach (var layer in _gone)
        {
            _entries[layer].Dispose();
            _entries.Remove(layer);
        }
        _gone.Clear();
        foreach (var (layer, _) in _waiting)
            if (layer.IsDestroyed || layer.HasContent) _gone.Add(layer);
        foreach (var layer in _gone) _waiting.Remove(layer);
        _gone.Clear();

        // Only the renderers switched on take part; the render world already keeps that set.
        bool madeOne = false;
        foreach (var r in RenderWorld.Of(engine).Renderers)
        {
            if (r is not StampLayer layer || !layer.IsActiveAndEnabled) continue;
            if (!layer.HasContent)
            {
                if (!madeOne) madeOne = MakeAhead(layer, view);
                continue;
            }
            if (!_entries.TryGetValue(layer, out var entry)) _entries[layer] = entry = new Entry();
            Refresh(layer, entry, view);
        }
    }

    // Makes one of an empty clipped layer's pictures once it has been there a few frames; true if it made one.
    private bool MakeAhead(StampLayer layer, WorldView view)
    {
        if (layer.Clip is not { Sprite: not null }) return false;
        if (!_waiting.TryGetValue(layer, out int since))
        {
            if (!_entries.ContainsKey(layer)) _waiting[layer] = _frame;
            return false;
        }
        if (_frame - since < MakeAheadAfterFrames) return false;
        var scale = layer.Transform.LossyScale;
        float wanted = view.PixelsPerUnit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (wanted <= 0) return false;
        if (!_entries.TryGetValue(layer, out var entry)) _entries[layer] = entry = new Entry();
        var (min, max) = Area(layer);
        var picture = entry.Shown.Target == null ? entry.Shown : entry.Next;
        Restart(layer, picture, min, max, wanted);
        if (entry.Next.Target != null) _waiting.Remove(layer);
        return true;
    }

    /// <summary>The layer's picture and the rectangle it covers in the layer's own space.</summary>
    public bool TryGet(StampLayer layer, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Texture2D? texture, out (Vector2 Min, Vector2 Max) rect)
    {
        if (_entries.TryGetValue(layer, out var e) && e.Shown.Target != null && e.Shown.Drawn > 0)
        {
            texture = e.Shown.Target;
            rect = (e.Shown.Min, e.Shown.Max);
            return true;
        }
        texture = null;
        rect = default;
        return false;
    }

    private void Refresh(StampLayer layer, Entry entry, WorldView view)
    {
        if (entry.NextReady)
        {
            (entry.Shown, entry.Next) = (entry.Next, entry.Shown);
            entry.NextReady = false;
        }
        if (layer.Count != entry.LastCount) (entry.LastCount, entry.FramesWithoutStamps) = (layer.Count, 0);
        else if (++entry.FramesWithoutStamps >= FreeSpareAfterFrames) FreeSpare(entry);
        var scale = layer.Transform.LossyScale;
        float wanted = view.PixelsPerUnit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (wanted <= 0) return;
        var (min, max) = Area(layer);
        var shown = entry.Shown;
        bool shownCurrent = shown.Version == layer.Version && shown.Holds(min, max) && SharpEnough(shown, wanted);
        if (shownCurrent) return;
        // Only stamps laid on top since the shown picture: they may gather for a few frames.
        if (shown.Drawn > 0 && shown.Holds(min, max) && SharpEnough(shown, wanted) && layer.AppendedSince(shown.Version)
            && ++entry.FramesWaiting < AppendEveryFrames && layer.Count - shown.Drawn < AppendAtStamps)
            return;

        var next = entry.Next;
        if (next.Holds(min, max) && SharpEnough(next, wanted) && layer.AppendedSince(next.Version))
        {
            if (next.Version != layer.Version) Draw(layer, next, from: next.Drawn, clear: false);
        }
        else
        {
            Restart(layer, next, min, max, wanted);
        }
        entry.FramesWaiting = 0;
        entry.NextReady = true;
    }

    // A layer no longer rubbed (the pizza growing on its way to the oven) needs no second picture:
    // only the one shown is kept, and the other is made again if stamps come.
    private static void FreeSpare(Entry entry)
    {
        if (entry.Next.Target == null) return;
        entry.Next.Target.Dispose();
        entry.Next = new Picture();
    }

    // A view that grew a lot deserves a sharper picture; a smaller one just scales down.
    private static bool SharpEnough(Picture p, float wanted) =>
        p.PixelsPerUnit >= wanted / 1.25f || p.PixelsPerUnit * 0.999f >= MaxPixelsPerUnit(p.Min, p.Max);

    // Start again: room for the whole area (with a margin when nothing bounds it), at the view's sharpness.
    private void Restart(StampLayer layer, Picture picture, Vector2 min, Vector2 max, float wanted)
    {
        if (layer.Clip == null)
        {
            var grow = (max - min) * 0.25f + new Vector2(0.5f);
            min -= grow;
            max += grow;
        }
        float ppu = MathF.Min(wanted, MaxPixelsPerUnit(min, max));
        int w = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) * ppu));
        int h = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) * ppu));
        if (picture.Target == null || picture.Target.Width != w || picture.Target.Height != h)
        {
            picture.Target?.Dispose();
            picture.Target = new RenderTarget2D(_device, w, h, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0,
                RenderTargetUsage.PreserveContents);
        }
        picture.PixelsPerUnit = ppu;
        picture.Min = min;
        picture.Max = max;
        Draw(layer, picture, from: 0, clear: true);
    }

    private static float MaxPixelsPerUnit(Vector2 min, Vector2 max)
    {
        float side = MathF.Max(max.X - min.X, max.Y - min.Y);
        return side <= 0 ? float.MaxValue : MaxSide / side;
    }

    // The part of the layer that can show: the clip's box when there is one, else the stamps' box.
    private static (Vector2 Min, Vector2 Max) Area(StampLayer layer)
    {
        if (layer.Clip is { Sprite: not null } clip)
        {
            var m = ClipToLayer(layer, clip);
            var (a, b) = clip.LocalRect;
            var p1 = Vector2.Transform(new Vector2(a.X, a.Y), m);
            var p2 = Vector2.Transform(new Vector2(b.X, a.Y), m);
            var p3 = Vector2.Transform(new Vector2(a.X, b.Y), m);
            var p4 = Vector2.Transform(new Vector2(b.X, b.Y), m);
            return (Vector2.Min(Vector2.Min(p1, p2), Vector2.Min(p3, p4)), Vector2.Max(Vector2.Max(p1, p2), Vector2.Max(p3, p4)));
        }
        return layer.LocalBounds;
    }

    // The clip's own space into the layer's space, in the plane.
    private static Matrix3x2 ClipToLayer(StampLayer layer, SpriteMask clip)
    {
        Matrix4x4.Invert(layer.Transform.LocalToWorld with { M33 = 1 }, out var toLayer); // a flat (z 0) scale still maps the plane
        var m = clip.Transform.LocalToWorld * toLayer;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    private void Draw(StampLayer layer, Picture entry, int from, bool clear)
    {
        var previous = _device.GetRenderTargets();
        _device.SetRenderTarget(entry.Target);
        // Stamps added on top of a picture whose stencil already holds this clip, where it is, skip
        // clearing and writing it (the whole picture's size both times).
        ClipInStencil? wanted = null;
        ArtTexture clipTexture = default;
        if (layer.Clip is { Sprite: not null } clip && _textures.Get(clip.Sprite, entry.PixelsPerUnit / Sprite.ReferencePixelsPerUnit) is { } found)
        {
            wanted = new ClipInStencil(clip.Sprite, ClipToLayer(layer, clip), clip.LocalRect, clip.AlphaCutoff);
            clipTexture = found;
        }
        bool keepStencil = !clear && wanted != null && entry.Stencil == wanted;
        if (clear) _device.Clear(ClearOptions.Target | ClearOptions.Stencil, Microsoft.Xna.Framework.Color.Transparent, 1f, 0);
        else if (!keepStencil) _device.Clear(ClearOptions.Stencil, Microsoft.Xna.Framework.Color.Transparent, 1f, 0);
        entry.Stencil = wanted;

        var stencil = DepthStencilState.None;
        if (keepStencil) stencil = RenderStates.InsideMask;
        else if (wanted is { } clipped)
        {
            _batch.Begin(RenderStates.NoColour, RenderStates.WriteMask, RasterizerState.CullNone, clipped.Cutoff);
            var m = clipped.ToLayer;
            var (a, b) = clipped.Rect;
            _batch.Quad(clipTexture.Texture,
                Pixel(entry, Vector2.Transform(new Vector2(a.X, b.Y), m)), Pixel(entry, Vector2.Transform(new Vector2(b.X, b.Y), m)),
                Pixel(entry, Vector2.Transform(new Vector2(a.X, a.Y), m)), Pixel(entry, Vector2.Transform(new Vector2(b.X, a.Y), m)),
                Microsoft.Xna.Framework.Color.White, clipTexture.U0, clipTexture.V0, clipTexture.U1, clipTexture.V1);
            _batch.End();
            stencil = RenderStates.InsideMask;
        }

        _batch.Begin(BlendState.AlphaBlend, stencil, RasterizerState.CullNone);
        var stamps = layer.Stamps;
        float artScale = entry.PixelsPerUnit / Sprite.ReferencePixelsPerUnit;
        // A picture made ahead for an empty layer: one clear quad, so the card meets this way of drawing now.
        if (from == stamps.Count && entry.Target != null)
            _batch.Rect(_batch.White, 0, 0, entry.Target.Width, entry.Target.Height, Microsoft.Xna.Framework.Color.Transparent);
        for (int i = from; i < stamps.Count; i++)
        {
            var s = stamps[i];
            if (_textures.Get(s.Sprite, artScale) is not { } texture) continue;
            var color = Colors.Premultiplied(s.Color);
            var (min, max) = StampLayer.LocalRect(s);
            _batch.Quad(texture.Texture, Pixel(entry, new Vector2(min.X, max.Y)), Pixel(entry, new Vector2(max.X, max.Y)),
                Pixel(entry, new Vector2(min.X, min.Y)), Pixel(entry, new Vector2(max.X, min.Y)), color, texture.U0, texture.V0, texture.U1, texture.V1);
        }
        _batch.End();
        StampsDrawn += stamps.Count - from;
        entry.Drawn = stamps.Count;
        entry.Version = layer.Version;
        _device.SetRenderTargets(previous);
    }


    // A point of the layer's space on the picture (pixels from its top-left, y down).
    private static XnaVector2 Pixel(Picture e, Vector2 local) =>
        new((local.X - e.Min.X) * e.PixelsPerUnit, (e.Max.Y - local.Y) * e.PixelsPerUnit);

    public void Dispose()
    {
        foreach (var e in _entries.Values) e.Dispose();
        _entries.Clear();
    }
}
