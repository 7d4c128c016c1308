/*
 * Plays TweenAnimation components frame by frame and checks position, rotation, scale or colour
 * after a known number of frames. Built configures one animation on an object at (1, 2, 0) and
 * boots the scene; settings are made before the boot because automatic play starts with the scene.
 * Frames last 1/60 s, so 0.5 s is 30 frames, and an automatic start takes one frame more. The
 * nested Showcase runs several animations from a coroutine, and the frame counts in its test
 * follow the waits there.
 */
using System.Collections;
using System.Numerics;
using PizzaPals.Platform.Tests.Core;
using static PizzaPals.Platform.Tests.Tweening.TweenFixture;

namespace PizzaPals.Platform.Tests.Tweening;

public class TweenAnimationTests
{
    private static (Engine, TweenAnimation) Built(Action<TweenAnimation> setup)
    {
        // The scene callback fills this in, so it may be used only once Boot has returned.
        TweenAnimation? anim = null;
        var engine = TestWorld.With(("Scene", b =>
        {
            var go = b.Object("phone", localPosition: new Vector3(1, 2, 0));
            anim = go.AddComponent<TweenAnimation>();
            setup(anim);
        }));
        engine.Boot("Scene");
        return (engine, anim!);
    }

    [Fact]
    public void An_autoplaying_animation_starts_with_the_scene_and_loops()
    {
        var (engine, anim) = Built(a =>
        {
            a.Kind = TweenAnimationKind.LocalMove;
            a.EndValue = new Vector3(0, 1, 0);
            // Relative means the end value is added to the start: (1, 2, 0) + (0, 1, 0) = (1, 3,
            // 0).
            a.IsRelative = true;
            a.Duration = 0.5f;
            a.Loops = -1;
            a.LoopType = LoopType.Yoyo;
        });
        engine.StepFrames(31); // Start, then 0.5 s
        Near(new Vector3(1, 3, 0), anim.Transform.LocalPosition);
        // Yoyo runs the second loop backwards, so 30 more frames end at the start position, and
        // with -1 loops it is still playing there.
        engine.StepFrames(30);
        Near(new Vector3(1, 2, 0), anim.Transform.LocalPosition);
        Assert.True(anim.IsPlaying);
    }

    [Fact]
    public void A_phone_shake_waits_for_Play_and_Pause_holds_it_where_it_is()
    {
        var (engine, anim) = Built(a =>
        {
            a.Kind = TweenAnimationKind.Rotate;
            a.EndValue = new Vector3(0, 0, 10);
            a.Duration = 0.1f;
            a.Loops = -1;
            a.LoopType = LoopType.Yoyo;
            a.AutoPlay = false;
        });
        var phone = anim.Transform;
        engine.StepFrames(30);
        Assert.Equal(Quaternion.Identity, phone.Rotation);

        anim.Play();
        // A swing of 0.1 s takes 6 frames, so three frames stop it part way, at neither end.
        engine.StepFrames(3);
        var held = phone.Rotation;
        Assert.NotEqual(Quaternion.Identity, held);

        anim.Pause();
        // Twenty frames would cover more than three swings; the exact match shows that the pause
        // froze the rotation and did not reset it.
        engine.StepFrames(20);
        Assert.Equal(held, phone.Rotation);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void A_pause_before_the_first_frame_keeps_an_autoplaying_animation_stopped()
    {
        var (engine, anim) = Built(a =>
        {
            a.Kind = TweenAnimationKind.Scale;
            a.EndValue = new Vector3(2, 2, 1);
        });
        anim.Pause(); // the scene's other code stops it before it ever ran
        // 90 frames are longer than the whole animation, so one that had started anyway would be
        // at scale 2 by now.
        engine.StepFrames(90);
        Assert.Equal(Vector3.One, anim.Transform.LocalScale);
        anim.Play();
        engine.StepFrames(60);
        Assert.Equal(new Vector3(2, 2, 1), anim.Transform.LocalScale);
    }

    [Fact]
    public void Rewind_puts_back_the_start_state_paused_and_Play_runs_it_again()
    {
        var (engine, anim) = Built(a =>
        {
            a.Kind = TweenAnimationKind.Move;
            a.EndValue = new Vector3(-3, 0, 0);
            a.Duration = 0.5f;
            a.Delay = 0.25f;
        });
        var phone = anim.Transform;
        // Delay and move take 0.75 s, or 45 frames, so the animation has long finished and Rewind
        // is tried on a completed one.
        engine.StepFrames(200);
        Assert.Equal(new Vector3(-3, 0, 0), phone.Position);

        anim.Rewind();
        // Rewind takes effect at once, without a frame; the 60 frames after it show that it also
        // leaves the animation paused.
        Assert.Equal(new Vector3(1, 2, 0), phone.Position);
        engine.StepFrames(60);
        Assert.Equal(new Vector3(1, 2, 0), phone.Position);

        anim.Play();
        engine.StepFrames(15); // the delay plays again
        Assert.Equal(new Vector3(1, 2, 0), phone.Position);
        // 15 frames of delay and 30 of movement make up the 45 frames, so the end is reached
        // exactly here.
        engine.StepFrames(30);
        Assert.Equal(new Vector3(-3, 0, 0), phone.Position);
    }

    [Fact]
    public void Restart_from_the_middle_starts_over_from_the_start_state()
    {
        var (engine, anim) = Built(a =>
        {
            a.Kind = TweenAnimationKind.LocalMove;
            a.EndValue = new Vector3(5, 2, 0);
            a.Ease = Ease.Linear;
        });
        engine.StepFrames(31);
        // No duration is set and the default is one second. After the starting frame and 30 more,
        // a linear move from x = 1 to 5 is half done: 1 + 4 * 0.5 = 3.
        Near(new Vector3(3, 2, 0), anim.Transform.LocalPosition);
        anim.Restart();
        Assert.Equal(new Vector3(1, 2, 0), anim.Transform.LocalPosition);
        engine.StepFrames(61); // it waits for the next frame, then a full second
        Assert.Equal(new Vector3(5, 2, 0), anim.Transform.LocalPosition);
    }

    [Fact]
    public void A_showcase_plays_its_children_one_after_another_then_rewinds_them_all()
    {
        var engine = TestWorld.With(("Showcase", b =>
        {
            var root = b.Object("Showcase");
            for (int i = 0; i < 3; i++)
            {
                var a = b.Object("Fruit " + i, root.Transform, new Vector3(i, 0, 0)).AddComponent<TweenAnimation>();
                a.Kind = TweenAnimationKind.Scale;
                a.EndValue = new Vector3(1.5f, 1.5f, 1);
                a.Duration = 0.5f;
                // Automatic play is off so that only Showcase decides when a child starts.
                a.AutoPlay = false;
            }
            root.AddComponent<Showcase>();
        }));
        engine.Boot("Showcase");
        var fruits = Enumerable.Range(0, 3).Select(i => GameObject.Find("Fruit " + i)!.Transform).ToArray();

        // Child i plays in frame 1 + 30 i; a 0.5 s scale is done 30 frames later.
        engine.StepFrames(75);
        // The plays fall in frames 1, 31 and 61, so at frame 75 two scales are done and the third
        // is 14 of its 30 frames in.
        Assert.Equal(new Vector3(1.5f, 1.5f, 1), fruits[0].LocalScale);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1), fruits[1].LocalScale);
        Assert.InRange(fruits[2].LocalScale.X, 1.01f, 1.49f);

