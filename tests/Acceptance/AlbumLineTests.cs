using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

public class AlbumLineTests
{
    // Each line played from the menu to its end asks for one picture of its creation, once,
    // of what it made (the plate and what is on it, the box, the stack), not of the hand or the buttons.
    [Theory]
    [InlineData("classic", "classic", "Bear")]
    [InlineData("gummy", "gummy", "Cookie")]
    [InlineData("fruit", "fruit", "Cookie")]
    [InlineData("mexican", "mexican", "pizza-plate")]
    [InlineData("box", "box", "Top")]
    [InlineData("pancakes", "pancakes", "Plate")]
    public void Every_line_ends_with_one_picture_for_the_album(string lineName, string badge, string subject)
    {
        using var run = new MenuRun();
        var p = run.Player;
        var album = new PictureAlbum(Path.Combine(Path.GetTempPath(), "album-line-" + Guid.NewGuid().ToString("N")));
        p.Engine.App.Album = album;

        Lines.Get(lineName)!(p);
        p.WaitUntil(() => album.Asked > 0, 8, "the album's picture");
        var shot = album.Pending;
        p.Wait(2);

        Assert.Equal(1, album.Asked);
        Assert.NotNull(shot);
        Assert.Equal(badge, shot.Line);
        Assert.Contains(shot.Subjects, s => s.Name == (subject == "Cookie" ? Top.Cookie : subject));
        Assert.DoesNotContain(shot.Subjects, s => s.Name is "FinalBtn" or "Han" or "hand");
        Assert.Empty(run.Log.Errors);
    }
}
