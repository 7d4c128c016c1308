namespace PizzaPals.Game;

/// <summary>
/// What a customer ordered: the pizza kind (its shape, 0 to 5) and which two toppings go on
/// it besides the sauce, the basil and the peppers. The phone draws the four combinations by
/// number k; the counter draws two flags, r (mushrooms instead of olives) and t (vegetables
/// instead of meat). Both name the same four pizzas:
///
///   k 0 olives and meat (r 0, t 0)        k 1 mushrooms and meat (r 1, t 0)
///   k 2 mushrooms and vegetables (1, 1)   k 3 olives and vegetables (0, 1)
/// </summary>
public readonly record struct PizzaOrder(int Kind, int R, int T)
{
    public const int Kinds = 6;
    public const int Combinations = 4;

    /// <summary>The combination number k of the two flags.</summary>
    public int Combination => (R, T) switch { (0, 0) => 0, (1, 0) => 1, (1, 1) => 2, _ => 3 };

    public bool Mushrooms => R == 1;
    public bool Vegetables => T == 1;

    public static PizzaOrder FromCombination(int kind, int k) => k switch
    {
        1 => new PizzaOrder(kind, 1, 0),
        2 => new PizzaOrder(kind, 1, 1),
        3 => new PizzaOrder(kind, 0, 1),
        _ => new PizzaOrder(kind, 0, 0),
    };

    /// <summary>The layers that must be on the pizza.</summary>
    public int[] Wanted => new[]
    {
        LayeredPizza.Sauce, LayeredPizza.Leaf, LayeredPizza.Paper,
        Vegetables ? LayeredPizza.Veg : LayeredPizza.Meat,
        Mushrooms ? LayeredPizza.Mushroom : LayeredPizza.Olive,
    };

    /// <summary>
    /// The five wanted layers in the order the order is read out: the sauce, the basil and the
    /// peppers every pizza has, then the two toppings as their tag shows them (olives or
    /// mushrooms first, then meat or vegetables). The pads, cards and the hint follow it.
    /// </summary>
    public int[] Listed => new[]
    {
        LayeredPizza.Sauce, LayeredPizza.Leaf, LayeredPizza.Paper,
        Mushrooms ? LayeredPizza.Mushroom : LayeredPizza.Olive,
        Vegetables ? LayeredPizza.Veg : LayeredPizza.Meat,
    };

    /// <summary>The two layers that must not be.</summary>
    public int[] Unwanted => new[]
    {
        Vegetables ? LayeredPizza.Meat : LayeredPizza.Veg,
        Mushrooms ? LayeredPizza.Olive : LayeredPizza.Mushroom,
    };

    /// <summary>The two topping icons (children of "Icons") a delivery of combination k cannot use.</summary>
    public static (int, int) OffOrderIcons(int k) => k switch
    {
        1 => (2, 3),
        2 => (0, 3),
        3 => (0, 5),
        _ => (5, 2),
    };

    /// <summary>The pizza is right when every wanted layer is on it and neither unwanted one is.</summary>
    public bool IsMetBy(LayeredPizza pizza) =>
        Wanted.All(pizza.Has) && !Unwanted.Any(pizza.Has);
}
