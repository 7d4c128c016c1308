/*
 * Drives ScreenshotPlan with made-up clock times, so the tests neither wait nor write pictures.
 * SceneEntered starts a scene's one-second delay, Ask requests an extra picture, and Due returns a
 * path when a picture should be taken and null otherwise.
 */
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class ScreenshotPlanTests
{
    [Fact]
    public void One_picture_a_second_after_each_scene_starts_numbered_in_order()
    {
        var plan = new ScreenshotPlan("/shots");
        plan.SceneEntered("MainScene", now: 2.0);

        Assert.Null(plan.Due(2.0 + 59 / 60.0));
        Assert.Equal("/shots/01-MainScene.png", plan.Due(2.0 + 60 / 60.0));
        Assert.Null(plan.Due(10.0));

        plan.SceneEntered("PizzaSelection", now: 10.0);
        Assert.Equal("/shots/02-PizzaSelection.png", plan.Due(11.5));
    }

    [Fact]
    public void With_every_set_a_scene_gets_a_further_picture_each_interval_until_it_is_left()
    {
        var plan = new ScreenshotPlan("/shots", every: 3);
        plan.SceneEntered("Sauce", now: 0);
        Assert.Equal("/shots/01-Sauce.png", plan.Due(1.0));
        Assert.Null(plan.Due(3.9));
        // Pictures fall at 1, 1 + 3 = 4 and 4 + 3 = 7 seconds. The later ones keep the scene's
        // number 01 and add a count of their own.
        Assert.Equal("/shots/01-Sauce-01.png", plan.Due(4.0));
        Assert.Equal("/shots/01-Sauce-02.png", plan.Due(7.0));
        plan.SceneEntered("LoadingScene", now: 8);
        Assert.Null(plan.Due(8.5));
        // Entering at 8 restarts the delay, so this is due at 8 + 1 = 9, and Sauce's next picture
        // at 10 is dropped.
        Assert.Equal("/shots/02-LoadingScene.png", plan.Due(9.0));
    }

    [Fact]
    public void A_scene_left_within_the_second_gets_no_picture()
    {
        var plan = new ScreenshotPlan("/shots");
        plan.SceneEntered("LoadingScene", 0);
        plan.SceneEntered("Scene-01", 0.5);
        Assert.Null(plan.Due(1.2));
        // The scene that was left used up no number, so this one is still 01; its second runs from
        // 0.5.
        Assert.Equal("/shots/01-Scene-01.png", plan.Due(1.5));
    }

    [Fact]
    public void A_picture_asked_for_comes_with_the_next_frame_named_after_its_label()
    {
        var plan = new ScreenshotPlan("/shots");
        plan.SceneEntered("FruitPizzaScene05", 0);
        plan.Ask("FruitPizzaScene05-half/spread");
        // The slash becomes an underscore, so a label cannot name a subfolder. This picture takes
        // number 01, and the scene's regular one still follows as 02.
        Assert.Equal("/shots/01-FruitPizzaScene05-half_spread.png", plan.Due(0.1));
        Assert.Null(plan.Due(0.2));
        Assert.Equal("/shots/02-FruitPizzaScene05.png", plan.Due(1.0));
    }

    /// <summary>
    /// Dots and slashes each become an underscore, so the six characters of "../../" give six of
    /// them.
    /// </summary>
    [Theory]
    [InlineData("../../etc/passwd", "______etc_passwd")]
    [InlineData("a/b", "a_b")]
    [InlineData("", "scene")]
    public void Scene_names_never_lead_out_of_the_folder(string scene, string file)
    {
        var plan = new ScreenshotPlan("/shots");
        plan.SceneEntered(scene, 0);
        Assert.Equal($"/shots/01-{file}.png", plan.Due(1));
    }
}
