using System.Numerics;
using PizzaPals.Game.Tests.TestKit;
using PizzaPals.Platform;

namespace PizzaPals.Game.Tests.Dough;

/// <summary>
/// The stretching table in small: two 1.85-unit hands at (-2.15, -1) and (2.15, -1) with box
/// colliders, the dough's middle p1 at (0, -1) with p2 and p3 two units out (so the reference
/// distance is 2), both layers, the needle, the power bar, the stars, the given-way dough with a
/// hidden sheet, the hint arrows, the finale buttons and the scene controller. Fingers and the
/// mouse go through the real input feed, a frame of 1/60 s per call.
/// </summary>
internal sealed class StretchFixture
{
    public static readonly Vector3 LeftHome = new(-2.15f, -1, 0);
    public static readonly Vector3 RightHome = new(2.15f, -1, 0);

    private readonly Dictionary<int, Vector3> _fingers = new();

    public StretchFixture(Vector3? boundOn = null)
    {
        Engine = TestWorld.Start(b =>
        {
            var left = Hand(b, DragBounds1.LeftHand, LeftHome);
            Hand(b, DragBounds1.RightHand, RightHome);
            Bounds = left.AddComponent<DragBounds1>();
            Bounds.BoundonY = true;
            Bounds.BoundOn = boundOn ?? new Vector3(0, -1, 0);
            Bounds.isOnDownSoundPlay = true;
            Bounds.mouseDownItemSound = new AudioClip("stretch", 0.8f, null);
            Bounds.p1 = b.Object("p1", null, new Vector3(0, -1, 0));
            Bounds.p2 = b.Object("p2", null, new Vector3(-2, -1, 0));
            Bounds.p3 = b.Object("p3", null, new Vector3(2, -1, 0));
            foreach (var name in new[] { "MBMix3", "MBMix1" }) Picture(b, name, new Vector3(0, -1, 0));
            var given = b.Object("MBMix5");
            Picture(b, "sheet", Vector3.Zero).Transform.SetParent(given.Transform, false);
            given.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.Enabled = false;
            b.Object("Needle", null, new Vector3(0, 3, 0)).Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            var bar = b.Object("InnerBar").AddComponent<Image>();
            bar.FillAmount = 0;
            b.Object("StarParticle").AddComponent<ParticleSystem>();
            Picture(b, "arrow 1", new Vector3(-2.5f, 2, 0));
            Picture(b, "arrow 1 (1)", new Vector3(2.5f, 2, 0));
            foreach (var name in new[] { "RestBtn", "Home", "Rate", "Back", "Forward" }) b.Object(name, null, new Vector3(0, -13, 0));
            b.Object("TaskParticles").AddComponent<AudioSource>().Clip = new AudioClip("fanfare", 2f, null);
            b.Object("TovoScene10Stretch").AddComponent<TovoScene10Stretch>();
        });
        Engine.Frames(1);
    }

    public Engine Engine { get; }
    public DragBounds1 Bounds { get; private set; } = null!; // set in the constructor, while the table builds

    public static Transform Left => GameObject.Find(DragBounds1.LeftHand)!.Transform;
    public static Transform Right => GameObject.Find(DragBounds1.RightHand)!.Transform;
    public static float LayerScale(string name) => GameObject.Find(name)!.Transform.LocalScale.X;
    public static float Needle => Signed(GameObject.Find("Needle")!.Transform.LocalEulerAngles.Z);
    public static float Bar => GameObject.Find("InnerBar")!.GetComponent<Image>()!.FillAmount;
    public static float Arrows => GameObject.Find("arrow 1")!.GetComponent<SpriteRenderer>()!.Color.A;
    public static int Pulls => GameManager1.Instance.countMaxPower;

    public StretchFixture Down(int finger, float x, float y) => Feed(finger, new Vector3(x, y, 0), (f, p) => Engine.Input.Feed.TouchDown(f, p));
    public StretchFixture Move(int finger, float x, float y) => Feed(finger, new Vector3(x, y, 0), (f, p) => Engine.Input.Feed.TouchMove(f, p));
    public StretchFixture Up(int finger) => Feed(finger, _fingers[finger], (f, p) => Engine.Input.Feed.TouchUp(f, p));

    /// <summary>Both fingers down on the hands where they are, and a frame for them to begin.</summary>
    public StretchFixture Grab()
    {
        Engine.Input.Feed.TouchDown(0, Pointer.ToScreen(Left.Position));
        _fingers[0] = Left.Position;
        return Down(1, Right.Position.X, Right.Position.Y);
    }

    /// <summary>The left finger slides to x in steps no longer than a hand is wide, so it stays on the hand.</summary>
    public StretchFixture PullLeftTo(float x)
    {
        var from = _fingers[0];
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(x - from.X) / 0.3f));
        for (int i = 1; i <= steps; i++) Move(0, from.X + (x - from.X) * i / steps, from.Y);
        return this;
    }

    public void Seconds(float s) => Engine.Frames((int)MathF.Round(s * 60));

    private StretchFixture Feed(int finger, Vector3 world, Action<int, Vector2> feed)
    {
        Engine.MakeCurrent();
        _fingers[finger] = world;
        feed(finger, Pointer.ToScreen(world));
        Engine.Frames(1);
        return this;
    }

    private static GameObject Hand(SceneBuilder b, string name, Vector3 at)
    {
        var hand = Picture(b, name, at, 1.85f);
        hand.AddComponent<BoxCollider>();
        return hand;
    }

    private static GameObject Picture(SceneBuilder b, string name, Vector3 at, float size = 1)
    {
        var go = b.Object(name, null, at);
        go.AddComponent<SpriteRenderer>().Sprite = new Platform.Sprite(name, name + ".svg", new Vector2(size * 108, size * 108));
        return go;
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
