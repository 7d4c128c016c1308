/*
 * Draws jelly sauce on the cookie with a virtual finger and checks the lines, the sauce count and
 * the squeeze sound. Strokes become LineRenderer children of LineParent, and JellySauceCheck
 * judges how much of the cookie they cover. One test plays the whole scene to the hub, while the
 * others draw short strokes and read the state straight afterwards.
 */
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.GummyPizzaScene8;

public class CookieSauceSceneTests
{
    private static VirtualPlayer Start()
    {
        var p = GameRun.Start(Scenes.CookieSauceScene.Name);
        p.Step(2);
        return p;
    }

    /// <summary>
    /// The array is a snapshot taken at the call, so it must be read after the strokes are drawn.
    /// The first stroke drawn comes first.
    /// </summary>
    private static LineRenderer[] Strokes() =>
        GameObject.Find("LineParent")!.Transform.Children.Select(c => c.GameObject.GetComponent<LineRenderer>()!).ToArray();

    [Fact]
    public void A_child_draws_the_jelly_sauce_over_the_cookie_and_Next_goes_through_the_hub_to_the_baking()
    {
        var p = Start();
        using var log = Log.Capture();
        CookieSauceWalkthrough.Play(p);

        Assert.Empty(log.Errors);
        // Play ends while the hub is showing, so the destination is read from the hub's
        // SceneNumber.
        Assert.Equal("LoadingScene", p.Scene);
        Assert.Equal(20, PizzaPals.Game.LoadingScene.SceneNumber);
    }

    [Fact]
    public void Each_stroke_is_its_own_line_that_follows_the_finger_and_shows_only_on_the_cookie()
    {
        var p = Start();
        var middle = Scenes.CookieSauceScene.CookieAt;
        var next = GameObject.Find("NextBtn")!.Transform;
        p.Press(middle);
        p.DragTo(middle + new Vector3(1, 0.5f, 0), 10);
        p.Release();
        p.Press(middle + new Vector3(-1, -1, 0));
        p.DragTo(middle + new Vector3(-1.5f, 1, 0), 10);
        p.Release();

        var strokes = Strokes();
        Assert.Equal(2, strokes.Length);
        // Ten drag steps must leave at least ten points, so the line follows the finger instead of
        // joining only its two ends.
        Assert.All(strokes, s => Assert.True(s.PositionCount >= 10, $"a stroke of {s.PositionCount} points"));
        var end = strokes[0].GetPosition(strokes[0].PositionCount - 1);
        Assert.Equal(middle.X + 1, end.X, 2);
        Assert.Equal(middle.Y + 0.5f, end.Y, 2);
        Assert.All(strokes, s => Assert.Equal(MaskInteraction.VisibleInsideMask, s.MaskInteraction));
        // Each stroke shines: a thin light line follows it a little up and to the left.
        var shine = strokes[0].Transform.GetChild(0).GameObject.GetComponent<LineRenderer>()!;
        Assert.Equal(strokes[0].PositionCount, shine.PositionCount);
        Assert.Equal(end + new Vector3(-0.04f, 0.05f, 0), shine.GetPosition(shine.PositionCount - 1), new Vec3Tolerance(1e-4f));
        // Being visible only inside a mask is not enough: the mask must also apply to the stroke's
        // sorting order, or the sauce would not show on the cookie.
        Assert.True(GameObject.Find("CookieMask")!.GetComponent<SpriteMask>()!.AppliesTo(strokes[0].SortingOrder));
        // Two short strokes are not yet enough sauce; the hint hand has gone.
        Assert.False(GameObject.Find("SauceCheck")!.GetComponent<JellySauceCheck>()!.Done);
        Assert.Equal(5f, next.Position.X, 3); // Next still waits off to the right
        Assert.False(GameObject.Find("hand")!.GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void Drawing_off_the_cookie_counts_for_nothing_and_the_squeeze_sounds_only_on_it()
    {
        var p = Start();
        var check = GameObject.Find("SauceCheck")!.GetComponent<JellySauceCheck>()!;
        var squeeze = GameObject.Find("Squeeze")!.GetComponent<AudioSource>()!;
        // The finger sweeps above the cookie and then, without lifting, moves onto it. The sound
        // must therefore start in the middle of a drag and stop on release.
        p.Press(new Vector3(-3, 3.5f, 0));
        p.DragTo(new Vector3(3, 3.5f, 0), 30);
        Assert.Equal(0f, check.Covered);
        Assert.False(squeeze.IsPlaying);
        p.DragTo(Scenes.CookieSauceScene.CookieAt, 10);
        Assert.True(squeeze.IsPlaying);
        p.Release();
        Assert.False(squeeze.IsPlaying);
        Assert.True(check.Covered > 0);
    }
}
