using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The serving counter: three customers come one after another, each with a pizza on the
/// order card and a time bar that shrinks. The child builds the pizza from the icons and taps
/// it to serve. When it is served, or the time is up, the pizza is checked against the order:
/// the customer beams or looks a little sad, and a tick or a cross is counted. Then the
/// customer walks off and the next one walks in; after the third a new group comes.
///
/// The customer's clock counts physics steps (0.01 a step, 50 steps a second): the pizza is
/// checked once it passes 8.7 (17.4 s), the customer shows the verdict at the counter for a
/// good second, leaves from 9.3 and the next one comes after 9.8. Serving sets the clock to
/// 8.5, so the check follows about 20 steps later. A right pizza still on the worktop when
/// the time runs out counts as well: it is the pizza that is checked, and it goes over.
/// After each group of three the ticks so far are cheered before the next group comes.
/// </summary>
public sealed class Serving : ToppingHandler
{
    public const float Step = 0.01f;
    public const float JudgeAt = 8.7f;
    public const float LeaveAt = 9.3f;
    public const float NextAt = 9.8f;
    /// <summary>Seconds of cheering between two groups.</summary>
    public const float CheerSeconds = 2.2f;
    public const float ServedAt = 8.5f;
    public const float BarSeconds = 18f;
    public const float InX = 0.25f, OutX = -11.25f, WaitingX = 11f;
    public static readonly Vector3 HandOver = new(-1.4f, 1.3f, 0);

    /// <summary>The three customers; child 1 of each is the face, whose <see cref="Faces"/> holds the verdict looks (1 happy, 0 sad).</summary>
    public GameObject[] Chrac = Array.Empty<GameObject>();
    public int c;
    public float x;
    public bool one;
    public int Add;
    public int Add1;
    public Text[] TickCrossText = Array.Empty<Text>();

    private bool served;
    private float cheering;
    // Looked up the first time they are wanted and kept: the clock, the card and the sounds are
    // asked for on every physics step while a customer is judged and leaves.
    [NonSerialized] private readonly NamedObject _iconsKept = new("Icons");
    [NonSerialized] private readonly NamedObject _card = new("Icon");
    [NonSerialized] private readonly NamedObject _bar = new("bar-1");
    [NonSerialized] private readonly NamedObject _bell = new("Tick4");
    [NonSerialized] private readonly NamedObject _buzz = new("Buzz");
    [NonSerialized] private readonly NamedObject _stars = new("StarParticle");
    [NonSerialized] private readonly NamedObject _cheer = new("cheer");

    /// <summary>True while the ticks of a finished group are being cheered.</summary>
    public bool Cheering => cheering > 0;

    protected override void Start() => CustomerStart();

    /// <summary>A customer walks in with a new order.</summary>
    private void CustomerStart()
    {
        Pre = NamedObject.Keep(Pre, "Pre");
        Serve = NamedObject.Keep(Serve, "Serve");
        Order = NamedObject.Keep(Order, "Order");
        Sound = NamedObject.Keep(Sound, "Tick");
        var bar = _bar.Object;
        if (bar != null) bar.Transform.LocalScale = bar.Transform.LocalScale with { Y = 1 };
        Prefs.SetInt("Value1", 1);
        one = true;
        served = false;

        PlacePizza();
        if (Customer(c) is { } customer) customer.Transform.MoveX(InX, 0.5f);
        _card.Object?.Transform.ScaleTo(new Vector3(1, 1, 0), 0.4f).Delay(0.6f).Ease(Ease.OutBounce).OnComplete(check);
        bar?.Transform.ScaleY(0, BarSeconds).Delay(0.6f).Ease(Ease.Linear);

        c++;
        Pizza?.ClearToppings();

        var order = new PizzaOrder(Rand.Range(0, PizzaOrder.Kinds), Rand.Range(0, 2), Rand.Range(0, 2));
        GameManager.Instance.Serve = order.Kind;
        GameManager.Instance.SideOrder1 = order.R;
        GameManager.Instance.SideOrder2 = order.T;
        SetChild(Pre, 0, Pick(COmb, order.Combination));
        SetChild(Serve, 0, Pick(Shapes, order.Kind));
        DressCard(order);
        BorvikAds.Hide_Banner();
    }

    /// <summary>
    /// The icon of the first layer of the order, in the order the card shows them, that is
    /// neither on the pizza nor on its way (null when nothing is missing or nobody waits).
    /// </summary>
    public GameObject? NextIcon()
    {
        var pizza = Pizza;
        // Asked every frame for each icon by the stall hand.
        var icons = _iconsKept.Object;
        if (pizza == null || icons == null || Cheering || x > JudgeAt || Binning) return null;
        foreach (var layer in CurrentOrder.Listed)
        {
            var look = pizza.Layer(layer);
            if (look == null || look.Color.A > 0 || look.GameObject.Engine.Tweens.IsTweening(look)) continue;
            int index = IconOfLayer(layer);
            return index >= 0 && index < icons.Transform.ChildCount ? icons.Transform.GetChild(index).GameObject : null;
        }
        return null;
    }

