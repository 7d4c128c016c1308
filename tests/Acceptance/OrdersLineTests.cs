/*
 * Boots the game at the main menu with simulated interstitials ready and lets registered autoplay
 * lines drive it, one through two phone orders and one through a group of customers, then checks
 * where the player ends up and that no error was logged.
 */
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

public class OrdersLineTests
{
    /// <summary>
    /// The capture opens before the boot, so errors from loading the first scene count too; the
    /// caller owns it and must dispose it.
    /// </summary>
    private static (VirtualPlayer Player, LogCapture Log) Start()
    {
        var engine = new Engine(SceneCatalog.Create());
        AdsSimulation.Install(engine).InterstitialReady = true;
        var log = Log.Capture();
        engine.Boot("MainScene");
        return (new VirtualPlayer(engine), log);
    }

    [Fact]
    public void A_child_takes_two_phone_orders_in_a_row_and_delivers_both()
    {
        var (p, log) = Start();
        using (log)
        {
            var visited = new List<string>();
            // Subscribed after the boot, so MainScene is absent from the expected list.
            p.Engine.SceneLoaded += s => visited.Add(s.Name);

            Lines.Get("orders")!(p);

            Assert.Equal(new[] { "PizzaSelection", "LoadingScene", "ChatScene", "DeliveryScene", "ChatScene", "DeliveryScene", "ChatScene" }, visited);
            Assert.Empty(log.Errors);
        }
    }

    [Fact]
    public void A_child_serves_a_group_of_three_customers_from_the_selection_card()
    {
        var (p, log) = Start();
        using (log)
        {
            Lines.Get("serving")!(p);

            Assert.Equal("ServingScene", p.Scene);
            var serving = GameObject.Find("Serving")!.GetComponent<Serving>()!;
            Assert.True(serving.Add1 >= 1 && serving.Add >= 1, $"{serving.Add1} ticks, {serving.Add} crosses");
            Assert.Equal(1, serving.c); // the next group's first customer is at the counter
            Assert.Empty(log.Errors);
        }
    }
}
