using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// The small vocabulary scene definitions are written in: a camera, a background,
/// sprites, tappable sprites, sounds. Positions are world units (the view is
/// 6.67 x 10, centred on the origin); sizes come from the art files.
/// </summary>
public static class SceneKit
{
    public const int BackgroundOrder = -100;

    public static GameObject Camera(this SceneBuilder b)
    {
        var go = b.Object("Main Camera");
        go.Tag = "MainCamera";
        go.Transform.Position = new Vector3(0, 0, Platform.Camera.DefaultZ);
        go.AddComponent<Camera>();
        return go;
    }

    /// <summary>A full-screen picture behind everything.</summary>
    public static SpriteRenderer Background(this SceneBuilder b, string art, string name = "bg") =>
        b.Sprite(name, art, Vector3.Zero, BackgroundOrder);

    /// <summary>A picture at a world point (or at a local point under a parent).</summary>
    public static SpriteRenderer Sprite(this SceneBuilder b, string name, string? art, Vector3 position, int order = 0,
        Transform? parent = null, float scale = 1f)
    {
        var go = b.Object(name, parent, position);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = art == null ? null : Art.Get(art);
        r.SortingOrder = order;
        return r;
    }

    public static SpriteRenderer Sprite(this SceneBuilder b, string name, string? art, float x, float y, int order = 0,
        Transform? parent = null, float scale = 1f) => b.Sprite(name, art, new Vector3(x, y, 0), order, parent, scale);

    /// <summary>
    /// Makes a sprite a button: pressing it looks pressed, and lifting the finger over it
    /// sends <paramref name="message"/> to <paramref name="target"/> (with the item number when not 0).
    /// </summary>
    public static SpriteButton Tap(this SpriteRenderer sprite, GameObject target, string message, int item = 0)
    {
        var go = sprite.GameObject;
        var button = go.GetComponent<SpriteButton>() ?? go.AddComponent<SpriteButton>();
        button.TargetObject = target;
        button.ReleaseMessage = message;
        button.ItemNumber = item;
        return button;
    }

    /// <summary>A collider for presses, sized from the sprite.</summary>
    public static BoxCollider2D Pressable(this SpriteRenderer sprite) =>
        sprite.GameObject.GetComponent<BoxCollider2D>() ?? sprite.GameObject.AddComponent<BoxCollider2D>();

    /// <summary>An object with an audio source holding a clip of the game's sound library.</summary>
    public static AudioSource Sound(this SceneBuilder b, string name, string clip, bool loop = false, float volume = 1f,
        Transform? parent = null)
    {
        var go = b.Object(name, parent);
        return go.AddSound(clip, loop, volume);
    }

    public static AudioSource AddSound(this GameObject go, string clip, bool loop = false, float volume = 1f)
    {
        var source = go.AddComponent<AudioSource>();
        source.Clip = Audio.SoundLibrary.Get(clip);
        source.Loop = loop;
        source.Volume = volume;
        return source;
    }

    public static T With<T>(this GameObject go, Action<T>? configure = null) where T : Component, new()
    {
        var c = go.AddComponent<T>();
        configure?.Invoke(c);
        return c;
    }
}
