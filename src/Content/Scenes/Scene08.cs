using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Dressing and baking the pizza. The dough in the shape cut earlier lies on a wooden plate
/// on the counter in front of the brick oven. The sauce button opens four sauces; rubbing
/// spreads the chosen one, and once enough of the pizza is covered the cheese button pops
/// up, then the meat and vegetable buttons, which open the topping panel. Every tap on the
/// pizza drops the chosen topping. Done parks the pizza at the oven; a press on it bakes it,
/// and Next carries it on, through the loading scene, to the table.
///
/// The pizza "Bear" holds everything the child made: the plate, the sauce and cheese stamps
/// (on "SauceContainer"), the pieces (under "ToppingParent") and the pizza-shaped mask the
/// stamps are cut to, so all of it travels as one object.
/// </summary>
public static class Scene08
{
    public const string Name = "Scene-08";

    public static readonly string[] Shapes = { "round", "heart", "star", "square" };
    public static readonly string[] SauceNames = { "tomato", "pesto", "cheese", "bbq" };

    /// <summary>The pieces by topping number: 14 and 15 are two looks of the mushroom, 16 the cheese piece.</summary>
    public static readonly string[] Pieces =
    {
        "pepperoni", "sausage-slice", "ham", "bacon", "chicken", "olive-black", "olive-green", "onion-ring",
        "pepper-green", "pepper-red", "tomato-slice", "corn", "pineapple", "basil", "mushroom", "mushroom-2",
        "cheese-piece",
    };

    public static readonly int[] MeatPage = { 0, 1, 2, 3, 4, 16 };
    public static readonly int[] VegPage = { 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 };

    public static readonly Vector3 PizzaAt = new(0, -2.05f, 0);
    public const float PizzaScale = 0.85f;
    public static readonly Vector3 SauceButtonAt = new(2.55f, 2.75f, 0);
    public static readonly Vector3 CheeseButtonAt = new(2.55f, 1.35f, 0);
    public static readonly Vector3 MeatButtonAt = new(-2.55f, 0.1f, 0);
    public static readonly Vector3 VegButtonAt = new(2.55f, 0.1f, 0);
    public static readonly Vector3 SaucePanelAt = new(-0.3f, 2.35f, 0);
    public const float SaucePanelScale = 0.85f;
    public static readonly Vector3 ToppingPanelAt = new(0, 2.3f, 0);
    public static readonly Vector3 DoneAt = new(2.5f, -4.05f, 0);
    public const float OffRight = 5.3f;

    // Drawing order, back to front. The dough stays below 4 and everything on it above 4,
    // so the table scene can lift the dough to 4 without hiding anything. In the oven the
    // grill (1) comes in front of the plate but behind the fire and the pizza.
    public const int GrillHidden = -120;
    public const int InsideOrder = -110;
    public const int PlateOrder = 0;
    public const int FireOrder = 2;
    public const int DoughOrder = 3;
    public const int SauceStampOrder = 3;
    public const int StampLayerOrder = 5;
    public const int BakedOrder = 6;
    /// <summary>How far the sauce and cheese reach against the dough's outline: to the inside of its raised crust.</summary>
    public const float SauceReach = 0.87f;

    public const int PieceOrder = 10;
    public const int ButtonOrder = 40;
    public const int HintOrder = 50;
    public const int PanelOrder = 60;
    public const int SaucePanelOrder = 70;

    // Where the hidden sauce checkpoints lie, from the middle of the pizza (world units).
    private static readonly Vector2[] Checkpoints =
    {
        new(-1.2f, 0.9f), new(1.2f, 0.9f), new(-1.3f, -0.8f), new(1.3f, -0.8f), new(0, 0.1f), new(0, -1.5f),
    };

    private static readonly Vector3 Offstage = new(0, -40, 0);

