namespace PizzaPals.Platform.Tests.Core;

/// <summary>
/// Each engine is one game: its own records, and the static helpers read the engine of the
/// flow they run in, so two games on two threads never see each other.
/// </summary>
public class EngineSessionTests
{
    private sealed class Score
    {
        public int Points;
    }

    private sealed class Remover : Component
    {
        public GameObject Target = null!;
        public void RemoveTarget() => Destroy(Target);
    }

    [Fact]
    public void Records_are_one_per_engine_and_a_new_engine_starts_a_fresh_game()
    {
        var first = new Engine();
        Session.Get<Score>().Points = 7;
        Assert.Same(first.Session.Get<Score>(), Session.Get<Score>());

        var second = new Engine(); // made here, so it runs here now
        Assert.Equal(0, Session.Get<Score>().Points);
        Session.Get<Score>().Points = 2;

        first.MakeCurrent();
        Assert.Equal(7, Session.Get<Score>().Points);
        Assert.Equal(2, second.Session.Get<Score>().Points);
    }

    [Fact]
    public void A_components_own_calls_act_on_its_engine_whichever_engine_runs()
    {
        var home = TestWorld.Empty();
        var remover = new GameObject("Remover").AddComponent<Remover>();
        remover.Target = new GameObject("Crumb");
        Assert.Same(home, remover.Engine);

        var other = TestWorld.Empty(); // another game takes over this flow
        remover.RemoveTarget();
        home.Step(1 / 60f);

        Assert.True(remover.Target.IsDestroyed);
        other.MakeCurrent();
        Assert.Null(GameObject.FindOptional("Remover")); // the other game never had it
    }

    [Fact]
    public async Task Two_games_on_two_threads_each_see_their_own_objects_clock_records_and_log()
    {
        var all = new List<LogLine>();
        using var host = Log.AddSink(l => { lock (all) all.Add(l); });
        using var bothReady = new Barrier(2);

        string Play(string name, string other, int frames)
        {
            using var log = Log.Capture();
            var engine = TestWorld.Empty();
            new GameObject(name);
            Session.Get<Score>().Points = frames;
            Assert.True(bothReady.SignalAndWait(TimeSpan.FromSeconds(20)), "the other game did not start within 20 s");
            for (int i = 0; i < frames; i++)
            {
                engine.Step(1 / 60f);
                Log.Info($"{name} frame {Time.FrameCount}");
            }
            Assert.NotNull(GameObject.FindOptional(name));
            Assert.Equal(frames, Session.Get<Score>().Points);
            Assert.Equal(frames, Time.FrameCount);
            Assert.DoesNotContain(log.Texts, t => t.StartsWith(other)); // none of the other game's lines
            return string.Join(",", log.Texts.Where(t => t.StartsWith(name)));
        }

        var pans = Task.Run(() => Play("Pan", "Cup", 40));
        var cups = Task.Run(() => Play("Cup", "Pan", 60));
        var both = Task.WhenAll(pans, cups);
        Assert.True(await Task.WhenAny(both, Task.Delay(TimeSpan.FromSeconds(60))) == both, "the two games did not finish within 60 s");

        Assert.Equal(40, (await pans).Split(',').Length);
        Assert.Equal(60, (await cups).Split(',').Length);
        lock (all) Assert.Equal(100, all.Count(l => l.Text.StartsWith("Pan frame ") || l.Text.StartsWith("Cup frame "))); // the host's sink hears both
    }

    [Fact]
    public async Task Without_an_engine_the_static_helpers_say_so_and_with_one_it_follows_awaits()
    {
        var engine = new Engine(); // this flow has one; a flow started without its context has none
        Task<Exception> check;
        using (ExecutionContext.SuppressFlow()) check = Task.Run(() => Record.Exception(() => Time.FrameCount));
        Assert.True(await Task.WhenAny(check, Task.Delay(TimeSpan.FromSeconds(20))) == check, "the check did not finish within 20 s");
        Assert.Equal("no engine is running", Assert.IsType<InvalidOperationException>(await check).Message);

        await Task.Yield();
        engine.Step(1 / 60f);
        Assert.Equal(1, Time.FrameCount); // the same engine on whatever thread the test goes on
    }

    [Fact]
    public void Each_engine_counts_its_own_faults()
    {
        static void Fail()
        {
            try { throw new InvalidOperationException("the lid is missing"); }
            catch (Exception e) { Log.Fault("Update of Pot on \"pan\"", e); }
        }
        using var log = Log.Capture();
        var first = new Engine();
        Fail();
        Fail();
        var second = new Engine();
        Fail(); // a new game: the whole trace again
        first.MakeCurrent();
        Fail(); // the first game's third time: only counted

        Assert.Equal(new[] { "failed: ", "failed again: ", "failed: " }, log.Texts.Select(t => t.Contains("failed again: ") ? "failed again: " : "failed: "));
    }
}
