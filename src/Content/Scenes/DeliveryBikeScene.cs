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
    public static readonly Vector3 BubbleAt = new(1.55f, 3.55f, 0);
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
        serve.GetComponent<BoxCollider2D>().Enabled = false; // ready after five toppings
        OrderKit.Icons(b, controller);

        // The bike waits in the street; the box lands on its rack.
        b.Sprite("bike", "orders/bike", BikeAt, order: 5);
        var box = b.Sprite("box", "orders/box-open", BoxAt, order: 10);
        box.Pressable();
        var boxButton = box.Tap(controller, nameof(DeliveryScene.OrderDone));
        boxButton.Enabled = false;
        var sticker = b.Sprite("sticker", "orders/heart", new Vector3(0, -0.1f, 0), order: 11, parent: box.Transform, scale: 1.1f);
        sticker.GameObject.SetActive(false);

        // The order bubble: the two toppings the customer asked for.
        var bubble = b.Sprite("Pre", "orders/bubble", BubbleAt, order: 40, scale: 0.62f);
        b.Sprite("toppings", null, new Vector3(0, 0.15f, 0), order: 41, parent: bubble.Transform, scale: 1.35f);

        OrderCard(b, controller);
        Hints(b, feedback);

        var next = b.Sprite("Next", "shared/button-next", NextStart, order: 700);
        next.Pressable();
        next.Tap(controller, nameof(DeliveryScene.Next));
        next.GameObject.Pulse(1.08f, 0.6f);
        b.Sound("bike bell", "bike-bell");
        b.Sound("box lid", "box-close");
    }

    // The whole order on a card that opens big over the worktop; its cross closes it again.
    private static void OrderCard(SceneBuilder b, GameObject controller)
    {
        var button = b.Sprite("OrderCard", "orders/button-order", CardButtonAt, order: 40, scale: 0.8f);
        button.Pressable();
        button.Tap(controller, nameof(DeliveryScene.Open));

        var card = b.Sprite("Icon", "orders/order-card", new Vector3(0, 0.3f, 0), order: 600);
        card.Transform.LocalScale = Vector3.Zero;
        OrderKit.OrderPicture(b, card.Transform, new Vector3(0, 0.1f, 0), 0.6f, 601);
        var close = b.Sprite("CardClose", "shared/button-close", new Vector3(1.05f, 1.3f, 0), order: 620, parent: card.Transform, scale: 0.4f);
        close.Pressable();
        close.Tap(controller, nameof(DeliveryScene.Close));
    }

    private static void Hints(SceneBuilder b, Feedback.Set feedback)
    {
        // "Hint": a hand that goes down the icons until the pizza is made. It moves inside
        // "Hint", so putting "Hint" out of sight takes the moving hand along.
        var path = b.Object("Hint", null, OrderKit.IconSpots[6] + new Vector3(0.35f, -0.45f, 0));
        var hint = b.Sprite("hint hand", "shared/hand-pointer", Vector3.Zero, order: 800, parent: path.Transform, scale: 0.8f);
        hint.GameObject.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.LocalMove;
            t.EndValue = OrderKit.IconSpots[5] - OrderKit.IconSpots[6];
            t.Duration = 2.4f;
            t.Ease = Ease.InOutSine;
            t.Loops = -1;
            t.LoopType = LoopType.Yoyo;
        });

        // "hand" shows the finished pizza, "hand1" the box; both come in with alpha.
        Place(feedback.Hand, ToppingHandler.ServeSpot + new Vector3(0.7f, -0.9f, 0));
        Place(feedback.Hand1, BoxAt + new Vector3(0.55f, -0.75f, 0));
    }

    private static void Place(GameObject hand, Vector3 at)
    {
        hand.Transform.Position = at;
        var look = hand.GetComponent<SpriteRenderer>();
        look.Enabled = true;
        look.Color = look.Color.WithAlpha(0);
    }
}
