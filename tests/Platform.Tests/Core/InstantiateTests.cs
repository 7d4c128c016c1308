/*
 * Checks what Instantiate copies, what it shares and when the copy wakes. Holder has fields of
 * many kinds: references into and out of the copied tree, an array, a list, plain values and an
 * event. The tests fill a Holder on a template, instantiate it and compare both sides. References
 * within the tree must lead to the copied objects, and those leading out must stay as they are.
 * Woke shows whether a Holder's own Awake has run.
 */
using System.Numerics;

namespace PizzaPals.Platform.Tests.Core;

public class InstantiateTests
{
    /// <summary>
    /// Each field stands for one case of copying. Woke is false on the templates, so true on a copy
    /// can only come from the copy's own Awake.
    /// </summary>
    private sealed class Holder : Component
    {
        public GameObject? Inside;
        public Holder? Sibling;
        public Transform? InsideTransform;
        public GameObject? Outside;
        public GameObject?[]? Many;
        public List<Transform> ListOfThem = new();
        public int Number;
        public string? Text;
        public int[]? Numbers;
        public event Action? Changed;
        public bool Woke;
        protected override void Awake() => Woke = true;
        public bool HasListeners => Changed != null;
    }

    [Fact]
    public void A_copy_points_references_inside_the_tree_at_the_copies_and_keeps_outside_ones()
    {
        TestWorld.Empty();
        var outside = new GameObject("Outside");
        // A template made this way stays asleep and cannot be found by name, as the checks on Woke
        // and Find at the end show.
        var template = GameObject.CreateTemplate("Piece");
        var child = new GameObject("Child");
        child.Transform.SetParent(template.Transform, false);
        child.Transform.LocalPosition = new Vector3(1, 2, 0);
        var a = template.AddComponent<Holder>();
        var b = child.AddComponent<Holder>();
        a.Inside = child;
        a.Sibling = b;
        a.InsideTransform = child.Transform;
        a.Outside = outside;
        // One array mixes an inside object, an outside one and null, so the copy has to decide
        // element by element.
        a.Many = new[] { child, outside, null };
        a.ListOfThem.Add(child.Transform);
        a.Number = 7;
        a.Text = "seven";
        a.Numbers = new[] { 1, 2 };
        a.Changed += () => { };

        var copy = EngineObject.Instantiate(template, new Vector3(3, 0, 0), Quaternion.Identity);

        var ca = copy.GetComponent<Holder>()!;
        var cChild = copy.Transform.GetChild(0).GameObject;
        Assert.Equal("Piece(Clone)", copy.Name);
        Assert.Same(cChild, ca.Inside);
        Assert.Same(cChild.GetComponent<Holder>(), ca.Sibling);
        Assert.Same(cChild.Transform, ca.InsideTransform);
        Assert.Same(outside, ca.Outside);
        Assert.Equal(new[] { cChild, outside, null }, ca.Many);
        // The array itself must be new as well; if it were shared, a change to the copy's array
        // would alter the template.
        Assert.NotSame(a.Many, ca.Many);
        Assert.Same(cChild.Transform, Assert.Single(ca.ListOfThem));
        Assert.Equal((7, "seven"), (ca.Number, ca.Text));
        Assert.NotSame(a.Numbers, ca.Numbers);
        Assert.False(ca.HasListeners);       // events are not copied
        Assert.True(ca.Woke);                // the copy is live
        Assert.False(a.Woke);                // the template never is
        // The child's local (1, 2, 0) is added to the position (3, 0, 0) given to the copy's root.
        Assert.Equal(new Vector3(4, 2, 0), cChild.Transform.Position);
        Assert.Same(copy, GameObject.Find("Piece(Clone)"));
        Assert.Null(GameObject.Find("Piece"));
    }

    [Fact]
    public void A_copy_under_a_parent_keeps_its_local_pose_unless_asked_for_world_space()
    {
        TestWorld.Empty();
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var template = new GameObject("T");
        template.Transform.Position = new Vector3(1, 1, 0);

        // The template's (1, 1, 0) is taken as a pose relative to the parent at (10, 0, 0), which
        // gives (11, 1, 0). Keeping the world pose would have left it at (1, 1, 0).
        var local = EngineObject.Instantiate(template, parent.Transform);
        Assert.Equal(new Vector3(11, 1, 0), local.Transform.Position);
        Assert.Same(parent.Transform, local.Transform.Parent);
    }

    [Fact]
    public void An_inactive_template_gives_an_inactive_copy_that_wakes_when_activated()
    {
        TestWorld.Empty();
        var template = new GameObject("T");
        // Must come before AddComponent: on an active object the Holder would wake at once, and
        // the last check would fail.
        template.SetActive(false);
        var h = template.AddComponent<Holder>();
        var copy = EngineObject.Instantiate(template);
        Assert.False(copy.ActiveSelf);
        Assert.False(copy.GetComponent<Holder>()!.Woke);
        copy.SetActive(true);
        Assert.True(copy.GetComponent<Holder>()!.Woke);
        // Activating the copy wakes only the copy; the template's Holder sleeps on.
        Assert.False(h.Woke);
    }
}
