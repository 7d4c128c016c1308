using System.Numerics;
using PizzaPals.Content;
using PizzaPals.Platform;

namespace PizzaPals.App;

/// <summary>
/// A small scene of known shapes and colours for looking at the desktop host (and for its
/// window test): a tinted tile, a tile with a bite out of it that also hides what sits on
/// it, sauce that stays inside a pizza, a tapering line, sparkles, a text on a panel and a
/// button. Positions are in world units (the view is 6.67 x 10, centred on the origin).
/// </summary>
internal static class DesktopTestScene
{
    public const string Name = "DesktopTest";

    public static readonly Vector2 TileAt = new(-1.6f, 0.5f);
    public static readonly Color TileColor = Color.FromHex("#E8412C");
    public static readonly Vector2 BittenAt = new(1.6f, 0.5f);
    public static readonly Color BittenColor = Color.FromHex("#5DAE47");
    public static readonly Vector2 BiteAt = new(2.0f, 0.9f);
    public const float BiteRadius = 0.5f;
    public static readonly Vector2 PizzaAt = new(0f, -2.2f);
    public const float PizzaRadius = 1.2f;
    public static readonly Color SauceColor = Color.FromHex("#E8412C");
    public static readonly Vector2 StampsAt = new(0f, 1.05f);
    public const float StampClipRadius = 0.59f;
    public static readonly Color StampColor = Color.FromHex("#2F80ED");

    /// <summary>The same scene with the simulated banner, then the full-screen ad over it.</summary>
    public const string AdsName = "DesktopTestAds";

    public static void Register(SceneRegistry registry)
    {
        registry.Add(Name, Build);
        registry.Add(AdsName, b =>
        {
            Build(b);
            b.Object("Ads").AddComponent<AdsShowcase>();
        });
    }

