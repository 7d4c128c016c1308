/*
 * Keeps the engine's flat component lists and carries objects and components through waking,
 * sleeping, removal and lookup. A component added in the world is registered here and woken once
 * its object is active, or later with its whole batch if its scene is still being built.
 * Destroying only marks and queues; Step drains the delayed list, then the queue, and compacts the
 * component lists last. Until then removed components stay in the lists, so code that walks them
 * has to test IsDestroyed.
 */
namespace PizzaPals.Platform;

// Objects and components: lifecycle calls, activation, removal and lookup.
public sealed partial class Engine
{
    /// <summary>
    /// Kept in registration order. The frame loops walk these lists by index up to a count taken
    /// beforehand, so a callback may append but nothing may be taken out mid-walk.
    /// </summary>
    private readonly List<Component> _components = new();
    private readonly List<Component> _updaters = new();
    private readonly List<Component> _fixedUpdaters = new();
    private readonly List<Component> _lateUpdaters = new();
    private readonly List<EngineObject> _destroyQueue = new();
    /// <summary>
    /// Due is a point on Clock.Time, not a remaining delay.
    /// </summary>
    private readonly List<(EngineObject Target, double Due)> _delayedDestroys = new();
    private bool _listsDirty;

    /// <summary>Where a new object goes: the scene being built, else the active scene.</summary>
    internal Scene SceneForNewObjects => _building ?? ActiveScene;

    internal void OnComponentAdded(Component c)
    {
        // Start and FixedUpdate need CreatedFrame below the current frame: a component added in
        // frame 10 can start in frame 11 at the earliest.
        c.CreatedFrame = Clock.FrameCount;
        c.Order = ++_nextComponentOrder;
        var go = c.GameObject;
        if (go.Scene == null) return; // templates live outside the world
        Register(c);
        if (_building != null && go.Scene == _building) return; // woken when the batch is complete
        if (go.ActiveInHierarchy) Wake(c);
    }

    private void Register(Component c)
    {
        _components.Add(c);
        var info = ComponentTypeInfo.Of(c.GetType());
        if (info.HasUpdate) _updaters.Add(c);
        if (info.HasFixedUpdate) _fixedUpdaters.Add(c);
        if (info.HasLateUpdate) _lateUpdaters.Add(c);
    }

