using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// What the delivery and the counter share: the pictures of every layer for the six pizza
/// kinds, the pizza "Serve" built from them, and the topping icons' handler. Each tap lays
/// one layer: the icon's sparkle bursts over the pizza, and the layer fades in a moment
/// later, as if it had just landed. The bin throws the pizza away and a bare base comes back.
/// </summary>
public abstract class ToppingHandler : Component
{
    public const int Bin = 8;
    public static readonly Vector3 ServeSpot = new(1.52f, -1.89f, 0);
    public static readonly Vector3 BinSpot = new(-2.78f, -3.84f, 0);
    public const float LayDelay = 0.7f;
    public const float LayFade = 0.2f;

    /// <summary>One row per topping number 1 to 7: the icon it comes from, the layer, the sparkle, the sound.</summary>
    private static readonly (int Icon, int Layer, string Effect, string Sound)[] Table =
    {
        default,
        (1, LayeredPizza.Paper, "Sauce2", "Tick"),
        (2, LayeredPizza.Veg, "Sauce6", "Tick"),
        (3, LayeredPizza.Olive, "Sauce5", "Tick"),
        (4, LayeredPizza.Leaf, "Sauce4", "Tick"),
        (5, LayeredPizza.Mushroom, "Sauce3", "Tick"),
        (6, LayeredPizza.Sauce, "Sauce1", "Tick2"),
        (0, LayeredPizza.Meat, "Sauce6", "Tick"),
    };

    // The pictures, one per pizza kind (COmb: one per topping combination).
    public Sprite[] Shapes = Array.Empty<Sprite>();
    public Sprite[] Sauce = Array.Empty<Sprite>();
    public Sprite[] Leaf = Array.Empty<Sprite>();
    public Sprite[] Paper = Array.Empty<Sprite>();
    public Sprite[] Meat = Array.Empty<Sprite>();
    public Sprite[] Olive = Array.Empty<Sprite>();
    public Sprite[] Mushroom = Array.Empty<Sprite>();
    public Sprite[] Veg = Array.Empty<Sprite>();
    public Sprite[] COmb = Array.Empty<Sprite>();
    public AudioSource[] SoundOne = Array.Empty<AudioSource>();

    public GameObject? Pre;
    public GameObject? Serve;
    public GameObject? Order;
    public GameObject? Sound;

    // The sparkle and the sound of each topping number, kept once found: a child taps fast.
    [NonSerialized] private readonly NamedObject[] _effects = Table.Select(row => new NamedObject(row.Effect ?? "")).ToArray();
    [NonSerialized] private readonly NamedObject[] _sounds = Table.Select(row => new NamedObject(row.Sound ?? "")).ToArray();
    [NonSerialized] private readonly NamedObject _binSound = new("Tick1");
    /// <summary>The clock's tick "Tick3", which runs while a customer waits.</summary>
    [NonSerialized] protected readonly NamedObject Clock = new("Tick3");

    /// <summary>The icon a topping number comes from (-1 for the bin and unknown numbers).</summary>
    public static int IconOf(int t) => t >= 1 && t <= 7 ? Table[t].Icon : -1;

    /// <summary>The layer a topping number lays (-1 for the bin and unknown numbers).</summary>
    public static int LayerOf(int t) => t >= 1 && t <= 7 ? Table[t].Layer : -1;

    /// <summary>The icon that lays a layer (-1 for the base and unknown layers).</summary>
    public static int IconOfLayer(int layer)
    {
        for (int t = 1; t < Table.Length; t++)
            if (Table[t].Layer == layer) return Table[t].Icon;
        return -1;
    }

    /// <summary>
    /// True from the bin tap until the bare base is back: the pizza on its way into the bin is
    /// already thrown away, whatever is still drawn on it as it hops.
    /// </summary>
    protected bool Binning { get; private set; }

    // One wrapper for the pizza on the worktop, made again only when the pizza changes: asked every frame.
    private LayeredPizza? _pizza;
    protected LayeredPizza? Pizza => !Serve.Alive() ? null : _pizza?.GameObject == Serve ? _pizza : _pizza = new LayeredPizza(Serve);

