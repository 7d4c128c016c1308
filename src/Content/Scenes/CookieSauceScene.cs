using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Drawing the jelly sauce: a big cookie base lies on the kitchen table and a hand shows the
/// finger drawing over it. Wherever the child draws on the cookie, shiny pink jelly sauce
/// follows the finger (it stays on the cookie's face, inside the rim). When enough of the
/// cookie is covered, Next slides in, on to baking the base.
/// </summary>
public static class CookieSauceScene
{
    public const string Name = "GummyPizzaScene8";
    public const int BakeNumber = 20;

    public static readonly Vector3 CookieAt = new(0, -0.4f, 0);
    public static readonly Vector3 NextAt = new(5f, -4.1f, 0);
    public const float SauceWidth = 0.42f;
    /// <summary>Strawberry jelly. Opaque, so long strokes can be kept as one picture by the renderer.</summary>
    public static readonly Color SauceColor = new(1f, 0.31f, 0.55f, 1f);
    /// <summary>The shine along each stroke.</summary>
    public static readonly Color GlossColor = new(1f, 0.78f, 0.87f, 1f);

    public const int CookieOrder = 5, SauceOrder = 20, ButtonOrder = 700;

    /// <summary>The cookie's face inside its rim (the mask's circle), from the picture's middle, in half widths of the picture.</summary>
    public static readonly Vector2 FaceMiddle = new(0, 4f / 280f);
    public const float FaceRadius = 244f / 280f;

    public static void Build(SceneBuilder b)
    {
        b.Camera();
        b.Background("kitchen/table-background");
        var feedback = Feedback.Build(b);
        SharedObjects.EnsureHomeButton(b);
        b.Sound("Squeeze", "jelly-squeeze", loop: true, volume: 0.7f);

        var cookie = b.Sprite("cookie", "gummy-finale/cookie-base", CookieAt, CookieOrder);
        var mask = b.Object("CookieMask", cookie.Transform).AddComponent<SpriteMask>();
        mask.Sprite = Art.Get("gummy-finale/cookie-mask");
        mask.UseSortingRange = true;
        mask.BackSortingOrder = SauceOrder;
        mask.FrontSortingOrder = SauceOrder + 1;

        var strokes = b.Object("LineParent");
        var template = b.Object("Line", null, new Vector3(0, 0, 0));
        var line = template.AddComponent<LineRenderer>();
        line.Color = SauceColor;
        line.StartWidth = line.EndWidth = SauceWidth;
        line.SortingOrder = SauceOrder;
        line.MaskInteraction = MaskInteraction.VisibleInsideMask;
        var shine = b.Object("Gloss", template.Transform).AddComponent<LineRenderer>();
        shine.Color = GlossColor;
        shine.StartWidth = shine.EndWidth = SauceWidth * 0.3f;
        shine.SortingOrder = SauceOrder + 1;
        shine.MaskInteraction = MaskInteraction.VisibleInsideMask;
        shine.GameObject.AddComponent<LineGloss>();

        b.Object("Drawing").With<DrawLine>(d =>
        {
            d.line = template;
            d.lineParent = strokes;
            d.startWidth = d.endWidth = SauceWidth;
        });

        var check = b.Object("SauceCheck").With<JellySauceCheck>(c =>
        {
            c.Cookie = cookie.GameObject;
            c.SoundOne = feedback.SoundOne;
            c.Strokes = strokes;
            c.FaceMiddle = FaceMiddle;
            c.FaceRadius = FaceRadius;
        });

        var next = b.Sprite("NextBtn", "shared/button-next", NextAt, ButtonOrder);
        next.Pressable();
        next.GameObject.With<SceneSwitch>(s => s.SceneCall = BakeNumber);
        next.Tap(next.GameObject, nameof(SceneSwitch.Next1));
        next.GameObject.Pulse(1.08f, 0.6f);

        var path = HintPath.Along(b, feedback.Hand, CookieAt + new Vector3(-1.4f, 0.8f, 0), CookieAt + new Vector3(1.3f, -0.6f, 0), 1.2f);
        path.MustGet<TweenAnimation>().LoopType = LoopType.Yoyo;

        // Stuck: a stroke across the cookie while it needs more sauce, then Next.
        var hint = b.StallHint(feedback.Hand);
        hint.Trace(cookie.GameObject, CookieAt + new Vector3(-1.3f, 0.9f, 0), CookieAt + new Vector3(1.2f, -0.7f, 0), () => !check.Done, "draw");
        hint.Progress = () => check.Covered;
        hint.Tap(next.GameObject, name: "next");
    }
}
