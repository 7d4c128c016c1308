using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Kind = PizzaPals.Game.MixingItems.objItemTypes;
using Layer = PizzaPals.Game.MixingItems.ItemMoveOrScale;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Mixing the dough: a big bowl hops onto the kitchen table and the ingredient badges light
/// up one by one down the left side. Each badge brings its ingredient in from the right: milk
/// to pour, flour to tip, salt and sugar to shake, a tray of butter to tap piece by piece,
/// and two eggs to crack. The bowl fills layer by layer; then the spoon comes and the child
/// stirs until the dough is a smooth ball and Next slides in.
/// </summary>
public static class MixingBowlScene
{
    public const string Name = "Scene-01";
    public const int SceneCall = 1;

    public static readonly Vector3 BowlAt = new(0, -0.6f, 0);
    /// <summary>The middle of the bowl's opening, where every content layer sits.</summary>
    public static readonly Vector3 Opening = BowlAt + new Vector3(0, 0.5f, 0);
    public static readonly Vector2 XArea = new(-1.8f, 1.8f);
    public static readonly Vector2 YArea = new(-1.5f, 2.6f);
    /// <summary>Where an item waits to be picked up, and where it comes in from.</summary>
    public static readonly Vector3 ItemRest = new(0.45f, -3.6f, 0);
    public static readonly Vector3 ItemStart = new(5.2f, -3.6f, 0);
    public static readonly Vector3 EggSpot = new(-0.21f, 2.21f, 0);
    public static readonly Vector3 SecondEggStart = new(4.6f, 2.21f, 0);
    public static readonly Vector3 SpoonStart = new(4.8f, 1.0f, 0);
    public static readonly Vector2 SpoonAt = new(0.6f, 1.0f);
    public static readonly Vector3 NextStart = new(4.6f, -3.9f, 0);

    /// <summary>The ingredients in the order their badges light up.</summary>
    public static readonly string[] Items = { "MilkJug", "FlourBowl", "SaltShaker", "SugarShaker", "ButterTray", "Eggs" };
    private static readonly string[] Icons = { "milk", "flour", "salt", "sugar", "butter", "egg" };

    public const int BowlBackOrder = 10, BowlFrontOrder = 30, ItemOrder = MixingKit.ItemOrder, IconOrder = 60, ButtonOrder = 700;

    public static void Build(SceneBuilder b) => Build(b, SceneCall, "mixing/dough-stir-");

