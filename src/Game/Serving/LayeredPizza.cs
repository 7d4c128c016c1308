using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The pizza being built, the scene object "Serve": its children are the layers, each a
/// sprite, base first. A layer is on the pizza while its sprite shows at all (alpha above 0)
/// and off when it is fully clear.
/// </summary>
public sealed class LayeredPizza
{
    public const int Base = 0, Sauce = 1, Leaf = 2, Paper = 3, Meat = 4, Olive = 5, Veg = 6, Mushroom = 7;
    public const int Layers = 8;

    public LayeredPizza(GameObject serve) => GameObject = serve;

    public GameObject GameObject { get; }
    public Transform Transform => GameObject.Transform;

    public SpriteRenderer? Layer(int index) =>
        index >= 0 && index < Transform.ChildCount ? Transform.GetChild(index).GameObject.GetComponent<SpriteRenderer>() : null;

    public bool Has(int layer) => Layer(layer) is { } r && r.Color.A > 0;

    /// <summary>Every topping layer off at once (the bare base stays).</summary>
    public void ClearToppings()
    {
        for (int i = Sauce; i < Layers; i++)
            if (Layer(i) is { } r) r.Color = r.Color.WithAlpha(0);
    }

    public void SetSprite(int layer, Sprite sprite)
    {
        if (Layer(layer) is { } r) r.Sprite = sprite;
    }
}
