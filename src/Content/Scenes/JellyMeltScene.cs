using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Melting the jelly: the bowl of lumpy jelly mix waits on the table in front of the
/// microwave. Carried in, the door shuts, the light comes on, the microwave hums and the dial
/// turns; at the ding the start button wakes with a hand on it. Pressed, the door opens and
/// the jelly comes out melted, smooth and glossy, with a puff of steam; the microwave leaves
/// and Next goes straight on to the mould.
/// </summary>
public static class JellyMeltScene
{
    public const string Name = "GummyPizzaScene2";
    /// <summary>The mould pour's place in the build order.</summary>
    public const int NextLevele = 25;

    public static void Build(SceneBuilder b)
    {
        GummyKitchen.Camera(b);
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);

        var dish = GummyKitchen.Dish(b, MicrowaveCounter.DishRest, "gummy/glass-bowl", "gummy/glass-bowl-front",
            "gummy/jelly-mix-pink", new System.Numerics.Vector3(0, 0.2f, 0));
        var microwave = MicrowaveCounter.Build(b, feedback, dish, "gummy/jelly-melted-pink");

        // The navigation button renames itself "NextButton"; "NextBtn" is the holder that slides in.
        var holder = b.Object("NextBtn", null, GummyKitchen.NextStart);
        var next = GummyKitchen.NextButton(b, "NextButton", System.Numerics.Vector3.Zero, holder.Transform);
        next.GameObject.With<NextScene>(n =>
        {
            n.NextLevele = NextLevele;
            n.ParticleObject = feedback.Stars.GameObject;
        });
        MicrowaveCounter.Hints(b, feedback, microwave, dish, next.GameObject);
    }
}
