using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Kind = PizzaPals.Game.MixingItems.objItemTypes;
using Layer = PizzaPals.Game.MixingItems.ItemMoveOrScale;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Mixing the jelly: the big bowl hops onto the table and three badges light up in turn down
/// the right side: pink jelly powder to tip in, a jug of cherry juice to pour, sugar to shake.
/// Each fills its layer of the bowl; then the spoon comes and the child stirs until the lumpy
/// pink mix turns smooth and glossy, and Next goes straight on to the microwave.
/// </summary>
public static class JellyMixScene
{
    public const string Name = "GummyPizzaScene1";

    /// <summary>The spoon glides to the middle of the screen; the bowl sits so that its opening is where the spoon's bowl end lands.</summary>
    public static readonly Vector3 BowlAt = new(-0.6f, -1.6f, 0);
    public static readonly Vector3 Opening = BowlAt + new Vector3(0, 0.5f, 0);
    internal static readonly MixingKit.Place Items = new(new Vector3(1.7f, -3.7f, 0), new Vector3(5.2f, -3.7f, 0),
        new Vector2(-2.4f, 1.2f), new Vector2(-2.5f, 1.6f));
    public static readonly Vector3 SpoonStart = new(4.8f, 0.2f, 0);
    public static readonly Vector3 NextStart = new(4.6f, -3.9f, 0);
    private static readonly string[] Icons = { "gummy/icon-jelly-powder", "gummy/icon-juice", "mixing/icon-sugar" };

    public const int BowlBackOrder = 10, BowlFrontOrder = 30, IconOrder = 60;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        feedback.Ring4.GameObject.AddSound("sparkle");
        SharedObjects.EnsureHomeButton(b);
        b.Sound("Items_Call_S (1)", "stir", loop: true, volume: 0.7f);
        var endStars = feedback.Stars;
        endStars.Transform.Position = Opening + new Vector3(0, 0.6f, 0);
        feedback.TaskParticles.Transform.Position = Opening;

        var controller = b.Object("GummyScene01");
        var scene = controller.AddComponent<GummyScene01>();

        var (layers, stirred) = Bowl(b, controller);
        var glow = b.Sprite("DropGlow", "mixing/drop-zone-glow", Opening, order: BowlFrontOrder + 1);
        glow.Enabled = false;

        var items = new[]
        {
            Powder(b, controller, endStars, layers[0], glow),
            Juice(b, controller, endStars, layers[1], glow),
            MixingKit.Shaker(b, controller, endStars, "SugarShaker", "sugar", layers[2], glow, new Vector2(-1.2f, 1.1f), Items, BowlFrontOrder - 1),
        };
        // The sugar is the last thing in: its completion brings the spoon.
        items[2].MustGet<MixingItems>().MethodName = nameof(GummyScene01.MixTime);
        foreach (var item in items) item.SetActive(false);

        scene.UiIcon = new GameObject[Icons.Length];
        for (int i = 0; i < Icons.Length; i++)
        {
            var icon = b.Sprite("icon-" + i, Icons[i], 2.62f, 3.1f - i * 1.1f, order: IconOrder, scale: 0.92f);
            icon.Pressable();
            icon.Tap(controller, nameof(GummyScene01.ActiveItem), i);
            icon.GameObject.AddComponent<ShineEffect>();
            Feedback.HintOnTap(b, icon.GameObject, new Vector3(-0.2f, -0.45f, 0));
            scene.UiIcon[i] = icon.GameObject;
        }
        scene.MixingItems = items;

        var spoon = b.Sprite("Spoon", "mixing/spoon", SpoonStart, order: 15);
        Feedback.HintOnTap(b, spoon.GameObject, new Vector3(0.35f, 0.6f, 0));

        var next = b.Sprite("NextButton", "shared/button-next", NextStart, order: GummyKitchen.ButtonOrder);
        next.Pressable();
        next.Tap(controller, nameof(GummyScene01.NextLevel1));
        next.GameObject.Pulse(1.1f, 0.6f);

