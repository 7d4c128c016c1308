/*
 * Pins down the timing and state of AudioSource by stepping an engine in frames of a sixtieth of a
 * second and counting how many a sound lasts. Most tests stop one frame before the expected end,
 * check that the source still plays, then step once more and check that it has stopped. Setup
 * gives an engine and a source with a clip. Several tests also read source.State, the view meant
 * for the sound output, where PlayId, SeekId and Version tell a new start, a jump in time and
 * other changes apart.
 */
using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Audio;

public class AudioSourceTests
{
    private const float Frame = 1 / 60f;

    /// <summary>
    /// The default clip of 0.5 seconds lasts 30 frames, a number that many of the counts below
    /// build on.
    /// </summary>
    private static (Engine, AudioSource) Setup(float clipLength = 0.5f)
    {
        var engine = TestWorld.Empty();
        engine.Step(Frame);
        var source = new GameObject("Tick").AddComponent<AudioSource>();
        source.Clip = Clip("tick", clipLength);
        return (engine, source);
    }

    /// <summary>
    /// The samples are empty because the source is timed by the stated length, not by the sound
    /// data.
    /// </summary>
    private static AudioClip Clip(string name, float length) => new(name, length, () => Array.Empty<float>());

    [Theory]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(1f, 1f, 60)]
    [InlineData(0.5f, 0f, 30)]     // a game paused by time scale 0 still hears its sounds to the end
    [InlineData(0.25f, 3f, 15)]
    public void A_clip_plays_for_its_length_in_real_time(float length, float timeScale, int frames)
    {
        var (engine, source) = Setup(length);
        engine.Clock.TimeScale = timeScale;
        source.Play();
        engine.StepFrames(frames - 1);
        Assert.True(source.IsPlaying);
        // Time is still short of the end by one frame here; the step after it ends the clip and
        // sets the time back to 0.
        Assert.Equal((frames - 1) * Frame, source.Time, 0.0001f);
        engine.Step(Frame);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    /// <summary>
    /// Starts the source from inside an Update at a chosen frame, which a call from the test
    /// between two steps cannot imitate.
    /// </summary>
    private sealed class Player : Component
    {
        public AudioSource Source = null!;
        public long PlayAtFrame;
        protected override void Update()
        {
            if (Time.FrameCount == PlayAtFrame) Source.Play();
        }
    }

    [Fact]
    public void A_play_started_by_a_component_earlier_in_the_frame_is_timed_from_the_next_frame()
    {
        var engine = TestWorld.Empty();
        var player = new GameObject("Player").AddComponent<Player>();   // updates before the source
        var source = new GameObject("Tick").AddComponent<AudioSource>();
        source.Clip = Clip("tick", 0.5f);
        player.Source = source;
        player.PlayAtFrame = 5;
        // Play is called during the fifth frame, and the source has its own turn later in that
        // same frame. Time must still be 0 afterwards; if that frame counted, the clip would end
        // after 29 more frames instead of 30.
        engine.StepFrames(5);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        engine.StepFrames(29);
        Assert.True(source.IsPlaying);
        engine.Step(Frame);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_and_wraps_its_time_without_restarting()
    {
        var (engine, source) = Setup(0.5f);
        source.Loop = true;
        source.Play();
        int playId = source.State.PlayId;
        engine.StepFrames(45);
        Assert.True(source.IsPlaying);
        // 45 frames are 0.75 seconds: one lap of 0.5 and 0.25 into the next. PlayId must not
        // change, as a new lap is not a new start.
        Assert.Equal(0.25f, source.Time, 0.0001f);
        Assert.Equal(playId, source.State.PlayId);

        source.Loop = false;                  // the lap under way is the last
        // The second lap has 0.25 seconds left, which is 15 frames: still playing after 14, over
        // after one more.
        engine.StepFrames(14);
        Assert.True(source.IsPlaying);
        engine.Step(Frame);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("UnPause")]
    [InlineData("Play")]                      // playing a paused source carries on where it was
    public void Pausing_holds_the_time_and_resuming_carries_on_from_it(string resume)
    {
        var (engine, source) = Setup(1f);
        source.Play();
        engine.StepFrames(30);
        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        int playId = source.State.PlayId;
        engine.StepFrames(100);
        // The 100 paused frames add nothing, so the time stays at the 30 frames played before the
        // pause. The other 30 of the one-second clip follow after resuming.
        Assert.Equal(0.5f, source.Time, 0.0001f);

        if (resume == "Play") source.Play(); else source.UnPause();
        Assert.True(source.IsPlaying);
        // Resuming keeps the PlayId even when it is done with Play, unlike Play on a source that
        // is running.
        Assert.Equal(playId, source.State.PlayId);
        engine.StepFrames(29);
        Assert.True(source.IsPlaying);
        engine.Step(Frame);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_on_a_playing_source_starts_the_clip_again()
    {
        var (engine, source) = Setup(0.5f);
        source.Play();
        engine.StepFrames(20);
        int playId = source.State.PlayId;
        source.Play();
        Assert.Equal(0f, source.Time);
        Assert.Equal(playId + 1, source.State.PlayId);
        // By now 49 frames have passed since the first start. The clip lasts 30, so it can still
        // be playing only if the second Play began it anew.
        engine.StepFrames(29);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_delayed_play_waits_its_delay_then_plays_the_whole_clip()
    {
        var (engine, source) = Setup(0.25f);
        source.PlayDelayed(0.5f);
        int playId = source.State.PlayId;
        engine.StepFrames(29);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsScheduled);
        // The id does not move while the delay runs; it goes up by one when the sound begins,
        // after 30 frames. The clip's own 15 frames are counted from there.
        Assert.Equal(playId, source.State.PlayId);

        engine.Step(Frame);
        Assert.True(source.IsPlaying);
        Assert.Equal(playId + 1, source.State.PlayId);
        engine.StepFrames(14);
        Assert.True(source.IsPlaying);
        engine.Step(Frame);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_each_ending_after_its_own_length_and_stop_ends_them_all()
    {
        var (engine, source) = Setup();
        // The short one lasts 15 frames and the long one 30, starting 5 frames later. After 5 + 10
        // frames the short one is gone, and the long one ends after its own 10 + 19 + 1.
        source.PlayOneShot(Clip("short", 0.25f));
        engine.StepFrames(5);
        source.PlayOneShot(Clip("long", 0.5f), 0.5f);
        Assert.Equal(new[] { "short", "long" }, source.OneShots.Select(s => s.Clip.Name));
        Assert.Equal(new[] { 1, 2 }, source.OneShots.Select(s => s.Id));
        Assert.False(source.IsPlaying);                     // the source's own clip is not playing

        engine.StepFrames(10);                              // 15 frames since the short one began
        Assert.Equal(new[] { "long" }, source.OneShots.Select(s => s.Clip.Name));
        engine.StepFrames(19);
        Assert.Single(source.OneShots);
        engine.Step(Frame);
        Assert.Empty(source.OneShots);

        source.PlayOneShot(Clip("a", 1f));
        source.PlayOneShot(Clip("b", 1f));
        source.Stop();
        Assert.Empty(source.OneShots);
    }

    [Theory]
    [InlineData("Play", false)]
    [InlineData("PlayDelayed", false)]
    [InlineData("PlayOneShot", false)]
    [InlineData("Play", true)]              // a clip of no length counts as none
    public void Without_a_clip_nothing_plays_and_nothing_breaks(string call, bool emptyClip)
    {
        var (engine, source) = Setup();
        source.Clip = emptyClip ? Clip("empty", 0) : null;
        switch (call)
        {
            case "Play": source.Play(); break;
            case "PlayDelayed": source.PlayDelayed(0.1f); break;
            // The clip is null in this row; the exclamation mark just quiets the null warning, and
            // PlayOneShot has to cope with it.
            case "PlayOneShot": source.PlayOneShot(source.Clip!); break;
        }
        engine.StepFrames(10);
        // Pausing and resuming an idle source must not start or schedule anything either.
        source.Pause();
        source.UnPause();
        Assert.False(source.IsPlaying);
        Assert.False(source.IsScheduled);
        Assert.Empty(source.OneShots);
    }

    [Fact]
    public void Play_on_awake_plays_on_the_first_enable_only_and_disabling_stops()
    {
        var engine = TestWorld.Empty();
        var go = new GameObject("Music");
        // The object is switched off before the source is added, so that the clip and PlayOnAwake
        // are set by the time the source is first enabled.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = Clip("tune", 30);
        source.Loop = true;
        source.PlayOnAwake = true;
        Assert.False(source.IsPlaying);

        go.SetActive(true);
        Assert.True(source.IsPlaying);
        engine.StepFrames(10);
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // Enabling it a second time must not start the music again, although PlayOnAwake is still
        // set.
        source.Enabled = true;
        Assert.False(source.IsPlaying);

        var quiet = new GameObject("Click").AddComponent<AudioSource>();
        Assert.False(quiet.PlayOnAwake);
        Assert.False(quiet.IsPlaying);
    }

    [Fact]
    public void A_switched_off_source_does_not_start_and_says_why()
    {
        // Setup names the object "Tick", and the warning has to contain that name so that a silent
        // source can be found in the log.
        var (_, source) = Setup();
        source.Enabled = false;
        using var log = Log.Capture();
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("Tick"));
    }

    [Fact]
    public void The_state_for_the_sound_output_changes_version_only_on_real_changes()
    {
        var (engine, source) = Setup(2f);
        source.Play();
        // This earlier state serves as the baseline; the checks below compare later states with
        // its ids and version.
        var started = source.State;
        Assert.True(started.IsSounding);
        engine.StepFrames(10);
        Assert.Equal(started.Version, source.State.Version);   // time running on is not a change
        Assert.Equal(10 * Frame, source.State.Time, 0.0001);

        // Setting the time is a jump within the same play: SeekId goes up by one and PlayId stays.
        source.Time = 1.5f;
        Assert.Equal(started.SeekId + 1, source.State.SeekId);
        Assert.Equal(started.PlayId, source.State.PlayId);
        Assert.Equal(1.5, source.State.Time, 0.0001);

        source.Volume = 0.12f;
        // Muting sets the volume in the state to 0 but leaves the source's own Volume at 0.12, so
        // unmuting brings the old value back.
        source.Mute = true;
        Assert.Equal(0f, source.State.Volume);
        Assert.Equal(0.12f, source.Volume);
        source.Mute = false;
        Assert.Equal(0.12f, source.State.Volume);
        Assert.True(source.State.Version > started.Version);

        source.Clip = Clip("other", 1f);       // a new clip stops the old one
        Assert.False(source.IsPlaying);
        Assert.Equal(AudioPlayback.Stopped, source.State.Playback);
    }
}
