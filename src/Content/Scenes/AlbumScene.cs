/*
 * Builds the album's objects and hands the parts that change to an AlbumPage component. Build
 * makes the canvas and the "Album" controller before the rest, because the buttons need that
 * controller as their target and Grid and BigView fill in the page's fields. Buttons reach the
 * page by method name, as messages sent to the controller. No photo is placed here: the page
 * receives a card template to copy and two large images without art.
 */
using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The album: the child's own pizzas, cookies, boxes and stacks as photo cards on a sunny
/// wall, three to a row, scrolling; one shown large with its line's badge and a sparkle.
/// Home (top left) goes back to the menu; the grey bins are for grown-ups (behind the gate).
/// </summary>
public static class AlbumScene
{
    /// <summary>
    /// SceneCatalog registers Build under this name and looks it up while walking the build order,
    /// so the two must match exactly.
    /// </summary>
    public const string Name = BuildOrder.Names.Album;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        SharedObjects.EnsureBackKey(b);
        var canvas = b.Canvas();
        var t = canvas.Transform;
        b.FullImage("Background", "album/background", t);
        b.Image("AlbumIcon", "album/button-album", t, new Vector2(0, 462), size: new Vector2(120, 120)).RaycastTarget = false;

        var controller = b.Object("Album");
        var page = controller.AddComponent<AlbumPage>();
        page.Click = controller.AddSound("click");
        page.Shown = controller.AddSound("sparkle");
        // Keys and values of one dictionary run in the same order, so a line and its badge share
        // an index in both arrays. Sorting or filtering just one of them would break the pairs.
        page.BadgeLines = AlbumKit.Badges.Keys.ToArray();
        page.Badges = AlbumKit.Badges.Values.Select(Art.Get).ToArray();

        b.ImageButton("HomeBtn", "shared/button-home", t, new Vector2(-270, 455), controller, nameof(AlbumPage.Home));
        page.BinAll = b.ImageButton("BinAll", "album/button-bin-all", t, new Vector2(280, 462), controller, nameof(AlbumPage.DeleteEverything)).GameObject;

        Grid(b, t, page);
        var empty = b.Image("Empty", "album/empty", t, new Vector2(0, 0));
        empty.RaycastTarget = false;
        empty.GameObject.Pulse(1.05f, 0.9f);
        page.Empty = empty.GameObject;
        BigView(b, t, page, controller);
    }

    private static void Grid(SceneBuilder b, Transform parent, AlbumPage page)
    {
        // The window is 850 tall around y = -60, so it spans -485 to 365 and stays below the album
        // icon, whose lower edge is at 462 - 60 = 402. The content starts at the window's own
        // height, which leaves nothing to scroll until it is made taller.
        var (view, content) = b.UpDownScroll("Cards", parent, new Vector2(0, -60), new Vector2(700, 850), 850);
        page.Grid = view;
        page.Content = content;

        // One card, copied for every picture: the photo card, the picture on it, the line's badge in its corner.
        var card = GameObject.CreateTemplate("Card");
        card.AddComponent<UiRect>().SizeDelta = new Vector2(AlbumPage.CardSide, AlbumPage.CardSide);
        var frame = card.AddComponent<Image>();
        frame.Sprite = Art.Get("album/card");
        card.AddComponent<Button>().TargetGraphic = frame;
        var picture = GameObject.CreateTemplate("Picture");
        picture.Transform.SetParent(card.Transform, false);
        picture.AddComponent<UiRect>().Place(UiKit.Centre, new Vector2(0, -2), new Vector2(150, 150));
        var pictureImage = picture.AddComponent<Image>();
        pictureImage.PreserveAspect = true;
        // A tap on the picture or the badge passes through to the frame, the graphic of the card's
        // button.
        pictureImage.RaycastTarget = false;
        var badge = GameObject.CreateTemplate("Badge");
        badge.Transform.SetParent(card.Transform, false);
        // Anchored to the card's bottom right corner, so it stays there if CardSide changes.
        badge.AddComponent<UiRect>().Place(new Vector2(1, 0), new Vector2(-22, 22), new Vector2(62, 62));
        var badgeImage = badge.AddComponent<Image>();
        badgeImage.PreserveAspect = true;
        badgeImage.RaycastTarget = false;
        page.CardTemplate = card;
    }

    private static void BigView(SceneBuilder b, Transform parent, AlbumPage page, GameObject controller)
    {
        var big = b.Object("BigView", parent);
        big.AddComponent<UiRect>().Stretch();
        var veil = b.FullImage("Veil", "shared/fade", big.Transform);
        veil.Color = new Color(1, 1, 1, 0.7f);
        veil.RaycastTarget = true; // the cards under it take no taps
        b.Image("BigCard", "album/big-card", big.Transform, new Vector2(0, 20), size: new Vector2(620, 620)).RaycastTarget = false;
        // With no art there is no pixel size to take, and without a given size Image would fall
        // back to 100 by 100.
        var picture = b.Image("BigPicture", null, big.Transform, new Vector2(0, 14), size: new Vector2(AlbumPage.BigSide, AlbumPage.BigSide));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        page.BigPicture = picture;
        var badge = b.Image("BigBadge", null, big.Transform, new Vector2(-250, 300), size: new Vector2(150, 150));
        badge.PreserveAspect = true;
        badge.RaycastTarget = false;
        page.BigBadge = badge;
        var spots = new[] { new Vector2(250, 310), new Vector2(-280, -250), new Vector2(270, -280), new Vector2(-300, 110), new Vector2(300, 40) };
        page.Sparkles = spots.Select((at, i) =>
        {
            // Sizes cycle with i % 3, so the five sparkles measure 90, 80, 70, 90 and 80.
            var s = b.Image("Sparkle " + i, "shared/sparkle", big.Transform, at, size: new Vector2(90 - 10 * (i % 3), 90 - 10 * (i % 3)));
            s.RaycastTarget = false;
            return s.GameObject;
        }).ToArray();
        b.ImageButton("BigClose", "shared/button-close", big.Transform, new Vector2(265, 345), controller, nameof(AlbumPage.Close));
        b.ImageButton("BinOne", "album/button-bin", big.Transform, new Vector2(0, -380), controller, nameof(AlbumPage.DeleteShown));
        // The veil, card, sparkles and buttons are all children of this root, so switching it
        // shows or hides them together.
        page.BigView = big;
    }
}
