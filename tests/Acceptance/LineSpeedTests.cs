using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

/// <summary>
/// --speed N runs the game clock N times faster while the scripted player plays; its waits
/// are game time, so the whole game reaches its end at every speed a person may ask for.
/// </summary>
public class LineSpeedTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_whole_game_reaches_its_end_at_a_faster_clock(int speed)
    {
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).Enabled = false;
        using var log = Log.Capture();
        engine.Boot("MainScene");
        // As the window does with --speed: every frame is 1/60 s of the wall clock times the speed.
        var player = new VirtualPlayer(engine, () => engine.Step(VirtualPlayer.Frame * speed));

        var visits = WholeGame.Play(player);

        Assert.Equal(WholeGame.Order.Where(name => Lines.Get(name) != null), visits.Skip(1).Select(v => v.After));
        Assert.Empty(log.Errors);
    }
}
