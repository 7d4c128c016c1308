/*
 * Checks that a lookup kept from frame to frame gives what a fresh search would give at that
 * moment. Asker reads its NamedObject in every Update and leaves the answer in Seen, so the tests
 * change the scene, run frames and compare. The last test does the same for a search by component
 * type, where the kept component lives in the caller's variable.
 */
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class NamedObjectLookupTests
{
    // Asks for its object on every frame, as a drag does.
    internal sealed class Asker : Component
    {
        public NamedObject? Wanted;
        public GameObject? Seen;

        protected override void Update() => Seen = Wanted!.Object;
    }

    private static (Engine Engine, Asker Asker) World(string name, bool optional = false)
    {
        Asker asker = null!;
        var engine = TestWorld.Start(b =>
        {
            b.Object("lid");
            asker = b.Object("asker").AddComponent<Asker>();
            asker.Wanted = new NamedObject(name, optional);
        });
        // One frame lets Asker look once, so Seen is filled, and a lid is already kept, before a
        // test changes anything.
        engine.Frames(1);
        return (engine, asker);
    }

    /// <summary>
    /// Each function makes its change and returns the object that Asker should see afterwards, or
    /// null where nothing active bears the name any more.
    /// </summary>
    public static TheoryData<string, Func<GameObject, GameObject?>, bool> Changes => new()
    {
        // What happens to the kept lid, what then stands for "lid", and whether that is the old one.
        { "left alone", lid => lid, true },
        { "destroyed and made anew", lid => { EngineObject.Destroy(lid); return new GameObject("lid"); }, false },
        { "switched off", lid => { lid.SetActive(false); return null; }, false },
        { "switched off, a twin on", lid => { lid.SetActive(false); return new GameObject("lid"); }, false },
        { "renamed", lid => { lid.Name = "old lid"; return null; }, false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_kept_object_is_always_the_one_the_name_would_find(string change, Func<GameObject, GameObject?> act, bool same)
    {
        var (engine, asker) = World("lid");
        var first = asker.Seen;
        Assert.Same(GameObject.Find("lid"), first);

        var expected = act(first!);
        engine.Frames(2); // the destroyed one is gone by the end of the frame

        // Compared by reference with the row's name as message, so a failure tells which change
        // broke it.
        Assert.True(ReferenceEquals(asker.Seen, expected), change);
        Assert.Equal(same, ReferenceEquals(asker.Seen, first));
    }

    [Fact]
    public void A_lid_switched_back_on_is_found_again()
    {
        var (engine, asker) = World("lid");
        var lid = asker.Seen;
        lid!.SetActive(false);
        engine.Frames(1);
        Assert.Null(asker.Seen);

        lid.SetActive(true);
        engine.Frames(1);
        Assert.Same(lid, asker.Seen);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_miss_is_recorded_unless_absence_is_by_design(bool optional, int recorded)
    {
        var (engine, asker) = World("pan", optional);
        engine.ClearMissedFinds();
        engine.Frames(3);

        Assert.Null(asker.Seen);
        // Three misses of one name share one entry here, while the count below goes up at each of
        // them.
        Assert.Equal(recorded, engine.MissedFinds.Count);
        // Nothing kept from a miss: every frame looks again, and a plain lookup says so every time.
        Assert.Equal(3 * recorded, engine.MissedFindCount);
        // Required throws for an absent object even when the lookup was made optional.
        Assert.Throws<InvalidOperationException>(() => asker.Wanted!.Required);
    }

    internal sealed class Board : Component { }

    [Fact]
    public void A_kept_component_gives_way_to_the_one_a_search_would_find()
    {
        var engine = TestWorld.Start(b =>
        {
            b.Object("first board").AddComponent<Board>();
            b.Object("second board").AddComponent<Board>();
        });
        engine.Frames(1);
        Board? kept = null;
        var first = NamedObject.OfType(ref kept)!;
        Assert.Equal("first board", first.Name);
        Assert.Same(first, NamedObject.OfType(ref kept));

        first.GameObject.SetActive(false);
        // No frame runs after the switch-off, so the call itself must drop the hidden board. It
        // also stores the second board in kept, which is the one destroyed below.
        Assert.Equal("second board", NamedObject.OfType(ref kept)!.Name);

        first.GameObject.SetActive(true);
        EngineObject.Destroy(kept!.GameObject);
        engine.Frames(1); // gone at the end of the frame
        Assert.Same(first, NamedObject.OfType(ref kept));
    }
}
