/*
 * Plays the mould scene from choosing a shape to the arrival of Next. SelectShape must come first,
 * as it shows the one mould that can be tapped; a tap then reaches MoldTouch through that mould's
 * SpriteButton and starts the press. The tests follow the press by counting frames, 60 to the
 * second. They also check that further taps, during the press or after it, change nothing.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Dough;

public class MoldSceneTests
{
    private const int Shapes = 4;

    // Four moulds side by side (so each can be tapped on its own), each holding its cut
    // dough; the panel, the click, the press sound, the sheet and an off-screen Next.
    private static Engine World()
    {
        return TestWorld.Start(b =>
        {
            var controllerObject = b.Object("MoldScene");
            var controller = controllerObject.AddComponent<MoldScene>();
            var molds = new GameObject[Shapes];
            for (int k = 1; k <= Shapes; k++)
            {
                // x comes out at -1.5, 0, 1.5 and 3 for shapes 1 to 4. The tests tap at these
                // places, so the spacing cannot change here alone.
                var mold = Picture(b, "Mold" + k, new Vector3(-3 + 1.5f * k, 0, 0), 5);
                mold.AddComponent<BoxCollider2D>();
                var button = mold.AddComponent<SpriteButton>();
                button.TargetObject = controllerObject;
                button.ReleaseMessage = nameof(MoldScene.MoldTouch);
                // Counted from 1, like the argument of SelectShape, while the Molds array is
                // indexed from 0.
                button.ItemNumber = k;
                // Order -1 puts the cut dough under the sheet at 0 and the mould at 5; the press
                // must raise it to 1, above the sheet.
                var cut = Picture(b, "Dough" + k, Vector3.Zero, -1);
                cut.Transform.SetParent(mold.Transform, false);
                // Hidden with its dough already attached, so choosing the shape shows both
                // together.
                mold.SetActive(false);
                molds[k - 1] = mold;
            }
            b.Object("Canvasa");
            b.Object("Tick").AddComponent<AudioSource>().Clip = new AudioClip("click", 0.1f, null);
            var sound = b.Object("PressSound");
            sound.AddComponent<AudioSource>().Clip = new AudioClip("squish", 0.4f, null);
            controller.Molds = molds;
            controller.Sound = sound;
            controller.Next = b.Object("Next", null, new Vector3(5, -4, 0));
            controller.Dough = Picture(b, "Dough", Vector3.Zero, 0);
        });
    }

    private static GameObject Picture(SceneBuilder b, string name, Vector3 at, int order)
    {
        var go = b.Object(name, null, at);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(name, name + ".svg", new Vector2(108, 108));
        r.SortingOrder = order;
        return go;
    }

    private static MoldScene Controller => EngineObject.FindObjectOfType<MoldScene>()!;
    private static SpriteRenderer Sprite(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void Choosing_a_shape_brings_its_mould_alone_and_remembers_it_counted_from_zero(int shape, int stored)
    {
        var engine = World();
        engine.Frames(1);
        Controller.SelectShape(shape);
        engine.Frames(1);

        // Shape 4 is stored as 3, the last index in Molds. Both numbers agree at this point, but
        // the press later raises moldNumber and leaves pizzaDough alone.
        Assert.Equal(stored, GameManager.Instance.pizzaDough);
        Assert.Equal(stored, Controller.moldNumber);
        for (int k = 1; k <= Shapes; k++) Assert.Equal(k == shape, Controller.Molds[k - 1].ActiveSelf);
        Assert.Null(GameObject.Find("Canvasa"));
        Assert.True(GameObject.Find("Tick")!.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void Pressing_the_chosen_mould_cuts_the_dough_and_brings_in_Next()
    {
        var engine = World();
        engine.Frames(1);
        Controller.SelectShape(2);
        engine.Frames(1);
        var mold = GameObject.Find("Mold2")!;
        // Mold2 stands at x 0, so a tap at the origin hits it.
        new Pointer(engine).Tap(0, 0);
        Assert.True(GameObject.Find("PressSound")!.GetComponent<AudioSource>()!.IsPlaying);

        engine.Frames(30); // 0.5 s: the press itself
        Assert.False(mold.GetComponent<SpriteButton>()!.Enabled);
        // The collider is gone altogether, not just disabled, so the mould can no longer be hit.
        Assert.Null(mold.GetComponent<Collider>());
        Assert.Equal(2, Controller.moldNumber);
        Assert.Equal(1, Sprite("Dough2").SortingOrder);
        Assert.NotNull(GameObject.Find("Dough2")!.GetComponent<ShineEffect>());

        // Frames add up from the press: 30 + 87 is 117, or 1.95 s. Four more pass the 2 s mark at
        // 121, and the last 30 reach 151, just past 2.5 s.
        engine.Frames(87); // 1.95 s: Next still waits off screen, the outline and the sheet are fading
        Assert.Equal(5f, GameObject.Find("Next")!.Transform.Position.X);
        Assert.True(Sprite("Mold2").Color.A > 0);

        engine.Frames(4); // 2 s after the press the outline and the sheet are gone, the cut dough is not
        Assert.Equal(0f, Sprite("Mold2").Color.A);
        Assert.Equal(0f, Sprite("Dough").Color.A);
        // The cut dough is a child of the mould, yet it must stay opaque while the mould's own
        // picture fades.
        Assert.Equal(1f, Sprite("Dough2").Color.A);

        engine.Frames(30); // and 2.5 s after it Next has slid in
        Assert.Equal(2.1f, GameObject.Find("Next")!.Transform.Position.X, 3);
        Assert.Equal(Vector3.One, mold.Transform.LocalScale); // the punch ends where it began
    }

    [Fact]
    public void A_second_tap_on_the_pressed_mould_does_nothing()
    {
        var engine = World();
        engine.Frames(1);
        Controller.SelectShape(2);
        engine.Frames(1);
        var p = new Pointer(engine);
        p.Tap(0, 0);
        engine.Frames(40);
        var sound = GameObject.Find("PressSound")!.GetComponent<AudioSource>()!;
        // Silenced by hand, so IsPlaying can be true at the end only if the second tap played the
        // sound again.
        sound.Stop();

        p.Tap(0, 0);
        engine.Frames(60);

        Assert.False(sound.IsPlaying);
        Assert.Equal(2, Controller.moldNumber);
        Assert.Equal(1, GameManager.Instance.pizzaDough);
    }

    // A child taps twice before the press is under way: the press still happens once,
    // and the last mould does not run past the end of the list.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_quick_second_tap_while_the_mould_is_going_down_presses_it_once(int shape)
    {
        var engine = World();
        engine.Frames(1);
        Controller.SelectShape(shape);
        engine.Frames(1);
        // The same sum as in World: shape 2 is at 0 and shape 4 at 3.
        float x = -3 + 1.5f * shape;
        var p = new Pointer(engine);
        // Opened before the first tap, so an error logged during either tap or the frames after
        // them is caught.
        using var log = Log.Capture();
        p.Tap(x, 0);
        // 10 frames are a third of the half-second press, so the second tap arrives while the
        // first is still under way.
        engine.Frames(10);
        p.Tap(x, 0);
        engine.Frames(60);

        // One press raises the number by one, from shape - 1 to shape; a second would make it
        // shape + 1. Shape 4 is the sharp case, as it already ends at 4, one past the last index
        // of Molds.
        Assert.Equal(shape, Controller.moldNumber);
        Assert.Equal(shape - 1, GameManager.Instance.pizzaDough);
        Assert.Empty(log.Errors);
        // Only the pressed mould may lose its collider, so one missing elsewhere would mean that
        // the second tap had worked on a neighbour.
        for (int k = 1; k <= Shapes; k++)
            if (k != shape) Assert.NotNull(Controller.Molds[k - 1].GetComponent<Collider>());
    }
}
