using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The phone order: a pizzeria counter with a red phone that starts ringing and shaking after
/// a second, a hand pointing at it. A tap picks it up: the bunny pops up in the call picture,
/// says hello with a waving paw, the speech bubble shows the pizza and its two toppings, the
/// order pad slides up with the whole order (sauce, basil, peppers and the two toppings),
/// and Next bounces in to go and make it.
/// </summary>
public static class PhoneOrderScene
{
    public const string Name = "ChatScene";

    public static readonly Vector3 PhoneAt = new(1.65f, -1.45f, 0);
    public static readonly Vector3 CallAt = new(-1.2f, 2.2f, 0);
    public static readonly Vector3 BubbleAt = new(1.55f, 2.55f, 0);
    public static readonly Vector3 HelloAt = new(0.75f, 4.0f, 0);
    public static readonly Vector3 PadStart = new(-1.05f, -7f, 0);
    public static readonly Vector3 NextStart = new(5f, -3.55f, 0); // clear of the banner strip at the bottom

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("orders/chat-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);

        var controller = b.Object("CHat");
        var chat = controller.AddComponent<CHat>();
        chat.Char = new[] { Art.Get("orders/call-customer"), Art.Get("orders/face-talking") };
        chat.Orders = OrderKit.Combinations();
        chat.SHapes = OrderKit.Kinds.Select(k => Art.Get("orders/kind-" + k)).ToArray();
        chat.Phone1 = Art.Get("orders/phone-lifted");

        b.Sound("Ph", "phone-ring", loop: true);
        b.Sound("CLicl", "phone-pickup");

        // The phone: silent and not tappable for the first second, then it rings and rattles.
        var phone = b.Sprite("phone", "orders/phone", PhoneAt, order: 20);
        var press = phone.Pressable();
        press.Enabled = false;
        phone.Tap(controller, nameof(CHat.Phone));
        phone.GameObject.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.LocalRotate;
            t.EndValue = new Vector3(0, 0, 7);
            t.Duration = 0.07f;
            t.Loops = -1;
            t.LoopType = LoopType.Yoyo;
            t.Ease = Ease.InOutSine;
            t.AutoPlay = false;
        });
        var hand = feedback.Hand;
        hand.Transform.Position = PhoneAt + new Vector3(0.55f, -0.75f, 0);
        hand.MustGet<SpriteRenderer>().Enabled = true;

        // The customer's call picture, waiting for the phone to be answered.
        var customer = b.Sprite("Char", "orders/call-waiting", CallAt, order: 10);
        b.Sprite("face", null, new Vector3(0, 0.05f, 0), order: 12, parent: customer.Transform);
        var handset = b.Sprite("handset", "orders/call-handset", new Vector3(-0.95f, -0.1f, 0), order: 13, parent: customer.Transform);
        handset.GameObject.SetActive(false);

        var hello = b.Sprite("dilog-box", "orders/hello", HelloAt, order: 30);
        hello.Transform.LocalScale = Vector3.Zero;

        var bubble = b.Sprite("Pre", "orders/bubble", BubbleAt, order: 30);
        bubble.Transform.LocalScale = Vector3.Zero;
        chat.Pre = bubble.GameObject;
        chat.PhoneHand = phone.GameObject;
        chat.Chracter = customer.GameObject;
        // The bubble pops up mirrored (its tail points at the bunny); what is in it is mirrored
        // back, so the two toppings read in the same order as on the pad.
        Unmirrored(b.Sprite("toppings", null, new Vector3(0, -0.55f, 0), order: 31, parent: bubble.Transform, scale: 0.95f));
        b.Sprite("heart", "orders/heart", new Vector3(0.95f, 0.95f, 0), order: 32, parent: bubble.Transform, scale: 0.8f);
        Unmirrored(b.Sprite("pizza", null, new Vector3(0, 0.5f, 0), order: 31, parent: bubble.Transform, scale: 0.85f));

        // The order pad comes up from below with the whole order on it: the sauce, the basil
        // and the peppers every pizza has, then the tag of the two toppings the bunny asked for.
        var pad = b.Sprite("bg-1", "orders/order-pad", PadStart, order: 15);
        for (int k = 0; k < 4; k++)
        {
            var combination = b.Sprite("combo " + k, $"orders/combo-{k}", new Vector3(0, -0.62f, 0), order: 16, parent: pad.Transform, scale: 0.95f);
            combination.GameObject.SetActive(false);
        }
        OrderKit.EveryPizzaHas(b, pad.Transform, new Vector3(0, 0.38f, 0), 1.0f, 0.68f, 16);

        var next = b.Sprite("next", "shared/button-next", NextStart, order: 700);
        next.Pressable();
        next.Tap(controller, nameof(CHat.Next));
        next.GameObject.Pulse(1.08f, 0.6f);

        // A child who stalls is shown the phone, then Next once the order is given.
        var stall = b.StallHint(hand);
        stall.Tap(phone.GameObject, () => press.Enabled, "phone");
        stall.Tap(next.GameObject, null, "Next");
    }

    private static void Unmirrored(SpriteRenderer r) =>
        r.Transform.LocalScale = r.Transform.LocalScale with { X = -r.Transform.LocalScale.X };
}
