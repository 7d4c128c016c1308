/*
 * Builds a small world in which the Mexican pizza controller and its tools can run, and gives
 * tests short ways to reach into it. Start lays out the objects, adds the controller last, fills
 * its public fields and runs one frame before handing over the table. The private helpers build
 * the repeated things, mostly through Picture, which gives a named object a sprite of known size.
 * Names, child order and starting states matter: tests look things up by them and judge the
 * controller by what has changed.
 */
using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Recipes;

/// <summary>
/// A bare Mexican assembly table: every object the controller and the tools look up, with
/// plain pictures of known sizes. The plate (4 x 4) lies at (0, 2); the two graters (2 x 2)
/// at (-2, 3) and (2, 3); the cheese blocks (1 x 1) at (-2, -1) and (2, -1); the bowls at
/// (-1, -3) and (1, -3); the spoons (1 x 1) at (-2, -3.5) and (2, -3.5); the tray below the view.
/// </summary>
internal sealed class MexicanTable
{
    /// <summary>
    /// Start places the graters at these points and tests drag cheese to the same ones, so a change
    /// here moves both together.
    /// </summary>
    public static readonly Vector3 Grater1 = new(-2, 3, 0), Grater2 = new(2, 3, 0);
    public static readonly Vector3 Spoon1At = new(-2, -3.5f, 0), Spoon2At = new(2, -3.5f, 0);

    private MexicanTable(Engine engine) => Engine = engine;

    public Engine Engine { get; }
    /// <summary>
    /// Makes a new Pointer on every read, so a test keeps the one Grab returns in order to go on
    /// dragging and release it.
    /// </summary>
    public Pointer Finger => new(Engine);
    public MexicanPizzaScene03 Scene => GameObject.Find("MexicanPizzaScene03")!.GetComponent<MexicanPizzaScene03>()!;

    /// <summary>
    /// Gives null when nothing is found, which tests use to prove that something is gone. Sprite
    /// and Plays throw in that case.
    /// </summary>
    public static GameObject? Find(string name) => GameObject.Find(name);
    public static SpriteRenderer Sprite(string name) => Find(name)!.GetComponent<SpriteRenderer>()!;
    /// <summary>
    /// Tests read this before an action and expect it one higher for each play, so it catches a
    /// sound that has already ended.
    /// </summary>
    public static int Plays(string name) => Find(name)!.GetComponent<AudioSource>()!.State.PlayId;

