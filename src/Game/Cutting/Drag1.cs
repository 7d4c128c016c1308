namespace PizzaPals.Game;

/// <summary>The classic board's knife: carrot, onion, kiwi, red pepper, yellow pepper, tomato.</summary>
public sealed class Drag1 : VegetableKnife
{
    protected override int LastVegetable => Veg.Tomato;
}
