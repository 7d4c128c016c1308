/*
 * Tests the arithmetic gate that stands between the menu's privacy button and the web page behind
 * it. Gate holds the shared steps: wait for the gate, type an answer, and record page launches
 * instead of opening a browser. Every test starts at the menu through Menu, taps "play-btn (1)"
 * and judges the outcome by the recorded launches and GrownUpGate.Current, which is null while no
 * gate is open. After an answer a frame is stepped before the result is checked.
 */
using System.Diagnostics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

/// <summary>A grown-up answers the gate the way a parent would: works out the product, taps its three digits.</summary>
internal static class Gate
{
    /// <summary>
    /// The extra frame after the gate appears lets it settle before its keys are looked for or
    /// tapped.
    /// </summary>
    public static GrownUpGate WaitForIt(VirtualPlayer p)
    {
        p.WaitUntil(() => GrownUpGate.Current != null, 2, "the grown-ups' gate");
        p.Step();
        return GrownUpGate.Current!;
    }

    /// <summary>
    /// Without an answer it types the right one, read from the gate itself. A test that wants a
    /// refusal passes a wrong number.
    /// </summary>
    public static void Answer(VirtualPlayer p, int? answer = null)
    {
        var gate = WaitForIt(p);
        // Formatting as "000" always gives at least three digits, one tap each: 13 × 8 = 104 taps
        // GateKey1, GateKey0 and GateKey4.
        foreach (var digit in (answer ?? gate.First * gate.Second).ToString("000")) p.TapUi($"GateKey{digit}");
    }

    /// <summary>
    /// Keeps the start requests and launches nothing, so the tests can count pages and read their
    /// arguments.
    /// </summary>
    public sealed class Recorder : IProcessLauncher
    {
        public List<ProcessStartInfo> Started { get; } = new();
        public void Start(ProcessStartInfo info) => Started.Add(info);
    }

    /// <summary>
    /// The opener is reported as present whatever the machine has, so the result does not depend on
    /// where the tests run.
    /// </summary>
    public static Recorder RecordPages(VirtualPlayer p)
    {
        var recorder = new Recorder();
        p.Engine.App.Launcher = recorder;
        p.Engine.App.OpenerExists = _ => true;
        return recorder;
    }
}

public class GrownUpGateTests
{
    /// <summary>
    /// Each call starts a new game with its own recorder. The 1.5 s lets the menu come in before
    /// anything is tapped.
    /// </summary>
    private static VirtualPlayer Menu(out Gate.Recorder pages)
    {
        var p = GameRun.Start("MainScene");
        pages = Gate.RecordPages(p);
        p.Wait(1.5f);
        return p;
    }

    [Fact]
    public void The_privacy_button_asks_a_grown_up_and_the_right_answer_opens_the_page()
    {
        var p = Menu(out var pages);
        p.Tap("play-btn (1)");
        var gate = Gate.WaitForIt(p);
        // The gate may show either number first, so they are sorted before the ranges are checked.
        // The product needs its own check, because the ranges alone allow 13 × 6 = 78, which has
        // only two digits.
        var (big, small) = (Math.Max(gate.First, gate.Second), Math.Min(gate.First, gate.Second));
        Assert.InRange(big, 13, 19);
        Assert.InRange(small, 6, 9);
        Assert.InRange(big * small, 100, 199);
        Assert.Equal($"{gate.First} × {gate.Second} =", GameObject.Find("GateQuestion")!.GetComponent<Text>()!.Value);
        Assert.Empty(pages.Started);

        Gate.Answer(p);
        p.Step();

        // The inner Single demands exactly one launch and the outer one exactly one argument, the
        // page's address.
        Assert.Equal(p.Engine.App.PageAddress(AppServices.PrivacyPage), Assert.Single(Assert.Single(pages.Started).ArgumentList));
        Assert.Null(GrownUpGate.Current);
        Assert.Null(GameObject.Find("GrownUpGate"));
        Assert.Equal("MainScene", p.Scene);
    }

