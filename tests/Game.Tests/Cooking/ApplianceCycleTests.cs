/*
 * Plays the cooking cycle of the microwave, freezer and fridge in the scene that ApplianceKitchen
 * builds: the dish goes in, the hum runs, the bell rings, a press takes the dish out and Next
 * slides in. Start has to come first, because the static helpers look objects up by name in the
 * running scene. Time moves on through Engine.Frames, and pointer steps use up frames too, so some
 * counts carry a small correction. The bell is recognised by the collider of the pressable part
 * being switched on.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;
using static PizzaPals.Game.Tests.Cooking.ApplianceKitchen;

namespace PizzaPals.Game.Tests.Cooking;

public class ApplianceCycleTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    private static bool BellRung(ApplianceKitchen k) => k.Pressable.GetComponent<Collider>()!.Enabled;

    /// <summary>Frames until the condition holds, failing after a bound.</summary>
    private static int FramesUntil(Engine engine, Func<bool> condition, int limit, string what)
    {
        // The condition is tested before a frame is stepped, so the result is the number of frames
        // that passed, and 0 means it held already.
        for (int i = 0; i <= limit; i++)
        {
            if (condition()) return i;
            engine.Frames(1);
        }
        throw new TimeoutException($"no {what} within {limit} frames");
    }

    [Theory]
    [InlineData(ApplianceKind.Microwave)]
    [InlineData(ApplianceKind.Freezer)]
    [InlineData(ApplianceKind.Fridge)]
    public void The_dish_settles_the_door_shuts_and_the_bell_rings_ten_point_four_seconds_later(ApplianceKind kind)
    {
        var k = Start(kind);
        // Taken beforehand because the count runs on from earlier plays; the bell must add exactly
        // one.
        int bells = Plays("Slim (3)");
        k.CarryTo(Inside);
        // The finger has not let go yet: reaching the inside is enough to take the drag off the
        // dish.
        Assert.Null(Dish.GetComponent<DropOnTargetDrag>());

        // Half a second to settle inside, then the hum starts with the door shut in front.
        int settle = FramesUntil(k.Engine, () => Sounding("Slim (2)"), 40, "hum");
        Assert.InRange(settle, 29, 31);
        // The fridge has no separate door, so its pressable sprite is what must stand in front of
        // the dish.
        var front = kind == ApplianceKind.Fridge ? k.Pressable : Door.GameObject;
        Assert.Equal(150, front.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(kind == ApplianceKind.Fridge ? "bg" : "Micro", Dish.Transform.Parent!.Name);

        int bell = FramesUntil(k.Engine, () => BellRung(k), 700, "bell");
        Assert.InRange(bell, 623, 625); // 10.4 s at 60 frames a second
        Assert.False(Sounding("Slim (2)"));
        Assert.Equal(bells + 1, Plays("Slim (3)"));
        Assert.True(Shown("hand1"));
        // Clockwise lowers Z, so a turn of about 356.6 degrees reads back as about 3.4. The 0.7
        // allowed is a little more than the 0.57 degrees the hand turns in one frame.
        if (kind == ApplianceKind.Microwave)
            // The dial's hand turns clockwise once in 10.5 s: at the bell it is 10.4/10.5 of the way round.
            Assert.InRange(Find("Micro-time")!.Transform.GetChild(0).EulerAngles.Z, 360 - 356.6f - 0.7f, 360 - 356.6f + 0.7f);
        // Child 1 is the frost, built with AutoPlay off, so it reaches this scale when the cycle
        // starts its tween.
        if (kind == ApplianceKind.Fridge)
            Assert.Equal(new Vector3(2, 2, 1), Find("bg")!.Transform.GetChild(1).LocalScale);
    }

    [Theory]
    [InlineData(ApplianceKind.Microwave)]
    [InlineData(ApplianceKind.Freezer)]
    [InlineData(ApplianceKind.Fridge)]
    public void The_press_does_nothing_before_the_bell_and_once_after_it_takes_the_dish_out(ApplianceKind kind)
    {
        var k = Start(kind, doughShape: 1);
        k.CarryTo(Inside).Release();
        // Five seconds in, well short of the bell, which comes about 0.5 + 10.4 s after the drop.
        k.Engine.Frames(300);
        k.Finger.Tap(k.PressAt.X, k.PressAt.Y);
        k.Engine.Frames(30);
        Assert.NotEqual(k.Pressable, k.Engine.Pointer.Pressed);
        Assert.Equal(Food, FoodLook.Sprite);

        FramesUntil(k.Engine, () => BellRung(k), 400, "bell");
        int cheers = Cheers;
        k.Finger.Tap(k.PressAt.X, k.PressAt.Y);
        Assert.Equal(kind == ApplianceKind.Fridge ? Chilled[1] : Done, FoodLook.Sprite);
        Assert.False(Shown("hand1"));
        Assert.Equal("KelvoCamera", Dish.Transform.Parent!.Name);

        // A second press reaches nothing.
        k.Finger.Press(k.PressAt.X, k.PressAt.Y);
        Assert.Null(k.Engine.Pointer.Pressed);
        k.Finger.Release();

        // Next is in place four seconds after the press (three of waiting, one of sliding).
        int next = FramesUntil(k.Engine, () => MathF.Abs(Find("NextBtn")!.Transform.Position.X - 2f) < 1e-4f, 300, "Next");
        // Four seconds are 240 frames; the second press and its release each took one after the
        // opening release, hence the + 2.
        Assert.InRange(next + 2, 239, 241); // counted from the release that opened it
        Assert.Equal(cheers + 1, Cheers);
        Near(kind == ApplianceKind.Fridge ? new Vector3(0, -2.33f, 10) : new Vector3(0, -1.02f, 10), Dish.Transform.Position);
        if (kind != ApplianceKind.Fridge) Assert.Equal(10f, Find("Micro")!.Transform.Position.X, 3);
        else Assert.Equal(Opened, k.Pressable.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Theory]
    [InlineData(ApplianceKind.Microwave)]
    [InlineData(ApplianceKind.Freezer)]
    [InlineData(ApplianceKind.Fridge)]
    public void Let_go_just_outside_the_dish_flies_home_and_the_door_shuts_again(ApplianceKind kind)
    {
        var k = Start(kind);
        var finger = k.CarryTo(new Vector3(1.6f, 1, 0)); // a tenth outside the right edge
        k.Engine.Frames(60);
        switch (kind)
        {
            case ApplianceKind.Microwave: Assert.Equal(-4f, Door.LocalPosition.X, 3); break;
            case ApplianceKind.Freezer: Near(new Vector3(-2.73f, -0.45f, 0), Door.LocalPosition); Assert.Equal(Opened, Door.GameObject.GetComponent<SpriteRenderer>()!.Sprite); break;
            default: Assert.Equal(Opened, k.Pressable.GetComponent<SpriteRenderer>()!.Sprite); break;
        }
        Assert.False(Shown("hand"));

        finger.Release();
        Assert.True(Shown("hand"));
        k.Engine.Frames(12);
        Near(DishAt, Dish.Transform.Position);
        switch (kind)
        {
            case ApplianceKind.Microwave:
                // The microwave's door takes a whole second to swing shut.
                Assert.True(Door.LocalPosition.X < -0.4f - 0.1f);
                // 12 + 48 frames make the full second; the check before it wants the door still
                // more than 0.1 away from shut.
                k.Engine.Frames(48);
                Assert.Equal(-0.4f, Door.LocalPosition.X, 3);
                break;
            case ApplianceKind.Freezer:
                Near(new Vector3(0, -0.18f, 0), Door.LocalPosition);
                Assert.Equal(Closed, Door.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
                break;
            default:
                Assert.Equal(Closed, k.Pressable.GetComponent<SpriteRenderer>()!.Sprite);
                break;
        }
        // The drag has to survive a missed drop, otherwise the dish could not be picked up for
        // another try.
        Assert.NotNull(Dish.GetComponent<DropOnTargetDrag>());
        Assert.False(Sounding("Slim (2)"));
    }

    [Fact]
    public void The_fridge_scene_lays_the_base_of_the_chosen_shape_on_the_table()
    {
        var k = Start(ApplianceKind.Fridge, doughShape: 1);
        TestWorld.Frames(k.Engine, 1);
        Assert.Equal(Raw[1], Find("Dough (2)")!.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Theory]
    [InlineData(ApplianceKind.Freezer, 11)]
    [InlineData(ApplianceKind.Fridge, 24)]
    public void Next_goes_through_the_loading_screen_to_the_scene_call(ApplianceKind kind, int sceneCall)
    {
        Start(kind);
        var controller = Find("Controller")!;
        // NextLevel is called directly, with no cooking. The expected numbers are the SceneCall
        // values that ApplianceKitchen.Start assigns, so the two must change together.
        if (kind == ApplianceKind.Freezer) controller.GetComponent<FreezerScene>()!.NextLevel();
        else controller.GetComponent<FruitPizzaScene>()!.NextLevel();
        Assert.Equal(sceneCall, LoadingScene.SceneNumber);
    }

    [Theory]
    [InlineData(ApplianceKind.Microwave, 1)]
    [InlineData(ApplianceKind.Microwave, 6)]
    [InlineData(ApplianceKind.Freezer, 1)]
    public void A_dish_carried_in_at_once_leaves_the_door_shut_all_the_while_the_appliance_works(ApplianceKind kind, int framesHeld)
    {
        var k = Start(kind);
        var finger = k.Finger.Press(DishAt.X, DishAt.Y);
        // The press counts as the first held frame, so 1 adds no small moves and 6 adds five, up
        // to 0.05 units. The dish then goes in while the door may still be opening, and that
        // opening must not win over the closing. The fridge is left out, as its Micro has no child
        // for Door to return.
        for (int i = 1; i < framesHeld; i++) finger.DragTo(DishAt.X, DishAt.Y + 0.01f * i);
        finger.DragTo(Inside.X, Inside.Y).Release();

        // The dish settles in half a second and the door closes over 0.4 s; from then on it is shut.
        k.Engine.Frames(60);
        int bell = 0;
        while (!BellRung(k))
        {
            if (kind == ApplianceKind.Microwave) Assert.Equal(-0.4f, Door.LocalPosition.X, 3);
            else Near(new Vector3(0, -0.18f, 0), Door.LocalPosition);
            k.Engine.Frames(1);
            Assert.True(++bell < 700, "no bell");
        }
    }
}
