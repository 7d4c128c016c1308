/*
 * Checks four timed components by building a tiny scene, stepping the engine a set number of
 * frames and reading transforms, sprites, audio and the log. The callback given to TestWorld.Start
 * creates the objects and fills the test's locals before Start returns, and engine.Frames then
 * moves time on. At 60 frames a second 0.5 s is 30 frames. Several checks come in pairs, one frame
 * before the expected moment and on it, so a shift of a single frame makes them fail.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

/// <summary>The entrances, loops and delays: JumpIn, Faces, UpDown and Rotstion, at 60 frames a second.</summary>
public class TimedBehaviourTests
{
    private static readonly Vector3 Place = new(1, 2, 0);
    private static readonly Vector3 From = new(-4, -6, 0);

    private static AudioClip Clip(string name, float seconds) => new(name, seconds, () => Array.Empty<float>());

    /// <summary>
    /// Brings an Euler angle into the range -180 to 180 so that a swing around zero can be compared
    /// by sign: 355 becomes -5, and -270, which % leaves negative, becomes 90.
    /// </summary>
    private static float SignedZ(Transform t)
    {
        float z = t.EulerAngles.Z % 360f;
        return z > 180f ? z - 360f : z < -180f ? z + 360f : z;
    }

    [Fact]
    public void JumpIn_waits_at_MoveFrom_for_its_delay_then_lands_in_place_and_sets_off_the_rest()
    {
        JumpIn jump = null!;
        GameObject next = null!;
        ParticleSystem burst = null!;
        MessageLog target = null!;
        var engine = TestWorld.Start(b =>
        {
            next = b.Object("Next");
            // Starts inactive, so finding it active later shows that the landing switched it on.
            next.SetActive(false);
            burst = b.Object("Burst").AddComponent<ParticleSystem>();
            target = b.Object("Scene").AddComponent<MessageLog>();
            jump = b.Object("Plate", null, Place).AddComponent<JumpIn>();
            jump.DelayIn = 1;
            jump.TimeIn = 0.5f;
            jump.MoveFrom = From;
            jump.NextObject = next;
            jump.EndSound = Clip("land", 0.3f);
            jump.OnCompleteParticleSystem = burst;
            jump.TargetObject = target.GameObject;
            jump.MethodName = "Next";
        });
        var plate = jump.Transform;
        Assert.Equal(From, plate.Position);

        engine.Frames(59);
        Assert.Equal(From, plate.Position);

        // The delay ended at frame 60, so frame 75 is 0.25 s into a jump of 0.5 s, its middle.
        engine.Frames(16);
        Assert.True(plate.Position.Y > Place.Y, "it hops above its landing place on the way");
        Assert.False(next.ActiveSelf);

        // Frame 89 is still on the way; frame 90, 1 s of delay plus 0.5 s of jump, must be exactly
        // at Place, with no tolerance.
        engine.Frames(14);
        Assert.NotEqual(Place, plate.Position);
        engine.Frames(1);
        Assert.Equal(Place, plate.Position);
        Assert.True(next.ActiveSelf);
        Assert.Equal("land", Assert.Single(jump.GetComponent<AudioSource>()!.OneShots).Clip.Name);
        Assert.True(burst.IsPlaying);
        Assert.Equal(new[] { "Next" }, target.Received);
    }

    [Fact]
    public void JumpIn_with_defaults_and_nothing_to_set_off_lands_after_half_a_second()
    {
        JumpIn jump = null!;
        // MoveFrom is the one value set, so the landing at frame 30 rests on the component's own
        // defaults.
        var engine = TestWorld.Start(b => (jump = b.Object("Plate", null, Place).AddComponent<JumpIn>()).MoveFrom = From);
        using var log = Log.Capture();
        engine.Frames(29);
        Assert.NotEqual(Place, jump.Transform.Position);
        engine.Frames(1);
        Assert.Equal(Place, jump.Transform.Position);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Faces_shows_each_sprite_TimeforAnim_apart_and_starts_over()
    {
        var sprites = Enumerable.Range(0, 3).Select(i => new Sprite("face" + i, "x.svg", new Vector2(10, 10))).ToArray();
        var start = new Sprite("start", "x.svg", new Vector2(10, 10));
        SpriteRenderer renderer = null!;
        var engine = TestWorld.Start(b =>
        {
            var face = b.Object("Face");
            renderer = face.AddComponent<SpriteRenderer>();
            renderer.Sprite = start;
            var faces = face.AddComponent<Faces>();
            faces.Face = sprites;
            faces.TimeforAnim = 0.5f;
        });

        var shown = new List<string>();
        for (int frame = 1; frame <= 150; frame++)
        {
            engine.Frames(1);
            // Looks at the last frame before a change and at the change itself: frames 29 and 30,
            // 59 and 60, up to 149 and 150. That gives ten names, with the start sprite kept until
            // frame 30 and face0 back at frame 120.
            if (frame % 30 == 29 || frame % 30 == 0) shown.Add(renderer.Sprite!.Name);
        }
        Assert.Equal(new[] { "start", "face0", "face0", "face1", "face1", "face2", "face2", "face0", "face0", "face1" }, shown);
    }

    [Fact]
    public void Faces_without_sprites_is_reported_and_does_nothing()
    {
        // Opened before the scene starts, so an error reported during start-up is caught too;
        // Single also means that 30 frames do not repeat it.
        using var log = Log.Capture();
        var engine = TestWorld.Start(b => b.Object("Face").AddComponent<Faces>());
        engine.Frames(30);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void UpDown_plays_the_TaskParticles_sound_ten_seconds_after_it_appears()
    {
        AudioSource cheer = null!;
        var engine = TestWorld.Start(b =>
        {
            cheer = b.Object("TaskParticles").AddComponent<AudioSource>();
            cheer.Clip = Clip("cheer", 2);
            b.Object("Pizza").AddComponent<UpDown>();
        });
        engine.Frames(599);
        Assert.False(cheer.IsPlaying);
        engine.Frames(1);
        Assert.True(cheer.IsPlaying);
    }

    [Theory]
    [InlineData(5f, 0.5f)]
    [InlineData(12f, 1f)]
    public void Rotstion_swings_between_minus_and_plus_its_value_each_half_period(float value, float time)
    {
        Rotstion swing = null!;
        var engine = TestWorld.Start(b =>
        {
            swing = b.Object("Sign").AddComponent<Rotstion>();
            (swing.rotationvalue, swing.time) = (value, time);
        });
        var t = swing.Transform;
        Assert.Equal(-value, SignedZ(t), 3);

        // 30 frames for 0.5 s and 60 for 1 s. Four halves make two full swings, and a sample every
        // half / 2 frames gives eight values, at frames 15, 30, 45 and so on to 120 in the first
        // case. Dividing by value lets both cases share one expected list.
        int half = (int)Math.Round(time * 60);
        var samples = new List<float>();
        float lowest = 0, highest = 0;
        for (int frame = 1; frame <= half * 4; frame++)
        {
            engine.Frames(1);
            float z = SignedZ(t);
            lowest = Math.Min(lowest, z);
            highest = Math.Max(highest, z);
            if (frame % (half / 2) == 0) samples.Add(MathF.Round(z / value, 2));
        }
        // Every half of a half-period: through 0, at +value, through 0, at -value, and on again: linear both ways.
        Assert.Equal(new[] { 0f, 1f, 0f, -1f, 0f, 1f, 0f, -1f }, samples);
        Assert.InRange(lowest, -value - 1e-3f, -value + 1e-3f);
        Assert.InRange(highest, value - 1e-3f, value + 1e-3f);
    }
}