    /// <summary>The mixing scene with its hand-over number and its stirred dough's frames
    /// (<paramref name="stirArt"/> followed by 1 to 10): the cookie dough of the fruit pizza uses it too.</summary>
    public static void Build(SceneBuilder b, int sceneCall, string stirArt)
    {
        b.Camera();
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        feedback.Ring4.GameObject.AddSound("sparkle");
        SharedObjects.EnsureHomeButton(b);
        b.Sound("Items_Call_S (1)", "stir", loop: true, volume: 0.7f);

        var controller = b.Object("Scene01");
        var scene = controller.AddComponent<Game.Scene01>();
        scene.SceneCall = sceneCall;
        scene.spoonx = SpoonAt.X;
        scene.spoony = SpoonAt.Y;

        var layers = Bowl(b, controller, stirArt);
        scene.FinalLayer = layers.Stirred;
        var glow = b.Sprite("DropGlow", "mixing/drop-zone-glow", Opening, order: BowlFrontOrder + 1);
        glow.Enabled = false;
        var stars = feedback.TaskParticles.GameObject.Transform;
        var endStars = feedback.Stars;
        endStars.Transform.Position = Opening + new Vector3(0, 0.6f, 0);
        stars.Position = Opening;

        var items = new GameObject[Items.Length];
        items[0] = Milk(b, controller, endStars, layers, glow);
        items[1] = Flour(b, controller, endStars, layers, glow);
        items[2] = Shaker(b, controller, endStars, "SaltShaker", "salt", layers.Salt, glow, new Vector2(0.7f, 2.1f));
        items[3] = Shaker(b, controller, endStars, "SugarShaker", "sugar", layers.Sugar, glow, new Vector2(-0.6f, 2.1f));
        items[4] = Butter(b, controller, endStars, layers.Butter);
        var (eggs, shells) = Eggs(b, controller);
        items[5] = eggs;
        foreach (var item in items) item.SetActive(false);

        var icons = new GameObject[Icons.Length];
        for (int i = 0; i < Icons.Length; i++)
        {
            var icon = b.Sprite("icon-" + Icons[i], "mixing/icon-" + Icons[i], -2.68f, 2.75f - i * 1.08f, order: IconOrder, scale: 0.92f);
            icon.Pressable();
            icon.Tap(controller, nameof(Game.Scene01.ActiveItem), i);
            icon.GameObject.AddComponent<ShineEffect>();
            var done = b.Sprite("done", "shared/tick", new Vector3(0.42f, -0.42f, 0), order: IconOrder + 2, parent: icon.Transform);
            done.GameObject.SetActive(false); // shown once the ingredient is used
            Feedback.HintOnTap(b, icon.GameObject, new Vector3(0.5f, -0.45f, 0));
            icons[i] = icon.GameObject;
        }
        scene.UiIcon = icons;
        scene.MixingItems = items;

        var spoon = b.Sprite("Spoon", "mixing/spoon", SpoonStart, order: 15);
        Feedback.HintOnTap(b, spoon.GameObject, new Vector3(0.35f, 0.6f, 0));

        var next = b.Sprite("NextButton", "shared/button-next", NextStart, order: ButtonOrder);
        next.Pressable();
        next.Tap(controller, nameof(Game.Scene01.NextLevel)).PressMessage = nameof(Game.Scene01.Sound);
        next.GameObject.Pulse(1.1f, 0.6f);

        StallSteps(b, feedback, icons, items, shells, spoon.GameObject, next.GameObject);
    }

    // Stuck: tap the lit badge, carry its ingredient to the bowl (tap the butter, tap the eggs),
    // stir with the spoon, then Next.
    private static void StallSteps(SceneBuilder b, Feedback.Set feedback, GameObject[] icons, GameObject[] items, GameObject[] shells,
        GameObject spoon, GameObject next)
    {
        var hint = b.StallHint(feedback.Hand, feedback.Hand1);
        var into = Opening + new Vector3(0, 0.8f, 0);
        for (int i = 0; i < items.Length; i++)
        {
            var icon = icons[i];
            var item = items[i];
            hint.HidesHintsOn(icon, item);
            hint.Tap(icon, () => icon.GetComponent<SpriteButton>() != null, "badge " + Icons[i]);
            if (item.GetComponent<MixingItems>() is not { } mixing)
            {
                foreach (var shell in shells)
                {
                    hint.HidesHintsOn(shell);
                    hint.Tap(shell, () => shell.Alive(), shell.Name);
                }
            }
            else if (mixing.ItemsType == Kind.ButterClick)
                hint.Tap(item, () => mixing.totalClicks < mixing.TryeButterPiece.Length, "butter");
            else
                hint.Drag(item, () => into, () => item.GetComponent<Collider>() is { Enabled: true }, item.Name);
        }
        hint.HidesHintsOn(spoon);
        hint.Drag(spoon, () => Opening + new Vector3(-0.8f, 0.2f, 0), () => spoon.GetComponent<SpoonDrag>() != null, "stir");
        hint.Tap(next, name: "next");
    }

    private sealed record Layers(GameObject Milk, GameObject Flour, GameObject Salt, GameObject Sugar, GameObject Butter, GameObject Stirred);

