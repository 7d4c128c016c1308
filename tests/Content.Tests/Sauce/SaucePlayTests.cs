/*
 * Checks the sauce scene at rest, then plays it through once for each of the four sauces. The play
 * test gives VirtualPlayer its own step function, which moves the engine one frame and then notes
 * what is on screen in local flags, sets and maxima. That way states that last only a moment are
 * caught, though they are gone when SauceWalkthrough.Play returns. The assertions then read those
 * notes, and the player waits for the next scene.
 */
using PizzaPals.Content.Autoplay;
using PizzaPals.Content.Autoplay.Walkthroughs;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Sauce;

public class SaucePlayTests
{
    [Fact]
    public void The_scene_reads_without_words_and_the_simmer_is_warm_steam_not_a_dark_frame()
    {
        var engine = new Engine(SceneCatalog.Create());
        engine.Boot(Scenes.Sauce.Name);
        // No Text component may exist at all; the object named "Text" carries a picture instead.
        Assert.Empty(engine.AllComponents<Text>());
        Assert.Equal("let-it-cook", GameObject.Find("Text")!.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal("steam-veil", GameObject.Find("BlackFade1")!.GetComponent<Image>()!.Sprite!.Name);
    }

    [Theory]
    [InlineData(1, "sauce-stir")]
    [InlineData(2, "pesto-stir")]
    [InlineData(3, "cheese-sauce-stir")]
    [InlineData(4, "bbq-stir")]
    public void A_child_cooks_the_chosen_sauce_through_three_stirrings_and_goes_on_to_the_toppings(int choice, string frames)
    {
        using var log = Log.Capture();
        var engine = new Engine(SceneCatalog.Create());
        engine.Boot(Scenes.Sauce.Name);

        // Watch the pan as the child plays.
        var shown = new HashSet<string>();
        bool mainIn = false, minceIn = false, captioned = false, blackedOut = false;
        // Starts as NaN so that the check at the end fails if the lid never came to the middle.
        float lidY = float.NaN;
        int piecesInPan = 0;
        var player = new VirtualPlayer(engine, () =>
        {
            // This function does the stepping for the player, so it must move the engine itself
            // before it looks.
            engine.Step(VirtualPlayer.Frame);
            // Once the scene has changed, nothing more is noted, so the results belong to the
            // sauce scene alone.
            if (engine.ActiveSceneName != Scenes.Sauce.Name) return;
            foreach (var layer in new[] { "FinalLayer", "FinalLayer1", "FinalLayer2" })
                if (GameObject.Find(layer)?.GetComponent<SpriteRenderer>() is { } r && r.Transform.LocalScale.X > 0)
                    shown.Add(r.Sprite!.Name);
            // A missing object gives null, the comparison is then false, and the flag keeps its
            // value.
            mainIn |= GameObject.Find("MainLayer")?.Transform.LocalScale.X >= 0.99f;
            minceIn |= GameObject.Find("Mince")?.Transform.LocalScale.X >= 0.99f;
            captioned |= GameObject.Find("Text")?.Transform.LocalScale.X >= 0.99f;
            // the lid rests on the pot's rim: its middle 0.28 above the rim (0.22), not sunk into the pot
            if (GameObject.Find("Lid") is { } lid && MathF.Abs(lid.Transform.Position.X) < 0.01f) lidY = lid.Transform.Position.Y;
            blackedOut |= GameObject.Find("BlackFade1")?.GetComponent<Image>() is { Enabled: true, Color.A: 1f };
            // Three children of the pan are not counted as pieces, so 5 children give 2. The
            // maximum is kept in case pieces leave later.
            if (GameObject.Find("PanStuff") is { } stuff) piecesInPan = Math.Max(piecesInPan, stuff.Transform.ChildCount - 3);
        });

        SauceWalkthrough.Play(player, choice);

        Assert.Equal("LoadingScene", engine.ActiveSceneName);
        Assert.Equal(16, PizzaPals.Game.LoadingScene.SceneNumber);
        Assert.True(mainIn && minceIn && captioned && blackedOut);
        Assert.Equal(0.5f, lidY, 3);
        Assert.Equal(2, piecesInPan);
        // Every frame of the chosen sauce, all eight of the mince stage, all seven of the last.
        Assert.Equal(Enumerable.Range(1, 7).Select(i => $"{frames}-{i}"), shown.Where(n => n.StartsWith(frames + "-")).Order());
        // The set holds each sprite name once, so this counts different frames, not how long they
        // showed.
        Assert.Equal(8, shown.Count(n => n.StartsWith("mince-stir-")));
        Assert.Equal(7, shown.Count(n => n.StartsWith("herb-stir-")));
        Assert.Empty(log.Errors);

        player.WaitForScene("Scene-08", 10);
    }
}
