namespace PizzaPals.Platform;

// Scene loading: requested any time, carried out at the end of the frame.
public sealed partial class Engine
{
    private Scene? _building;
    private SceneRegistry.Entry? _pendingLoad;

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<Scene>? SceneLoaded;

    public int ActiveSceneIndex => ActiveScene.BuildIndex;
    public string ActiveSceneName => ActiveScene.Name;

    /// <summary>Asks for a scene by name; it replaces the current one at the end of the frame.</summary>
    public bool LoadScene(string name) => Request(Registry.Get(name), $"scene \"{name}\"");

    /// <summary>Asks for a scene by build-order position.</summary>
    public bool LoadScene(int buildIndex) => Request(Registry.Get(buildIndex), $"build-order position {buildIndex}");

    /// <summary>Loads a scene at once (start-up and tests), outside any frame.</summary>
    public bool Boot(string name) => BootEntry(Registry.Get(name), $"scene \"{name}\"");

    public bool Boot(int buildIndex) => BootEntry(Registry.Get(buildIndex), $"build-order position {buildIndex}");

    private bool BootEntry(SceneRegistry.Entry? entry, string what)
    {
        MakeCurrent();
        if (!Request(entry, what)) return false;
        ProcessSceneLoad();
        return true;
    }

    private bool Request([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SceneRegistry.Entry? entry, string what)
    {
        CheckNotDrawing($"loading {what}");
        if (entry == null)
        {
            Log.Error($"cannot load {what}: it is not in the build order");
            return false;
        }
        if (entry.Build == null)
        {
            Log.Error($"cannot load {what}: scene \"{entry.Name}\" is not built yet");
            return false;
        }
        _pendingLoad = entry;
        return true;
    }

    /// <summary>Where a scene load goes when the scene asked for cannot be built (the game's selection); null: it stays half built.</summary>
    public string? SceneAfterFailedBuild { get; set; }

    // A missing or damaged file says what it is in one line; anything else is a fault in the code, with its trace.
    private Scene Build(SceneRegistry.Entry entry, out string? failure)
    {
        var scene = new Scene(entry.Name, entry.BuildIndex);
        _building = scene;
        failure = null;
        try
        {
            entry.Build!(new SceneBuilder(this, scene));
        }
        catch (Exception e)
        {
            failure = e is IOException or InvalidDataException or UnauthorizedAccessException ? e.Message : e.ToString();
        }
        finally
        {
            _building = null;
        }
        return scene;
    }

    private void ProcessSceneLoad()
    {
        if (_pendingLoad == null) return;
        var entry = _pendingLoad;
        _pendingLoad = null;
        using var running = MarkRunning();

        // The old scene goes entirely (persistent objects stay).
        foreach (var root in ActiveScene.Roots.ToArray()) RemoveObject(root);
        ProcessDestroyQueue();
        CompactComponentLists();
        Physics.ForgetLayerRules();

        var scene = Build(entry, out var failure);
        if (failure != null && SceneAfterFailedBuild is { } name && name != entry.Name && Registry.Get(name) is { Build: not null } fallback)
        {
            // No dead end: a scene that cannot be built (an art file damaged since the game
            // started) is dropped unseen and the child is back where the next activity is chosen.
            Log.Error($"scene \"{entry.Name}\" cannot be built ({failure}); going back to \"{fallback.Name}\"");
            foreach (var root in scene.Roots.ToArray()) RemoveObject(root);
            ProcessDestroyQueue();
            Physics.ForgetLayerRules();
            scene = Build(fallback, out failure);
            if (failure != null) Log.Error($"scene \"{fallback.Name}\" cannot be built either ({failure})");
        }
        else if (failure != null) Log.Error($"scene \"{entry.Name}\" failed to build: {failure}");
        ActiveScene = scene;
        WakeBatch(scene);
        Log.Info($"scene \"{scene.Name}\" loaded (pos {scene.BuildIndex})");
        try { SceneLoaded?.Invoke(scene); }
        catch (Exception e) { Log.Error($"scene-loaded listener failed: {e}"); }
    }
}

/// <summary>Shortcuts to the current engine's scene loading, for component code.</summary>
public static class SceneManager
{
    public static void LoadScene(string name) => Engine.Running.LoadScene(name);
    public static void LoadScene(int buildIndex) => Engine.Running.LoadScene(buildIndex);
    public static Scene ActiveScene => Engine.Running.ActiveScene;
    public static int ActiveSceneIndex => Engine.Running.ActiveSceneIndex;
    public static string ActiveSceneName => Engine.Running.ActiveSceneName;
}
