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

    /// <summary>The layers that must be on the pizza (a table shared by every order of its combination: read it, do not change it).</summary>
    public int[] Wanted => _wanted[Combination];

    /// <summary>
    /// The five wanted layers in the order the order is read out: the sauce, the basil and the
    /// peppers every pizza has, then the two toppings as their tag shows them (olives or
    /// mushrooms first, then meat or vegetables). The pads, cards and the hint follow it.
    /// </summary>
    public int[] Listed => _listed[Combination];

    /// <summary>The two layers that must not be.</summary>
    public int[] Unwanted => _unwanted[Combination];

    // The three lists of each combination, made once: the hints ask for them every frame.
    private static readonly int[][] _wanted = Tables(o => new[]
    {
        LayeredPizza.Sauce, LayeredPizza.Leaf, LayeredPizza.Paper,
        o.Vegetables ? LayeredPizza.Veg : LayeredPizza.Meat,
        o.Mushrooms ? LayeredPizza.Mushroom : LayeredPizza.Olive,
    });

    private static readonly int[][] _listed = Tables(o => new[]
    {
        LayeredPizza.Sauce, LayeredPizza.Leaf, LayeredPizza.Paper,
        o.Mushrooms ? LayeredPizza.Mushroom : LayeredPizza.Olive,
        o.Vegetables ? LayeredPizza.Veg : LayeredPizza.Meat,
    });

    private static readonly int[][] _unwanted = Tables(o => new[]
    {
        o.Vegetables ? LayeredPizza.Meat : LayeredPizza.Veg,
        o.Mushrooms ? LayeredPizza.Olive : LayeredPizza.Mushroom,
    });

    private static int[][] Tables(Func<PizzaOrder, int[]> list) =>
        Enumerable.Range(0, Combinations).Select(k => list(FromCombination(0, k))).ToArray();

    /// <summary>The two topping icons (children of "Icons") a delivery of combination k cannot use.</summary>
    public static (int, int) OffOrderIcons(int k) => k switch
    {
        1 => (2, 3),
        2 => (0, 3),
        3 => (0, 5),
        _ => (5, 2),
    };

    /// <summary>The pizza is right when every wanted layer is on it and neither unwanted one is.</summary>
    public bool IsMetBy(LayeredPizza pizza)
    {
        // Loops, not LINQ: the counter's hint asks this every frame.
        foreach (int layer in Wanted)
            if (!pizza.Has(layer)) return false;
        foreach (int layer in Unwanted)
            if (pizza.Has(layer)) return false;
        return true;
    }
}
