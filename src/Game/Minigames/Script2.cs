using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The pancake game. A pancake fries in the pan at the top; the child pulls it down over the
/// plate and lets go, and it falls onto the stack as a real body. Every pancake let go scores
/// one. At 14, 25 and 45 the pan and the camera climb and the camera zooms out a step, 0.6
/// a second. The first pancake to reach the floor ends the game: the sad face, the
/// end buttons and, when the game beat the best, the "Record" badge.
///
/// The pills show only what will count: during play a pancake counts once it has come to rest
/// on the stack (a pancake in the air may still be the one that falls); at the end they show
/// the final score (the pancake that fell does not count). The best score lives in the
/// settings under "score" and is written once, when the game ends, as the larger of the best
/// before and this game's final score, so it never goes down.
/// </summary>
public sealed class Script2 : Component
{
    /// <summary>The pancake in the pan, and the pancakes let go (the two never touch).</summary>
    public const int PanLayer = 8, StackLayer = 9;

    public static readonly (int Score, float PanLevel, float PanY, float CameraY, float Zoom)[] Levels =
    {
        (14, 7f, 7f, 2.12f, 0.8f),
        (25, 14f, 14f, 7.43f, 0.5f),
        (45, 25f, 25.5f, 17.41f, 0.3f),
    };

    public const float StartLevel = 4.5f;
    /// <summary>How fast the camera draws back after a climb: 0.6 a second (0.01 a frame at 60 frames a second).</summary>
    public const float ZoomPerSecond = 0.6f;
    public const float CameraClimb = 0.5f;

    /// <summary>The pancake template: a picture, a grab box and a <see cref="PanDrag"/>.</summary>
    public GameObject? Cake;

    /// <summary>Play again, Home, Rate and the board behind them.</summary>
    public GameObject?[] Buttons = new GameObject?[4];

    public Text? yourscore;
    public Text? highscore;

    /// <summary>A sad face for each look of pancake (the look 0 has none).</summary>
    public Sprite[] SadPan = Array.Empty<Sprite>();

    private bool val1change, val2change, val3change;
    [NonSerialized] private Camera? _camera;

    // The pan gets every new pancake and climbs with the levels; the stars cheer each climb.
    [NonSerialized] private readonly NamedObject _pan = new("Pan");
    [NonSerialized] private readonly NamedObject _stars = new("StarParticle");
    [NonSerialized] private readonly NamedObject _record = new("Record");

    // The pan's swing, kept from the design under its own names: the pan stands still in
    // this game, so nothing reads them.
#pragma warning disable CS0414
    private float PostxMin = -2f;
    private float PostxMax = 2f;
    private int dificultyLevel = 4;
#pragma warning restore CS0414

    /// <summary>The lowest world height the camera shows at the end, so the pancake on the floor is seen.</summary>
    public float FloorView = -5f;
    public const float EndGlide = 0.8f;

    [NonSerialized] private int _bestBefore;
    [NonSerialized] private int _landed;

    private static PanGameManager Pm => PanGameManager.Instance;

    /// <summary>The best score as it stood when this game began.</summary>
    public int BestBefore => _bestBefore;

    /// <summary>The pancakes that have come to rest on the stack in this game.</summary>
    public int Landed => _landed;

    /// <summary>The score the pills show: what has landed during play, the final score at the end.</summary>
    public int ShownScore => Pm.timestop ? _landed : Pm.scorecount;

    /// <summary>The camera's zoom stages still running (for tests and the walkthrough).</summary>
    public bool Zooming => val1change || val2change || val3change;

    protected override void Start()
    {
        _camera = GameObject.Find("KelvoCamera")?.GetComponent<Camera>();
        var pm = Pm;
        pm.positiony = StartLevel;
        val1change = val2change = val3change = false;
        pm.timestop = true;
        Prefs.SetInt("highscore", 0);
        pm.Count = 0;
        pm.scorecount = 0;
        if (yourscore != null) yourscore.Value = "yourscore=" + (Prefs.GetInt("highscore") + pm.Count);
        _bestBefore = Prefs.GetInt("score");
        _landed = 0;
        if (highscore != null) highscore.Value = "highscore=" + _bestBefore;

        foreach (var button in Buttons) button?.SetActive(false);
        pm.pancount = 3;
        HandToPancakes();

        GameObject.Find("Plate")?.Transform.ScaleTo(1f, 0f);
        var pan = _pan.Find();
        if (pan != null) pan.Transform.ScaleTo(1f, 0f).Ease(Platform.Ease.OutBounce).Delay(0.5f).OnComplete(Inst);
        _record.Find()?.Transform.ScaleTo(0f, 0f);
    }

    // Every pancake is a copy of the template: what it works with in the scene is handed to
    // the template once, so a pancake put in the pan looks nothing up.
    private void HandToPancakes()
    {
        if (Cake?.GetComponent<PanDrag>() is not { } template) return;
        if (!template.PanLimit.Alive()) template.PanLimit = GameObject.FindOptional("PanLimit");
        if (!template.A.Alive()) template.A = GameObject.FindOptional("A");
        if (!template.Pan.Alive()) template.Pan = _pan.FindOptional();
    }

