using System.Diagnostics;

namespace PizzaPals.Platform;

/// <summary>
/// The engine: scenes, objects, clocks, routines, tweens, input, physics and services,
/// run one frame at a time by a host.
///
/// One frame, in this order:
///   1. input is read;  2. fixed steps at 50 Hz (FixedUpdate, physics, contacts);
///   3. pointer press/drag/release;  4. Start for new components, then Update;
///   5. routines resume;  6. tweens advance;  7. LateUpdate, then removals;
///   8. a requested scene load;  9. the host draws.
/// </summary>
public sealed partial class Engine
{
    private static readonly AsyncLocal<Engine?> _running = new();

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastClockSeconds;
    private double _fixedAccumulator;
    private long _nextObjectId;
    private long _nextComponentOrder;

    public Engine(SceneRegistry? registry = null, int seed = 12345)
    {
        Registry = registry ?? new SceneRegistry();
        Random = new GameRandom(seed);
        Clock = new GameClock();
        Coroutines = new CoroutineScheduler(this);
        Tweens = new TweenManager(this);
        Input = new InputSystem(this);
        Pointer = new PointerDispatcher(this);
        Physics = new PhysicsWorld2D(this);
        UI = new UiSystem(this);
        Screen = new ScreenInfo();
        Settings = new SettingsStore();
        App = new AppServices();
        Session = new SessionStore();
        PersistentScene = new Scene("DontDestroyOnLoad", -1, persistent: true);
        ActiveScene = new Scene("", -1);
        MakeCurrent();
    }

    /// <summary>
    /// The engine whose frame runs on this thread of control (the one made, booted or stepped
    /// last in this flow; it follows awaits and the tasks started from it, never another test's
    /// or another window's engine). The static helpers (Time, Input, GameObject.Find...) read it.
    /// </summary>
    internal static Engine Running => _running.Value ?? throw new InvalidOperationException("no engine is running");

    /// <summary>The same engine, or null where none runs.</summary>
    internal static Engine? RunningOrNull => _running.Value;

    /// <summary>The game's records for this run: one of each type, fresh with every engine.</summary>
    public SessionStore Session { get; }

    /// <summary>How often each fault of this run was seen (see <see cref="Log.Fault"/>).</summary>
    internal Dictionary<string, int> Faults { get; } = new(StringComparer.Ordinal);

    public SceneRegistry Registry { get; }
    public GameClock Clock { get; }
    public GameRandom Random { get; }
    public CoroutineScheduler Coroutines { get; }
    public TweenManager Tweens { get; }
    public InputSystem Input { get; }
    public PointerDispatcher Pointer { get; }
    public PhysicsWorld2D Physics { get; }
    public UiSystem UI { get; }
    public ScreenInfo Screen { get; }

    /// <summary>The settings store (the host points it at the user's config folder).</summary>
    public SettingsStore Settings { get; set; }

    /// <summary>The advertising SDK (the local simulation on the desktop).</summary>
    public IAdsSdk? Ads { get; set; }

    public AppServices App { get; set; }

