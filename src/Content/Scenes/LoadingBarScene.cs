using System.Numerics;
using PizzaPals.Platform;


namespace PizzaPals.Content.Scenes;

/// <summary>The loading screen: the oven glows, a pizza turns, and the cheesy bar fills in five seconds.</summary>
public static class LoadingBarScene
{
    public const string Name = "LoadingScene";

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        var canvas = b.Canvas();
        var t = canvas.Transform;
        b.FullImage("Background", "loading/background", t);

        var spinner = b.Image("Pizza", "loading/pizza-spinner", t, new Vector2(0, 120));
        spinner.GameObject.Spin(-360, 2.5f);
        var hat = b.Image("Hat", "loading/chef-hat", t, new Vector2(0, 330));
        hat.GameObject.Bob(new Vector3(0, 20, 0), 0.6f);

        // the bar sits on the floor below the oven, clear of the log pile and the peel
        b.Image("BarFrame", "loading/bar-frame", t, new Vector2(0, -330));
        var fill = b.Image("LoadingBar", "loading/bar-fill", t, new Vector2(0, -330));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var percent = b.Label("percentageText", "0", t, new Vector2(0, -415), 52);
        percent.Color = Color.White;
        percent.Outline = true;

        var hub = b.Object("LoadingScene").AddComponent<Game.LoadingScene>();
        hub.LoadingBar = fill;
        hub.percentageText = percent;
    }
}
