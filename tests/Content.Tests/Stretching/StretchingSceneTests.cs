/*
 * Tests the dough-stretching scene, once with the mouse walkthrough and otherwise with touches fed
 * in step by step. StretchWithFingers makes the four full pulls that bring on the finale, and
 * WaitForButtons then waits for its buttons to arrive, so the finale tests call them in that
 * order. The number of pulls lives in GameManager1.Instance and goes back to 0 when the child
 * stretches again.
 */
using System.Diagnostics;
using System.Numerics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;
using Hub = PizzaPals.Game.LoadingScene;

namespace PizzaPals.Content.Tests.Stretching;

public class StretchingSceneTests
{
    private static VirtualPlayer Start() => GameRun.Start(Scenes.Stretching.Name);

    private static int Pulls => GameManager1.Instance.countMaxPower;
    private static Transform Hand(string name) => GameObject.Find(name)!.Transform;
    private static float Fill => GameObject.Find("InnerBar")!.GetComponent<Image>()!.FillAmount;

    // Fingers on the hands pull apart to the screen's edges and back four times: two, one on
    // each hand, or one alone on the right hand (the left one follows it mirrored).
    private static void StretchWithFingers(VirtualPlayer p, int fingers = 2)
    {
        var feed = p.Engine.Input.Feed;
        float y = Scenes.Stretching.HandY;
        // Starting from the right hand's real position puts the fingers on the hands; the left
        // finger uses the same x negated.
        float x = Hand(DragBounds1.RightHand).Position.X;
        if (fingers == 2) feed.TouchDown(0, p.ToScreen(new Vector3(-x, y, 0)));
        // Touch 1 is the right hand's finger in both cases, and touch 0 joins in only when there
        // are two.
        feed.TouchDown(1, p.ToScreen(new Vector3(x, y, 0)));
        p.Step();
        for (int pull = 0; pull < 4; pull++)
        {
            // Each pull goes out to 3.2 and back to 1.8 in 20 steps each way, about 0.07 units a
            // step once the first move is done.
            foreach (var to in new[] { 3.2f, 1.8f })
            {
                float from = x;
                for (int i = 1; i <= 20; i++)
                {
                    x = from + (to - from) * i / 20f;
                    if (fingers == 2) feed.TouchMove(0, p.ToScreen(new Vector3(-x, y, 0)));
                    feed.TouchMove(1, p.ToScreen(new Vector3(x, y, 0)));
                    p.Step();
                }
            }
        }
        if (fingers == 2) feed.TouchUp(0, p.ToScreen(new Vector3(-x, y, 0)));
        feed.TouchUp(1, p.ToScreen(new Vector3(x, y, 0)));
        p.Step();
    }

    /// <summary>
    /// Both conditions are needed: before its tween begins, Forward isn't tweening either, but it
    /// still lies below -4.
    /// </summary>
    private static void WaitForButtons(VirtualPlayer p) =>
        p.WaitUntil(() => !p.Engine.Tweens.IsTweening(GameObject.Find("Forward")!) && Hand("Forward").Position.Y > -4, 6, "the buttons");

