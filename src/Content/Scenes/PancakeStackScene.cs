using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content.Scenes;

/// <summary>
/// Pancake stacking: a pan sizzles on a little stove at the top of a tall kitchen wall and a
/// plate waits on the floor. The child pulls each golden pancake down out of the pan and lets
/// go over the plate; it drops onto the stack. As the stack grows the pan and the camera climb
/// and the view widens. The first pancake that slides off onto the floor ends the game with a
/// sad face, the play-again, home and rate buttons and, for a new best, the crown.
/// </summary>
public static class PancakeStackScene
{
    public const string Name = "PancakeScene";

    public const float FloorTop = -4.3f;
    public static readonly Vector3 PlateAt = new(0, -4.05f, 0);
    /// <summary>The plate's top, where the first pancake lands.</summary>
    public const float PlateTop = -3.8f;
    public static readonly Vector2 PlateBody = new(2.9f, 0.3f);
    public static readonly Vector3 PanAt = new(0, Script2.StartLevel, 0);
    public static readonly Vector3 FriendAt = new(2.45f, -3.7f, 0);

    /// <summary>The grab box of a pancake in the pan: wider and taller than the pancake, for small fingers.</summary>
    public static readonly Vector2 GrabBox = new(2.6f, 1.1f);

    public const int WallOrder = -100, PropOrder = -90, FloorOrder = -80, PlateOrder = 0, PanOrder = 1, CakeOrder = 2;
    public const int HintOrder = 800;

    // One per look of pancake; look 0 never shows its sad face (the game asks for a look above 0).
    private static readonly string[] SadFaces = { "pancake-sad-1", "pancake-sad-1", "pancake-sad-2", "pancake-sad-3", "pancake-sad-4", "pancake-sad-5" };

    public static void Build(SceneBuilder b)
    {
        var camera = b.Camera();
        camera.Name = "KelvoCamera";
        Feedback.Build(b);
        // The pancake in the pan passes through the stack; the stack lands on the plate and floor.
        b.Engine.Physics.IgnoreLayerCollision(Script2.PanLayer, Script2.StackLayer);

        Room(b);
        var plate = b.Sprite("Plate", "pancakes/plate", PlateAt, PlateOrder);
        var plateBody = plate.GameObject.AddComponent<BoxCollider2D>();
        plateBody.Size = PlateBody;
        plateBody.Offset = new Vector2(0, PlateTop - PlateBody.Y / 2 - PlateAt.Y);
        plate.GameObject.AddComponent<Game.Collision>();

        var ground = b.Object("Ground", null, new Vector3(0, FloorTop - 0.3f, 0));
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(80f, 0.6f);
        ground.AddComponent<OnCollision>();

        b.Object("A");
        Pan(b);

        b.Sound("Fry", "pancake-fry");
        b.Sound("Click", "pancake-drop");
        b.Sound("GameOver", "pancake-oops");
        b.Sound("LevelUp", "sparkle");

        Friend(b);
        HintHand(b);

        var controller = b.Object("Script2").AddComponent<Script2>();
        controller.Cake = Cake();
        controller.SadPan = SadFaces.Select(f => Art.Get("pancakes/" + f)).ToArray();
        Hud(b, controller);
    }

    // The tall wall the camera climbs, the floor, and a few things on the wall at every height.
    private static void Room(SceneBuilder b)
    {
        b.Sprite("bg", "pancakes/wall", new Vector3(0, 15f, 0), WallOrder, scale: 4f);
        b.Sprite("Floor", "pancakes/floor", new Vector3(0, FloorTop - 0.62f, 0), FloorOrder, scale: 2f);
        // Placed clear of the scores on the left at every level of the camera.
        b.Sprite("window", "pancakes/window", new Vector3(-1.75f, -0.6f, 0), PropOrder);
        b.Sprite("shelf", "pancakes/shelf", new Vector3(2.1f, 1.2f, 0), PropOrder);
        b.Sprite("clock", "pancakes/clock", new Vector3(3.4f, 6.2f, 0), PropOrder);
        b.Sprite("shelf (1)", "pancakes/shelf", new Vector3(-5.6f, 2.5f, 0), PropOrder, scale: 1.4f);
        b.Sprite("window (1)", "pancakes/window", new Vector3(4.5f, 9.5f, 0), PropOrder, scale: 1.6f);
        b.Sprite("window (2)", "pancakes/window", new Vector3(-9f, 8f, 0), PropOrder, scale: 2.6f);
        b.Sprite("clock (1)", "pancakes/clock", new Vector3(6.5f, 21f, 0), PropOrder, scale: 2.2f);
        b.Sprite("shelf (2)", "pancakes/shelf", new Vector3(7f, 28f, 0), PropOrder, scale: 2.6f);
    }

    // The pan on its stove. Its children: the limit of the drag, the pan's front lip, then the
    // pancake that is frying (always child number 2).
    private static void Pan(SceneBuilder b)
    {
        var pan = b.Sprite("Pan", "pancakes/pan", PanAt, PanOrder);
        pan.Transform.LocalScale = Vector3.Zero;
        b.Object("PanLimit", pan.Transform);
        var front = b.Sprite("PanFront", "pancakes/pan-front", new Vector3(0, 0, -0.1f), CakeOrder, pan.Transform);
        front.Transform.LocalPosition = new Vector3(0, 0, -0.1f);
        // A little steam keeps rising from the hot pan (under the front wall, so the pan keeps three children).
        var steam = b.Smoke("steam", new Vector3(0, 0.35f, 0.1f), front.Transform, order: PanOrder);
        steam.Loop = true;
        steam.PlayOnAwake = true;
        steam.RateOverTime = 2;
        steam.StartSize = new FloatRange(0.3f, 0.55f);
        steam.StartSpeed = new FloatRange(0.3f, 0.6f);
        steam.StartColor = new Color(1, 1, 1, 0.45f);
    }

