/*
 * Drives the picture album page through a scripted player, over an album kept in a temporary
 * folder. Each test calls Open, which fills the album and taps through from the main menu, then
 * reads the page's state through Page, looked up afresh in the live scene. Together the tests
 * cover dealing the cards, the empty state, the large view with the back key, and the grown-up
 * gate in front of the bins.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Album;

public sealed class AlbumPageTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test a folder of its own, as xUnit builds a new instance for each test.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "album-page-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A folder that was never created is accepted, so clean-up does not fail a test that kept
        // no pictures.
        try { Directory.Delete(_folder, recursive: true); } catch (DirectoryNotFoundException) { }
    }

    // A whole PNG as far as the album can tell without decoding it.
    private static readonly byte[] Png =
    {
        0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 8, 0, 0, 0, 8, 8, 6, 0, 0, 0, 0, 0, 0, 0,
        0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82,
    };

    private VirtualPlayer Open(int pictures)
    {
        var p = GameRun.Start("MainScene");
        var album = new PictureAlbum(_folder);
        p.Engine.App.Album = album;
        // Pictures are a minute apart and alternate classic and gummy from the oldest, so order
        // and line can be told: with three, index 1 of the newest-first list is i = 1, gummy.
        for (int i = 0; i < pictures; i++) album.Keep(Png, i % 2 == 0 ? "classic" : "gummy", new DateTime(2027, 1, 1).AddMinutes(i));
        p.Wait(0.5f);
        p.Tap("AlbumBtn");
        p.WaitForScene("AlbumScene", 3);
        p.Step(1);
        return p;
    }

    private static AlbumPage Page => GameObject.Find("Album")!.GetComponent<AlbumPage>()!;

    [Fact]
    public void A_full_album_is_dealt_a_card_a_frame_newest_first()
    {
        var p = Open(60);
        // Dealing must still be under way here, or the next frame would add no card.
        int before = Page.CardsMade;
        p.Step(1);
        Assert.Equal(before + 1, Page.CardsMade);
        p.WaitUntil(() => Page.CardsMade == 60, 2, "all sixty cards");
        Assert.Equal(new DateTime(2027, 1, 1).AddMinutes(59), Page.Pictures[0].Taken);
        Assert.False(Page.Empty!.ActiveSelf);
        // Twenty rows of cards: the page scrolls.
        Assert.True(GameObject.Find("Content")!.GetComponent<UiRect>()!.SizeDelta.Y > 850);
    }

    [Fact]
    public void An_empty_album_shows_the_empty_card_and_no_bin()
    {
        Open(0);
        Assert.True(Page.Empty!.ActiveSelf);
        Assert.False(Page.BinAll!.ActiveSelf);
    }

    [Fact]
    public void A_tap_shows_the_picture_large_and_the_back_key_closes_it_then_the_page()
    {
        var p = Open(3);
        p.WaitUntil(() => Page.CardsMade == 3, 1, "the cards");
        p.TapUi("Card 1");
        Assert.Equal(1, Page.OpenIndex);
        Assert.True(Page.BigView!.ActiveSelf);
        Assert.Equal("gummy", Page.Pictures[1].Line);
        Assert.NotNull(GameObject.Find("BigBadge")!.GetComponent<Image>()!.Sprite);

        p.PressBack();
        p.Step(2);
        Assert.Equal(-1, Page.OpenIndex);
        Assert.Equal("AlbumScene", p.Scene);
        p.TapUi("Card 0");
        p.TapUi("BigClose");
        Assert.Equal(-1, Page.OpenIndex);

        p.PressBack();
        p.WaitForScene("MainScene", 3);
    }

    [Fact]
    public void The_bins_ask_the_grown_ups_first_and_a_closed_gate_removes_nothing()
    {
        var p = Open(2);
        p.WaitUntil(() => Page.CardsMade == 2, 1, "the cards");
        p.TapUi("Card 0");
        Assert.Equal(0, Page.OpenIndex);
        p.Wait(0.4f);
        p.TapUi("BinOne");
        Assert.NotNull(GrownUpGate.Current);
        p.TapUi("GateClose");
        p.Step(2);
        p.TapUi("BigClose");
        p.TapUi("BinAll");
        Assert.NotNull(GrownUpGate.Current);
        // Back closes only the gate; the page beneath stays open, as the scene check below shows.
        p.PressBack();
        p.Step(2);
        Assert.Null(GrownUpGate.Current);
        Assert.Equal(2, p.Engine.App.Album.Pictures().Count);
        Assert.Equal("AlbumScene", p.Scene);
    }
}
