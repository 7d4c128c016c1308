using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

/// <summary>The steps every whole-line run is made of: arriving in a scene, playing it, passing the loading screen.</summary>
public static class LineSteps
{
    /// <summary>Waits for the scene and lets its objects start.</summary>
    public static void Arrive(VirtualPlayer p, string name)
    {
        p.WaitForScene(name, 10);
        p.Step(2);
    }

    /// <summary>Waits for the loading screen and plays it through.</summary>
    public static void Hub(VirtualPlayer p)
    {
        p.WaitUntil(() => p.Scene == "LoadingScene", 10, "the loading screen");
        LoadingSceneWalkthrough.Play(p);
    }

    /// <summary>A scene that hands over through the loading screen: arrive, play, pass the hub.</summary>
    public static void Scene(VirtualPlayer p, string name, Action<VirtualPlayer> walkthrough)
    {
        Arrive(p, name);
        walkthrough(p);
        Hub(p);
    }
}
