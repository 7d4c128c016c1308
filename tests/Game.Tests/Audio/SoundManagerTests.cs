/*
 * Checks the static SoundManager calls by what they do to two audio outputs, one for effects and
 * one for music, and by what they log. Most tests start a world with one manager through
 * WithManager, fetch its outputs with Outputs, make a call and then move time on with
 * engine.Frames. Sixty frames make one second, so the frame counts below are clip lengths, delays
 * and fades turned into frames. Log.Capture has to be in place before the call whose messages are
 * checked.
 */
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Audio;

public class SoundManagerTests
{
    /// <summary>
    /// The sample loader gives an empty array, so how long a clip plays comes from the seconds
    /// passed here and not from sound data.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, seconds, () => Array.Empty<float>());

    private static readonly AudioClip Pop = Clip("pop", 1);
    /// <summary>
    /// Shares its name with Pop and follows it in the manager's list, so a lookup by name has two
    /// candidates that only Assert.Same can tell apart.
    /// </summary>
    private static readonly AudioClip PopToo = Clip("pop", 2);
    private static readonly AudioClip Ding = Clip("ding", 0.5f);
    private static readonly AudioClip Theme = Clip("theme", 10);
    private static readonly AudioClip Calm = Clip("calm", 8);

    /// <summary>
    /// The object name matters only where two managers share a scene and the test must know which
    /// one is left.
    /// </summary>
    private static void Manager(SceneBuilder b, string name = "SoundManager")
    {
        var m = b.Object(name).AddComponent<SoundManager>();
        m.sounds = new[] { Pop, PopToo, Ding };
        m.music = new[] { Theme, Calm };
    }

    // The outputs in the order they were made: effects, then music.
    private static (AudioSource Sfx, AudioSource Music) Outputs()
    {
        // There must be a live manager, or the lookup gives null and this throws. The pair belongs
        // to the manager found at the time of the call, so fetch it again once another manager has
        // taken over.
        var sources = EngineObject.FindObjectOfType<SoundManager>()!.GetComponents<AudioSource>();
        return (sources[0], sources[1]);
    }

    private static Engine WithManager() => TestWorld.Start(b => Manager(b));

    [Fact]
    public void It_makes_a_quiet_effects_output_and_a_looping_music_output_and_outlives_its_scene()
    {
        var engine = WithManager();
        var (sfx, music) = Outputs();
        Assert.False(sfx.Loop);
        Assert.True(music.Loop);
        Assert.False(sfx.PlayOnAwake || music.PlayOnAwake);
        // Frames pass before the check, so an output that started by itself on waking would be
        // caught.
        engine.Frames(2);
        Assert.False(sfx.IsPlaying || music.IsPlaying);

        using var log = Log.Capture();
        engine.LoadScene("Test"); // the scene comes back with a manager of its own, which steps aside
        engine.Frames(2);
        Assert.Single(engine.FindObjectsOfType<SoundManager>());
        Assert.Equal(1, log.Count("More than one SoundManager found in the scene"));
        // sfx was fetched before the scene was loaded again, so finding Ding on it shows that the
        // first manager survived and still answers the static calls.
        SoundManager.PlaySfx("ding");
        Assert.Same(Ding, sfx.Clip);
        Assert.True(sfx.IsPlaying);
    }

    [Fact]
    public void A_second_manager_logs_the_error_and_removes_itself_while_the_first_works_on()
    {
        // Captured before the world starts, because the second manager may log its error while the
        // scene is being set up.
        using var log = Log.Capture();
        var engine = TestWorld.Start(b =>
        {
            Manager(b, "First");
            Manager(b, "Second");
        });
        engine.Frames(1);
        Assert.Equal(new[] { "More than one SoundManager found in the scene" }, log.Errors.Select(l => l.Text));
        Assert.Null(GameObject.Find("Second"));
        Assert.Equal("First", Assert.Single(engine.FindObjectsOfType<SoundManager>()).Name);

        SoundManager.PlayMusic("calm");
        Assert.Same(Calm, Outputs().Music.Clip);
        Assert.True(Outputs().Music.IsPlaying);
    }

