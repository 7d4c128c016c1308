/*
 * Checks how many particles a system puts out, how they move and fade, and when it plays, stops or
 * clears. Most tests make an effect with its steady rate at zero, set the values they need, run
 * one frame so the system has started, and then call Play and step the engine. Counts and particle
 * data are read directly from the system afterwards. Play puts the burst out at once, whereas the
 * steady rate, ageing and movement need engine time to pass.
 */
using System.Numerics;
using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Rendering;

public class ParticleSystemTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The rate is zeroed so that a test's counts come from the burst or rate it sets itself.
    /// </summary>
    private static ParticleSystem Effect(string name = "TaskParticles")
    {
        var ps = new GameObject(name).AddComponent<ParticleSystem>();
        ps.RateOverTime = 0;
        return ps;
    }

    /// <summary>
    /// The expected count is bursts plus rate times duration, less those that have died. In the
    /// fourth row, 4 from the burst and 20 × 0.5 = 10 from the rate make 14.
    /// </summary>
    [Theory]
    //          burst  rate  duration  loop   lifetime  seconds  alive
    [InlineData(12,    0,    1,        false, 10,       0,       12)]  // the burst is out at once
    [InlineData(5,     0,    0.5,      true,  10,       1.2,     15)]  // a burst at 0, 0.5 and 1.0
    [InlineData(0,     10,   1,        false, 10,       3,       10)]  // a second of steady rate, then nothing
    [InlineData(4,     20,   0.5,      false, 10,       1,       14)]
    [InlineData(8,     0,    1,        false, 0.5,      0.6,     0)]   // they died
    public void Bursts_and_rate_put_out_the_expected_particles(int burst, float rate, float duration, bool loop, float lifetime, float seconds, int alive)
    {
        var engine = TestWorld.Empty();
        var ps = Effect();
        ps.BurstCount = burst;
        ps.RateOverTime = rate;
        ps.Duration = duration;
        ps.Loop = loop;
        ps.Lifetime = lifetime;
        engine.Step(Frame); // started

        ps.Play();
        engine.StepSeconds(seconds);

        Assert.Equal(alive, ps.ParticleCount);
    }

    [Fact]
    public void A_system_that_does_not_loop_stops_playing_when_its_cycle_and_last_particle_are_over()
    {
        var engine = TestWorld.Empty();
        var ps = Effect();
        ps.Duration = 1f;
        ps.RateOverTime = 30;
        ps.Lifetime = 0.5f;
        engine.Step(Frame);

        ps.Play();
        int frames = 0;
        // The cap of 600 frames ends the loop if the system never stops, so the test fails on the
        // count below instead of hanging.
        while (ps.IsPlaying && frames < 600)
        {
            engine.Step(Frame);
            frames++;
        }

        // Duration plus lifetime: 1.5 s, within one frame.
        Assert.InRange(frames, 89, 91);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void A_looping_system_plays_until_stopped_and_its_particles_then_live_out()
    {
        var engine = TestWorld.Empty();
        var ps = Effect("Fire");
        ps.Loop = true;
        ps.RateOverTime = 20;
        ps.Lifetime = 1f;
        engine.Step(Frame);
        ps.Play();
        engine.StepSeconds(5);
        Assert.True(ps.IsPlaying);

        ps.Stop();
        // Stopping ends the output but keeps the particles already in flight, so some must remain
        // here.
        int left = ps.ParticleCount;
        Assert.False(ps.IsPlaying);
        Assert.True(left > 0);
        engine.StepSeconds(0.5f);
        // Nothing new is put out, so the count cannot rise, and particles born shortly before the
        // stop still have about half their second left.
        Assert.InRange(ps.ParticleCount, 1, left);
        // In total 1.1 s have passed since the stop, longer than the one-second lifetime, so even
        // the youngest are gone.
        engine.StepSeconds(0.6f);
        Assert.Equal(0, ps.ParticleCount);

        ps.BurstCount = 5;
        ps.Play();
        // No step has run since Play, so the burst has to come out within the call.
        Assert.Equal(5, ps.ParticleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void Playing_again_while_playing_starts_a_fresh_cycle_with_its_burst()
    {
        var engine = TestWorld.Empty();
        var ps = Effect("Gli");
        ps.BurstCount = 6;
        ps.Lifetime = 5;
        engine.Step(Frame);
        ps.Play();
        engine.StepSeconds(0.5f);
        ps.Play();

        // The first six live for 5 s and are still there after 0.5 s, so the new burst brings the
        // total to 12. Restarting the cycle does not clear them.
        Assert.Equal(12, ps.ParticleCount);
        Assert.Equal(0f, ps.Time);
    }

    [Fact]
    public void Particles_fly_along_the_emitter_direction_turned_with_the_object_and_fade()
    {
        var engine = TestWorld.Empty();
        var ps = Effect("smoke2");
        ps.BurstCount = 1;
        ps.Direction = 0;
        ps.SpreadAngle = 0;
        ps.StartSpeed = 3;
        ps.Lifetime = 1;
        ps.StartColor = new Color(1, 1, 1, 0.8f);
        ps.EndAlpha = 0;
        ps.EndSizeFactor = 2;
        ps.StartSize = 0.5f;
        ps.Transform.Position = new Vector3(1, 1, 0);
        // Direction 0 points along the object's X axis, and the quarter turn makes that straight
        // up in the world.
        ps.Transform.LocalRotation = Euler.AboutZ(90);
        engine.Step(Frame);

        ps.Play();
        engine.StepSeconds(0.5f);

        var p = ps.Particles[0];
        // Half a second at speed 3 covers 1.5, so the particle rises from y = 1 to 2.5 with x
        // unchanged.
        SpriteRendererTests.AssertNear(new Vector2(1, 2.5f), p.Position, 1e-3f);
        // Halfway through its life, alpha is midway between 0.8 and 0, and the size factor is
        // midway between 1 and 2: 0.5 × 1.5 = 0.75.
        Assert.Equal(0.4f, p.Color.A, 3);
        Assert.Equal(0.75f, p.Size, 3);
    }

    [Fact]
    public void Gravity_bends_the_path_down()
    {
        var engine = TestWorld.Empty();
        var ps = Effect("ItemParticle");
        ps.BurstCount = 1;
        ps.Direction = 90;
        ps.SpreadAngle = 0;
        ps.StartSpeed = 5;
        ps.Lifetime = 5;
        ps.Gravity = new Vector2(0, -10);
        engine.Step(Frame);
        ps.Play();

        // The exact path is back at height 0 after one second. Moving frame by frame shifts that
        // by roughly 0.08, depending on whether speed or position is updated first, so the height
        // is checked as a range.
        engine.StepSeconds(1f);

        // Thrown up at 5 and pulled down at 10: back below its start after a second.
        Assert.InRange(ps.Particles[0].Position.Y, -0.3f, 0.1f);
        Assert.Equal(-5f, ps.Particles[0].Velocity.Y, 2);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // Builds a new world and an identical effect on each call. No seed is set here, so the
        // equality depends on both effects starting from the same one.
        Vector3[] Run()
        {
            var engine = TestWorld.Empty();
            var ps = Effect();
            ps.BurstCount = 20;
            ps.SpreadAngle = 360;
            ps.StartSpeed = new FloatRange(1, 4);
            ps.ShapeRadius = 0.3f;
            engine.Step(Frame);
            ps.Play();
            engine.StepSeconds(0.25f);
            return ps.Particles.ToArray().Select(p => p.Position).ToArray();
        }

        var first = Run();
        Assert.Equal(first, Run());
        // Guards the comparison above, which would prove little if the particles all sat at one
        // point.
        Assert.True(first.Distinct().Count() > 1);
    }

    [Fact]
    public void Children_play_and_stop_with_their_parent_unless_told_otherwise()
    {
        var engine = TestWorld.Empty();
        var parent = Effect("Particle");
        var child = Effect("burst");
        child.Transform.SetParent(parent.Transform, false);
        var grandchild = Effect("sparks");
        grandchild.Transform.SetParent(child.Transform, false);
        engine.Step(Frame);

        parent.Play(withChildren: false);
        Assert.False(child.IsPlaying);
        // The parent is already playing, and a plain Play must still reach the child and, through
        // it, the grandchild.
        parent.Play();
        Assert.True(child.IsPlaying && grandchild.IsPlaying);
        parent.Stop();
        Assert.False(child.IsPlaying || grandchild.IsPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_with_the_object_and_switching_the_object_off_clears_it()
    {
        var engine = TestWorld.With(("Kitchen", b =>
        {
            var ps = b.Object("glitter1").AddComponent<ParticleSystem>();
            // Set while the scene is being built, before its objects wake, so booting alone starts
            // the burst.
            ps.PlayOnAwake = true;
            ps.BurstCount = 3;
            ps.Lifetime = 10;
        }));
        engine.Boot("Kitchen");
        var glitter = GameObject.Find("glitter1")!.GetComponent<ParticleSystem>()!;
        Assert.True(glitter.IsPlaying);
        Assert.Equal(3, glitter.ParticleCount);

        // Unlike a plain Stop, which lets particles live out, switching the object off removes
        // them immediately.
        glitter.GameObject.SetActive(false);
        Assert.False(glitter.IsPlaying);
        Assert.Equal(0, glitter.ParticleCount);
    }

    [Fact]
    public void A_paused_game_holds_the_particles_still()
    {
        var engine = TestWorld.Empty();
        var ps = Effect();
        ps.BurstCount = 1;
        ps.SpreadAngle = 0;
        engine.Step(Frame);
        ps.Play();
        // Set after Play, so the particle already exists. The second stepped below then adds no
        // game time, and its age must stay at exactly 0.
        engine.Clock.TimeScale = 0;
        engine.StepSeconds(1);

        Assert.Equal(0f, ps.Particles[0].Age);
        Assert.True(ps.IsPlaying);
    }
}