    // The bowl: its back, the content layers (children of "bowl", the stirred one last) and its front.
    private static Layers Bowl(SceneBuilder b, GameObject controller, string stirArt)
    {
        var bowl = MixingKit.Bowl(b, BowlAt, controller, nameof(Game.Scene01.EnableIcon), BowlBackOrder, BowlFrontOrder);
        GameObject Grows(string name, string art, int order, float x = 0, float y = 0) => MixingKit.Layer(b, bowl, name, art, order, x, y);
        var milk = Grows("MilkLayer", "mixing/bowl-milk", 11);
        var flour = Grows("FlourLayer", "mixing/bowl-flour", 12, 0, 0.05f);
        var salt = Grows("SaltLayer", "mixing/bowl-salt", 13, 0.45f, 0.1f);
        var sugar = Grows("SugarLayer", "mixing/bowl-sugar", 13, -0.5f, 0.1f);
        var butter = b.Object("ButterLayer", bowl, new Vector3(0, 0.1f, 0));
        Grows("Egg0", "mixing/bowl-egg", 14, -0.55f, 0.05f);
        Grows("Egg1", "mixing/bowl-egg", 14, 0.6f, -0.15f);
        var stirred = MixingKit.StirredLayer(b, bowl, stirArt.TrimEnd('-'), 14);
        return new Layers(milk, flour, salt, sugar, butter, stirred);
    }

    /// <summary>Where this bowl's items wait, come in from and count as dropped.</summary>
    private static readonly MixingKit.Place ItemPlace = new(ItemRest, ItemStart, XArea, YArea);

    private static MixingItems Item(SceneBuilder b, string name, string art, GameObject controller, ParticleSystem endStars,
        SpriteRenderer? glow) =>
        MixingKit.Item(b, name, art, controller, endStars, glow, ItemPlace);

    private static GameObject Milk(SceneBuilder b, GameObject controller, ParticleSystem endStars, Layers layers, SpriteRenderer glow)
    {
        var item = Item(b, "MilkJug", "mixing/milk-jug", controller, endStars, glow);
        item.ItemsType = Kind.Liquied;
        item.isChangeObjectImage = true;
        item.ChangeImage = new[] { Art.Get("mixing/milk-jug"), Art.Get("mixing/milk-jug-held") };
        // The tilt is drawn in the pouring frames, so the jug itself does not turn.
        item.ChangeSpriteofItem = Enumerable.Range(1, 4).Select(i => Art.Get("mixing/jug-pour-" + i)).ToArray();
        item.ItemPositionInArea = new Vector2(1.45f, 1.35f);
        item.BowlItemLayerToScaleup = layers.Milk;
        item.ItemSound = Audio.SoundLibrary.Get("pour");
        var drops = Splash(b, "MilkDrops", item.Transform, new Vector3(-1.25f, -1.3f, 0), "shared/glitter-dot", Color.FromHex("#FFFFFF"));
        drops.Direction = 90;
        drops.SpreadAngle = 120;
        item.ItemParticle = drops.GameObject;
        Feedback.HintOnTap(b, item.GameObject, new Vector3(0.3f, 0.2f, 0));
        return item.GameObject;
    }

    private static GameObject Flour(SceneBuilder b, GameObject controller, ParticleSystem endStars, Layers layers, SpriteRenderer glow)
    {
        var item = Item(b, "FlourBowl", "mixing/flour-bowl-empty", controller, endStars, glow);
        item.ItemsType = Kind.PowderBowl;
        var heap = b.Sprite("FlourHeap", "mixing/flour-heap", 0, 0.32f, order: ItemOrder + 1, parent: item.Transform);
        item.selectMoveScaledown = Layer.itemScale;
        item.isItemLayerDown = true;
        item.PowderItemLayerDown = heap.GameObject;
        item.itemRotateValue = new Vector3(0, 0, 115);
        item.ItemPositionInArea = new Vector2(1.35f, 1.45f);
        item.BowlItemLayerToScaleup = layers.Flour;
        item.ItemSound = Audio.SoundLibrary.Get("flour");
        // Out of the opening: after the tilt "up" points left and a little down, at the bowl.
        var dust = Splash(b, "FlourDust", item.Transform, new Vector3(0, 0.6f, 0), "mixing/flour-puff", Color.White);
        dust.Direction = 90;
        dust.SpreadAngle = 40;
        dust.StartSpeed = new FloatRange(1f, 2f);
        dust.StartSize = new FloatRange(0.25f, 0.45f);
        item.ItemParticle = dust.GameObject;
        Feedback.HintOnTap(b, item.GameObject, new Vector3(0.3f, 0.1f, 0));
        return item.GameObject;
    }

