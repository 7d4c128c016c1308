using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The main menu: records consent, starts the ads SDK and the banner, wakes the buttons,
/// keeps the music and the jingle going and makes the mascot hop every nine seconds.
/// </summary>
public sealed class Sc00 : Component
{
    public GameObject? ExitPopUp;
    public GameObject? Concent;
    public GameObject?[] AddsImages = Array.Empty<GameObject?>();

    // The menu's own objects: a builder may hand them; the menu finds any it was not given
    // by name the first time it needs them and keeps them.
    public GameObject? MainBtn;
    public GameObject? PrivacyBtn;
    public GameObject? ThirdBtn;
    public GameObject? BGSound;
    public GameObject? Tracksound;
    public GameObject? Chracter;
    /// <summary>The curtain ("LevelChanger") that fades to the selection.</summary>
    public GameObject? Curtain;
    public int AdInt;

    /// <summary>What each promotion picture opens: the game's own scenes (see docs/flow.md).</summary>
    public string[] PromoScenes = { BuildOrder.Names.Pancakes, BuildOrder.Names.Serving, BuildOrder.Names.Cleaning };

    private static readonly Vector3 HopSpot = new(-2.08f, -0.03f, 0);
    [NonSerialized] private Tween? _hop;
    [NonSerialized] private GameObject? _menu;

    protected override void Start()
    {
        Prefs.SetInt("Concent1", 1);
        InitialiseAds();
        StartCoroutine(MenuPass());
    }

    private void InitialiseAds()
    {
        try
        {
            var sdk = Engine.Ads;
            if (sdk != null)
            {
                // A game for children: the player is under the age of consent, gives none,
                // and nothing about them may be sold.
                sdk.SetUserConsent(false);
                sdk.SetUnderAgeOfConsent(true);
                sdk.SetDoNotSell(true);
                sdk.Initialize();
            }
        }
        catch (Exception e) { Log.Warning($"ads: {e.Message}"); }
        BorvikAds.ShowBanner(BorvikAds.BannerPositionX.BottomSmart);
    }

    // One pass of nine seconds, then a fresh pass, for as long as the menu lives.
    private IEnumerator MenuPass()
    {
        // The same waits every pass: nothing new is made while the menu waits for a child.
        var next = new WaitForSeconds(0);
        var beforeHop = new WaitForSeconds(2);
        var afterHop = new WaitForSeconds(7);
        while (true)
        {
            yield return next;
            FindButtons();
            Kept.FindOptional(ref BGSound, "bensound-cute");
            Kept.Find(ref Chracter, "boy");
            Kept.Find(ref Tracksound, "Track1");

            if (Prefs.GetInt("Concent1") == 1)
            {
                if (!GameManager.Instance.ADCHeck1)
                {
                    InitialiseAds();
                    GameManager.Instance.ADCHeck1 = true;
                }
                if (Concent != null) Destroy(Concent);
                EnableMenuButtons();
            }
            if (!GameManager.Instance.SoundON && BGSound?.GetComponent<AudioSource>() is { } music)
            {
                music.Volume = 1;
                if (!music.IsPlaying) music.Play();
            }
            yield return beforeHop;
            if (Tracksound?.GetComponent<AudioSource>() is { } jingle && !jingle.IsPlaying) jingle.Play();
            Hop();
            yield return afterHop;
        }
    }

    // Each is looked up again only when it is gone or switched off.
    private void FindButtons()
    {
        Kept.Find(ref MainBtn, "play-btn");
        Kept.Find(ref PrivacyBtn, "play-btn (1)");
        Kept.Find(ref ThirdBtn, "play-btn (2)");
    }

    /// <summary>Switches the presses of the three menu buttons on or off (the exit popup takes them away).</summary>
    internal void SetButtonsPressable(bool on)
    {
        FindButtons();
        SetCollider(PrivacyBtn, on);
        SetCollider(ThirdBtn, on);
        SetCollider(MainBtn, on);
    }

    private void EnableMenuButtons()
    {
        SetRenderer(ThirdBtn, true);
        SetRenderer(PrivacyBtn, true);
        SetButton(ThirdBtn);
        SetButton(PrivacyBtn);
        SetButton(MainBtn);
        SetCollider(PrivacyBtn, true);
        SetCollider(ThirdBtn, true);
        SetCollider(MainBtn, true);
    }

    private static void SetButton(GameObject? go)
    {
        if (go?.GetComponent<SpriteButton>() is { } button) button.Enabled = true;
    }

    private static void SetRenderer(GameObject? go, bool on)
    {
        if (go?.GetComponent<SpriteRenderer>() is { } r) r.Enabled = on;
    }

