using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The main menu: the mascot chef by the counter, a big Play button, the music toggle and the
/// privacy button, the exit popup for the back key, the short-lived consent popup and the panel
/// that offers the game's own mini-games.
/// </summary>
public static class MainScene
{
    public const string Name = "MainScene";

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("mainmenu/background");
        var music = SharedObjects.EnsureMusic(b);
        SharedObjects.EnsureBackKey(b);
        SharedObjects.EnsureAds(b);
        var jingle = b.Sound("Track1", Audio.SoundLibrary.MenuJingle);

        var menuObject = b.Object("MainMenu");
        var menu = menuObject.AddComponent<Sc00>();

        var logo = b.Sprite("logo", "mainmenu/logo", 0, 3.7f, order: 5, scale: 0.8f);
        logo.GameObject.Pulse(0.86f, 1.2f);

        var boy = b.Sprite("boy", "mainmenu/boy", -2.08f, -0.03f, order: 10, scale: 0.8f);
        boy.Pressable();
        boy.Tap(menuObject, nameof(Sc00.Jump));

        var play = b.Sprite("play-btn", "mainmenu/play-button", 1.05f, -0.2f, order: 20);
        MenuButton(play, menuObject, nameof(Sc00.NextLevel));
        play.GameObject.Pulse(1.08f, 0.7f);

        // The bottom row sits on the four cupboard doors: sound, more games, the album, privacy.
        var privacy = b.Sprite("play-btn (1)", "mainmenu/privacy-button", 2.43f, -3.55f, order: 20, scale: 0.95f);
        MenuButton(privacy, menuObject, nameof(Sc00.Privacy));

        var sound = b.Sprite("play-btn (2)", "shared/sound-on", -2.43f, -3.55f, order: 20);
        MenuButton(sound, null, null);
        sound.GameObject.With<SoundController>(s =>
        {
            s.ButtonON = Art.Get("shared/sound-on");
            s.ButtonOFF = Art.Get("shared/sound-off");
        });

        // The child's album: always there, like the more-games button (it leaves nothing of the game).
        var album = b.Sprite("AlbumBtn", "album/button-album", 0.81f, -3.55f, order: 20);
        album.Pressable();
        album.Tap(menuObject, nameof(Sc00.Album));

        var promos = PromoPanel(b, menuObject);
        menu.AddsImages = promos;
        menu.ExitPopUp = ExitPopup(b, menuObject);
        menu.Concent = ConsentPopup(b, menuObject);

        menu.MainBtn = play.GameObject;
        menu.PrivacyBtn = privacy.GameObject;
        menu.ThirdBtn = sound.GameObject;
        menu.BGSound = music;
        menu.Chracter = boy.GameObject;
        menu.Tracksound = jingle.GameObject;

        var changer = LevelFade.Build(b);
        menu.Curtain = changer.GameObject;
        changer.GoogleAdmob = false;
        changer.VexloAds = false;
    }

    // The menu buttons wake only once consent is recorded (in the menu's first frame).
    private static void MenuButton(SpriteRenderer r, GameObject? target, string? message)
    {
        r.Pressable().Enabled = false;
        var button = target != null && message != null ? r.Tap(target, message) : r.GameObject.AddComponent<SpriteButton>();
        button.Enabled = false;
        if (r.GameObject.Name != "play-btn") r.Enabled = false;
    }

    private static GameObject ExitPopup(SceneBuilder b, GameObject menu)
    {
        var panel = b.Sprite("ExitPopUp", "shared/popup-panel", 0, 0.4f, order: 300);
        panel.Transform.LocalScale = Vector3.Zero;
        var t = panel.Transform;
        Shade(b, t, new Vector3(0, -0.4f, 0), 299);
        b.Sprite("wave", "mainmenu/boy", 0, 0.55f, order: 301, parent: t, scale: 0.42f);
        var yes = b.Sprite("Yes", "shared/button-yes", -1.25f, -1.15f, order: 302, parent: t);
        yes.Pressable();
        yes.Tap(menu, nameof(Sc00.Yes));
        var no = b.Sprite("No", "shared/button-no", 1.25f, -1.15f, order: 302, parent: t);
        no.Pressable();
        no.Tap(menu, nameof(Sc00.No));
        var cross = b.Sprite("Cross", "shared/button-close", 2.45f, 1.6f, order: 302, parent: t, scale: 0.75f);
        cross.Pressable();
        cross.Tap(menu, nameof(Sc00.Cross));
        return panel.GameObject;
    }

    // A veil over the whole screen just under a popup: the menu shows dimmed, and a press on
    // it stops there, so nothing under the popup can be pressed while it is open. It rides on
    // the popup: it comes and goes (and grows) with it.
    private static void Shade(SceneBuilder b, Transform popup, Vector3 screenMiddle, int order)
    {
        var shade = b.Sprite("Shade", "shared/shade", screenMiddle, order: order, parent: popup, scale: 2.2f);
        shade.Pressable();
    }

    private static GameObject ConsentPopup(SceneBuilder b, GameObject menu)
    {
        var panel = b.Sprite("Cos", "mainmenu/consent-panel", 0, 0.3f, order: 350);
        var accept = b.Sprite("Accept", "shared/button-yes", 0, -1.3f, order: 351, parent: panel.Transform);
        accept.Pressable();
        accept.Tap(menu, nameof(Sc00.Accept));
        b.Sprite("shield", "mainmenu/privacy-button", 0, 0.6f, order: 351, parent: panel.Transform, scale: 1.2f);
        return panel.GameObject;
    }

    /// <summary>The lines the three promotion pictures start (pancakes, serving counter, kitchen cleaning).</summary>
    public static readonly string[] PromoLines = { "pancakes", "serving", "cleaning" };

    // Entries 0-2: the three mini-game pictures; 3: the panel; 4: the small "more games" button.
    private static GameObject[] PromoPanel(SceneBuilder b, GameObject menu)
    {
        var panel = b.Sprite("PromoPanel", "mainmenu/promo-panel", 0, 0.2f, order: 250);
        var t = panel.Transform;
        Shade(b, t, new Vector3(0, -0.2f, 0), 249);
        var pictures = new[] { "mainmenu/promo-pancakes", "mainmenu/promo-serving", "mainmenu/promo-cleaning" };
        var spots = new[] { new Vector3(-1.3f, 1.1f, 0), new Vector3(1.3f, 1.1f, 0), new Vector3(0, -1.4f, 0) };
        var entries = new GameObject[5];
        for (int i = 0; i < 3; i++)
        {
            var pic = b.Sprite("Promo" + i, pictures[i], spots[i], order: 251, parent: t, scale: 0.9f);
            pic.Pressable();
            pic.Tap(menu, nameof(Sc00.Addsss), i);
            entries[i] = pic.GameObject;
            // A game not wholly in this build yet shows a padlock and only wiggles.
            if (!Locks.Open(b, PromoLines[i])) pic.Lock(b, Vector3.Zero, 1.6f, 253);
        }
        // Item number 0 sends no argument, which reaches Addsss as 0.
        var close = b.Sprite("PromoClose", "shared/button-close", 2.3f, 2.75f, order: 252, parent: t, scale: 0.8f);
        close.Pressable();
        close.Tap(menu, nameof(Sc00.AdClose));
        entries[3] = panel.GameObject;
        panel.GameObject.SetActive(false);

        var more = b.Sprite("MoreGames", "mainmenu/promo-cleaning", -0.81f, -3.55f, order: 20, scale: 0.55f);
        more.Pressable();
        more.Tap(menu, nameof(Sc00.AdOpen));
        entries[4] = more.GameObject;
        return entries;
    }
}