    private static GameObject Shaker(SceneBuilder b, GameObject controller, ParticleSystem endStars, string name, string what,
        GameObject layer, SpriteRenderer glow, Vector2 spot)
    {
        var shaker = MixingKit.Shaker(b, controller, endStars, name, what, layer, glow, spot, ItemPlace, BowlFrontOrder - 1);
        Feedback.HintOnTap(b, shaker, new Vector3(0.25f, 0.1f, 0));
        return shaker;
    }

    // The tray is tapped, never dragged: each tap tosses one piece into the bowl.
    private static GameObject Butter(SceneBuilder b, GameObject controller, ParticleSystem endStars, GameObject bowlLayer)
    {
        // Below the bowl's front, so the tossed pieces drop in behind its rim.
        var item = Item(b, "ButterTray", "mixing/butter-tray", controller, endStars, null);
        item.GameObject.MustGet<SpriteRenderer>().SortingOrder = 12;
        item.ItemsType = Kind.ButterClick;
        item.IsClickAble = true;
        item.isItemSoundPlay = false;
        item.isParticlePlay = false;
        item.mouseDownItemSound = Audio.SoundLibrary.Get("plop");
        item.bowlForParent = bowlLayer;
        float[] xs = { -0.72f, 0.04f, 0.8f };
        item.TryeButterPiece = xs.Select((x, i) =>
            b.Sprite("butter-piece" + (i + 1), "mixing/butter-piece", x, 0.34f, order: 13, parent: item.Transform).GameObject).ToArray();
        Feedback.HintOnTap(b, item.GameObject, new Vector3(0.35f, 0.1f, 0));
        return item.GameObject;
    }

    /// <summary>The eggs' holder and the two eggs to tap.</summary>
    private static (GameObject Eggs, GameObject[] Shells) Eggs(SceneBuilder b, GameObject controller)
    {
        var eggs = b.Object("Eggs");
        var shells = new[]
        {
            Egg(b, eggs.Transform, controller, "egg-1", EggSpot, nameof(Game.Scene01.EggClick)),
            Egg(b, eggs.Transform, controller, "egg-11", SecondEggStart, nameof(Game.Scene01.EggClick1)),
        };
        var clip = new AnimationClip("crack")
            .WithFrames(0.22f, Art.Get("mixing/egg-cracked-1"), Art.Get("mixing/egg-cracked-2"), Art.Get("mixing/egg-cracked-3"))
            .Event(0, nameof(AudioSource.Play));
        foreach (var name in new[] { "EggAnim", "EggAnim1" })
        {
            var anim = b.Sprite(name, "mixing/egg-cracked-1", EggSpot, order: ItemOrder + 2, parent: eggs.Transform);
            anim.Transform.LocalScale = Vector3.Zero;
            anim.GameObject.AddSound("crack");
            var animator = anim.GameObject.AddComponent<Animator>();
            animator.Controller = new AnimatorController().State("crack", clip);
            animator.Enabled = false;
        }
        return (eggs, shells);
    }

    private static GameObject Egg(SceneBuilder b, Transform parent, GameObject controller, string name, Vector3 at, string message)
    {
        var egg = b.Sprite(name, "mixing/egg", at, order: ItemOrder + 1, parent: parent);
        egg.Pressable();
        egg.Tap(controller, message);
        egg.GameObject.Pulse(1.08f, 0.5f);
        Feedback.HintOnTap(b, egg.GameObject, new Vector3(0.2f, 0.05f, 0));
        return egg.GameObject;
    }

    private static ParticleSystem Splash(SceneBuilder b, string name, Transform item, Vector3 at, string art, Color color) =>
        MixingKit.Splash(b, name, item, at, art, color, BowlFrontOrder - 1);
}
