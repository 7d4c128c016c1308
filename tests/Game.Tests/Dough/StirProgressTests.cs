/*
 * Checks that StirProgress shows how far a DragRotation has got without altering its pace. The
 * test builds a stirred layer, a blend picture over it and twelve stars, switches the stirring on
 * by hand and runs frames. It samples the display twice on the way and then waits for the stirring
 * to end by itself.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Dough;

public class StirProgressTests
{
    [Fact]
    public void While_the_spoon_stirs_the_next_frame_melts_in_and_the_stars_light_up_to_the_finish_without_changing_its_time()
    {
        var frames = Enumerable.Range(0, 11).Select(i => new Sprite("f" + i, "f" + i, new Vector2(100, 100))).ToArray();
        DragRotation stir = null!;
        StirProgress progress = null!;
        var engine = TestWorld.Start(b =>
        {
            var layer = b.Object("FinalLayer");
            layer.AddComponent<SpriteRenderer>().Sprite = frames[0];
            stir = layer.AddComponent<DragRotation>();
            stir.Mixing = frames;
            var blend = b.Object("blend", layer.Transform).AddComponent<SpriteRenderer>();
            progress = b.Object("StirProgress").AddComponent<StirProgress>();
            progress.Stirring = stir;
            progress.Blend = blend;
            progress.Stars = Enumerable.Range(0, 12).Select(i => b.Object("star" + i).AddComponent<SpriteRenderer>()).ToArray();
        });
        engine.Frames(1);
        // Stands in for the dragged spoon: with this flag set the stirring time runs, and the flag
        // drops by itself at the end.
        stir.mixingFrame = true;

        // One second into the first band (0 to 2 s): frame 2 half way in; one star of twelve after 17/12 s.
        engine.Frames(60);
        Assert.Equal("f2", progress.Blend!.Sprite!.Name);
        float early = progress.Blend.Color.A;
        // Now at 105 frames, or 1.75 s: past the first star at 17/12 = 1.42 s and short of the
        // second at 2.83 s.
        engine.Frames(45);
        Assert.True(progress.Blend.Color.A > early, "the next frame shows through more as the stirring goes on");
        Assert.Equal(1, progress.Lit);
        Assert.Equal(1f, progress.Stars[0].Color.A);
        Assert.Equal(0.25f, progress.Stars[1].Color.A);

        // About 915 more frames are due, so the limit of 1020 leaves room and still stops a
        // stirring that fails to finish.
        int finished = Bounded.Until(() => !stir.mixingFrame, () => engine.Frames(1), 60 * 17, "the finish");
        Assert.InRange(60 + 45 + finished, 17 * 60, 17 * 60 + 2); // the stirring's own 17 s
        Assert.Equal(12, progress.Lit);
        Assert.False(progress.Blend.Enabled);
    }
}
