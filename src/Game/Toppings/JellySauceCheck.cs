using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Watches the child draw jelly sauce on the cookie base with <see cref="DrawLine"/>: the
/// cookie is split into small squares, and every square the finger passes over while held
/// counts as sauced. Once <see cref="Enough"/> of the squares inside the cookie are sauced,
/// the Next button slides in with a cheer (drawing goes on as long as the child likes). The
/// squeeze sound plays while the finger draws on the cookie, and the hint hand goes at the
/// first stroke there. Each time the finger lifts, what is drawn on the cookie's face is kept
/// (<see cref="DrawnSauce"/>) for the bake and the finale, which show it on their cookie.
///
/// Scene objects: <see cref="Cookie"/> (its picture's bounds are the cookie), "NextBtn", "hand",
/// the looping audio source "Squeeze" (optional).
/// </summary>
public sealed class JellySauceCheck : Component
{
    public const int Grid = 8;

    /// <summary>The cookie base the sauce goes on (the builder always hands it; its picture's bounds are the cookie).</summary>
    public GameObject Cookie = null!;

    /// <summary>The part of the cookie's squares that must be sauced.</summary>
    public float Enough = 0.55f;

    /// <summary>Where Next slides to.</summary>
    public float NextX = 2f;

    public AudioSource[] SoundOne = Array.Empty<AudioSource>();

    /// <summary>The strokes (children of this object are their lines).</summary>
    public GameObject? Strokes;
    /// <summary>The cookie's face inside its rim, from the picture's middle and in its half widths.</summary>
    public Vector2 FaceMiddle;
    public float FaceRadius = 1f;

    [NonSerialized] private bool[] _sauced = Array.Empty<bool>();
    [NonSerialized] private bool[] _inside = Array.Empty<bool>();
    [NonSerialized] private int _insideCount;
    [NonSerialized] private int _saucedCount;
    [NonSerialized] private bool _lookedUp;
    [NonSerialized] private AudioSource? _squeeze;
    [NonSerialized] private readonly NamedObjects _scene = new();

    public bool Done { get; private set; }

    /// <summary>How much of the cookie is sauced, 0 to 1.</summary>
    public float Covered => _insideCount == 0 ? 0 : _saucedCount / (float)_insideCount;

    protected override void Start()
    {
        DrawnSauce.Clear(); // a new cookie: nothing drawn on it yet
        _sauced = new bool[Grid * Grid];
        _inside = new bool[Grid * Grid];
        for (int i = 0; i < _inside.Length; i++)
        {
            var c = CellMiddle(i % Grid, i / Grid);
            var d = (c - Middle) / Radius;
            _inside[i] = d.LengthSquared() < 0.85f * 0.85f;
            if (_inside[i]) _insideCount++;
        }
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonUp(0)) Keep();
        // Looked up once: the sound is asked about every frame.
        if (!_lookedUp)
        {
            _lookedUp = true;
            _squeeze = GameObject.FindOptional("Squeeze")?.GetComponent<AudioSource>();
        }
        var squeeze = _squeeze.Alive() ? _squeeze : null;
        if (!Input.GetMouseButton(0) || Cookie == null)
        {
            squeeze?.Stop();
            return;
        }
        var m = Input.MousePosition;
        var w = Camera.Main.ScreenToWorldPoint(m with { Z = 0 });
        var p = new Vector2(w.X, w.Y);
        if (Vector2.Distance(p, Middle) > Radius * 0.95f)
        {
            squeeze?.Stop();
            return;
        }
        if (squeeze is { IsPlaying: false }) squeeze.Play();
        if (_scene.Find<SpriteRenderer>("hand") is { Enabled: true } hand) hand.Enabled = false;
        Mark(p);
        if (!Done && Covered >= Enough) Finish();
    }

    /// <summary>Keeps what is drawn on the face now for the later scenes.</summary>
    public void Keep()
    {
        if (Strokes == null || Cookie == null) return;
        DrawnSauce.Keep(Strokes.GetComponentsInChildren<LineRenderer>().Where(l => l.Transform.Parent == Strokes.Transform),
            Middle + FaceMiddle * Radius, FaceRadius * Radius);
    }

    private void Mark(Vector2 p)
    {
        float cell = 2 * Radius / Grid;
        var corner = Middle - new Vector2(Radius, Radius);
        int cx = (int)MathF.Floor((p.X - corner.X) / cell), cy = (int)MathF.Floor((p.Y - corner.Y) / cell);
        if (cx < 0 || cy < 0 || cx >= Grid || cy >= Grid) return;
        int i = cy * Grid + cx;
        if (_sauced[i] || !_inside[i]) return;
        _sauced[i] = true;
        _saucedCount++;
    }

    private void Finish()
    {
        Done = true;
        _scene.Find("NextBtn")?.Transform.MoveX(NextX, 1f).Ease(Ease.OutBack);
        Praise.Play(SoundOne);
    }

    private Vector2 Middle
    {
        get
        {
            var c = Cookie.GetComponent<SpriteRenderer>()!.Bounds.Center;
            return new Vector2(c.X, c.Y);
        }
    }

    private float Radius => Cookie.GetComponent<SpriteRenderer>()!.Bounds.Size.X / 2f;

    private Vector2 CellMiddle(int x, int y)
    {
        float cell = 2 * Radius / Grid;
        return Middle - new Vector2(Radius, Radius) + new Vector2((x + 0.5f) * cell, (y + 0.5f) * cell);
    }
}
