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
        Scene14.BuildBoard<Drag2>(b, ArtNames, nameof(Cutting.Next1), skip: false);

        var knife = GameObject.Find(VegetableKnife.KnifeName);
        var vegetables = VegetableKnife.VegetableNames.Select(GameObject.FindOptional).Where(v => v != null).ToArray();
        // The vegetable lying still on the board, if one is (none while one slides in or out).
        GameObject OnBoard() => vegetables.FirstOrDefault(v => MathF.Abs(v.Transform.Position.X) < 0.01f);

        var hint = b.StallHint(GameObject.Find("hand"));
        hint.Drag(knife, () => OnBoard()?.Transform.Position, () => knife.GetComponent<VegetableKnife>() != null && OnBoard() != null, "cut");
        hint.Tap(GameObject.Find("next"), name: "next");
    }
}
