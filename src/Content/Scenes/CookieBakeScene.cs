using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Baking the cookie base: the raw chocolate-chip cookie with the jelly sauce the child drew waits
/// on a plate in front of the microwave. Carried in, it bakes while the microwave hums and
/// the dial turns; at the ding the start button wakes. Pressed, the cookie comes out golden
/// with the jelly glossy on top, and Next goes through the loading screen to the toppings.
/// </summary>
public static class CookieBakeScene
{
    public const string Name = "GummyPizzaScene10";
    /// <summary>Top and eat the gummy pizza.</summary>
    public const int SceneCall = 13;

    public static void Build(SceneBuilder b)
    {
        GummyKitchen.Camera(b);
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);

        var dish = GummyKitchen.Dish(b, MicrowaveCounter.DishRest, "gummy/plate", null, "gummy/cookie-plain", new Vector3(0, 0.12f, 0));
        var microwave = MicrowaveCounter.Build(b, feedback, dish, "gummy/cookie-plain-baked");
        // The child's own sauce on the cookie, seen from the side like the cookie.
        dish.Transform.GetChild(1).GameObject.With<KeptSauce>(k =>
        {
            k.FaceMiddle = new Vector3(0, 5f / 108f, 0);
            k.FaceRadius = 0.86f * 106f / 108f;
            k.Squash = 42f / 106f;
            k.SortingOrder = GummyKitchen.DishOrder + 2;
        });

        var next = GummyKitchen.NextButton(b, "NextBtn", GummyKitchen.NextStart);
        next.GameObject.With<SceneSwitch>(s => s.SceneCall = SceneCall);
        next.Tap(next.GameObject, nameof(SceneSwitch.Next1));
        MicrowaveCounter.Hints(b, feedback, microwave, dish, next.GameObject);
    }
}
