using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

public class NamedObjectTests
{
    // Asks in the game's own frame, where misses are recorded.
    private sealed class Asker : Component
    {
        public Action? Ask;

        protected override void Update()
        {
            Ask?.Invoke();
            Ask = null;
        }
    }

    private static Engine World() => TestWorld.Start(b =>
    {
        b.Object("Bell");
        b.Object("Asker").AddComponent<Asker>();
    });

    private static GameObject? AskNow(Engine engine, Func<GameObject?> ask)
    {
        GameObject? answer = null;
        GameObject.Find("Asker")!.GetComponent<Asker>()!.Ask = () => answer = ask();
        engine.Frames(1);
        return answer;
    }

    [Fact]
    public void The_object_found_is_kept_while_it_answers_to_its_name()
    {
        var engine = World();
        var named = new NamedObject("Bell");
        var bell = AskNow(engine, () => named.Object);
        Assert.Equal("Bell", bell?.Name);
        Assert.Same(bell, AskNow(engine, () => named.Object));
        Assert.Empty(engine.MissedFinds);

        // Renamed, it no longer answers: the lookup is made again, as a fresh one would be, and misses.
        bell!.Name = "Old bell";
        Assert.Null(AskNow(engine, () => named.Object));
        Assert.Single(engine.MissedFinds);
    }

    // What happens to the kept bell, and whether a new bell is made after it.
    public static TheoryData<string, bool, bool> Changes => new()
    {
        { "removed", false, false },
        { "removed", true, true },
        { "hidden", false, false },
        { "hidden", true, true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Once_the_kept_one_is_removed_or_hidden_it_answers_as_a_fresh_lookup_would(string change, bool remade, bool optional)
    {
        var engine = World();
        var named = new NamedObject("Bell", optional);
        var first = AskNow(engine, () => named.Object);

        if (change == "removed") EngineObject.Destroy(first!);
        else first!.SetActive(false);
        engine.Frames(1);
        var second = remade ? new GameObject("Bell") : null;

        var answer = AskNow(engine, () => named.Object);
        Assert.Same(second, answer); // never the removed or hidden one
        // A miss counts only for a name that must be there.
        Assert.Equal(!remade && !optional ? 1 : 0, engine.MissedFinds.Count);

        if (change == "hidden" && !remade)
        {
            first!.SetActive(true);
            Assert.Same(first, AskNow(engine, () => named.Object)); // shown again, found again
        }
    }

    [Fact]
    public void A_handed_object_is_used_while_live_and_shown_and_otherwise_the_one_of_that_name()
    {
        var engine = World();
        var handed = new GameObject("Given");
        Assert.Same(handed, AskNow(engine, () => NamedObject.Keep(handed, "Bell")));

        EngineObject.Destroy(handed);
        engine.Frames(1);
        Assert.Equal("Bell", AskNow(engine, () => NamedObject.Keep(handed, "Bell"))?.Name);
        Assert.Null(AskNow(engine, () => NamedObject.Keep(null, "Whistle")));
        Assert.Contains(new MissedFind("Test", "Whistle"), engine.MissedFinds);
    }
}
