using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The gummy pizza's finale: the baked cookie with its jelly sauce lies on the laid table. After
/// a few seconds a panel of gummies (bears, stars, hearts, rings, worms, gumdrops) rises and
/// glides once through its choices; a tap on one, then taps on the cookie, drop gummies there.
/// Next comes ten seconds after a choice; then every tap takes a bite of the cookie pizza and
/// the final buttons come: home, another pizza, eat again. The panel offers first the jelly
/// shapes and worm pieces the child cut, then sweets from the jar.
/// </summary>
public static class GummyFinaleScene
{
    public const string Name = "GummyPizzaScene11";

    /// <summary>
    /// The gummies by topping number: first what the child made (the star, heart and bear cut from
    /// the jelly, pieces of the yellow and the green worm, as they were cut), then sweets from the jar.
    /// </summary>
    public static readonly string[] Gummies =
    {
        "jelly-cutting/shape-star", "jelly-cutting/shape-heart", "jelly-cutting/shape-bear", "jelly-cutting/worm-yellow-body",
        "jelly-cutting/worm-green-body", "gummy-finale/bear-red", "gummy-finale/bear-green", "gummy-finale/gumdrop",
    };

    public static readonly Vector3 CookieAt = new(0, 1.2f, 0);

    /// <summary>Where the eating hand waits between bites: its fingertip just off the cookie's middle, as at the classic table.</summary>
    public static readonly Vector3 HandRest = CookieAt + new Vector3(0.72f, -0.9f, 0);
    /// <summary>Next comes in between the placemat and the panel, a little smaller than elsewhere so
    /// it touches neither (its x is the picker's).</summary>
    public static readonly Vector3 NextAt = new(5f, -2.12f, 0);
    public const float NextScale = 0.85f;
    /// <summary>The panel's middle, in reference pixels from the middle of the screen.</summary>
    public static readonly Vector2 PanelAt = new(0, -420);
    public const float SlotStep = 150f;

    public const int MatOrder = 0, PlateOrder = 1, CrumbOrder = 2, CookieOrder = 4, CreamOrder = 5, RimOrder = 6, PieceOrder = 100, HintOrder = 800, ButtonOrder = 700, FinalOrder = 900;

    /// <summary>What a finale built on this one tops its cookie with: the cookie's picture, the
    /// pieces (art names by topping number), the sound of a piece landing, the pictures on
    /// the picker's buttons where they are not the pieces themselves, where on the cookie the
    /// pieces may land (an outline round its middle; anywhere when left out), a rim that shows
    /// round each bite (none when left out) and what a bite shows of the plate, kept to the
    /// cookie's outline (the plate with crumbs when left out). <c>KeptSauce</c>: the jelly sauce
    /// the child drew is laid on the cookie. <c>Mat</c>: a placemat under the plate, which then
    /// sits right under the cookie, big enough for its rim to show all round.</summary>
    public sealed record Look(string CookieArt, string[] Pieces, string PieceSound, string[]? Buttons = null,
        Vector2[]? Bed = null, string? BiteRim = null, string? BiteHole = null, bool KeptSauce = false, string? Mat = null);

    /// <summary>The baked cookie with the jelly sauce the child drew (kept from the sauce scene).</summary>
    public static readonly Look Gummy = new("gummy-finale/cookie-baked", Gummies, "gummy-pop",
        KeptSauce: true, Mat: "gummy-finale/placemat");

    public static void Build(SceneBuilder b) => Build(b, Gummy, gummySteps: true);

    /// <summary>
    /// The finale with its own cookie and pieces (the fruit pizza's finale is this one with fruit);
    /// <paramref name="gummySteps"/> adds the gummy picker's stall hints (the fruit finale has its own).
    /// </summary>
    /// <summary>What the finale is made of, for the fruit finale and the stall hints.</summary>
    public sealed record Parts(GameObject Cookie, GameObject Plate, Transform Pieces, Transform Bites, GameObject Table,
        GameObject FinalButtons, GameObject TapHand, GameObject EatHand, GameObject FirstPiece, GameObject Next);

