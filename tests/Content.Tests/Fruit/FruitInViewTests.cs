using System.Numerics;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Content.Scenes;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Fruit;

/// <summary>What the child handles stays whole in the window, and what belongs on a thing stays on it.</summary>
public class FruitInViewTests
{
    private static void AssertInView(SpriteRenderer sprite, string what)
    {
        var view = Camera.Main.ViewBounds;
        var b = sprite.Bounds;
        Assert.True(b.Min.X >= view.Min.X - 0.01f && b.Max.X <= view.Max.X + 0.01f && b.Min.Y >= view.Min.Y - 0.01f && b.Max.Y <= view.Max.Y + 0.01f,
            $"{what} at {b.Min}..{b.Max} leaves the window {view.Min}..{view.Max}");
    }

    [Fact]
    public void The_chosen_cutter_is_whole_in_the_window_from_its_first_frame_to_its_landing()
    {
        var p = FruitScenes.Start(CookieShapeScene.Name);
        p.Wait(0.5f);
        p.Tap("Shape2");
        var mould = GameObject.Find("Mold2").GetComponent<SpriteRenderer>();
        for (int frame = 0; frame < 40; frame++)
        {
            AssertInView(mould, $"the cutter on frame {frame}");
            p.Step();
        }
        Assert.Equal(Scenes.Scene03.DoughAt, mould.Transform.Position);
    }

    [Fact]
    public void The_spoon_pulled_past_the_windows_edges_keeps_its_handle_in_view()
    {
        var p = FruitScenes.Start(CookieMixingScene.Name);
        Scene01Walkthrough.AddIngredients(p);
        var spoon = GameObject.Find("Spoon");
        var rest = new Vector3(MixingBowlScene.SpoonAt, 0);
        p.WaitUntil(() => spoon.GetComponent<Drag>() != null && Scene01Walkthrough.Near(spoon.Transform.Position, rest), 5, "the spoon in the bowl");
        var picture = spoon.GetComponent<SpriteRenderer>();
        p.Press(rest + new Vector3(0, 1, 0));
        foreach (var to in new[] { new Vector3(0, 6, 0), new Vector3(4, 4, 0), new Vector3(-4, -6, 0) })
        {
            p.DragTo(to, 15);
            AssertInView(picture, $"the spoon pulled towards {to}");
        }
        p.Release();
    }

    [Fact]
    public void The_snowflake_is_on_the_shut_door_and_never_over_the_open_fridge()
    {
        var p = FruitScenes.Start(CookieFridgeScene.Name);
        var badge = GameObject.Find("Micro").GetComponent<SpriteRenderer>();
        Assert.True(badge.Enabled);
        p.Press(GameObject.Find("Bowl").Transform.Position + new Vector3(0, 0.5f, 0));
        p.Step();
        Assert.False(badge.Enabled, "the snowflake floats over the open fridge");
        p.DragTo(CookieFridgeScene.FridgeAt, 20);
        p.Release();
        p.Wait(1f);
        Assert.True(badge.Enabled, "the shut door lost its snowflake");
    }
}

public class FruitFinaleTests
{
    [Fact]
    public void Probe()
    {
        var p = FruitScenes.Start(FruitFinaleScene.Name);
        FruitFinaleWalkthrough.Play(p);
        var layer = GameObject.Find("BiteRims").GetComponent<StampLayer>();
        Assert.Equal(4, GameObject.Find("ToppingParentEat").Transform.ChildCount);
        Assert.Equal(4, layer.Count);
        Assert.True(layer.IsActiveAndEnabled);
        p.Step(2);
        Assert.False(GameObject.Find("Han").GetComponent<SpriteRenderer>().Enabled);
    }
}