    private static GameObject Cake()
    {
        var cake = GameObject.CreateTemplate("Cake");
        var picture = cake.AddComponent<SpriteRenderer>();
        picture.Sprite = Art.Get("pancakes/pancake");
        picture.SortingOrder = CakeOrder;
        cake.AddComponent<BoxCollider2D>().Size = GrabBox;
        cake.AddComponent<PanDrag>();
        cake.AddComponent<PancakeSettle>();
        return cake;
    }

    // The butter friend on the floor does a twirl and a hop when tapped.
    private static void Friend(SceneBuilder b)
    {
        var friend = b.Sprite("butter", "pancakes/butter-friend", FriendAt, PlateOrder);
        var box = friend.Pressable();
        box.IsTrigger = true;
        friend.GameObject.AddSound("boing");
        friend.GameObject.AddComponent<PLaying>();
    }

    // A hand that carries an imaginary pancake from the pan down onto the plate, until the first is let go.
    private static void HintHand(SceneBuilder b)
    {
        var path = b.Object("hint path", null, new Vector3(0.45f, 3.9f, 0));
        path.AddComponent<PancakeHint>();
        var hand = b.Sprite("hint hand", "shared/hand-pointer", new Vector3(0.42f, -0.6f, 0), HintOrder, path.Transform, 0.9f);
        hand.Transform.LocalPosition = new Vector3(0.42f, -0.6f, 0);
        path.With<TweenAnimation>(t =>
        {
            t.Kind = TweenAnimationKind.Move;
            t.EndValue = new Vector3(0.45f, 1.2f, 0);
            t.Duration = 1.3f;
            t.Delay = 0.6f;
            t.Ease = Ease.InOutSine;
            t.Loops = -1;
            t.LoopType = LoopType.Restart;
        });
    }

    // Scores, the crown, the time and the end buttons live on the screen, so the zoom leaves them be.
    private static void Hud(SceneBuilder b, Script2 controller)
    {
        var canvas = b.Canvas("Canvas", order: 50).Transform;

        var home = b.ImageButton("HomeBtn", "shared/button-home", canvas, new Vector2(-286, 464), controller.GameObject, nameof(Script2.Home));
        home.GameObject.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1);

        // Down the left edge, clear of the pan: this game's pancakes, the best, the time.
        controller.yourscore = HiddenText(b, "yourscore", canvas);
        controller.highscore = HiddenText(b, "highscore", canvas);
        Pill(b, "ScorePill", "pancakes/score-pill", controller.yourscore, canvas, new Vector2(-255, 340), 52);
        Pill(b, "BestPill", "pancakes/best-pill", controller.highscore, canvas, new Vector2(-255, 245), 46);
        var timer = b.Object("Timer", canvas).AddComponent<Game.Timer>();
        timer.countdownText = HiddenText(b, "countdownText", canvas);
        Pill(b, "TimePill", "pancakes/time-pill", timer.countdownText, canvas, new Vector2(-255, 150), 40);

        var end = b.Object("EndPanel", canvas);
        end.AddComponent<UiRect>().Stretch();
        b.FullImage("Veil", "pancakes/veil", end.Transform).RaycastTarget = false;
        b.Image("EndBoard", "pancakes/end-board", end.Transform, new Vector2(0, -230)).RaycastTarget = false;
        var again = b.ImageButton("Button", "shared/button-replay", canvas, new Vector2(-190, -250), controller.GameObject, nameof(Script2.PlayAgain));
        var homeEnd = b.ImageButton("Home", "shared/button-home", canvas, new Vector2(0, -250), controller.GameObject, nameof(Script2.Home));
        var rate = b.ImageButton("Rate", "shared/button-rate", canvas, new Vector2(190, -250), controller.GameObject, nameof(Script2.RateUs));
        again.GameObject.Pulse(1.08f, 0.6f);
        // The crown of a new best: its holder is shown or hidden, the picture inside breathes.
        var record = b.Object("Record", canvas);
        record.AddComponent<UiRect>().Place(UiKit.Centre, new Vector2(0, 40), new Vector2(320, 240));
        record.AddSound("fanfare");
        var crown = b.Image("RecordCrown", "pancakes/record", record.Transform, Vector2.Zero);
        crown.RaycastTarget = false;
        crown.GameObject.Pulse(1.08f, 0.5f);

        controller.Buttons = new[] { again.GameObject, homeEnd.GameObject, rate.GameObject, end };
    }

    // The game's own wording stays in these texts; the screen shows their numbers only.
    private static Text HiddenText(SceneBuilder b, string name, Transform canvas)
    {
        var text = b.Label(name, "", canvas, Vector2.Zero, 20);
        text.Enabled = false;
        return text;
    }

    private static void Pill(SceneBuilder b, string name, string art, Text source, Transform canvas, Vector2 at, float size)
    {
        var pill = b.Image(name, art, canvas, at);
        pill.RaycastTarget = false;
        var shown = b.Label(name + "Number", "0", canvas, at + new Vector2(25, 0), size, new Vector2(130, size * 1.4f));
        shown.GameObject.AddComponent<ScoreNumber>().Source = source;
    }
}
