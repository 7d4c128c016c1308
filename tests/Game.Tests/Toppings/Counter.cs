/*
 * Builds the scene that the topping tests play in and gives them short ways to reach its objects
 * and act on them. Start makes the objects inside one TestWorld build callback, with the
 * controller's fields set last, then wraps the booted engine. The static accessors look their
 * object up by name at each read, so they need a started game and hold nothing between calls.
 * ChooseSauce acts through the controller, while Rub goes through the real pointer; both return
 * the counter so that calls chain.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Toppings;

/// <summary>
/// A bare topping counter: a 4 x 4 unit pizza "Bear" at the origin on a plate, its mask, the
/// stamp layer and the piece parent under it, the two templates far away, the table (an 8 x 8
/// pressable box), six sauce checkpoints, the step buttons, the panel and its pages, the hints
/// and sounds, and the controller. <see cref="Options.Absent"/> leaves named objects out.
/// </summary>
internal sealed class Counter
{
    public static readonly Sprite[] Doughs = { Picture("round"), Picture("heart"), Picture("star"), Picture("square") };
    public static readonly Sprite[] Sauces = { Picture("tomato", 0.5f), Picture("pesto", 0.5f) };
    public static readonly Sprite Cheese = Picture("cheese", 0.5f);
    public static readonly Sprite[] Pieces = Enumerable.Range(0, 17).Select(i => Picture("piece" + i, 0.5f)).ToArray();
    /// <summary>
    /// Start places the "bee" boxes at these points and Rub presses the same points by index, so
    /// both must read this one array. Any two points differ by at least 1 unit on some axis and the
    /// boxes reach 0.3 each way, so a press on one centre touches no other box.
    /// </summary>
    public static readonly Vector2[] Checkpoints = { new(-1, 1), new(1, 1), new(-1, -1), new(1, -1), new(0, 0), new(0, -1.6f) };
    public const int TemplateOrder = 10;

    /// <summary>
    /// Dough is an index into Doughs, 0 to 3. Absent takes exact object names, and only a name that
    /// Start passes to Has has an effect.
    /// </summary>
    public sealed record Options(int Dough = 0, params string[] Absent);

    private Counter(Engine engine) => Engine = engine;

    public Engine Engine { get; }
    /// <summary>
    /// Each read makes a new Pointer, so Held starts out false. The position lives in the engine's
    /// input, which is why a fresh Pointer can still lift where an earlier one pressed.
    /// </summary>
    public Pointer Finger => new(Engine);
    public static ToppingScene Scene => GameObject.Find("ToppingScene")!.GetComponent<ToppingScene>()!;
    /// <summary>
    /// Gives null when "table" was left out; the ! only quiets the compiler.
    /// </summary>
    public static ToppingScript Picker => GameObject.Find("table")?.GetComponent<ToppingScript>()!;
    public static GameObject Bear => GameObject.Find("Bear")!;
    public static StampLayer Stamps => GameObject.Find("SauceContainer")!.GetComponent<StampLayer>()!;
    public static Transform PieceParent => GameObject.Find("ToppingParent")!.Transform;
    public static GameObject Button(int i) => Scene.ToppingButtons[i]!;

    public static Counter Start(Options? options = null)
    {
        options ??= new Options();
        bool Has(string name) => !options.Absent.Contains(name);
        var engine = TestWorld.Start(b =>
        {
            // Set inside the build, so the dough number is in place before any object wakes and
            // can read it.
            GameManager.Instance.pizzaDough = options.Dough;
            var clip = new AudioClip("click", new float[44100]);
            foreach (var sound in new[] { "Tick", "Click1", "Click2", "KetchupSound" })
                if (Has(sound)) b.Object(sound).AddComponent<AudioSource>().Clip = clip;

            var bear = b.Object("Bear");
            // Round whatever Options.Dough says; the chosen shape shows only once the scene has
            // run a frame.
            bear.AddComponent<SpriteRenderer>().Sprite = Doughs[0];
            bear.AddComponent<BoxCollider>();
            if (Has("WoodPlate")) b.Object("WoodPlate", bear.Transform);
            b.Object("BearMask", bear.Transform).AddComponent<SpriteMask>();
            var container = b.Object("SauceContainer", bear.Transform).AddComponent<StampLayer>();
            // The mask is found by name, so "BearMask" has to be made before this line.
            container.Clip = GameObject.Find("BearMask")!.GetComponent<SpriteMask>();
            b.Object("ToppingParent", bear.Transform);

            var sause = b.Object("Sause", null, new Vector3(0, -40, 0)).AddComponent<SpriteRenderer>();
            sause.Sprite = Sauces[0];
            // Sauce stamps are expected at this order, 3, and cheese stamps one above it, at 4.
            sause.SortingOrder = 3;
            var dummy = b.Object("ToppingDummy", null, new Vector3(20, -40, 0));
            dummy.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
            var piece = dummy.AddComponent<SpriteRenderer>();
            piece.Sprite = Pieces[0];
            piece.SortingOrder = TemplateOrder;

            if (Has("table"))
            {
                // The box spans z 0.4 to 0.6, behind the pizza at 0, while the checkpoints span
                // -0.6 to -0.4 in front of it. Across, it reaches 4 units each way: (3.5, 3.5)
                // lands on the table alone and (4.5, 4.5) on nothing.
                var table = b.Object("table", null, new Vector3(0, 0, 0.5f));
                table.AddComponent<BoxCollider>().Size = new Vector3(8, 8, 0.2f);
                table.AddComponent<ToppingScript>().topping1 = Pieces;
            }

            var counter = b.Object("Counter");
            counter.AddComponent<RayCastCount>();
            foreach (var p in Checkpoints)
            {
                var point = b.Object("bee", counter.Transform, new Vector3(p, -0.5f));
                point.Tag = "bee";
                point.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 0.2f);
            }

            var controller = b.Object("ToppingScene");
            var buttons = new GameObject[5];
            buttons[0] = StepButton(b, "sb2 (1)", new Vector3(2.5f, 4.5f, 0), true);
            // Only buttons 0 and 3 start switched on, so a test can watch 1, 2 and 4 appear.
            for (int i = 1; i < 5; i++) buttons[i] = StepButton(b, "step" + i, new Vector3(-2.5f, 4.5f - i, 0), i == 3);
            // Leaving out "Canvas1" takes away just the parent: "sel-bg" still exists, at the top
            // level, with the same zero scale.
            if (Has("Canvas1"))
            {
                var canvas = b.Object("Canvas1");
                b.Object("sel-bg", canvas.Transform).Transform.LocalScale = Vector3.Zero;
            }
            else b.Object("sel-bg").Transform.LocalScale = Vector3.Zero;
            var panel = b.Object("panel");
            var meat = b.Object("meat", panel.Transform);
            var veg = b.Object("veg", panel.Transform);
            foreach (var page in new[] { panel, meat, veg }) page.SetActive(false);

            b.Object("arrow");
            if (Has("IND"))
            {
                var hint = b.Object("IND");
                hint.AddComponent<SpriteRenderer>().Sprite = Picture("hand", 0.5f);
                hint.AddComponent<Animator>().Enabled = false;
            }
            if (Has("ARROWAfter")) b.Object("ARROWAfter").AddComponent<SpriteRenderer>().Color = Color.Clear;
            if (Has("nextLvl")) b.Object("nextLvl", null, new Vector3(5, -4, 0));
            b.Object("bg");

            // Components wake only after the build returns, so the fields may be set after the
            // component is added, but not after this callback ends.
            controller.AddComponent<ToppingScene>();
            var scene = controller.GetComponent<ToppingScene>()!;
            scene.ToppingButtons = buttons;
            scene.CheeeseSprite = Cheese;
            scene.PizzaDough = Doughs;
            scene.UiObj = new[] { panel, meat, veg };
            scene.Sauces = Sauces;
        });
        return new Counter(engine);
    }

    private static GameObject StepButton(SceneBuilder b, string name, Vector3 at, bool active)
    {
        var go = b.Object(name, null, at);
        go.AddComponent<SpriteRenderer>().Sprite = Picture(name, 1);
        go.AddComponent<SpriteButton>();
        go.SetActive(active);
        return go;
    }

    /// <summary>A square picture, this many units across.</summary>
    public static Sprite Picture(string name, float units = 4) => new(name, name + ".svg", new Vector2(units * 108, units * 108));

    /// <summary>Chooses sauce n, as its button would.</summary>
    public Counter ChooseSauce(int n = 1)
    {
        // Opens the sauce panel and waits 15 frames, a quarter of a second, before choosing. The
        // sauce number counts from 1, so Sel(1) is "tomato". The last frame lets the new painter
        // start before a press.
        Scene.ApplySausages();
        Engine.Frames(15);
        Scene.Sel(n);
        Engine.Frames(1);
        return this;
    }

    /// <summary>A press held on each checkpoint in turn for three frames (so a physics step sees it), by index.</summary>
    public Counter Rub(params int[] checkpoints)
    {
        foreach (int i in checkpoints)
        {
            var (x, y) = (Checkpoints[i].X, Checkpoints[i].Y);
            // Three held frames last 3/60 = 0.05 s and the fourth lifts, so each checkpoint gets a
            // press of its own.
            Finger.Press(x, y).DragTo(x, y).DragTo(x, y).Release();
        }
        return this;
    }
}
