/*
 * Checks Lookup in the running Sauce scene: a miss throws an InvalidOperationException naming what
 * was sought, and a hit returns the live object without being recorded as missed.
 */
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

/// <summary>A lookup that must find stops with the name of what is missing, not with a null further on.</summary>
public class LookupTests
{
    /// <summary>
    /// Each row pairs a kind of miss with the words its message must hold. A missing component or
    /// child has to name the object searched as well.
    /// </summary>
    public static TheoryData<string, string[]> Misses() => new()
    {
        { "no object", new[] { "\"StarParticle (9)\"" } },
        { "no component", new[] { "\"NextButton\"", "AudioSource" } },
        { "no child", new[] { "\"hint\"", "\"NextButton\"" } },
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void A_miss_names_what_was_missing(string miss, string[] named)
    {
        GameRun.Start(Scenes.Sauce.Name);
        // The lookup is wrapped in an Action so that it runs inside Assert.Throws and not here.
        Action look = miss switch
        {
            "no object" => () => Lookup.Must("StarParticle (9)"),
            "no component" => () => Lookup.Must<AudioSource>("NextButton"),
            _ => () => Lookup.Must("NextButton").Transform.MustFind("hint"),
        };

        var e = Assert.Throws<InvalidOperationException>(look);

        foreach (var name in named) Assert.Contains(name, e.Message);
    }

    [Fact]
    public void A_hit_is_the_live_object_and_its_component()
    {
        var p = GameRun.Start(Scenes.Sauce.Name);

        var stars = Lookup.Must<ParticleSystem>("StarParticle");

        Assert.Same(GameObject.Find("StarParticle"), stars.GameObject);
        Assert.Same(stars.GameObject, Lookup.Must("StarParticle"));
        Assert.Empty(p.Engine.MissedFinds);
    }
}
