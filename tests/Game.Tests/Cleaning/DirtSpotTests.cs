/*
 * Rubs dirt spots with their cleaning tools and checks how they fade, when they count as clean and
 * what the last one sets off. A test picks a tool up just off a spot with PickUp, drags it on and
 * lets frames pass. Each frame of contact takes a hundredth off the spot's alpha, so 100 frames
 * clean it. Finished spots add to GameManager's count, and a full count ends the stage.
 */
using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Cleaning;

public class DirtSpotTests
{
    // Just above a spot, not touching it: the tool waits here and drops onto the spot in one frame.
    private static readonly Vector3 Above = new(0, 1.3f, 0);

    /// <summary>
    /// The tool is moved first and a step run before the press, so the press lands on it at its new
    /// place. Starting clear of the spot keeps frames of contact from being counted early.
    /// </summary>
    private static void PickUp(Kitchen k, string tool, Vector3 near)
    {
        Kitchen.Find(tool).Transform.Position = near + Above;
        k.Step();
        k.Press(tool);
    }

    /// <summary>
    /// The sprite's alpha is the dirt that is left: 1 is untouched, 0 is clean.
    /// </summary>
    private static float Dirt(string spot) => Kitchen.Sprite(spot).Color.A;

    [Fact]
    public void A_spot_rubbed_for_50_frames_is_half_clean_and_goes_on_from_there()
    {
        var k = new Kitchen();
        var spot = Kitchen.Find("dust").Transform.Position;
        PickUp(k, "dust-cleaner", spot);

        k.DragTo(spot, 1);
        // The drag takes one frame and these 49 make it 50, so the alpha falls from 1 to 0.5.
        k.Step(49);
        Assert.Equal(0.5f, Dirt("dust"), 3);

        k.DragTo(spot + Above, 1);
        // Away from the spot nothing changes: the dirt neither fades further nor comes back.
        k.Step(30);
        Assert.Equal(0.5f, Dirt("dust"), 3);

        k.DragTo(spot, 1);
        // One frame of dragging and 48 more make 99 in all, so the spot still has its Detection.
        // The single step after that is the hundredth and removes it together with the collider.
        k.Step(48);
        Assert.NotNull(Kitchen.Find("dust").GetComponent<Detection>());
        k.Step();

        var cleaned = Kitchen.Find("dust");
        Assert.Null(cleaned.GetComponent<Detection>());
        Assert.Null(cleaned.GetComponent<Collider>());
        Assert.Equal(Color.Clear, Kitchen.Sprite("dust ring").Color);
        Assert.Equal(1, GameManager.Instance.Count);
        Assert.True(Kitchen.Find("dust-cleaner").Transform.GetChild(0).GameObject.GetComponent<ParticleSystem>()!.IsPlaying);
    }

    [Fact]
    public void A_spot_whose_collider_is_still_off_stays_dirty()
    {
        var k = new Kitchen();
        var spot = Kitchen.Find("floor-dust").Transform.Position;
        PickUp(k, "floor-dust-clean", spot); // no rings to show, so the stains stay asleep

        k.DragTo(spot, 1);
        // More than the 100 frames that would clean a spot whose collider is on.
        k.Step(120);

        Assert.Equal(1, Dirt("floor-dust"));
        Assert.NotNull(Kitchen.Find("floor-dust").GetComponent<Detection1>());
    }

    /// <summary>
    /// Each row is a tool, the name of its first spot and the number of spots. The others carry a
    /// number, so six of "dust" run from "dust" to "dust (5)".
    /// </summary>
    [Theory]
    [InlineData("dust-cleaner", "dust", 6)]
    [InlineData("floor-dust-clean1", "crumbs", 2)]
    [InlineData("floor-dust-clean", "floor-dust", 4)]
    [InlineData("water-clean", "water-clean-1", 3)]
    public void The_last_spot_of_a_stage_sends_the_tool_away_and_starts_the_next(string tool, string spots, int count)
    {
        var k = new Kitchen(rubbish: 3);
        // Picking up floor-dust-clean without this flag leaves the stains' colliders off, as in
        // the test above, and that stage could not be finished.
        GameManager.Instance.Indication = true;
        PickUp(k, tool, Kitchen.Find(spots).Transform.Position);
        for (int i = 0; i < count; i++)
        {
            k.DragTo(Kitchen.Find(i == 0 ? spots : $"{spots} ({i})").Transform.Position, 1);
            // With the frame of the drag this makes 101, one more than a spot needs.
            k.Step(100);
        }
        k.Release();
        var t = Kitchen.Find(tool);
        Assert.Null(t.GetComponent<Drag3>());
        Assert.Null(t.GetComponent<Collider>());
        // The count is back at 0 as soon as the stage ends, so the next stage counts its own spots
        // from the start.
        Assert.Equal(0, GameManager.Instance.Count);
        Assert.True(Kitchen.Find("Slim (5)").GetComponent<AudioSource>()!.IsPlaying);

        // The tool's way out and the next tool's way in take time, so positions are read a second
        // later.
        k.Wait(1f);

        Assert.Equal(-20, t.Transform.Position.X, 3);
        switch (spots)
        {
            case "dust":
                Assert.True(GameManager.Instance.Indication);
                Assert.Equal(1.63f, Kitchen.Find("floor-dust-clean1").Transform.Position.X, 3);
                break;
            case "crumbs":
                for (int i = 0; i < 3; i++)
                {
                    var piece = Kitchen.Find("r" + i);
                    Assert.True(piece.GetComponent<Collider>()!.Enabled);
                    Assert.NotNull(piece.GetComponent<Rotstion>());
                    // An angle away from 0 shows that the piece is really turning, not just that
                    // the component was added.
                    Assert.NotEqual(0, piece.Transform.EulerAngles.Z, 1);
                }
                break;
            case "floor-dust":
                Assert.True(GameManager.Instance.Indication);
                Assert.Equal(1.63f, Kitchen.Find("water-clean").Transform.Position.X, 3);
                break;
            case "water-clean-1":
                Assert.True(Kitchen.Sprite("handF").Enabled);
                Assert.Equal(1, Kitchen.Sprite("handF").Color.A);
                Assert.True(Kitchen.Find("Freezer").GetComponent<SpriteButton>()!.Enabled);
                Assert.True(Kitchen.Find("Freezer").GetComponent<BoxCollider2D>()!.Enabled);
                break;
        }
    }
}