    [Fact]
    public void A_manager_whose_object_was_removed_counts_as_none()
    {
        var engine = WithManager();
        EngineObject.Destroy(GameObject.Find("SoundManager")!);
        // A frame passes after the removal, so the call below meets a manager that is already gone
        // and not one removed in the same frame.
        engine.Frames(1);
        using var log = Log.Capture();
        SoundManager.PlaySfx("pop");
        Assert.Contains("Attempt to play a sound with no SoundManager in the scene", log.Texts);

        // A new one takes over without complaint.
        var fresh = GameObject.CreateTemplate("Again");
        // The clips are set on the template before it is instantiated. The live copy has to carry
        // them over, or the lookup of "ding" below would log a warning.
        fresh.AddComponent<SoundManager>().sounds = new[] { Ding };
        EngineObject.Instantiate(fresh);
        log.Clear();
        SoundManager.PlaySfx("ding");
        Assert.Empty(log.Lines);
        Assert.True(Outputs().Sfx.IsPlaying);
    }

    /// <summary>
    /// Each row holds a label for the failure message, the call, and whether it should warn. The
    /// calls are delegates, so they run inside the test once its engine without a manager has
    /// started, not while the table is built.
    /// </summary>
    public static TheoryData<string, Action, bool> WithoutManager => new()
    {
        { "PlaySfx(name)", () => SoundManager.PlaySfx("pop"), true },
        { "PlaySfx(clip)", () => SoundManager.PlaySfx(Pop), true },
        { "PlaySfx(name, delay)", () => SoundManager.PlaySfx("pop", 1), true },
        { "PlayMusic", () => SoundManager.PlayMusic("theme"), true },
        { "PlaySfxClip", () => SoundManager.PlaySfxClip(Pop), false },
        { "StopSfx", SoundManager.StopSfx, false },
        { "StopSfxNow", SoundManager.StopSfxNow, false },
        { "PlaySfxInLoop", () => SoundManager.PlaySfxInLoop(true), false },
        { "PlaySfxInDrag", () => SoundManager.PlaySfxInDrag(Pop), false },
        { "PauseMusic(0)", () => SoundManager.PauseMusic(0), false },
        { "PauseMusic(2)", () => SoundManager.PauseMusic(2), false },
        { "UnpauseMusic", SoundManager.UnpauseMusic, false },
    };

    [Theory]
    [MemberData(nameof(WithoutManager))]
    public void Without_a_manager_the_checked_operations_warn_and_the_rest_keep_quiet(string operation, Action call, bool warns)
    {
        var engine = TestWorld.Start();
        using var log = Log.Capture();
        call();
        // Lets delayed work run, such as the one-second delay's first frames or a fade, so a
        // message logged just after the call is caught too.
        engine.Frames(2);
        // The whole log is compared, so a warning given twice fails as surely as one that is
        // missing or unexpected.
        var expected = warns ? new[] { "Attempt to play a sound with no SoundManager in the scene" } : Array.Empty<string>();
        Assert.True(expected.SequenceEqual(log.Texts), $"{operation}: {string.Join(" / ", log.Texts)}");
    }

    [Fact]
    public void Effects_are_found_by_exact_name_and_the_first_of_a_pair_wins()
    {
        var engine = WithManager();
        var (sfx, _) = Outputs();
        using var log = Log.Capture();

        SoundManager.PlaySfx("pop");
        Assert.Same(Pop, sfx.Clip);
        Assert.True(sfx.IsPlaying);
        Assert.Empty(log.Lines);

        // The lookup neither ignores case nor trims spaces, so none of these match. A miss must
        // leave the current clip in place and sounding, which is why Pop is checked again on each
        // pass and IsPlaying after the loop.
        foreach (var missing in new[] { "Pop", "pop ", "" })
        {
            SoundManager.PlaySfx(missing);
            Assert.Same(Pop, sfx.Clip);
            Assert.Equal("No sound clip found with name " + missing, log.Lines[^1].Text);
            Assert.Equal(LogLevel.Warning, log.Lines[^1].Level);
        }
        Assert.True(sfx.IsPlaying);
    }

    [Fact]
    public void A_delayed_effect_starts_after_its_delay()
    {
        var engine = WithManager();
        var (sfx, _) = Outputs();
        // Half a second is 30 frames: the output is still silent after 29 and sounds after one
        // more. The clip itself is assigned at once, before the delay has run.
        SoundManager.PlaySfx("ding", 0.5f);
        Assert.Same(Ding, sfx.Clip);
        engine.Frames(29);
        Assert.False(sfx.IsPlaying);
        engine.Frames(1);
        Assert.True(sfx.IsPlaying);
    }

