using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The delivery: the pizza ordered on the phone is made from the topping icons. Only the
/// icons of the ordered toppings work, each of them once (until the bin gives them back); a
/// hand points at the next one the order needs. After five taps (the bin counts too) with
/// something on the pizza, a hand shows the pizza, which the child taps into the open box.
/// The first tap on the box closes it, the second puts it on the bike, which takes it to the
/// customer down the street; then Next comes in and goes back to the phone for the next order.
/// </summary>
public sealed class DeliveryScene : ToppingHandler
{
    public const int ActionsToFinish = 5;
    public static readonly Vector3 IntoBox = new(1.95f, 0.2f, 0);
    public static readonly Vector3 OnBike = new(-1.5f, 3.25f, 1);
    public const float BikeGoneX = 10f;
    public const float NextX = 2f;

    public int c;
    /// <summary>The closed box.</summary>
    public Sprite? Box;
    public GameObject? Icons;
    public GameObject? BoxE;

    // The layers laid since the pizza was last thrown away (landed or still on their way).
    private readonly HashSet<int> laid = new();
    private GameObject? hint;
    private bool ready, boxed;
    // While the big order card is open: which taps were live before it opened.
    private List<Collider>? liveBeforeCard;

    // What the taps reach by name, kept once found (each is looked up again only once it is gone or hidden).
    [NonSerialized] private readonly NamedObject _hand = new("hand");
    [NonSerialized] private readonly NamedObject _boxHand = new("hand1");
    [NonSerialized] private readonly NamedObject _bin = new("bin");
    [NonSerialized] private readonly NamedObject _card = new("Icon");
    [NonSerialized] private readonly NamedObject _tick = new("Tick");

    protected override void Start()
    {
        hint = GameObject.FindOptional("Hint");
        SceneStart();
        PointHint();
    }

    private void SceneStart()
    {
        Pre = NamedObject.Keep(Pre, "Pre");
        Serve = NamedObject.Keep(Serve, "Serve");
        Icons = NamedObject.Keep(Icons, "Icons");
        Order = NamedObject.Keep(Order, "Order");
        Sound = NamedObject.Keep(Sound, "Tick");
        BoxE = NamedObject.Keep(BoxE, "box");

        PlacePizza();
        c = 0;

        var order = Ordered;
        SetChild(Pre, 0, Pick(COmb, order.Combination));
        var (a, b) = PizzaOrder.OffOrderIcons(order.Combination);
        SwitchIcon(a, false);
        SwitchIcon(b, false);
        SetChild(Serve, 0, Pick(Shapes, order.Kind));
        DressCard(order);
    }

    /// <summary>The order taken on the phone (kept inside the ranges the pictures have).</summary>
    public static PizzaOrder Ordered
    {
        get
        {
            int kind = Math.Clamp(GameManager.Instance.Serve, 0, PizzaOrder.Kinds - 1);
            int k = Math.Clamp(GameManager.Instance.SideOrder1, 0, PizzaOrder.Combinations - 1);
            return PizzaOrder.FromCombination(kind, k);
        }
    }

    /// <summary>
    /// A topping icon (1 to 7, each works once) or the bin (8); every one counts towards the
    /// five. The bin gives back the icons of what it threw away, so a child who bins a pizza
    /// can always make it again; and a bare base never goes into the box.
    /// </summary>
    public void Topping(int t)
    {
        if (boxed) return;
        c++;
        if (t >= 1 && t <= 7)
        {
            Lay(t);
            laid.Add(LayerOf(t));
            if (Icon(IconOf(t))?.GetComponent<BoxCollider2D>() is { } used) used.Enabled = false;
        }
        else if (t == Bin)
        {
            ThrowAway();
            foreach (var layer in laid) SwitchIcon(IconOfLayer(layer), true);
            laid.Clear();
        }
        CheckReady();
    }

    /// <summary>True once the pizza can go into the box: five actions made and something on it.</summary>
    public bool Ready => ready;

