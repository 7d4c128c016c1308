/*
 * Checks the Sounds helpers, which play and stop audio by the name of a scene object. World builds
 * a scene with one real sound, one object without a player, and a Caller that makes the given
 * calls inside a frame. Lookups that fail there end up in engine.MissedFinds.
 */
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Audio;

public class SoundsTests
{
    // Runs the given sound calls in the game's own frame, where misses count.
    private sealed class Caller : Component
    {
        public Action? Calls;

        protected override void Update()
        {
            Calls?.Invoke();
            // Cleared after the first run, so later frames do not repeat the calls.
            Calls = null;
        }
    }

    private static readonly AudioClip Ding = new("ding", 1, () => Array.Empty<float>());

    private static Engine World(Action? calls) => TestWorld.Start(b =>
    {
        b.Object("Bell").AddComponent<AudioSource>().Clip = Ding;
        b.Object("Mute"); // named like a sound, but has no player
        b.Object("Caller").AddComponent<Caller>().Calls = calls;
    });

    [Fact]
    public void A_missing_sound_is_skipped_and_recorded_as_a_missed_lookup_unless_it_is_optional()
    {
        var engine = World(() =>
        {
            Sounds.Play("Whistle");
            Sounds.PlayUnlessPlaying("Whistle");
            Sounds.Stop("Drum");
            Sounds.StopIfPlaying("Drum");
            Sounds.Play("Mute");
            Sounds.PlayOptional("Horn");
            Sounds.Play("Bell");
        });
        engine.Frames(1);

        // Whistle and Drum are each asked for twice but listed once. Mute is absent because its
        // object exists, and Horn because it is optional. Sorting by name keeps the check
        // independent of the order of recording.
        Assert.Equal(new[] { new MissedFind("Test", "Drum"), new MissedFind("Test", "Whistle") }, engine.MissedFinds.OrderBy(m => m.Name));
        Assert.True(GameObject.Find("Bell")!.GetComponent<AudioSource>()!.IsPlaying); // the sounds that are there still play
    }

    [Fact]
    public void A_sounding_bell_is_not_restarted_and_a_paused_one_is_not_stopped()
    {
        var engine = World(null);
        var bell = GameObject.Find("Bell")!.GetComponent<AudioSource>()!;
        bell.Play();
        // Half of the one-second clip, so a restart would show as a Time near 0.
        engine.Frames(30);
        Sounds.PlayUnlessPlaying("Bell");
        Assert.Equal(0.5f, bell.Time, 0.02f);

        bell.Pause();
        Sounds.StopIfPlaying("Bell");
        Assert.True(bell.IsPaused);
        Sounds.Stop("Bell");
        Assert.False(bell.IsPaused || bell.IsPlaying);
    }
}
