using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Something to touch while waiting: a tap on the appliance, the chef or the loading screen's
/// figure makes it wobble, with a sound and a sparkle. It listens to the pointer itself and
/// takes no press from anything else: a press that some other object or button took (the dish,
/// the start button) is left to it, and nothing the object does is delayed or moved. The
/// wobble is a small turn and squash laid over whatever the object's own tweens set, so a
/// pulsing or spinning object goes on pulsing and spinning on time.
/// </summary>
public sealed class Fidget : Component
{
    /// <summary>How far it turns each way at first (degrees) and how long the wobble lasts.</summary>
    public float Degrees = 5f;
    public float Seconds = 0.5f;
    /// <summary>A squash with the wobble; off for appliances, whose own pulses scale them.</summary>
    public float Squash;
    public int Wiggles = 3;
    public AudioSource? Sound;
    public ParticleSystem? Sparkle;
    /// <summary>Where presses count; its own picture or UI rectangle when left unset.</summary>
    public GameObject? Area;
    /// <summary>
    /// Little stars that fly out from the middle at a tap, for a figure in the UI, where a
    /// particle effect would be drawn behind the screen: siblings of the object, moved in
    /// their parent's units by <see cref="SparkReach"/>.
    /// </summary>
    public GameObject[] Sparks = Array.Empty<GameObject>();
    public float SparkReach = 130f;
    public const float SparkSeconds = 0.6f;

    /// <summary>Taps so far.</summary>
    public int Pokes { get; private set; }
    public bool Wobbling => _t < Seconds;

    private float _t = float.MaxValue, _sparkT = float.MaxValue;
    private bool _sparksAway;
    private float _appliedTurn;
    private Vector3 _appliedScale = Vector3.One;
    private float _writtenTurn = float.NaN;
    private Vector3 _writtenScale;

    /// <summary>A wobble, a sound and a sparkle (a new tap starts the wobble again).</summary>
    public void Poke()
    {
        Pokes++;
        _t = 0;
        _sparkT = 0;
        _sparksAway = false;
        if (Sound.Alive()) Sound.Play();
        if (Sparkle.Alive())
        {
            var at = Engine.Pointer.UIHasPointer || GetComponent<UiRect>() != null ? Transform.Position : PressPoint();
            if (GetComponent<UiRect>() == null) Sparkle.Transform.Position = at with { Z = Sparkle.Transform.Position.Z };
            Sparkle.Play();
        }
    }

    protected override void Update()
    {
        var engine = Engine;
        if (!engine.Input.PointerWentDown) return;
        if (Hit(engine)) Poke();
    }

    private bool Hit(Engine engine)
    {
        var area = Area.Alive() ? Area : GameObject;
        var screen = engine.Input.PointerPosition;
        if (area.GetComponent<UiRect>() is { } rect)
        {
            // In the UI: a press that a control took (a button) is the control's.
            if (engine.UI.PressedControl is { } control && !control.Transform.IsChildOf(area.Transform)) return false;
            return rect.ScreenRect.Contains(screen);
        }
        if (engine.Pointer.UIHasPointer) return false;
        var pressed = engine.Pointer.Pressed;
        if (pressed != null && !pressed.Transform.IsChildOf(area.Transform)) return false;
        if (pressed != null && pressed != area && pressed != GameObject) return false;
        var bounds = StallHint.BoundsOf(area);
        return bounds is { } b && b.Contains2D(PressPoint());
    }

    private Vector3 PressPoint() => Camera.Main.ScreenToWorldPoint(Engine.Input.PointerPosition) with { Z = 0 };

    protected override void LateUpdate()
    {
        MoveSparks();
        float turn = 0;
        var squash = Vector3.One;
        if (_t < Seconds)
        {
            _t += Time.DeltaTime;
            float k = Math.Clamp(_t / Seconds, 0, 1);
            float fade = 1 - k;
            float wave = MathF.Sin(k * Wiggles * 2 * MathF.PI);
            turn = Degrees * wave * fade;
            float s = Squash * MathF.Sin(k * Wiggles * 2 * MathF.PI + MathF.PI / 2) * fade;
            squash = k >= 1 ? Vector3.One : new Vector3(1 + s, 1 - s, 1);
        }
        if (turn == _appliedTurn && squash == _appliedScale) return;

        // Laid over what the object's own code set: take off the last wobble unless someone wrote since.
        var euler = Transform.LocalEulerAngles;
        float baseTurn = euler.Z == _writtenTurn ? euler.Z - _appliedTurn : euler.Z;
        var scale = Transform.LocalScale;
        var baseScale = scale == _writtenScale ? scale / _appliedScale : scale;

        Transform.LocalEulerAngles = euler with { Z = baseTurn + turn };
        Transform.LocalScale = baseScale * squash;
        _writtenTurn = Transform.LocalEulerAngles.Z;
        _writtenScale = Transform.LocalScale;
        _appliedTurn = turn;
        _appliedScale = squash;
    }

    private void MoveSparks()
    {
        if (Sparks.Length == 0 || _sparksAway) return;
        bool on = _sparkT < SparkSeconds;
        _sparksAway = !on;
        if (on) _sparkT += Time.DeltaTime;
        float k = Math.Clamp(_sparkT / SparkSeconds, 0, 1);
        for (int i = 0; i < Sparks.Length; i++)
        {
            var spark = Sparks[i];
            if (!spark.Alive()) continue;
            foreach (var c in spark.Components)
                if (c is IColorTarget color && c is Component { } visible)
                {
                    visible.Enabled = on && k < 1;
                    color.Color = color.Color.WithAlpha(1 - k * k);
                }
            float angle = 2 * MathF.PI * i / Sparks.Length + 0.4f;
            float reach = SparkReach * (1 - (1 - k) * (1 - k));
            var from = Transform.LocalPosition;
            spark.Transform.LocalPosition = new Vector3(from.X + MathF.Cos(angle) * reach, from.Y + MathF.Sin(angle) * reach, from.Z);
            float size = 1 - 0.5f * k;
            spark.Transform.LocalScale = new Vector3(size, size, 1);
        }
    }
}
