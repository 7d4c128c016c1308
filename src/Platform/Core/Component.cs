using System.Collections;

namespace PizzaPals.Platform;

/// <summary>
/// A piece of behaviour or state on a game object.
///
/// Lifecycle, in the order the engine calls it:
///   Awake      once, when the object is first active (after a whole scene batch exists, so names resolve);
///   OnEnable   each time the component becomes enabled on an active object;
///   Start      once, before the first Update, in the frame after the component was created;
///   FixedUpdate at every 0.02 s physics step; Update every frame; LateUpdate after tweens;
///   OnDisable  each time it stops being enabled-and-active (also before removal);
///   OnDestroy  once, when the end-of-frame removal takes it away.
/// Pointer callbacks (OnPointerDown / OnPointerDrag / OnPointerUp) and trigger/collision
/// callbacks come from the platform's input and physics.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!; // set as the component is attached, before anyone sees it

    /// <summary>The engine this component's object lives in: its clocks, input, session and services.</summary>
    public Engine Engine => GameObject.Engine;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal long CreatedFrame;
    internal long Order;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            GameObject?.Engine.OnComponentEnabledChanged(this);
        }
    }

    internal void SetEnabledSilently(bool value) => _enabled = value;

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject != null && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The pointer pressed on this object's collider.</summary>
    protected virtual void OnPointerDown() { }
    /// <summary>Every frame while the press that began on this object continues.</summary>
    protected virtual void OnPointerDrag() { }
    /// <summary>The press that began on this object ended, wherever the pointer is.</summary>
    protected virtual void OnPointerUp() { }

    /// <summary>Another 2D collider began to overlap a trigger on this object, or this object's trigger began to overlap it.</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) { }
    /// <summary>A trigger overlap of this object ended (they separated, or one collider went away).</summary>
    protected virtual void OnTriggerExit2D(Collider2D other) { }
    /// <summary>A solid 2D collider of this object began to touch another one, a rigid body moving at least one of them.</summary>
    protected virtual void OnCollisionEnter2D(Collision2D collision) { }
    /// <summary>That touch ended.</summary>
    protected virtual void OnCollisionExit2D(Collision2D collision) { }


    // The engine calls these; components override the protected hooks above.
    internal void InvokeAwake() => Awake();
    internal void InvokeOnEnable() => OnEnable();
    internal void InvokeStart() => Start();
    internal void InvokeFixedUpdate() => FixedUpdate();
    internal void InvokeUpdate() => Update();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeOnDisable() => OnDisable();
    internal void InvokeOnDestroy() => OnDestroy();
    internal void InvokeOnPointerDown() => OnPointerDown();
    internal void InvokeOnPointerDrag() => OnPointerDrag();
    internal void InvokeOnPointerUp() => OnPointerUp();
    internal void InvokeOnCollisionExit2D(Collision2D collision) => OnCollisionExit2D(collision);
    internal void InvokeOnCollisionEnter2D(Collision2D collision) => OnCollisionEnter2D(collision);
    internal void InvokeOnTriggerExit2D(Collider2D other) => OnTriggerExit2D(other);
    internal void InvokeOnTriggerEnter2D(Collider2D other) => OnTriggerEnter2D(other);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();
    public void SendMessage(string method) => GameObject.SendMessage(method);
    public void SendMessage(string method, int value) => GameObject.SendMessage(method, value);

    /// <summary>Runs a routine owned by this component; it stops when the component goes or its object is deactivated.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => GameObject.Engine.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine routine) => GameObject.Engine.Coroutines.Stop(routine);

    public void StopAllCoroutines() => GameObject.Engine.Coroutines.StopAll(this);

    // Called from a component, these act on the component's own engine; the static forms
    // on EngineObject read the running engine. Same names, so no call site changes.

    public new void Destroy(EngineObject? target) => Destroy(target, 0f);

    /// <summary>Removes an object or a component at the end of the frame, or after a delay in scaled seconds.</summary>
    public new void Destroy(EngineObject? target, float delay)
    {
        if (target == null || target.IsDestroyed) return;
        Engine.Destroy(target, delay);
    }

    public new GameObject Instantiate(GameObject template) => Engine.Instantiate(template, null, null, null, true);

    public new GameObject Instantiate(GameObject template, Transform? parent) => Engine.Instantiate(template, parent, null, null, false);

    public new GameObject Instantiate(GameObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation)
        => Engine.Instantiate(template, null, position, rotation, true);

    public new GameObject Instantiate(GameObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform parent)
        => Engine.Instantiate(template, parent, position, rotation, true);

    public new T? FindObjectOfType<T>() where T : Component => Engine.FindObjectOfType<T>();

    public new T[] FindObjectsOfType<T>() where T : Component => Engine.FindObjectsOfType<T>();

    public new void DontDestroyOnLoad(GameObject target) => Engine.MarkPersistent(target);

    public override string ToString() => $"{GetType().Name} on \"{Name}\"";
}

/// <summary>Marks a component type that needs another component on its object (added with it when missing).</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public sealed class RequiresAttribute(Type componentType) : Attribute
{
    public Type ComponentType { get; } = componentType;
}

/// <summary>Names the concrete type to add when an abstract component type is required.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DefaultImplementationAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
