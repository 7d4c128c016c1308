using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace PizzaPals.RendererBench;

/// <summary>
/// Opens a 720 x 1080 window and, in its first frame, times both ways of drawing each
/// scene size: blocks of frames taken in turn, every frame waited for on the card (a
/// one-pixel read-back), so the figures are whole-frame costs and not just queueing.
/// </summary>
internal sealed class BenchGame : Microsoft.Xna.Framework.Game
{
    private const int Warmup = 30;
    private const int Block = 20;

    private readonly int[] _sizes;
    private readonly int _frames;
    private readonly bool _toppings;
    private readonly bool _spreading;
    private readonly bool _drawing;
    private readonly GraphicsDeviceManager _graphics;
    private readonly XnaColor[] _pixel = new XnaColor[1];

    /// <param name="sizes">Scattered-sprite scenes to time; none to skip them.</param>
    /// <param name="toppings">Also play the topping scene through and time it, cached and not.</param>
    /// <param name="drawing">Also time a minute of free-hand drawing in the jelly sauce scene.</param>
    /// <param name="spreading">Also play a minute of cream spreading and time it.</param>
    public BenchGame(int[] sizes, int frames, bool toppings, bool drawing, bool spreading)
    {
        _drawing = drawing;
        _spreading = spreading;
        _sizes = sizes;
        _frames = frames;
        _toppings = toppings;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = ScreenInfo.ReferenceWidth,
            PreferredBackBufferHeight = ScreenInfo.ReferenceHeight,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
    }

    public int ExitCode { get; private set; }

    protected override void Draw(GameTime gameTime)
    {
        try { RunAll(); }
        catch (Exception e)
        {
            Console.Error.WriteLine(e);
            ExitCode = 1;
        }
        Exit();
    }

    private void RunAll()
    {
        var font = FontLocator.Find();
        var cache = new ArtDiskCache(Path.Combine(UserFolders.Cache, "art"));
        using var textures = new TextureStore(GraphicsDevice, new ArtLoader(PizzaPals.Content.Art.Root, cache));
        using var text = new TextDrawer(font);
        using var renderer = new Renderer(GraphicsDevice, textures, text);
        using var plain = new SpriteBatch(GraphicsDevice);
        if (_sizes.Length > 0)
        {
            var art = BenchScene.Art(8);
            Console.WriteLine($"renderer bench: 720 x 1080, {art.Count} textures, {BenchScene.Masked} masked sprites, {BenchScene.Lines} lines, {_frames} frames each");
            foreach (int n in _sizes)
            {
                var engine = BenchScene.Build(n, art);
                engine.Screen.Resize(ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight);
                var (oursMs, plainMs, calls) = Compare(renderer, plain, textures, engine, engine.AllComponents<SpriteRenderer>().ToList());
                Console.WriteLine($"N = {n,6}: renderer {oursMs,7:0.000} ms/frame ({calls} draws, {textures.Sheets} sheets), SpriteBatch {plainMs,7:0.000} ms/frame, ratio {oursMs / plainMs:0.00} (target at most 1.0)");
            }
        }
        if (_toppings) RunToppings(renderer, plain, textures);
        if (_spreading) RunSpreading(renderer);
        if (_drawing) RunDrawing(renderer);
    }

