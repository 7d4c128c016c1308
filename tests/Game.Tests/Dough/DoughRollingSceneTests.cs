/*
 * Tests rolling out dough: holding the pin adds up time in mixingValue, and the dough's picture
 * follows that time, one frame a second. World builds the scene and Roll plays a press, a run of
 * drags and a release through the pointer. Each drag takes one engine frame, so the number of
 * drags sets how long the pin is held. After twelve seconds the pin loses its Drag component,
 * rolls off sideways, and the Next button comes in.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Dough;

public class DoughRollingSceneTests
{
    private static readonly Vector3 PinStart = new(0, 2, 0);

    // The pin (a 4 x 1 unit picture with the rolling drag) over the dough and its twelve
    // frames "roll0".."roll11", the rolling sound on the dough, and Next waiting off screen.
    private static Engine World()
    {
        return TestWorld.Start(b =>
        {
            var dough = b.Object("Dough", null, new Vector3(0, -1, 0));
            dough.AddComponent<SpriteRenderer>().Sprite = Picture("roll0", 5, 5);
            dough.AddComponent<MixiSprite>().MySprites = Enumerable.Range(0, 12).Select(i => Picture("roll" + i, 5, 5)).ToArray();
            dough.AddComponent<AudioSource>().Clip = new AudioClip("roll", 1f, null);
            var pin = b.Object("rolling-pin", null, PinStart);
            var r = pin.AddComponent<SpriteRenderer>();
            r.Sprite = Picture("pin", 4, 1);
            r.SortingOrder = 10;
            pin.AddComponent<Drag>();
            b.Object("NextBtn", null, new Vector3(5, -4, 0));
            b.Object("DoughRollingScene").AddComponent<DoughRollingScene>().mixingkro = dough;
        });
    }

    /// <summary>
    /// Sizes are given in world units and multiplied up to pixels, so a 4 x 1 pin can be pressed
    /// anywhere within 2 units of its middle.
    /// </summary>
    private static Platform.Sprite Picture(string name, float w, float h) =>
        new(name, name + ".svg", new Vector2(w, h) * Platform.Sprite.ReferencePixelsPerUnit);

    private static string Shown() => GameObject.Find("Dough")!.GetComponent<SpriteRenderer>()!.Sprite!.Name;
    private static DoughRollingScene Rolling => EngineObject.FindObjectOfType<DoughRollingScene>()!;

    // Holds the pin and works it up and down for that many seconds of dragging, then lets go.
    private static void Roll(Engine engine, float seconds)
    {
        // Starts from where the pin is now, not from PinStart, so a second Roll still lands on it.
        // The offset runs from 0 down to 3 units and back every 60 frames: 2.9 at i = 29, 3.0 at i
        // = 30, 0.1 at i = 59.
        var pin = GameObject.Find("rolling-pin")!.Transform.Position;
        var p = new Pointer(engine).Press(0.5f, pin.Y);
        int frames = (int)MathF.Round(seconds * 60);
        for (int i = 0; i < frames; i++) p.DragTo(0.5f, pin.Y - (i % 60 < 30 ? i % 30 : 30 - i % 30) * 0.1f);
        p.Release();
    }

    /// <summary>
    /// The times sit on half seconds, far from the moment a picture changes, so a frame more or
    /// less cannot alter the result: 3.5 s shows roll3 for anything from 3 up to 4. Comparing
    /// mixingValue to one decimal likewise leaves room for the press and release frames.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "roll0")]
    [InlineData(3.5f, "roll3")]
    [InlineData(8.5f, "roll8")]
    [InlineData(9.5f, "roll9")]
    [InlineData(10.5f, "roll10")]
    [InlineData(11.5f, "roll11")]
    public void The_dough_flattens_a_frame_for_each_second_of_rolling(float seconds, string frame)
    {
        var engine = World();
        engine.Frames(1);
        Roll(engine, seconds);
        engine.Frames(2);

        Assert.Equal(frame, Shown());
        Assert.Equal(seconds, Rolling.mixingValue, 1);
        Assert.NotNull(GameObject.Find("rolling-pin")!.GetComponent<Drag>());
    }

    [Fact]
    public void Letting_go_pauses_the_rolling_and_the_next_press_carries_on_from_there()
    {
        var engine = World();
        engine.Frames(1);
        Roll(engine, 2.5f);
        // Three idle seconds would bring the dough to roll5 if time still counted without a finger
        // on the pin.
        engine.Frames(180);
        Assert.Equal(2.5f, Rolling.mixingValue, 1);
        Assert.Equal("roll2", Shown());

        Roll(engine, 1f);
        engine.Frames(2);
        Assert.Equal(3.5f, Rolling.mixingValue, 1);
        Assert.Equal("roll3", Shown());
    }

    [Fact]
    public void A_pin_held_still_rolls_too_with_the_rolling_sound()
    {
        var engine = World();
        engine.Frames(1);
        var p = new Pointer(engine).Press(0, PinStart.Y);
        // Ninety drags to the same point make 1.5 s of holding without any movement, which shows
        // that time held counts, not distance.
        for (int i = 0; i < 90; i++) p.DragTo(0, PinStart.Y);
        Assert.True(GameObject.Find("Dough")!.GetComponent<AudioSource>()!.IsPlaying);
        engine.Frames(2);
        Assert.Equal(1.5f, Rolling.mixingValue, 1);
        Assert.Equal("roll1", Shown());
    }

    /// <summary>
    /// The stops are 2.5 and -1.7. The last row lies between them and comes through unchanged,
    /// while the sideways part of the drag is dropped in all three.
    /// </summary>
    [Theory]
    [InlineData(3f, 5f, 2.5f)]
    [InlineData(-2f, -4f, -1.7f)]
    [InlineData(1.5f, 0.3f, 0.3f)]
    public void The_pin_only_moves_up_and_down_between_its_stops(float x, float y, float expectedY)
    {
        var engine = World();
        engine.Frames(1);
        new Pointer(engine).Press(0, PinStart.Y).DragTo(x, y).DragTo(x, y).Release();

        var pin = GameObject.Find("rolling-pin")!.Transform.Position;
        Assert.Equal(0f, pin.X);
        Assert.Equal(expectedY, pin.Y, 3);
    }

    [Fact]
    public void Past_twelve_seconds_the_sheet_is_done_the_pin_rolls_away_and_Next_slides_in()
    {
        var engine = World();
        engine.Frames(1);
        var p = new Pointer(engine).Press(0, PinStart.Y);
        int frames = 0;
        // The missing Drag component is the sign that rolling has finished. The drags sweep from y
        // 2 down to 0.05, inside the pin's stops, and the limit of 1000 ends the wait if the
        // finish never comes.
        Bounded.Until(() => GameObject.Find("rolling-pin")!.GetComponent<Drag>() == null,
            () => p.DragTo(0.2f, PinStart.Y - (frames++ % 40) * 0.05f), 1000, "the sheet to be rolled out");
        Assert.InRange(frames, 12 * 60, 12 * 60 + 3); // the finish comes within a frame or two of 12 s
        Assert.Equal("roll11", Shown());

        var pin = GameObject.Find("rolling-pin")!.Transform;
        // Kept so that the check below can show that the pin leaves sideways at the height where
        // it was let go.
        float y = pin.Position.Y;
        p.DragTo(0, -1); // the finger is still down: the pin no longer follows
        // With the drag above, this makes 29 frames after the finish. Next must still be waiting,
        // because it starts only when the pin has gone, at frame 30, and needs another half second
        // to arrive.
        engine.Frames(28);
        Assert.Equal(5f, GameObject.Find("NextBtn")!.Transform.Position.X);
        engine.Frames(1); // half a second after the finish
        Assert.Equal(12f, pin.Position.X, 3);
        Assert.Equal(y, pin.Position.Y);
        engine.Frames(30);
        Assert.Equal(2.1f, GameObject.Find("NextBtn")!.Transform.Position.X, 3);
        float done = Rolling.mixingValue;
        p.Release();
        engine.Frames(60);
        Assert.Equal(done, Rolling.mixingValue);
    }

    [Theory]
    [InlineData(nameof(DoughRollingScene.Next2), 17)]
    [InlineData(nameof(DoughRollingScene.Next3), 23)]
    public void The_next_buttons_go_through_the_hub(string button, int number)
    {
        var engine = World();
        // This world has no scene called "LoadingScene", so the load fails and logs an error. The
        // captured error is the proof that the button asked for the hub.
        using var log = Log.Capture();
        GameObject.Find("DoughRollingScene")!.SendMessage(button);
        engine.Frames(1);

        Assert.Equal(number, LoadingScene.SceneNumber);
        Assert.Contains(log.Errors, e => e.Text.StartsWith("cannot load scene \"LoadingScene\""));
    }
}