    [Fact]
    public void With_one_mouse_a_child_stretches_the_dough_four_times_and_Forward_goes_on_to_poking()
    {
        var p = Start();
        using var log = Log.Capture();
        StretchingWalkthrough.Play(p);

        // Read before the hand-over, while the stretching scene is still the one running.
        Assert.Equal(4, Pulls);
        GameRun.AssertHandsOver(p, 15, Scenes.PokingDoughScene.Name);
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void Fingers_stretch_it_too_one_alone_or_two_and_the_dough_gives_way_with_the_hands_locked(int fingers)
    {
        var p = Start();
        p.Wait(0.3f);
        var left = Hand(DragBounds1.LeftHand);
        var ring = GameObject.Find("StarParticle")!.GetComponent<AudioSource>()!;
        int rings = ring.State.PlayId;
        StretchWithFingers(p, fingers);

        Assert.Equal(4, Pulls);
        Assert.Equal(4, ring.State.PlayId - rings); // each full pull rings with its stars
        var given = GameObject.Find("given")!.GetComponent<SpriteRenderer>()!;
        Assert.True(given.Enabled);
        Assert.InRange(given.Bounds.Size.X, 5.5f, 6.67f); // the dough that gave way spans the table, not past the screen
        // The left hand is checked because with one finger nothing touches it directly, yet it has
        // to lock in the same place.
        Assert.False(left.GameObject.GetComponent<DragBounds1>()!.Enabled);
        Assert.Equal(-1.72f, left.Position.X, 3);
        Assert.Equal(-0.2f, left.Position.Y, 3);
        // The bar needs a moment to catch up with the last pull before it reads full.
        p.Wait(0.6f);
        Assert.Equal(1f, Fill, 3);

        WaitForButtons(p);
        foreach (var name in new[] { "RestBtn", "Home", "Rate", "Back", "Forward" })
        {
            // The collider is measured, not the picture, because it is the area that takes the
            // touch.
            var b = GameObject.Find(name)!.GetComponent<Collider>()!.Bounds;
            Assert.True(b.Min.X > -3.34f && b.Max.X < 3.34f && b.Min.Y > -5 && b.Max.Y < 5, $"{name} is on screen");
            Assert.True(b.Size.X >= 1.2f, $"{name} is big enough for a finger");
        }
        // one row across the middle, "stretch again" below its centre, and one Home only
        var row = new[] { "Back", "Home", "Rate", "Forward" }.Select(n => Hand(n).Position.X).ToArray();
        // An average of 0 shows that the row is centred without fixing the place of each button.
        Assert.Equal(0f, row.Average(), 2);
        Assert.Equal(0f, Hand("RestBtn").Position.X, 2);
        Assert.True(Hand("RestBtn").Position.Y < Hand("Home").Position.Y - 1.2f, "stretch again sits below the row");
        var corner = GameObject.Find("HOMEBTN")!;
        // The corner button has to be both unseen and untouchable; hiding the picture alone would
        // leave it taking taps.
        Assert.False(corner.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(corner.GetComponent<Collider>()!.Enabled);
    }

    [Fact]
    public void The_dough_stays_on_screen_however_far_the_fingers_pull()
    {
        var p = Start();
        p.Wait(0.3f);
        var feed = p.Engine.Input.Feed;
        float y = Scenes.Stretching.HandY, widest = 0;
        feed.TouchDown(0, p.ToScreen(new Vector3(-1.8f, y, 0)));
        feed.TouchDown(1, p.ToScreen(new Vector3(1.8f, y, 0)));
        p.Step();
        for (int i = 1; i <= 30; i++)
        {
            float x = 1.8f + 1.6f * i / 30f; // to the window's very edge, 3.4
            feed.TouchMove(0, p.ToScreen(new Vector3(-x, y, 0)));
            feed.TouchMove(1, p.ToScreen(new Vector3(x, y, 0)));
            p.Step();
            foreach (var half in new[] { "MBMix1", "MBMix3" })
            {
                var b = GameObject.Find(half)!.GetComponent<SpriteRenderer>()!.Bounds;
                // The left edge is negated so that both sides become distances from the middle,
                // and the largest over the whole pull is kept.
                widest = MathF.Max(widest, MathF.Max(-b.Min.X, b.Max.X));
            }
        }
        Assert.InRange(widest, 2.8f, 3.33f); // a full pull, and not past the screen's edge (3.33)
        // This half is mirrored by a negative X scale, so -1.1 or less means stretched to at least
        // 1.1 times its width.
        Assert.True(GameObject.Find("MBMix3")!.Transform.LocalScale.X <= -1.1f, "a full pull still reaches the red band");
    }

    [Fact]
    public void Stretching_again_after_the_finale_starts_from_an_empty_bar()
    {
        var p = Start();
        p.Wait(0.3f);
        StretchWithFingers(p);
        WaitForButtons(p);

        p.Tap("RestBtn");
        p.Wait(0.6f);
        Assert.Equal(0, Pulls);
        Assert.Equal(0f, Fill);
        Assert.True(Hand(DragBounds1.LeftHand).GameObject.GetComponent<DragBounds1>()!.Enabled);
        Assert.False(GameObject.Find("given")!.GetComponent<SpriteRenderer>()!.Enabled);
        // Below -5 is past the bottom of the screen.
        Assert.True(Hand("RestBtn").Position.Y < -5, "the stretch-again button has gone");

        // A second full round shows that the hands can be dragged again and the count starts
        // afresh.
        StretchWithFingers(p);
        Assert.Equal(4, Pulls);
    }

    [Theory]
    [InlineData("Home", "PizzaSelection")]
    [InlineData("Back", "Scene-01")]
    public void The_finale_home_and_back_buttons_load_their_build_positions(string button, string scene)
    {
        var p = Start();
        p.Wait(0.3f);
        StretchWithFingers(p);
        WaitForButtons(p);
        p.Tap(button);
        p.Step();
        Assert.Equal(scene, p.Scene);
    }

    [Fact]
    public void The_rate_button_opens_the_games_store_page_once_a_grown_up_answers_the_gate()
    {
        var p = Start();
        // The list is taken before the tap and read again later, so it has to be the one that the
        // recorder goes on filling.
        var opened = Flow.Gate.RecordPages(p).Started;
        p.Wait(0.3f);
        StretchWithFingers(p);
        WaitForButtons(p);
        p.Tap("Rate");
        Assert.Empty(opened); // first a grown-up answers the gate
        Flow.Gate.Answer(p);

        // The nested Single calls demand one launch with one argument, and that argument has to be
        // the store page.
        Assert.Equal(p.Engine.App.OwnStorePage, Assert.Single(Assert.Single(opened).ArgumentList));
        Assert.Equal(Scenes.Stretching.Name, p.Scene);
    }

    private sealed class Recorder(List<ProcessStartInfo> into) : IProcessLauncher
    {
        public void Start(ProcessStartInfo info) => into.Add(info);
    }
}