    public static Parts Build(SceneBuilder b, Look look, bool gummySteps = false)
    {
        b.Camera();
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        b.Sound("Slim (1)", look.PieceSound);
        b.Sound("Slim (2)", "click");

        var bg = b.Background("eating/table-background");
        var bgCollider = bg.GameObject.AddComponent<BoxCollider>();
        bgCollider.Size = new Vector3(6.7f, 10f, BoxCollider.DrawnDepth);
        bgCollider.Enabled = false; // the bites start with Next
        bg.GameObject.AddComponent<EatScript>().HandHome = HandRest;
        bg.GameObject.AddComponent<FinalScene>().Enabled = false;

        var controllerObject = b.Object("GummyToppingScene");
        var controller = controllerObject.AddComponent<GummyToppingScene>();
        controller.SoundOne = feedback.SoundOne;

        var (cookie, plate, pieces, bites) = Cookie(b, look);
        var eating = Bites(b, look);
        (controller.Paneel, var firstPiece) = Panel(b, cookie, look.Buttons ?? look.Pieces);

        var next = b.Sprite("NextBtn", "shared/button-next", NextAt, ButtonOrder, scale: NextScale);
        next.Pressable();
        next.Tap(controllerObject, nameof(GummyToppingScene.Next));
        next.GameObject.Pulse(NextScale * 1.08f, 0.6f);

        var hint = b.Sprite("text", "eating/tap-hint", 0, 4.1f, order: ButtonOrder, scale: 0.8f);
        hint.Enabled = false;
        var finalButtons = FinalButtons(b, controllerObject);
        var tapHand = TapHint(b);
        var parts = new Parts(cookie, plate, pieces, bites, bg.GameObject, finalButtons, tapHand, eating.Hand, firstPiece, next.GameObject);
        if (gummySteps) StallSteps(b, parts);
        return parts;
    }

    // Stuck: a gummy in the panel, then the cookie to drop gummies on, then Next, then a bite.
    private static void StallSteps(SceneBuilder b, Parts parts)
    {
        var (cookie, next) = (parts.Cookie, parts.Next);
        var hint = b.StallHint(parts.TapHand, parts.EatHand);
        var picker = cookie.MustGet<Top>();
        var placed = parts.Pieces;
        hint.Tap(parts.FirstPiece, () => picker.Alive() && !picker.Enabled, "choose");
        hint.Tap(cookie, () => picker.Alive() && picker.Enabled && placed.ChildCount < 3, "place");
        hint.Tap(next, StallHints.Live(next), "next");
        var eating = parts.Table.MustGet<FinalScene>();
        var finalButtons = parts.FinalButtons;
        hint.Add(new StallHint.Step
        {
            Name = "bite", Kind = StallHint.Kind.Tap, Item = cookie, NeedsCollider = false,
            From = () => cookie.Transform.Position + new Vector3(0.6f, 0.8f, 0),
            Useful = () => eating.Enabled && finalButtons.Transform.LocalScale.X == 0,
        });
    }

