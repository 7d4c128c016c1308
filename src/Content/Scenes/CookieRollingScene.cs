using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Rolling the cookie dough flat with the same pin as the classic pizza; Next goes on to the
/// fruit pizza's own shape choice.
/// </summary>
public static class CookieRollingScene
{
    public const string Name = "FruitPizzaScene03";

    public static void Build(SceneBuilder b) => Scene09.Build(b, "fruit/cookie-roll-", nameof(DoughRollingScene.Next3));
}