    /// <summary>True while the pizza on the worktop is just what the customer at the counter wants.</summary>
    public bool ReadyToServe => !served && !Cheering && x < JudgeAt && !Binning && Pizza is { } pizza && CurrentOrder.IsMetBy(pizza);

    /// <summary>True while a topping the customer did not ask for is on the pizza (the bin is the way out).</summary>
    public bool SomethingUnwanted => !Cheering && x < JudgeAt && !Binning && Pizza is { } pizza && HasAny(pizza, CurrentOrder.Unwanted);

    // Any of these layers on the pizza (a loop: the hint asks this every frame).
    private static bool HasAny(LayeredPizza pizza, int[] layers)
    {
        foreach (int layer in layers)
            if (pizza.Has(layer)) return true;
        return false;
    }

    /// <summary>The order as the game state holds it now.</summary>
    public static PizzaOrder CurrentOrder =>
        new(GameManager.Instance.Serve, GameManager.Instance.SideOrder1, GameManager.Instance.SideOrder2);

    protected override void FixedUpdate()
    {
        if (cheering > 0)
        {
            cheering -= Time.FixedDeltaTime;
            if (cheering <= 0) CustomerStart();
            return;
        }
        x += Step;
        if (x > JudgeAt) Judge();
        if (x > LeaveAt)
        {
            Customer(c - 1)?.Transform.MoveX(OutX, 0.5f).Delay(0.1f);
            _card.Object?.Transform.ScaleTo(Vector3.Zero, 0.1f).Ease(Ease.OutBounce);
        }
        if (x > NextAt) NextCustomer();
    }

    private void Judge()
    {
        Clock.Sound?.Stop();
        Sounds.PlayUnlessPlaying(_bell.Sound);

        var order = CurrentOrder;
        var pizza = Pizza;
        // A pizza on its way into the bin is thrown away, whatever still shows on it.
        bool right = pizza != null && !Binning && order.IsMetBy(pizza);
        ShowFace(c - 1, right ? 1 : 0);
        if (!one) return;
        one = false;
        if (right && order.Combination == 3) Log.Info("Order Done4");
        if (right)
        {
            if (!served) HandOverPizza(); // the time ran out on a right pizza: it goes over all the same
            Add1++;
            Show(0, Add1);
            Praise();
            // Stars over the happy customer, so the tick is seen as well as heard.
            if (Customer(c - 1) is { } customer && _stars.Object is { } stars)
            {
                stars.Transform.Position = customer.Transform.Position + new Vector3(0, 1.5f, 0); // over the ears
                stars.GetComponent<ParticleSystem>()?.Play();
            }
        }
        else
        {
            Add++;
            Show(1, Add);
            _buzz.Sound?.Play();
        }
    }

    private void NextCustomer()
    {
        var leaving = Customer(c - 1);
        ShowFace(c - 1, 1);
        _bar.Object?.PauseTweens();
        // The walk-out is asked for on every step while the customer leaves; the last few
        // would still be waiting to start. Dropped here, so a customer put back at the door
        // stays there instead of running across the counter.
        if (leaving != null)
        {
            leaving.KillTweens();
            leaving.Transform.Position = leaving.Transform.Position with { X = OutX };
        }
        x = 0;
        if (c > 2)
        {
            c = 0;
            foreach (var customer in Chrac)
                if (customer.Alive()) customer.Transform.Position = customer.Transform.Position with { X = WaitingX };
            // The group is done: its ticks are cheered, then the next group comes.
            cheering = CheerSeconds;
            _cheer.Get<GroupCheer>()?.Play(Add1);
            return;
        }
        CustomerStart();
    }

    /// <summary>The pizza goes over the counter to the customer.</summary>
    public void Deliver()
    {
        if (Cheering) return;
        HandOverPizza();
        x = ServedAt;
    }

    private void HandOverPizza()
    {
        served = true;
        if (!Serve.Alive()) return;
        Serve.Transform.JumpTo(HandOver, 0.4f, 1, 0.7f);
        Serve.Transform.ScaleTo(Vector3.Zero, 0.7f);
    }

    /// <summary>A topping icon (1 to 7) or the bin (8); the icons stay usable all along.</summary>
    public void Topping(int t)
    {
        if (Cheering) return; // nobody is at the counter
        if (t >= 1 && t <= 7) Lay(t);
        else if (t == Bin) ThrowAway();
    }

    private GameObject? Customer(int index) => index >= 0 && index < Chrac.Length && Chrac[index].Alive() ? Chrac[index] : null;

    private void ShowFace(int index, int look)
    {
        var face = Customer(index) is { } customer && customer.Transform.ChildCount > 1 ? customer.Transform.GetChild(1).GameObject : null;
        var sprites = face?.GetComponent<Faces>()?.Face;
        if (face != null && sprites != null && look < sprites.Length && face.GetComponent<SpriteRenderer>() is { } r) r.Sprite = sprites[look];
    }

    private void Show(int index, int count)
    {
        if (index < TickCrossText.Length && TickCrossText[index] != null) TickCrossText[index].Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
