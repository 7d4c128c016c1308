/*
 * Checks how Rigidbody2D bodies fall, collide, respond to forces and stay in step with their
 * objects' transforms. Tests build a scene from Ground and Falling, step the engine for a set time
 * and compare positions, velocities or recorded collisions. The physics body is made during a
 * step, so tests that measure or push a body run one short step first. Steps of 0.02 seconds keep
 * the sums simple: 50 of them make one second.
 */
using System.Numerics;

namespace PizzaPals.Platform.Tests.Interaction;

public class RigidbodyTests
{
    /// <summary>
    /// The ground is one unit high and centred at y -2, so its top is at -1.5 and a one-unit box
    /// rests on it at y -1. It has no Rigidbody2D and therefore stays put.
    /// </summary>
    private static GameObject Ground(float width = 10f)
    {
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0, -2, 0);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(width, 1);
        return ground;
    }

    /// <summary>
    /// The collider has no size set and no sprite to take one from, so it is one by one. The z of
    /// 0.5 lets a test see whether physics disturbs the depth.
    /// </summary>
    private static (GameObject Go, Rigidbody2D Body) Falling(string name, float x, float y)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y, 0.5f);
        go.AddComponent<BoxCollider2D>();
        return (go, go.AddComponent<Rigidbody2D>());
    }

    [Fact]
    public void A_dropped_box_comes_to_rest_on_a_static_box_with_one_collision_each_side()
    {
        var engine = World.Empty();
        var groundProbe = Ground().AddComponent<Probe>();
        var (box, body) = Falling("Cake", 0, 2);
        var boxProbe = box.AddComponent<Probe>();

        engine.StepSeconds(3f);

        // The ground's top is at -1.5; the box is one unit high.
        Assert.Equal(-1f, box.Transform.Position.Y, 1);
        Assert.Equal(0.5f, box.Transform.Position.Z);
        Assert.Equal(0f, body.Velocity.Length(), 2);
        // Each side hears a single enter for the whole rest: lasting contact must not be reported
        // again, and the box must not bounce off and land anew.
        Assert.Equal(new[] { "Ground.CollisionEnter(Cake)" }, groundProbe.Calls);
        Assert.Equal(new[] { "Cake.CollisionEnter(Ground)" }, boxProbe.Calls);
    }

    [Fact]
    public void The_collision_tells_who_hit_and_which_way_it_pushes()
    {
        var engine = World.Empty();
        var ground = Ground();
        var seen = ground.AddComponent<KeepCollision>();
        Falling("Cake", 0, 0);

        engine.StepSeconds(1f);

        // The collision is seen from the ground's side: GameObject and Rigidbody belong to the
        // cake, while OtherCollider is the ground's own. The cake's lower face starts at -0.5 and
        // meets the ground at about -1.5, which is where the point must lie.
        var hit = seen.First;
        Assert.NotNull(hit);
        Assert.Equal("Cake", hit.GameObject.Name);
        Assert.Same(ground.GetComponent<BoxCollider2D>(), hit.OtherCollider);
        Assert.NotNull(hit.Rigidbody);
        Assert.True(hit.Normal.Y < -0.9f, $"normal {hit.Normal}"); // the ground is pushed down, away from the cake
        Assert.True(hit.Point.Y > -1.6f && hit.Point.Y < -1.4f, $"point {hit.Point}");
        Assert.True(hit.RelativeVelocity.Y < 0);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -4.905f)]  // half g t squared, t = 1 s
    [InlineData(2f, -9.81f)]
    public void Gravity_scale_sets_how_fast_a_body_falls(float scale, float expectedDrop)
    {
        var engine = World.Empty();
        var (go, body) = Falling("Ball", 0, 0);
        body.GravityScale = scale;
        engine.Step(0.02f);             // the body is made in the first step
        float start = go.Transform.Position.Y;

        engine.StepFrames(50, 0.02f);

        // Within a few percent: the steps add up a little more than the smooth curve.
        float drop = go.Transform.Position.Y - start;
        // The drops are negative, so the factor 1.08 gives the lower bound. For scale 1 the range
        // is about -5.31 to -4.80; for scale 0 only the 0.01 margin is left.
        Assert.InRange(drop, expectedDrop * 1.08f - 0.01f, expectedDrop * 0.98f + 0.01f);
    }

    /// <summary>
    /// Gravity is off and the boxes stand 5 units apart, so nothing else changes their speed. 1000
    /// N for 0.02 s on 1 kg gives 20; an impulse of 3 gives 3 at once; a velocity that is set is
    /// taken as it is.
    /// </summary>
    [Fact]
    public void Forces_impulses_and_velocity_move_the_body()
    {
        var engine = World.Empty();
        var (_, pushed) = Falling("Pushed", 0, 0);
        var (_, kicked) = Falling("Kicked", 5, 0);
        var (_, thrown) = Falling("Thrown", -5, 0);
        foreach (var b in new[] { pushed, kicked, thrown }) b.GravityScale = 0;
        engine.Step(0.02f);

        pushed.AddForce(new Vector2(0, 1000));            // one step of 1000 N on 1 kg
        kicked.AddForce(new Vector2(3, 0), ForceMode2D.Impulse);
        thrown.Velocity = new Vector2(0, -2);
        engine.Step(0.02f);

        Assert.Equal(20f, pushed.Velocity.Y, 2);
        Assert.Equal(3f, kicked.Velocity.X, 2);
        Assert.Equal(-2f, thrown.Velocity.Y, 2);
        engine.Step(0.02f);
        Assert.Equal(20f, pushed.Velocity.Y, 2);          // the force lasted one step only
    }

    [Fact]
    public void Frozen_rotation_and_position_hold_under_a_push()
    {
        var engine = World.Empty();
        var (go, body) = Falling("Slider", 0, 0);
        body.GravityScale = 0;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation | RigidbodyConstraints2D.FreezePositionY;
        engine.Step(0.02f);

        body.AngularVelocity = 90;
        body.Velocity = new Vector2(1, 1);
        // This is half a second. Without the constraints the body would turn 45 degrees and rise
        // 0.5, while the free x axis must still move by 0.5.
        engine.StepFrames(25, 0.02f);

        Assert.Equal(0f, go.Transform.EulerAngles.Z, 3);
        Assert.Equal(0f, go.Transform.Position.Y, 4);
        Assert.Equal(0.5f, go.Transform.Position.X, 2);
    }

    [Fact]
    public void A_body_turns_its_object()
    {
        var engine = World.Empty();
        var (go, body) = Falling("Spinner", 0, 0);
        body.GravityScale = 0;
        // Drag would slow the spin, and one second at 90 degrees per second would then end short
        // of 90.
        body.AngularDrag = 0;
        engine.Step(0.02f);
        body.AngularVelocity = 90;
        engine.StepFrames(50, 0.02f);
        Assert.Equal(90f, go.Transform.EulerAngles.Z, 0);
    }

    [Fact]
    public void Moving_the_transform_moves_the_body()
    {
        var engine = World.Empty();
        var (go, body) = Falling("Cake", 0, 0);
        // Gravity does not move a kinematic body, so the position can be compared exactly after
        // the step.
        body.BodyType = RigidbodyType2D.Kinematic;
        engine.Step(0.02f);

        go.Transform.Position = new Vector3(2, 3, 0);
        engine.Step(0.02f);

        Assert.Equal(new Vector2(2, 3), body.Position);
        Assert.Equal(new Vector3(2, 3, 0), go.Transform.Position);
    }

    [Fact]
    public void A_body_added_at_release_makes_a_resting_piece_fall_and_removing_it_stops_it()
    {
        var engine = World.Empty();
        var go = new GameObject("pan3");
        go.AddComponent<BoxCollider2D>();
        engine.StepFrames(10, 0.02f);
        // A collider without a body is not moved by gravity, so the piece is still at exactly 0.
        Assert.Equal(0f, go.Transform.Position.Y);

        var body = go.AddComponent<Rigidbody2D>();
        engine.StepFrames(10, 0.02f);
        float fallen = go.Transform.Position.Y;
        Assert.True(fallen < -0.1f, $"y {fallen}");

        EngineObject.Destroy(body);
        engine.Step(0.02f); // the body still falls in this frame's step; it goes at the frame's end
        // Measured again after the removal frame, since that frame still moves the piece; from
        // here on it must stay where it is.
        fallen = go.Transform.Position.Y;
        engine.StepFrames(10, 0.02f);
        Assert.Equal(fallen, go.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)] // a mirrored piece
    public void A_ground_whose_scale_changes_keeps_its_fixture_and_holds_what_lands_on_the_new_part(float side)
    {
        var engine = World.Empty();
        var ground = Ground(width: 2f);
        ground.Transform.LocalScale = new Vector3(side, 1, 1);
        var box = ground.GetComponent<BoxCollider2D>()!;
        engine.StepFrames(3, 0.02f);
        // The fixture is read after a few steps, once it has been made, and compared at the end: a
        // change of scale has to reshape it in place and not replace it.
        var fixture = box.Fixture;

        // Grown from two to six units wide a little every step, as a tween does; then a box
        // drops where only the grown part is.
        for (int i = 1; i <= 10; i++)
        {
            ground.Transform.LocalScale = new Vector3(side * (1 + 0.2f * i), 1, 1);
            engine.Step(0.02f);
        }
        // At three times its width the ground reaches from -3 to 3. The cake covers x 2 to 3,
        // which the first ground, from -1 to 1, would not hold.
        var (cake, _) = Falling("Cake", 2.5f, 0);
        engine.StepSeconds(2f);
        Assert.Equal(-1f, cake.Transform.Position.Y, 1);

        // Shrunk back, the box has nothing under it any more.
        ground.Transform.LocalScale = new Vector3(side, 1, 1);
        // The cake is already at rest, so losing its support has to set it moving again; one
        // second of free fall takes it well below -3.
        engine.StepSeconds(1f);
        Assert.True(cake.Transform.Position.Y < -3f, $"y {cake.Transform.Position.Y}");
        Assert.Same(fixture, box.Fixture);
    }

    /// <summary>
    /// The lower box starts where it would rest, at y -1 with its top at -0.5, so the upper one
    /// must come to rest at 0.
    /// </summary>
    [Fact]
    public void A_stacked_body_lands_on_another_body()
    {
        var engine = World.Empty();
        Ground();
        var (lower, _) = Falling("pan3", 0, -1);
        var (upper, _) = Falling("pan4", 0, 1.5f);

        engine.StepSeconds(3f);

        Assert.Equal(-1f, lower.Transform.Position.Y, 1);
        Assert.Equal(0f, upper.Transform.Position.Y, 1);
    }

    [Fact]
    public void Ignored_layers_let_a_body_fall_through()
    {
        var engine = World.Empty();
        var ground = Ground();
        ground.Layer = 3;
        var (box, _) = Falling("Cake", 0, 0);
        box.Layer = 9;
        Physics2D.IgnoreLayerCollision(3, 9);

        engine.StepSeconds(1f);

        // A cake that was held would stop at y -1; being below -3 means it went through the
        // ground.
        Assert.True(box.Transform.Position.Y < -3f, $"y {box.Transform.Position.Y}");
        // The layers are asked for in the opposite order, because the setting belongs to the pair.
        Assert.True(Physics2D.GetIgnoreLayerCollision(9, 3));
    }

    [Fact]
    public void Changing_layers_while_resting_takes_effect_at_the_next_step()
    {
        var engine = World.Empty();
        var ground = Ground();
        ground.Layer = 3;
        Physics2D.IgnoreLayerCollision(3, 9);
        var (box, _) = Falling("Cake", 0, 0);
        box.Layer = 8;
        engine.StepSeconds(2f);
        Assert.Equal(-1f, box.Transform.Position.Y, 1);

        // Layer 8 still collides with the ground, so the cake is resting when it moves to the
        // ignored layer 9. The contact that already exists must be dropped, not only future ones.
        box.Layer = 9;
        engine.StepSeconds(1f);
        Assert.True(box.Transform.Position.Y < -2f, $"y {box.Transform.Position.Y}");
    }

    private sealed class KeepCollision : Component
    {
        public Collision2D? First;
        /// <summary>
        /// Only the first collision is kept, so a later one cannot replace the values of the
        /// landing.
        /// </summary>
        protected override void OnCollisionEnter2D(Collision2D collision) => First ??= collision;
    }
}
