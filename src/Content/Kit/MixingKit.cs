using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;
using Kind = PizzaPals.Game.MixingItems.objItemTypes;
using Scaling = PizzaPals.Game.MixingItems.ItemMoveOrScale;

namespace PizzaPals.Content;

/// <summary>
/// The ingredient items of the mixing bowls (the dough's and the jelly's): each waits off to
/// the right, slides to the table when its badge is tapped, is carried to the bowl, does its
/// pour or shake, grows its layer in the bowl and lights the next badge.
/// </summary>
internal static class MixingKit
{
    public const int ItemOrder = 40;

    /// <summary>Where a bowl's items wait (<c>Rest</c>), come in from (<c>Start</c>) and count as over the bowl.</summary>
    public sealed record Place(Vector3 Rest, Vector3 Start, Vector2 XArea, Vector2 YArea);

    /// <summary>
    /// The big bowl that hops onto the table from the left and asks its controller for the first
    /// badge when it lands: shadow, back, front, and the content parent "bowl" centred on the
    /// opening (0.5 units above the bowl's middle), returned for the layers.
    /// </summary>
    public static Transform Bowl(SceneBuilder b, Vector3 at, GameObject controller, string landed, int backOrder, int frontOrder)
    {
        var set = b.Object("BowlSet", null, at);
        set.With<JumpIn>(j =>
        {
            j.MoveFrom = at + new Vector3(-6f, 0, 0);
            j.DelayIn = 0.3f;
            j.TimeIn = 0.8f;
            j.EndSound = Audio.SoundLibrary.Get("plop");
            j.TargetObject = controller;
            j.MethodName = landed;
        });
        var shadow = b.Sprite("bowl-shadow", "kitchen/shadow", 0, -1.75f, order: 1, parent: set.Transform);
        shadow.Transform.LocalScale = new Vector3(1.45f, 1.2f, 1);
        b.Sprite("bowl-back", "mixing/bowl-back", 0, 0, order: backOrder, parent: set.Transform);
        b.Sprite("bowl-front", "mixing/bowl-front", 0, 0, order: frontOrder, parent: set.Transform);
        return b.Object("bowl", set.Transform, new Vector3(0, 0.5f, 0)).Transform;
    }

    /// <summary>A content layer of the bowl, at scale 0 until its ingredient goes in.</summary>
    public static GameObject Layer(SceneBuilder b, Transform bowl, string name, string art, int order, float x = 0, float y = 0)
    {
        var r = b.Sprite(name, art, x, y, order, bowl);
        r.Transform.LocalScale = Vector3.Zero;
        return r.GameObject;
    }

    /// <summary>"FinalLayer", the stirred content (last of the bowl's children): frames ART-1, 1, 2 … 10 in its eleven slots.</summary>
    public static GameObject StirredLayer(SceneBuilder b, Transform bowl, string art, int order)
    {
        var frames = new Sprite[11];
        for (int slot = 0; slot < frames.Length; slot++) frames[slot] = Art.Get(art + "-" + Math.Max(1, slot));
        var final = Layer(b, bowl, "FinalLayer", art + "-1", order);
        final.With<DragRotation>(d => d.Mixing = frames);
        return final;
    }

    /// <summary>An ingredient item waiting off to the right; it slides to the table when its badge is tapped.</summary>
    public static MixingItems Item(SceneBuilder b, string name, string art, GameObject controller, ParticleSystem endStars,
        SpriteRenderer? glow, Place place)
    {
        var r = b.Sprite(name, art, place.Start, order: ItemOrder);
        var item = r.GameObject.AddComponent<MixingItems>();
        item.isIAmFirst = true;
        item.ItemOldPosToGoBack = place.Rest;
        item.BackEase = Ease.OutBack;
        item.ItemScaleToHint = true;
        item.XArea = place.XArea;
        item.YArea = place.YArea;
        item.isOnDownSoundPlay = true;
        item.mouseDownItemSound = Audio.SoundLibrary.Get("pop");
        item.isItemSoundPlay = true;
        item.selectMoveScale = Scaling.itemScale;
        item.isItemLayerUp = true;
        item.isParticlePlay = true;
        item.OutFromScreen = true;
        item.onCompleteCall = MixingItems.OnCompleteCall.MethodCall;
        item.reciverObject = controller;
        item.MethodName = nameof(Scene01.EnableIcon);
        item.isEndParticlePlay = true;
        item.partic = endStars;
        item.isPlaySoundOnEndActivity = true;
        item.endSound = Audio.SoundLibrary.Get("chime");
        if (glow != null)
        {
            // The bowl glows while something is held over the table, to show where it goes.
            item.onEvent1.AddListener(() => glow.Enabled = true);
            item.onEvent2.AddListener(() => glow.Enabled = false);
        }
        return item;
    }

    /// <summary>A shaker of "mixing/WHAT-shaker" that is turned over the bowl and shaken, its grains falling.</summary>
    public static GameObject Shaker(SceneBuilder b, GameObject controller, ParticleSystem endStars, string name, string what,
        GameObject layer, SpriteRenderer? glow, Vector2 spot, Place place, int pourOrder)
    {
        var item = Item(b, name, "mixing/" + what + "-shaker", controller, endStars, glow, place);
        item.ItemsType = Kind.SaltandSuger;
        item.isChangeObjectImage = true;
        item.ChangeImage = new[] { Art.Get("mixing/" + what + "-shaker"), Art.Get("mixing/" + what + "-shaker-shake") };
        item.ItemPositionInArea = spot;
        // Long enough for the 2.8 s shake to be over before the shaker is sent away.
        item.scaleUpTime = 3f;
        item.BowlItemLayerToScaleup = layer;
        item.ItemSound = Audio.SoundLibrary.Get("shake");
        // The cap is at the top; upside down its "up" points into the bowl.
        var grains = Splash(b, name + "Grains", item.Transform, new Vector3(0, 1.0f, 0), "mixing/" + what + "-grains", Color.White, pourOrder);
        grains.Direction = 90;
        grains.SpreadAngle = 30;
        grains.StartSpeed = new FloatRange(0.5f, 1.2f);
        grains.StartSize = new FloatRange(0.3f, 0.45f);
        grains.RateOverTime = 8;
        item.ItemParticle = grains.GameObject;
        return item.GameObject;
    }

    /// <summary>A pouring effect on an item; the item plays it for as long as it pours.</summary>
    public static ParticleSystem Splash(SceneBuilder b, string name, Transform item, Vector3 at, string art, Color color, int order) =>
        b.Pour(name, item, at, art, color, order, 18, new FloatRange(0.6f, 1.4f), new FloatRange(0.12f, 0.22f));
}