    // Five actions (the bin included) make the pizza ready, as long as a layer is on it.
    private void CheckReady()
    {
        bool now = c >= ActionsToFinish && laid.Count > 0;
        if (Serve.Alive() && Serve.GetComponent<BoxCollider2D>() is { } pressable) pressable.Enabled = now;
        if (now && !ready) ShowHand(_hand, 1);
        if (!now) HideHand(_hand);
        ready = now;
        PointHint();
    }

    /// <summary>The hint hand goes to the icon of the next layer the order needs; it goes when the pizza is ready.</summary>
    private void PointHint()
    {
        if (!hint.Alive()) return;
        var next = ready || liveBeforeCard != null ? null : NextIcon();
        hint.SetActive(next != null);
        if (next == null) return;
        hint.Transform.Position = next.Transform.Position + HintOffset;
        // The stall hint may have put the hand away when it last showed; here it is wanted again.
        foreach (var look in hint.GetComponentsInChildren<SpriteRenderer>()) look.Enabled = true;
    }

    /// <summary>Where the hint hand sits from the icon it points at.</summary>
    public static readonly Vector3 HintOffset = new(0.35f, -0.45f, 0);

    /// <summary>The icon of the first layer of the order, in the order it is read out, that can still be laid.</summary>
    public GameObject? NextIcon()
    {
        foreach (var layer in Ordered.Listed)
            if (Icon(IconOfLayer(layer)) is { } icon && icon.GetComponent<BoxCollider2D>() is { Enabled: true })
                return icon;
        return null;
    }

    /// <summary>The finished pizza hops into the open box.</summary>
    public void Deliver()
    {
        if (!ready || boxed) return;
        boxed = true;
        Praise();
        if (Serve.Alive())
        {
            if (Serve.GetComponent<SpriteButton>() is { } button) Destroy(button);
            if (Serve.GetComponent<BoxCollider2D>() is { } collider) Destroy(collider);
            Serve.Transform.JumpTo(IntoBox, 0.4f, 1, 0.7f);
            Serve.Transform.ScaleTo(new Vector3(0.3f, 0.3f, 0), 0.7f);
        }
        if (BoxE?.GetComponent<SpriteButton>() is { } boxButton) boxButton.Enabled = true;
        // The pizza is in the box: the icons, the bin and the order card have done their work,
        // so nothing can pull the pizza out again.
        foreach (var icon in IconList())
            if (icon.GetComponent<BoxCollider2D>() is { } collider) collider.Enabled = false;
        if (_bin.Get<BoxCollider2D>() is { } bin) bin.Enabled = false;
        if (GameObject.Find("OrderCard") is { } card) card.SetActive(false);
        HideHand(_hand);
        if (hint.Alive()) hint.SetActive(false);
        ShowHand(_boxHand, 1);
    }

    /// <summary>The first tap on the box closes its lid.</summary>
    public void OrderDone()
    {
        Praise();
        Sounds.Play("box lid");
        if (BoxE == null) return;
        if (BoxE.GetComponent<SpriteRenderer>() is { } look) look.Sprite = Box;
        if (BoxE.Transform.ChildCount > 0) BoxE.Transform.GetChild(0).GameObject.SetActive(true);
        if (BoxE.GetComponent<SpriteButton>() is { } button) Retarget(button, nameof(OrderDone1));
        if (Serve.Alive()) Destroy(Serve);
        if (hint.Alive()) Destroy(hint);
    }

    /// <summary>The second tap puts the box on the bike, which rides off with it.</summary>
    public void OrderDone1()
    {
        HideHand(_boxHand);
        Praise();
        var bike = GameObject.Find("bike");
        if (BoxE != null)
        {
            BoxE.Transform.JumpTo(OnBike, 0.5f, 1, 0.5f);
            BoxE.Transform.ScaleTo(Vector3.One, 0.5f);
            if (bike != null) BoxE.Transform.SetParent(bike.Transform, true);
            if (BoxE.GetComponent<SpriteButton>() is { } button) Destroy(button);
        }
        // The bike takes the box to the customer down the street, who takes it and beams; the
        // bike then rides off. Without her in the street it simply rides off with the box.
        if (GameObject.Find("customer")?.GetComponent<DeliveryArrival>() is { } customer)
        {
            customer.Meet(bike, BoxE, BikeGoneX);
            if (Pre.Alive()) Pre.Transform.ScaleTo(Vector3.Zero, 0.3f).Delay(0.4f).Ease(Ease.InBack); // she is here in person now
        }
        else bike?.Transform.MoveX(BikeGoneX, 2).Delay(1).Ease(Ease.InOutBounce);
        Sounds.Named("bike bell")?.PlayDelayed(0.8f); // off it goes
        GameObject.Find("Next")?.Transform.MoveX(NextX, 1).Delay(3).Ease(Ease.InOutBounce);
    }

