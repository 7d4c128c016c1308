/*
 * Tries each kind of scene graph change from inside a draw callback and expects an exception and
 * an untouched scene. The theory takes a name from Changes, and Change turns it into the call,
 * first within Engine.Draw and then outside it.
 */
namespace PizzaPals.Platform.Tests.Core;

/// <summary>Drawing reads the scene graph as it stands: changing it from inside a draw is a fault that throws.</summary>
public class DrawLockTests
{
    private sealed class Marker : Component { }

    /// <summary>
    /// Each name needs a case in Change. One without a case would do nothing, and the expected
    /// exception would not come.
    /// </summary>
    public static TheoryData<string> Changes() => new() { "create", "destroy", "reparent", "add component", "copy", "load scene" };

    private static void Change(string what, GameObject a, GameObject b)
    {
        switch (what)
        {
            case "create": _ = new GameObject("New"); break;
            case "destroy": EngineObject.Destroy(a); break;
            case "reparent": a.Transform.SetParent(b.Transform); break;
            case "add component": a.AddComponent<Marker>(); break;
            case "copy": EngineObject.Instantiate(a); break;
            case "load scene": SceneManager.LoadScene("Test"); break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_the_scene_graph_while_drawing_throws_and_changes_nothing(string what)
    {
        var engine = TestWorld.Empty();
        var a = new GameObject("A");
        var b = new GameObject("B");

        var e = Assert.Throws<InvalidOperationException>(() => engine.Draw(() => Change(what, a, b)));
        Assert.StartsWith("the scene graph is locked while drawing", e.Message);
        // The drawing state must end even when the callback throws, or the changes made afterwards
        // would be refused too.
        Assert.False(engine.IsDrawing);
        // Destroys and scene loads take effect at the end of a frame, so one that had slipped
        // through would show only after this step.
        engine.Step(1 / 60f);
        Assert.Equal(new[] { "A", "B" }, engine.ActiveScene.Roots.Select(r => r.Name).ToArray());
        Assert.Null(a.GetComponent<Marker>());
        Assert.False(a.IsDestroyed);

        Change(what, a, b); // outside the draw the same change is fine
    }
}
