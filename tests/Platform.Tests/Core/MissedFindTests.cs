namespace PizzaPals.Platform.Tests.Core;

/// <summary>Names the game looks up and does not find are recorded; a test's own lookups and optional ones are not.</summary>
public class MissedFindTests
{
    private sealed class Looker : Component
    {
        public string Wanted = null!;
        public string Maybe = null!;

        protected override void Update()
        {
            GameObject.Find(Wanted);
            GameObject.FindOptional(Maybe);
        }
    }

    [Fact]
    public void Misses_while_the_game_runs_or_builds_are_recorded_with_their_scene()
    {
        var engine = TestWorld.With(("Kitchen", b =>
        {
            GameObject.Find("Oven"); // the builder looks too
            var looker = new GameObject("Looker").AddComponent<Looker>();
            looker.Wanted = "Spoon";
            looker.Maybe = "Cat";
            new GameObject("Bowl");
        }));
        engine.Boot("Kitchen");
        Assert.Null(GameObject.Find("Nobody")); // the test's own lookup between frames
        engine.Step(1 / 60f);
        engine.Step(1 / 60f);
        engine.Step(1 / 60f);

        Assert.Equal(new[] { new MissedFind("Kitchen", "Oven"), new MissedFind("Kitchen", "Spoon") }, engine.MissedFinds.OrderBy(m => m.Name));
        Assert.Equal(1 + 3, engine.MissedFindCount); // Spoon is missed in every frame
        Assert.NotNull(GameObject.Find("Bowl"));

        engine.ClearMissedFinds();
        Assert.Empty(engine.MissedFinds);
        Assert.Equal(0, engine.MissedFindCount);
    }
}
