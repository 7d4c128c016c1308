/*
 * Plays the dough-rolling scene with a virtual player, once through the shared walkthrough and
 * once with strokes made here. Start has to come first, because the object lookups search the
 * scene it loads. The second test samples the dough's picture during the drags and checks the
 * resting places after the release.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;
using Hub = PizzaPals.Game.LoadingScene;

namespace PizzaPals.Content.Tests.Scene09;

public class Scene09SceneTests
{
    private static VirtualPlayer Start() => GameRun.Start(Scenes.Scene09.Name);

    [Fact]
    public void A_child_rolls_the_ball_into_a_sheet_and_Next_goes_through_the_hub_to_the_shapes()
    {
        var p = Start();
        using var log = Log.Capture();
        var frames = GameObject.Find("Dough")!.GetComponent<MixiSprite>()!.MySprites;
        Assert.Equal(12, frames.Select(f => f.ArtPath).Distinct().Count());

        Scene09Walkthrough.Play(p);

        GameRun.AssertHandsOver(p, 17, Scenes.Scene03.Name);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_dough_shows_every_frame_on_the_way_and_ends_as_the_full_sheet()
    {
        var p = Start();
        var dough = GameObject.Find("Dough")!.GetComponent<SpriteRenderer>()!;
        var frames = GameObject.Find("Dough")!.GetComponent<MixiSprite>()!.MySprites;
        var pin = GameObject.Find("rolling-pin")!;
        var cheer = GameObject.Find("TaskParticles")!.GetComponent<AudioSource>()!;
        // Plays are counted as a difference from this reading, so sounds started earlier don't
        // matter.
        int cheers = cheer.State.PlayId;
        var seen = new List<Sprite>();
        p.Wait(0.3f);
        p.Press(pin.Transform.Position);
        var from = pin.Transform.Position;
        // The strokes stop once the pin has lost its DragFollow; the limit of 30 ends the loop
        // even if that doesn't happen.
        for (int stroke = 0; stroke < 30 && pin.GetComponent<DragFollow>() != null; stroke++)
        {
            var to = new Vector3(0.4f, stroke % 2 == 0 ? -1.7f : 2.5f, 0);
            for (int i = 1; i <= 6; i++)
            {
                p.DragTo(Vector3.Lerp(from, to, i / 6f), 5);
                // Records changes only, so a skipped frame or a step backwards makes the list
                // differ from the frames.
                if (seen.Count == 0 || seen[^1] != dough.Sprite) seen.Add(dough.Sprite!);
            }
            from = to;
        }
        p.Release();
        p.Wait(1.2f);

        Assert.Equal(frames, seen);
        Assert.True(GameObject.Find("NextBtn")!.Transform.Position.X < 2.2f);
        Assert.True(pin.Transform.Position.X > 3.4f, "the pin has rolled off the table");
        Assert.Equal(1, cheer.State.PlayId - cheers); // the finished sheet cheers once
    }
}
