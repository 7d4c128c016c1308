/*
 * Checks which renderers and masks an AlbumShotRequest lets into the album picture. The request is
 * given the creation's root object and the sprite that marks a bite; Shows then answers for
 * renderers and Keeps for masks.
 */
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Platform.Tests.Album;

public class AlbumShotRequestTests
{
    // The pizza, a topping on it, a bite laid on it (with the crumbs it leaves), the hand and the table.
    [Fact]
    public void The_picture_shows_the_creation_whole_and_nothing_round_it()
    {
        _ = new Engine();
        var bitePicture = new Sprite("bite", "eating/bite-mask.svg", new Vector2(100, 100));
        var pizza = new GameObject("Bear");
        var topping = new GameObject("piece").AddComponent<SpriteRenderer>();
        topping.Transform.SetParent(pizza.Transform, false);
        var bite = new GameObject("DepthMask(Clone)");
        bite.AddComponent<SpriteMask>().Sprite = bitePicture;
        bite.Transform.SetParent(pizza.Transform, false);
        var crumbs = new GameObject("crumbs").AddComponent<SpriteRenderer>();
        crumbs.Transform.SetParent(bite.Transform, false);
        var sauceMask = new GameObject("BearMask").AddComponent<SpriteMask>();
        sauceMask.Sprite = new Sprite("round", "toppings/mask.svg", new Vector2(100, 100));
        var hand = new GameObject("Han").AddComponent<SpriteRenderer>();

        var shot = new AlbumShotRequest("classic", new[] { pizza }, bitePicture);

        Assert.True(shot.Shows(topping));
        // The crumbs hang below the pizza too, but by way of the bite, so being a descendant of
        // the creation is not enough to be shown.
        Assert.False(shot.Shows(crumbs));
        Assert.False(shot.Shows(hand));
        // The bite's mask carries the sprite passed as the bite picture and is dropped, which
        // leaves the pizza whole. The sauce mask has another sprite and stays, although it is not
        // under the pizza.
        Assert.False(shot.Keeps(bite.GetComponent<SpriteMask>()!));
        Assert.True(shot.Keeps(sauceMask));
    }
}
