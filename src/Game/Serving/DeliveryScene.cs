using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The delivery: the pizza ordered on the phone is made from the topping icons. Only the
/// icons of the ordered toppings work, each of them once; after five taps (the bin counts
/// too) a hand shows the pizza, which the child taps into the open box. The first tap on the
/// box closes it, the second puts it on the bike, which rides off; then Next comes in and
/// goes back to the phone for the next order.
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
    public Sprite Box;
    public GameObject Icons;
    public GameObject BoxE;

    protected override void Start() => SceneStart();

    private void SceneStart()
    {
        Pre = GameObject.Find("Pre");
        Serve = GameObject.Find("Serve");
        Icons = GameObject.Find("Icons");
        Order = GameObject.Find("Order");
        Sound = GameObject.Find("Tick");
        BoxE = GameObject.Find("box");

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

    /// <summary>A topping icon (1 to 7, each works once) or the bin (8); every one counts towards the five.</summary>
    public void Topping(int t)
    {
        c++;
        if (t >= 1 && t <= 7)
        {
            Lay(t);
            if (Icon(IconOf(t))?.GetComponent<BoxCollider2D>() is { } used) used.Enabled = false;
        }
        else if (t == Bin)
        {
            ThrowAway();
        }
        if (c < ActionsToFinish) return;
        foreach (var icon in IconList())
        {
            if (icon.GetComponent<BoxCollider2D>() is not { Enabled: false }) continue;
            if (GameObject.FindOptional("Hint") is { } hint) Destroy(hint);
            if (Serve.Alive() && Serve.GetComponent<BoxCollider2D>() is { } pressable) pressable.Enabled = true;
            GameObject.Find("hand")?.GetComponent<SpriteRenderer>()?.FadeTo(1, 0).Delay(1);
        }
    }

    /// <summary>The finished pizza hops into the open box.</summary>
    public void Deliver()
    {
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
        if (GameObject.Find("bin")?.GetComponent<BoxCollider2D>() is { } bin) bin.Enabled = false;
        if (GameObject.Find("OrderCard") is { } card) card.SetActive(false);
        HideHand("hand");
        GameObject.Find("hand1")?.GetComponent<SpriteRenderer>()?.FadeTo(1, 0).Delay(1);
    }

    /// <summary>The first tap on the box closes its lid.</summary>
    public void OrderDone()
    {
        Praise();
        Play("box lid");
        if (BoxE == null) return;
        if (BoxE.GetComponent<SpriteRenderer>() is { } look) look.Sprite = Box;
        if (BoxE.Transform.ChildCount > 0) BoxE.Transform.GetChild(0).GameObject.SetActive(true);
        if (BoxE.GetComponent<SpriteButton>() is { } button) Retarget(button, nameof(OrderDone1));
        if (Serve.Alive()) Destroy(Serve);
        if (GameObject.FindOptional("Hint") is { } hint) Destroy(hint);
    }

    /// <summary>The second tap puts the box on the bike, which rides off with it.</summary>
    public void OrderDone1()
    {
        HideHand("hand1");
        Praise();
        var bike = GameObject.Find("bike");
        if (BoxE != null)
        {
            BoxE.Transform.JumpTo(OnBike, 0.5f, 1, 0.5f);
            BoxE.Transform.ScaleTo(Vector3.One, 0.5f);
            if (bike != null) BoxE.Transform.SetParent(bike.Transform, true);
            if (BoxE.GetComponent<SpriteButton>() is { } button) Destroy(button);
        }
        bike?.Transform.MoveX(BikeGoneX, 2).Delay(1).Ease(Ease.InOutBounce);
        GameObject.Find("bike bell")?.GetComponent<AudioSource>()?.PlayDelayed(0.8f); // off it goes
        GameObject.Find("Next")?.Transform.MoveX(NextX, 1).Delay(3).Ease(Ease.InOutBounce);
    }

    /// <summary>Back to the phone for the next order.</summary>
    public void Next() => SceneManager.LoadScene(SceneManager.ActiveSceneIndex - 1);

    /// <summary>The big order card: while it is open nothing else takes a tap.</summary>
    public void Open()
    {
        Play("Tick");
        GameObject.Find("Icon")?.Transform.ScaleTo(new Vector3(2, 2, 2), 0.5f).Ease(Ease.OutBounce);
        foreach (var icon in IconList())
            if (icon.GetComponent<BoxCollider2D>() is { } collider) collider.Enabled = false;
        if (Serve.Alive() && Serve.GetComponent<BoxCollider2D>() is { } pressable) pressable.Enabled = false;
        if (GameObject.FindOptional("Hint") is { } hint) hint.Transform.Position = hint.Transform.Position with { X = 100 };
        // The hand on the pizza would point at something that cannot be tapped now.
        HideHand("hand");
    }

    /// <summary>The card goes away and the building starts its count again; what is on the pizza stays.</summary>
    public void Close()
    {
        if (GameObject.FindOptional("Hint") is { } hint) Destroy(hint);
        Play("Tick");
        if (GameObject.Find("Icon") is { } card)
        {
            card.KillTweens();
            card.Transform.LocalScale = Vector3.Zero;
        }
        foreach (var icon in IconList())
            if (icon.GetComponent<BoxCollider2D>() is { } collider) collider.Enabled = true;
        SceneStart();
    }

    // A hand goes at once, and so does a fade-in still waiting to show it (a quick child
    // can be a step ahead of the hand's one-second wait).
    private static void HideHand(string name)
    {
        if (GameObject.Find(name)?.GetComponent<SpriteRenderer>() is not { } hand) return;
        hand.GameObject.Engine.Tweens.Kill(hand);
        hand.Color = hand.Color.WithAlpha(0);
    }

    private IEnumerable<GameObject> IconList() =>
        Icons.Alive() ? Icons.Transform.Children.Select(t => t.GameObject).ToArray() : Enumerable.Empty<GameObject>();

    private GameObject Icon(int index) =>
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
