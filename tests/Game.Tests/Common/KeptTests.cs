/*
 * Checks lookups that store their result in the caller's own variable and search again only when
 * that result will no longer do. Looker repeats such a lookup in every frame, so the tests change
 * the scene, step the engine and see what Found holds; the component test calls Kept.Find
 * directly.
 */
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class KeptTests
{
    // Looks its object up by name in every frame, the way a component would at a press.
    private sealed class Looker : Component
    {
        public string Wanted = "Lamp";
        public bool Optional;
        public GameObject? Found;

        protected override void Update()
        {
            if (Optional) Kept.FindOptional(ref Found, Wanted);
            else Kept.Find(ref Found, Wanted);
        }
    }

    [Fact]
    public void The_kept_object_is_used_until_it_goes_and_then_the_new_one_is_found()
    {
        Looker looker = null!;
        var engine = TestWorld.Start(b =>
        {
            b.Object("Lamp");
            looker = b.Object("Looker").AddComponent<Looker>();
        });
        engine.Frames(1);
        var first = looker.Found;
        Assert.Equal("Lamp", first?.Name);

        // No object is called "Lamp" now, so a new search would give null; getting the same object
        // back proves that the name is not checked again.
        first!.Name = "Renamed"; // kept: not looked up again
        engine.Frames(1);
        Assert.Same(first, looker.Found);

        EngineObject.Destroy(first);
        var second = new GameObject("Lamp");
        engine.Frames(2);
        Assert.Same(second, looker.Found);

        second.SetActive(false); // a lookup would not find a switched-off object either
        engine.Frames(1);
        Assert.Null(looker.Found);
        second.SetActive(true);
        engine.Frames(1);
        Assert.Same(second, looker.Found);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_absent_object_is_a_recorded_miss_unless_absence_is_by_design(bool optional, int missedNames)
    {
        var engine = TestWorld.Start(b =>
        {
            var looker = b.Object("Looker").AddComponent<Looker>();
            looker.Wanted = "Nowhere";
            looker.Optional = optional;
        });
        // Drops misses from the start of the world, so only those of the next three frames count.
        // Three misses of one name still make one entry.
        engine.ClearMissedFinds();
        engine.Frames(3);
        Assert.Equal(missedNames, engine.MissedFinds.Count(m => m.Name == "Nowhere"));
    }

    [Fact]
    public void A_kept_component_is_found_again_once_its_object_is_made_anew()
    {
        var engine = TestWorld.Start(b => b.Object("Bell").AddComponent<AudioSource>());
        AudioSource? kept = null;
        var first = Kept.Find(ref kept, "Bell");
        Assert.NotNull(first);
        Assert.Same(first, Kept.Find(ref kept, "Bell"));

        // Renamed before it is destroyed, so that "Bell" can only mean the new object.
        first.GameObject.Name = "Old bell";
        EngineObject.Destroy(first.GameObject);
        var second = new GameObject("Bell").AddComponent<AudioSource>();
        engine.Frames(1);
        Assert.Same(second, Kept.Find(ref kept, "Bell"));
    }
}