    // The cookie pizza takes taps through its picker; pieces and bites ride on it.
    private static (GameObject Cookie, GameObject Plate, Transform Pieces, Transform Bites) Cookie(SceneBuilder b, Look look)
    {
        SpriteRenderer plate;
        if (look.Mat != null)
        {
            b.Sprite("mat", look.Mat, CookieAt, MatOrder);
            plate = b.Sprite("plate", "eating/plate", CookieAt, PlateOrder, scale: 0.95f);
        }
        else plate = b.Sprite("plate", "eating/plate", CookieAt + new Vector3(0, -0.05f, 0), PlateOrder, scale: 0.86f);
        var cookie = b.Sprite(Top.Cookie, look.CookieArt, CookieAt, CookieOrder);
        cookie.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        if (look.KeptSauce)
            cookie.GameObject.With<KeptSauce>(k =>
            {
                k.FaceMiddle = new Vector3(CookieSauceScene.FaceMiddle * 280f / 108f, 0);
                k.FaceRadius = CookieSauceScene.FaceRadius * 280f / 108f;
                k.SortingOrder = CookieOrder + 1;
                k.MaskInteraction = MaskInteraction.VisibleOutsideMask;
            });
        var box = cookie.GameObject.AddComponent<BoxCollider>();
        box.Size = new Vector3(4.9f, 4.9f, BoxCollider.DrawnDepth);
        var picker = cookie.GameObject.AddComponent<Top>();
        picker.topping1 = look.Pieces.Select(Art.Get).ToArray();
        picker.Bed = look.Bed;
        picker.Enabled = false; // the first choice wakes it

        var pieces = b.Object("ToppingParent", cookie.Transform);
        var bites = b.Object("ToppingParentEat", cookie.Transform);
        if (look.BiteRim != null) BiteRims(b, cookie, bites, look);
        var template = b.Sprite("ToppingDummy", look.Pieces[0], new Vector3(20, 0, 0), PieceOrder, scale: 0.3f);
        template.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        return (cookie.GameObject, plate.GameObject, pieces.Transform, bites.Transform);
    }

    // The rims ride on the cookie just above it, hide under the bites and are cut to the cookie's shape.
    private static void BiteRims(SceneBuilder b, SpriteRenderer cookie, GameObject bites, Look look)
    {
        var rims = ClippedLayer(b, cookie.Transform, "RimClip", look.CookieArt, 1f, "BiteRims", RimOrder).GameObject;
        rims.With<Game.BiteRims>(r =>
        {
            r.Bites = bites.Transform;
            r.Rim = Art.Get(look.BiteRim!); // rims are only made for a look that has them
        });
    }

    /// <summary>
    /// A stamp layer <paramref name="name"/> on the cookie, hidden under the bites and cut to the
    /// shape of <paramref name="clipArt"/> (at <paramref name="clipScale"/>) by a mask
    /// <paramref name="clipName"/> that is only a shape and masks nothing itself.
    /// </summary>
    public static StampLayer ClippedLayer(SceneBuilder b, Transform cookie, string clipName, string clipArt, float clipScale, string name, int order)
    {
        var clip = b.Object(clipName, cookie).AddComponent<SpriteMask>();
        clip.Sprite = Art.Get(clipArt);
        clip.Transform.LocalScale = new Vector3(clipScale, clipScale, 1);
        clip.Enabled = false;
        var layer = b.Object(name, cookie).AddComponent<StampLayer>();
        layer.SortingOrder = order;
        layer.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        layer.Clip = clip;
        return layer;
    }

    private static Meal.Eating Bites(SceneBuilder b, Look look)
    {
        // Under the cookie, so only the bitten hole shows it: the plate with crumbs, which reads
        // as a bite even on white cream.
        var eating = Meal.Bites(b, CookieOrder, HintOrder, look.BiteHole ?? "gummy-finale/bite-crumbs", CrumbOrder);
        var hole = eating.Crumbs!; // crumbs were asked for
        if (look.BiteHole != null)
        {
            // Only where the cookie was: a bite over its edge shows nothing on the bare plate.
            var clip = b.Object("HoleClip", null, CookieAt).AddComponent<SpriteMask>();
            clip.Sprite = Art.Get(look.CookieArt);
            clip.UseSortingRange = true;
            clip.BackSortingOrder = clip.FrontSortingOrder = CrumbOrder;
            hole.MaskInteraction = MaskInteraction.VisibleInsideMask;
        }
        return eating;
    }