    /// <summary>Back to the phone for the next order.</summary>
    public void Next() => SceneManager.LoadScene(SceneManager.ActiveSceneIndex - 1);

    /// <summary>The big order card: while it is open nothing else takes a tap.</summary>
    public void Open()
    {
        if (liveBeforeCard != null || boxed) return;
        _tick.Sound?.Play();
        _card.Object?.Transform.ScaleTo(new Vector3(2, 2, 2), 0.5f).Ease(Ease.OutBounce);
        liveBeforeCard = Taps().Where(collider => collider.Enabled).ToList();
        foreach (var collider in liveBeforeCard) collider.Enabled = false;
        PointHint();
        // The hand on the pizza would point at something that cannot be tapped now.
        HideHand(_hand);
    }

    /// <summary>The card goes away and everything is as it was: the count, the used icons, the pizza.</summary>
    public void Close()
    {
        if (liveBeforeCard == null) return;
        _tick.Sound?.Play();
        if (_card.Object is { } card)
        {
            card.KillTweens();
            card.Transform.LocalScale = Vector3.Zero;
        }
        foreach (var collider in liveBeforeCard) collider.Enabled = true;
        liveBeforeCard = null;
        PointHint();
        if (ready) ShowHand(_hand, 0);
    }

    // Everything a tap on the worktop can reach: the icons, the bin and the pizza.
    private IEnumerable<Collider> Taps()
    {
        foreach (var icon in IconList())
            if (icon.GetComponent<BoxCollider2D>() is { } collider) yield return collider;
        if (_bin.Get<BoxCollider2D>() is { } bin) yield return bin;
        if (Serve.Alive() && Serve.GetComponent<BoxCollider2D>() is { } pizza) yield return pizza;
    }

    // A hand comes after a wait (switched on again too: the stall hint may have put it away).
    private static void ShowHand(NamedObject named, float after)
    {
        if (named.Get<SpriteRenderer>() is not { } hand) return;
        hand.Enabled = true;
        if (after <= 0) hand.Color = hand.Color.WithAlpha(1);
        else hand.FadeTo(1, 0).Delay(after);
    }

    // A hand goes at once, and so does a fade-in still waiting to show it (a quick child
    // can be a step ahead of the hand's one-second wait).
    private static void HideHand(NamedObject named)
    {
        if (named.Get<SpriteRenderer>() is not { } hand) return;
        hand.GameObject.Engine.Tweens.Kill(hand);
        hand.Color = hand.Color.WithAlpha(0);
    }

    private IEnumerable<GameObject> IconList() =>
        Icons.Alive() ? Icons.Transform.Children.Select(t => t.GameObject).ToArray() : Enumerable.Empty<GameObject>();

    private GameObject? Icon(int index) =>
        Icons.Alive() && index >= 0 && index < Icons.Transform.ChildCount ? Icons.Transform.GetChild(index).GameObject : null;

    private void SwitchIcon(int index, bool on)
    {
        var icon = Icon(index);
        if (icon == null) return;
        if (icon.GetComponent<SpriteButton>() is { } button) button.Enabled = on;
        if (icon.GetComponent<BoxCollider2D>() is { } collider) collider.Enabled = on;
    }

    private static void Retarget(SpriteButton button, string message)
    {
        if (!string.IsNullOrEmpty(button.PressMessage)) button.PressMessage = message;
        else button.ReleaseMessage = message;
    }
}
