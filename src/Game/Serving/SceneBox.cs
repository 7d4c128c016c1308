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

    public GameObject[] Pannels = new GameObject[3];
    public Sprite[] Box = Array.Empty<Sprite>();
    public Sprite[] Ribbon = Array.Empty<Sprite>();
    public Sprite[] Stickers = Array.Empty<Sprite>();

    /// <summary>The wrapping paper that goes with each box design (the "DPM" stamp takes it); optional.</summary>
    public Sprite[] Paper = Array.Empty<Sprite>();

    public bool one, two, three;
    public AudioSource[] SoundOne = Array.Empty<AudioSource>();
    public GameObject Top;

    protected override void Start()
    {
        GameManager.Instance.Box = true;
        Prefs.SetInt("Value2", 1);
        GameManager.Instance.CountRay = 0;
        Top = GameObject.Find("Top");
        BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
    }

    /// <summary>The hands that point at the ribbon and sticker icons once the box is wrapped.</summary>
    public const string RibbonHint = "RibbonHint", StickerHint = "StickerHint";

    public void Select(int n)
    {
        Sounds.Play("Tick");
        if (n == 2) Hint(RibbonHint, false);
        if (n == 3) Hint(StickerHint, false);
        if (n >= 1 && n <= 3)
            for (int i = 0; i < Pannels.Length; i++) Pannels[i]?.SetActive(i == n - 1);
        if (n == 1 && GameManager.Instance.Box && GameObject.Find("box-icon") is { } icon)
        {
            icon.GetComponent<TweenAnimation>()?.Pause();
            if (icon.GetComponent<BoxCollider2D>() is { } c) c.Enabled = false;
        }
        if (GameObject.Find("Panel1")?.GetComponent<ScrollView>() is { } view)
            StartCoroutine(AutoScroll(view, 1, 0, 2));
    }

    /// <summary>The open panel glides once through its designs, so a child sees there are more.</summary>
    public IEnumerator AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        PanelAutoScroll.Run(srollRect, startPosition, endPosition, duration, () => GameObject.Find("Panel1") != null);

    public void ToppingSelect(int k)
    {
        if (Layer(0) is { } box && k >= 0 && k < Box.Length) box.Sprite = Box[k];
        if (k >= 0 && k < Paper.Length && GameObject.Find("DPM")?.GetComponent<SpriteRenderer>() is { } paper) paper.Sprite = Paper[k];
        Sparkle();
        if (GameManager.Instance.Box)
        {
            if (GameObject.Find("hand")?.GetComponent<SpriteRenderer>() is { } hand) hand.Enabled = true;
            var area = Top?.Transform.GetChild(3)?.GameObject;
            if (area?.GetComponent<RaycastCheck1>() is { } painter) painter.Enabled = true;
            if (area?.GetComponent<BoxCollider>() is { } collider) collider.Enabled = true;
            // The checkpoints count only from now: a rub over the bare box wraps nothing.
            if (GameObject.Find("Colliders")?.GetComponent<RayCastCount1>() is { } counter) counter.Enabled = true;
            Pannels[0]?.SetActive(false);
        }
        one = true;
        CHeck();
    }

    public void ToppingSelect1(int k) => Dress(2, Ribbon, k, () =>
    {
        two = true;
        Hint(RibbonHint, false);
        if (!three) Hint(StickerHint, true);
    });

    public void ToppingSelect2(int k) => Dress(1, Stickers, k, () => three = true);

    public void CHeck()
    {
        if (!(one && two && three)) return;
        GameObject.Find("next")?.Transform.MoveX(NextX, 1f);
        GameObject.Find("Particle")?.Transform.GetChild(0)?.GameObject.GetComponent<ParticleSystem>()?.Play();
        Sounds.Play("par5");
    }

    public void Next()
    {
        if (SoundOne.Length > 0) SoundOne[Rand.Range(0, Math.Min(8, SoundOne.Length))]?.Play();
        foreach (var name in new[] { "box-icon", "ribon icon", "stickers icon", "Canvas", "next" })
            if (GameObject.Find(name) is { } go) Destroy(go);
        GameObject.Find("FinalBtn")?.Transform.ScaleTo(new Vector3(1, 1, 0), 0.2f);
        Celebrate();
        // The finale has its own home button; the corner one would be a second, and the
        // finished box takes the middle of the table where the tools were.
        if (GameObject.Find("HOMEBTN") is { } corner) Destroy(corner);
        if (Top.Alive()) Top.Transform.MoveX(0, 0.4f);
    }

    public void Home()
    {
        if (GameObject.Find("HOMEBTN") is { } home) Destroy(home);
        Sounds.Play("Slim (2)");
        SceneManager.LoadScene(BuildOrder.Selection);
    }

    public void Replay()
    {
        Sounds.Play("Slim (2)");
        SceneManager.LoadScene(SceneManager.ActiveSceneIndex);
    }

    /// <summary>The rate button: the game's own store page (behind the grown-ups' gate).</summary>
    public void Replay1()
    {
        Engine.App.OpenNamedPage(AppServices.StorePage);
    }

    public void Again() => Sounds.Play("Slim (2)");

    /// <summary>Shows or hides one of the hint hands (a child of its icon).</summary>
    public static void Hint(string name, bool on)
    {
        if (GameObject.FindOptional(name)?.GetComponent<SpriteRenderer>() is { } hand) hand.Enabled = on;
    }

    // The finished box: it hops, stars burst over it and the fanfare plays.
    private void Celebrate()
    {
        // Over the middle of the table, where the box is going.
        if (GameObject.Find("Particle")?.Transform.GetChild(0)?.GameObject.GetComponent<ParticleSystem>() is { } stars)
        {
            if (Top.Alive()) stars.Transform.Position = stars.Transform.Position with { X = 0 };
            stars.Play();
        }
        GameObject.FindOptional("TaskParticles")?.GetComponent<ParticleSystem>()?.Play();
        Sounds.Play("par5");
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

    private SpriteRenderer Layer(int child) =>
        Top.Alive() && Top.Transform.ChildCount > child ? Top.Transform.GetChild(child).GameObject.GetComponent<SpriteRenderer>() : null;

    private static void Sparkle()
    {
        GameObject.Find("Gli")?.GetComponent<ParticleSystem>()?.Play();
        Sounds.Play("Tick");
    }
}
