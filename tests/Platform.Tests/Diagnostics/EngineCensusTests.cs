using System.Collections;
using System.Numerics;

using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Diagnostics;

public class EngineCensusTests
{
    private sealed class Humming : Component
    {
        // Long enough to outlast the test's visits (it is stopped by the scene change or never checked again).
        public IEnumerator Forever()
        {
            for (int frame = 0; frame < 100_000; frame++) yield return null;
        }
    }

    [Fact]
    public void A_scene_round_trip_that_keeps_a_busy_object_shows_what_it_left_behind()
    {
        bool leak = false;
        var engine = TestWorld.With(
            ("Hub", b => new GameObject("Sign")),
            ("Play", b =>
            {
                new GameObject("Prop").AddComponent<AudioSource>();
                if (!leak) return;
                var stray = new GameObject("Stray");
                var hum = stray.AddComponent<Humming>();
                stray.AddComponent<AudioSource>();
                EngineObject.DontDestroyOnLoad(stray);
                hum.StartCoroutine(hum.Forever());
                Time.TimeScale = 0.5f;
                stray.Transform.MoveTo(new Vector3(1, 0, 0), 1f).Loops(-1);
            }));
        engine.Boot("Hub");
        var before = engine.Census();

        void RoundTrip()
        {
            engine.LoadScene("Play");
            engine.Step(1 / 60f);
            engine.LoadScene("Hub");
            engine.Step(1 / 60f);
        }

        RoundTrip();
        Assert.Empty(engine.Census().Above(before)); // the scene's own things went with it

        leak = true;
        RoundTrip();
        var grown = engine.Census().Above(before);
        Assert.Equal(new[] { "objects 2 > 1", "components 2 > 0", "routines 1 > 0", "tweens 1 > 0", "sound players 1 > 0", "time scale 0.5 (was 1)", "kept across scenes: Stray" }, grown);
        // A named allowance covers a thing made once on purpose; a new kept object is always named.
        Assert.Equal(new[] { "time scale 0.5 (was 1)", "kept across scenes: Stray" }, engine.Census().Above(before, new Dictionary<string, int>
            { ["objects"] = 1, ["components"] = 2, ["routines"] = 1, ["tweens"] = 1, ["sound players"] = 1 }));
    }
}
