using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The album page: every picture the child kept, newest first, as cards in rows of three
/// that scroll; a tap shows one large with its line's badge and a sparkle; the cross or the
/// back key puts it away. Cards are dealt in one a frame, so a full album opens without a
/// hitch. Taking pictures out is for grown-ups: the bins ask the grown-ups' gate first.
/// </summary>
public sealed class AlbumPage : Component
{
    public const int Columns = 3;
    public const float CardSide = 190f, Gap = 44f;

    /// <summary>A card a frame: a picture seen for the first time is decoded as it is first drawn, so one a frame keeps every frame short.</summary>
    public const int CardsPerFrame = 1;
    public const int ThumbSide = 160, BigSide = 520;

    public ScrollView? Grid;
    public UiRect? Content;
    public GameObject? CardTemplate;
    public GameObject? Empty;
    public GameObject? BinAll;
    public GameObject? BigView;
    public Image? BigPicture;
    public Image? BigBadge;
    public GameObject[] Sparkles = Array.Empty<GameObject>();
    public AudioSource? Click;
    public AudioSource? Shown;
    public string[] BadgeLines = Array.Empty<string>();
    public Sprite[] Badges = Array.Empty<Sprite>();

    private IReadOnlyList<AlbumPicture> _pictures = Array.Empty<AlbumPicture>();
    private readonly List<GameObject> _cards = new();
    private int _made;
    private int _open = -1;

    /// <summary>The pictures on the page, newest first.</summary>
    public IReadOnlyList<AlbumPicture> Pictures => _pictures;

    /// <summary>Cards made so far (they come in a few a frame).</summary>
    public int CardsMade => _made;

    /// <summary>The picture shown large, or -1.</summary>
    public int OpenIndex => _open;

    protected override void Start()
    {
        BigView?.SetActive(false);
        Refresh();
    }

    protected override void Update()
    {
        for (int n = 0; n < CardsPerFrame && _made < _pictures.Count; n++) MakeCard(_made++);
    }

    /// <summary>Reads the album again and lays out its cards anew.</summary>
    public void Refresh()
    {
        foreach (var card in _cards) Destroy(card);
        _cards.Clear();
        _made = 0;
        _pictures = Engine.App.Album.Pictures();
        Empty?.SetActive(_pictures.Count == 0);
        BinAll?.SetActive(_pictures.Count > 0);
        int rows = (_pictures.Count + Columns - 1) / Columns;
        if (Content != null) Content.SizeDelta = new Vector2(Content.SizeDelta.X, Math.Max(1, rows) * (CardSide + Gap) + Gap);
        if (Grid != null) Grid.VerticalNormalizedPosition = 1;
    }

    private void MakeCard(int index)
    {
        if (CardTemplate == null || Content == null) return;
        var picture = _pictures[index];
        var card = Instantiate(CardTemplate);
        card.Name = "Card " + index;
        card.Transform.SetParent(Content.Transform, false);
        int row = index / Columns, column = index % Columns;
        float x = (column - (Columns - 1) / 2f) * (CardSide + Gap);
        float y = -Gap - CardSide / 2 - row * (CardSide + Gap);
        card.GetComponent<UiRect>()?.Place(new Vector2(0.5f, 1), new Vector2(x, y), new Vector2(CardSide, CardSide));
        var pictureImage = card.Transform.Find("Picture")?.GameObject.GetComponent<Image>();
        if (pictureImage != null) pictureImage.Sprite = PictureArt.SpriteOf(picture, ThumbSide);
        var badge = card.Transform.Find("Badge")?.GameObject.GetComponent<Image>();
        if (badge != null) badge.Sprite = BadgeOf(picture.Line);
        card.GetComponent<Button>()?.OnClick.AddPersistentListener(GameObject, nameof(Open), index);
        // Each card is dealt onto the page with a little pop.
        card.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        card.Transform.ScaleTo(Vector3.One, 0.2f).Ease(Ease.OutBack);
        _cards.Add(card);
    }

    /// <summary>Shows one picture large, with its badge, a chime and a sparkle.</summary>
    public void Open(int index)
    {
        if (index < 0 || index >= _pictures.Count || BigView == null) return;
        _open = index;
        if (BigPicture != null) BigPicture.Sprite = PictureArt.SpriteOf(_pictures[index], BigSide);
        if (BigBadge != null) BigBadge.Sprite = BadgeOf(_pictures[index].Line);
        Grid?.GameObject.SetActive(false);
        BigView.SetActive(true);
        BigView.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        BigView.Transform.ScaleTo(Vector3.One, 0.25f).Ease(Ease.OutBack);
        Shown?.Play();
        for (int i = 0; i < Sparkles.Length; i++)
        {
            var s = Sparkles[i];
            if (s == null) continue;
            s.KillTweens();
            s.Transform.LocalScale = Vector3.Zero;
            s.Transform.ScaleTo(Vector3.One, 0.3f).Delay(0.1f + 0.08f * i).Ease(Ease.OutBack);
        }
    }

    /// <summary>The cross: back to the cards.</summary>
    public void Close()
    {
        if (_open < 0) return;
        _open = -1;
        Click?.Play();
        BigView?.SetActive(false);
        Grid?.GameObject.SetActive(true);
    }

    /// <summary>The back key: a large picture goes first, then the page.</summary>
    public void Back()
    {
        if (_open >= 0) Close();
        else Home();
    }

    public void Home()
    {
        Click?.Play();
        SceneManager.LoadScene(BuildOrder.Menu);
    }

    /// <summary>The bin under a large picture: behind the gate, that picture goes.</summary>
    public void DeleteShown()
    {
        if (_open < 0) return;
        var picture = _pictures[_open];
        AskGrownUp(() =>
        {
            Engine.App.Album.Delete(picture);
            Close();
            Refresh();
        });
    }

    /// <summary>The bin at the top: behind the gate, the whole album goes.</summary>
    public void DeleteEverything() => AskGrownUp(() =>
    {
        int n = Engine.App.Album.DeleteAll();
        Log.Info($"album: {n} pictures removed by a grown-up");
        Refresh();
    });

    private void AskGrownUp(Action then)
    {
        var gate = Engine.App.Gate;
        if (gate == null)
        {
            Log.Warning("album: no grown-ups' gate; nothing is removed");
            return;
        }
        gate(then);
    }

    private Sprite? BadgeOf(string line)
    {
        int i = Array.IndexOf(BadgeLines, line);
        return i >= 0 && i < Badges.Length ? Badges[i] : null;
    }
}