        // The wait of 0.55 s is 33 frames and ends at frame 94; the rewinds follow in frames 95,
        // 96 and 97, and 75 + 22 = 97.
        engine.StepFrames(22);  // 0.55 s after the last play, one rewind a frame
        Assert.All(fruits, f => Assert.Equal(Vector3.One, f.LocalScale));

        // The break of 15 frames ends at frame 112, where child 0 plays again. It is done at 142,
        // when child 1 starts, so at frame 150 child 1 is 8 frames in.
        engine.StepFrames(53);  // a 0.25 s break, and the round starts over
        Assert.Equal(new Vector3(1.5f, 1.5f, 1), fruits[0].LocalScale);
        Assert.InRange(fruits[1].LocalScale.X, 1.01f, 1.49f);
    }

    [Theory]
    [InlineData(TweenAnimationKind.Fade)]
    [InlineData(TweenAnimationKind.Fill)]
    public void A_fade_or_fill_without_a_target_warns_and_does_nothing(TweenAnimationKind kind)
    {
        // Capture opens before the scene is built, so a warning counts at whatever point it is
        // raised.
        using var log = Log.Capture();
        var (engine, anim) = Built(a => a.Kind = kind);
        engine.StepFrames(5);
        // Rewinding with no tween must neither throw nor warn a second time.
        anim.Rewind();
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("\"phone\""));
        Assert.Null(anim.Tween);
    }

    [Fact]
    public void A_fade_animation_drives_the_objects_colour_target()
    {
        var engine = TestWorld.With(("Scene", b =>
        {
            var go = b.Object("water-splash");
            go.AddComponent<Tinted>().Color = Color.White.WithAlpha(0f);
            var a = go.AddComponent<TweenAnimation>();
            a.Kind = TweenAnimationKind.Fade;
            a.EndFloat = 1f;
            a.Duration = 1.5f;
            a.Delay = 0.2f;
        }));
        engine.Boot("Scene");
        // Delay and fade take 0.2 + 1.5 = 1.7 s; the extra 0.05 s is three frames, which leaves
        // room for the starting frame.
        engine.StepSeconds(1.75f);
        Assert.Equal(1f, GameObject.Find("water-splash")!.GetComponent<Tinted>()!.Color.A);
    }

    /// <summary>Plays the animations of its children 0.5 s apart, then rewinds them one a frame, rests and starts over.</summary>
    private sealed class Showcase : Component
    {
        protected override void Start() => StartCoroutine(Run());

        private IEnumerator Run()
        {
            // Round after round, for longer than any test steps (a bound all the same).
            for (int round = 0; round < 1000; round++)
            {
                for (int i = 0; i < Transform.ChildCount; i++)
                {
                    // The wait comes before each child but the first, so child 0 plays in the same
                    // frame in which the round begins.
                    if (i > 0) yield return new WaitForSeconds(0.5f);
                    Transform.GetChild(i).GameObject.GetComponent<TweenAnimation>()!.Play();
                }
                // Slightly longer than the 0.5 s scale, so the last child has finished before the
                // first rewind.
                yield return new WaitForSeconds(0.55f);
                for (int i = 0; i < Transform.ChildCount; i++)
                {
                    yield return null;
                    Transform.GetChild(i).GameObject.GetComponent<TweenAnimation>()!.Rewind();
                }
                yield return new WaitForSeconds(0.25f);
            }
        }
    }
}
