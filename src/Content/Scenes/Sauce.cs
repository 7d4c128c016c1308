using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Kind = PizzaPals.Game.MixingItems.objItemTypes;
using Layer = PizzaPals.Game.MixingItems.ItemMoveOrScale;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Cooking the sauce: a pan on a little stove on the kitchen table. First the child picks
/// the sauce on the panel at the top (tomato, pesto, cheese or barbecue) and tips it into
/// the pan (the cheese comes in a shaker), then stirs it with the wooden spoon until it is
/// smooth. A bowl of mince comes next, stirred in with the ladle; the lid goes on, the pan
/// simmers for a moment while the screen blinks dark, and the lid comes off on a rich sauce.
/// Last, a bowl of onion and garlic is tipped in and stirred with the spatula, and Next
/// goes on to the toppings.
/// </summary>
public static class Sauce
{
    public const string Name = "Sauce";
    public const int SceneCall = 16;

    public static readonly Vector3 PanAt = new(0, -0.3f, 0);
    /// <summary>The middle of the pan's opening, where every content layer sits.</summary>
    public static readonly Vector3 Opening = PanAt + new Vector3(0, 0.5f, 0);
    public static readonly Vector2 XArea = new(-2.0f, 2.0f);
    public static readonly Vector2 YArea = new(-1.3f, 2.8f);
    public static readonly Vector3 PanelAt = new(0, 2.55f, 0);
    /// <summary>The choice buttons' x on the panel, left to right.</summary>
    public static readonly float[] ChoiceX = { -2.33f, -0.78f, 0.78f, 2.33f };
    /// <summary>Where the chosen ingredient waits, and where it comes in from (the choice slides its x).</summary>
    public static readonly Vector3 MainRest = new(-1.48f, -3.6f, 0);
    public const float WaitingX = -4.8f;
    /// <summary>The side table holding the mince and the onion bowls; their positions are in its space.</summary>
    public static readonly Vector3 SideAt = new(0, -2.45f, 0);
    public const float SideScale = 0.85f;
    public static readonly Vector3 MinceRest = new(1.27f, -1.24f, 0);
    public static readonly Vector3 HerbsRest = new(2.26f, -1.4f, 0);
    public static readonly Vector2 SpoonAt = new(0.5f, 2.0f);
    public static readonly Vector3 SpoonStart = new(4.9f, 2.0f, 0);
    // The lid's rim lies 0.28 below its middle and the pot's rim 0.52 above the pot's, so on the pot it sits at 0.5.
    public static readonly Vector3 LidStart = new(-6f, 0.5f, 0);
    public static readonly Vector2 LidOn = new(0, 0.5f);
    public static readonly Vector3 NextStart = new(4.6f, -3.9f, 0);
    public static readonly Vector2 NextAt = new(2.1f, -3.9f);

    public static readonly string[] Choices = { "tomato", "pesto", "cheese-sauce", "bbq" };
    private static readonly string[] FrameSets = { "sauce-stir", "pesto-stir", "cheese-sauce-stir", "bbq-stir" };

    public const int StoveOrder = 5, PanOrder = 10, PanFrontOrder = 30, ItemOrder = 40, PanelOrder = 50, ButtonOrder = 700;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        feedback.Ring4.GameObject.AddSound("sparkle");
        feedback.Smoke.Transform.Position = Opening + new Vector3(0, 0.6f, 0);
        feedback.Stars.Transform.Position = Opening + new Vector3(0, 0.6f, 0);
        SharedObjects.EnsureHomeButton(b);
        b.Sound("Items_Call_S (1)", "stir", loop: true, volume: 0.7f);

        var controller = b.Object("Scene01");
        var scene = controller.AddComponent<Game.Scene01>();
        scene.SceneCall = SceneCall;
        scene.spoonx = SpoonAt.X;
        scene.spoony = SpoonAt.Y;
        scene.UiIcon = Array.Empty<GameObject>();
        scene.MixingItems = Array.Empty<GameObject>();
        var sets = FrameSets.Select(set => Enumerable.Range(1, 7).Select(i => Art.Get($"sauce/{set}-{i}")).ToArray()).ToArray();
        scene.Mixing1 = sets[0];
        scene.Mixing2 = sets[1];
        scene.Mixing3 = sets[2];
        scene.Mixing4 = sets[3];
        scene.MainItemsForSauce = Choices.Select(c => Art.Get("sauce/main-" + c)).ToArray();

