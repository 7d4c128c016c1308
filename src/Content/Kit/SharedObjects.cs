using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// The objects that outlive scenes. Each is made only when none exists yet, so
/// entering a scene again never piles up copies (the first look finds none, by design).
/// </summary>
public static class SharedObjects
{
    /// <summary>The background music "bensound-cute", looping, kept across scenes.</summary>
    public static GameObject EnsureMusic(SceneBuilder b)
    {
        if (GameObject.FindOptional(Audio.SoundLibrary.Music) is { } existing) return existing;
        var go = b.Object(Audio.SoundLibrary.Music);
        go.AddSound(Audio.SoundLibrary.Music, loop: true);
        go.AddComponent<BGDont>();
        return go;
    }

    /// <summary>The back-key handler, kept across scenes.</summary>
    public static GameObject EnsureBackKey(SceneBuilder b)
    {
        if (GameObject.FindOptional("BackKey") is { } existing) return existing;
        var go = b.Object("BackKey");
        go.AddComponent<DoNotDest>();
        return go;
    }

    /// <summary>The ads facade's object, kept across scenes.</summary>
    public static GameObject EnsureAds(SceneBuilder b)
    {
        if (GameObject.FindOptional("Ads") is { } existing) return existing;
        var go = b.Object("Ads");
        go.AddComponent<BorvikAds>();
        return go;
    }

    /// <summary>The home button "HOMEBTN" of the activity scenes, top left, kept across scenes.</summary>
    public static GameObject EnsureHomeButton(SceneBuilder b)
    {
        if (GameObject.FindOptional("HOMEBTN") is { } existing) return existing;
        var r = b.Sprite("HOMEBTN", "shared/button-home", new Vector3(-2.65f, 4.3f, 0), order: 900, scale: 0.85f);
        r.Pressable();
        r.GameObject.AddSound("click");
        r.GameObject.AddComponent<Home>();
        r.GameObject.AddComponent<Dont>();
        return r.GameObject;
    }
}
