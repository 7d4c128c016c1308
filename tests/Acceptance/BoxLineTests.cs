/*
 * Plays the whole box line from the main menu through the scripted player, then checks the closing
 * scene, the final buttons at full scale and an empty error log.
 */
using PizzaPals.Content;
using PizzaPals.Content.Autoplay;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance;

public class BoxLineTests
{
    [Fact]
    public void From_the_menu_the_box_card_leads_to_a_decorated_box_and_the_final_buttons()
    {
        using var run = new MenuRun();
        var player = run.Player;

        Lines.Get("box")!(player);

        Assert.Equal("SceneBox", player.Scene);
        Assert.Equal(1f, GameObject.Find("FinalBtn")!.Transform.LocalScale.X, 3);
        Assert.Empty(run.Log.Errors);
    }
}
