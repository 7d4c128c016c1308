using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The tap-to-place pickers of the gummy, fruit and Mexican pizzas (<see cref="Top"/> and
/// <see cref="Top1"/>). A topping button sends <c>Topping(n)</c> to the object that carries
/// the picker; from then on every tap strictly inside the pizza area (the open square from
/// -4 to 4 round the middle of the view) drops one piece of topping n there.
///
/// The choice is kept in <c>GameManager.toppingint</c>, so every picker of a scene places the
/// same topping. Each choice puts the template's sorting order on the picker's own counter
/// (one more than the last), so pieces of a new choice draw above everything placed before.
/// A choice also wakes the picker on the pizza, slides "NextBtn" in after ten seconds and
/// starts the hint "IND". Only the press is used: the picker's object never moves.
///
/// How a scene uses one:
/// <list type="bullet">
/// <item>the pizza object (for <see cref="Top"/> "cookie (1)", for <see cref="Top1"/>
/// "pizza-plate") carries the picker, disabled, with a box collider that covers the area to tap;</item>
/// <item><c>topping1</c> holds the piece pictures by topping number;</item>
/// <item>"ToppingDummy" is the piece template (a sprite at a small scale, off screen) and
/// "ToppingParent" the holder of the placed pieces; give the template a sorting order below
/// the picker's first (110 / 1100);</item>
/// <item>each topping button sends <c>Topping</c> with its number to the pizza object;</item>
/// <item>optional: "Slim (2)" (choice sound), "Slim (1)" (tap sound), "IND" (an object with
/// an animator, the hint), "NextBtn" (slides to its x after ten seconds).</item>
/// </list>
/// </summary>
public abstract class TapPicker : DragFollow
{
    public const float AreaHalf = 4f;
    public const float NextDelay = 10f;

    public Sprite[] topping1 = Array.Empty<Sprite>();

    /// <summary>
    /// Optional: where pieces may land, a polygon in the picker object's own space (the cream
    /// of a cookie, inside its crust). A tap past it drops the piece just inside its edge.
    /// </summary>
    public Vector2[]? Bed;

    /// <summary>How far a piece's middle keeps from the bed's edge (about half a piece), so all of it lies on the bed.</summary>
    public float BedClearance;

    /// <summary>The step towards the middle while looking for room, as a fraction of the way.</summary>
    public const float BedStep = 0.04f;

    // The template's order for the next choice; raised before each use.
    private int topintxxx;

    // The template, the plate, Next and the hint, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    protected TapPicker() => topintxxx = FirstOrder - 1;

    protected override bool PressOnly => true;

    /// <summary>The template's sorting order at the first choice.</summary>
    protected abstract int FirstOrder { get; }

    /// <summary>The object on which a choice wakes this kind of picker.</summary>
    protected abstract string PlateName { get; }

    /// <summary>Where "NextBtn" slides to.</summary>
    protected abstract float NextX { get; }

    /// <summary>A topping has been chosen; taps place pieces only then.</summary>
    protected abstract bool Chosen { get; set; }

    /// <summary>The sorting order the template got at the last choice.</summary>
    public int LastOrder => topintxxx;

    /// <summary>At least one topping has been chosen on this picker.</summary>
    protected bool HasChoice => topintxxx >= FirstOrder;

    /// <summary>A topping button: from now on taps place topping <paramref name="Select"/>.</summary>
    public void Topping(int Select)
    {
        Chosen = true;
        topintxxx++;
        GameManager.Instance.toppingint = Select;
        if (_scene.Find<SpriteRenderer>("ToppingDummy") is { } template) template.SortingOrder = topintxxx;
        _scene.Play("Slim (2)");
        if (_scene.Find(PlateName) is { } plate) WakePlate(plate);
        _scene.Find("NextBtn")?.Transform.MoveX(NextX, 1f).Delay(NextDelay);
        if (_scene.Find<Animator>("IND") is { } hint) hint.Enabled = true;
    }

    /// <summary>Switches the picker on the pizza on (and whatever else the pizza needs to take taps).</summary>
    protected abstract void WakePlate(GameObject plate);

    protected override void OnPress()
    {
        var w = PointerWorld();
        if (!Chosen || !Inside(w)) return;
        int chosen = GameManager.Instance.toppingint;
        ToppingPiece.Drop(_scene, OnBed(w), chosen >= 0 && chosen < topping1.Length ? topping1[chosen] : null);
        _scene.Play("Slim (1)");
    }

    /// <summary>
    /// The tap point when a piece there lies wholly on the bed; otherwise the nearest such point
    /// on the way to the bed's middle (a tap on a star's narrow tip lands further in, where the
    /// arm is wide enough).
    /// </summary>
    public Vector3 OnBed(Vector3 w)
    {
        if (Bed == null || Bed.Length < 3) return w;
        var local = Transform.InverseTransformPoint(w);
        var p = new Vector2(local.X, local.Y);
        if (Roomy(Bed, p)) return w;
        // First the nearest edge point, then in towards the middle until the piece fits.
        if (!Polygon.Contains(Bed, p)) p = Polygon.NearestOnEdge(Bed, p);
        var start = p;
        for (float t = BedStep; t <= 1f && !Roomy(Bed, p); t += BedStep) p = start * (1 - t);
        return Transform.TransformPoint(new Vector3(p, local.Z));
    }

    private bool Roomy(Vector2[] bed, Vector2 p) =>
        Polygon.Contains(bed, p) && Vector2.Distance(p, Polygon.NearestOnEdge(bed, p)) >= BedClearance;

    /// <summary>Strictly inside the pizza area.</summary>
    public static bool Inside(Vector3 w) => w.X > -AreaHalf && w.X < AreaHalf && w.Y > -AreaHalf && w.Y < AreaHalf;
}
