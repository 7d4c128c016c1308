using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// The fruit pizza's finale, built like the gummy one: the creamy cookie in the shape the child
/// cut lies on the laid table; a panel of fruit (strawberry, kiwi, banana, blueberries, orange)
/// rises and glides once; a tap on a fruit, then taps on the cookie, drop slices there. Next,
/// then bites, then the final buttons. Beside the plate, the five fruits hop one after another,
/// over and over (<see cref="FruitPizzaAnim"/>).
/// </summary>
public static class FruitFinaleScene
{
    public const string Name = "FruitPizzaScene07";

    /// <summary>The fruit by topping number.</summary>
    public static readonly string[] Fruit = { "strawberry", "kiwi", "banana", "blueberries", "orange" };

    /// <summary>The showcase fruits stand on the tablecloth either side of the plate, down in a zigzag.</summary>
    public static readonly Vector2[] ShowcaseSpots = { new(-2.85f, 2.1f), new(2.85f, 1.4f), new(-2.85f, 0.5f), new(2.85f, -0.2f), new(-2.85f, -1.1f) };

    public static void Build(SceneBuilder b)
    {
        int shape = Math.Clamp(GameManager.Instance.pizzaDough, 0, Scene03.Shapes.Length - 1);
        var parts = GummyFinaleScene.Build(b, new GummyFinaleScene.Look("fruit/cookie-cream-" + Scene03.Shapes[shape],
            Fruit.Select(f => "fruit/" + f).ToArray(), "fruit-drop", Fruit.Select(Whole).ToArray(),
            FruitBed(Scene03.Shapes[shape]), "fruit/bite-rim", "fruit/bite-hole"));
        // The plate sits on a straw mat of its own on the tablecloth; the mat lies a little
        // towards the child, so it shows round the plate's sides and front and stays off the wall.
        b.Sprite("mat", "fruit/place-mat", parts.Plate.Transform.Position + MatOffset, GummyFinaleScene.PlateOrder - 1,
            scale: MatScale);
        parts.Cookie.MustGet<Top>().BedClearance = FruitClearance;
        KeptCreamOn(b, parts.Cookie, Scene03.Shapes[shape]);
        Showcase(b);
        StallSteps(b, parts);
    }

    /// <summary>Dabs laid along a kept stroke, as a fraction of its width apart: close enough to read as one ribbon.</summary>
    public const float DabStep = 0.25f;

    // The child's own strokes from the cream scene, laid again on the cookie as dabs of cream
    // over a slightly wider, darker edge: the same places, the same widths. They are cut to the
    // cream's area like the strokes were and hide under the bites like the rest of the cookie.
    private static void KeptCreamOn(SceneBuilder b, GameObject cookie, string shape)
    {
        var strokes = KeptCream.Strokes;
        if (strokes.Count == 0) return; // no cream was spread this round: the cookie's own cream shows
        var layer = GummyFinaleScene.ClippedLayer(b, cookie.Transform, "CreamClip", "fruit/cookie-" + shape, CreamSpreadScene.MaskScale,
            "KeptCream", GummyFinaleScene.CreamOrder);
        var dab = Art.Get("fruit/cream-dot");
        var shade = new Color(0.9f, 0.84f, 0.74f, 1f);
        foreach (var stroke in strokes)
            foreach (var (at, width) in Dabs(stroke))
            {
                layer.Add(new Stamp(at, new Vector2(width * 1.2f), dab, 0, shade));
                layer.Add(new Stamp(at, new Vector2(width), dab, 1, CreamSpreadScene.CreamColour));
            }
    }

