using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The game's window: opens portrait 2:3 at a size that fits the screen, keeps the
/// picture letterboxed when resized, and runs one engine frame per window frame:
/// input in, engine step, sound follows the audio sources, then the frame is drawn.
/// </summary>
public sealed class DesktopHost : Microsoft.Xna.Framework.Game
{
    public const string Title = "Pizza Pals";
    private const float ScreenFill = 0.9f;
    private const float FixedFrame = 1f / 60f;

    private readonly Engine _engine;
    private readonly HostOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly DesktopInput _input = new();
    private readonly ScreenshotPlan? _shots;
    private readonly HashSet<Sprite> _sceneSprites = new();
    private readonly HashSet<Sprite> _shownSprites = new();
    // Made when the graphics device exists (LoadContent), before the first frame.
    private readonly Task<string> _font;
    private TextureStore _textures = null!;
    private TextDrawer _text = null!;
    private Renderer _renderer = null!;
    private SoundOutput _sound = null!;
    private AudioFollower _audio = null!;
    private int _frames;
    private int _scenesLoaded;
    // A scene change in progress: its pictures going to the card while the old frame stays up.
    private PendingPictures? _pictures;
    private Scene? _loadingScene;
    private readonly Stopwatch _loadWatch = new();
    private bool _trimNext;
    private bool _skipDraw;
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(8);
    // The host's own clock for real-time steps, so the frames spent loading a scene are left out.
    private readonly Stopwatch _gameClock = Stopwatch.StartNew();
    private double _clockAt;
    private const float LongestStep = 1f / 3f;
    private bool _lastFrame;
    private bool _firstFramePresented;
    private bool _resizing;
    private FramePacer? _pacer;
    private Action? _drawFrame;
    private readonly WindowPlacement _placement;
    private (int Width, int Height) _windowedSize;
    private bool _toggleFullScreen;
    private bool _resizedByUser;
    private Stopwatch? _fullScreenWait;
    private bool _rememberFullScreen;
    private static readonly TimeSpan FullScreenPatience = TimeSpan.FromSeconds(1);
    private readonly QuitSignals _signals = new();
    private bool _signalSeen;

