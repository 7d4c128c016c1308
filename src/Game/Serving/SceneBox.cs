using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Decorating a pizza box: three icons open three picker panels (box designs, ribbons,
/// stickers); the first box design starts the wrapping, which the child rubs on until the
/// counter under "Colliders" says it is done (<see cref="RayCastCount1"/>); the ribbon and
/// sticker icons wake only then. With a box, a ribbon and a sticker chosen the celebration
/// plays and Next slides in; Next clears the tools and shows the final buttons.
///
/// The box "Top" holds the layers the choices change: child 0 the box, 1 the sticker,
/// 2 the ribbon, 3 the wrapping area (a box collider and the <see cref="RaycastCheck1"/>
/// painter, both off until the first box choice).
/// </summary>
public sealed class SceneBox : Component
{
    public const float NextX = 2.22f;

    public GameObject?[] Pannels = new GameObject?[3];
    public Sprite[] Box = Array.Empty<Sprite>();
    public Sprite[] Ribbon = Array.Empty<Sprite>();
    public Sprite[] Stickers = Array.Empty<Sprite>();

    /// <summary>The wrapping paper that goes with each box design (the "DPM" stamp takes it); optional.</summary>
    public Sprite[] Paper = Array.Empty<Sprite>();

    public bool one, two, three;
    public AudioSource?[] SoundOne = Array.Empty<AudioSource?>();
    public GameObject? Top;

    // What the taps reach by name, kept once found (each is looked up again only once it is gone or hidden).
    [NonSerialized] private readonly NamedObject _tick = new("Tick");
    [NonSerialized] private readonly NamedObject _fanfare = new("par5");
    [NonSerialized] private readonly NamedObject _slide = new("Slim (2)");
    [NonSerialized] private readonly NamedObject _glitter = new("Gli");
    [NonSerialized] private readonly NamedObject _boxIcon = new("box-icon");
    [NonSerialized] private readonly NamedObject _panel = new("Panel1");
    [NonSerialized] private readonly NamedObject _paper = new("DPM");
    [NonSerialized] private readonly NamedObject _rubHand = new("hand");
    [NonSerialized] private readonly NamedObject _checkpoints = new("Colliders");
    [NonSerialized] private readonly NamedObject _next = new("next");
    [NonSerialized] private readonly NamedObject _particle = new("Particle");
    [NonSerialized] private readonly NamedObject _party = new("TaskParticles", optional: true);
    [NonSerialized] private readonly NamedObject _final = new("FinalBtn");
    [NonSerialized] private readonly NamedObject _home = new("HOMEBTN");
    [NonSerialized] private readonly NamedObject _ribbonHint = new(RibbonHint, optional: true);
    [NonSerialized] private readonly NamedObject _stickerHint = new(StickerHint, optional: true);

    protected override void Start()
    {
        GameManager.Instance.Box = true;
        Prefs.SetInt("Value2", 1);
        GameManager.Instance.CountRay = 0;
        Top = NamedObject.Keep(Top, "Top");
        BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
    }

    /// <summary>The hands that point at the ribbon and sticker icons once the box is wrapped.</summary>
    public const string RibbonHint = "RibbonHint", StickerHint = "StickerHint";

    public void Select(int n)
    {
        _tick.Sound?.Play();
        if (n == 2) Hint(_ribbonHint.Object, false);
        if (n == 3) Hint(_stickerHint.Object, false);
        if (n >= 1 && n <= 3)
            for (int i = 0; i < Pannels.Length; i++) Pannels[i]?.SetActive(i == n - 1);
        if (n == 1 && GameManager.Instance.Box && _boxIcon.Object is { } icon)
        {
            icon.GetComponent<TweenAnimation>()?.Pause();
            if (icon.GetComponent<BoxCollider2D>() is { } c) c.Enabled = false;
        }
        if (_panel.Get<ScrollView>() is { } view)
            StartCoroutine(AutoScroll(view, 1, 0, 2));
    }

    /// <summary>The open panel glides once through its designs, so a child sees there are more.</summary>
    public IEnumerator AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        PanelAutoScroll.Run(srollRect, startPosition, endPosition, duration, () => _panel.Object != null);

    public void ToppingSelect(int k)
    {
        if (Layer(0) is { } box && k >= 0 && k < Box.Length) box.Sprite = Box[k];
        if (k >= 0 && k < Paper.Length && _paper.Get<SpriteRenderer>() is { } paper) paper.Sprite = Paper[k];
        Sparkle();
        if (GameManager.Instance.Box)
        {
            if (_rubHand.Get<SpriteRenderer>() is { } hand) hand.Enabled = true;
            var area = Top?.Transform.GetChild(3)?.GameObject;
            if (area?.GetComponent<RaycastCheck1>() is { } painter) painter.Enabled = true;
            if (area?.GetComponent<BoxCollider>() is { } collider) collider.Enabled = true;
            // The checkpoints count only from now: a rub over the bare box wraps nothing.
            if (_checkpoints.Get<RayCastCount1>() is { } counter) counter.Enabled = true;
            Pannels[0]?.SetActive(false);
        }
        one = true;
        CHeck();
    }

    public void ToppingSelect1(int k) => Dress(2, Ribbon, k, () =>
    {
        two = true;
        Hint(_ribbonHint.Object, false);
        if (!three) Hint(_stickerHint.Object, true);
    });

    public void ToppingSelect2(int k) => Dress(1, Stickers, k, () => three = true);

    public void CHeck()
    {
        if (!(one && two && three)) return;
        _next.Object?.Transform.MoveX(NextX, 1f);
        _particle.Object?.Transform.GetChild(0)?.GameObject.GetComponent<ParticleSystem>()?.Play();
        _fanfare.Sound?.Play();
    }

    public void Next()
    {
        if (SoundOne.Length > 0) SoundOne[Rand.Range(0, Math.Min(8, SoundOne.Length))]?.Play();
        foreach (var tool in new[] { _boxIcon, new NamedObject("ribon icon"), new NamedObject("stickers icon"), new NamedObject("Canvas"), _next })
            if (tool.Object is { } go) Destroy(go);
        _final.Object?.Transform.ScaleTo(new Vector3(1, 1, 0), 0.2f);
        Celebrate();
        // The finale has its own home button; the corner one would be a second, and the
        // finished box takes the middle of the table where the tools were.
        if (_home.Object is { } corner) Destroy(corner);
        if (Top.Alive()) Top.Transform.MoveX(0, 0.4f);
    }

    public void Home()
    {
        if (_home.Object is { } home) Destroy(home);
        _slide.Sound?.Play();
        SceneManager.LoadScene(BuildOrder.Selection);
    }

    public void Replay()
    {
        _slide.Sound?.Play();
        SceneManager.LoadScene(SceneManager.ActiveSceneIndex);
    }

    /// <summary>The rate button: the game's own store page (behind the grown-ups' gate).</summary>
    public void Replay1()
    {
        Engine.App.OpenNamedPage(AppServices.StorePage);
    }

    public void Again() => _slide.Sound?.Play();

    /// <summary>Shows or hides one of the hint hands (a child of its icon).</summary>
    public static void Hint(string name, bool on) => Hint(GameObject.FindOptional(name), on);

    private static void Hint(GameObject? hint, bool on)
    {
        if (hint?.GetComponent<SpriteRenderer>() is { } hand) hand.Enabled = on;
    }

    // The finished box: it hops, stars burst over it and the fanfare plays.
    private void Celebrate()
    {
        // Over the middle of the table, where the box is going.
        if (_particle.Object?.Transform.GetChild(0)?.GameObject.GetComponent<ParticleSystem>() is { } stars)
        {
            if (Top.Alive()) stars.Transform.Position = stars.Transform.Position with { X = 0 };
            stars.Play();
        }
        _party.Get<ParticleSystem>()?.Play();
        _fanfare.Sound?.Play();
        if (Top.Alive()) Top.Transform.PunchScale(new Vector3(0.12f, 0.12f, 0), 0.6f, 6);
    }

    private void Dress(int child, Sprite[] designs, int k, Action chosen)
    {
        if (Layer(child) is { } layer)
        {
            if (k >= 0 && k < designs.Length) layer.Sprite = designs[k];
            layer.FadeTo(1f, 0.2f);
        }
        Sparkle();
        chosen();
        CHeck();
    }

    private SpriteRenderer? Layer(int child) =>
        Top.Alive() && Top.Transform.ChildCount > child ? Top.Transform.GetChild(child).GameObject.GetComponent<SpriteRenderer>() : null;

    private void Sparkle()
    {
        _glitter.Get<ParticleSystem>()?.Play();
        _tick.Sound?.Play();
    }
}