    /// <summary>Points along a stroke a fraction of its width apart, with the width there.</summary>
    public static IEnumerable<(Vector2 At, float Width)> Dabs(KeptCream.Stroke stroke)
    {
        var p = stroke.Points;
        float length = 0;
        for (int i = 1; i < p.Length; i++) length += Vector2.Distance(p[i - 1], p[i]);
        float Width(float along) => length <= 0 ? stroke.StartWidth : stroke.StartWidth + (stroke.EndWidth - stroke.StartWidth) * along / length;
        yield return (p[0], stroke.StartWidth);
        float walked = 0;
        for (int i = 1; i < p.Length; i++)
        {
            float segment = Vector2.Distance(p[i - 1], p[i]);
            for (float t = 0; t < segment;)
            {
                float step = MathF.Max(0.02f, Width(walked + t) * DabStep);
                t += step;
                if (t > segment) break;
                yield return (Vector2.Lerp(p[i - 1], p[i], t / segment), Width(walked + t));
            }
            walked += segment;
            yield return (p[i], Width(walked));
        }
    }

    /// <summary>How many fruits on the cream before the hint moves on from them.</summary>
    public const int FruitsBeforeNext = 3;

    // Stuck: pick a fruit, tap it onto the cream, Next, then tap the cookie to eat it.
    private static void StallSteps(SceneBuilder b, GummyFinaleScene.Parts parts)
    {
        var cookie = parts.Cookie;
        var picker = cookie.MustGet<Top>();
        var pieces = parts.Pieces;
        var bites = parts.Bites;
        var table = parts.Table;
        var final = parts.FinalButtons.Transform;
        var stall = b.StallHint(parts.TapHand, parts.EatHand);
        stall.Tap(parts.FirstPiece, () => !picker.top1, "a fruit"); // a button of the panel: the UI hand shows it
        stall.Tap(cookie, () => picker.top1 && pieces.ChildCount < FruitsBeforeNext, "onto the cream");
        stall.Tap(parts.Next, name: "next");
        stall.Add(new StallHint.Step
        {
            Kind = StallHint.Kind.Tap, Item = table, From = () => GummyFinaleScene.CookieAt,
            // Never over the final buttons: once they are in, the ending has its say.
            Useful = () => table.GetComponent<Collider>() is { Enabled: true } && bites.ChildCount < FruitsBeforeNext && final.LocalScale.X == 0,
            Name = "a bite",
        });
    }

    /// <summary>The mat under the plate, a little wider than the plate all round.</summary>
    public const float MatScale = 1f;
    public static readonly Vector3 MatOffset = new(0, -0.25f, 0);

    /// <summary>Where fruit may lie: the cream, 0.86 of the cookie's outline, never the golden crust.</summary>
    public static Vector2[] FruitBed(string shape) => CookieOutline.Of(shape).Select(p => p * CreamSpreadScene.MaskScale).ToArray();

    /// <summary>How far a fruit's middle keeps from the cream's edge: about half the biggest fruit.</summary>
    public const float FruitClearance = 0.4f;

    /// <summary>The fruit as a child knows it: the banana goes on the cookie in slices, but its
    /// button and its place in the showcase show the whole banana, which no one takes for a lemon.</summary>
    public static string Whole(string fruit) => fruit == "banana" ? "fruit/banana-whole" : "fruit/" + fruit;

    // Five fruits beside the plate; each hops in turn, then they all settle and start again.
    private static void Showcase(SceneBuilder b)
    {
        var row = b.Object("FruitShow");
        for (int i = 0; i < Fruit.Length; i++)
        {
            var fruit = b.Sprite("show-" + Fruit[i], Whole(Fruit[i]), new Vector3(ShowcaseSpots[i], 0),
                order: GummyFinaleScene.ButtonOrder - 1, parent: row.Transform, scale: 0.55f);
            fruit.GameObject.With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.LocalJump;
                t.EndValue = fruit.Transform.LocalPosition;
                t.JumpHeight = 0.35f;
                t.Duration = 0.4f;
                t.AutoPlay = false;
            });
        }
        row.With<FruitPizzaAnim>(a =>
        {
            a.ChildNumber = 0;
            a.Time = 0.3f;
        });
    }
}
