using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The back key, for the whole game: lives across scenes and maps the key to a move
/// that depends on the active build-order position. Only one handler is ever live:
/// a second copy removes itself, so one press acts once.
/// </summary>
public sealed class DoNotDest : Component
{
    // The one live handler of this game (the running engine's session).
    private sealed class Record { public DoNotDest? Live; }

    private static DoNotDest? _live
    {
        get => Session.Get<Record>().Live;
        set => Session.Get<Record>().Live = value;
    }

    protected override void Awake()
    {
        if (_live.Alive() && _live != this && !_live.IsDestroyPending)
        {
            Destroy(GameObject);
            return;
        }
        _live = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void Update()
    {
        // With the grown-ups' gate up, the back key only closes the gate.
        if (_live != this || !Input.BackPressed || GameManager.Instance.LoadingScene || GrownUpGate.Holds) return;
        int p = SceneManager.ActiveSceneIndex;
        // A full-screen ad takes the back key, as on a phone: it closes the ad and nothing
        // under it moves. (The loading screen closes it and leaves, see below.)
        if (SceneManager.ActiveSceneName != BuildOrder.Names.Loading && AdShowing())
        {
            BorvikAds.Close_Interstatial();
            return;
        }
        if (SceneManager.ActiveSceneName == BuildOrder.Names.Album)
        {
            FindObjectOfType<AlbumPage>()?.Back();
            return;
        }
        // Inside a recipe, back is the book's own back: to its index, not out of the book.
        if (FindObjectOfType<Recipie>() is { PageOpen: true } book)
        {
            book.Back();
            return;
        }
        if (p == BuildOrder.Menu)
        {
            var menu = FindObjectOfType<Sc00>();
            // Back over the promotion panel closes the panel, as it would any popup, rather
            // than stacking the exit popup on top of it.
            if (menu != null && menu.AddsImages.Length > 4 && menu.AddsImages[3] is { ActiveSelf: true })
            {
                menu.AdClose();
                return;
            }
            menu?.ExitPopUp?.Transform.ScaleTo(Vector3.One, 0.1f);
            if (menu?.ConsentShown == true) menu.Concent.Transform.LocalScale = Vector3.Zero;
            menu?.SetButtonsPressable(false);
        }
        else if (p == BuildOrder.Selection)
        {
            if (Kept.FindOptional(ref _home, "HOMEBTN") is { } home) Destroy(home);
            SceneManager.LoadScene(BuildOrder.Menu);
        }
        else if (p is BuildOrder.Table or BuildOrder.Sauce)
        {
            if (Kept.FindOptional(ref _bear, "Bear") is { } bear) Destroy(bear);
            SceneManager.LoadScene(BuildOrder.Toppings);
        }
        else if (p > BuildOrder.Selection)
        {
            if (SceneManager.ActiveSceneName == BuildOrder.Names.Loading) LeaveLoadingScreen();
            SceneManager.LoadScene(BuildOrder.Selection);
        }
    }

    // What a press acts on, kept from the last press; found again once gone (a new scene).
    [NonSerialized] private GameObject? _home, _bear, _music;

    private bool AdShowing() => Engine.Overlays.Any(o => o is { IsOpen: true }) == true;

    // The loading screen paused the music and may have opened an interstitial; leaving it
    // early must not leave the game silent or an ad over the selection.
    private void LeaveLoadingScreen()
    {
        BorvikAds.Close_Interstatial();
        if (Kept.Find(ref _music, "bensound-cute")?.GetComponent<AudioSource>() is { } music && !music.IsPlaying)
        {
            music.UnPause();
            if (!music.IsPlaying) music.Play();
        }
    }
}
