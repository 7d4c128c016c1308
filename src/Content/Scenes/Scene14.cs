using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Cutting the vegetables: a board on the kitchen table, the knife resting at its right and
/// one vegetable on the board; the others wait off to the right. A hand shows the knife
/// going onto the vegetable. Each vegetable is chopped five times, its four slices pop up in
/// front of it and then fly to their heap on the platter at the top. After the tomato the
/// Next button slides in and goes on to the sauce; the small skip button at the top right
/// goes straight to the toppings.
/// </summary>
public static class Scene14
{
    public const string Name = "Scene14";

    /// <summary>Where the vegetable on the board lies (the knife's chops assume x 0).</summary>
    public static readonly Vector3 BoardSpot = new(0, -0.9f, 0);
    public const float WaitingX = 10f;
    public static readonly Vector3 BoardAt = new(0, -1.1f, 0);
    /// <summary>
    /// The dish is drawn a size up, so every heap of slices lies in its well, none on its rim;
    /// it sits low enough that its rim keeps clear of the skip button in the corner above.
    /// </summary>
    public static readonly Vector3 PlatterAt = new(0.525f, 2.46f, 0);
    public const float PlatterScale = 1.3f;
    /// <summary>The slices pop up on the board in front of the vegetable, right to left like the chops.</summary>
    public static readonly Vector3 SlicesAt = new(0, -2.55f, 0);
    public static readonly float[] SliceX = { 1.05f, 0.35f, -0.35f, -1.05f };
    public static readonly Vector3 NextAt = new(VegetableKnife.NextX, -4.05f, 0);
    public const float NextWaitingX = 5f;
    public static readonly Vector3 SkipAt = new(2.7f, 4.35f, 0);

    public const int BoardOrder = 0, PlatterOrder = 5, VegetableOrder = 10, SliceOrder = 20, KnifeOrder = 30, ButtonOrder = 700;

    /// <summary>
    /// The classic pizza's vegetables, in cutting order: only what its topping grid offers
    /// (onion rings, red pepper, tomato slices), so everything cut goes on the pizza. The
    /// knife's queue also knows a carrot, a kiwi and a yellow pepper; the grid has none of
    /// them and no room for more, so they are not on this board.
    /// </summary>
    public static readonly string[] Vegetables = { "onion", "red", "tomato" };

    /// <summary>The art name of each of <see cref="Vegetables"/>.</summary>
    public static readonly string[] ArtNames = { "onion", "pepper-red", "tomato" };

    public static void Build(SceneBuilder b) => BuildBoard<Drag1>(b, ArtNames, nameof(Cutting.Skip1), skip: true, names: Vegetables);

    /// <summary>
    /// A cutting board with the given knife and vegetables (art names in cutting order; the
    /// knife's queue names them carrot, onion, kiwi, ...), a Next button sending
    /// <paramref name="nextMessage"/> to the controller, and the skip button when asked for.
    /// The Mexican board is this one with three vegetables.
    /// </summary>
    public static void BuildBoard<TKnife>(SceneBuilder b, string[] arts, string nextMessage, bool skip, string[]? names = null)
        where TKnife : VegetableKnife, new()
    {
        b.Camera();
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);

        b.Sprite("board", "cutting/board", BoardAt, order: BoardOrder);
        b.Sprite("platter", "cutting/slice-holder", PlatterAt, order: PlatterOrder, scale: PlatterScale);

        // The knife knows each vegetable by its name (and its slice holder by the name's place in
        // its queue); without names, the arts take the queue's names in order.
        var laid = new GameObject?[VegetableKnife.VegetableNames.Count];
        for (int i = 0; i < arts.Length; i++)
        {
            int queued = names == null ? i : VegetableKnife.VegetableNames.ToList().IndexOf(names[i]);
            laid[queued] = Vegetable(b, queued, arts[i], first: i == 0);
            Slices(b, queued, arts[i]);
        }

        b.Sound("Cut", "chop");
        b.Sound("Part", "sparkle");
        b.Sparkles("flower_partilces", PlatterAt).Sprite = Art.Get("cutting/flower");

        var controller = b.Object("Cutting");
        controller.With<Cutting>(c =>
        {
            c.Slice = new[] { Art.Get("cutting/knife"), Art.Get("cutting/knife-held") };
            c.SceneName = "Sauce";
        });

        var knife = b.Sprite(VegetableKnife.KnifeName, "cutting/knife", VegetableKnife.RestPlace, order: KnifeOrder);
        knife.GameObject.AddComponent<TKnife>();

        var next = b.Sprite("next", "shared/button-next", NextAt with { X = NextWaitingX }, order: ButtonOrder);
        next.Pressable();
        next.Tap(controller, nextMessage);
        next.GameObject.Pulse(1.08f, 0.6f);

        if (skip)
        {
            var skipButton = b.Sprite("skip", "cutting/button-skip", SkipAt, order: ButtonOrder, scale: 0.85f);
            skipButton.Pressable();
            skipButton.Tap(controller, nameof(Cutting.Next2));
        }

        HintHand(b, feedback.Hand);

        // Stuck: carry the knife onto the vegetable lying on the board (none while one slides in or
        // out), then Next. One hint for every board, the classic's and the Mexican's.
        var stall = b.StallHint(feedback.Hand);
        var blade = knife.GameObject;
        var vegetables = laid.OfType<GameObject>().ToArray();
        GameObject? OnBoard() => vegetables.FirstOrDefault(v => MathF.Abs(v.Transform.Position.X) < 0.01f);
        stall.Drag(blade, () => OnBoard()?.Transform.Position, () => blade.GetComponent<VegetableKnife>() is { IsDestroyPending: false }
            && OnBoard() != null && next.Transform.Position.X > NextWaitingX - 0.01f, "cut");
        stall.Tap(next.GameObject, name: "next");
    }

    private static GameObject Vegetable(SceneBuilder b, int i, string artName, bool first)
    {
        var name = VegetableKnife.VegetableNames[i];
        var at = first ? BoardSpot : BoardSpot with { X = WaitingX };
        var art = "cutting/veg-" + artName;
        var veg = b.Sprite(name, art, at, order: VegetableOrder);
        veg.GameObject.With<Objects>(o =>
        {
            o.New = new Sprite[6];
            o.New[0] = Art.Get(art);
            for (int k = 1; k <= 5; k++) o.New[k] = Art.Get($"{art}-{k}");
        });
        return veg.GameObject;
    }

    // Four slices at scale 0 in a holder; each chop pops one up.
    private static void Slices(SceneBuilder b, int i, string artName)
    {
        var holder = b.Object(VegetableKnife.HolderNames[i], null, SlicesAt);
        for (int s = 0; s < SliceX.Length; s++)
        {
            var slice = b.Sprite("slice", $"cutting/veg-{artName}-slice", SliceX[s], 0, order: SliceOrder + s, parent: holder.Transform);
            slice.Transform.LocalScale = Vector3.Zero;
        }
    }

    // The hand slides from the knife's handle onto the vegetable, again and again, until the
    // last vegetable is done (the knife then hides it).
    // It starts where the handle meets the blade: lower down the handle, the hand would
    // hang past the screen's right edge.
    private static void HintHand(SceneBuilder b, GameObject hand) =>
        HintPath.Along(b, hand, VegetableKnife.RestPlace + new Vector3(-0.1f, -0.25f, 0), BoardSpot + new Vector3(0.3f, -0.4f, 0));
}
