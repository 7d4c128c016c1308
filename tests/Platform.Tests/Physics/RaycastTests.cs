/*
 * Checks rays against deep boxes, and the area, bounds, default size and automatic creation of box
 * colliders. Most tests set up a world and query it at once without stepping; only the checkpoint
 * test steps the engine, because it depends on FixedUpdate. World.Empty() must come first even
 * where its result is unused, since objects and Physics calls do not name an engine.
 */
using System.Numerics;

namespace PizzaPals.Platform.Tests.Interaction;


public class RaycastTests
{
    private static BoxCollider Box(string name, float x, float y, float z, float depth = 1f)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y, z);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(1, 1, depth);
        return box;
    }

    /// <summary>
    /// Down means away from the camera here: the ray starts at z -10 and runs along positive z, so
    /// a box's front face is met at its z minus half its depth.
    /// </summary>
    private static Ray Down(float x, float y) => new(new Vector3(x, y, -10), Vector3.UnitZ);

    /// <summary>
    /// The length limit is inclusive: 9.5 still reaches the face at z -0.5, while 9.4 falls short
    /// and finds nothing. Far is made first, so creation order cannot be what makes Near win.
    /// </summary>
    [Theory]
    // the near box's front face is 9.5 from the camera, the far one's 14.5
    [InlineData(100f, "Near", 9.5f)]
    [InlineData(9.5f, "Near", 9.5f)]
    [InlineData(9.4f, null, 0f)]
    public void A_ray_finds_the_nearest_box_within_its_length(float maxDistance, string? expected, float distance)
    {
        World.Empty();
        Box("Far", 0, 0, 5);
        Box("Near", 0, 0, 0);

        bool found = Physics.Raycast(Down(0.2f, -0.3f), out var hit, maxDistance);

        Assert.Equal(expected != null, found);
        if (!found) return;
        Assert.Equal(expected, hit.GameObject!.Name);
        Assert.Equal(distance, hit.Distance, 4);
        Assert.Equal(new Vector3(0.2f, -0.3f, -0.5f), hit.Point);
    }

    [Fact]
    public void A_ray_skips_switched_off_boxes_flat_colliders_and_masked_layers()
    {
        var engine = World.Empty();
        Box("Off", 0, 0, -3).Enabled = false;
        new GameObject("Flat").AddComponent<BoxCollider2D>();
        var other = Box("OtherLayer", 0, 0, -2);
        other.GameObject.Layer = 4;
        Box("Target", 0, 0, 2);

        // The mask has every bit set but bit 4, so layer 4 is left out. Off at z -3, OtherLayer at
        // -2 and Flat at 0 all lie in front of Target at 2 and must be passed over.
        Assert.True(Physics.Raycast(Down(0, 0), out var hit, 100f, ~(1 << 4)));
        Assert.Equal("Target", hit.GameObject!.Name);
        // Without the mask the ray stops at OtherLayer, so the mask alone hid it before; Off is
        // nearer still and stays skipped.
        Assert.True(Physics.Raycast(Down(0, 0), out hit, 100f));
        Assert.Equal("OtherLayer", hit.GameObject!.Name);
    }

    /// <summary>
    /// Several fixed steps can run inside one frame, so a collider has to stop taking rays as soon
    /// as Destroy is called. If it lasted until the frame's end, the next fixed step would count it
    /// twice.
    /// </summary>
    [Fact]
    public void A_checkpoint_removed_at_its_first_hit_is_not_hit_again_in_the_same_frame()
    {
        var engine = World.Empty();
        Box("bee", 0, 0, 0);
        var counter = new GameObject("Counter").AddComponent<CountHits>();
        engine.Step(1 / 60f);   // the counter starts
        engine.Step(0.05f);     // two fixed steps in one frame

        Assert.Equal(1, counter.Hits);
    }

    /// <summary>
    /// The box reaches 1 sideways and 0.5 up from its centre. Turned by 45 degrees, the point (0.7,
    /// 0.7) lies about 0.99 along the box's long axis, just inside.
    /// </summary>
    [Theory]
    // z turn, scale, a point and whether it is inside a 2 x 1 box at the origin
    [InlineData(0f, 1f, 0.9f, 0.4f, true)]
    [InlineData(0f, 1f, 0.9f, 0.6f, false)]
    [InlineData(90f, 1f, 0.4f, 0.9f, true)]   // turned: now 1 wide and 2 high
    [InlineData(90f, 1f, 0.9f, 0.4f, false)]
    [InlineData(45f, 1f, 0.7f, 0.7f, true)]
    [InlineData(0f, 2f, 1.9f, 0.9f, true)]    // scaled with its object
    [InlineData(0f, 0f, 0f, 0f, false)]       // a zero scale leaves nothing to press
    public void A_flat_box_covers_its_turned_and_scaled_rectangle(float turn, float scale, float x, float y, bool inside)
    {
        World.Empty();
        var go = new GameObject("Box");
        go.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(2, 1);

        Assert.Equal(inside, go.GetComponent<BoxCollider2D>()!.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void A_flat_box_bounds_take_position_parent_scale_and_turn()
    {
        World.Empty();
        var parent = new GameObject("Parent");
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var go = new GameObject("Box");
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.Position = new Vector3(1, 1, 3);
        go.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2, 1);
        box.Offset = new Vector2(0.5f, 0);

        // The parent's scale turns the 0.5 offset into 1, and the 90 degree turn points it up, so
        // the centre is (1, 1) plus (0, 1). The size 2 by 1 becomes 4 by 2 and, turned, 2 wide and
        // 4 high.
        var b = box.Bounds;
        Assert.Equal(1f, b.Center.X, 4);   // the offset turns with the box: it points up
        Assert.Equal(2f, b.Center.Y, 4);
        Assert.Equal(3f, b.Center.Z);
        Assert.Equal(2f, b.Size.X, 4);
        Assert.Equal(4f, b.Size.Y, 4);
    }

    [Fact]
    public void A_collider_with_no_size_of_its_own_takes_the_drawn_size_else_one_by_one()
    {
        World.Empty();
        var plain = new GameObject("Plain").AddComponent<BoxCollider2D>();
        Assert.Equal(Vector2.One, plain.Size);

        var drawn = new GameObject("Drawn");
        var sprite = drawn.AddComponent<FakeSprite>();
        sprite.Size = new Vector2(3, 2);
        sprite.Pivot = new Vector2(0, 0);   // drawn up and to the right of the object
        var box2D = drawn.AddComponent<BoxCollider2D>();
        var box3D = drawn.AddComponent<BoxCollider>();
        Assert.Equal(new Vector2(3, 2), box2D.Size);
        // A pivot at the lower left corner puts the drawn middle half a size away: half of 3 by 2
        // is (1.5, 1).
        Assert.Equal(new Vector2(1.5f, 1f), box2D.Offset);
        Assert.Equal(new Vector3(3, 2, 0.2f), box3D.Size);

        // A collider made before its sprite picks the size up once the sprite is there.
        var late = new GameObject("Late");
        var early = late.AddComponent<BoxCollider2D>();
        late.AddComponent<FakeSprite>().Size = new Vector2(4, 4);
        Assert.Equal(new Vector2(4, 4), early.Size);

        // A size set by hand stays.
        var fixedSize = new GameObject("Fixed");
        fixedSize.AddComponent<FakeSprite>().Size = new Vector2(5, 5);
        var set = fixedSize.AddComponent<BoxCollider2D>();
        set.Size = new Vector2(2.2f, 0.36f);
        Assert.Equal(new Vector2(2.2f, 0.36f), set.Size);
    }

    /// <summary>
    /// The requirement names a general collider type, yet a concrete box must be added. The flat
    /// box is also found as a Collider, and IsType accepts only the exact type, so the two kinds
    /// cannot be confused.
    /// </summary>
    [Fact]
    public void A_component_requiring_some_collider_gets_a_box_of_that_kind()
    {
        World.Empty();
        var flat = new GameObject("Pancake");
        flat.AddComponent<NeedsCollider2D>();
        var deep = new GameObject("Knife");
        deep.AddComponent<NeedsCollider>();
        Assert.IsType<BoxCollider2D>(flat.GetComponent<Collider>());
        Assert.IsType<BoxCollider>(deep.GetComponent<Collider>());
    }

    [Requires(typeof(Collider2D))]
    private sealed class NeedsCollider2D : Component { }

    [Requires(typeof(Collider))]
    private sealed class NeedsCollider : Component { }

    // Consumes what the camera ray meets, as the checkpoint counters do every physics step.
    private sealed class CountHits : Component
    {
        public int Hits;

        protected override void FixedUpdate()
        {
            if (!Physics.Raycast(new Ray(new Vector3(0, 0, -10), Vector3.UnitZ), out var hit, 100f)) return;
            Hits++;
            // The collider and its object are both marked for removal, so later rays must find
            // neither.
            Destroy(hit.Collider);
            Destroy(hit.GameObject!);
        }
    }
}