    private void RunToppings(Renderer renderer, SpriteBatch plain, TextureStore textures)
    {
        Console.WriteLine($"topping scene: 720 x 1080, {ToppingsCase.RubFrames} frames of rubbing then {ToppingsCase.Toppings} toppings, every frame drawn");
        var played = ToppingsCase.Run(engine =>
        {
            engine.Draw(() => renderer.DrawFrame(engine));
            Finish();
            return renderer.StampsDrawn > 0;
        });
        Console.WriteLine("(a) cached: the drawn frame (renderer and card; the engine's Step not counted), target: every frame under 16.7 ms, flat:");
        foreach (var (what, ms, appended) in played.Windows) Console.WriteLine(ToppingsCase.Report(what, ms, appended));

        var all = played.Stamps.Concat(played.Pieces).ToList();
        var uncached = ToppingsCase.BuildUncached(all);
        // Our renderer sorts by order (ties as made); the plain loop gets them already in that order.
        var sprites = uncached.AllComponents<SpriteRenderer>().OrderBy(r => r.SortingOrder).ToList();
        var (oursMs, plainMs, calls) = Compare(renderer, plain, textures, uncached, sprites);
        Console.WriteLine($"(b) uncached: {played.Stamps.Count} stamps + {played.Pieces.Count} pieces as plain sprites, {_frames} frames each:");
        Console.WriteLine($"  renderer {oursMs:0.000} ms/frame ({calls} draws), SpriteBatch {plainMs:0.000} ms/frame, ratio {oursMs / plainMs:0.00} (target at most 1.25)");
    }

    private void RunSpreading(Renderer renderer)
    {
        Console.WriteLine($"cream spreading: 720 x 1080, {SpreadingCase.SpreadFrames} frames of spreading (one line point a frame, one stroke), every frame drawn");
        var windows = SpreadingCase.Run(engine =>
        {
            engine.Draw(() => renderer.DrawFrame(engine));
            Finish();
        });
        Console.WriteLine("the drawn frame (renderer and card; the engine's Step not counted), target under 16.7 ms and flat:");
        foreach (var (what, ms) in windows) Console.WriteLine(ToppingsCase.Report(what, ms));
    }

    private void RunDrawing(Renderer renderer)
    {
        Console.WriteLine($"jelly sauce scene: 720 x 1080, {DrawingCase.DrawFrames} frames of free-hand drawing, one point a frame, every frame drawn");
        foreach (bool keep in new[] { true, false })
        {
            renderer.KeepLongLines = keep;
            var windows = DrawingCase.Run(engine =>
            {
                engine.Draw(() => renderer.DrawFrame(engine));
                Finish();
            }, () => $", {renderer.LinePictures} pictures ({renderer.LinePicturesDescribed}), {renderer.LinePointsDrawn} points drawn into them last frame, {renderer.WorldDrawn} drawn");
            Console.WriteLine(keep
                ? "(a) long lines kept as pictures: the drawn frame (renderer and card; the engine's Step not counted), target under 16.7 ms and flat:"
                : "(b) every line drawn as a mesh each frame, for comparison:");
            foreach (var (what, ms) in windows) Console.WriteLine(ToppingsCase.Report(what, ms));
        }
        renderer.KeepLongLines = true;
    }

    // Our renderer and the plain loop on one engine's sprites, in alternating blocks so drift hits both alike.
    private (double Ours, double Plain, int Calls) Compare(Renderer renderer, SpriteBatch plain, TextureStore textures, Engine engine, List<SpriteRenderer> sprites)
    {
        var lines = engine.AllComponents<LineRenderer>().ToList();
        // As the game does when a scene loads: the pictures it shows made at once (small ones onto shared sheets).
        textures.Preload(sprites.Select(s => s.Sprite!).Distinct().ToList(), engine.Screen.Scale);
        void Ours() => engine.Draw(() => renderer.DrawFrame(engine));
        void Plain() => DrawPlain(plain, textures, sprites, lines, engine);

        for (int i = 0; i < Warmup; i++) { Ours(); Finish(); Plain(); Finish(); }
        double ours = 0, baseline = 0;
        int calls = 0;
        for (int done = 0; done < _frames; done += Block)
        {
            ours += Time(Ours, Block);
            renderer.Batch.DrawCalls = 0;
            Ours();
            calls = renderer.Batch.DrawCalls;
            Finish();
            baseline += Time(Plain, Block);
        }
        int timed = (_frames + Block - 1) / Block * Block;
        return (ours / timed, baseline / timed, calls);
    }

