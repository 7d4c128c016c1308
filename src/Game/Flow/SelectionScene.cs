using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The pizza selection: a strip of cards paged with two arrows; a card starts its line
/// through the loading scene. The strip opens on the page the child was on last (Home from
/// a line comes back to that line's card), and a tap on an arrow while the strip slides is
/// kept and played when it stops, so a quick second tap pages on instead of being lost.
/// </summary>
public sealed class SelectionScene : Component
{
    public const float PageWidth = 7.67f;
    public const int LastPage = 2;

    /// <summary>The strip of cards; the scene always hands it.</summary>
    public GameObject Move = null!;
    public GameObject? Button1;
    public GameObject? Button2;
    /// <summary>The card's click ("Cl"), found by name at the first tap when not handed.</summary>
    public AudioSource? Click;

    private float x;
    [NonSerialized] private bool _sliding;
    [NonSerialized] private int _queued;

    /// <summary>The page the strip shows or is sliding to, 0 to 2.</summary>
    public int PageShown => (int)MathF.Round(-x / PageWidth);

    protected override void Start()
    {
        int page = Math.Clamp(GameManager.Instance.SelectionPage, 0, LastPage);
        x = -PageWidth * page;
        if (Move != null) Move.Transform.Position = Move.Transform.Position with { X = x };
        Done();
        if (!GameManager.Instance.SoundON && GameObject.FindOptional("bensound-cute")?.GetComponent<AudioSource>() is { } music)
            music.Volume = 0.12f;
        if (!GameManager.Instance.ADCHeck)
        {
            BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
            GameManager.Instance.ADCHeck = true;
        }
        BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
        if (GameObject.FindOptional("HOMEBTN") is { } home) Destroy(home);
    }

    public void Forward() => Page(+1);

    public void Backward() => Page(-1);

    // One page on, or, while the strip slides, one page kept for when it stops.
    private void Page(int step)
    {
        if (_sliding)
        {
            _queued = step;
            return;
        }
        int to = PageShown + step;
        if (to < 0 || to > LastPage) return;
        x = -PageWidth * to;
        GameManager.Instance.SelectionPage = to;
        _sliding = true;
        Arrows(); // already those of the page it slides to, so a tap on either is kept
        Move.Transform.MoveX(x, 2f).OnComplete(Done);
    }

    public void Done()
    {
        _sliding = false;
        Arrows();
        int queued = _queued;
        _queued = 0;
        if (queued != 0) Page(queued);
    }

    // The arrows for the page the strip is on or goes to: the one that leads nowhere is dimmed and still.
    private void Arrows()
    {
        SetCollider(Button2, true);
        Fade(Button1, 1);
        Fade(Button2, 1);
        float px = x;
        if (px < -14.6f)
        {
            Fade(Button1, 0.3f);
            SetCollider(Button1, false);
            SetCollider(Button2, true);
        }
        else if (px == 0)
        {
            Fade(Button2, 0.3f);
            SetCollider(Button2, false);
            SetCollider(Button1, true);
        }
        else
        {
            SetCollider(Button1, true);
            SetCollider(Button2, true);
            Fade(Button1, 1);
            Fade(Button2, 1);
        }
    }

    public void Select(int Load)
    {
        Sound();
        LoadingScene.SceneNumber = Load;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }

    public void Sound() => Kept.Find(ref Click, "Cl")?.Play();

    private static void SetCollider(GameObject? go, bool on)
    {
        if (go?.GetComponent<Collider>() is { } c) c.Enabled = on;
    }

    private static void Fade(GameObject? go, float alpha) => go?.GetComponent<SpriteRenderer>()?.FadeTo(alpha, 0);
}
