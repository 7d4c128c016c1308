using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>
/// Stacks pancakes the way a careful child does: waits for the stack to stand still, grabs the
/// pancake in the pan, pulls it down over the top of the stack as low as it goes and lets go.
/// Then one more is let go beside the plate, so it lands on the floor and the game ends.
/// </summary>
public static class PancakeSceneWalkthrough
{
    /// <summary>Well beside the plate: a pancake let go here lands on the floor.</summary>
    public const float OffThePlateX = 2.9f;

    public static void Play(VirtualPlayer p, int stack = 16, Action<int>? afterEach = null)
    {
        p.WaitForScene(Scenes.PancakeStackScene.Name);
        for (int i = 0; i < stack; i++)
        {
            WaitForCalm(p);
            Drop(p, StackTop()?.Position.X ?? 0f);
            afterEach?.Invoke(i + 1);
        }
        WaitForCalm(p);
        p.Picture("tall-stack");
        Drop(p, OffThePlateX);
        p.WaitUntil(GameIsOver, 6, "the pancake on the floor");
        p.Wait(1f);
        p.Picture("game-over");
    }

    /// <summary>Grabs the pancake in the pan and lets it go at <paramref name="x"/>, as low as the pan allows.</summary>
    public static void Drop(VirtualPlayer p, float x)
    {
        var cake = WaitForCake(p);
        var grab = cake.Transform.Position;
        p.Press(grab);
        p.DragTo(new Vector3(x, Lowest(), 0) + (grab - cake.Transform.Position), 20);
        p.Wait(0.15f);
        p.Release();
    }

    public static GameObject WaitForCake(VirtualPlayer p)
    {
        GameObject? cake = null;
        p.WaitUntil(() => (cake = CakeInPan()) != null, 3, "a pancake in the pan");
        return cake!; // the wait has seen it
    }

    /// <summary>The pancake frying in the pan, ready to be grabbed.</summary>
    public static GameObject? CakeInPan() =>
        GameObject.Find(PanGameManager.Instance.Pan) is { } cake && cake.GetComponent<PanDrag>() is { IsDestroyPending: false } ? cake : null;

    /// <summary>The highest pancake of the stack.</summary>
    public static Transform? StackTop() =>
        GameObject.Find("A")?.Transform.Children.Where(c => !c.GameObject.IsDestroyPending).OrderByDescending(c => c.Position.Y).FirstOrDefault();

    /// <summary>How low a pancake can be pulled at the pan's level.</summary>
    public static float Lowest()
    {
        float level = PanGameManager.Instance.positiony;
        foreach (var (at, lowest) in PanDrag.Floors)
            if (level == at) return lowest;
        return PanDrag.LowestAtStart;
    }

    public static bool GameIsOver() => GameObject.Find("Button") is { ActiveSelf: true };

    /// <summary>Waits until nothing in the stack moves and the camera has finished climbing.</summary>
    public static void WaitForCalm(VirtualPlayer p, float maxSeconds = 5f)
    {
        var camera = Lookup.Must("KelvoCamera").Transform;
        var controller = Lookup.Must<Script2>("Script2");
        var stack = Lookup.Must("A").Transform;
        float lastY = float.NaN;
        int still = 0;
        p.WaitUntil(() =>
        {
            bool calm = !controller.Zooming && camera.Position.Y == lastY && !Moving(stack);
            lastY = camera.Position.Y;
            still = calm ? still + 1 : 0;
            return still >= 3;
        }, maxSeconds, "the stack to stand still");
    }

    private static bool Moving(Transform stack) =>
        stack.Children.Any(c => c.GameObject.GetComponent<Rigidbody2D>() is { } rb
            && (rb.Velocity.LengthSquared() > 0.0025f || MathF.Abs(rb.AngularVelocity) > 3f));
}