    private double Time(Action frame, int count)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < count; i++)
        {
            frame();
            Finish();
        }
        return watch.Elapsed.TotalMilliseconds;
    }

    // Waits for the card to finish the frame. A one-pixel read-back is not enough on the software
    // driver: it returns before the drawing threads are done, so their work piles up and is paid
    // later, all at once, by whatever next has to wait (it made stamp frames look like 30-80 ms
    // stalls and the others look nearly free). glFinish waits for everything.
    private void Finish()
    {
        GraphicsDevice.GetBackBufferData(new Rectangle(0, 0, 1, 1), _pixel, 0, 1);
        GlFinish();
    }

    [System.Runtime.InteropServices.DllImport("libSDL2-2.0.so.0")]
    private static extern IntPtr SDL_GL_GetProcAddress(string name);

    private static Action? _glFinish;

    private static void GlFinish()
    {
        _glFinish ??= System.Runtime.InteropServices.Marshal.GetDelegateForFunctionPointer<Action>(SDL_GL_GetProcAddress("glFinish"));
        _glFinish();
    }

    // The plain loop's own textures, one per picture as the loader reads it (not the store's shared sheets).
    private readonly Dictionary<string, Texture2D> _loaded = new();

    private Texture2D Loaded(TextureStore textures, Sprite sprite, float scale)
    {
        if (_loaded.TryGetValue(sprite.ArtPath, out var texture)) return texture;
        var (w, h) = SizeSteps.PixelSize(sprite.PixelSize, SizeSteps.RoundUp(scale));
        var image = textures.Loader.Load(sprite.ArtPath, w, h);
        texture = new Texture2D(GraphicsDevice, image.Width, image.Height, false, SurfaceFormat.Color);
        texture.SetData(image.Pixels);
        return _loaded[sprite.ArtPath] = texture;
    }

    /// <summary>The same pictures at the same places with a plain SpriteBatch (no masks, no sorting); lines as stretched bars.</summary>
    private void DrawPlain(SpriteBatch batch, TextureStore textures, List<SpriteRenderer> sprites, List<LineRenderer> lines, Engine engine)
    {
        var view = WorldView.Of(engine);
        float scale = engine.Screen.Scale;
        GraphicsDevice.Clear(XnaColor.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend);
        foreach (var s in sprites)
        {
            var texture = Loaded(textures, s.Sprite!, scale);
            var t = s.Transform;
            var p = view.ToPixels(t.Position);
            var size = s.LocalSize * view.PixelsPerUnit * new System.Numerics.Vector2(t.LossyScale.X, t.LossyScale.Y);
            float rotation = -t.EulerAngles.Z * MathF.PI / 180f;
            batch.Draw(texture, new XnaVector2(p.X, p.Y), null, Colors.Premultiplied(s.Color), rotation,
                new XnaVector2(texture.Width / 2f, texture.Height / 2f), new XnaVector2(size.X / texture.Width, size.Y / texture.Height), SpriteEffects.None, 0);
        }
        var white = _white ??= MakeWhite();
        foreach (var line in lines)
        {
            for (int i = 1; i < line.PositionCount; i++)
            {
                var a = view.ToPixels(line.GetWorldPosition(i - 1));
                var b = view.ToPixels(line.GetWorldPosition(i));
                var d = b - a;
                float width = line.WidthAtPoint(i) * view.PixelsPerUnit;
                batch.Draw(white, new XnaVector2(a.X, a.Y), null, XnaColor.White, MathF.Atan2(d.Y, d.X), new XnaVector2(0, 0.5f),
                    new XnaVector2(d.Length(), width), SpriteEffects.None, 0);
            }
        }
        batch.End();
    }

    private Texture2D? _white;

    private Texture2D MakeWhite()
    {
        var t = new Texture2D(GraphicsDevice, 1, 1);
        t.SetData(new[] { XnaColor.White });
        return t;
    }
}
