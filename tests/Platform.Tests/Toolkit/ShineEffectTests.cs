/*
 * Checks the timing of a shine that sweeps over a sprite and then pauses, and how the sprite's
 * Shine follows the effect's life.
 */
using System.Numerics;
using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.Toolkit;

public class ShineEffectTests
{
    [Fact]
    public void The_shine_sweeps_rests_and_sweeps_again()
    {
        var engine = TestWorld.Empty();
        var icon = new GameObject("Milk");
        icon.AddComponent<SpriteRenderer>().Sprite = new Sprite("milk", "mix/milk.svg", new Vector2(108, 108));
        engine.Step(1f / 60f);

        var shine = icon.AddComponent<ShineEffect>();
        shine.Speed = 1.25f;
        shine.Pause = 1.5f;
        // Progress is time times Speed: 0.4 s x 1.25 = 0.5.
        engine.StepSeconds(0.4f);
        Assert.True(shine.IsSweeping);
        Assert.Equal(0.5f, shine.Progress, 2);

        engine.StepSeconds(1f); // 0.8 s of sweep, then resting
        Assert.False(shine.IsSweeping);

        // 2.4 s have passed, 0.1 s into the second sweep, so Progress is near 0.125; the range
        // allows for frame steps.
        engine.StepSeconds(1f); // rest over at 2.3 s
        Assert.True(shine.IsSweeping);
        Assert.InRange(shine.Progress, 0.1f, 0.15f);
    }

    [Fact]
    public void A_shine_added_and_removed_at_run_time_comes_and_goes_with_its_sprite()
    {
        var engine = TestWorld.Empty();
        var icon = new GameObject("Dough2");
        var sprite = icon.AddComponent<SpriteRenderer>();
        Assert.Null(sprite.Shine);

        var shine = icon.AddComponent<ShineEffect>();
        Assert.Same(shine, sprite.Shine);

        // Destroy takes effect at the end of a frame, hence the step before the check.
        EngineObject.Destroy(shine);
        engine.Step(1f / 60f);
        Assert.Null(sprite.Shine);
    }
}
