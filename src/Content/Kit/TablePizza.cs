/*
 * Builds a complete pizza under one root object, Bear, and returns that root. The plate, sauce and
 * toppings are its children, so moving or scaling Bear carries them along. Sorting orders stack
 * the layers: plate 0, dough 3, sauce and cheese 5, baked picture 6, pieces 10.
 */
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// A ready pizza "Bear" for the table when none came from the oven (the eating scene started
/// on its own): a baked round base with tomato sauce, cheese and a few toppings.
/// </summary>
public static class TablePizza
{
    public static GameObject Build(SceneBuilder b)
    {
        var bear = b.Object("Bear", null, new Vector3(0.2f, 0.73f, 0));
        bear.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1);
        var dough = bear.AddComponent<SpriteRenderer>();
        dough.Sprite = Art.Get("toppings/base-round");
        dough.SortingOrder = 3;
        b.Sprite("WoodPlate", "toppings/wood-plate", new Vector3(0, -0.08f, 0), 0, bear.Transform);

        var mask = b.Object("BearMask", bear.Transform).AddComponent<SpriteMask>();
        mask.Sprite = Art.Get("toppings/sauce-mask-round");
        mask.UseSortingRange = true;
        // Both ends at 5 confine the mask to the order the sauce layer draws at.
        mask.BackSortingOrder = mask.FrontSortingOrder = 5;
        var sauce = b.Object("SauceContainer", bear.Transform).AddComponent<StampLayer>();
        sauce.SortingOrder = 5;
        sauce.Clip = mask;
        var tomato = Art.Get("toppings/sauce-tomato-stamp");
        var cheese = Art.Get("toppings/cheese-melted-stamp"); // it comes from the oven
        // Both axes step from -2.4 to about 2.1, which gives 11 by 11 tomato stamps, clipped to
        // the round mask.
        for (float y = -2.4f; y <= 2.4f; y += 0.45f)
        for (float x = -2.4f; x <= 2.4f; x += 0.45f)
        {
            sauce.Add(new Stamp(new Vector2(x, y), new Vector2(1.4f, 1.4f), tomato, 0, Color.White));
            // The cast cuts toward zero: the first corner gives -48 and gets cheese, the next x
            // gives -43 and gets none.
            if ((int)((x + y) * 10) % 3 == 0) sauce.Add(new Stamp(new Vector2(x + 0.2f, y), new Vector2(1.1f, 1.1f), cheese, 1, Color.White));
        }

        var toppings = b.Object("ToppingParent", bear.Transform);
        b.Sprite("Baked", "oven/baked-round", Vector3.Zero, 6, toppings.Transform);
        string[] pieces = { "pepperoni", "mushroom", "olive-black", "basil", "pepperoni", "pepper-green", "pepperoni", "olive-black" };
        for (int i = 0; i < pieces.Length; i++)
        {
            float a = i * MathF.Tau / pieces.Length;
            // Pieces sit 45 degrees apart, even ones on the outer ring: i = 2 lands at (0, 1.5).
            float r = i % 2 == 0 ? 1.5f : 0.8f;
            b.Sprite("piece", "toppings/" + pieces[i], new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0), 10, toppings.Transform, 1.1f);
        }
        return bear;
    }
}
