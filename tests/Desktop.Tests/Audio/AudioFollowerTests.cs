/*
 * Checks that AudioFollower turns the state of an AudioSource into voices of a Mixer. A scene with
 * one source is booted for each test, which changes the source, calls Step and looks at the
 * voices. No sound device is involved: calling Mix by hand plays the part of the device and moves
 * the voices on, so a test can let them run ahead of the game.
 */
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

/// <summary>The mixer's voices follow the game's audio sources, frame by frame, at 60 frames a second.</summary>
public sealed class AudioFollowerTests
{
    private const float Frame = 1f / 60f;

    private readonly Engine _engine;
    private readonly AudioSource _source;
    private readonly Mixer _mixer = new();
    private readonly AudioFollower _follower;
    /// <summary>
    /// Two seconds at 44,100 samples a second, and the pop below a tenth of a second.
    /// </summary>
    private readonly AudioClip _song = new("song", Enumerable.Repeat(0.1f, 44100 * 2).ToArray());
    private readonly AudioClip _pop = new("pop", Enumerable.Repeat(0.1f, 4410).ToArray());

    public AudioFollowerTests()
    {
        _engine = new Engine(new SceneRegistry().Add("Room", b => b.Object("Radio").AddComponent<AudioSource>()));
        _engine.Boot("Room");
        _source = _engine.Find("Radio")!.GetComponent<AudioSource>()!;
        _source.Clip = _song;
        _follower = new AudioFollower(_mixer);
    }

    // One frame of the game, then what the host does after it.
    private void Step()
    {
        // The engine goes first, so the follower sees the source as this frame left it.
        _engine.Step(Frame);
        _follower.Follow(_engine);
    }

    /// <summary>
    /// The one voice still playing the song, or null. SingleOrDefault throws if there are two, so a
    /// restart that left the old voice running would fail here.
    /// </summary>
    private Voice? Main => _mixer.Voices.SingleOrDefault(v => v.Clip == _song && !v.Finished);

    [Fact]
    public void Play_pause_resume_and_stop_reach_the_voice()
    {
        _source.Play();
        Step();
        Assert.NotNull(Main);
        Assert.False(Main!.Paused);

        _source.Pause();
        Step();
        Assert.True(Main!.Paused);

        _source.UnPause();
        Step();
        Assert.False(Main!.Paused);

        _source.Stop();
        Step();
        Assert.Null(Main);
    }

    [Fact]
    public void A_tune_not_made_yet_is_made_beside_the_frames_and_joins_in_from_its_start()
    {
        // Holds back the making of the tune until the test sets it, so the frames before that
        // surely run without it. The wait inside ends after 10 seconds, so a failed test does not
        // leave a thread blocked.
        var made = new ManualResetEventSlim();
        var tune = new AudioClip("tune", 30f, () =>
        {
            made.Wait(TimeSpan.FromSeconds(10));
            return new float[44100 * 30];
        });
        _source.Clip = tune;
        _source.Play();
        Step();
        // The frame did not wait for the tune: nothing sounds yet, and the game goes on.
        Assert.False(tune.IsMade);
        Assert.Empty(_mixer.Voices);
        Step();
        Assert.Empty(_mixer.Voices);

        made.Set();
        Assert.True(SpinWait.SpinUntil(() => tune.IsMade, TimeSpan.FromSeconds(10)), "the tune was not made within 10 s");
        Step();
        var voice = Assert.Single(_mixer.Voices);
        Assert.Same(tune, voice.Clip);
        Assert.Equal(0, voice.Time); // the source was a few frames in: the tune starts whole
    }

    [Fact]
    public void A_short_sound_is_made_in_the_frame_that_plays_it()
    {
        // At half a second this clip is made at once, unlike the 30 second tune, which is made
        // beside the frames.
        var bell = new AudioClip("bell", 0.5f, () => new float[22050]);
        _source.Clip = bell;
        _source.Play();
        Step();
        Assert.True(bell.IsMade);
        Assert.Same(bell, Assert.Single(_mixer.Voices).Clip);
    }

    [Fact]
    public void Volume_loop_and_mute_follow_the_source()
    {
        _source.Play();
        Step();
        _source.Volume = 0.3f;
        _source.Loop = true;
        Step();
        Assert.Equal(0.3f, Main!.Volume);
        Assert.True(Main!.Loop);
        _source.Mute = true;
        Step();
        // Mute reaches the voice as volume 0, although the source still has 0.3.
        Assert.Equal(0f, Main!.Volume);
    }

    [Fact]
    public void Playing_again_restarts_and_moving_the_time_seeks()
    {
        _source.Play();
        Step();
        var first = Main;
        // Moves the old voice half a second on, so that one merely left running would not match
        // the restarted source.
        _mixer.Mix(new float[22050]); // the device has played half a second
        _source.Play();
        Step();
        Assert.NotSame(first, Main);
        Assert.Equal(_source.Time, Main!.Time, 3);

        _source.Time = 1.5f;
        Step();
        // One frame may have passed since the seek: 1.5 + 1/60 = 1.517.
        Assert.InRange(_source.Time, 1.5, 1.52);
        Assert.Equal(_source.Time, Main!.Time, 3);
    }

    [Fact]
    public void A_voice_that_drifts_from_the_source_is_put_back()
    {
        _source.Play();
        Step();
        // The device ran far ahead of the game (a long stall of the game loop).
        _mixer.Mix(new float[44100]);
        Step();
        // Left alone, the voice would be about a second in, while the source has played two frames
        // at most. Up to a quarter of a second ahead is accepted.
        Assert.InRange(Main!.Time, _source.Time - 0.01, _source.Time + 0.25);
    }

    [Fact]
    public void One_shots_overlap_each_with_its_own_voice_and_go_with_the_source()
    {
        _source.Volume = 0.5f;
        _source.PlayOneShot(_pop, 0.5f);
        _source.PlayOneShot(_pop);
        Step();
        // The list is kept apart from the mixer, so the same voices can still be checked after the
        // source is gone.
        var pops = _mixer.Voices.Where(v => v.Clip == _pop).ToList();
        Assert.Equal(2, pops.Count);
        // Each shot's own scale is multiplied by the source's volume: 0.5 x 0.5 = 0.25 and 1 x 0.5
        // = 0.5.
        Assert.Equal(new[] { 0.25f, 0.5f }, pops.Select(v => v.Volume).OrderBy(v => v));

        EngineObject.Destroy(_source.GameObject);
        Step();
        Assert.All(pops, v => Assert.True(v.Finished));
        // A source that was destroyed must also be forgotten by the follower, not only silenced.
        Assert.Equal(0, _follower.TrackedSources);
    }

    [Fact]
    public void A_delayed_play_starts_its_voice_when_the_delay_is_over()
    {
        _source.PlayDelayed(0.5f);
        // The delay is 30 frames long. After 29 frames, 0.483 s, nothing may sound, and after 31,
        // 0.517 s, the voice must be there. Frame 30 is not checked, since rounding of the summed
        // frame times could tip it either way.
        for (int i = 0; i < 29; i++) Step();
        Assert.Null(Main);
        for (int i = 0; i < 2; i++) Step();
        Assert.NotNull(Main);
    }
}
