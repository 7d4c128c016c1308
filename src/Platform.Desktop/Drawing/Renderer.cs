using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Draws one frame: the dark letterbox, the game area, the world through the main camera,
/// the UI, then the simulated ads on top. The only code that begins and ends batches.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly Texture2D _softDot;
    private readonly WorldPass _world;
    private readonly UiPass _ui;
    private readonly AdsPass _ads;
    private readonly StampCache _stamps;
    private readonly LineCache _lines;

    public Renderer(GraphicsDevice device, TextureStore textures, TextDrawer text)
    {
        _device = device;
        Textures = textures;
        _batch = new QuadBatch(device);
        _softDot = MakeSoftDot(device, 32);
        _stamps = new StampCache(device, _batch, textures);
        _lines = new LineCache(device, _batch);
        _world = new WorldPass(device, _batch, textures, _softDot, _stamps, _lines);
        _ui = new UiPass(_batch, textures, text);
        _ads = new AdsPass(_batch, textures, text);
    }

    public TextureStore Textures { get; }
    public QuadBatch Batch => _batch;

    /// <summary>World renderers and UI elements drawn in the last frame.</summary>
    public int WorldDrawn => _world.Drawn;
    public int UiDrawn => _ui.Drawn;

    /// <summary>Stamps drawn into layer pictures in the last frame (new ones only, once cached).</summary>
    public int StampsDrawn => _stamps.StampsDrawn;

    /// <summary>Points of long lines drawn into their pictures in the last frame, and how many lines have one.</summary>
    public int LinePointsDrawn => _lines.PointsDrawn;
    public int LinePictures => _lines.Pictures;
    public string LinePicturesDescribed => _lines.Describe();

    /// <summary>Keep long growing lines as pictures (on by default; the bench turns it off to compare).</summary>
    public bool KeepLongLines { get => _lines.Enabled; set => _lines.Enabled = value; }

    /// <summary>The game area in back-buffer pixels (y down).</summary>
    public static Rectangle GameArea(ScreenInfo screen)
    {
        var v = screen.Viewport;
        int x = (int)MathF.Round(v.X), w = (int)MathF.Round(v.W), h = (int)MathF.Round(v.H);
        int top = (int)MathF.Round(screen.Height - v.Y - v.H);
        return new Rectangle(x, top, w, h);
    }

    /// <summary>Draws the engine's frame; call inside engine.Draw so the scene graph holds still.</summary>
    public void DrawFrame(Engine engine)
    {
        var pp = _device.PresentationParameters;
        var view = WorldView.Of(engine);
        _stamps.Update(engine, view); // pictures of stamp layers and long lines first: they draw into targets of their own
        _lines.Update(engine, view, GameArea(engine.Screen));
        KeepAlbumShot(engine, view);
        _device.SetRenderTarget(null);
        _device.Viewport = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
        _device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, Colors.Opaque(Colors.Letterbox), 1f, 0);
        var area = GameArea(engine.Screen);
        if (area.Width <= 0 || area.Height <= 0) return;
        _device.ScissorRectangle = area;

        _batch.Begin(BlendState.Opaque, DepthStencilState.None, RenderStates.Scissored);
        _batch.Rect(_batch.White, area.X, area.Y, area.Width, area.Height, Colors.Opaque(Colors.GameArea));
        _batch.End();

        _world.Draw(engine, view);
        _ui.Draw(engine, area, engine.Screen.Scale);
        _ads.Draw(engine.Ads as AdsSimulation, engine.Screen, area);
    }

    // A finished creation asked for its picture: drawn alone before the frame, so the frame itself is untouched.
    private void KeepAlbumShot(Engine engine, WorldView view)
    {
        var album = engine.App.Album;
        if (album.TakePending() is not { } shot) return;
        var area = GameArea(engine.Screen);
        if (area.Width <= 0 || area.Height <= 0) return;
        var image = AlbumCamera.Draw(_device, _world, engine, view, area, shot);
        if (image == null) Log.Warning($"album: nothing of the {shot.Line} is on screen to keep");
        else LastAlbumShot = AlbumCamera.Keep(image, album, shot.Line, DateTime.Now);
    }

    /// <summary>The last album picture being kept (tests wait on it).</summary>
    public Task? LastAlbumShot { get; private set; }

    private static Texture2D MakeSoftDot(GraphicsDevice device, int size)
    {
        var pixels = new Microsoft.Xna.Framework.Color[size * size];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
            float a = Math.Clamp(1f - d, 0f, 1f);
            a = a * a * (3 - 2 * a);
            pixels[y * size + x] = new Microsoft.Xna.Framework.Color(a, a, a, a);
        }
        var texture = new Texture2D(device, size, size);
        texture.SetData(pixels);
        return texture;
    }

    public void Dispose()
    {
        _stamps.Dispose();
        _lines.Dispose();
        _softDot.Dispose();
        _batch.Dispose();
    }
}