    private static void Build(SceneBuilder b)
    {
        var camera = b.Object("Main Camera", localPosition: new Vector3(0, 0, Camera.DefaultZ));
        camera.AddComponent<Camera>();

        var tile = Art.Get("desktop-test/tile");
        var disc = Art.Get("desktop-test/disc");

        var logo = Picture(b, "Logo", Optional("mainmenu/logo"), new Vector3(0, 3.2f, 0), 0.6f, 0);
        logo.AddComponent<ShineEffect>().Pause = 0.3f;
        Picture(b, "Boy", Optional("mainmenu/boy"), new Vector3(2.2f, -2.6f, 0), 0.45f, 1);

        // A plain tile of one colour, that a finger can carry.
        var plain = Picture(b, "Tile", tile, new Vector3(TileAt, 0), 1f, 5);
        plain.Color = TileColor;
        plain.AddComponent<DragEcho>();

        // A bite out of a tile and out of the cheese on it; the bite touches orders 10-11 only.
        var bitten = Picture(b, "Bitten", tile, new Vector3(BittenAt, 0), 1f, 10);
        bitten.Color = BittenColor;
        bitten.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        var cheese = Picture(b, "Cheese", disc, new Vector3(BittenAt + new Vector2(0.3f, 0.3f), 0), 0.4f, 11);
        cheese.Color = Color.FromHex("#FFC93C");
        cheese.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        var bite = b.Object("Bite", localPosition: new Vector3(BiteAt, 0));
        bite.Transform.LocalScale = new Vector3(BiteRadius, BiteRadius, 1);
        var biteMask = bite.AddComponent<SpriteMask>();
        biteMask.Sprite = disc;
        biteMask.UseSortingRange = true;
        biteMask.BackSortingOrder = 10;
        biteMask.FrontSortingOrder = 11;

        // Sauce spread over a pizza never shows past its edge (orders 20-21).
        Picture(b, "Pizza", disc, new Vector3(PizzaAt, 0), PizzaRadius, 20).Color = Color.FromHex("#F3D29B");
        var sauce = Picture(b, "Sauce", tile, new Vector3(PizzaAt, 0), PizzaRadius * 0.95f, 21);
        sauce.Color = SauceColor;
        sauce.MaskInteraction = MaskInteraction.VisibleInsideMask;
        sauce.Transform.LocalEulerAngles = new Vector3(0, 0, 10);
        var shape = b.Object("PizzaShape", localPosition: new Vector3(PizzaAt, 0));
        shape.Transform.LocalScale = new Vector3(PizzaRadius, PizzaRadius, 1);
        var shapeMask = shape.AddComponent<SpriteMask>();
        shapeMask.Sprite = disc;
        shapeMask.UseSortingRange = true;
        shapeMask.BackSortingOrder = 20;
        shapeMask.FrontSortingOrder = 21;

        // Hundreds of stamps rubbed on in one layer, cut to a disc (drawn once into a picture).
        var stamps = b.Object("Stamps", localPosition: new Vector3(StampsAt, 0));
        var layer = stamps.AddComponent<StampLayer>();
        layer.SortingOrder = 25;
        var clip = b.Object("StampClip", stamps.Transform);
        clip.Transform.LocalScale = new Vector3(StampClipRadius / 0.98f, StampClipRadius / 0.98f, 1);
        var clipMask = clip.AddComponent<SpriteMask>();
        clipMask.Sprite = disc;
        clipMask.UseSortingRange = true; // it cuts the layer only, nothing else
        clipMask.BackSortingOrder = clipMask.FrontSortingOrder = -999;
        layer.Clip = clipMask;
        for (float y = -0.8f; y <= 0.8f; y += 0.1f)
        for (float x = -0.8f; x <= 0.8f; x += 0.1f)
            layer.Add(new Stamp(new Vector2(x, y), new Vector2(0.15f, 0.15f), tile, 0, StampColor));

        // A card turned half-way about y: squeezed to half its width.
        var turned = Picture(b, "Turned", tile, new Vector3(-2.3f, -2.6f, 0), 0.5f, 3);
        turned.Color = Color.FromHex("#C2185B");
        turned.Transform.LocalEulerAngles = new Vector3(0, 60, 0);

        // A stroke of sauce, thin to thick, with round ends.
        var stroke = b.Object("Stroke");
        var line = stroke.AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-2.6f, -4.1f, 0), new Vector3(-1f, -4.4f, 0), new Vector3(1f, -3.9f, 0), new Vector3(2.6f, -4.2f, 0) });
        line.StartWidth = 0.12f;
        line.EndWidth = 0.4f;
        line.Color = Color.FromHex("#C2185B");
        line.SortingOrder = 30;

        var sparkles = b.Object("Sparkles", localPosition: new Vector3(0, 3.2f, 0));
        var particles = sparkles.AddComponent<ParticleSystem>();
        particles.Loop = true;
        particles.PlayOnAwake = true;
        particles.RateOverTime = 12;
        particles.Lifetime = new FloatRange(0.8f, 1.4f);
        particles.StartSpeed = new FloatRange(0.5f, 1.2f);
        particles.StartSize = new FloatRange(0.12f, 0.25f);
        particles.SpreadAngle = 180;
        particles.StartColor = Color.FromHex("#FFC93C");
        particles.SortingOrder = 40;
        if (Optional("shared/sparkle") is { } sparkle) particles.Sprite = sparkle;

        BuildUi(b);
    }

    private static void BuildUi(SceneBuilder b)
    {
        var canvas = b.Object("Canvas");
        canvas.AddComponent<Canvas>().SortingOrder = 1;
        canvas.MustGet<UiRect>().Stretch(); // a canvas brings its rectangle

        var panel = b.Object("TitlePanel", canvas.Transform);
        panel.AddComponent<UiRect>().Place(new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(420, 110));
        panel.AddComponent<Image>().Sprite = Art.Get("desktop-test/panel");

        var title = b.Object("Title", panel.Transform);
        title.AddComponent<UiRect>().Stretch();
        var text = title.AddComponent<Text>();
        text.Value = "Pizza Pals";
        text.FontSize = 60;
        text.Color = Color.White;
        text.Outline = true;

        // A button that says in the log when it is clicked (the shared arrow, or a plain disc).
        var button = b.Object("Next", canvas.Transform);
        button.AddComponent<UiRect>().Place(new Vector2(1f, 0f), new Vector2(-100, 100), new Vector2(150, 150));
        button.AddComponent<Image>().Sprite = Optional("shared/button-next") ?? Art.Get("desktop-test/disc");
        canvas.AddComponent<InputEcho>().Watch(button.AddComponent<Button>());
    }

    private static SpriteRenderer Picture(SceneBuilder b, string name, Sprite? sprite, Vector3 at, float scale, int order)
    {
        var go = b.Object(name, localPosition: at);
        go.Transform.LocalScale = new Vector3(scale, scale, 1);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = order;
        return r;
    }

    // The game's own art dresses the scene when it is there; the checks do not rely on it.
    private static Sprite? Optional(string path)
    {
        try { return Art.Get(path); }
        catch (FileNotFoundException) { return null; }
    }
}
