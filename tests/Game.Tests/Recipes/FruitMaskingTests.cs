/*
 * Builds a small spreading scene around FruitMasking and checks it from start to finish. Scene
 * puts the dough shape into GameManager before the controller exists, adds the objects by the
 * names used in the tests, and steps one frame so that the pictures are in place. Active then
 * switches on the tool, MaskingComplete ends the spreading and starts the slide of about a second,
 * and NextLevel1 picks the next position. The tests call these methods directly instead of drawing
 * with the tool.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Recipes;

/// <summary>The spreading scene's controller: shapes, the tool's arrival and the finish.</summary>
public class FruitMaskingTests
{
    /// <summary>
    /// A picture's index is its dough shape, so shapes 0 to 3 have pictures. Both arrays are kept
    /// in fields because the tests compare the very same sprite objects with Assert.Same.
    /// </summary>
    private static readonly Sprite[] Bases = Enumerable.Range(0, 4).Select(i => new Sprite("base-" + i, "test/base-" + i, new Vector2(100, 100))).ToArray();
    private static readonly Sprite[] Layers = Enumerable.Range(0, 4).Select(i => new Sprite("cream-" + i, "test/cream-" + i, new Vector2(100, 100))).ToArray();

    private static (Engine, FruitMasking) Scene(int shape, int maskChildren = 1)
    {
        FruitMasking masking = null!;
        var engine = TestWorld.Start(b =>
        {
            // The shape must be set before the controller starts, as it decides which pictures the
            // cookie gets.
            GameManager.Instance.pizzaDough = shape;
            b.Object("cookie").AddComponent<SpriteRenderer>();
            var layer = b.Object("cookie (1)");
            // The layer begins by showing only outside its mask, so the cream under the mask is
            // hidden until it is spread.
            layer.AddComponent<SpriteRenderer>().MaskInteraction = MaskInteraction.VisibleOutsideMask;
            for (int i = 0; i < maskChildren; i++) b.Object("mask" + i, layer.Transform).AddComponent<SpriteMask>();

            var tool = b.Object(DragDrop2D.ToolName, null, new Vector3(2, 3, 0));
            var drawing = tool.AddComponent<DragDrop2D>();
            var area = b.Object("Area");
            b.Object("BL", area.Transform, new Vector3(-2, -2, 0));
            b.Object("TR", area.Transform, new Vector3(2, 2, 0));
            drawing.lineDrawArea = area;
            // No collider is added here, so adding DragDrop2D has to bring one along. It is turned
            // off so that a test can see Active turn it on.
            tool.GetComponent<BoxCollider2D>()!.Enabled = false;
            b.Object(DragDrop2D.SoundName).AddComponent<AudioSource>().Clip = new AudioClip("cream", new float[44100]);
            b.Object("TaskParticles").AddComponent<ParticleSystem>();
            b.Object("Audio").AddComponent<AudioSource>().Clip = new AudioClip("chime", new float[44100]);
            b.Object("NextBtn", null, new Vector3(5, -4, 0));

            masking = b.Object("FruitMasking").AddComponent<FruitMasking>();
            masking.PizzaDough = Bases;
            masking.PizzaDough1 = Layers;
        });
        engine.Frames(1);
        return (engine, masking);
    }

    private static SpriteRenderer Picture(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void With_dough_shape_two_the_base_the_layer_and_the_mask_all_show_shape_two()
    {
        Scene(2);
        Assert.Same(Bases[2], Picture("cookie").Sprite);
        Assert.Same(Layers[2], Picture("cookie (1)").Sprite);
        // The mask takes the base picture, not the cream picture, so its outline is that of the
        // cookie.
        Assert.Same(Bases[2], GameObject.Find("mask0")!.GetComponent<SpriteMask>()!.Sprite);
    }

    [Fact]
    public void A_cream_layer_with_two_children_gets_no_mask_picture()
    {
        // The mask picture is given only when the layer has a single child. With two, the layer
        // still gets its cream, but neither child is touched.
        Scene(1, maskChildren: 2);
        Assert.Same(Layers[1], Picture("cookie (1)").Sprite);
        Assert.Null(GameObject.Find("mask0")!.GetComponent<SpriteMask>()!.Sprite);
        Assert.Null(GameObject.Find("mask1")!.GetComponent<SpriteMask>()!.Sprite);
    }

    [Fact]
    public void A_shape_without_pictures_leaves_the_cookie_as_built_and_says_so()
    {
        // The warning is logged while the scene is being built, so capture has to begin before
        // Scene is called.
        using var log = Log.Capture();
        Scene(7);
        Assert.Null(Picture("cookie").Sprite);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("shape 7"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Active_makes_the_tool_usable()
    {
        var (_, masking) = Scene(0);
        masking.Active();
        Assert.True(GameObject.Find(DragDrop2D.ToolName)!.GetComponent<BoxCollider2D>()!.Enabled);
    }

    [Fact]
    public void When_the_cookie_is_covered_the_tool_leaves_the_cream_shows_in_full_and_Next_slides_in_over_a_second()
    {
        var (engine, masking) = Scene(0);
        masking.Active();
        var cream = GameObject.Find(DragDrop2D.SoundName)!.GetComponent<AudioSource>()!;
        // The sound is started by hand, as no spreading takes place here; otherwise finding it
        // silent below would prove nothing.
        cream.Play();
        masking.MaskingComplete();
        engine.Frames(1);

        var tool = GameObject.Find(DragDrop2D.ToolName)!;
        Assert.Null(tool.GetComponent<DragDrop2D>());
        Assert.False(tool.GetComponent<BoxCollider2D>()!.Enabled);
        // Without mask interaction the layer is drawn whole, so places the tool missed are filled
        // in too.
        Assert.Equal(MaskInteraction.None, Picture("cookie (1)").MaskInteraction);
        Assert.False(cream.IsPlaying);
        Assert.True(GameObject.Find("TaskParticles")!.GetComponent<ParticleSystem>()!.IsPlaying);
        Assert.True(GameObject.Find("Audio")!.GetComponent<AudioSource>()!.IsPlaying);

        // These bring the count to 59 frames since the finish, with Next still on its way. The
        // 60th puts it at 2.4, and by then the tool is off at 20.
        engine.Frames(58);
        Assert.NotEqual(2.4f, GameObject.Find("NextBtn")!.Transform.Position.X);
        engine.Frames(1);
        Assert.Equal(2.4f, GameObject.Find("NextBtn")!.Transform.Position.X, 3);
        Assert.Equal(20f, tool.Transform.Position.X, 3);
    }

    [Fact]
    public void Next_goes_through_the_hub_to_the_fruit_finale()
    {
        var (_, masking) = Scene(0);
        using var log = Log.Capture();
        masking.NextLevel1();
        // Position 24 is held in the static SceneNumber as soon as the call returns; no frame
        // needs to be stepped for it.
        Assert.Equal(24, LoadingScene.SceneNumber);
    }
}