        // Stuck: each badge, then its ingredient into the bowl, then the spoon, then Next.
        var hint = b.StallHint().HidesHintsOn(scene.UiIcon).HidesHintsOn(spoon.GameObject);
        for (int i = 0; i < Icons.Length; i++)
        {
            hint.Tap(scene.UiIcon[i], StallHints.Has<SpriteButton>(scene.UiIcon[i]), "badge " + i);
            hint.Drag(items[i], () => Opening, StallHints.Live(items[i]), items[i].Name);
        }
        hint.Drag(spoon.GameObject, () => Opening + new Vector3(0.9f, 0.2f, 0), StallHints.Has<Drag>(spoon.GameObject), "stir");
        hint.Progress = () => stirred.time;
        hint.Tap(next.GameObject, name: "next");
    }

    // The bowl: its back, the layers (children of "bowl", the stirred jelly last) and its front.
    private static (GameObject[] Layers, DragRotation Stirred) Bowl(SceneBuilder b, GameObject controller)
    {
        var bowl = MixingKit.Bowl(b, BowlAt, controller, nameof(GummyScene01.EnableIcon), BowlBackOrder, BowlFrontOrder);
        var layers = new[]
        {
            MixingKit.Layer(b, bowl, "PowderLayer", "gummy/bowl-jelly-powder", 12, 0, 0.05f),
            MixingKit.Layer(b, bowl, "JuiceLayer", "gummy/bowl-juice", 11),
            MixingKit.Layer(b, bowl, "SugarLayer", "mixing/bowl-sugar", 13, -0.5f, 0.1f),
        };
        // Below the spoon (15 while it stirs), with the next frame melting in just above it.
        var stirred = MixingKit.StirredLayer(b, bowl, "gummy/jelly-stir", 13);
        var stirring = stirred.MustGet<DragRotation>();
        StirRing(b, stirred, stirring);
        return (layers, stirring);
    }

    /// <summary>The stars of the stirring's progress, in an arc over the bowl.</summary>
    public const int StirStars = 12;

    // The stirring shows all the way: the next frame melts in, and stars light up over the bowl.
    private static void StirRing(SceneBuilder b, GameObject stirred, DragRotation stirring)
    {
        var blend = b.Sprite("FinalLayer blend", null, Vector3.Zero, 14, stirred.Transform);
        var stars = new SpriteRenderer[StirStars];
        for (int i = 0; i < StirStars; i++)
        {
            float a = MathF.PI * (1 - i / (StirStars - 1f));
            var at = Opening + new Vector3(MathF.Cos(a) * 2.05f, 0.35f + MathF.Sin(a) * 1.55f, 0);
            stars[i] = b.Sprite("StirStar" + i, "shared/star-particle", at, BowlFrontOrder + 2, scale: 0.75f);
            stars[i].Color = Color.FromHex("#FFD54A");
        }
        b.Object("StirProgress").With<StirProgress>(p =>
        {
            p.Stirring = stirring;
            p.Blend = blend;
            p.Stars = stars;
            p.Pop = b.Sound("StirPop", "pop", volume: 0.5f);
        });
    }

    private static GameObject Powder(SceneBuilder b, GameObject controller, ParticleSystem endStars, GameObject layer, SpriteRenderer glow)
    {
        var item = MixingKit.Item(b, "PowderBowl", "mixing/flour-bowl-empty", controller, endStars, glow, Items);
        var heap = b.Sprite("PowderHeap", "gummy/jelly-powder-heap", 0, 0.32f, order: MixingKit.ItemOrder + 1, parent: item.Transform);
        Tips(item, heap.GameObject, layer, new Vector2(0.75f, 0.45f), "flour");
        var dust = MixingKit.Splash(b, "PowderDust", item.Transform, new Vector3(0, 0.6f, 0), "mixing/flour-puff", Color.FromHex("#FFC2D8"), BowlFrontOrder - 1);
        dust.Direction = 90;
        dust.SpreadAngle = 40;
        dust.StartSpeed = new FloatRange(1f, 2f);
        dust.StartSize = new FloatRange(0.25f, 0.45f);
        item.ItemParticle = dust.GameObject;
        return item.GameObject;
    }

    private static GameObject Juice(SceneBuilder b, GameObject controller, ParticleSystem endStars, GameObject layer, SpriteRenderer glow)
    {
        var item = MixingKit.Item(b, "JuiceJug", "gummy/juice-jug", controller, endStars, glow, Items);
        // The juice is inside the glass, drawn behind it.
        var juice = b.Sprite("Juice", "gummy/juice-in-jug", -0.05f, -0.23f, order: MixingKit.ItemOrder - 1, parent: item.Transform);
        Tips(item, juice.GameObject, layer, new Vector2(0.85f, 0.6f), "pour");
        var drops = MixingKit.Splash(b, "JuiceDrops", item.Transform, new Vector3(-0.75f, 1.0f, 0), "gummy/jelly-drop", Color.FromHex("#FF6F9F"), BowlFrontOrder - 1);
        drops.Direction = 90;
        drops.SpreadAngle = 20;
        item.ItemParticle = drops.GameObject;
        return item.GameObject;
    }

    // Tipped over the bowl: what it holds shrinks while its layer in the bowl grows.
    private static void Tips(MixingItems item, GameObject contents, GameObject layer, Vector2 spot, string sound)
    {
        item.ItemsType = Kind.PowderBowl;
        item.selectMoveScaledown = Layer.itemScale;
        item.isItemLayerDown = true;
        item.PowderItemLayerDown = contents;
        item.itemRotateValue = new Vector3(0, 0, 115);
        item.ItemPositionInArea = spot;
        item.BowlItemLayerToScaleup = layer;
        item.ItemSound = Audio.SoundLibrary.Get(sound);
    }
}