    /// <summary>Awake once, then OnEnable when enabled.</summary>
    private void Wake(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.Awoken)
        {
            // Set before the hook runs, so an Awake that toggles its own component or object
            // cannot run Awake a second time.
            c.Awoken = true;
            Call(c, "Awake", static c => c.InvokeAwake());
        }
        // Tested afresh because Awake may have disabled, destroyed or deactivated the component. A
        // disabled one added to an active object thus gets Awake now and OnEnable only when it is
        // enabled.
        if (c.Enabled && !c.EnabledCalled && !c.IsDestroyed && c.GameObject.ActiveInHierarchy)
        {
            c.EnabledCalled = true;
            Call(c, "OnEnable", static c => c.InvokeOnEnable());
        }
    }

    /// <summary>
    /// EnabledCalled pairs the hooks: OnDisable runs only after an OnEnable, and once for each.
    /// </summary>
    private static void Sleep(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Call(c, "OnDisable", static c => c.InvokeOnDisable());
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        var go = c.GameObject;
        // In a scene being built only the flag changes; WakeBatch reads it when the batch is
        // complete.
        if (!go.InWorld || c.IsDestroyed || (_building != null && go.Scene == _building)) return;
        if (c.Enabled && go.ActiveInHierarchy) Wake(c);
        else if (!c.Enabled) Sleep(c);
    }

    internal void OnHierarchyActiveChanged(GameObject root, bool isActive)
    {
        if (!root.InWorld || (_building != null && root.Scene == _building)) return;
        Visit(root);

        void Visit(GameObject go)
        {
            // Children whose own flag is off do not change with their parent.
            if (go != root && !go.ActiveSelf) return;
            // Hooks may add or remove components and children, so both loops walk copies.
            foreach (var c in go.Components.ToArray())
            {
                if (isActive) Wake(c);
                else Sleep(c);
            }
            // Deactivating an object stops its routines; merely disabling a component does not
            // come through here.
            if (!isActive) Coroutines.StopAllOn(go);
            foreach (var child in go.Transform.Children.ToArray()) Visit(child.GameObject);
        }
    }

    /// <summary>Wakes a freshly built batch: parents before children, in creation order.</summary>
    private void WakeBatch(Scene scene)
    {
        foreach (var go in scene.AllObjects().ToList())
        {
            // Read at each object's turn, so an Awake earlier in the batch can switch off a later
            // object, which then stays unwoken until it is activated.
            if (!go.ActiveInHierarchy) continue;
            foreach (var c in go.Components.ToArray()) Wake(c);
        }
    }

    internal void Destroy(EngineObject target, float delay)
    {
        CheckNotDrawing($"destroying {target}");
        if (target.IsDestroyPending) return;
        if (delay > 0)
        {
            // The target is not marked pending yet: it keeps updating and can still be destroyed
            // sooner by another call.
            _delayedDestroys.Add((target, Clock.Time + delay));
            return;
        }
        // From here the update loops skip a pending component, while OnDisable and OnDestroy wait
        // for the queue to drain.
        target.IsDestroyPending = true;
        _destroyQueue.Add(target);
    }

    private void ProcessDelayedDestroys()
    {
        if (_delayedDestroys.Count == 0) return;
        // Backwards, so RemoveAt shifts only entries already visited.
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, due) = _delayedDestroys[i];
            if (Clock.Time >= due - CoroutineScheduler.Epsilon)
            {
                _delayedDestroys.RemoveAt(i);
                if (!target.IsDestroyed) Destroy(target, 0);
            }
        }
    }

    private void ProcessDestroyQueue()
    {
        // Removal can queue more removals (OnDestroy code); drain until empty.
        for (int guard = 0; _destroyQueue.Count > 0 && guard < 100; guard++)
        {
            // The queue is copied and cleared first, so removals requested by hooks form the next
            // round. After 100 rounds the rest waits for the next frame.
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var target in batch)
            {
                switch (target)
                {
                    case GameObject go: RemoveObject(go); break;
                    case Component c: RemoveComponent(c); break;
                }
            }
        }
    }

    private void RemoveObject(GameObject go)
    {
        // With a parent and its child both queued, the parent's teardown may have taken the child
        // already.
        if (go.IsDestroyed) return;
        var parent = go.Transform.Parent;
        TearDown(go);
        if (parent != null) go.Transform.DetachFromParentSilently();
        go.Scene?.RemoveRoot(go);
    }

    // Children first, so a parent's OnDestroy still sees a consistent object.
    private void TearDown(GameObject go)
    {
        foreach (var child in go.Transform.Children.ToArray()) TearDown(child.GameObject);
        foreach (var c in go.Components.ToArray()) RemoveComponent(c);
        Coroutines.StopAllOn(go);
        go.Scene?.Unindex(go);
        // Set only after the components are gone: RemoveComponent runs their hooks only while the
        // object is InWorld, which this flag ends.
        go.IsDestroyed = true;
        go.IsDestroyPending = true;
    }

    private void RemoveComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.GameObject.InWorld)
        {
            Sleep(c);
            // A component that never woke gets no OnDestroy, and those on templates get no hooks
            // at all.
            if (c.Awoken) Call(c, "OnDestroy", static c => c.InvokeOnDestroy());
        }
        Coroutines.StopAll(c);
        c.IsDestroyed = true;
        c.IsDestroyPending = true;
        c.GameObject.DetachComponent(c);
        _listsDirty = true;
    }

    /// <summary>
    /// Runs at the end of Step, when no update loop holds an index into these lists.
    /// </summary>
    private void CompactComponentLists()
    {
        if (!_listsDirty) return;
        _listsDirty = false;
        _components.RemoveAll(c => c.IsDestroyed);
        _updaters.RemoveAll(c => c.IsDestroyed);
        _fixedUpdaters.RemoveAll(c => c.IsDestroyed);
        _lateUpdaters.RemoveAll(c => c.IsDestroyed);
    }

    /// <summary>Keeps an object (its root) alive across scene loads.</summary>
    internal void MarkPersistent(GameObject go)
    {
        if (go == null || go.IsDestroyed) return;
        var root = go.Transform.Root.GameObject;
        if (root != go) Log.Warning($"\"{go.Name}\" is not at the root; its root \"{root.Name}\" is kept instead");
        if (root.Scene == PersistentScene || root.Scene == null) return;
        // Must come before SetScene, after which root.Scene no longer names the scene to leave.
        root.Scene.RemoveRoot(root);
        SetScene(root, PersistentScene);
        PersistentScene.AddRoot(root);
    }

    /// <summary>
    /// Called after a parent change. An object placed under a parent leaves the root list without
    /// joining another; within the same scene only the root lists change.
    /// </summary>
    internal void MoveToScene(GameObject go, Scene scene, bool asRoot)
    {
        var old = go.Scene;
        old?.RemoveRoot(go);
        if (scene != old) SetScene(go, scene);
        if (asRoot) scene?.AddRoot(go);
    }

    private void SetScene(GameObject go, Scene scene)
    {
        var wasTemplate = go.Scene == null;
        go.Scene = scene;
        // Components added to a template were never registered, so they join the lists on entering
        // a scene, without being woken. The Contains test stops a second entry, which would mean
        // two updates a frame.
        if (wasTemplate && scene != null)
            foreach (var c in go.Components) { if (!_components.Contains(c)) Register(c); }
        foreach (var child in go.Transform.Children) SetScene(child.GameObject, scene!);
    }

    public GameObject[] FindWithTag(string tag) =>
        LoadedScenes().SelectMany(s => s.AllObjects()).Where(g => g.Tag == tag && !g.IsDestroyed && g.ActiveInHierarchy).ToArray();

    public T? FindObjectOfType<T>() where T : Component
    {
        // Returns the earliest registered match. An object waiting in the destroy queue still
        // counts until it is removed.
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed && c.GameObject.InWorld && c.GameObject.ActiveInHierarchy) return t;
        return null;
    }

    public T[] FindObjectsOfType<T>() where T : Component =>
        _components.OfType<T>().Where(c => !c.IsDestroyed && c.GameObject.InWorld && c.GameObject.ActiveInHierarchy).ToArray();

    /// <summary>Every live component of a type, active or not (for renderers and systems).</summary>
    public IEnumerable<T> AllComponents<T>() where T : Component
    {
        // Runs lazily over the live list, so registering a component during the caller's loop
        // makes the enumeration throw.
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed && c.GameObject.InWorld) yield return t;
    }

    /// <summary>The same set as <see cref="AllComponents{T}"/>, into a list the caller keeps: a walk every frame makes no garbage.</summary>
    public void CollectComponents<T>(List<T> into) where T : Component
    {
        into.Clear();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed && c.GameObject.InWorld) into.Add(t);
    }

    public IEnumerable<Scene> LoadedScenes()
    {
        yield return ActiveScene;
        // The scene being built may already be the active one; the test keeps it from being listed
        // twice.
        if (_building != null && _building != ActiveScene) yield return _building;
        yield return PersistentScene;
    }
}