    public static MexicanTable Start()
    {
        var engine = TestWorld.Start(b =>
        {
            var clip = new AudioClip("sound", new float[44100]);
            void Sound(string name) => b.Object(name).AddComponent<AudioSource>().Clip = clip;
            foreach (var s in new[] { "RubS", "Fire", "Slim (2)", "Tick", "cream_s" }) Sound(s);
            var task = b.Object("TaskParticles");
            task.AddComponent<ParticleSystem>();
            task.AddComponent<AudioSource>().Clip = clip;

            var bg = Picture(b, "bg", Vector3.Zero, 6, 10);
            // Off at the start, so a test that finds the collider or FinalScene enabled knows it
            // was switched on during play.
            bg.AddComponent<BoxCollider>().Enabled = false;
            bg.AddComponent<FinalScene>().Enabled = false;
            var oven = Picture(b, "OvenView", Vector3.Zero, 6, 10);
            // Inactive from the start; tests reach it through BGS[1] instead of by name.
            oven.SetActive(false);
            var black = Picture(b, "BGBlack", Vector3.Zero, 6, 10);
            black.Transform.LocalScale = Vector3.Zero;
            Picture(b, "text", Vector3.Zero, 1, 1).GetComponent<SpriteRenderer>()!.Enabled = false;
            Picture(b, "FinalBtn", new Vector3(0, -4, 0), 2, 1).Transform.LocalScale = Vector3.Zero;

            var plate = Picture(b, "pizza-plate", new Vector3(0, 2, 0), 4, 4);
            // Has to stay the plate's first child, because tests fetch it with GetChild(0).
            b.Object("glow", plate.Transform).SetActive(false);
            b.Object("ToppingParentEat", plate.Transform);
            var bottom = Picture(b, "tortilla-bread-1", new Vector3(0, 2, 0), 3, 3);
            Picture(b, "sauce-on-bread", new Vector3(0, 2, 0), 3, 3, bottom.Transform).GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;
            Layer(b, "Cheese1", bottom.Transform);
            Picture(b, "Qeema", new Vector3(0, 2, 0), 2, 2, bottom.Transform).Transform.LocalScale = Vector3.Zero;
            // Waits eight units left of the plate. Its layers below get the same world position,
            // so they lie exactly on it.
            var top = Picture(b, "Bread1", new Vector3(-8, 2, 0), 3, 3);
            Picture(b, "raw", new Vector3(-8, 2, 0), 3, 3, top.Transform);
            Picture(b, "sauce-on-bread1", new Vector3(-8, 2, 0), 3, 3, top.Transform).GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleInsideMask;
            var melt = Picture(b, "melt", new Vector3(-8, 2, 0), 3, 3, top.Transform).GetComponent<SpriteRenderer>()!;
            melt.Color = Color.White.WithAlpha(0);
            Layer(b, "Cheese11", top.Transform);
            Picture(b, "Qeema1", new Vector3(-8, 2, 0), 2, 2, top.Transform).Transform.LocalScale = Vector3.Zero;
            b.Object("ToppingParent", null, new Vector3(0, 2, 0));
            Picture(b, "pizza-baked-plate", MexicanPizzaScene03.TrayAway, 5, 1);

            var panels = new GameObject[4];
            for (int i = 0; i < 4; i++) panels[i] = b.Object("panel" + i);
            var tool = Picture(b, "ToolParent", new Vector3(2.5f, 0, 0), 1, 2, panels[0].Transform);
            tool.AddComponent<BoxCollider2D>();
            b.Object("bowl-ing", panels[0].Transform);
            // These names repeat those in the first panel. Lookups by name are meant to reach the
            // first panel's objects, which is why this panel is switched off below.
            Picture(b, "ToolParent", new Vector3(2.5f, 0, 0), 1, 2, panels[1].Transform).AddComponent<BoxCollider2D>();
            b.Object("bowl-ing", panels[1].Transform);
            b.Object("LineParent");
            for (int i = 1; i < 4; i++) panels[i].SetActive(false);

            Grater(b, "chesse-ginder", "CheeseP", Grater1);
            Grater(b, "chesse-ginder1", "CheeseP1", Grater2);
            Block(b, "Cheese", new Vector3(-2, -1, 0));
            Block(b, "CheeseBig1", new Vector3(2, -1, 0));
            Bowl(b, "bowl", new Vector3(-1, -3, 0));
            Bowl(b, "bowl1", new Vector3(1, -3, 0));
            Spoon(b, "spoon", Spoon1At, clip);
            Spoon(b, "spoon1", Spoon2At, clip);

            // A 400 x 200 window onto content three times as wide and as tall.
            var canvas = b.Object("Canvas");
            canvas.AddComponent<UiRect>();
            canvas.AddComponent<Canvas>();
            var view = b.Object("Panel", canvas.Transform);
            view.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 200));
            view.AddComponent<ScrollView>();
            // The content is 800 wider and 400 taller than the window, so there is a distance to
            // scroll on both axes.
            b.Object("Content", view.Transform).AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1200, 600));
            b.Object("NextBtn", null, new Vector3(5, -4, 0));
            b.Object("IND");

            // Added once the objects it looks up exist, and its fields are filled before the frame
            // below runs.
            var scene = b.Object("MexicanPizzaScene03").AddComponent<MexicanPizzaScene03>();
            // The order counts: tests take index 1 as the oven view.
            scene.BGS = new[] { bg, oven };
            scene.MaskingPannels = panels;
            scene.BreadChange = PictureSprite("baked", 3, 3);
            scene.SoundOne = Enumerable.Range(0, 8).Select(i =>
            {
                var s = b.Object("praise" + i).AddComponent<AudioSource>();
                s.Clip = clip;
                return s;
            }).ToArray();
        });
        // Uses up the first frame, so frame counts in tests begin after it, and whatever a test
        // changes is changed on a controller that is already running.
        engine.Frames(1);
        return new MexicanTable(engine);
    }

    /// <summary>
    /// Two sprites, one nested in the other and both fully transparent, so cheese builds up from
    /// zero and tests can check the alpha of both.
    /// </summary>
    private static void Layer(SceneBuilder b, string name, Transform tortilla)
    {
        var layer = Picture(b, name, tortilla.Position, 3, 3, tortilla);
        layer.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0);
        Picture(b, name + " top", tortilla.Position, 3, 3, layer.Transform).GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0);
    }

    private static void Grater(SceneBuilder b, string name, string particles, Vector3 at)
    {
        var grater = Picture(b, name, at, 2, 2);
        b.Object(particles, grater.Transform).AddComponent<ParticleSystem>().BurstCount = 1;
    }

    private static void Block(SceneBuilder b, string name, Vector3 at)
    {
        var block = Picture(b, name, at, 1, 1);
        block.AddComponent<BoxCollider>();
        block.AddComponent<CheeseDrag>().j = 1f;
    }

    private static void Bowl(SceneBuilder b, string name, Vector3 at)
    {
        var bowl = Picture(b, name, at, 1.5f, 1);
        b.Object("rim", bowl.Transform);
        b.Object("content", bowl.Transform);
    }

    private static void Spoon(SceneBuilder b, string name, Vector3 at, AudioClip clip)
    {
        var spoon = Picture(b, name, at, 1, 1);
        spoon.AddComponent<AudioSource>().Clip = clip;
        // The scoop starts invisible, at the spoon's own centre.
        Picture(b, "scoop", at, 0.5f, 0.5f, spoon.Transform).GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0);
        spoon.AddComponent<BoxCollider>();
        spoon.AddComponent<CheeseDrag>();
    }

    public static GameObject Picture(SceneBuilder b, string name, Vector3 at, float w, float h, Transform? parent = null)
    {
        var go = b.Object(name);
        // The parent comes first and the world position after it. A layer for the tortilla at (-8,
        // 2) then lands at (-8, 2); with the two steps swapped, that position would be kept as a
        // local one and the layer would end up at (-16, 4).
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.Position = at;
        go.AddComponent<SpriteRenderer>().Sprite = PictureSprite(name, w, h);
        return go;
    }

    /// <summary>
    /// Turns world units into pixels, so callers can give sizes on the same scale as positions. The
    /// type is written Platform.Sprite because plain Sprite means the lookup method in this class.
    /// </summary>
    private static Platform.Sprite PictureSprite(string name, float w, float h) =>
        new(name, name + ".svg", new Vector2(w, h) * Platform.Sprite.ReferencePixelsPerUnit);

    /// <summary>Presses a thing in its middle.</summary>
    public Pointer Grab(string name)
    {
        // Reads the position at the moment of the call, so a thing that has moved is pressed where
        // it is now.
        var at = Find(name)!.Transform.Position;
        return Finger.Press(at.X, at.Y);
    }

    /// <summary>
    /// Rounds to whole frames at 60 a second: 1.98 s is 118.8 and runs 119, 0.12 s is 7.2 and runs
    /// 7. Several short waits can therefore end on a different frame than one long wait.
    /// </summary>
    public void Seconds(float s) => Engine.Frames((int)MathF.Round(s * 60));
}
