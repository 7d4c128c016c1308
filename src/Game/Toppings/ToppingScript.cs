using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The topping picker on the table: a topping button chooses what to place, and from then on
/// every tap inside the pizza area drops one piece of it there, bouncing in with its own size
/// and turn. Only the press is used; the table itself never moves.
///
/// Toppings 0 to 13 have one picture each, 14 and 15 are two looks of the same one (either
/// may come), 16 is the cheese piece, counted: the fifth one tells the topping scene.
/// </summary>
public sealed class ToppingScript : DragFollow
{
    public const int TwoLooks = 14;
    public const int CheesePiece = 16;
    public const float AreaHalf = 4f;

    public Sprite[] topping1 = Array.Empty<Sprite>();

    private bool top1;
    private int topint;
    private int cheese;
    // Here the world point of the last press, not a grab offset.
    [NonSerialized] private Vector3 offset;
    // The pizza, the template, the hint and the scene's controller, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    protected override bool PressOnly => true;

    public void ToppinSelect(int select)
    {
        _scene.Find<Animator>("IND")!.Enabled = true;
        _scene.Play("Tick");
        topint = select;
        if (select == CheesePiece)
        {
            GameManager.Instance.LayerSelect = 2;
            GameManager.Instance.Raycast = 0;
        }
        top1 = true;
        _scene.Play("Click1");

        // The first choice ends the rubbing for good: every painter goes (a quick second
        // sauce choice leaves two on the pizza).
        var bear = _scene.Find("Bear");
        foreach (var painter in bear?.GetComponents<RaycastCheck6>() ?? Array.Empty<RaycastCheck6>()) Destroy(painter);
        if (bear?.GetComponent<BoxCollider>() is { } surface) Destroy(surface);

        // Each new choice lands above everything placed before it.
        _scene.Find<SpriteRenderer>("ToppingDummy")!.SortingOrder += 1;

        _scene.Find("nextLvl")?.Transform.MoveX(2.5f, 0.5f).Delay(4f);
    }

    protected override void OnPress()
    {
        offset = PointerWorld();
        if (!top1 || !Inside(offset) || !OnPizza(_scene.Find("Bear"), offset)) return;

        _scene.Play("Tick");
        Sprite? look = null; // a number above 16 keeps the template's picture
        if (topint >= 0 && topint < TwoLooks) look = topping1[topint];
        else if (topint == TwoLooks || topint == TwoLooks + 1) look = topping1[Rand.Range(TwoLooks, TwoLooks + 2)];
        else if (topint == CheesePiece)
        {
            look = topping1[CheesePiece];
            cheese++;
            if (cheese == 5) _scene.Find("ToppingScene")?.SendMessage("CheeseDone_new");
        }
        ToppingPiece.Drop(_scene, offset, look);
        _scene.Play("Click2");
    }

    /// <summary>Strictly inside the pizza area, a square of 8 world units round the middle of the view.</summary>
    public static bool Inside(Vector3 w) => w.X > -AreaHalf && w.X < AreaHalf && w.Y > -AreaHalf && w.Y < AreaHalf;

    /// <summary>
    /// Whether a piece dropped here lands on the dough: its middle must lie inside the pizza's
    /// own shape, so nothing ends up on the plate or the table beside it. Without a pizza in
    /// the scene the press rectangle alone decides.
    /// </summary>
    public static bool OnPizza(Vector3 world) => OnPizza(GameObject.Find("Bear"), world);

    private static bool OnPizza(GameObject? bear, Vector3 world)
    {
        if (bear?.GetComponent<SpriteRenderer>()?.Sprite is not { } dough) return true;
        var local = bear.Transform.InverseTransformPoint(world);
        var pixels = new Vector2(local.X, local.Y) * dough.PixelsPerUnit;
        return PizzaShape.Contains(Math.Clamp(GameManager.Instance.pizzaDough, 0, 3), pixels);
    }
}
