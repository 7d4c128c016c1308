using System.Numerics;
using PizzaPals.Platform;
using static PizzaPals.Game.ApplianceCycle;

namespace PizzaPals.Game;

/// <summary>
/// The microwave's scene controller. <see cref="Open"/> is the press message of
/// "Micro-button", which <see cref="Drag4"/> wakes at the bell: the dish takes its cooked look
/// (<see cref="Change"/> on child 1 of "Bowl") with a puff of steam ("smoke2"), the door opens,
/// the dish comes to the front of the screen riding on the camera ("KelvoCamera"), the
/// microwave steps back and then leaves to the right with a cheer, and "NextBtn" slides to
/// x 2 three seconds after the press. The press is taken once. The scene's Next button is a
/// navigation button of its own.
/// </summary>
public sealed class MicroWaveScene : Component
{
    // The scene objects this one asks for, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    /// <summary>The cooked look of the food in the dish.</summary>
    public Sprite? Change;
    public AudioSource[] SoundOne = Array.Empty<AudioSource>();

    public static readonly Vector3 FrontAt = new(0, -1.02f, 10);
    public const float DoorOpenTime = 0.4f;
    public const float DoorBackX = -0.3f;

    public void Open()
    {
        var dish = _scene.Find(Dish)!;
        dish.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Sprite = Change;
        Particles(_scene, "smoke2", true);
        Disarm(_scene, _scene.Find("Micro-button")!);
        var micro = _scene.Find(Appliance)!.Transform;
        var door = Door(_scene);
        door.LocalMoveX(Drag4.DoorOpenX, DoorOpenTime);
        TakeOut(_scene, FrontAt);
        StepBack(micro);
        door.LocalMoveX(DoorBackX, DoorOpenTime).Delay(1f);
        BringNext(_scene);
        Leave(micro, Sound);
    }

    /// <summary>One of the first eight cheers, picked at random, with the sparkle burst.</summary>
    public void Sound()
    {
        SoundOne[Rand.Range(0, 8)].Play();
        Particles(_scene, "TaskParticles", true);
    }
}
