/*
 * Checks which renderers and masks the render queue lists, and in what order. Objects are created
 * in a known order, the queue is collected into a list, and the names are compared with the
 * expected sequence, where later entries draw above earlier ones. The queue is collected afresh
 * for each check, so changes such as disabling, destroying or loading a scene show up in the next
 * list. Creation order settles ties, so moving a creation line in a test can change its expected
 * result.
 */
using System.Numerics;
using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Rendering;

public class RenderQueueTests
{
    private static readonly Sprite Dot = new("dot", "test/dot.svg", new Vector2(108, 108));

    /// <summary>
    /// Parenting comes before the position is set, so z is a world depth even under a parent. The
    /// sprite gives the renderer content, without which the queue leaves it out.
    /// </summary>
    private static SpriteRenderer Sprite(string name, int order, float z = 0, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.Position = new Vector3(0, 0, z);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Dot;
        sr.SortingOrder = order;
        return sr;
    }

    private static List<string> Drawn(Engine engine)
    {
        var list = new List<IRenderable>();
        RenderQueue.Collect(engine, list);
        return list.Select(r => r.GameObject.Name).ToList();
    }

    [Fact]
    public void Renderers_come_by_sorting_order_then_farther_first_then_creation()
    {
        var engine = TestWorld.Empty();
        Sprite("b5", 5);
        Sprite("a0", 0);
        Sprite("c5", 5);
        Sprite("near0", 0, z: -1);
        Sprite("far0", 0, z: 2);
        Sprite("d-1", -1);
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.PositionCount = 2;
        line.SortingOrder = 3;

        // Order -1 comes first. The three at order 0 go by falling z: 2, 0, -1. The line at 3
        // follows, and b5 precedes c5 because it was created earlier.
        Assert.Equal(new[] { "d-1", "far0", "a0", "near0", "line", "b5", "c5" }, Drawn(engine));
    }

    [Fact]
    public void A_copy_made_later_draws_above_older_ones_of_the_same_order()
    {
        var engine = TestWorld.Empty();
        // The template is older than the pizza, but its copies are placed by their own creation,
        // and the template itself is not listed.
        var template = GameObject.CreateTemplate("Sause");
        template.AddComponent<SpriteRenderer>().Sprite = Dot;
        Sprite("pizza", 0);
        var first = EngineObject.Instantiate(template);
        first.Name = "stamp1";
        Sprite("cheese", 0);
        var second = EngineObject.Instantiate(template);
        second.Name = "stamp2";

        Assert.Equal(new[] { "pizza", "stamp1", "cheese", "stamp2" }, Drawn(engine));
    }

    [Fact]
    public void Only_what_is_enabled_active_present_and_has_content_is_listed()
    {
        var engine = TestWorld.Empty();
        Sprite("shown", 0);
        Sprite("off", 0).Enabled = false;
        var parent = new GameObject("hidden parent");
        Sprite("under hidden", 0, parent: parent.Transform);
        parent.SetActive(false);
        Sprite("no sprite", 0).Sprite = null;
        var gone = Sprite("gone", 0);
        // This system is never played and holds no particles, so it has no content to list.
        new GameObject("idle particles").AddComponent<ParticleSystem>();
        GameObject.CreateTemplate("template").AddComponent<SpriteRenderer>().Sprite = Dot;

        EngineObject.Destroy(gone.GameObject);
        Assert.Contains("gone", Drawn(engine)); // removal happens at the end of the frame
        engine.Step(1f / 60f);

        Assert.Equal(new[] { "shown" }, Drawn(engine));

        // Switching the parent back on is enough to bring the child back, since the child's own
        // state was not changed.
        parent.SetActive(true);
        Assert.Equal(new[] { "shown", "under hidden" }, Drawn(engine));
    }

    [Fact]
    public void Persistent_objects_stay_listed_across_a_scene_load_and_the_old_scene_goes()
    {
        var engine = TestWorld.With(("One", _ => Sprite("table", 0)), ("Two", _ => Sprite("oven", 0)));
        engine.Boot("One");
        var bear = Sprite("Bear", 2);
        // Marked before the load, so the object survives when the scene it was created in is
        // removed.
        EngineObject.DontDestroyOnLoad(bear.GameObject);
        Assert.Equal(new[] { "table", "Bear" }, Drawn(engine));

        engine.LoadScene("Two");
        engine.Step(1f / 60f);

        // Bear is older than the oven but still comes after it, because sorting order 2 outranks
        // age.
        Assert.Equal(new[] { "oven", "Bear" }, Drawn(engine));
    }

    [Fact]
    public void Collect_replaces_what_the_list_held()
    {
        var engine = TestWorld.Empty();
        Sprite("one", 0);
        var list = new List<IRenderable>();
        RenderQueue.Collect(engine, list);
        // Collecting into the same list a second time would leave two entries if the queue added
        // to it without clearing.
        RenderQueue.Collect(engine, list);
        Assert.Single(list);
    }

    /// <summary>
    /// With the range off, any order passes as long as the renderer takes part in masking. With it
    /// on, both ends count: 2 and 5 are inside 2 to 5, while 1 and 6 are not. A range with back
    /// above front matches nothing, so 3 fails for 5 to 2.
    /// </summary>
    [Theory]
    //          range   back  front  order  interaction                           applies
    [InlineData(false,  0,    0,     50,    MaskInteraction.VisibleOutsideMask,   true)]
    [InlineData(false,  0,    0,     50,    MaskInteraction.None,                 false)]
    [InlineData(true,   2,    5,     2,     MaskInteraction.VisibleOutsideMask,   true)]
    [InlineData(true,   2,    5,     5,     MaskInteraction.VisibleInsideMask,    true)]
    [InlineData(true,   2,    5,     1,     MaskInteraction.VisibleOutsideMask,   false)]
    [InlineData(true,   2,    5,     6,     MaskInteraction.VisibleInsideMask,    false)]
    [InlineData(true,   5,    2,     3,     MaskInteraction.VisibleInsideMask,    false)]
    public void A_mask_applies_to_masked_renderers_within_its_range(bool range, int back, int front, int order, MaskInteraction interaction, bool applies)
    {
        TestWorld.Empty();
        var mask = new GameObject("DepthMask").AddComponent<SpriteMask>();
        mask.UseSortingRange = range;
        mask.BackSortingOrder = back;
        mask.FrontSortingOrder = front;
        var sr = Sprite("pizza", order);
        sr.MaskInteraction = interaction;

        Assert.Equal(applies, mask.AppliesTo(sr));
    }

    [Fact]
    public void Masks_in_force_are_the_enabled_ones_with_a_sprite_oldest_first()
    {
        var engine = TestWorld.Empty();
        SpriteMask Mask(string name)
        {
            var m = new GameObject(name).AddComponent<SpriteMask>();
            m.Sprite = Dot;
            return m;
        }
        // The template has an enabled mask with a sprite, so being a template is what has to keep
        // it off the list.
        var template = GameObject.CreateTemplate("DepthMask");
        template.AddComponent<SpriteMask>().Sprite = Dot;
        Mask("BearMask");
        Mask("off").Enabled = false;
        Mask("blank").Sprite = null;
        // The copy is made last, so it follows BearMask even though its template came first.
        EngineObject.Instantiate(template).Name = "bite";

        var masks = new List<SpriteMask>();
        RenderQueue.CollectMasks(engine, masks);

        Assert.Equal(new[] { "BearMask", "bite" }, masks.Select(m => m.Name));
    }
}