    /// <summary>Layers that take the pointer before everything else while open.</summary>
    public List<IPointerOverlay> Overlays { get; } = new();

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; }

    /// <summary>True while the host draws; the scene graph must not change then (a change throws).</summary>
    public bool IsDrawing { get; private set; }

    /// <summary>Drawing reads the scene graph as it stands: making, destroying or moving objects, adding components or loading a scene then is a fault.</summary>
    internal void CheckNotDrawing(string change)
    {
        if (IsDrawing) throw new InvalidOperationException($"the scene graph is locked while drawing: {change}");
    }

    /// <summary>Makes this the engine the static helpers read in this flow (setting the same one again costs nothing).</summary>
    public void MakeCurrent() => _running.Value = this;

    /// <summary>Runs one frame with the given unscaled frame time (tests, scripted play).</summary>
    public void Step(float unscaledDeltaTime)
    {
        MakeCurrent();
        using var running = MarkRunning();
        Clock.BeginFrame(unscaledDeltaTime);

        Guard("input", this, static e => e.Input.BeginFrame());
        RunFixedSteps();
        Guard("pointer", this, static e => e.Pointer.Dispatch());
        RunStartsAndUpdates();
        Coroutines.ResumeAll();
        Guard("tweens", this, static e => e.Tweens.Advance());
        RunLateUpdates();
        ProcessDelayedDestroys();
        ProcessDestroyQueue();
        ProcessSceneLoad();
        CompactComponentLists();
    }

    /// <summary>Runs one frame timed by the real clock (the desktop host), capping long stalls.</summary>
    public float StepFromClock(float maxDelta = 1f / 3f, float speed = 1f)
    {
        double now = _clock.Elapsed.TotalSeconds;
        float dt = (float)Math.Min(now - _lastClockSeconds, maxDelta);
        _lastClockSeconds = now;
        Step(dt * speed);
        return dt;
    }

    /// <summary>Steps n frames of dt each.</summary>
    public void StepFrames(int frames, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) Step(dt);
    }

    /// <summary>Steps frames of dt until at least the given scaled seconds have passed.</summary>
    public void StepSeconds(float seconds, float dt = 1f / 60f)
    {
        int frames = (int)Math.Round(seconds / dt);
        StepFrames(frames, dt);
    }

    /// <summary>Runs drawing code with the scene graph locked.</summary>
    public void Draw(Action draw)
    {
        MakeCurrent();
        IsDrawing = true;
        try { draw(); }
        finally { IsDrawing = false; }
    }

    internal long NextObjectId() => ++_nextObjectId;

    private void RunFixedSteps()
    {
        _fixedAccumulator += Clock.ScaledFrameTime;
        float step = Clock.FixedDeltaTime;
        int guard = 0;
        while (_fixedAccumulator >= step - 1e-6 && guard++ < 20)
        {
            _fixedAccumulator -= step;
            Clock.InFixedStep = true;
            try
            {
                var list = _fixedUpdaters;
                int count = list.Count;
                for (int i = 0; i < count; i++)
                {
                    var c = list[i];
                    if (c.Started && Live(c) && c.CreatedFrame < Clock.FrameCount)
                        Call(c, "FixedUpdate", static c => c.InvokeFixedUpdate());
                }
                Guard("physics", (Engine: this, Step: step), static s => s.Engine.Physics.Step(s.Step));
            }
            finally { Clock.InFixedStep = false; }
        }
        if (guard >= 20) _fixedAccumulator = 0;
    }

    private void RunStartsAndUpdates()
    {
        long frame = Clock.FrameCount;
        var all = _components;
        int count = all.Count;
        for (int i = 0; i < count; i++)
        {
            var c = all[i];
            if (!c.Started && c.CreatedFrame < frame && Live(c))
            {
                c.Started = true;
                Call(c, "Start", static c => c.InvokeStart());
            }
        }
        var list = _updaters;
        count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started && Live(c)) Call(c, "Update", static c => c.InvokeUpdate());
        }
    }

    private void RunLateUpdates()
    {
        var list = _lateUpdaters;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started && Live(c)) Call(c, "LateUpdate", static c => c.InvokeLateUpdate());
        }
    }

    private static bool Live(Component c) =>
        c.Enabled && !c.IsDestroyed && !c.IsDestroyPending && c.GameObject.InWorld && c.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Runs a component callback; a failure is logged with the component and the frame goes on.
    /// The hook takes the component, so one static lambda serves every call and none allocates.
    /// </summary>
    internal static void Call(Component c, string what, Action<Component> hook)
    {
        try { hook(c); }
        catch (Exception e) { Log.Fault($"{what} of {c.GetType().Name} on \"{c.Name}\"", e); }
    }

    // The state goes in as an argument, so the static lambdas allocate nothing.
    private static void Guard<T>(string what, T state, Action<T> action)
    {
        try { action(state); }
        catch (Exception e) { Log.Fault(what, e); }
    }
}