    // "Paneel": a canvas with the pink panel and, in it, the scroll view "Panel (2)" of gummy buttons.
    /// <summary>The panel's canvas and its first button (the panel sleeps until the cookie is ready, so neither is found by name).</summary>
    private static (GameObject Canvas, GameObject First) Panel(SceneBuilder b, GameObject cookie, string[] pieces)
    {
        var canvas = b.Canvas("Paneel", order: 10);
        var panel = b.Image("PickerPanel", "gummy-finale/picker-panel", canvas.Transform, PanelAt);
        var viewGo = b.Object("Panel (2)", panel.Transform);
        viewGo.AddComponent<UiRect>().Place(UiKit.Centre, new Vector2(0, 4), new Vector2(600, 170));
        var view = viewGo.AddComponent<ScrollView>();
        view.Vertical = false;
        var content = b.Object("Content", viewGo.Transform);
        var rect = content.AddComponent<UiRect>();
        rect.Place(new Vector2(0, 0.5f), Vector2.Zero, new Vector2(SlotStep * pieces.Length + 20, 170), pivot: new Vector2(0, 0.5f));
        var slots = new GameObject[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            var slot = b.ImageButton("Gummy" + i, "toppings/topping-button", content.Transform, new Vector2(20 + SlotStep * i + 65, 0), null, null,
                anchor: new Vector2(0, 0.5f));
            slots[i] = slot.GameObject;
            slot.OnClick.AddPersistentListener(cookie, nameof(Top.Topping), i);
            // Each picture fits the button whole, in its own shape (a worm piece is longer than tall).
            var drawn = Art.Get(pieces[i]).PixelSize;
            var picture = b.Image("Look", pieces[i], slot.Transform, Vector2.Zero, size: drawn * (96f / MathF.Max(drawn.X, drawn.Y)));
            picture.RaycastTarget = false;
        }
        canvas.GameObject.SetActive(false);
        return (canvas.GameObject, slots[0]);
    }

    // "IND": once a gummy is chosen, a hand taps here and there on the cookie, now and then.
    private static GameObject TapHint(SceneBuilder b)
    {
        var hand = b.Sprite("IND", "shared/hand-pointer", CookieAt, HintOrder);
        hand.Color = Color.White.WithAlpha(0);
        var clip = new AnimationClip("tap") { Loop = true };
        var alpha = new AnimationTrack(AnimatedProperty.Alpha);
        alpha.Keys.AddRange(new[] { new AnimationKey(0, 0), new AnimationKey(0.3f, 1), new AnimationKey(2.4f, 1), new AnimationKey(2.7f, 0), new AnimationKey(7f, 0) });
        var x = new AnimationTrack(AnimatedProperty.LocalX);
        var y = new AnimationTrack(AnimatedProperty.LocalY);
        (float X, float Y)[] spots = { (-0.6f, 0.9f), (0.9f, 0.3f), (-0.2f, -0.6f), (0.5f, 1.4f) };
        for (int i = 0; i < spots.Length; i++)
        {
            var at = CookieAt + new Vector3(spots[i].X, spots[i].Y, 0) - HintPath.Fingertip;
            x.Keys.Add(new AnimationKey(0.2f + i * 0.6f, at.X));
            y.Keys.Add(new AnimationKey(0.2f + i * 0.6f, at.Y));
            y.Keys.Add(new AnimationKey(0.45f + i * 0.6f, at.Y + 0.25f));
        }
        clip.Tracks.Add(alpha);
        clip.Tracks.Add(x);
        clip.Tracks.Add(y);
        var animator = hand.GameObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController().State("tap", clip);
        animator.Enabled = false;
        return hand.GameObject;
    }

    private static GameObject FinalButtons(SceneBuilder b, GameObject controller)
    {
        var group = b.Sprite("FinalBtn", "gummy-finale/final-panel", 0, -3.6f, order: FinalOrder);
        group.Transform.LocalScale = Vector3.Zero;
        (string Art, string Message)[] buttons =
        {
            ("shared/button-home", nameof(GummyToppingScene.Home)),
            ("shared/button-replay", nameof(GummyToppingScene.Replay)),
            ("eating/button-eat-again", nameof(GummyToppingScene.Replay1)),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var r = b.Sprite(buttons[i].Message, buttons[i].Art, -1.45f + 1.45f * i, 0, FinalOrder + 1, group.Transform);
            r.Pressable();
            r.Tap(controller, buttons[i].Message);
        }
        return group.GameObject;
    }
}
