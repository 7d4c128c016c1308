using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The delivery: the shop's worktop with the bare pizza of the phone order, the topping icons
/// at the left (the two the customer did not ask for are faded and never react), the bin
/// below them, an open pizza box at the right and the delivery bike waiting in the street.
/// The order bubble at the top shows the two toppings; the blue card button opens the whole
/// order. Five taps make the pizza; a hand then shows it, it hops into the box, the box
/// closes, hops onto the bike and rides off, and Next goes back to the phone.
/// </summary>
public static class DeliveryBikeScene
{
    public const string Name = "DeliveryScene";

    public static readonly Vector3 BoxAt = new(1.95f, 0.05f, 0);
    public static readonly Vector3 BikeAt = new(-1.0f, 2.45f, 0);
    public static readonly Vector3 BubbleAt = new(1.5f, 3.5f, 0);
    public const float BubbleScale = 0.72f;
    public const float CustomerY = 2.35f;
    public static readonly Vector3 CardButtonAt = new(2.55f, 1.9f, 0);
    public static readonly Vector3 NextStart = new(5f, -3.55f, 0); // clear of the banner strip the phone scene asked for

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("orders/delivery-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);

        var controller = b.Object("DeliveryScene");
        var delivery = controller.AddComponent<DeliveryScene>();
        OrderKit.Dress(delivery, feedback.SoundOne);
        delivery.Box = Art.Get("orders/box-closed");

        OrderKit.EffectsAndSounds(b);
        var serve = OrderKit.Pizza(b, controller);
        delivery.Serve = serve;
        delivery.Sound = feedback.Tick.GameObject;
        serve.MustGet<BoxCollider2D>().Enabled = false; // ready after five toppings
        var (icons, _) = OrderKit.Icons(b, controller);
        delivery.Icons = icons;

        // The bike waits in the street; the box lands on its rack.
        b.Sprite("bike", "orders/bike", BikeAt, order: 5);
        var box = b.Sprite("box", "orders/box-open", BoxAt, order: 10);
        delivery.BoxE = box.GameObject;
        box.Pressable();
        var boxButton = box.Tap(controller, nameof(DeliveryScene.OrderDone));
        boxButton.Enabled = false;
        var sticker = b.Sprite("sticker", "orders/heart", new Vector3(0, -0.1f, 0), order: 11, parent: box.Transform, scale: 1.1f);
        sticker.GameObject.SetActive(false);

        // The order bubble: every layer the customer asked for, in the order the phone gave them.
        var bubble = b.Sprite("Pre", "orders/bubble", BubbleAt, order: 40, scale: BubbleScale);
        delivery.Pre = bubble.GameObject;
        b.Sprite("toppings", null, new Vector3(0, -0.45f, 0), order: 41, parent: bubble.Transform, scale: 1.0f);
        OrderKit.EveryPizzaHas(b, bubble.Transform, new Vector3(0, 0.55f, 0), 0.78f, 0.6f, 41);

        Customer(b);

        delivery.Order = OrderCard(b, controller);
        var iconHand = Hints(b, feedback);

        var next = b.Sprite("Next", "shared/button-next", NextStart, order: 700);
        next.Pressable();
        next.Tap(controller, nameof(DeliveryScene.Next));
        next.GameObject.Pulse(1.08f, 0.6f);

        // A child who stalls is shown the next step: the next layer, the pizza, the box, Next.
        var stall = b.StallHint(feedback.Hand, feedback.Hand1, iconHand);
        foreach (var icon in icons.Transform.Children.Select(t => t.GameObject).ToArray())
            stall.Tap(icon, () => delivery.NextIcon() == icon, icon.Name);
        stall.Tap(serve, () => delivery.Ready, "pizza into the box");
        stall.Tap(box.GameObject, () => box.GetComponent<SpriteButton>() is { Enabled: true }, "box");
        stall.Tap(next.GameObject, null, "Next");
        b.Sound("bike bell", "bike-bell");
        b.Sound("box lid", "box-close");
    }

    // The whole order on a card that opens big over the worktop; its cross closes it again.
    /// <returns>The order's picture on the card.</returns>
    private static GameObject OrderCard(SceneBuilder b, GameObject controller)
    {
        var button = b.Sprite("OrderCard", "orders/button-order", CardButtonAt, order: 40, scale: 0.8f);
        button.Pressable();
        button.Tap(controller, nameof(DeliveryScene.Open));

        var card = b.Sprite("Icon", "orders/order-card", new Vector3(0, 0.3f, 0), order: 600);
        card.Transform.LocalScale = Vector3.Zero;
        var picture = OrderKit.OrderPicture(b, card.Transform, new Vector3(0, 0.1f, 0), 0.6f, 601);
        var close = b.Sprite("CardClose", "shared/button-close", new Vector3(1.05f, 1.3f, 0), order: 620, parent: card.Transform, scale: 0.4f);
        close.Pressable();
        close.Tap(controller, nameof(DeliveryScene.Close));
        return picture;
    }

    /// <returns>The hand that bobs on the next icon.</returns>
    private static GameObject Hints(SceneBuilder b, Feedback.Set feedback)
    {
        // "Hint": a hand that bobs on the icon of the next layer the order needs; the
        // delivery moves it from icon to icon.
        var path = b.Object("Hint", null, OrderKit.IconSpots[6] + DeliveryScene.HintOffset);
        var hint = b.Sprite("hint hand", "shared/hand-pointer", Vector3.Zero, order: 800, parent: path.Transform, scale: 0.8f);
        hint.GameObject.Bob(new Vector3(-0.2f, 0.2f, 0), 0.5f);

        // "hand" shows the finished pizza, "hand1" the box; both come in with alpha.
        Place(feedback.Hand, ToppingHandler.ServeSpot + new Vector3(0.7f, -0.9f, 0));
        Place(feedback.Hand1, BoxAt + new Vector3(0.55f, -0.75f, 0));
        return hint.GameObject;
    }

    // The bunny who called waits down the street, off to the right, for her pizza.
    private static void Customer(SceneBuilder b)
    {
        var customer = b.Object("customer", null, new Vector3(4.4f, CustomerY, 0));
        customer.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        b.Sprite("body", "orders/bunny", Vector3.Zero, order: 7, parent: customer.Transform);
        b.Sprite("face", "orders/face-talking", new Vector3(0, 0.4f, 0), order: 8, parent: customer.Transform);
        var heart = b.Sprite("heart", "orders/heart", new Vector3(1.05f, 1.2f, 0), order: 9, parent: customer.Transform, scale: 2.4f);
        heart.GameObject.SetActive(false);
        customer.With<DeliveryArrival>(a => a.Looks = new[] { Art.Get("orders/face-talking"), Art.Get("orders/face-happy") });
    }

    private static void Place(GameObject hand, Vector3 at)
    {
        hand.Transform.Position = at;
        var look = hand.MustGet<SpriteRenderer>();
        look.Enabled = true;
        look.Color = look.Color.WithAlpha(0);
    }
}
