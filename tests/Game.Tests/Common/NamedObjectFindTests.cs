/*
 * Checks that a NamedObject tests its kept object at each call and searches again once the name
 * would lead elsewhere. Each case first makes it keep the bin, then takes the bin out of reach and
 * gives its name to a spare, which both Find and FindOptional must return.
 */
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class NamedObjectFindTests
{
    [Theory]
    [InlineData("destroyed, made again")]
    [InlineData("switched off, a spare switched on")]
    [InlineData("parent switched off, a spare switched on")]
    [InlineData("renamed, a spare given the name")]
    public void The_kept_object_is_given_up_as_soon_as_a_lookup_by_name_would_no_longer_give_it(string change)
    {
        GameObject shelf = null!, bin = null!, spare = null!;
        var engine = TestWorld.Start(b =>
        {
            shelf = b.Object("shelf");
            bin = b.Object("bin", shelf.Transform);
            spare = b.Object("spare bin");
        });
        var named = new NamedObject("bin");
        Assert.Same(bin, named.Find());

        switch (change)
        {
            case "destroyed, made again":
                EngineObject.Destroy(bin);
                engine.Frames(1);
                spare.Name = "bin";
                break;
            case "switched off, a spare switched on":
                bin.SetActive(false);
                spare.Name = "bin";
                break;
            case "parent switched off, a spare switched on":
                // The bin's own switch stays on here; being hidden by its parent must be enough to
                // give it up.
                shelf.SetActive(false);
                spare.Name = "bin";
                break;
            case "renamed, a spare given the name":
                bin.Name = "old bin";
                spare.Name = "bin";
                break;
        }

        // Except after the destruction, no frame has run since the change, so the call itself must
        // notice it.
        Assert.Same(spare, named.Find());
        Assert.Same(spare, named.FindOptional());
    }

    [Fact]
    public void An_object_made_after_the_first_miss_is_found_when_next_wanted_and_then_kept()
    {
        var engine = TestWorld.Start();
        var named = new NamedObject("bin");
        // A miss must not be remembered as an answer, or the bin made next would never be found.
        Assert.Null(named.FindOptional());

        var bin = new GameObject("bin");
        engine.Frames(1);
        Assert.Same(bin, named.Find());

        bin.SetActive(false);
        Assert.Null(named.Find());
        bin.SetActive(true);
        Assert.Same(bin, named.Find());
    }
}
