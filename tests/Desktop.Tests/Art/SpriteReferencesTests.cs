/*
 * Builds a small scene whose sprites sit in different kinds of places and checks that
 * SpriteReferences.In finds them all: on a renderer, on a mask of a child object, and in the
 * fields of a component declared here.
 */
using System.Numerics;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class SpriteReferencesTests
{
    /// <summary>
    /// Holds sprites in a public array and in a private list, so the search has to reach private
    /// fields too.
    /// </summary>
    private sealed class Stages : Component
    {
        public Sprite[] Frames = { Make("stage-1"), Make("stage-2") };
        private readonly List<Sprite> _extras = new() { Make("extra") };
        // An empty slot: a sprite field left null is skipped, not reported.
        public Sprite? Unset = null;
    }

    private static Sprite Make(string name) => new(name, $"test/{name}.svg", new Vector2(10, 10));

    [Fact]
    public void Every_sprite_a_scene_holds_is_found_in_fields_lists_and_arrays()
    {
        var engine = new Engine(new SceneRegistry().Add("Kitchen", b =>
        {
            var bowl = b.Object("Bowl");
            bowl.AddComponent<SpriteRenderer>().Sprite = Make("bowl");
            bowl.AddComponent<Stages>();
            var mask = b.Object("Bite", bowl.Transform).AddComponent<SpriteMask>();
            mask.Sprite = Make("bite");
        }));
        engine.Boot("Kitchen");

        // Sorted by name, so the test does not depend on the order of the search.
        var names = SpriteReferences.In(engine.ActiveScene).Select(s => s.Name).OrderBy(n => n);

        Assert.Equal(new[] { "bite", "bowl", "extra", "stage-1", "stage-2" }, names);
    }
}
