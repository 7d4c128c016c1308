/*
 * Checks the maths and the state of transforms: world poses through parents, reparenting, Euler
 * angles, change flags and activation down the hierarchy. Most tests build a small parent and
 * child pair, write one property and read the result from the other side. Positions, scales and
 * converted angles are compared through Near, since float rotation does not give exact values.
 */
using System.Numerics;

namespace PizzaPals.Platform.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// The limit is on the distance between the two points, not on each axis.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_pose_goes_through_parents_position_rotation_and_scale()
    {
        TestWorld.Empty();
        var parent = new GameObject("P").Transform;
        parent.Position = new Vector3(1, 1, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("C").Transform;
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(1, 0, 0);

        Near(new Vector3(1, 3, 0), child.Position);   // (1,0) scaled to (2,0), turned to (0,2), moved by (1,1)
        Near(new Vector3(2, 2, 1), child.LossyScale);
        Assert.Equal(90f, child.EulerAngles.Z, 3);

        // Writing a world position has to undo the parent's pose. The target is the parent's own
        // position, so the local position must become zero.
        child.Position = new Vector3(1, 1, 0);
        Near(Vector3.Zero, child.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_position_only_when_asked(bool keep)
    {
        TestWorld.Empty();
        var parent = new GameObject("P").Transform;
        parent.Position = new Vector3(5, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var t = new GameObject("T").Transform;
        t.Position = new Vector3(1, 2, 3);

        t.SetParent(parent, keep);

        // When kept, the world scale stays 1 although the parent's is 2. When not kept, the old
        // numbers become local ones: (1, 2, 3) doubled is (2, 4, 6), and moved by 5 along x it is
        // (7, 4, 6).
        if (keep) { Near(new Vector3(1, 2, 3), t.Position); Near(Vector3.One, t.LossyScale); }
        else { Near(new Vector3(1, 2, 3), t.LocalPosition); Near(new Vector3(7, 4, 6), t.Position); }
        Assert.Same(t, parent.GetChild(0));
        Assert.Equal(1, parent.ChildCount);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 355)]
    [InlineData(0, 0, 90)]
    [InlineData(0, 180, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(0, 60, 10)]
    public void Euler_angles_read_back_as_written_in_0_to_360(float x, float y, float z)
    {
        // Several angle triples can describe one rotation, so the reading must choose the written
        // one: 355 may not return as -5, nor (0, 180, 0) as the equal turn (180, 0, 180).
        var back = Euler.FromQuaternion(Euler.ToQuaternion(x, y, z));
        Near(new Vector3(x, y, z), back);
    }

    [Fact]
    public void A_positive_z_turn_is_anticlockwise()
    {
        var p = Vector3.Transform(Vector3.UnitX, Euler.ToQuaternion(0, 0, 90));
        Near(Vector3.UnitY, p);
    }

    [Fact]
    public void Writes_raise_the_changed_flag_of_the_transform_and_its_children()
    {
        TestWorld.Empty();
        var parent = new GameObject("P").Transform;
        var child = new GameObject("C").Transform;
        child.SetParent(parent);
        // Cleared after parenting, so that only the scale write below can raise the flags.
        parent.HasChanged = child.HasChanged = false;

        parent.LocalScale = new Vector3(2, 2, 2);

        Assert.True(parent.HasChanged);
        Assert.True(child.HasChanged);
    }

    [Fact]
    public void Deactivating_a_parent_deactivates_children_in_the_hierarchy_only()
    {
        TestWorld.Empty();
        var parent = new GameObject("P");
        var child = new GameObject("C");
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        // The child's own setting stays true, while its state in the hierarchy also depends on the
        // parent. Find goes by the latter and skips it.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.Null(GameObject.Find("C"));
    }
}
