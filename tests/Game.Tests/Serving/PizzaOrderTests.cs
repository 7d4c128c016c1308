namespace PizzaPals.Game.Tests.Serving;

public class PizzaOrderTests
{
    // k, r, t, the two toppings it wants, the two it does not, the icons a delivery of k leaves off
    [Theory]
    [InlineData(0, 0, 0, LayeredPizza.Meat, LayeredPizza.Olive, LayeredPizza.Veg, LayeredPizza.Mushroom, 5, 2)]
    [InlineData(1, 1, 0, LayeredPizza.Meat, LayeredPizza.Mushroom, LayeredPizza.Veg, LayeredPizza.Olive, 2, 3)]
    [InlineData(2, 1, 1, LayeredPizza.Veg, LayeredPizza.Mushroom, LayeredPizza.Meat, LayeredPizza.Olive, 0, 3)]
    [InlineData(3, 0, 1, LayeredPizza.Veg, LayeredPizza.Olive, LayeredPizza.Meat, LayeredPizza.Mushroom, 0, 5)]
    public void The_combination_number_and_the_two_flags_name_the_same_pizza(int k, int r, int t, int wantA, int wantB, int notA, int notB, int iconA, int iconB)
    {
        var order = PizzaOrder.FromCombination(4, k);
        Assert.Equal((4, r, t), (order.Kind, order.R, order.T));
        Assert.Equal(k, new PizzaOrder(4, r, t).Combination);
        Assert.Equal(new[] { LayeredPizza.Sauce, LayeredPizza.Leaf, LayeredPizza.Paper, wantA, wantB }, order.Wanted);
        Assert.Equal(new[] { notA, notB }.Order(), order.Unwanted.Order());
        // Read out as the tag shows them: olives or mushrooms before meat or vegetables.
        Assert.Equal(new[] { LayeredPizza.Sauce, LayeredPizza.Leaf, LayeredPizza.Paper, wantB, wantA }, order.Listed);
        Assert.Equal((iconA, iconB), PizzaOrder.OffOrderIcons(k));
        // The icons a delivery leaves off are exactly the ones that lay the unwanted toppings.
        var offLayers = new[] { iconA, iconB }.Select(icon => ToppingHandler.LayerOf(Enumerable.Range(1, 7).Single(n => ToppingHandler.IconOf(n) == icon)));
        Assert.Equal(order.Unwanted.Order(), offLayers.Order());
    }

    [Theory]
    // topping number, the child of "Serve" it lays, the icon it comes from
    [InlineData(1, 3, 1)]
    [InlineData(2, 6, 2)]
    [InlineData(3, 5, 3)]
    [InlineData(4, 2, 4)]
    [InlineData(5, 7, 5)]
    [InlineData(6, 1, 6)]
    [InlineData(7, 4, 0)]
    public void Each_topping_number_lays_its_own_layer_from_its_own_icon(int t, int child, int icon)
    {
        Assert.Equal(child, ToppingHandler.LayerOf(t));
        Assert.Equal(icon, ToppingHandler.IconOf(t));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(-3)]
    public void The_bin_and_unknown_numbers_lay_nothing(int t)
    {
        Assert.Equal(-1, ToppingHandler.LayerOf(t));
        Assert.Equal(-1, ToppingHandler.IconOf(t));
    }
}
