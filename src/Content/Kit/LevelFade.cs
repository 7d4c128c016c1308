/*
 * Builds an object whose animator rests in an empty Idle state until the FadeOut trigger raises
 * the curtain from clear to opaque. The clip's last event then names OnFadeComplete on the
 * LevelChanger added to the same object.
 */
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>"LevelChanger": a warm dark curtain that fades in and then reports the fade complete.</summary>
public static class LevelFade
{
    public const float Duration = 0.6f;

    public static LevelChanger Build(SceneBuilder b)
    {
        var go = b.Object("LevelChanger");
        // Order 2000 sits just above the 1999 where Meal's bite mask ends, so bites cut no holes
        // in the curtain.
        var curtain = b.Sprite("Fade", "shared/fade", 0, 0, order: 2000, parent: go.Transform);
        curtain.Color = curtain.Color.WithAlpha(0);

        var idle = new AnimationClip("Idle");
        var fade = new AnimationClip("FadeOut")
            .Key(AnimatedProperty.Alpha, 0, 0, "Fade")
            .Key(AnimatedProperty.Alpha, Duration, 1, "Fade")
            .Event(Duration, nameof(LevelChanger.OnFadeComplete));
        var animator = go.AddComponent<Animator>();
        animator.Controller = new AnimatorController()
            .State("Idle", idle)
            .State("FadeOut", fade)
            .OnTrigger("FadeOut", "FadeOut");
        animator.Controller.DefaultState = "Idle";

        var changer = go.AddComponent<LevelChanger>();
        changer.animator = animator;
        return changer;
    }
}
