using System.Collections;

namespace PizzaPals.Platform.Tests.Core;

/// <summary>Writes every lifecycle call into a shared list, tagged with its object's name.</summary>
internal sealed class Recorder : Component
{
    /// <summary>Where calls go when a recorder has no list of its own (each test's own: tests run side by side).</summary>
    public static List<string>? Shared
    {
        get => _shared.Value;
        set => _shared.Value = value;
    }

    private static readonly AsyncLocal<List<string>?> _shared = new();

    public List<string>? Calls;
    public bool WithRoutine;

    private string Me => GameObject.Name;
    private void Note(string what) => (Calls ?? Shared)?.Add($"{Me}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start()
    {
        Note("Start");
        if (WithRoutine) StartCoroutine(Routine());
    }
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");

    private IEnumerator Routine()
    {
        // A frame's note each frame, for longer than any test steps (a bound all the same).
        for (int frame = 0; frame < 100_000; frame++)
        {
            yield return null;
            Note("Routine");
        }
    }
}

internal static class TestWorld
{
    /// <summary>An engine with the named scenes, each built by the given code (or empty).</summary>
    public static Engine With(params (string Name, Action<SceneBuilder>? Build)[] scenes)
    {
        Recorder.Shared = null;
        var registry = new SceneRegistry();
        foreach (var (name, build) in scenes) registry.Add(name, build);
        return new Engine(registry);
    }

    public static Engine Empty()
    {
        var engine = With(("Test", _ => { }));
        engine.Boot("Test");
        return engine;
    }
}