    protected override void Update()
    {
        if (_camera is not { } camera) return;
        Zoom(camera, ref val1change, Levels[0].Zoom);
        Zoom(camera, ref val2change, Levels[1].Zoom);
        Zoom(camera, ref val3change, Levels[2].Zoom);
    }

    private static void Zoom(Camera camera, ref bool stage, float floor)
    {
        if (!stage) return;
        if (camera.Zoom > floor) camera.Zoom -= ZoomPerSecond * Time.DeltaTime;
        else stage = false;
    }

    /// <summary>A new pancake in the pan.</summary>
    public void Inst()
    {
        var pan = _pan.Find();
        if (Cake == null || pan == null) return;
        var pm = Pm;
        var cake = Instantiate(Cake);
        pm.Pan = cake.Name;
        var t = cake.Transform;
        t.Position = pan.Transform.Position;
        t.SetParent(pan.Transform, true);
        var local = t.LocalPosition;
        t.LocalPosition = local with { X = 0 };
        t.Position = t.Position with { Y = pm.positiony };
        Sounds.Play("Fry");
        pm.Game = Rand.Range(0, 6);
        cake.Layer = PanLayer;
    }

    /// <summary>A pancake came to rest on the stack: it counts now.</summary>
    public void Settled()
    {
        if (!Pm.timestop) return;
        _landed++;
        ShowScores();
    }

    // The score and the best as the child may see them (see the class summary).
    private void ShowScores()
    {
        if (yourscore != null) yourscore.Value = "yourscore =" + ShownScore;
        if (highscore != null) highscore.Value = "highscore=" + Math.Max(_bestBefore, ShownScore);
    }

    /// <summary>Shows the score, and climbs a level when the score reaches one.</summary>
    public void change()
    {
        var pm = Pm;
        ShowScores();
        for (int i = 0; i < Levels.Length; i++)
        {
            var level = Levels[i];
            if (pm.scorecount != level.Score) continue;
            if (i == 0) val1change = true;
            else if (i == 1) val2change = true;
            else val3change = true;
            pm.positiony = level.PanLevel;
            // Straight away, not by tween: the next pancake is put in the pan this same moment.
            if (_pan.Find() is { } pan) pan.Transform.Position = pan.Transform.Position with { Y = level.PanY };
            _camera?.Transform.MoveY(level.CameraY, CameraClimb).Ease(Platform.Ease.Linear);
            Cheer(level.PanY);
        }
    }

    // A climb is a success: a sparkle of stars at the raised pan and a chime (not at the fall).
    private void Cheer(float panY)
    {
        if (!Pm.timestop) return;
        Sounds.Play("LevelUp");
        if (_stars.Find() is { } stars)
        {
            stars.Transform.Position = new Vector3(0f, panY - 1f, 0f);
            stars.GetComponent<ParticleSystem>()?.Play();
        }
    }

    /// <summary>
    /// At a release: the best shown follows what has landed. Nothing is stored during play,
    /// so a pancake in the air never raises the record it may yet lose.
    /// </summary>
    public void high() => ShowScores();

    /// <summary>
    /// The end of a game: the best is the larger of the stored best and its final score,
    /// shown and stored, once.
    /// </summary>
    public void finalscore()
    {
        int best = Math.Max(Math.Max(_bestBefore, Prefs.GetInt("score")), Pm.scorecount);
        if (highscore != null) highscore.Value = "highscore=" + best;
        Prefs.SetInt("score", best);
    }

    /// <summary>This game beat the best that stood when it began.</summary>
    public bool IsRecord => Pm.scorecount > _bestBefore;

    /// <summary>Game over: the badge if earned, the pancake in the pan goes, the end buttons come.</summary>
    public void Stop()
    {
        if (IsRecord && _record.Find() is { } record)
        {
            record.Transform.ScaleTo(1f, 0f);
            record.GetComponent<AudioSource>()?.Play();
        }
        if (GameObject.Find(Pm.Pan) is { } cake) Destroy(cake);
        foreach (var button in Buttons) button?.SetActive(true);
        ShowTheFloor();
    }

    // High up, the floor is out of sight: the camera glides down until the fallen pancake shows.
    private void ShowTheFloor()
    {
        if (_camera == null) return;
        float y = _camera.Transform.Position.Y;
        float lowest = FloorView + _camera.HalfHeight;
        if (y <= lowest) return;
        _camera.GameObject.KillTweens();
        _camera.Transform.MoveY(lowest, EndGlide).Ease(Platform.Ease.InOutSine);
    }

    public void PlayAgain()
    {
        GameObject.Find("Button")?.Transform.ScaleTo(0f, 0f);
        SceneManager.LoadScene(SceneManager.ActiveSceneName);
    }

    public void Home()
    {
        GameObject.Find("Home")?.Transform.ScaleTo(0f, 0f);
        SceneManager.LoadScene(BuildOrder.Selection);
    }

    /// <summary>The game's own store page.</summary>
    public void RateUs() => Engine.App.OpenNamedPage(AppServices.StorePage);

    public void Btn()
    {
        for (int i = 0; i < 2 && i < Buttons.Length; i++) Buttons[i]?.SetActive(true);
    }

    public void changeA()
    {
        if (yourscore != null) yourscore.Value = "yourscore =" + Pm.Count;
    }
}
