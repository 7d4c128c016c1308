using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// What every meal at the end of a pizza shares: the bite template with its munch and the
/// eating hand, and the final buttons (home, replay, eat again, a new pizza), which send
/// "Home", "Replay", "Replay1" and "Again" to the scene's controller.
/// </summary>
public static class Meal
{
    private const float ButtonScale = 130f / 150f;
    private const float ButtonPitch = 171f / 108f;

    /// <summary>What the bites are made of that the scene hands on.</summary>
    public sealed record Eating(SpriteRenderer? Crumbs, GameObject Hand);

    /// <summary>
    /// "DepthMask" (a bite: hides every sprite drawn outside masks with an order from
    /// <paramref name="fromOrder"/> to 1999), "EatSound" and the hand "Han" that waits above the table.
    /// With <paramref name="crumbs"/>, every bite leaves that picture under the pizza (at
    /// <paramref name="crumbOrder"/>, below the masked orders), so the hole shows crumbs on the plate.
    /// </summary>
    /// <returns>The crumbs under the bite (null without <paramref name="crumbs"/>) and the eating hand "Han".</returns>
    public static Eating Bites(SceneBuilder b, int fromOrder = 0, int handOrder = 80, string? crumbs = null, int crumbOrder = 0)
    {
        var template = b.Object("DepthMask", null, new Vector3(40, 40, 0));
        var mask = template.AddComponent<SpriteMask>();
        mask.Sprite = Art.Get("eating/bite-mask");
        mask.UseSortingRange = true;
        mask.BackSortingOrder = fromOrder;
        mask.FrontSortingOrder = 1999; // the pizza and all on it; the table things are never masked
        var under = crumbs == null ? null : b.Sprite("crumbs", crumbs, Vector3.Zero, crumbOrder, template.Transform);
        b.Sound("EatSound", "bite");
        // The eating hand waits above the table and comes down to the first bite.
        var hand = b.Sprite("Han", "shared/hand-pointer", 0, 6.5f, order: handOrder, scale: 0.8f);
        hand.Color = hand.Color.WithAlpha(0.9f);
        return new Eating(under, hand.GameObject);
    }

    /// <summary>
    /// The four final buttons on their panel, at scale 0 until the meal brings them: 130 px
    /// wide on a 171 px pitch at the 720 × 1080 reference, so a finger has 41 px between them.
    /// </summary>
    public static GameObject FinalButtons(SceneBuilder b, GameObject controller, float y, int order)
    {
        var group = b.Sprite("FinalBtn", "eating/final-panel", 0, y, order);
        group.Transform.LocalScale = Vector3.Zero;
        (string Art, string Message)[] buttons =
        {
            ("shared/button-home", "Home"),
            ("shared/button-replay", "Replay"),
            ("eating/button-eat-again", "Replay1"),
            ("eating/button-new-pizza", "Again"),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var r = b.Sprite(buttons[i].Message, buttons[i].Art, ButtonPitch * (i - 1.5f), 0, order + 1, group.Transform, ButtonScale);
            r.Pressable();
            r.Tap(controller, buttons[i].Message);
        }
        return group.GameObject;
    }
}