    [Fact]
    public void Past_the_gate_on_a_machine_without_a_page_opener_a_broken_link_shows_for_two_seconds_and_the_log_says_why()
    {
        var p = Menu(out var pages);
        // Replaces the answer that Menu set up, and must come before the gate is passed, when the
        // opener is looked for.
        p.Engine.App.OpenerExists = _ => false;
        using var log = Log.Capture();
        p.Tap("play-btn (1)");
        Gate.Answer(p);
        p.Step();

        Assert.Empty(pages.Started);
        Assert.Contains(log.Lines, l => l.Text.Contains("no page opener"));
        var sign = GameObject.Find("BrokenLink")!.GetComponent<Image>()!;
        // Taken as soon as the sign is found, one frame after the answer. The tolerance of one and
        // a half frames below covers that offset.
        double shown = p.Engine.Clock.RealTime;
        Assert.Equal("link-broken", sign.Sprite!.Name);
        Assert.Null(GameObject.Find("PageNotice")!.GetComponentInChildren<Text>()); // a picture, no words
        var middle = sign.GetComponent<UiRect>()!.ScreenRect.Center;
        Assert.NotSame(sign.GameObject, p.Engine.UI.HitTest(middle)); // it takes no taps from the game under it

        p.WaitUntil(() => GameObject.Find("PageNotice") == null, 3, "the sign to go");
        Assert.InRange(p.Engine.Clock.RealTime - shown, 2 - 1.5 / 60, 2 + 1.5 / 60);
        Assert.Equal("MainScene", p.Scene);
    }

    [Fact]
    public void The_sums_differ_from_one_start_of_the_game_to_the_next()
    {
        // Collects distinct pairs from twelve fresh games. Four are enough to pass, since random
        // sums may repeat.
        var firsts = new HashSet<(int, int)>();
        for (int start = 0; start < 12; start++)
        {
            var p = Menu(out _);
            p.Tap("play-btn (1)");
            var gate = Gate.WaitForIt(p);
            firsts.Add((gate.First, gate.Second));
        }
        Assert.True(firsts.Count >= 4, $"12 starts asked only {firsts.Count} different first sums");
    }

    [Fact]
    public void Two_wrong_answers_in_a_row_make_the_gate_wait_ten_seconds_with_a_clock_instead_of_keys()
    {
        var p = Menu(out var pages);
        double wrongAgain = 0;
        for (int wrong = 0; wrong < 2; wrong++)
        {
            p.Tap("play-btn (1)");
            var gate = Gate.WaitForIt(p);
            Assert.NotNull(GameObject.Find("GateKey1")); // the first wrong answer costs no wait
            Gate.Answer(p, gate.First * gate.Second + 1);
            // Overwritten on each turn, so after the loop it holds the moment of the second wrong
            // answer, from which the ten seconds are measured.
            wrongAgain = p.Engine.Clock.RealTime;
            p.Step();
        }

        // Asked again at once: a clock runs down where the sum and the keys were.
        p.Tap("play-btn (1)");
        var waiting = Gate.WaitForIt(p);
        Assert.Null(GameObject.Find("GateKey1"));
        Assert.Null(GameObject.Find("GateQuestion"));
        var clock = GameObject.Find("GateClockLeft")!.GetComponent<Image>()!;
        float before = clock.FillAmount;
        p.Wait(2);
        Assert.True(clock.FillAmount < before, "the clock runs down");
        // Calls the gate directly, since there are no keys to tap. If these presses counted as an
        // answer, the gate would close and the next check would fail.
        waiting.Key(1); waiting.Key(0); waiting.Key(0); // keys that cannot be seen do nothing
        Assert.Same(waiting, GrownUpGate.Current);

        // Closing and asking again does not start the wait afresh or end it.
        p.TapUi("GateClose");
        p.Step();
        p.Tap("play-btn (1)");
        Gate.WaitForIt(p);
        Assert.Null(GameObject.Find("GateKey1"));

        // The limit of 11 s only stops a hang. The exact length is checked next, from the second
        // wrong answer and not from this latest opening, so a wait restarted by closing the gate
        // would come out too long.
        p.WaitUntil(() => GameObject.Find("GateKey1") != null, 11, "the keys to come back");
        Assert.InRange(p.Engine.Clock.RealTime - wrongAgain, 10 - 1.5 / 60, 10 + 1.5 / 60);
        Assert.NotNull(GameObject.Find("GateQuestion"));
        Assert.Empty(pages.Started);
        Gate.Answer(p);
        p.Step();
        Assert.Single(pages.Started);
    }

    [Fact]
    public void A_right_answer_forgives_an_earlier_wrong_one()
    {
        var p = Menu(out var pages);
        // Wrong, right, wrong: two wrong answers in total, but never two in a row. If the right
        // one did not clear the count, the next gate would show the clock and no keys.
        foreach (bool right in new[] { false, true, false })
        {
            p.Tap("play-btn (1)");
            var gate = Gate.WaitForIt(p);
            // Null makes Gate.Answer work out the right product itself.
            Gate.Answer(p, right ? null : gate.First * gate.Second + 1);
            p.Step();
        }
        p.Tap("play-btn (1)");
        Gate.WaitForIt(p);
        Assert.NotNull(GameObject.Find("GateKey1"));
        Assert.Single(pages.Started);
    }