    [Fact]
    public void Clips_played_directly_go_through_the_effects_output_from_the_top()
    {
        var engine = WithManager();
        var (sfx, _) = Outputs();
        // This clip is not in the manager's list, so it can play only if the call uses the clip it
        // is given and does no lookup by name.
        var outside = Clip("whistle", 3);
        SoundManager.PlaySfxClip(outside);
        // Takes the three-second clip to its first second, so a Time of 0 after the next call can
        // only come from a restart.
        engine.Frames(60);
        SoundManager.PlaySfx(outside);
        Assert.Same(outside, sfx.Clip);
        Assert.Equal(0, sfx.Time);
        Assert.True(sfx.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_the_effects_silences_them(bool now)
    {
        var engine = WithManager();
        var (sfx, _) = Outputs();
        SoundManager.PlaySfx("pop");
        // Five frames into a one-second clip it is still sounding, so the silence below comes from
        // the stop and not from the clip's end. No frame runs after the stop, so it must work
        // within the call.
        engine.Frames(5);
        if (now) SoundManager.StopSfxNow();
        else SoundManager.StopSfx();
        Assert.False(sfx.IsPlaying);
    }

    [Fact]
    public void Effects_loop_when_asked()
    {
        var engine = WithManager();
        var (sfx, _) = Outputs();
        SoundManager.PlaySfxInLoop(true);
        SoundManager.PlaySfx("ding");
        // Ding lasts 30 frames, so after 90 it would have ended long ago unless it looped.
        engine.Frames(90);
        Assert.True(sfx.IsPlaying);
        SoundManager.PlaySfxInLoop(false);
        // With looping off, at most one pass of the half-second clip is left, and 30 frames cover
        // it.
        engine.Frames(30);
        Assert.False(sfx.IsPlaying);
    }

    [Fact]
    public void A_drag_sound_asked_for_every_frame_plays_once_until_it_ends()
    {
        var engine = WithManager();
        var (sfx, _) = Outputs();
        // Turned down first, so the full volume checked after the loop must have been set by
        // PlaySfxInDrag.
        sfx.Volume = 0.2f;
        var starts = new HashSet<int>();
        // Fifty frames stay inside Pop's 60, so the clip cannot end and start again during the
        // loop. PlayId changes with each new start, so a set holding one id means one start for
        // fifty requests.
        for (int frame = 0; frame < 50; frame++)
        {
            SoundManager.PlaySfxInDrag(Pop);
            starts.Add(sfx.State.PlayId);
            engine.Frames(1);
        }
        Assert.Single(starts);
        Assert.Equal(1f, sfx.Volume);

        engine.Frames(15); // the one-second clip has ended
        Assert.False(sfx.IsPlaying);
        SoundManager.PlaySfxInDrag(Pop);
        Assert.True(sfx.IsPlaying);
        // Append leaves the set as it was and adds the current id to the sequence: the old id and
        // a new one make two, which proves a second start.
        Assert.Equal(2, starts.Append(sfx.State.PlayId).Distinct().Count());
    }

    [Fact]
    public void A_drag_sound_waits_for_another_effect_to_finish()
    {
        var engine = WithManager();
        var (sfx, _) = Outputs();
        SoundManager.PlaySfx("ding");
        SoundManager.PlaySfxInDrag(Pop);
        // No frame has passed since Ding began, so it is still sounding and the drag request must
        // not replace it.
        Assert.Same(Ding, sfx.Clip);
    }

    [Fact]
    public void Music_restarts_from_the_top_at_six_tenths_and_loops()
    {
        var engine = WithManager();
        var (_, music) = Outputs();
        SoundManager.PlayMusic("theme");
        // Three seconds in, so the jump back to 0 on the second PlayMusic can be seen.
        engine.Frames(180);
        Assert.InRange(music.Time, 2.9f, 3.1f);

        SoundManager.PlayMusic("theme");
        Assert.Equal(0, music.Time);
        Assert.Equal(0.6f, music.Volume);
        Assert.True(music.IsPlaying);

        // Eleven seconds of a ten-second track: a looping output wraps once and stands near 1
        // second.
        engine.Frames(11 * 60);
        Assert.True(music.IsPlaying); // past the end of the ten-second track
        Assert.InRange(music.Time, 0.9f, 1.1f);
    }

    [Fact]
    public void A_missing_track_warns_and_only_resets_time_and_volume()
    {
        var engine = WithManager();
        var (_, music) = Outputs();
        SoundManager.PlayMusic("theme");
        // Moved away from 0.6, and the track played on for two seconds below, so both resets can
        // be told from values that never changed.
        music.Volume = 0.9f;
        engine.Frames(120);
        using var log = Log.Capture();

        // Differs from a known track only in its capital letter. The time and volume are reset
        // even though the lookup fails, so the old track goes on playing from its beginning.
        SoundManager.PlayMusic("Theme");
        Assert.Equal(new[] { "No sound clip found with name Theme" }, log.Texts);
        Assert.Same(Theme, music.Clip);
        Assert.True(music.IsPlaying);
        Assert.Equal(0, music.Time);
        Assert.Equal(0.6f, music.Volume);
    }

    [Fact]
    public void Pausing_without_a_fade_is_at_once_and_unpausing_comes_back_at_full_volume()
    {
        var engine = WithManager();
        var (_, music) = Outputs();
        SoundManager.PlayMusic("theme");
        engine.Frames(60);
        SoundManager.PauseMusic(0);
        Assert.True(music.IsPaused);
        float at = music.Time;
        engine.Frames(60);
        Assert.Equal(at, music.Time);

        SoundManager.UnpauseMusic();
        Assert.True(music.IsPlaying);
        // Unpausing sets the volume to 1 and does not bring back the 0.6 that PlayMusic had set.
        Assert.Equal(1f, music.Volume);
        engine.Frames(60);
        // One second past the held position, so the music went on from where it stopped and did
        // not restart.
        Assert.InRange(music.Time, at + 0.95f, at + 1.05f);
    }

    [Fact]
    public void A_fade_lowers_the_volume_linearly_in_real_time_even_when_the_game_is_paused()
    {
        var engine = WithManager();
        var (_, music) = Outputs();
        SoundManager.PlayMusic("theme");
        engine.Frames(10);
        // Stops game time, so the fade can only move if it counts real time.
        Time.TimeScale = 0;

        SoundManager.PauseMusic(2);
        Assert.Equal(0.6f, music.Volume, 4);
        // Two seconds are 120 frames, so after frame 60 the volume is 0.6 * (1 - 60 / 120) = 0.3.
        // The loop ends at frame 118, before the last steps, where the fade gives way to the
        // pause.
        for (int frame = 1; frame < 119; frame++)
        {
            engine.Frames(1);
            Assert.Equal(0.6f * (1 - frame / 120f), music.Volume, 3);
            Assert.True(music.IsPlaying, $"frame {frame}");
        }
        engine.Frames(3);
        Assert.True(music.IsPaused);
        Assert.True(music.Volume < 0.02f); // not put back: unpausing does that
        SoundManager.UnpauseMusic();
        Assert.Equal(1f, music.Volume);
    }

    [Fact]
    public void Music_brought_back_during_a_fade_stays_on()
    {
        var engine = WithManager();
        var (_, music) = Outputs();
        SoundManager.PlayMusic("theme");
        SoundManager.PauseMusic(1);
        // Halfway through a one-second fade. The 90 frames after unpausing run well past its
        // planned end, so a fade that was still alive would have lowered the volume or paused the
        // music.
        engine.Frames(30);
        SoundManager.UnpauseMusic();
        engine.Frames(90);
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, music.Volume);

        // And a fade asked for twice runs once, from where the first had got to.
        SoundManager.PauseMusic(1);
        engine.Frames(30);
        // The first fade has brought the volume from 1 to 0.5. The second starts there and takes a
        // full second of its own, so 30 frames later it stands at 0.5 * 0.5 = 0.25, and 31 more
        // frames bring the pause.
        SoundManager.PauseMusic(1);
        engine.Frames(30);
        Assert.Equal(0.25f, music.Volume, 2);
        engine.Frames(31);
        Assert.True(music.IsPaused);
    }
}