    /// <summary>The ticking clock.</summary>
    public void check() => Clock.Sound?.Play();

    /// <summary>Lays topping t (1 to 7) on the pizza.</summary>
    protected void Lay(int t)
    {
        var row = Table[t];
        var layer = Pizza?.Layer(row.Layer);
        if (layer != null)
        {
            // The picture is chosen as the layer lands, so it takes the shape of the base it lands
            // on (a tap just before a new customer comes lands on the new pizza in its shape).
            layer.FadeTo(1, LayFade).Delay(LayDelay)
                .OnStart(() => layer.Sprite = Pick(LayerPictures(row.Layer), GameManager.Instance.Serve));
        }
        _effects[t].Get<ParticleSystem>()?.Play();
        _sounds[t].Sound?.Play();
    }

    /// <summary>Into the bin with it: the pizza hops away and a bare one grows back.</summary>
    protected void ThrowAway()
    {
        _binSound.Sound?.Play();
        var pizza = Pizza;
        if (pizza == null) return;
        // Toppings tapped before the bin and still on their way go into the bin with the pizza.
        for (int i = LayeredPizza.Sauce; i < LayeredPizza.Layers; i++)
            if (pizza.Layer(i) is { } layer) layer.GameObject.Engine.Tweens.Kill(layer);
        Binning = true;
        var t = pizza.Transform;
        t.ScaleTo(Vector3.Zero, 0.4f);
        t.JumpTo(BinSpot, 0.4f, 1, 0.4f).OnComplete(() =>
        {
            t.Position = ServeSpot;
            t.ScaleTo(Vector3.One, 0.4f);
            pizza.ClearToppings();
            Binning = false;
        });
    }

    /// <summary>The pizza stands on its spot and grows to full size.</summary>
    protected void PlacePizza()
    {
        if (!Serve.Alive()) return;
        Serve.Transform.Position = ServeSpot;
        Serve.Transform.ScaleTo(Vector3.One, 0.4f);
    }

    /// <summary>Dresses the order card "Order" (children: base, sauce, leaf, peppers, meat or vegetables, olives or mushrooms).</summary>
    protected void DressCard(PizzaOrder order)
    {
        if (!Order.Alive()) return;
        int o = order.Kind;
        SetChild(Order, 0, Pick(Shapes, o));
        SetChild(Order, 1, Pick(Sauce, o));
        SetChild(Order, 2, Pick(Leaf, o));
        SetChild(Order, 3, Pick(Paper, o));
        SetChild(Order, 4, Pick(order.Vegetables ? Veg : Meat, o));
        SetChild(Order, 5, Pick(order.Mushrooms ? Mushroom : Olive, o));
    }

    protected void Praise() => Feedback(SoundOne);

    protected static void Feedback(AudioSource?[]? soundOne)
    {
        if (soundOne != null && soundOne.Length > 0) soundOne[Rand.Range(0, Math.Min(8, soundOne.Length))]?.Play();
    }

    protected static void SetChild(GameObject? parent, int index, Sprite? sprite)
    {
        if (parent.Alive() && index < parent.Transform.ChildCount &&
            parent.Transform.GetChild(index).GameObject.GetComponent<SpriteRenderer>() is { } r)
            r.Sprite = sprite;
    }

    protected static Sprite? Pick(Sprite[]? sprites, int index) =>
        sprites != null && index >= 0 && index < sprites.Length ? sprites[index] : null;

    private Sprite[] LayerPictures(int layer) => layer switch
    {
        LayeredPizza.Sauce => Sauce,
        LayeredPizza.Leaf => Leaf,
        LayeredPizza.Paper => Paper,
        LayeredPizza.Meat => Meat,
        LayeredPizza.Olive => Olive,
        LayeredPizza.Veg => Veg,
        LayeredPizza.Mushroom => Mushroom,
        _ => Shapes,
    };
}
