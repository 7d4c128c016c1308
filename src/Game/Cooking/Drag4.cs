using System.Numerics;
using PizzaPals.Platform;
using static PizzaPals.Game.ApplianceCycle;

namespace PizzaPals.Game;

/// <summary>
/// The dish carried into the microwave. Put it on "Bowl" (child 1 of "Bowl" is the food, which
/// <see cref="MicroWaveScene.Open"/> turns into its cooked look). While the dish is held the
/// door (child 0 of "Micro") swings away to the left; let go outside the microwave's outline,
/// the dish flies home and the door swings shut over 1 s. Dropped inside, the dish hops in,
/// the door closes in front of it, the microwave comes forward and hums while it pulses and
/// the dial's hand (child 0 of "Micro-time") turns once; at the bell (10.4 s after the door
/// closed) "Micro-button" wakes up and "hand1" points at it.
///
/// Scene objects: "Bowl", "Micro" (its picture's outline is the drop zone), "Micro-time",
/// "Micro-button" (a press button to <see cref="MicroWaveScene.Open"/>, collider off),
/// "hand", "hand1", audio sources "Slim (1)" (pick-up, drop), "Slim (2)" (hum, looping),
/// "Slim (3)" (bell).
/// </summary>
public sealed class Drag4 : DropOnTargetDrag
{
    // The scene objects this one asks for, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    /// <summary>Not read.</summary>
    public string? Par;

    public const float DoorOpenX = -4f;
    public const float DoorClosedX = -0.4f;
    public const float DoorSwingTime = 1f;
    public const float DoorCloseTime = 0.4f;
    public const int DoorFrontOrder = 150;
    public static readonly Vector3 InsideAt = new(0.17f, 1.05f, 0);
    public const float DialTurnTime = 10.5f;

    protected override IEnumerable<GameObject?> DropZones() { yield return _scene.Find(Appliance); }

    // Each swing takes over from the one before it: a door still swinging open when the dish
    // lands would otherwise go on opening while the microwave works.
    protected override void PressEffects()
    {
        Swing(DoorOpenX, DoorSwingTime);
        _scene.Play(PickUpSound);
    }

    protected override void ReleaseEffects() => Swing(DoorClosedX, DoorSwingTime);

    private Tween Swing(float x, float seconds)
    {
        var door = Door(_scene);
        Tweens.Kill(door);
        return door.LocalMoveX(x, seconds);
    }

    protected override void DropOn(GameObject zone)
    {
        _scene.PlayUnlessPlaying(PickUpSound);
        Transform.JumpTo(InsideAt, 2f, 1, 0.5f).OnComplete(Out);
        Transform.SetParent(zone.Transform, true);
    }

    /// <summary>The dish is in: door shut, forward, hum, pulses and the dial.</summary>
    public void Out()
    {
        var door = Door(_scene);
        Swing(DoorClosedX, DoorCloseTime);
        door.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder = DoorFrontOrder;
        var micro = _scene.Find(Appliance)!.Transform;
        ComeForward(micro);
        Pulse(_scene, micro, Out1);
        _scene.Play(HumSound);
        _scene.Find("Micro-time")!.Transform.GetChild(0).RotateBy(new Vector3(0, 0, -360), DialTurnTime).Ease(Ease.Linear);
    }

    /// <summary>The bell: the button is live from now on.</summary>
    public void Out1() => Ready(_scene, _scene.Find("Micro-button")!);
}
