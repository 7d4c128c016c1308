using System.Numerics;
using PizzaPals.Platform;
using static PizzaPals.Game.ApplianceCycle;

namespace PizzaPals.Game;

/// <summary>
/// The freezer's scene controller. <see cref="Open"/> is the press message of the freezer
/// "Micro", which <see cref="Drag6"/> wakes at the bell: the jelly takes its frozen look
/// (<see cref="Chnage"/> on child 1 of "Bowl"), the cold stops, the door swings open
/// (<see cref="Chnage1"/>), the tray comes to the front of the screen on the camera
/// ("KelvoCamera"), the freezer steps back and leaves to the right with a cheer, and "NextBtn"
/// slides to x 2 three seconds after the press. The press is taken once. Next
/// (<see cref="NextLevel"/>) goes through the loading screen to <see cref="SceneCall"/>.
/// </summary>
public sealed class FreezerScene : Component
{
    // The scene objects this one asks for, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    /// <summary>The frozen look of the jelly.</summary>
    public Sprite? Chnage;
    /// <summary>The freezer door, opened.</summary>
    public Sprite? Chnage1;
    public int SceneCall;
    public AudioSource[] SoundOne = Array.Empty<AudioSource>();

    public static readonly Vector3 FrontAt = new(0, -1.02f, 10);

    public void Open()
    {
        var freezer = _scene.Find(Appliance)!;
        _scene.Find(Dish)!.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>()!.Sprite = Chnage;
        Particles(_scene, "smoke2", false);
        Disarm(_scene, freezer);
        var door = Door(_scene);
        door.LocalMoveX(-4f, 0.4f);
        TakeOut(_scene, FrontAt);
        StepBack(freezer.Transform);
        door.GameObject.GetComponent<SpriteRenderer>()!.Sprite = Chnage1;
        door.LocalMoveTo(Drag6.DoorClosedAt, 0).Delay(1f);
        BringNext(_scene);
        Leave(freezer.Transform, Sound);
    }

    public void Sound()
    {
        SoundOne[Rand.Range(0, 8)].Play();
        Particles(_scene, "TaskParticles", true);
    }

    public void NextLevel() => NextThroughHub(SceneCall);
}