    [Theory]
    [InlineData("a wrong answer")]
    [InlineData("the cross")]
    [InlineData("the back key")]
    public void A_refusal_closes_the_gate_and_opens_nothing(string how)
    {
        var p = Menu(out var pages);
        p.Tap("play-btn (1)");
        var gate = Gate.WaitForIt(p);
        switch (how)
        {
            case "a wrong answer": Gate.Answer(p, gate.First * gate.Second + 1); break;
            case "the cross": p.TapUi("GateClose"); break;
            // Covers "the back key", the only remaining case.
            default: p.PressBack(); break;
        }
        p.Step(3);

        Assert.Empty(pages.Started);
        Assert.Null(GrownUpGate.Current);
        Assert.Equal("MainScene", p.Scene);
        // The back key only closed the gate: the menu's exit popup stays away.
        Assert.Equal(0, GameObject.Find("ExitPopUp")!.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void The_gate_takes_every_tap_so_nothing_under_it_reacts()
    {
        var p = Menu(out var pages);
        p.Tap("play-btn (1)");
        Gate.WaitForIt(p);
        // Aimed at the Play button's place in the scene, where a tap would leave the menu if the
        // gate let it through.
        p.Tap("play-btn"); // Play, under the dimmed screen
        p.Wait(1);
        Assert.Equal("MainScene", p.Scene);
        Assert.NotNull(GrownUpGate.Current);
        Assert.Empty(pages.Started);
    }

    [Fact]
    public void A_child_tapping_at_random_almost_never_gets_through()
    {
        var p = Menu(out var pages);
        // A fixed seed repeats the same taps on every run.
        var random = new Random(7);
        int tries = 300, passed = 0;
        for (int t = 0; t < tries; t++)
        {
            p.Tap("play-btn (1)");
            Gate.WaitForIt(p);
            // At most six taps a try, enough for three digits with some misses. It stops early
            // once the gate closes, so that later taps do not land on the menu.
            for (int taps = 0; taps < 6 && GrownUpGate.Current != null; taps++)
            {
                // Anywhere on the screen, keys or not.
                var screen = new System.Numerics.Vector2(random.NextSingle() * p.Engine.Screen.Width, random.NextSingle() * p.Engine.Screen.Height);
                p.TapScreen(screen);
            }
            // A gate left open would cover the privacy button and spoil the next try.
            if (GrownUpGate.Current != null) p.TapUi("GateClose");
            p.Step();
            passed = pages.Started.Count;
        }
        // Three percent of 300 tries, so at most 9 may open the page.
        Assert.True(passed <= tries * 0.03, $"{passed} of {tries} random tries opened the page");
    }

    [Fact]
    public void A_child_who_knows_the_tables_to_ten_times_ten_almost_never_gets_through()
    {
        var p = Menu(out var pages);
        // Set after Menu has started the game, so that this seeded source is the one in use when
        // the first gate is asked for.
        GrownUpGate.Dice = new Random(3); // the same sums every run
        var guesses = new Random(5);
        int tries = 300, right = 0;
        for (int t = 0; t < tries; t++)
        {
            p.Tap("play-btn (1)");
            var gate = Gate.WaitForIt(p);
            // A patient child: waits out the clock for every try.
            p.WaitUntil(() => GameObject.Find("GateKey1") != null, 11, "the keys to come back");
            // Both numbers up to 10: the child knows it. Otherwise the best guess: three digits
            // from 100 to 199, as every answer here has.
            int answer = gate.First <= 10 && gate.Second <= 10 ? gate.First * gate.Second : 100 + guesses.Next(100);
            // Counted from the sum itself, then compared with the pages opened, which shows that
            // the gate accepts each right answer and nothing else.
            if (answer == gate.First * gate.Second) right++;
            Gate.Answer(p, answer);
            p.Step();
        }
        Assert.Equal(right, pages.Started.Count);
        // A blind guess among 100 values is right about 3 times in 300, under the limit of 9. Sums
        // with both numbers up to 10 would be answered correctly each time and soon push the count
        // over it.
        Assert.True(right <= tries * 0.03, $"{right} of {tries} tries by a child who knows the tables opened the page");
    }
}
