using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Keeps the pizza the child made for the trip from the oven to the table, and nowhere else.
/// The pizza belongs to its topping scene until the oven's Next hands it on
/// (<see cref="KeepForTheTable"/>); from then on it outlives scene loads, and as soon as a
/// scene it does not travel through loads (the back key on the loading screen, a home
/// button that forgot it), it goes, so no stray pizza ever turns up in another scene.
/// </summary>
public sealed class PizzaKeeper : Component
{
    /// <summary>The scenes the pizza travels through.</summary>
    public string[] KeptIn = { BuildOrder.Names.Loading, BuildOrder.Names.Table };

    [NonSerialized] private Engine? _engine;

    /// <summary>Makes the pizza outlive the coming scene loads.</summary>
    public static void KeepForTheTable(GameObject? bear)
    {
        if (!bear.Alive() || bear.IsDestroyPending) return;
        if (bear.GetComponent<PizzaKeeper>() == null) bear.AddComponent<PizzaKeeper>();
        GameObject.DontDestroyOnLoad(bear);
    }

    /// <summary>Removes every pizza still around (a scene that makes a fresh one calls this first).</summary>
    public static void RemoveOld(string name = "Bear")
    {
        for (var old = GameObject.FindOptional(name); old != null; old = GameObject.FindOptional(name))
        {
            old.SetActive(false);
            GameObject.Destroy(old);
        }
    }

    protected override void OnEnable()
    {
        _engine = GameObject.Engine;
        _engine.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        if (_engine != null) _engine.SceneLoaded -= OnSceneLoaded;
        _engine = null;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (GameObject.Scene != GameObject.Engine.PersistentScene) return;
        if (Array.IndexOf(KeptIn, scene.Name) >= 0) return;
        GameObject.SetActive(false);
        Destroy(GameObject);
    }
}
