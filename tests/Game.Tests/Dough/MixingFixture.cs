/*
 * Builds and reads the small objects of the mixing and stirring scenes. The builders create named
 * objects and the readers find them again by that name, so names must be unique within a scene.
 * Receiver stands at the end of an item's work and counts its completion calls.
 */
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Dough;

/// <summary>Small pieces the mixing and stirring tests build their scenes from.</summary>
internal static class MixingFixture
{
    /// <summary>A picture one world unit square (unless sized) with no art behind it.</summary>
    public static Platform.Sprite Picture(string name, float w = 1, float h = 1) =>
        new(name, name + ".svg", new Vector2(w * Platform.Sprite.ReferencePixelsPerUnit, h * Platform.Sprite.ReferencePixelsPerUnit));

    /// <summary>
    /// Names count from 0, so a count of 11 with the prefix "slot" gives slot0 to slot10.
    /// </summary>
    public static Platform.Sprite[] Pictures(string prefix, int count) =>
        Enumerable.Range(0, count).Select(i => Picture(prefix + i)).ToArray();

    /// <summary>
    /// x and y are local, so under a parent they are offsets from it. Without a picture the object
    /// shows one carrying its own name, which Shown returns until a script swaps it.
    /// </summary>
    public static GameObject Sprite(string name, float x, float y, Platform.Sprite? picture = null, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        go.AddComponent<SpriteRenderer>().Sprite = picture ?? Picture(name);
        return go;
    }

    public static AudioSource Sound(string name, bool loop = false)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.Clip = new AudioClip(name, 1f, () => new float[44100]);
        source.Loop = loop;
        return source;
    }

    public static ParticleSystem Burst(string name) => new GameObject(name).AddComponent<ParticleSystem>();

    /// <summary>
    /// Fails when the object or its renderer is missing, but returns null for a renderer without a
    /// picture.
    /// </summary>
    public static string? Shown(string name) => GameObject.Find(name)!.GetComponent<SpriteRenderer>()!.Sprite?.Name;

    public static Vector3 At(string name) => GameObject.Find(name)!.Transform.Position;

    /// <summary>
    /// Compares each axis to a number of decimals, for places reached by calculation that may miss
    /// by a rounding error.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, int digits = 4)
    {
        Assert.Equal(expected.X, actual.X, digits);
        Assert.Equal(expected.Y, actual.Y, digits);
        Assert.Equal(expected.Z, actual.Z, digits);
    }
}

/// <summary>Counts the completion messages an item sends.</summary>
internal sealed class Receiver : Component
{
    public int Calls;

    /// <summary>
    /// Reached through its name, which the tests hand to the item as MethodName.
    /// </summary>
    public void Done() => Calls++;
}