    public static void Build(SceneBuilder b)
    {
        // A pizza left over from an earlier visit must never show beside the new one.
        PizzaKeeper.RemoveOld();

        b.Camera();
        int shape = Math.Clamp(GameManager.Instance.pizzaDough, 0, Shapes.Length - 1);

        var grill = b.Sprite("Grill", "oven/grill", Vector3.Zero, GrillHidden);
        b.Sprite("inside", "oven/inside", Vector3.Zero, InsideOrder);
        var bg = b.Background("oven/background");
        bg.GameObject.With<BakinScene>(o =>
        {
            o.Grill = grill.GameObject;
            o.RawCheese = Art.Get("toppings/cheese-stamp");
            o.MeltedCheese = Art.Get("toppings/cheese-melted-stamp");
        });

        Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        Fire(b);
        b.Sound("KetchupSound", "wipe");
        b.Sound("Click1", "pop");
        b.Sound("Click2", "plop");
        b.Sound("FireSound", "fire", loop: true, volume: 0.7f);
        b.Sound("Timer", "tick", loop: true);
        b.Sound("TimerDone", "bell");

        var controllerObject = b.Object("ToppingScene");
        var pizza = Pizza(b, shape);
        Templates(b);
        var table = Table(b);
        SauceCheckpoints(b);
        var buttons = StepButtons(b, controllerObject);
        var pages = Panels(b, controllerObject, table);
        Hints(b);
        OvenParts(b, bg.GameObject);

        var done = b.Sprite("nextLvl", "toppings/button-done", DoneAt with { X = OffRight }, order: 700, scale: 0.9f);
        done.Pressable();
        done.Tap(controllerObject, nameof(ToppingScene.ToppingDone));

        controllerObject.With<ToppingScene>(c =>
        {
            c.ToppingButtons = buttons;
            c.CheeeseSprite = Art.Get("toppings/cheese-stamp");
            c.PizzaDough = Shapes.Select(s => Art.Get("toppings/base-" + s)).ToArray();
            c.UiObj = pages;
            c.Sauces = SauceNames.Select(s => Art.Get($"toppings/sauce-{s}-stamp")).ToArray();
        });
        pizza.MustGet<SpriteRenderer>().Sprite = Art.Get("toppings/base-" + Shapes[shape]);
    }

    // "Bear" and what rides on it: the plate under it, the mask of its shape, the sauce and
    // cheese stamps cut to that mask, the pieces, and the baked look the oven's tint reveals.
    private static GameObject Pizza(SceneBuilder b, int shape)
    {
        var bear = b.Object("Bear", null, PizzaAt);
        bear.Transform.LocalScale = new Vector3(PizzaScale, PizzaScale, 1);
        var dough = bear.AddComponent<SpriteRenderer>();
        dough.SortingOrder = DoughOrder;
        var size = Art.Get("toppings/base-round").WorldSize;
        bear.AddComponent<BoxCollider>().Size = new Vector3(size, BoxCollider.DrawnDepth);
        bear.AddComponent<PizzaKeeper>();

        b.Sprite("WoodPlate", "toppings/wood-plate", new Vector3(0, -0.08f, 0), PlateOrder, bear.Transform);

        var maskObject = b.Object("BearMask", bear.Transform);
        // The mask takes the dough's own picture; drawn a little smaller, it leaves the crust bare.
        maskObject.Transform.LocalScale = new Vector3(SauceReach, SauceReach, 1);
        var mask = maskObject.AddComponent<SpriteMask>();
        mask.UseSortingRange = true;
        mask.BackSortingOrder = StampLayerOrder;
        mask.FrontSortingOrder = StampLayerOrder;

        var stamps = b.Object("SauceContainer", bear.Transform).AddComponent<StampLayer>();
        stamps.SortingOrder = StampLayerOrder;
        stamps.MaskInteraction = MaskInteraction.VisibleInsideMask;
        stamps.Clip = mask;

        var parent = b.Object("ToppingParent", bear.Transform);
        var baked = b.Sprite("Baked", "oven/baked-" + Shapes[shape], Vector3.Zero, BakedOrder, parent.Transform);
        baked.Color = Color.White.WithAlpha(0);
        return bear;
    }

    // The stamp and the piece every rub and tap copies; both wait out of sight.
    private static void Templates(SceneBuilder b)
    {
        var sauce = b.Sprite("Sause", "toppings/sauce-tomato-stamp", Offstage, SauceStampOrder, scale: 1.25f);
        sauce.MaskInteraction = MaskInteraction.VisibleInsideMask;
        b.Sprite("ToppingDummy", "toppings/" + Pieces[0], Offstage + new Vector3(6, 0, 0), PieceOrder, scale: 0.2f);
    }

    // The picker: presses on the plate place pieces once a topping is chosen.
    private static GameObject Table(SceneBuilder b)
    {
        var table = b.Object("table", null, PizzaAt);
        table.AddComponent<BoxCollider>().Size = new Vector3(6.3f, 5.5f, BoxCollider.DrawnDepth);
        table.With<ToppingScript>(t => t.topping1 = Pieces.Select(p => Art.Get("toppings/" + p)).ToArray());
        b.Sprite("shadow", "kitchen/shadow", new Vector3(0, -2.45f, 0), PlateOrder - 1, table.Transform, 1.75f);
        return table;
    }

    // Hidden checkpoints a little in front of the pizza, so the counter's ray meets them first.
    private static void SauceCheckpoints(SceneBuilder b)
    {
        var counter = b.Object("SauceCounter", null, PizzaAt);
        counter.AddComponent<RayCastCount>();
        for (int i = 0; i < Checkpoints.Length; i++)
        {
            var point = b.Object("Check" + (i + 1), counter.Transform, new Vector3(Checkpoints[i], -0.5f));
            point.Tag = "bee";
            point.AddComponent<BoxCollider>().Size = new Vector3(0.9f, 0.9f, BoxCollider.DrawnDepth);
        }
    }

