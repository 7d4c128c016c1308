using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>A card or picture whose line is not open yet: greyed, a padlock on it, a wiggle and a soft knock for a tap.</summary>
public static class Locks
{
    public const string Sound = "locked";

    /// <summary>Whether every scene of the line is built in this engine's build order.</summary>
    public static bool Open(SceneBuilder b, string line) => Open(b.Engine.Registry, line);

    public static bool Open(SceneRegistry registry, string line) => LineMap.Open(line, name => registry.Get(name)?.Build != null);

    /// <summary>
    /// Greys a pressable picture and puts a padlock on it. The press still arrives, so the
    /// picture can wiggle and knock, but its button sends nothing.
    /// </summary>
    public static void Lock(this SpriteRenderer picture, SceneBuilder b, Vector3 padlockAt, float padlockScale, int padlockOrder,
        SpriteRenderer? tinted = null)
    {
        if (picture.GameObject.GetComponent<SpriteButton>() is { } button) button.Enabled = false;
        picture.Pressable().Enabled = true;
        picture.Color = new Color(0.8f, 0.8f, 0.8f, 1f);
        if (tinted != null) tinted.Color = new Color(0.7f, 0.7f, 0.7f, 0.6f);
        b.Sprite("lock", "shared/lock-icon", padlockAt, order: padlockOrder, parent: picture.Transform, scale: padlockScale);
        var knock = picture.GameObject.AddSound(Sound, volume: 0.7f);
        picture.GameObject.With<LockedWiggle>(w => w.Sound = knock);
    }
}
