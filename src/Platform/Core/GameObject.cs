namespace PizzaPals.Platform;

/// <summary>
/// A named thing in a scene: a transform, a tag, a layer, an active flag and its components.
/// A new object joins the scene being built, or the active scene; a template made with
/// <see cref="CreateTemplate"/> belongs to no scene and only serves to be copied.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private string _name;
    private Scene? _scene;

    public GameObject(string name = "GameObject") : this(name, Engine.Running, Engine.Running.SceneForNewObjects) { }

    private GameObject(string name, Engine engine, Scene? scene)
    {
        _name = name ?? "GameObject";
        Engine = engine;
        if (scene != null) Engine.CheckNotDrawing($"creating \"{Name}\"");
        Transform = new Transform(this);
        Id = Engine.NextObjectId();
        Scene = scene;
        scene?.AddRoot(this);
    }

    /// <summary>An object outside every scene: not updated, not found by name, copied with Instantiate.</summary>
    public static GameObject CreateTemplate(string name) => new(name, Engine.Running, null);

    /// <summary>A template of a given engine (its own default camera, made outside any frame of it).</summary>
    internal static GameObject CreateTemplate(string name, Engine engine) => new(name, engine, null);

    public Engine Engine { get; }
    public string Name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            _scene?.Unindex(this);
            _name = value;
            if (!IsDestroyed) _scene?.Index(this);
        }
    }

    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public long Id { get; }

    /// <summary>The scene this object's root lives in; null for templates.</summary>
    public Scene? Scene
    {
        get => _scene;
        internal set
        {
            if (_scene == value) return;
            _scene?.Unindex(this);
            _scene = value;
            if (!IsDestroyed) _scene?.Index(this);
        }
    }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return true;
        }
    }

    /// <summary>Live in a loaded scene (not a template, not removed).</summary>
    internal bool InWorld => Scene != null && !IsDestroyed;

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = value;
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) Engine.OnHierarchyActiveChanged(this, isActive);
    }

    internal void SetActiveSilently(bool value) => _activeSelf = value;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type");
        if (Scene != null) Engine.CheckNotDrawing($"adding {type.Name} to \"{Name}\"");
        foreach (var required in ComponentTypeInfo.Of(type).Requires)
            if (GetComponent(required) == null) AddComponent(ComponentTypeInfo.Of(required).DefaultConcrete);
        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        Engine.OnComponentAdded(component);
        return component;
    }

    /// <summary>Attaches without lifecycle calls; the engine calls Awake when the time comes.</summary>
    internal void Attach(Component component)
    {
        component.GameObject = this;
        _components.Add(component);
    }

    internal void DetachComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) != null;

    public T[] GetComponents<T>() where T : class => _components.Where(c => !c.IsDestroyed).OfType<T>().ToArray();

    /// <summary>This object's component, or the first found depth-first among active children.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.GameObject.ActiveSelf) continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        Collect(this, result, includeInactive);
        return result.ToArray();

        static void Collect(GameObject go, List<T> into, bool inactive)
        {
            into.AddRange(go.GetComponents<T>());
            foreach (var child in go.Transform.Children)
                if (inactive || child.GameObject.ActiveSelf) Collect(child.GameObject, into, inactive);
        }
    }

    /// <summary>Runs the method of that name on every component of this object.</summary>
    public void SendMessage(string method) => Messages.Send(this, method, null);

    /// <summary>Runs the method of that name on every component, passing one int.</summary>
    public void SendMessage(string method, int value) => Messages.Send(this, method, value);

    /// <summary>The active object with exactly this name in the loaded scenes or among persistent objects.</summary>
    public static GameObject? Find(string name) => Engine.Running.Find(name);

    /// <summary>Find for an object that may be absent by design: a miss is not recorded (see <see cref="Engine.MissedFinds"/>).</summary>
    public static GameObject? FindOptional(string name) => Engine.Running.FindOptional(name);

    public static GameObject[] FindGameObjectsWithTag(string tag) => Engine.Running.FindWithTag(tag);

    internal void OnParentChanged(Transform oldRoot)
    {
        var newScene = Transform.Parent?.GameObject.Scene;
        if (Transform.Parent == null)
        {
            // Back at the root: stay in the scene of the old root.
            var scene = oldRoot.GameObject == this ? Scene : oldRoot.GameObject.Scene;
            Engine.MoveToScene(this, scene!, asRoot: true);
        }
        else
        {
            Engine.MoveToScene(this, newScene!, asRoot: false);
        }
    }

    public override string ToString() => Name;
}
