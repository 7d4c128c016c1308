using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Cutting jelly shapes: a glass dish of pink jelly on the table and a flower cutter beside it.
/// The child carries the cutter onto the jelly three times; each cut shows a jelly shape (a
/// star, a heart, a bear). Then the dish moves aside, a tray jumps in and the three shapes are
/// carried onto it; with all three there the tray comes to the middle and Next slides in,
/// on to the worms.
/// </summary>
public static class JellyShapesScene
{
    public const string Name = "GummyPizzaScene5";

    public static readonly Vector3 DishAt = new(0.75f, 1.4f, 0);
    public static readonly Vector3 CutterHome = new(-2.09f, -1.92f, 0);
    public static readonly Vector3 TrayWaiting = new(6f, -2.03f, 0);
    public static readonly Vector3 NextAt = new(5f, -4.05f, 0);
    public static readonly string[] Shapes = { "shape-star", "shape-heart", "shape-bear" };

    public const int TrayOrder = 5, DishOrder = 10, JellyOrder = 11, ShapeOrder = 20, CutterOrder = 30, ButtonOrder = 700;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("eating/table-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        b.Sound("Slim (1)", "squelch");

        var controller = b.Object("MicroWave");
        controller.With<CuttingJelly>(c => c.SoundOne = feedback.SoundOne);

        var dish = b.Sprite("Bowl", "jelly-cutting/glass-dish", DishAt, DishOrder);
        b.Object("DishShine", dish.Transform);
        b.Sprite("Jelly", "jelly-cutting/jelly-slab", new Vector3(0, 0.05f, 0), JellyOrder, dish.Transform);

        var jellies = b.Object("Jellies");
        for (int i = 0; i < Shapes.Length; i++)
        {
            var shape = b.Sprite(Shapes[i], "jelly-cutting/" + Shapes[i], CutJellyDrag.Cuts[i].JumpTo, ShapeOrder + i, jellies.Transform);
            shape.Color = shape.Color.WithAlpha(0);
            shape.GameObject.Tag = (4 + i).ToString();
        }

        var tray = b.Sprite("Trey", "jelly-cutting/tray", TrayWaiting, TrayOrder);

        var cutter = b.Sprite(CutJellyDrag.Cutter, "jelly-cutting/cutter", CutterHome, CutterOrder);
        cutter.GameObject.Tag = "1";
        cutter.GameObject.AddComponent<CutJellyDrag>();

        var next = b.Sprite("NextBtn", "shared/button-next", NextAt, ButtonOrder);
        next.Pressable();
        next.Tap(controller, nameof(CuttingJelly.Next2));
        next.GameObject.Pulse(1.08f, 0.6f);

        // The cutter's hand goes from the cutter onto the jelly; the shapes' hand, hidden until
        // the third cut, from the star onto the tray.
        HintPath.Along(b, feedback.Hand, CutterHome, DishAt);
        HintPath.Along(b, feedback.Hand1, CutJellyDrag.Cuts[0].JumpTo, CutJellyDrag.TrayIn);
        var look = feedback.Hand1.MustGet<SpriteRenderer>();
        look.Color = look.Color.WithAlpha(0);

        // Stuck: the cutter onto the jelly, then each shape onto the tray, then Next.
        var hint = b.StallHint(feedback.Hand, feedback.Hand1);
        hint.Drag(cutter.GameObject, dish.GameObject, StallHints.Has<CutJellyDrag>(cutter.GameObject), "cut");
        foreach (Transform shape in jellies.Transform.Children)
            hint.Drag(shape.GameObject, tray.GameObject, StallHints.Has<CutJellyDrag>(shape.GameObject), shape.Name);
        hint.Tap(next.GameObject, name: "next");
    }
}
