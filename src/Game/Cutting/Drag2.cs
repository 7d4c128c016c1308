namespace PizzaPals.Game;

/// <summary>The Mexican board's knife: the same knife, but the kiwi is the last vegetable.</summary>
public sealed class Drag2 : VegetableKnife
{
    protected override int LastVegetable => Veg.Kiwi;
}