        var pan = Pan(b, sets[0]);
        scene.FinalLayer = pan.Stirred;
        var stars = feedback.Stars;
        var main = MainBowl(b, controller, stars, pan.MainLayer);
        var shaker = CheeseShaker(b, controller, stars, pan.MainLayer);
        var side = b.Object("SideTable", null, SideAt);
        side.Transform.LocalScale = new Vector3(SideScale, SideScale, 1);
        var mince = MinceBowl(b, controller, stars, side.Transform, pan.Mince);
        var herbs = HerbBowl(b, controller, stars, side.Transform, pan.Stuff);
        var (panel, firstChoice) = ChoicePanel(b, controller);

        var spoon = Spoon(b, "Spoon", "sauce/spoon-1");
        var spoon1 = Spoon(b, "Spoon1", "sauce/spoon-2");
        var spoon2 = Spoon(b, "Spoon2", "sauce/spoon-3");
        var lid = b.Sprite("Lid", "sauce/pan-lid", LidStart, order: ItemOrder);

        var next = b.Sprite("NextButton", "shared/button-next", NextStart, order: ButtonOrder);
        next.Pressable();
        next.Tap(controller, nameof(Game.Scene01.NextLevel)).PressMessage = nameof(Game.Scene01.Sound);
        next.GameObject.Pulse(1.1f, 0.6f);

