using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Cutting the cookie's shape: the same four moulds as the classic pizza (round, heart, star,
/// square) pressed into the rolled cookie dough. The shape is kept for the fridge, the cream
/// and the fruit; Next (with a burst of sparkles) goes straight on to the fridge.
/// </summary>
public static class CookieShapeScene
{
    public const string Name = "FruitPizzaShapeSelection";
    /// <summary>The fridge's build-order position.</summary>
    public const int FridgePosition = 34;

    public static void Build(SceneBuilder b) => Scene03.Build(b, "fruit/cookie-sheet", "fruit/cookie-", (next, feedback) =>
        next.GameObject.With<NextScene>(n =>
        {
            n.NextLevele = FridgePosition;
            n.ParticleObject = feedback.TaskParticles.GameObject;
        }));
}
