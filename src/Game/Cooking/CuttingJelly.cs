using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The jelly-cutting scene (on "MicroWave"): praise when the tray is full, and Next on to the
/// worms. The cutting itself is <see cref="CutJellyDrag"/>.
/// </summary>
public sealed class CuttingJelly : Component
{
    public const int WormsNumber = 19;

    public AudioSource[] SoundOne = Array.Empty<AudioSource>();

    // The tray counts its shapes in the game state; a visit left half way must not leave a
    // count behind that would finish the next visit's tray early.
    protected override void Awake() => GameManager.Instance.Count = 0;

    /// <summary>One of the first eight praise voices, chosen at random, with the sparkle burst.</summary>
    public void Sound() => Praise.Play(SoundOne);

    /// <summary>Next: the worms, through the loading screen.</summary>
    public void Next2()
    {
        LoadingScene.SceneNumber = WormsNumber;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }
}
