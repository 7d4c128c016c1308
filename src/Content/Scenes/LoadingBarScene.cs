using System.Numerics;
using PizzaPals.Platform;


namespace PizzaPals.Content.Scenes;

/// <summary>
/// The loading screen: the oven glows, a pizza turns, the cheesy bar fills in five seconds,
/// and the chef thinks of what comes next: the next step's picture bobs in a thought bubble,
/// so no two waits of a pizza look alike. A tap on the hat or the pizza makes it wobble with a
/// sound and a burst of stars; the bar keeps its five seconds.
/// </summary>
public static class LoadingBarScene
{
    public const string Name = "LoadingScene";

    /// <summary>The picture of each step, by the scene that holds it.</summary>
    public static readonly IReadOnlyDictionary<string, string> Previews = new Dictionary<string, string>
    {
        ["Scene-01"] = "mixing/dough-stir-6",
        ["Stretching"] = "stretching/dough-stretch-3",
        ["Poking"] = "poking/dough-poked",
        ["Scene-09"] = "rolling/dough-roll-8",
        ["Scene-03"] = "shapes/mould-heart",
        ["Scene14"] = "cutting/veg-onion-3",
        ["Sauce"] = "sauce/sauce-stir-5",
        ["Scene-08"] = "oven/oven-lit",
        ["Scene-06"] = "eating/tap-hint",
        ["RecipieBook"] = "recipes/icon-classic",
        ["CleaningScene"] = "cleaning/sponge",
    };

    /// <summary>The picture for the scene a number leads to: its own, else its line's card; null for the menu.</summary>
    public static string? PreviewFor(int number)
    {
        var scene = Game.LoadingScene.PeekTarget(number);
        if (scene == null || scene == "MainScene") return null;
        if (Previews.TryGetValue(scene, out var art)) return art;
        var line = LineMap.Lines.FirstOrDefault(l => l.Value.Contains(scene) && l.Key is not ("box" or "cleaning")).Key;
        return line != null ? "selection/card-" + line : null;
    }

    // The big bubble's middle, from the bubble picture's middle, and the room inside it (px).
    private static readonly Vector2 BubbleAt = new(170, 360);
    private static readonly Vector2 ThoughtOffset = new(20, 25);
    private const float ThoughtRoom = 170;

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
        // Something to touch while the bar fills: the chef's hat and the pizza wobble with a sparkle.
        b.Fidget(hat.GameObject);
        b.Fidget(spinner.GameObject, "pop");

        // the bar sits on the floor below the oven, clear of the log pile and the peel
        b.Image("BarFrame", "loading/bar-frame", t, new Vector2(0, -330));
        var fill = b.Image("LoadingBar", "loading/bar-fill", t, new Vector2(0, -330));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var percent = b.Label("percentageText", "0", t, new Vector2(0, -415), 52);
        percent.Color = Color.White;
        percent.Outline = true;

        NextStep(b, t);

        var hub = b.Object("LoadingScene").AddComponent<Game.LoadingScene>();
        hub.LoadingBar = fill;
        hub.percentageText = percent;
    }

    private static void NextStep(SceneBuilder b, Transform canvas)
    {
        var art = PreviewFor(Game.LoadingScene.SceneNumber);
        if (art == null) return;
        var bubble = b.Image("NextBubble", "loading/next-bubble", canvas, BubbleAt);
        var size = Art.Get(art).PixelSize;
        float fit = ThoughtRoom / MathF.Max(size.X, size.Y);
        var next = b.Image("NextStep", art, bubble.Transform, ThoughtOffset, size: size * fit);
        next.RaycastTarget = false;
        bubble.RaycastTarget = false;
        next.GameObject.Bob(new Vector3(0, 12, 0), 0.8f);
    }
}
