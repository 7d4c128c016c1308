using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Cutting the pizza's shape: the rolled sheet lies on the table under a panel of four shapes
/// (round, heart, star, square). The chosen mould hops onto the sheet and glints; a tap presses
/// it in, the rest of the sheet fades, and the cut dough stays. Next goes on to the vegetables.
/// </summary>
public static class Scene03
{
    public const string Name = "Scene-03";

    /// <summary>The shapes in panel order; shape k (from 1) is stored as k - 1.</summary>
    public static readonly string[] Shapes = { "round", "heart", "star", "square" };

    public static readonly Vector3 DoughAt = new(0, -1.2f, 0);
    public static readonly Vector3 PanelAt = new(0, 2.5f, 0);
    public static readonly Vector3 NextAt = new(2.1f, -4.05f, 0);
    /// <summary>Where a chosen mould starts its hop, above the sheet.</summary>
    public static readonly Vector3 MouldHop = new(0, 0.9f, 0);

    // Icon wells of the panel art, in units from its centre.
    private static readonly float[] IconX = { -2.04f, -0.69f, 0.67f, 2.02f };

    public static void Build(SceneBuilder b) => Build(b, "shapes/dough-sheet", "shapes/dough-", (next, _) =>
    {
        next.GameObject.With<SceneSwitch>(s => s.SceneCall = 14);
        next.Tap(next.GameObject, nameof(SceneSwitch.Next1));
    });

    /// <summary>
    /// The shape scene with its rolled sheet, its cut pieces (<paramref name="cutArt"/> followed by
    /// the shape's name) and what the Next button does: the fruit pizza cuts its cookie here too.
    /// </summary>
    public static void Build(SceneBuilder b, string sheetArt, string cutArt, Action<SpriteRenderer, Feedback.Set> wireNext)
    {
        b.Camera();
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);

        var controllerObject = b.Object("MoldScene");
        var controller = controllerObject.AddComponent<MoldScene>();

        b.Sprite("shadow", "kitchen/shadow", DoughAt + new Vector3(0, -2.5f, 0), order: -3, scale: 1.7f);
        var sheet = b.Sprite("Dough", sheetArt, DoughAt, order: 0);

        var molds = new GameObject[Shapes.Length];
        for (int i = 0; i < Shapes.Length; i++) molds[i] = Mould(b, i + 1, controllerObject, cutArt);

        var (panel, secondShape) = Panel(b, controllerObject);

        var next = b.Sprite("Next", "shared/button-next", NextAt with { X = 5f }, order: 700);
        next.Pressable();
        wireNext(next, feedback);

        controller.Molds = molds;
        controller.Sound = b.Sound("PressSound", "squish").GameObject;
        controller.Next = next.GameObject;
        controller.Dough = sheet.GameObject;

        // Stuck: tap a shape, then the cutter once it has landed (a tap, not a drag), then Next.
        var stall = b.StallHint().HidesHintsOn(panel).HidesHintsOn(molds);
        // The panel goes once a shape is chosen.
        stall.Tap(secondShape, () => panel.Alive() && panel.ActiveInHierarchy, "a shape");
        foreach (var mould in molds)
            stall.Tap(mould, () => mould.GetComponent<BoxCollider2D>() is { } box && !box.IsDestroyPending, mould.Name);
        stall.Tap(next.GameObject, name: "next");
    }

    // Mould k with its cut dough under it; both wait off until the shape is chosen. The cut
    // dough lies below the sheet (so the sheet hides it) until the press brings it up.
    private static GameObject Mould(SceneBuilder b, int k, GameObject controller, string cutArt)
    {
        string shape = Shapes[k - 1];
        var mould = b.Sprite("Mold" + k, "shapes/mould-" + shape, DoughAt, order: 5);
        mould.Pressable();
        mould.Tap(controller, nameof(MoldScene.MoldTouch), k);
        b.Sprite("Dough" + k, cutArt + shape, Vector3.Zero, order: -1, parent: mould.Transform);
        // A short hop onto the sheet from just above it: the whole mould stays in the window
        // from its first frame (a hop from off the top showed only half a cutter).
        mould.Transform.Position = DoughAt + MouldHop;
        mould.GameObject.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Jump;
            t.EndValue = DoughAt;
            t.JumpHeight = 0.5f;
            t.Duration = 0.45f;
        });
        mould.GameObject.AddSound("plop").PlayOnAwake = true; // as it appears
        mould.GameObject.With<ShineEffect>(s => s.Pause = 0.8f);
        // A hand taps at the mould while it waits to be pressed (it fades once the press is surely done).
        var hint = b.Sprite("hint", "shared/hand-pointer", new Vector3(0.5f, -0.6f, 0), order: 30, parent: mould.Transform);
        hint.GameObject.Bob(new Vector3(-0.2f, 0.25f, 0), 0.5f);
        hint.GameObject.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Fade;
            t.EndFloat = 0;
            t.Duration = 0.4f;
            t.Delay = 3f;
        });
        mould.GameObject.SetActive(false);
        return mould.GameObject;
    }

    // "Canvasa": the four shapes to choose from, breathing, with a hand pointing at them.
    /// <returns>The panel and its second shape (the one the stalled child is shown).</returns>
    private static (GameObject Panel, GameObject Second) Panel(SceneBuilder b, GameObject controller)
    {
        var panel = b.Sprite("Canvasa", "shapes/shape-panel", PanelAt, order: 20);
        var icons = new GameObject[Shapes.Length];
        for (int i = 0; i < Shapes.Length; i++)
        {
            var icon = b.Sprite("Shape" + (i + 1), "shapes/shape-icon-" + Shapes[i], new Vector3(IconX[i], 0, 0), order: 21,
                parent: panel.Transform);
            icon.Pressable();
            icon.Tap(controller, nameof(MoldScene.SelectShape), i + 1);
            icon.GameObject.Pulse(1.12f, 0.6f + 0.1f * i);
            icons[i] = icon.GameObject;
        }
        var hint = b.Sprite("hint", "shared/hand-pointer", new Vector3(0.45f, -1.05f, 0), order: 30, parent: panel.Transform);
        hint.GameObject.Bob(new Vector3(-0.2f, 0.25f, 0), 0.5f);
        return (panel.GameObject, icons[1]);
    }
}
