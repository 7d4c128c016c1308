using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The bite: every press on the object lays a copy of the mask "DepthMask" at the press
/// point, so whatever is drawn "outside masks" vanishes there. The eating scene bites the
/// pizza with it; the poking scene pokes dimples into the dough "MBMix3", which wobbles.
/// Only the press counts: the object never follows the finger.
/// </summary>
public sealed class EatScript : DragFollow
{
    public const float Reach = 12f;

    /// <summary>Where the last press landed, in world units.</summary>
    public Vector3 offset;

    /// <summary>Where the hand "Han" waits between presses: above the table's pizza, or on the dough to poke.</summary>
    public Vector3 HandHome = new(0, 3, 0);

    protected override bool PressOnly => true;

    // Every press bites, so what a bite needs is kept once found.
    [NonSerialized] private readonly NamedObject _mask = new("DepthMask");
    [NonSerialized] private readonly NamedObject _eat = new("EatSound");
    [NonSerialized] private readonly NamedObject _hand = new("Han");
    [NonSerialized] private readonly NamedObject _bites = new("ToppingParentEat", optional: true);
    [NonSerialized] private readonly NamedObject _dough = new("MBMix3", optional: true);
    // The wobble's end asks for the dough as a lookup that must find it.
    [NonSerialized] private readonly NamedObject _doughSettles = new("MBMix3");

    protected override void OnPress()
    {
        var m = Input.MousePosition;
        offset = Camera.Main.ScreenToWorldPoint(new Vector3(m.X, m.Y, 0));
        AddMask(offset.X, offset.Y);
    }

    /// <summary>One bite at a world point; nothing far off the table, nothing without a mask template.</summary>
    public void AddMask(float x, float y)
    {
        if (!(x > -Reach && x < Reach && y > -Reach && y < Reach)) return;
        var template = _mask.Object;
        if (template == null) return;

        var point = new Vector3(x, y, 0);
        var bite = Instantiate(template, point, Quaternion.Identity);
        _eat.Sound?.Play();

        if (_hand.Object is { } hand)
            hand.Transform.MoveTo(point, 0.2f).OnComplete(New);

        // The same bite eats a pizza (its toppings' parent) or pokes the dough: each scene has one of them.
        if (_bites.Object is { } parent)
            bite.Transform.SetParent(parent.Transform, true);

        if (_dough.Object is { } dough)
        {
            bite.Transform.SetParent(dough.Transform, true);
            dough.Transform.PunchScale(new Vector3(0.08f), 0.2f, 1, 1f).OnComplete(Hogeya);
        }
    }

    /// <summary>The hand has reached the bite: back up out of the way.</summary>
    public void New() => _hand.Object?.Transform.MoveTo(HandHome, 0.2f);

    /// <summary>The poked dough has wobbled: settle at its full size.</summary>
    public void Hogeya() => _doughSettles.Object?.Transform.ScaleTo(Vector3.One, 0.2f);
}
