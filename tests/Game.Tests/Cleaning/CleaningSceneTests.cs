/*
 * Plays through the freezer part of the cleaning scene using the Kitchen helper, which builds the
 * scene, sends presses and drags, and steps or waits through time. FreezerReady puts the scene in
 * the state where the freezer takes a tap; the tests then tap it, wait for its movement and carry
 * food into it. The checks read sprites, positions and the shared GameManager count.
 */
using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Cleaning;

public class CleaningSceneTests
{
    /// <summary>
    /// Movement ends on floating-point positions, so they are compared by distance and not for
    /// equality.
    /// </summary>
    private const float Near = 0.001f;

    // The mop is done: the freezer may be tapped.
    private static Kitchen FreezerReady(bool withNext = true)
    {
        // Switches on by hand the button, collider and hand that finishing the last mop stage
        // would enable, so the cleaning need not be played first.
        var k = new Kitchen(food: 6, withNext: withNext);
        var freezer = Kitchen.Find("Freezer");
        freezer.GetComponent<SpriteButton>()!.Enabled = true;
        freezer.GetComponent<BoxCollider2D>()!.Enabled = true;
        Kitchen.Sprite("handF").Enabled = true;
        k.Step();
        return k;
    }

    private static void Tap(Kitchen k, string name)
    {
        k.Press(name);
        k.Release();
    }

    [Fact]
    public void Tapping_the_freezer_brings_it_forward_opens_it_and_pops_the_food_up()
    {
        var k = FreezerReady();
        var freezer = Kitchen.Find("Freezer");

        Tap(k, "Freezer");

        Assert.False(freezer.GetComponent<SpriteButton>()!.Enabled);
        Assert.False(freezer.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(0, Kitchen.Sprite("handF").Color.A);
        Assert.Equal(100, Kitchen.Sprite("Freezer").SortingOrder);
        Assert.Equal(101, Kitchen.Sprite("f01").SortingOrder);
        // The move and scaling take time, unlike the sorting orders and the hidden hand, which are
        // checked straight after the tap.
        k.Wait(1f);
        Assert.True(Vector3.Distance(new Vector3(0.19f, -0.13f, 1), freezer.Transform.Position) < Near);
        Assert.Equal(1, freezer.Transform.LocalScale.X, 3);
        Assert.Equal("freezer-open", Kitchen.Sprite("Freezer").Sprite!.Name);
        k.Wait(0.4f);
        Assert.Equal(Vector3.One, Kitchen.Find("FreezerObject").Transform.LocalScale);
    }

    [Fact]
    public void The_sixth_food_shuts_the_freezer_in_its_corner_and_brings_in_Next()
    {
        var k = FreezerReady();
        Tap(k, "Freezer");
        // The food has to have popped up before it can be carried, and the opening above needs
        // about 1.4 seconds.
        k.Wait(1.5f);

        // Food f0 goes to slot f01, f1 to f11 and so on. Each of the first five turns its slot
        // white; the sixth shuts the freezer within its own carry, which hides all six slots and
        // puts the count back to 0, so its slot is not checked for white.
        for (int i = 0; i < 6; i++)
        {
            k.Carry("f" + i, Kitchen.Find("f" + i + "1").Transform.Position);
            if (i < 5) Assert.Equal(Color.White, Kitchen.Sprite("f" + i + "1").Color);
        }
        Assert.Equal(0, GameManager.Instance.Count);
        Assert.Equal("freezer-closed", Kitchen.Sprite("Freezer").Sprite!.Name);
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(0, Kitchen.Sprite("f" + i + "1").Color.A));
        k.Wait(1f);
        var freezer = Kitchen.Find("Freezer").Transform;
        Assert.True(Vector3.Distance(new Vector3(-1.85f, -0.13f, 1), freezer.Position) < Near);
        Assert.Equal(0.45f, freezer.LocalScale.X, 3);
        k.Wait(1f);
        Assert.Equal(2.23f, Kitchen.Find("Next").Transform.Position.X, 3);
    }

    [Fact]
    public void Without_a_Next_button_the_sixth_food_logs_it_and_the_count_starts_again()
    {
        var k = FreezerReady(withNext: false);
        Tap(k, "Freezer");
        k.Wait(1.5f);
        using var log = Log.Capture();

        // The sixth food still resets the count, but the missing button is logged once and the
        // freezer keeps its open sprite, unlike in the test above.
        for (int i = 0; i < 6; i++) k.Carry("f" + i, Kitchen.Find("f" + i + "1").Transform.Position);

        Assert.Equal(1, log.Count("not found"));
        Assert.Equal(0, GameManager.Instance.Count);
        Assert.Equal("freezer-open", Kitchen.Sprite("Freezer").Sprite!.Name);
    }

    [Fact]
    public void Next_goes_straight_to_build_order_position_two()
    {
        var k = new Kitchen();
        EngineObject.FindObjectOfType<CleaningScene>()!.Next();
        // The scene change is seen only after a step, so the index is read afterwards.
        k.Step();

        Assert.Equal(2, k.Engine.ActiveSceneIndex);
    }
}