    public DesktopHost(Engine engine, HostOptions options)
    {
        _engine = engine;
        _options = options;
        // Asking fontconfig and trying the fonts takes a while: it runs while the window opens.
        _font = Task.Run(() => FontLocator.Find());
        _shots = options.ScreenshotFolder != null ? new ScreenshotPlan(options.ScreenshotFolder, options.ScreenshotEvery) : null;
        FrameReport = options.FrameReportFile != null ? new FrameReport(options.FrameReportFile) : null;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = true,
            PreferMultiSampling = false,
        };
        _placement = new WindowPlacement(engine.Settings);
        var screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (w, h) = options.Windowed is { } asked ? ClampToScreen(asked)
            : _placement.SavedSize(screen.Width, screen.Height) ?? FitToScreen();
        _windowedSize = (w, h);
        _graphics.PreferredBackBufferWidth = w;
        _graphics.PreferredBackBufferHeight = h;
        // Full screen is the borderless desktop kind: no mode switch, no flicker, alt-tab works.
        _graphics.HardwareModeSwitch = false;
        if (options.Windowed == null && _placement.FullScreen) GoFullScreen(true);
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = Title;
        Window.ClientSizeChanged += OnClientSizeChanged;
        Window.KeyDown += OnKeyDown;
        Exiting += (_, _) =>
        {
            if (_resizedByUser) _placement.RememberSize(_windowedSize.Width, _windowedSize.Height);
            if (!_engine.App.QuitRequested) _engine.App.Quit();
        };
    }

    public Engine Engine => _engine;

    /// <summary>Each scene's frame times, when asked for on the command line.</summary>
    public FrameReport? FrameReport { get; }
    public Renderer Renderer => _renderer;

    /// <summary>The window icon still being drawn: set once it is ready, after the first frame.</summary>
    public Task<RgbaImage?>? IconSoon { get; set; }

    /// <summary>Runs once the graphics device exists and before the first frame: load the first scene here.</summary>
    public event Action<DesktopHost>? Starting;

    /// <summary>A scripted player that feeds the input instead of the mouse (autoplay).</summary>
    public IFrameScript? Script { get; set; }

    /// <summary>Screenshots that could not be saved; a run that lost any does not end as a success.</summary>
    public int ScreenshotsFailed { get; private set; }

    /// <summary>Saves a picture of the next frame drawn (when screenshots are on), named after the label.</summary>
    public void AskScreenshot(string label) => _shots?.Ask(label);

    private static (int, int) FitToScreen()
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        int h = Math.Max(300, (int)(mode.Height * ScreenFill));
        int w = (int)MathF.Round(h * 2f / 3f);
        if (w > mode.Width * ScreenFill)
        {
            w = (int)(mode.Width * ScreenFill);
            h = (int)MathF.Round(w * 1.5f);
        }
        return (w, h);
    }

    // A window far larger than the screen helps nobody and crashes some drivers (32767 x 32767
    // did): each side is kept within the screen, or 4096 pixels where the screen is smaller.
    private static (int, int) ClampToScreen((int Width, int Height) asked)
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        int maxW = Math.Max(mode.Width, 4096), maxH = Math.Max(mode.Height, 4096);
        if (asked.Width <= maxW && asked.Height <= maxH) return asked;
        var fitted = (Math.Min(asked.Width, maxW), Math.Min(asked.Height, maxH));
        Log.Warning($"a {asked.Width} x {asked.Height} window is far larger than the {mode.Width} x {mode.Height} screen; opening {fitted.Item1} x {fitted.Item2}");
        return fitted;
    }

    private static double SinceStart => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    protected override void LoadContent()
    {
        double windowAt = SinceStart;
        MemoryTrim.AtStart();
        var cacheFolder = _options.CacheFolder ?? Path.Combine(UserFolders.Cache, "art");
        var cache = new ArtDiskCache(cacheFolder);
        var artRoot = _options.ArtRoot ?? throw new InvalidOperationException("the host was given no art folder");
        _textures = new TextureStore(GraphicsDevice, new ArtLoader(artRoot, cache));
        // Old versions and unused sizes of pictures go while the game runs, so the cache stops growing.
        _ = Task.Run(() =>
        {
            int removed = cache.Prune(artRoot);
            if (removed > 0) Log.Info($"art cache: {removed} stale pictures removed");
        });
        _text = new TextDrawer(_font.GetAwaiter().GetResult());
        _renderer = new Renderer(GraphicsDevice, _textures, _text);
        double soundAt = SinceStart;
        _sound = SoundOutput.Open(_options.Mute);
        _audio = new AudioFollower(_sound.Mixer);
        WindowEvents.Install();
        _engine.SceneLoaded += OnSceneLoaded;
        if (_graphics.IsFullScreen) AwaitFullScreen(remember: false); // "fullScreen":1 from the last run
        SyncScreen();
        // Scripted and fixed-step runs keep their own pace (as fast as they can go).
        if (!_options.FixedStep)
        {
            int rate = Sdl.RefreshRate();
            _pacer = new FramePacer(rate > 0 ? rate : 60);
            Log.Info($"drawing at most {_pacer.Rate} frames a second (the display says {rate} Hz)");
        }
        double bootAt = SinceStart;
        Starting?.Invoke(this);
        Log.Info($"start-up: window and device by {windowAt:0} ms, sound {soundAt:0} ms, first scene {bootAt:0}-{SinceStart:0} ms");
    }

    private void OnSceneLoaded(Scene scene)
    {
        // Every picture the new scene refers to is made before it is shown, so no art loads
        // mid-play and a broken file is reported with the scene that uses it.
        _loadWatch.Restart();
        _textures.NextScene();
        // Textures for what is on screen; the rest (other shapes, pressed looks) only made ready in the disk cache.
        _sceneSprites.Clear();
        _shownSprites.Clear();
        SpriteReferences.In(scene, _sceneSprites);
        SpriteReferences.In(_engine.PersistentScene, _sceneSprites);
        SpriteReferences.Shown(scene, _shownSprites);
        SpriteReferences.Shown(_engine.PersistentScene, _shownSprites);
        _sceneSprites.ExceptWith(_shownSprites);
        _loadingScene = scene;
        _pictures = _textures.Begin(_shownSprites.ToList(), _sceneSprites.ToList(), _engine.Screen.Scale);
        // The first scene waits: start-up is the moment to be quick, and there is nothing old on screen to keep.
        if (_scenesLoaded++ == 0)
        {
            _pictures.Finish();
            Shown();
        }
    }

    // The frames after a scene change, until its pictures are on the card: the old picture stays
    // on screen (nothing is drawn or presented), the game does not step, and each frame uploads
    // what fits in its budget. Then one more such frame gives back the memory the change left.
    // True while the new scene is not shown yet.
    private bool Loading()
    {
        if (_pictures != null)
        {
            if (_pictures.Advance(UploadBudget)) Shown();
            _trimNext = _pictures == null;
            return true;
        }
        if (!_trimNext) return false;
        _trimNext = false;
        MemoryTrim.AfterSceneChange();
        return true;
    }

    private void Shown()
    {
        var pictures = _pictures!;
        var scene = _loadingScene!;
        _pictures = null;
        _loadingScene = null;
        Log.Info($"scene \"{scene.Name}\": {pictures.Shown + pictures.Ready} pictures ready ({pictures.Rasterised} rasterised) in {_loadWatch.ElapsedMilliseconds} ms; "
                 + $"{_textures.Count} textures {_textures.Bytes / 1048576.0:0.0} MB, managed {GC.GetTotalMemory(false) / 1048576.0:0} MB, resident {Environment.WorkingSet / 1048576.0:0} MB");
        // The scene's clock starts now: the frames spent loading are not game time.
        _clockAt = _gameClock.Elapsed.TotalSeconds;
        _shots?.SceneEntered(scene.Name, _engine.Clock.RealTime);
    }

    // F11, or Alt+Enter, toggles full screen (the grown-up's keys; a child's taps never reach them).
    private void OnKeyDown(object? sender, InputKeyEventArgs e)
    {
        var keys = Microsoft.Xna.Framework.Input.Keyboard.GetState();
        bool alt = keys.IsKeyDown(Microsoft.Xna.Framework.Input.Keys.LeftAlt) || keys.IsKeyDown(Microsoft.Xna.Framework.Input.Keys.RightAlt);
        if (e.Key == Microsoft.Xna.Framework.Input.Keys.F11 || (e.Key == Microsoft.Xna.Framework.Input.Keys.Enter && alt))
            _toggleFullScreen = true;
    }

    private void GoFullScreen(bool on)
    {
        if (on)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            _graphics.PreferredBackBufferWidth = mode.Width;
            _graphics.PreferredBackBufferHeight = mode.Height;
        }
        else
        {
            _graphics.PreferredBackBufferWidth = _windowedSize.Width;
            _graphics.PreferredBackBufferHeight = _windowedSize.Height;
        }
        _graphics.IsFullScreen = on;
    }

    private void ToggleFullScreen()
    {
        bool on = !_graphics.IsFullScreen;
        ApplyFullScreen(on);
        if (on) AwaitFullScreen(remember: true);
        else
        {
            _fullScreenWait = null;
            _placement.RememberFullScreen(false);
            Log.Info("full screen off");
        }
    }

    private void ApplyFullScreen(bool on)
    {
        _resizing = true;
        try
        {
            GoFullScreen(on);
            _graphics.ApplyChanges();
        }
        finally { _resizing = false; }
    }

    // SDL says the window covers the screen as soon as it asks; only the window system knows
    // whether it did. Full screen counts once the real window has the screen's size.
    private void AwaitFullScreen(bool remember)
    {
        _fullScreenWait = Stopwatch.StartNew();
        _rememberFullScreen = remember;
    }

    private void ConfirmFullScreen()
    {
        if (_fullScreenWait == null) return;
        var real = WindowSize.Real(Window.Handle);
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        if (real == null || real == (mode.Width, mode.Height))
        {
            _fullScreenWait = null;
            if (_rememberFullScreen) _placement.RememberFullScreen(true);
            Log.Info("full screen on");
            return;
        }
        if (_fullScreenWait.Elapsed < FullScreenPatience) return;
        // No window manager made it full screen: back to the window, the picture letterboxed in it.
        _fullScreenWait = null;
        ApplyFullScreen(false);
        Log.Warning($"full screen refused: the window stayed {real.Value.Width} x {real.Value.Height} (no window manager made it cover the screen); staying in a window");
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing) return;
        var bounds = Window.ClientBounds;
        // Minimised windows report nothing useful; keep the old buffer until they return.
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (bounds.Width == _graphics.PreferredBackBufferWidth && bounds.Height == _graphics.PreferredBackBufferHeight) return;
        _resizing = true;
        try
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally { _resizing = false; }
        if (!_graphics.IsFullScreen)
        {
            _windowedSize = (bounds.Width, bounds.Height);
            _resizedByUser = true;
        }
    }

    private void SyncScreen()
    {
        var pp = GraphicsDevice.PresentationParameters;
        _engine.Screen.Resize(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    protected override void Update(GameTime gameTime)
    {
        FrameReport?.Begin();
        if (_signals.Received is { } signal && !_signalSeen)
        {
            _signalSeen = true;
            Log.Info($"{signal}: closing as if the window were closed");
            _engine.App.Quit();
        }
        if (_toggleFullScreen)
        {
            _toggleFullScreen = false;
            ToggleFullScreen();
        }
        ConfirmFullScreen();
        SyncScreen();
        _skipDraw = Loading();
        if (_skipDraw)
        {
            if (_engine.App.QuitRequested) Exit();
            return;
        }
        if (Script != null) Script.BeforeFrame();
        else _input.Read(_engine.Input.Feed, _engine.Screen.Width, _engine.Screen.Height, IsActive);
        float speed = _options.Speed > 0 ? _options.Speed : 1f;
        if (_options.FixedStep) _engine.Step(FixedFrame * speed);
        else
        {
            double now = _gameClock.Elapsed.TotalSeconds;
            _engine.Step((float)Math.Min(now - _clockAt, LongestStep) * speed);
            _clockAt = now;
        }
        (_engine.Ads as AdsSimulation)?.Tick(_engine.Clock.UnscaledDeltaTime);
        // With no device nothing is heard: the sounds are not made at all.
        if (_sound.IsAudible) _audio.Follow(_engine);
        _sound.Pump();
        // The frame that changed scene draws nothing: the new scene's pictures are not on the card yet.
        _skipDraw = _pictures != null;
        IsMouseVisible = _engine.App.CursorVisible;
        _frames++;
        if (_options.Frames > 0 && _frames >= _options.Frames) _lastFrame = true;
        if (_engine.App.QuitRequested && !_lastFrame) Exit();
    }

    // A frame that draws nothing presents nothing, so the window keeps the last picture; its
    // time still counts for the scene on its way.
    protected override bool BeginDraw()
    {
        if (!_skipDraw) return base.BeginDraw();
        FrameReport?.End(_engine.ActiveSceneName);
        FrameReport?.Begin();
        if (_lastFrame) Exit();
        return false;
    }

    protected override void Draw(GameTime gameTime)
    {
        SyncScreen();
        _engine.Draw(_drawFrame ??= () => _renderer.DrawFrame(_engine));
        if (_shots != null)
        {
            var file = _shots.Due(_engine.Clock.RealTime);
            if (file != null) Save(file);
            if (_lastFrame) Save(_shots.Final);
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameReport?.End(_engine.ActiveSceneName);
        _pacer?.Wait();
        Script?.AfterFrame();
        FrameReport?.Begin();
        if (!_firstFramePresented)
        {
            _firstFramePresented = true;
            Log.Info($"first frame presented {SinceStart:0} ms after start");
        }
        else if (IconSoon is { IsCompleted: true } icon)
        {
            IconSoon = null;
            if (icon.IsCompletedSuccessfully && icon.Result != null) WindowIcon.Set(Window.Handle, icon.Result);
        }
        if (_lastFrame)
        {
            Log.Info($"{_frames} frames drawn; quitting");
            Exit();
        }
    }

    private void Save(string file)
    {
        try
        {
            Screenshot.Save(GraphicsDevice, file);
            Log.Info($"screenshot {file}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ScreenshotsFailed++;
            Log.Error($"screenshot {file} failed: {e.Message}");
        }
    }

    protected override void UnloadContent()
    {
        _signals.Dispose();
        _engine.SceneLoaded -= OnSceneLoaded;
        _sound?.Dispose();
        _renderer?.Dispose();
        _text?.Dispose();
        _textures?.Dispose();
    }
}