    private static void SetCollider(GameObject? go, bool on)
    {
        if (go?.GetComponent<Collider>() is { } c) c.Enabled = on;
    }

    // The pass's hop: one tween kept and played again each pass. The mascot rests on its
    // spot between hops, so starting again from there is the same hop as a new one.
    private void Hop()
    {
        if (Chracter == null) Chracter = GameObject.Find("boy");
        if (Chracter == null) return;
        if (_hop == null || _hop.IsKilled || _hop.Owner != Chracter)
            _hop = Chracter.Transform.JumpTo(HopSpot, 1f, 1, 0.5f).AutoKill(false);
        else _hop.Restart();
    }

    public void Jump()
    {
        // A call that comes before the first pass has filled the field finds the mascot itself.
        // The landing spot is fixed, so repeated hops do not carry him away.
        if (Chracter == null) Chracter = GameObject.Find("boy");
        Chracter?.Transform.JumpTo(HopSpot, 1f, 1, 0.5f);
    }

    public IEnumerator NextLevel()
    {
        SetCollider(MainBtn ?? GameObject.Find("play-btn"), false);
        yield return new WaitForSeconds(1);
        Kept.Find(ref Curtain, "LevelChanger")?.SendMessage("FadeToNextLevel");
    }

    /// <summary>The album of what the child made.</summary>
    public void Album()
    {
        if (GrownUpGate.Holds) return;
        SceneManager.LoadScene(BuildOrder.Names.Album);
    }

    public void Privacy() => Engine.App.OpenNamedPage(AppServices.PrivacyPage);

    /// <summary>
    /// Does at once what the coroutine would otherwise do only on its next pass.
    /// </summary>
    public void Accept()
    {
        Prefs.SetInt("Concent1", 1);
        InitialiseAds();
        if (Concent != null) Destroy(Concent);
        EnableMenuButtons();
    }

    public void Yes() => Engine.App.Quit();

    public void No() => Cross();

    public void Cross()
    {
        if (Prefs.GetInt("Concent1") == 1)
        {
            // The third button is the music toggle here; left off, it would stay dead until the menu is entered again.
            SetButtonsPressable(true);
        }
        var popup = Kept.Find(ref _menu, "MainMenu")?.GetComponent<Sc00>()?.ExitPopUp;
        if (popup != null) popup.Transform.LocalScale = Vector3.Zero;
        if (ConsentShown) Concent.Transform.ScaleTo(Vector3.One, 0.1f);
    }

    /// <summary>The consent popup ("Cos") is still there and showing.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Concent))]
    internal bool ConsentShown => Kept.Live(Concent);

    public void Addsss(int select)
    {
        AdInt = select;
        Time.TimeScale = 1;
        switch (select)
        {
            case 2:
                Prefs.SetInt("Promo1", 0);
                Prefs.SetInt("Promo2", 1);
                OpenPromotion(2);
                break;
            case 1:
                Prefs.SetInt("Promo2", 0);
                OpenPromotion(1);
                break;
            case 0:
                Prefs.SetInt("Promo1", 1);
                Prefs.SetInt("Promo", 1);
                OpenPromotion(0);
                break;
        }
        // Runs for any number: 7, say, opens no scene and hides no picture, yet the panel still
        // closes.
        if (AdInt >= 0 && AdInt < AddsImages.Length) AddsImages[AdInt]?.SetActive(false);
        if (AddsImages.Length > 4)
        {
            AddsImages[3]?.SetActive(false);
            AddsImages[4]?.SetActive(true);
        }
    }

    public void AdClose()
    {
        Time.TimeScale = 1;
        if (AddsImages.Length > 4)
        {
            AddsImages[3]?.SetActive(false);
            AddsImages[4]?.SetActive(true);
        }
    }

    /// <summary>The "more games" button: the promotion panel comes back.</summary>
    public void AdOpen()
    {
        if (AddsImages.Length <= 4) return;
        // Addsss hides the picture that was picked, so all three are switched on again with the
        // panel.
        for (int i = 0; i < 3 && i < AddsImages.Length; i++) AddsImages[i]?.SetActive(true);
        AddsImages[3]?.SetActive(true);
        AddsImages[4]?.SetActive(false);
    }

    // The panel promotes the game's own mini-games, so a picture opens the scene itself.
    private void OpenPromotion(int index)
    {
        // An index past a shortened PromoScenes opens nothing.
        if (index < PromoScenes.Length) SceneManager.LoadScene(PromoScenes[index]);
    }
}
