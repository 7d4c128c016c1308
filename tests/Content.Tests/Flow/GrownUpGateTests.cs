/*
 * Tests the multiplication gate that stands between the menu's privacy button and the web page.
 * Gate holds the shared steps: wait for the gate, tap an answer, and record page launches instead
 * of running them. GrownUpGateTests opens the gate from the main menu, then answers, refuses or
 * taps at random, and judges the outcome by the recorded launches and by whether the gate is still
 * open.
 */
using System.Diagnostics;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Flow;

/// <summary>A grown-up answers the gate the way a parent would: reads the sum, taps the two digits.</summary>
internal static class Gate
{
    public static GrownUpGate WaitForIt(VirtualPlayer p)
    {
        // Fails if no gate shows within two seconds; the extra frame after it lets the gate run
        // once before anyone reads the sum or taps a key.
        p.WaitUntil(() => GrownUpGate.Current != null, 2, "the grown-ups' gate");
        p.Step();
        return GrownUpGate.Current;
    }

    public static void Answer(VirtualPlayer p, int? answer = null)
    {
        var gate = WaitForIt(p);
        // The text is walked digit by digit, so 6 times 7 taps GateKey4 and then GateKey2. Without
        // an answer given, the right product is used.
        foreach (var digit in (answer ?? gate.First * gate.Second).ToString("00")) p.TapUi($"GateKey{digit}");
    }

    public sealed class Recorder : IProcessLauncher
    {
        public List<ProcessStartInfo> Started { get; } = new();
        public void Start(ProcessStartInfo info) => Started.Add(info);
    }

    public static Recorder RecordPages(VirtualPlayer p)
    {
        var recorder = new Recorder();
        // Both are replaced so that no browser starts and the result doesn't depend on which
        // opener the machine has.
        p.Engine.App.Launcher = recorder;
        p.Engine.App.OpenerExists = _ => true;
        return recorder;
    }
}

public class GrownUpGateTests
{
    private static VirtualPlayer Menu(out Gate.Recorder pages)
    {
        var p = GameRun.Start("MainScene");
        // The recorder must be in place before the first tap, or a launch could reach the real
        // system.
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
        Assert.InRange(gate.First, 6, 9);
        Assert.InRange(gate.Second, 6, 9);
        Assert.Empty(pages.Started);

        Gate.Answer(p);
        p.Step();

        // The nested Single calls demand one launch with one argument, the privacy address.
        Assert.Equal(p.Engine.App.PageAddress(AppServices.PrivacyPage), Assert.Single(Assert.Single(pages.Started).ArgumentList));
        Assert.Null(GrownUpGate.Current);
        Assert.Null(GameObject.Find("GrownUpGate"));
        Assert.Equal("MainScene", p.Scene);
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
            // Factors run from 6 to 9, so the wrong answer lies between 37 and 82 and still has
            // two digits, enough to complete an entry.
            case "a wrong answer": Gate.Answer(p, gate.First * gate.Second + 1); break;
            case "the cross": p.TapUi("GateClose"); break;
            default: p.PressBack(); break;
        }
        p.Step(3);

        Assert.Empty(pages.Started);
        Assert.Null(GrownUpGate.Current);
        Assert.Equal("MainScene", p.Scene);
        // The back key only closed the gate: the menu's exit popup stays away.
        Assert.Equal(0, GameObject.Find("ExitPopUp").Transform.LocalScale.X, 2);
    }

    [Fact]
    public void The_gate_takes_every_tap_so_nothing_under_it_reacts()
    {
        var p = Menu(out var pages);
        p.Tap("play-btn (1)");
        Gate.WaitForIt(p);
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
        // The fixed seed makes the taps the same on every run.
        var random = new Random(7);
        int tries = 300, passed = 0;
        for (int t = 0; t < tries; t++)
        {
            p.Tap("play-btn (1)");
            Gate.WaitForIt(p);
            // Stops early once the gate closes, by a wrong answer, the cross or a lucky right one;
            // later taps would otherwise land on the menu.
            for (int taps = 0; taps < 6 && GrownUpGate.Current != null; taps++)
            {
                // Anywhere on the screen, keys or not.
                var screen = new System.Numerics.Vector2(random.NextSingle() * p.Engine.Screen.Width, random.NextSingle() * p.Engine.Screen.Height);
                p.TapScreen(screen);
            }
            // A gate left open would swallow the tap that begins the next try.
            if (GrownUpGate.Current != null) p.TapUi("GateClose");
            p.Step();
            // The recorder keeps its launches across tries, so this is a running total and must
            // not be added up.
            passed = pages.Started.Count;
        }
        // The limit is 3 percent, or 9 openings in 300 tries.
        Assert.True(passed <= tries * 0.03, $"{passed} of {tries} random tries opened the page");
    }
}
