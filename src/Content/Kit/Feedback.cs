using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// The feedback objects every activity scene shares: "Tick" (tap click), "Audio" (chime),
/// the particle effects "glitter1", "ring3", "ring4", "smoke2", "StarParticle" and
/// "TaskParticles" (with its own cheer), the hint hands "hand" and "hand1", and the eight
/// praise sounds scene controllers keep in their <c>SoundOne</c> arrays.
/// </summary>
public static class Feedback
{
    /// <summary>What <see cref="Build"/> made, for the scene to hand to its components.</summary>
    public sealed record Set(AudioSource[] SoundOne, ParticleSystem TaskParticles, GameObject Hand, GameObject Hand1,
        AudioSource Tick, AudioSource Chime, ParticleSystem Glitter, ParticleSystem Ring3, ParticleSystem Ring4,
        ParticleSystem Smoke, ParticleSystem Stars);

    public static Set Build(SceneBuilder b)
    {
        var tick = b.Sound("Tick", "click");
        var chime = b.Sound("Audio", "chime");
        var glitter = b.Glitter("glitter1", new Vector3(0, 0, 0));
        var ring3 = Ring(b, "ring3");
        var ring4 = Ring(b, "ring4");
        var smoke = b.Smoke("smoke2", new Vector3(0, 0.5f, 0));
        var stars = b.Stars("StarParticle", new Vector3(0, 1, 0));
        var task = b.Sparkles("TaskParticles", new Vector3(0, 0.5f, 0));
        task.GameObject.AddSound("fanfare");

        var praise = b.Object("Praise");
        var sounds = new AudioSource[8];
        for (int i = 0; i < 8; i++) sounds[i] = praise.AddSound(Audio.SoundLibrary.Praise[i]);

        var hand = HintHand(b, "hand");
        var hand1 = HintHand(b, "hand1");
        return new Set(sounds, task, hand, hand1, tick, chime, glitter, ring3, ring4, smoke, stars);
    }

    /// <summary>Plays one of the first eight praise sounds, chosen uniformly, with the sparkle burst.</summary>
    public static void Praise(AudioSource[]? soundOne, ParticleSystem? taskParticles = null)
    {
        if (soundOne != null && soundOne.Length > 0) soundOne[Rand.Range(0, Math.Min(8, soundOne.Length))]?.Play();
        (taskParticles ?? GameObject.Find("TaskParticles")?.GetComponent<ParticleSystem>())?.Play();
    }

    /// <summary>A pointing hand that bobs towards what to do next; hidden until a scene shows it.</summary>
    public static GameObject HintHand(SceneBuilder b, string name)
    {
        var r = b.Sprite(name, "shared/hand-pointer", 0, 0, order: 800);
        r.Enabled = false;
        r.GameObject.Bob(new Vector3(-0.25f, 0.25f, 0), 0.5f);
        return r.GameObject;
    }

    /// <summary>A bobbing hand on something to grab or tap; the first press on it hides the hand (returned).</summary>
    public static GameObject HintOnTap(SceneBuilder b, GameObject target, Vector3 at)
    {
        var hand = b.Sprite("hint", "shared/hand-pointer", at, order: 800, parent: target.Transform, scale: 0.8f);
        hand.GameObject.Bob(new Vector3(-0.2f, 0.2f, 0), 0.5f);
        target.With<Game.TagRemove>(t =>
        {
            t.Remove = true;
            t.ChildNumber = target.Transform.ChildCount - 1;
        });
        return hand.GameObject;
    }

    private static ParticleSystem Ring(SceneBuilder b, string name)
    {
        var p = b.Object(name).AddComponent<ParticleSystem>();
        p.Sprite = Art.Get("shared/ring");
        p.Duration = 0.6f;
        p.BurstCount = 1;
        p.RateOverTime = 0;
        p.Lifetime = 0.6f;
        p.StartSpeed = 0;
        p.StartSize = 0.6f;
        p.EndSizeFactor = 3f;
        p.SortingOrder = 390;
        return p;
    }
}
