using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The fruit pizza starts as a sugar cookie: the same bowl, badges and ingredients as the
/// classic dough (milk, flour, salt, sugar, butter and two eggs), stirred into a golden cookie
/// dough. Next goes on to rolling it.
/// </summary>
public static class CookieMixingScene
{
    public const string Name = "FruitPizzaScene01";
    public const int SceneCall = 22;

    public static void Build(SceneBuilder b) => MixingBowlScene.Build(b, SceneCall, "fruit/cookie-stir-");
}
