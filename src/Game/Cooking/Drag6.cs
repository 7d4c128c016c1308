using System.Numerics;
using PizzaPals.Platform;
using static PizzaPals.Game.ApplianceCycle;

namespace PizzaPals.Game;

/// <summary>
/// The tray carried into the freezer. Put it on "Bowl" (child 1 of "Bowl" is the jelly, which
/// <see cref="FreezerScene.Open"/> turns into its frozen look) and give it <see cref="Par"/>:
/// element 0 the freezer door closed, element 1 open. While the tray is held the door (child 0
/// of "Micro") stands open; let go outside the freezer's outline, the tray flies home and the
/// door shuts at once. Dropped inside, the tray slides onto the shelf, the door shuts in front
/// of it, the freezer comes forward, pulses and hums with a breath of cold ("smoke2"); at the
/// bell (10.4 s after the door shut) the freezer's own collider wakes and "hand1" points at it:
/// pressing "Micro" (a press button to <see cref="FreezerScene.Open"/>) takes the tray out.
///
/// Scene objects: "Bowl", "Micro" (outline = drop zone; its collider starts off), "hand",
/// "hand1", "smoke2", audio sources "Slim (1)", "Slim (2)", "Slim (3)".
/// </summary>
public sealed class Drag6 : DropOnTargetDrag
{
    // The scene objects this one asks for, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    /// <summary>The freezer door: 0 closed, 1 open.</summary>
    public Sprite[] Par = new Sprite[2];

    public static readonly Vector3 DoorOpenAt = new(-2.73f, -0.45f, 0);
    public static readonly Vector3 DoorClosedAt = new(0, -0.18f, 0);
    public static readonly Vector3 ShelfAt = new(0, -0.6f, 0);
    public const int DoorFrontOrder = 150;

    protected override IEnumerable<GameObject?> DropZones() { yield return _scene.Find(Appliance); }

    protected override void PressEffects()
    {
        Door(_scene).LocalPosition = DoorOpenAt;
        DoorLook(1);
        _scene.Play(PickUpSound);
    }

    protected override void ReleaseEffects() => Shut();

    protected override void DropOn(GameObject zone)
    {
        _scene.PlayUnlessPlaying(PickUpSound);
        Transform.SetParent(zone.Transform, true);
        Transform.LocalMoveTo(ShelfAt, 0.5f).OnComplete(Out);
    }

    /// <summary>The tray is in: door shut in front, forward, pulses, hum and cold.</summary>
    public void Out()
    {
        Shut();
        Door(_scene).GameObject.GetComponent<SpriteRenderer>()!.SortingOrder = DoorFrontOrder;
        var freezer = _scene.Find(Appliance)!.Transform;
        ComeForward(freezer);
        Pulse(_scene, freezer, Out1);
        _scene.Play(HumSound);
        Particles(_scene, "smoke2", true);
    }

    /// <summary>The bell: the freezer can be opened from now on.</summary>
    public void Out1() => Ready(_scene, _scene.Find(Appliance)!);

    private void Shut()
    {
        Door(_scene).LocalPosition = DoorClosedAt;
        DoorLook(0);
    }

    private void DoorLook(int i) => ShowLook(Door(_scene).GameObject, Par, i);
}
