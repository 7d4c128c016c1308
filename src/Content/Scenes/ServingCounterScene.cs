using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The serving counter: a bear, a bunny and a cat come to the counter one after another.
/// Beside each the order card pops up with the pizza they want, and the time bar at the right
/// slowly runs down. The child builds the pizza from the icons on the worktop and taps it to
/// hand it over; the customer beams or looks a little sad, a tick or a cross is counted at the
/// top, and the next customer walks in.
/// </summary>
public static class ServingCounterScene
{
    public const string Name = "ServingScene";

    public const float CustomerY = 2.45f;
    public const float CustomerScale = 0.85f;
    public static readonly Vector3 CardAt = new(-2.1f, 2.4f, 0);
    public const float CardScale = 0.85f;
    public const int ScoreOrder = 40;
    public static readonly Vector3 BarAt = new(2.85f, 2.35f, 0);
    public static readonly string[] Customers = { "bear", "bunny", "cat" };

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("orders/serving-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);

        var controller = b.Object("Serving");
        var serving = controller.AddComponent<Serving>();
        OrderKit.Dress(serving, feedback.SoundOne);

        serving.Chrac = Customers.Select(name => Customer(b, name)).ToArray();
        b.Sprite("counter", "orders/serving-counter", new Vector3(0, 1.0f, 0), order: 8);

        OrderKit.EffectsAndSounds(b);
        var pizza = OrderKit.Pizza(b, controller);
        serving.Serve = pizza;
        serving.Sound = feedback.Tick.GameObject;
        var (icons, bin) = OrderKit.Icons(b, controller);
        // A hand on the sauce shows where to start; the first tap on it sends the hand away.
        var sauce = icons.Transform.GetChild(6).GameObject;
        Feedback.HintOnTap(b, sauce, new Vector3(0.45f, -0.5f, 0));
        // A child who stalls is shown the bin for a wrong topping, the next layer the order
        // needs, then the pizza to serve.
        var stall = b.StallHint().HidesHintsOn(sauce);
        // A topping the customer did not ask for goes into the bin first.
        stall.Tap(bin, () => serving.SomethingUnwanted, "bin");
        foreach (var item in icons.Transform.Children.Select(t => t.GameObject).ToArray())
            stall.Tap(item, () => serving.NextIcon() == item, item.Name);
        stall.Tap(pizza, () => serving.ReadyToServe, "serve");

        // The order card: the whole pizza, then every layer it wants: the sauce, the basil and
        // the peppers in a row, and the tag of its two toppings below them.
        // The counter pops "Icon" up to full size, so the card itself sits a little smaller inside
        // it: at full size it would run under the corner home button and onto the sauce icon.
        var icon = b.Object("Icon", null, CardAt);
        icon.Transform.LocalScale = Vector3.Zero;
        var card = b.Sprite("card", "orders/order-card", Vector3.Zero, order: 40, parent: icon.Transform, scale: CardScale);
        serving.Order = OrderKit.OrderPicture(b, card.Transform, new Vector3(0, 0.58f, 0), 0.36f, 41);
        OrderKit.EveryPizzaHas(b, card.Transform, new Vector3(0, -0.3f, 0), 0.6f, 0.44f, 50);
        var pre = b.Object("Pre", card.Transform, new Vector3(0, -1.02f, 0));
        serving.Pre = pre;
        b.Sprite("toppings", null, Vector3.Zero, order: 50, parent: pre.Transform, scale: 0.68f);

        TimeBar(b);
        serving.TickCrossText = Score(b);
        Cheer(b);
        // The stars over a happy customer pass behind the score panel, so the tick just counted stays in sight.
        feedback.Stars.SortingOrder = ScoreOrder - 1;
    }

    // A customer waits at the door (off to the right): child 0 the body, child 1 the face.
    private static GameObject Customer(SceneBuilder b, string name)
    {
        var customer = b.Object(name, null, new Vector3(Serving.WaitingX, CustomerY, 0));
        customer.Transform.LocalScale = new Vector3(CustomerScale, CustomerScale, 1);
        b.Sprite("body", "orders/" + name, Vector3.Zero, order: 6, parent: customer.Transform);
        var face = b.Sprite("face", "orders/face-happy", new Vector3(0, 0.4f, 0), order: 7, parent: customer.Transform);
        face.GameObject.With<Faces>(f =>
        {
            f.Face = new[] { Art.Get("orders/face-sad"), Art.Get("orders/face-happy") };
            // The face only holds its two looks: it never changes by itself.
            f.TimeforAnim = float.PositiveInfinity;
        });
        return customer;
    }

    private static void TimeBar(SceneBuilder b)
    {
        b.Sprite("bar frame", "orders/time-bar-frame", BarAt, order: 40);
        var fill = Art.Get("orders/time-bar-fill");
        var bar = b.Object("bar-1", null, BarAt + new Vector3(0, -1.315f, 0));
        var look = bar.AddComponent<SpriteRenderer>();
        look.Sprite = new Sprite(fill.Name, fill.ArtPath, fill.PixelSize, new Vector2(0.5f, 0f));
        look.SortingOrder = 41;
        b.Sprite("bar clock", "orders/time-clock", BarAt + new Vector3(0, 1.75f, 0), order: 42, scale: 0.8f);
    }

    // The cheer between two groups: a big tick and the ticks so far, popping up over the counter.
    private static void Cheer(SceneBuilder b)
    {
        var at = new Vector3(0.2f, 1.2f, 0);
        var cheer = b.Object("cheer", null, at);
        cheer.Transform.LocalScale = Vector3.Zero;
        b.Sprite("cheer panel", "orders/score-panel", Vector3.Zero, order: 70, parent: cheer.Transform, scale: 1.25f);
        b.Sprite("cheer tick", "orders/tick", new Vector3(-0.85f, 0, 0), order: 71, parent: cheer.Transform, scale: 1.3f);
        var canvas = b.Canvas("CheerCanvas", order: 6);
        var count = b.Label("cheer count", "0", canvas.Transform, new Vector2((at.X + 0.6f) * 108, at.Y * 108), 100, new Vector2(200, 130));
        count.GameObject.SetActive(false);
        cheer.With<GroupCheer>(c => c.Count = count);
    }

    // The ticks and crosses, counted at the top right.
    private static Text[] Score(SceneBuilder b)
    {
        var panel = new Vector3(1.1f, 4.35f, 0);
        b.Sprite("score panel", "orders/score-panel", panel, order: ScoreOrder, scale: 0.85f);
        b.Sprite("tick", "orders/tick", panel + new Vector3(-1.0f, 0, 0), order: 41, scale: 0.7f);
        b.Sprite("cross", "orders/cross", panel + new Vector3(0.35f, 0, 0), order: 41, scale: 0.7f);
        var canvas = b.Canvas("Canvas", order: 5);
        var ticks = b.Label("ticks", "0", canvas.Transform, new Vector2((panel.X - 0.4f) * 108, panel.Y * 108), 46, new Vector2(90, 64));
        var crosses = b.Label("crosses", "0", canvas.Transform, new Vector2((panel.X + 0.95f) * 108, panel.Y * 108), 46, new Vector2(90, 64));
        return new[] { ticks, crosses };
    }
}
