using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// The pieces the delivery and the serving counter share: the pizza "Serve" with its eight
/// layers, the seven topping icons under "Icons", the bin, a sparkle per topping and the
/// sounds of the topping handler, plus the pictures of every layer for the six pizza kinds.
/// </summary>
public static class OrderKit
{
    /// <summary>The pizza kinds, in the order of the picture arrays.</summary>
    public static readonly string[] Kinds = { "round", "heart", "star", "square", "flower", "triangle" };

    /// <summary>Each icon's picture and the topping number it sends, in child order of "Icons".</summary>
    public static readonly (string Art, int Topping)[] IconSet =
    {
        ("meat", 7), ("paper", 1), ("veg", 2), ("olive", 3), ("leaf", 4), ("mushroom", 5), ("sauce", 6),
    };

    /// <summary>Where each icon sits (two columns at the left of the worktop, the sauce first).</summary>
    public static readonly Vector3[] IconSpots =
    {
        new(-1.45f, -0.6f, 0), new(-2.65f, -0.6f, 0), new(-2.65f, -1.75f, 0), new(-1.45f, -1.75f, 0),
        new(-1.45f, 0.55f, 0), new(-1.45f, -2.9f, 0), new(-2.65f, 0.55f, 0),
    };

    public const float IconScale = 0.9f;
    public const int PizzaOrder = 20, IconOrder = 30, BinOrder = 30, EffectOrder = 60;

    // Draw order of the layers: sauce, then meat and vegetables, peppers, mushrooms and olives, basil on top.
    private static readonly string[] LayerNames = { "base", "sauce", "leaf", "paper", "meat", "olive", "veg", "mushroom" };
    private static readonly int[] LayerOrder = { 0, 1, 7, 4, 2, 6, 3, 5 };

    /// <summary>The pictures of one layer for every kind ("base", "sauce", "leaf", ...).</summary>
    public static Sprite[] Layer(string layer) => Kinds.Select(k => Art.Get($"orders/{layer}-{k}")).ToArray();

    public static Sprite[] Combinations() => Enumerable.Range(0, 4).Select(k => Art.Get($"orders/combo-{k}")).ToArray();

    /// <summary>Fills the picture arrays of a delivery or serving controller.</summary>
    public static void Dress(ToppingHandler handler, AudioSource[] praise)
    {
        handler.Shapes = Layer("base");
        handler.Sauce = Layer("sauce");
        handler.Leaf = Layer("leaf");
        handler.Paper = Layer("paper");
        handler.Meat = Layer("meat");
        handler.Olive = Layer("olive");
        handler.Mushroom = Layer("mushroom");
        handler.Veg = Layer("veg");
        handler.COmb = Combinations();
        handler.SoundOne = praise;
    }

    /// <summary>The pizza "Serve": a base and seven clear layers, pressed to serve it.</summary>
    public static GameObject Pizza(SceneBuilder b, GameObject controller)
    {
        var serve = b.Object("Serve", null, ToppingHandler.ServeSpot);
        serve.Transform.LocalScale = Vector3.Zero;
        for (int i = 0; i < LayerNames.Length; i++)
        {
            var layer = b.Sprite(LayerNames[i], $"orders/{LayerNames[i]}-round", Vector3.Zero, order: PizzaOrder + LayerOrder[i], parent: serve.Transform);
            if (i > 0) layer.Color = layer.Color.WithAlpha(0);
        }
        var press = serve.AddComponent<BoxCollider2D>();
        press.Size = new Vector2(3.2f, 3.2f);
        var button = serve.AddComponent<SpriteButton>();
        button.TargetObject = controller;
        button.ReleaseMessage = nameof(DeliveryScene.Deliver);
        return serve;
    }

    /// <summary>A small picture of the ordered pizza: the same layers, drawn smaller, under a card.</summary>
    public static GameObject OrderPicture(SceneBuilder b, Transform card, Vector3 at, float scale, int order)
    {
        var picture = b.Object("Order", card, at);
        picture.Transform.LocalScale = new Vector3(scale, scale, 1);
        string[] shown = { "base", "sauce", "leaf", "paper", "meat", "olive" };
        int[] above = { 0, 1, 7, 4, 2, 5 };
        for (int i = 0; i < shown.Length; i++)
            b.Sprite(shown[i], $"orders/{shown[i]}-round", Vector3.Zero, order: order + above[i], parent: picture.Transform);
        return picture;
    }

    /// <summary>
    /// The three layers every order has (sauce, basil, peppers), as small icons in a row, so a
    /// pad or a card shows the whole order with the tag of its two toppings below them.
    /// </summary>
    public static void EveryPizzaHas(SceneBuilder b, Transform parent, Vector3 at, float gap, float scale, int order)
    {
        string[] common = { "sauce", "leaf", "paper" };
        for (int i = 0; i < common.Length; i++)
            b.Sprite("has " + common[i], "orders/icon-" + common[i], at + new Vector3((i - 1) * gap, 0, 0), order: order, parent: parent, scale: scale);
    }

    /// <summary>The seven icons under "Icons" and the bin; each sends its topping number to the controller.</summary>
    public static (GameObject Icons, GameObject Bin) Icons(SceneBuilder b, GameObject controller)
    {
        var icons = b.Object("Icons");
        for (int i = 0; i < IconSet.Length; i++)
        {
            var (art, t) = IconSet[i];
            var icon = b.Sprite("icon " + art, "orders/icon-" + art, IconSpots[i], order: IconOrder, parent: icons.Transform, scale: IconScale);
            icon.Pressable();
            icon.Tap(controller, nameof(Serving.Topping), t);
            icon.GameObject.AddComponent<IconDimmer>();
        }
        var bin = b.Sprite("bin", "orders/bin", ToppingHandler.BinSpot with { Y = ToppingHandler.BinSpot.Y + 0.35f }, order: BinOrder, scale: 0.9f);
        bin.Pressable();
        bin.Tap(controller, nameof(Serving.Topping), ToppingHandler.Bin);
        return (icons, bin.GameObject);
    }

    /// <summary>The sparkles over the pizza ("Sauce1" to "Sauce6") and the handler's sounds.</summary>
    public static void EffectsAndSounds(SceneBuilder b)
    {
        string[] tints = { "#E8412C", "#5DAE47", "#D9C3A5", "#8CC63F", "#4A4036", "#FFC93C" };
        for (int i = 0; i < tints.Length; i++)
        {
            var p = b.Sparkles("Sauce" + (i + 1), ToppingHandler.ServeSpot + new Vector3(0, 0.3f, 0), order: EffectOrder);
            p.StartColor = Color.FromHex(tints[i]);
            p.BurstCount = 18;
            p.StartSpeed = new FloatRange(1.5f, 3.5f);
        }
        b.Sound("Tick1", "bin");
        b.Sound("Tick2", "squish");
        b.Sound("Tick3", "tick", loop: true, volume: 0.6f);
        b.Sound("Tick4", "bell", volume: 0.7f);
        b.Sound("Buzz", "boing");
    }
}
