using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The little moves every piece of the cleaning scene repeats: pictures on and off, a tool's sparkle.</summary>
internal static class Chores
{
    /// <summary>Sets the picture's alpha at once; showing also switches on a renderer that starts hidden.</summary>
    public static void SetAlpha(GameObject go, float alpha)
    {
        var sprite = go.GetComponent<SpriteRenderer>();
        if (sprite == null) return;
        if (alpha > 0) sprite.Enabled = true;
        sprite.Color = sprite.Color with { A = alpha };
    }

    public static void SetChildrenAlpha(GameObject parent, float alpha)
    {
        for (int i = 0; i < parent.Transform.ChildCount; i++) SetAlpha(parent.Transform.GetChild(i).GameObject, alpha);
    }

    /// <summary>Plays the particle system on the first child of a tool, unless it is still going.</summary>
    public static void PlayFirstChildParticles(GameObject tool)
    {
        if (tool.Transform.ChildCount == 0) return;
        var particles = tool.Transform.GetChild(0).GameObject.GetComponent<ParticleSystem>();
        if (particles != null && !particles.IsPlaying) particles.Play();
    }
}