    // 0 sauce (shown at start), 1 cheese, 2 meat, 3 none, 4 vegetables.
    private static GameObject?[] StepButtons(SceneBuilder b, GameObject controller)
    {
        var sauce = Button(b, "sb2 (1)", "button-sauce", SauceButtonAt, controller, nameof(ToppingScene.ApplySausages));
        var cheese = Button(b, "CheeseButton", "button-cheese", CheeseButtonAt, controller, nameof(ToppingScene.applycheese));
        var meat = Button(b, "MeatButton", "button-meat", MeatButtonAt, controller, nameof(ToppingScene.MeetSetup));
        var veg = Button(b, "VegButton", "button-veg", VegButtonAt, controller, nameof(ToppingScene.VegiSetup));
        cheese.SetActive(false);
        meat.SetActive(false);
        veg.SetActive(false);
        return new[] { sauce, cheese, meat, null, veg };
    }

    private static GameObject Button(SceneBuilder b, string name, string art, Vector3 at, GameObject target, string message)
    {
        var r = b.Sprite(name, "toppings/" + art, at, ButtonOrder, scale: 0.9f);
        r.Pressable();
        r.Tap(target, message);
        r.GameObject.Pulse(0.98f, 0.6f);
        return r.GameObject;
    }

    // "Canvas1" holds the sauce panel and the topping panel; both go when the pizza is done.
    private static GameObject[] Panels(SceneBuilder b, GameObject controller, GameObject table)
    {
        var canvas = b.Object("Canvas1");

        // The panel opens to its full size inside a holder that keeps it clear of the home button.
        var holder = b.Object("SaucePanel", canvas.Transform, SaucePanelAt);
        holder.Transform.LocalScale = new Vector3(SaucePanelScale, SaucePanelScale, 1);
        var sauces = b.Sprite("sel-bg", "toppings/sauce-panel", Vector3.Zero, SaucePanelOrder, holder.Transform);
        sauces.Transform.LocalScale = Vector3.Zero;
        sauces.Pressable();
        var slots = new Vector2[] { new(-0.89f, 0.91f), new(0.89f, 0.91f), new(-0.89f, -0.87f), new(0.89f, -0.87f) };
        for (int i = 0; i < SauceNames.Length; i++)
        {
            var choice = b.Sprite("Sauce" + (i + 1), $"toppings/sauce-choice-{SauceNames[i]}", new Vector3(slots[i], 0),
                SaucePanelOrder + 1, sauces.Transform);
            choice.Pressable();
            choice.Tap(controller, nameof(ToppingScene.Sel), i + 1);
        }

        var panel = b.Sprite("ToppingPanel", "toppings/panel", ToppingPanelAt + new Vector3(0, 4, 0), PanelOrder, canvas.Transform);
        panel.Pressable();
        panel.GameObject.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Move;
            t.EndValue = ToppingPanelAt;
            t.Duration = 0.45f;
            t.Ease = Ease.OutBack;
        });
        Tab(b, "MeatTab", "tab-meat", 0.85f, panel.Transform, controller, nameof(ToppingScene.MeetSetup));
        Tab(b, "VegTab", "tab-veg", 2.45f, panel.Transform, controller, nameof(ToppingScene.VegiSetup));
        var meat = Page(b, "MeatPage", MeatPage, panel.Transform, table);
        var veg = Page(b, "VegPage", VegPage, panel.Transform, table);
        panel.GameObject.SetActive(false);
        return new[] { panel.GameObject, meat, veg };
    }

    private static void Tab(SceneBuilder b, string name, string art, float x, Transform panel, GameObject target, string message)
    {
        var tab = b.Sprite(name, "toppings/" + art, new Vector3(x, 1.72f, 0), PanelOrder - 1, panel);
        tab.Pressable();
        tab.Tap(target, message);
    }

    // Two rows of five slots; each slot shows its piece and chooses it. A slot is 91 px wide on
    // a 133 px pitch at the reference size, so neighbours keep 40 px and more of room.
    private const float SlotScale = 0.7f;
    private const float SlotPitch = 1.23f;

    private static GameObject Page(SceneBuilder b, string name, int[] toppings, Transform panel, GameObject table)
    {
        var page = b.Object(name, panel);
        for (int i = 0; i < toppings.Length; i++)
        {
            int row = i / 5, column = i % 5;
            int inRow = Math.Min(5, toppings.Length - row * 5);
            float x = (column - (inRow - 1) / 2f) * SlotPitch;
            var slot = b.Sprite("Topping" + toppings[i], "toppings/topping-button", new Vector3(x, row == 0 ? 0.66f : -0.58f, 0),
                PanelOrder + 1, page.Transform, SlotScale);
            slot.Pressable();
            slot.Tap(table, nameof(ToppingScript.ToppinSelect), toppings[i]);
            var look = b.Sprite("Look", "toppings/" + Pieces[toppings[i]], Vector3.Zero, PanelOrder + 2, slot.Transform);
            var s = look.Sprite!.PixelSize; // just drawn from its art
            float fit = Math.Min(1f, 92f / Math.Max(s.X, s.Y));
            look.Transform.LocalScale = new Vector3(fit, fit, 1);
        }
        page.SetActive(false);
        return page;
    }

    // The arrow at the sauce button, the rubbing hand, and the arrow that waits for the parked pizza.
    private static void Hints(SceneBuilder b)
    {
        var arrow = b.Sprite("arrow", "toppings/hint-arrow", SauceButtonAt + new Vector3(0, 1.3f, 0), HintOrder, scale: 0.8f);
        arrow.GameObject.Bob(new Vector3(0, -0.25f, 0), 0.45f);

        var hand = b.Sprite("IND", "shared/hand-pointer", PizzaAt, HintOrder);
        hand.Color = Color.White.WithAlpha(0);
        var animator = hand.GameObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController().State("rub", RubbingHand());
        animator.Enabled = false;

        var after = b.Sprite("ARROWAfter", "toppings/hint-arrow", new Vector3(ToppingScene.ParkedAt.X, -0.75f, 0), HintOrder);
        after.Color = Color.White.WithAlpha(0);
        after.GameObject.Bob(new Vector3(0, -0.25f, 0), 0.45f);
    }

    // The hand rubs back and forth across the pizza a few times, rests out of sight, and comes back.
    private static AnimationClip RubbingHand()
    {
        var clip = new AnimationClip("rub") { Loop = true };
        var alpha = new AnimationTrack(AnimatedProperty.Alpha);
        alpha.Keys.AddRange(new[] { new AnimationKey(0, 0), new AnimationKey(0.3f, 1), new AnimationKey(2.9f, 1), new AnimationKey(3.3f, 0), new AnimationKey(6f, 0) });
        var x = new AnimationTrack(AnimatedProperty.LocalX);
        var y = new AnimationTrack(AnimatedProperty.LocalY);
        float top = PizzaAt.Y + 0.9f;
        for (int i = 0; i <= 5; i++)
        {
            x.Keys.Add(new AnimationKey(0.1f + i * 0.6f, i % 2 == 0 ? -0.9f : 1.9f));
            y.Keys.Add(new AnimationKey(0.1f + i * 0.6f, top - i * 0.35f));
        }
        clip.Tracks.Add(alpha);
        clip.Tracks.Add(x);
        clip.Tracks.Add(y);
        return clip;
    }

    // The fire on the two log piles inside the oven: flames that lick up and fade.
    private static void Fire(SceneBuilder b)
    {
        var left = Flames(b, "Fire", new Vector3(-2.5f, -1.4f, 0), null);
        Flames(b, "Fire (1)", new Vector3(5f, 0, 0), left.Transform);
    }

    private static ParticleSystem Flames(SceneBuilder b, string name, Vector3 at, Transform? parent)
    {
        var p = b.Object(name, parent, at).AddComponent<ParticleSystem>();
        p.Sprite = Art.Get("oven/fire-1");
        p.Loop = true;
        p.Duration = 1f;
        p.RateOverTime = 9;
        p.Lifetime = new FloatRange(0.45f, 0.8f);
        p.StartSpeed = new FloatRange(0.4f, 0.9f);
        p.StartSize = new FloatRange(0.9f, 1.4f);
        p.StartRotation = new FloatRange(-8, 8);
        p.SpreadAngle = 20;
        p.ShapeRadius = 0.25f;
        p.EndAlpha = 0.1f;
        p.EndSizeFactor = 0.55f;
        p.SortingOrder = FireOrder;
        return p;
    }

    // The clock waits off to the right for its jump; Next waits off screen.
    private static void OvenParts(SceneBuilder b, GameObject oven)
    {
        var clock = b.Sprite("clock", "oven/clock", new Vector3(4.8f, -2.6f, 0), 600);
        var hand = b.Sprite("clock-hand", "oven/clock-hand", Vector3.Zero, 601, clock.Transform);
        hand.GameObject.Spin(-360, 4f);
        // While the pizza bakes, the ticking clock is there to tap for a wobble; the bake keeps its time.
        b.Fidget(clock.GameObject, "boing");

        var next = b.Sprite("NextBtn", "shared/button-next", DoneAt with { X = OffRight }, 700, scale: 0.9f);
        next.Pressable();
        next.Tap(oven, nameof(BakinScene.NextLevel));
    }
}