        // The middle stage's finale: the caption while the lid is on, and the dark blink.
        var late = pan.Late;
        late.Next = lid.GameObject;
        late.Del = spoon1;
        late.posx = LidOn.X;
        late.posy = LidOn.Y;
        var last = pan.Last;
        last.Next = next.GameObject;
        last.Del = spoon2;
        last.posx = NextAt.X;
        last.posy = NextAt.Y;
        Overlay(b);
        StallSteps(b, panel, firstChoice, new[] { (main, spoon), (shaker, spoon), (mince, spoon1), (herbs, spoon2) }, next.GameObject);
    }

    /// <summary>What the pan is made of that the bowls, spoons and lid are handed.</summary>
    private sealed record PanParts(GameObject Stirred, GameObject MainLayer, GameObject Mince, GameObject Stuff, DragRotation2 Late, DragRotation3 Last);

    // Stuck: pick a sauce, then whatever has come to the table goes into the pan and each spoon
    // stirs it (what is still off the table is passed over), then Next.
    private static void StallSteps(SceneBuilder b, GameObject panel, GameObject firstChoice, (GameObject Bowl, GameObject Spoon)[] steps,
        GameObject next)
    {
        var stall = b.StallHint().HidesHintsOn(panel);
        // The panel is taken away once a sauce is chosen.
        stall.Tap(firstChoice, () => panel.Alive() && panel.ActiveInHierarchy, "a sauce");
        var into = Opening + new Vector3(0, 0.8f, 0);
        var stir = Opening + new Vector3(-0.8f, 0.2f, 0);
        foreach (var (bowl, tool) in steps)
        {
            stall.HidesHintsOn(bowl);
            stall.Drag(bowl, () => into, () => bowl.GetComponent<Collider>() is { Enabled: true }, bowl.Name);
            stall.Drag(tool, () => stir, () => tool.GetComponent<SpoonDrag>() != null, tool.Name);
        }
        stall.Tap(next, name: "next");
    }

    // The stove, the pan's back, its content and its front; stirred frames stay inside the pan's mask.
    private static PanParts Pan(SceneBuilder b, Sprite[] firstSet)
    {
        var shadow = b.Sprite("stove-shadow", "kitchen/shadow", PanAt + new Vector3(0, -2.3f, 0), order: 1);
        shadow.Transform.LocalScale = new Vector3(1.6f, 1.3f, 1);
        b.Sprite("stove", "sauce/stove", PanAt + new Vector3(0, -1.55f, 0), order: StoveOrder);
        b.Sprite("pan", "sauce/pan", PanAt, order: PanOrder);
        b.Sprite("pan-front", "sauce/pan-front", PanAt, order: PanFrontOrder);
        var mask = b.Object("PanMask", null, PanAt).AddComponent<SpriteMask>();
        mask.Sprite = Art.Get("sauce/pan-mask");
        mask.UseSortingRange = true;
        mask.BackSortingOrder = PanOrder + 1;
        mask.FrontSortingOrder = PanFrontOrder - 1;

        // "bowl" holds the chosen ingredient and the first stage's sauce; the choice swaps the first.
        var bowl = b.Object("bowl", null, Opening).Transform;
        var mainLayer = Grows(b, "MainLayer", "sauce/main-tomato", 12, bowl, y: -0.1f);
        var first = Grows(b, "FinalLayer", "sauce/sauce-stir-1", 13, bowl, masked: true);
        first.With<DragRotation1>(d => d.Mixing = SauceSlots(firstSet));

        var stuff = b.Object("PanStuff", null, Opening).Transform;
        var mince = Grows(b, "Mince", "sauce/mince-1", 14, stuff, y: -0.1f);
        var late = Grows(b, "FinalLayer1", "sauce/mince-stir-1", 13, stuff, masked: true)
            .With<DragRotation2>(d => d.Mixing = Enumerable.Range(1, 8).Select(i => Art.Get("sauce/mince-stir-" + i)).ToArray());
        var last = Grows(b, "FinalLayer2", "sauce/herb-stir-1", 13, stuff, masked: true)
            .With<DragRotation3>(d => d.Mixing = Enumerable.Range(1, 7).Select(i => Art.Get("sauce/herb-stir-" + i)).ToArray());
        return new PanParts(first, mainLayer, mince, stuff.GameObject, late, last);
    }

    private static GameObject Grows(SceneBuilder b, string name, string art, int order, Transform parent, float y = 0, bool masked = false)
    {
        var r = b.Sprite(name, art, 0, y, order, parent);
        r.Transform.LocalScale = Vector3.Zero;
        if (masked) r.MaskInteraction = MaskInteraction.VisibleInsideMask;
        return r.GameObject;
    }

    // The eleven stirring slots from a seven-frame set, as the choice fills them.
    private static Sprite[] SauceSlots(Sprite[] set) => new[] { 0, 0, 1, 1, 2, 2, 3, 4, 5, 5, 6 }.Select(i => set[i]).ToArray();

    private static MixingItems Item(SceneBuilder b, string name, string art, Vector3 at, GameObject controller, string then,
        ParticleSystem stars, out GameObject hint, Transform? parent = null)
    {
        var r = b.Sprite(name, art, at, order: ItemOrder, parent: parent);
        var item = r.GameObject.AddComponent<MixingItems>();
        item.ItemOldPosToGoBack = at;
        item.BackEase = Ease.OutBack;
        item.ItemScaleToHint = true;
        item.XArea = XArea;
        item.YArea = YArea;
        item.isOnDownSoundPlay = true;
        item.mouseDownItemSound = Audio.SoundLibrary.Get("pop");
        item.isItemSoundPlay = true;
        item.isParticlePlay = true;
        item.OutFromScreen = true;
        item.onCompleteCall = MixingItems.OnCompleteCall.MethodCall;
        item.reciverObject = controller;
        item.MethodName = then;
        item.isEndParticlePlay = true;
        item.partic = stars;
        item.isPlaySoundOnEndActivity = true;
        item.endSound = Audio.SoundLibrary.Get("chime");
        hint = Feedback.HintOnTap(b, r.GameObject, new Vector3(0.45f, -0.2f, 0));
        return item;
    }

    /// <summary>Where a world point lies in the side table's space (the side bowls' spots are local).</summary>
    private static Vector2 OnSide(float x, float y) => new((x - SideAt.X) / SideScale, (y - SideAt.Y) / SideScale);

    // The chosen ingredient in a small bowl, tipped into the pan; the choice sets its heap (child 1).
    private static GameObject MainBowl(SceneBuilder b, GameObject controller, ParticleSystem stars, GameObject mainLayer)
    {
        var item = Item(b, "bowlFlour", "sauce/small-bowl", MainRest with { X = WaitingX }, controller, nameof(Game.Scene01.MixTime1), stars, out var hint);
        item.ItemOldPosToGoBack = MainRest;
        item.ItemsType = Kind.PowderBowl;
        var drops = Splash(b, "MainDrops", item.Transform, new Vector3(0, 0.55f, 0), Color.FromHex("#F3D29B"));
        drops.SpreadAngle = 40;
        item.ItemParticle = drops.GameObject;
        var heap = b.Sprite("heap", "sauce/main-tomato", 0, 0.32f, order: ItemOrder + 1, parent: item.Transform);
        heap.Transform.SetSiblingIndex(1);
        item.selectMoveScaledown = Layer.itemScale;
        item.isItemLayerDown = true;
        item.PowderItemLayerDown = heap.GameObject;
        item.selectMoveScale = Layer.itemScale;
        item.isItemLayerUp = true;
        item.BowlItemLayerToScaleup = mainLayer;
        item.itemRotateValue = new Vector3(0, 0, -115);
        item.ItemPositionInArea = new Vector2(-1.35f, 1.55f);
        item.ItemSound = Audio.SoundLibrary.Get("pour");
        FixHint(item.GameObject, hint);
        return item.GameObject;
    }

    // The cheese sauce starts from grated cheese, shaken in.
    private static GameObject CheeseShaker(SceneBuilder b, GameObject controller, ParticleSystem stars, GameObject mainLayer)
    {
        var item = Item(b, "Salt (3)", "sauce/cheese-shaker", MainRest with { X = WaitingX }, controller, nameof(Game.Scene01.MixTime1), stars, out _);
        item.ItemOldPosToGoBack = MainRest;
        item.ItemsType = Kind.SaltandSuger;
        item.isChangeObjectImage = false;
        item.selectMoveScale = Layer.itemScale;
        item.isItemLayerUp = true;
        item.BowlItemLayerToScaleup = mainLayer;
        item.ItemPositionInArea = new Vector2(-0.4f, 2.3f);
        item.scaleUpTime = 3f; // the 2.8 s shake ends before the shaker leaves
        item.ItemSound = Audio.SoundLibrary.Get("shake");
        var crumbs = Splash(b, "CheeseCrumbs", item.Transform, new Vector3(0, 1.0f, 0), Color.FromHex("#FFC93C"));
        crumbs.Direction = 90;
        crumbs.SpreadAngle = 30;
        item.ItemParticle = crumbs.GameObject;
        return item.GameObject;
    }

    private static GameObject MinceBowl(SceneBuilder b, GameObject controller, ParticleSystem stars, Transform side, GameObject mince)
    {
        var item = Item(b, "bowlFlour (7)", "sauce/small-bowl", MinceRest with { X = 5.5f }, controller, nameof(Game.Scene01.MixTime2), stars, out _, side);
        item.ItemOldPosToGoBack = MinceRest;
        item.ItemsType = Kind.PowderBowl;
        var heap = b.Sprite("mince-heap", "sauce/mince-1", 0, 0.36f, order: ItemOrder + 1, parent: item.Transform, scale: 0.62f);
        item.selectMoveScaledown = Layer.itemScale;
        item.isItemLayerDown = true;
        item.PowderItemLayerDown = heap.GameObject;
        item.selectMoveScale = Layer.itemScale;
        item.isItemLayerUp = true;
        item.BowlItemLayerToScaleup = mince;
        item.itemRotateValue = new Vector3(0, 0, 115);
        item.ItemPositionInArea = OnSide(1.35f, 1.55f);
        item.ItemSound = Audio.SoundLibrary.Get("squish");
        var bits = Splash(b, "MinceBits", item.Transform, new Vector3(0, 0.55f, 0), Color.FromHex("#E58B7A"));
        bits.SpreadAngle = 40;
        item.ItemParticle = bits.GameObject;
        return item.GameObject;
    }

    // Onion and garlic tipped in from their bowl; the last stage stirs them in.
    private static GameObject HerbBowl(SceneBuilder b, GameObject controller, ParticleSystem stars, Transform side, GameObject stuff)
    {
        var item = Item(b, "bowlFlour (8)", "sauce/small-bowl", HerbsRest with { X = 6.5f }, controller, nameof(Game.Scene01.MixTime3), stars, out var hint, side);
        item.ItemOldPosToGoBack = HerbsRest;
        item.ItemsType = Kind.Butter;
        item.isItemSoundPlay = false;
        item.isParticlePlay = false;
        item.isrotateLeft = true;
        item.itemRotateValue = new Vector3(0, 0, 100);
        item.ItemPositionInArea = OnSide(1.3f, 1.7f);
        item.bowlForParent = stuff;
        item.endSound = Audio.SoundLibrary.Get("plop");
        item.TryeButterPiece = new[]
        {
            b.Sprite("Mince (1)", "sauce/onion", -0.42f, 0.45f, order: ItemOrder + 1, parent: item.Transform, scale: 0.5f).GameObject,
            b.Sprite("Mince (2)", "sauce/garlic", 0.45f, 0.42f, order: ItemOrder + 1, parent: item.Transform, scale: 0.5f).GameObject,
        };
        FixHint(item.GameObject, hint);
        return item.GameObject;
    }

    /// <summary>The panel of sauces and its first (leftmost) choice.</summary>
    private static (GameObject Panel, GameObject First) ChoicePanel(SceneBuilder b, GameObject controller)
    {
        var panel = b.Sprite("sel-bg", "sauce/choice-panel", PanelAt, order: PanelOrder);
        var choices = new GameObject[Choices.Length];
        for (int i = 0; i < Choices.Length; i++)
        {
            var choice = b.Sprite("choice-" + Choices[i], "sauce/choice-" + Choices[i], ChoiceX[i], 0.03f, order: PanelOrder + 1,
                parent: panel.Transform);
            choice.Pressable();
            choice.Tap(controller, nameof(Game.Scene01.Sel), i + 1).PressMessage = nameof(Game.Scene01.Sound);
            choice.GameObject.Pulse(1.06f, 0.5f + 0.1f * i);
            choices[i] = choice.GameObject;
        }
        var hand = b.Sprite("hint", "shared/hand-pointer", ChoiceX[0] + 0.55f, -0.55f, order: 800, parent: panel.Transform, scale: 0.8f);
        hand.GameObject.Bob(new Vector3(-0.2f, 0.2f, 0), 0.5f);
        return (panel.GameObject, choices[0]);
    }

    private static GameObject Spoon(SceneBuilder b, string name, string art)
    {
        var spoon = b.Sprite(name, art, SpoonStart, order: 15);
        Feedback.HintOnTap(b, spoon.GameObject, new Vector3(0.35f, 0.6f, 0));
        return spoon.GameObject;
    }

    // While the lid is on, a picture (a steaming pot and a timer) says "let it cook", and the
    // pot simmers under a moment of warm steam that fills the screen.
    private static void Overlay(SceneBuilder b)
    {
        var canvas = b.Canvas("Canvas", order: 50).Transform;
        var caption = b.Image("Text", "sauce/let-it-cook", canvas, new Vector2(0, 330));
        caption.RaycastTarget = false;
        caption.Transform.LocalScale = Vector3.Zero;
        var fade = b.FullImage("BlackFade1", "sauce/steam-veil", canvas);
        fade.RaycastTarget = false;
        fade.Enabled = false;
    }

    private static ParticleSystem Splash(SceneBuilder b, string name, Transform item, Vector3 at, Color color) =>
        b.Pour(name, item, at, "shared/glitter-dot", color, PanFrontOrder - 1, 22, new FloatRange(0.8f, 1.8f), new FloatRange(0.14f, 0.26f), direction: 90);

    // Children were added after the hand: point the tap-to-hide at it again.
    private static void FixHint(GameObject target, GameObject hint) =>
        target.MustGet<TagRemove>().ChildNumber = hint.Transform.SiblingIndex;
}
