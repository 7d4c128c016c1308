/*
 * Runs a component that asks NamedObjects for one name every frame, and checks which object it
 * holds as the scene changes. World builds the scene and runs one frame, so a lookup has already
 * happened when a test begins. The tests then run more frames and read both Last and the engine's
 * record of missed finds.
 */
#nullable enable
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

/// <summary>Objects a component asks for by name are looked up once and kept, but never a stale one.</summary>
public class NamedObjectsTests
{
    /// <summary>Asks for one name every frame, as a drag or an update does.</summary>
    private sealed class Asker : Component
    {
        public string Wanted = "Oven";
        public bool Optional;
        public GameObject? Last;
        private readonly NamedObjects _scene = new();

        protected override void Update() => Last = Optional ? _scene.FindOptional(Wanted) : _scene.Find(Wanted);
    }

    private static (Engine, Asker) World(bool withOven = true, bool optional = false)
    {
        Asker asker = null!;
        var engine = TestWorld.Start(b =>
        {
            if (withOven) b.Object("Oven");
            asker = b.Object("Cook").AddComponent<Asker>();
            asker.Optional = optional;
        });
        engine.Frames(1);
        return (engine, asker);
    }

    public static TheoryData<string> Losses() => new() { "destroyed", "switched off", "renamed" };

    [Theory]
    [MemberData(nameof(Losses))]
    public void An_object_that_no_longer_answers_to_its_name_gives_way_to_the_one_that_does(string loss)
    {
        var (engine, asker) = World();
        var first = asker.Last!;
        Assert.Equal("Oven", first.Name);

        // The second oven exists before the first is lost, so a lookup made after the loss can
        // succeed at once. That is why no missed find may be recorded below.
        var second = new GameObject("Oven");
        switch (loss)
        {
            case "destroyed": EngineObject.Destroy(first); break;
            case "switched off": first.SetActive(false); break;
            default: first.Name = "Old oven"; break;
        }
        engine.Frames(2);

        Assert.Same(second, asker.Last);
        Assert.Empty(engine.MissedFinds);
    }

    [Fact]
    public void A_missing_object_is_asked_for_again_and_missed_each_time_until_the_scene_makes_it()
    {
        var (engine, asker) = World(withOven: false);
        engine.Frames(2);
        Assert.Null(asker.Last);
        // One miss from the frame inside World and two from the frames here: 1 + 2 = 3. Once the
        // oven exists the count must stay at 3.
        Assert.Equal(3, engine.MissedFindCount);

        var oven = new GameObject("Oven");
        engine.Frames(2);
        Assert.Same(oven, asker.Last);
        Assert.Equal(3, engine.MissedFindCount);
    }

    [Fact]
    public void An_object_absent_by_design_is_not_recorded_as_missed()
    {
        var (engine, asker) = World(withOven: false, optional: true);
        engine.Frames(2);
        Assert.Null(asker.Last);
        // The same three frames without an oven as in the test above, but through FindOptional, so
        // nothing is recorded.
        Assert.Empty(engine.MissedFinds);
    }
}
