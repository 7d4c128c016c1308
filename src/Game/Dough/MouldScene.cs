using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The gummy mould scene: a cheer when the jelly is poured, and its two ways on.</summary>
public sealed class MouldScene : Component
{
    public AudioSource[] SoundOne = Array.Empty<AudioSource>();

    [NonSerialized] private readonly NamedObject _sparkle = new("TaskParticles");

    /// <summary>One of the first eight cheers, picked at random, with the sparkle burst.</summary>
    public void Sound()
    {
        SoundOne[Rand.Range(0, 8)].Play();
        _sparkle.Object?.GetComponent<ParticleSystem>()?.Play();
    }

    /// <summary>On to the freezer.</summary>
    public void Next2()
    {
        LoadingScene.SceneNumber = 18;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }

    /// <summary>The skip: straight to baking the cookie base.</summary>
    public void Next3()
    {
        LoadingScene.SceneNumber = 20;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }
}
