using System.Numerics;
using PizzaPals.Platform;
using static PizzaPals.Game.ApplianceCycle;

namespace PizzaPals.Game;

/// <summary>
/// The fruit-pizza base carried into the fridge. Put it on "Bowl" (child 1 of "Bowl" is the
/// base, which <see cref="FruitPizzaScene.Open"/> turns into its chilled look) and give it
/// <see cref="Par"/>: element 0 the fridge closed, element 1 open. The fridge is child 0 of
/// "bg": its picture's outline is the drop zone, and it shows open while the base is held and
/// shut again when it is let go outside. Dropped inside, the base slides onto the shelf (it
/// becomes a child of "bg"), the fridge shuts in front of it, child 1 of "bg" plays its
/// <see cref="TweenAnimation"/> (the fridge shivering, a frost badge: the scene's choice), and
/// "Micro" pulses while the fridge hums with a breath of cold; at the bell (10.4 s after the
/// door shut) the fridge's collider wakes and "hand1" points at it.
///
/// Scene objects: "Bowl", "bg" (child 0 the fridge, with a press button to
/// <see cref="FruitPizzaScene.Open"/> and its collider off; child 1 the animated piece), "Micro"
/// (what pulses: a frost light or badge on the fridge), "hand", "hand1", "smoke2", audio
/// sources "Slim (1)", "Slim (2)", "Slim (3)". The fridge never moves, so it is not "Micro".
/// </summary>
public sealed class FruitPizzaDrag : DropOnTargetDrag
{
    // The scene objects this one asks for, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    /// <summary>The fridge: 0 closed, 1 open.</summary>
    public Sprite[] Par = new Sprite[2];

    public static readonly Vector3 ShelfAt = new(0, 2.18f, 0);
    public const int FridgeFrontOrder = 150;

    internal static GameObject Fridge(NamedObjects scene) => scene.Find("bg")!.Transform.GetChild(0).GameObject;

    protected override IEnumerable<GameObject?> DropZones() { yield return Fridge(_scene); }

    protected override void PressEffects()
    {
        Look(1);
        _scene.Play(PickUpSound);
    }

    protected override void ReleaseEffects() => Look(0);

    protected override void DropOn(GameObject zone)
    {
        _scene.PlayUnlessPlaying(PickUpSound);
        Transform.SetParent(_scene.Find("bg")!.Transform, true);
        Transform.LocalMoveTo(ShelfAt, 0.5f).OnComplete(Out);
    }

    /// <summary>The base is in: fridge shut in front, its animation, pulses, hum and cold.</summary>
    public void Out()
    {
        Look(0);
        Fridge(_scene).GetComponent<SpriteRenderer>()!.SortingOrder = FridgeFrontOrder;
        _scene.Find("bg")!.Transform.GetChild(1).GameObject.GetComponent<TweenAnimation>()?.Play();
        Pulse(_scene, _scene.Find(Appliance)!.Transform, Out1);
        _scene.Play(HumSound);
        Particles(_scene, "smoke2", true);
    }

    /// <summary>The bell: the fridge can be opened from now on.</summary>
    public void Out1() => Ready(_scene, Fridge(_scene));

    private void Look(int i) => ShowLook(Fridge(_scene), Par, i);
}
