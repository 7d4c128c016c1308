using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The phone order. The order is drawn as the scene starts (the pizza kind and one of four
/// topping combinations) and kept in the game state for the delivery. A second later the
/// phone rings and shakes; a tap picks it up: the customer pops up, says hello, shows the
/// pizza in a speech bubble and the toppings on the order pad, and Next bounces in.
/// </summary>
public sealed class CHat : Component
{
    public const float RingAfter = 1f;
    public const float PadY = -2.15f;
    public const float NextX = 2f;

    /// <summary>0: the talking customer, 1: the customer's face.</summary>
    public Sprite[] Char = Array.Empty<Sprite>();
    /// <summary>The four topping combinations.</summary>
    public Sprite[] Orders = Array.Empty<Sprite>();
    /// <summary>The six pizza kinds.</summary>
    public Sprite[] SHapes = Array.Empty<Sprite>();
    /// <summary>The phone with its handset lifted.</summary>
    public Sprite? Phone1;
    public GameObject? Pre;
    public GameObject? PhoneHand;
    public GameObject? Chracter;
    public int i;
    public int j;

    [NonSerialized] private readonly NamedObjects _named = new();

    protected override void Start()
    {
        i = Rand.Range(0, PizzaOrder.Kinds);
        GameManager.Instance.Serve = i;
        j = Rand.Range(0, PizzaOrder.Combinations);
        GameManager.Instance.SideOrder1 = j;
        Pre = NamedObject.Keep(Pre, "Pre");
        PhoneHand = NamedObject.Keep(PhoneHand, "phone");
        Chracter = NamedObject.Keep(Chracter, "Char");
        SetSprite(Child(Pre, 0), Pick(Orders, j));
        SetSprite(Child(Pre, 2), Pick(SHapes, i));
        StartCoroutine(Ring());
        BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
    }

    private IEnumerator Ring()
    {
        yield return new WaitForSeconds(RingAfter);
        _named.Sound("Ph")?.Play();
        if (PhoneHand.Alive())
        {
            if (PhoneHand.GetComponent<BoxCollider2D>() is { } collider) collider.Enabled = true;
            PhoneHand.GetComponent<TweenAnimation>()?.Play();
        }
    }

    /// <summary>The child picks up the phone.</summary>
    public void Phone()
    {
        _named.Sound("Ph")?.Stop();
        _named.Sound("CLicl")?.Play();

        if (_named.Find<SpriteRenderer>("hand") is { } hand) hand.Enabled = false;
        if (PhoneHand.Alive())
        {
            if (PhoneHand.GetComponent<BoxCollider2D>() is { } collider) collider.Enabled = false;
            PhoneHand.GetComponent<TweenAnimation>()?.Pause();
            if (PhoneHand.GetComponent<SpriteRenderer>() is { } look) look.Sprite = Phone1;
        }

        if (_named.Find("bg-1") is { } pad)
        {
            pad.Transform.MoveY(PadY, 0.5f).Delay(0.5f);
            if (j < pad.Transform.ChildCount) pad.Transform.GetChild(j).GameObject.SetActive(true);
        }

        if (Chracter.Alive())
        {
            SetSprite(Chracter, Pick(Char, 0));
            SetSprite(Child(Chracter, 0), Pick(Char, 1));
            Child(Chracter, 1)?.SetActive(true);
        }

        if (_named.Find("dilog-box") is { } hello)
        {
            hello.Transform.ScaleTo(new Vector3(-1, 1, 1), 0.5f);
            hello.Transform.ScaleTo(Vector3.Zero, 0.5f).Delay(1f).Ease(Ease.OutBounce);
        }
        Pre?.Transform.ScaleTo(new Vector3(-1, 1, 1), 0.5f).Delay(1f).Ease(Ease.OutBounce);
        _named.Find("next")?.Transform.MoveX(NextX, 1f).Delay(2f).Ease(Ease.OutBounce);
    }

    /// <summary>On to the delivery, which stands right after this scene.</summary>
    public void Next() => SceneManager.LoadScene(SceneManager.ActiveSceneIndex + 1);

    private static GameObject? Child(GameObject? parent, int index) =>
        parent.Alive() && index < parent.Transform.ChildCount ? parent.Transform.GetChild(index).GameObject : null;

    private static void SetSprite(GameObject? go, Sprite? sprite)
    {
        if (go?.GetComponent<SpriteRenderer>() is { } r) r.Sprite = sprite;
    }

    private static Sprite? Pick(Sprite[]? sprites, int index) =>
        sprites != null && index >= 0 && index < sprites.Length ? sprites[index] : null;
}
