using PizzaPals.Game.Tests.Cleaning;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Common;

/// <summary>What changes while a child holds on goes by the second, so a fast screen is no faster.</summary>
public class RatesPerSecondTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_dirty_spot_scrubbed_for_half_a_second_is_as_clean_at_any_frame_rate(int fps)
    {
        var k = new Kitchen();
        var spot = Kitchen.Find("dust").Transform.Position;
        Kitchen.Find("dust-cleaner").Transform.Position = spot + new System.Numerics.Vector3(0, 1.3f, 0);
        k.Step();
        k.Press("dust-cleaner");
        k.DragTo(spot, 1);              // one frame of 1/60 s on the spot
        k.Engine.StepFrames(fps / 2, 1f / fps); // then half a second more

        Assert.Equal(1 - 0.01f - 0.3f, Kitchen.Sprite("dust").Color.A, 2);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_pancake_camera_draws_back_as_fast_at_any_frame_rate(int fps)
    {
        Script2 game = null!;
        var engine = TestWorld.Start(b =>
        {
            b.Object("KelvoCamera").AddComponent<Camera>().Zoom = 1;
            game = b.Object("Script2").AddComponent<Script2>();
        });
        engine.Frames(1);
        PanGameManager.Instance.scorecount = 14;
        game.change();
        engine.StepFrames(fps / 6, 1f / fps); // a sixth of a second

        Assert.Equal(1 - 0.1f, GameObject.Find("KelvoCamera")!.GetComponent<Camera>()!.Zoom, 2);
    }
}
