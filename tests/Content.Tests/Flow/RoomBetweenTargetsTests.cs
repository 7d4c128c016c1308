using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

/// <summary>
/// Buttons a finger must tell apart keep room between them at the 720 × 1080 reference size,
/// and a thin control still takes a finger that lands a little off it.
/// </summary>
public class RoomBetweenTargetsTests
{
    private const float Room = 40; // pixels between neighbouring targets

    // A press target's rectangle on the screen, in pixels.
    private static (Vector2 Min, Vector2 Max) OnScreen(GameObject target)
    {
        if (target.GetComponent<UiRect>() is { } rect) return (rect.ScreenRect.Min, rect.ScreenRect.Max);
        var bounds = target.GetComponent<Collider>()!.Bounds;
        var camera = Camera.Main;
        var a = camera.WorldToScreenPoint(bounds.Min);
        var b = camera.WorldToScreenPoint(bounds.Max);
        return (Vector2.Min(new(a.X, a.Y), new(b.X, b.Y)), Vector2.Max(new(a.X, a.Y), new(b.X, b.Y)));
    }

    // The free space between two rectangles: along the axis where they are apart, the larger gap.
    private static float Between((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));

    private static void AssertRoom(IReadOnlyList<GameObject> targets)
    {
        Assert.True(targets.Count > 1);
        for (int i = 0; i < targets.Count; i++)
            for (int j = i + 1; j < targets.Count; j++)
            {
                float room = Between(OnScreen(targets[i]), OnScreen(targets[j]));
                Assert.True(room >= Room, $"\"{targets[i].Name}\" and \"{targets[j].Name}\" are {room:0.#} px apart");
            }
    }

    [Theory]
    [InlineData("Scene-06")]
    [InlineData("MexicanPizzaScene03")]
    public void The_four_buttons_at_the_end_of_a_meal_keep_room_between_them(string scene)
    {
        var p = GameRun.Start(scene);
        GameObject.Find("FinalBtn")!.Transform.LocalScale = Vector3.One; // as the meal brings them
        p.Step();
        AssertRoom(new[] { "Home", "Replay", "Replay1", "Again" }.Select(name => GameObject.Find(name)!).ToArray());
    }

    // A finger going for the first ingredient must not land on Home and leave the scene.
    [Theory]
    [InlineData("Scene-01")]
    [InlineData("FruitPizzaScene01")]
    public void The_home_button_keeps_room_from_the_first_ingredient_badge(string scene)
    {
        var p = GameRun.Start(scene);
        p.WaitUntil(() => GameObject.Find("icon-milk") != null && GameObject.Find("HOMEBTN") != null, 3, "the home button and the milk badge");
        AssertRoom(new[] { GameObject.Find("HOMEBTN")!, GameObject.Find("icon-milk")! });
    }

    [Fact]
    public void The_slots_of_both_topping_pages_keep_room_between_them()
    {
        var p = GameRun.Start(Scenes.Scene08.Name);
        var pages = EngineObject.FindObjectOfType<ToppingScene>()!.UiObj;
        foreach (var page in pages) page.SetActive(true);
        p.Step();
        foreach (var page in pages.Skip(1))
            AssertRoom(page.Transform.Children.Select(c => c.GameObject).ToArray());
    }

    [Fact]
    public void The_keys_of_the_grown_ups_gate_and_its_cross_keep_room_between_them()
    {
        var p = GameRun.Start("MainScene");
        p.Wait(1.5f);
        p.Tap("play-btn (1)");
        p.WaitUntil(() => GrownUpGate.Current != null, 2, "the gate");
        AssertRoom(Enumerable.Range(0, 10).Select(d => GameObject.Find($"GateKey{d}")!).Append(GameObject.Find("GateClose")!).ToArray());
    }

    [Fact]
    public void The_cream_width_slider_takes_a_finger_landing_just_above_its_thin_track()
    {
        var p = GameRun.Start(Scenes.CreamSpreadScene.Name);
        var tool = GameObject.Find(DragDrop2D.ToolName)!.GetComponent<DragDrop2D>()!;
        var area = GameObject.Find("WidthSlider")!.GetComponent<UiRect>()!.ScreenRect;
        var track = GameObject.Find("WidthTrack")!.GetComponent<UiRect>()!.ScreenRect;
        Assert.True(area.Height >= 60, $"the slider takes presses {area.Height} px tall");

        // 26 px above the track's middle: off the drawn track, at its right end.
        var camera = Camera.Main;
        var at = new Vector2(track.X + track.Width - 2, track.Center.Y + 26);
        Assert.False(track.Contains(at));
        p.Press(camera.ScreenToWorldPoint(new Vector3(at, 10)));
        p.Release();
        Assert.Equal(0.11f, tool.startWidth, 2);
    }
}
