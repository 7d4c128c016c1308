/*
 * Checks that PowerStars turns the shared pull count in GameManager1 into a row of lit and unlit
 * pictures. The test writes the count directly, runs frames so the component can react, and
 * compares the row as a short string.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Dough;

public class PowerStarsTests
{
    [Fact]
    public void A_star_lights_for_each_counted_pull_and_all_go_dark_when_the_count_starts_over()
    {
        var full = new Platform.Sprite("full", "full.svg", new Vector2(64, 64));
        var empty = new Platform.Sprite("empty", "empty.svg", new Vector2(64, 64));
        Image[] stars = null!;
        var engine = TestWorld.Start(b =>
        {
            var holder = b.Object("stars");
            stars = Enumerable.Range(0, 4).Select(i => b.Object("Star" + i, holder.Transform).AddComponent<Image>()).ToArray();
            foreach (var s in stars) s.Sprite = empty;
            var counter = holder.AddComponent<PowerStars>();
            counter.Stars = stars;
            counter.Full = full;
            counter.Empty = empty;
        });
        // One character per star from left to right, so a count of 3 reads "***."; a picture other
        // than full gives a dot.
        string Shown() => string.Concat(stars.Select(s => s.Sprite == full ? "*" : "."));

        engine.Frames(1);
        Assert.Equal("....", Shown());
        GameManager1.Instance.countMaxPower = 1;
        engine.Frames(1);
        Assert.Equal("*...", Shown());
        // The count jumps from 1 to 3, so two stars must light together without passing through 2.
        GameManager1.Instance.countMaxPower = 3;
        engine.Frames(40);
        Assert.Equal("***.", Shown());
        Assert.Equal(Vector3.One, stars[2].Transform.LocalScale); // the pop settles back
        GameManager1.Instance.countMaxPower = 0;
        engine.Frames(1);
        Assert.Equal("....", Shown());
    }
}
