/*
 * Checks the end of the topping stage: the page buttons of the panel, and the ToppingDone message
 * that parks the pizza and makes a press on it reach the oven. Counter builds the scene, and the
 * tests drive it by messages, frames and taps. Finished plays a short round up to the parked
 * pizza, with OvenEar on "bg" recording the bake message. ToppingDone works over several frames,
 * so the results are read after stepping the engine.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Toppings;

/// <summary>The panel pages and the finish: parking the pizza in front of the oven.</summary>
public class ToppingDoneTests
{
    /// <summary>Stands in for the oven on "bg": counts the press message of the parked pizza.</summary>
    public sealed class OvenEar : Component
    {
        public int Heard;
        /// <summary>
        /// SendMessage finds its target by method name, so renaming this method would leave Heard
        /// at 0.
        /// </summary>
        public void BakingTime() => Heard++;
    }

    // Dressed up to one piece, then Done; ends when the routine is through.
    private static (Counter, GameObject?[] Buttons) Finished()
    {
        var counter = Counter.Start();
        counter.Engine.Frames(1);
        GameObject.Find("bg")!.AddComponent<OvenEar>();
        EngineObject.Destroy(GameObject.Find("ColliderContainer")!);
        Counter.Picker.ToppinSelect(2);
        counter.Engine.Frames(1);
        counter.Finger.Tap(0.5f, 0.5f);
        // The buttons are fetched before Done, since the ToppingScene object no longer exists once
        // the routine is through.
        var buttons = Counter.Scene.ToppingButtons;
        GameObject.Find("ToppingScene")!.SendMessage("ToppingDone");
        counter.Engine.Frames(70);
        return (counter, buttons);
    }

    [Fact]
    public void Done_parks_the_pizza_flat_before_the_oven_and_a_press_on_it_asks_the_oven_to_bake()
    {
        var (counter, buttons) = Finished();
        var bear = Counter.Bear;
        Assert.Equal(new Vector3(0.53f, 0.17f, 0), bear.Transform.LocalScale);
        Assert.Equal(new Vector3(0.7f, -1.94f, 0), bear.Transform.LocalPosition);
        Assert.Equal(-1.3f, GameObject.Find("WoodPlate")!.Transform.LocalPosition.Y, 2);
        // Slots of the button array may be empty, so nulls are filtered out before the check.
        Assert.All(buttons.Where(b => b != null), b => Assert.False(b!.ActiveSelf));
        Assert.Null(GameObject.Find("ToppingScene"));
        Assert.Null(GameObject.Find("table"));
        Assert.Null(GameObject.Find("nextLvl"));
        Assert.Null(GameObject.Find("Canvas1"));
        Assert.False(GameObject.Find("IND")!.GetComponent<SpriteRenderer>()!.Enabled);

        // Together with the 70 frames in Finished this makes 110, by which time the arrow must
        // have faded in to full alpha.
        counter.Engine.Frames(40);
        Assert.Equal(1f, GameObject.Find("ARROWAfter")!.GetComponent<SpriteRenderer>()!.Color.A, 3);

        var pieces = Counter.PieceParent.ChildCount;
        counter.Finger.Tap(ToppingScene.ParkedAt.X, ToppingScene.ParkedAt.Y);
        // This second tap lands away from the parked pizza. It must neither press the oven again
        // nor drop another piece, so Heard stays 1 and the child count is unchanged.
        counter.Finger.Tap(-2.5f, 1.5f);
        Assert.Equal(1, GameObject.Find("bg")!.GetComponent<OvenEar>()!.Heard);
        Assert.Equal(pieces, Counter.PieceParent.ChildCount);
    }

    [Fact]
    public void The_sauce_rides_on_the_plate_afterwards_without_moving_a_hair()
    {
        var counter = Counter.Start();
        counter.Engine.Frames(1);
        var container = GameObject.Find("SauceContainer")!.Transform;
        // An offset from zero makes the check mean something: a change of parent that kept the
        // local position instead of the world position could shift the sauce.
        container.LocalPosition = new Vector3(0.3f, 0.2f, 0);
        var before = container.Position;
        GameObject.Find("ToppingScene")!.SendMessage("ToppingDone");
        var plate = GameObject.Find("WoodPlate")!.Transform;
        // The change of parent comes at some frame of the routine, so the loop steps until it
        // happens and gives up after 90 frames. Stopping at once compares the position right after
        // the move to the new parent.
        for (int i = 0; i < 90 && container.Parent != plate; i++) counter.Engine.Frames(1);

        Assert.Same(plate, container.Parent);
        Assert.Equal(before.X, container.Position.X, 2);
        Assert.Equal(before.Y, container.Position.Y, 2);
    }

    [Fact]
    public void Done_without_the_optional_hints_canvas_and_table_still_parks_the_pizza_and_arms_it()
    {
        // The names listed are the objects this scene goes without.
        var counter = Counter.Start(new Counter.Options(0, "ARROWAfter", "IND", "Canvas1", "nextLvl", "table"));
        counter.Engine.Frames(1);
        GameObject.Find("bg")!.AddComponent<OvenEar>();
        // Capturing starts after the scene is set up, so the empty error list speaks for the Done
        // routine alone.
        using var log = Log.Capture();
        GameObject.Find("ToppingScene")!.SendMessage("ToppingDone");
        counter.Engine.Frames(65);

        Assert.Equal(new Vector3(0.7f, -1.94f, 0), Counter.Bear.Transform.LocalPosition);
        Assert.Empty(log.Errors);
        counter.Finger.Tap(0.7f, -1.94f);
        Assert.Equal(1, GameObject.Find("bg")!.GetComponent<OvenEar>()!.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_meat_and_vegetable_buttons_open_the_panel_and_show_their_page_half_a_second_later(bool meat)
    {
        var counter = Counter.Start();
        counter.Engine.Frames(1);
        var ui = Counter.Scene.UiObj;
        // Index 0 is the panel, 1 the meat page and 2 the vegetable page. The opposite page is
        // opened first, so that the switch has something to close: for meat, page 2 is open and
        // must give way to page 1.
        ui[meat ? 2 : 1].SetActive(true);
        if (meat) Counter.Scene.MeetSetup(); else Counter.Scene.VegiSetup();

        Assert.True(ui[0].ActiveSelf);
        Assert.True(GameManager.Instance.isTopping);
        // Half a second is 30 frames: after 29 the wanted page is still hidden, and the thirtieth
        // shows it.
        counter.Engine.Frames(29);
        Assert.False(ui[meat ? 1 : 2].ActiveSelf);
        counter.Engine.Frames(1);
        Assert.True(ui[meat ? 1 : 2].ActiveSelf);
        Assert.False(ui[meat ? 2 : 1].ActiveSelf);
    }
}
