using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The Mexican pizza's vegetables: the classic cutting board with three of them, a carrot,
/// an onion and a red pepper (the knife's third place in the queue). After the pepper the
/// Next button slides in and goes straight on to the tortilla griddle. A child who stalls is
/// shown the knife going onto the vegetable, then Next.
/// </summary>
public static class MexicanVegetableBoard
{
    public const string Name = "MexicanPizzaScene01";

    /// <summary>The pictures of the three vegetables, in cutting order.</summary>
    public static readonly string[] ArtNames = { "carrot", "onion", "pepper-red" };

    public static void Build(SceneBuilder b)
    {
        // The board brings its stall hint along (the knife onto the vegetable, then Next).
        Scene14.BuildBoard<Drag2>(b, ArtNames, nameof(Cutting.Next1), skip: false);
    }
}
