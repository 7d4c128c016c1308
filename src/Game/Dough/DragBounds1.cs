using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Two hands pull the dough apart. Each hand, dragged outwards, widens its half of the dough
/// (a stretch layer scaled along x) and swings the needle of the gauge from +90 towards -90.
/// A pull to the limit after passing the three-quarter band is a full-power pull: the power
/// bar fills a quarter and stars burst. Four of them and the dough gives: the hands go back
/// and lock, and the finale buttons come in.
///
/// Two fingers pull a hand each. One pointer (a single finger or the mouse) is enough too:
/// pressed on either hand it moves that hand and the other one mirrored, the way two hands
/// pull, so a small child never needs a second finger. (The desktop host's right button makes
/// two mirrored fingers, which take the two-finger path.) One instance, on "HandL1", runs both.
/// </summary>
public sealed class DragBounds1 : Component
{
    public const string LeftHand = "HandL1";
    public const string RightHand = "HandR2";
    public const float TouchReach = 100f;

    /// <summary>How far from the middle a hand may go; a scene keeps it (and the dough it holds) on screen.</summary>
    public float HandLimit = 5f;
    public const float TouchDepth = 11f;

    public Vector3 screenPoint;
    public Vector3 offset;
    public bool BoundonX;
    public bool BoundonY;
    public Vector3 BoundOn;
    public Vector2 ClampValueOnY;
    public bool isOnDownSoundPlay;
    public AudioClip? mouseDownItemSound;

#pragma warning disable CS0067 // declared for listeners, never raised
    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;
#pragma warning restore CS0067

    public int TouchInputMask;
    public List<GameObject> touchList = new();
    public GameObject[] touchesOld = Array.Empty<GameObject>();
    public Vector3 initialMousePos;
    public Vector3 endMousePos;
    public Vector3 v3Pos;
    public Vector3 distMain;
    public Vector3 newDist;
    public float ratios;
    public GameObject? p1;
    public GameObject? p2;
    public GameObject? p3;
    public float dist;
    public bool fullPower;
    public GameObject? LayerForStretchs;

    [NonSerialized] private Tween? _needle;
    [NonSerialized] private float _needleTarget = float.NaN;
    [NonSerialized] private GameObject? _leadHand;
    [NonSerialized] private SpriteRenderer?[]? _arrows;

    // The scene's named pieces, found the first time a pull wants them and kept: the hands,
    // the halves and the needle are asked for on every frame of a pull.
    [NonSerialized] private readonly NamedObject _leftHand = new(LeftHand), _rightHand = new(RightHand);
    [NonSerialized] private readonly NamedObject _leftHalf = new("MBMix3"), _rightHalf = new("MBMix1");
    [NonSerialized] private readonly NamedObject _needleObject = new("Needle");
    [NonSerialized] private readonly NamedObject _bar = new("InnerBar"), _stars = new("StarParticle"), _given = new("MBMix5");
    [NonSerialized] private TovoScene10Stretch? _scene;

    protected override void Start()
    {
        if (mouseDownItemSound != null) AddComponent<AudioSource>();
    }

    protected override void Update()
    {
        SetArrows(1);
        var touches = Input.Touches;
        if (touches.Count < 2)
        {
            OnePointer();
            return;
        }
        LetGoOfOnePointer();
        SetArrows(0);

        foreach (var touch in touches)
        {
            var ray = Camera.Main.ScreenPointToRay(touch.Position);
            if (!Physics.Raycast(ray, out var hit, TouchReach)) continue;
            if (hit.GameObject is not { } hand || (hand.Name != LeftHand && hand.Name != RightHand)) continue;
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Grab(hand, World(touch.Position));
                    break;
                case TouchPhase.Moved:
                    HandStep(hand, World(touch.Position));
                    break;
                case TouchPhase.Ended:
                    LetGo();
                    break;
            }
        }
    }

    /// <summary>Shows both halves of the dough.</summary>
    public void VisibleLayer() => SetLayers(true);

    /// <summary>Hides both halves of the dough.</summary>
    public void NotVisibleLayer() => SetLayers(false);

    // One pointer, the mouse or a lone finger: the hand it pressed leads and the other one
    // follows mirrored about the dough's middle.
    private void OnePointer()
    {
        var pressed = Input.GetMouseButton(0) ? GameObject.Engine.Pointer.Pressed : null;
        if (pressed == null || (pressed.Name != LeftHand && pressed.Name != RightHand))
        {
            LetGoOfOnePointer();
            return;
        }
        var m = Input.MousePosition;
        var w = World(new Vector2(m.X, m.Y));
        if (_leadHand != pressed)
        {
            _leadHand = pressed;
            Grab(pressed, w);
            return;
        }
        SetArrows(0);
        var other = (pressed.Name == LeftHand ? _rightHand : _leftHand).Object;
        float middle = p1 != null ? p1.Transform.Position.X : 0f;
        dist = ReferenceFor(pressed);
        HandStep(pressed, w);
        if (other == null || !Enabled) return; // that pull may have been the last
        dist = ReferenceFor(other);
        HandStep(other, w with { X = 2 * middle - w.X });
    }

    private void LetGoOfOnePointer()
    {
        if (_leadHand == null) return;
        _leadHand = null;
        LetGo();
    }

    private void Grab(GameObject hand, Vector3 point)
    {
        offset = Transform.Position - point;
        dist = ReferenceFor(hand);
        if (isOnDownSoundPlay && mouseDownItemSound != null) GetComponent<AudioSource>()?.PlayOneShot(mouseDownItemSound);
    }

    private void LetGo()
    {
        if (isOnDownSoundPlay) GetComponent<AudioSource>()?.Stop();
    }

    private float ReferenceFor(GameObject hand)
    {
        var reference = hand.Name == LeftHand ? p2 : p3;
        if (p1 == null || reference == null) return dist;
        return Vector3.Distance(reference.Transform.Position, p1.Transform.Position);
    }

    private static Vector3 World(Vector2 screen) => Camera.Main.ScreenToWorldPoint(new Vector3(screen, TouchDepth));

    // One move of a hand: held to its line and its side of the dough, stretching its half.
    private void HandStep(GameObject hand, Vector3 w)
    {
        if (BoundOn == Vector3.Zero) return;
        bool left = hand.Name == LeftHand;
        var layer = (left ? _leftHalf : _rightHalf).Object;
        var t = hand.Transform;
        if (BoundonX)
        {
            if (t.Position.Y < 0) t.Position = new Vector3(BoundOn.X, w.Y, w.Z);
            Stretch(layer, hand, left);
            w.X = BoundOn.X;
        }
        if (!BoundonY) return;
        if (left)
        {
            if (t.Position.X < -0.4f)
            {
                t.Position = new Vector3(Math.Clamp(w.X, -HandLimit, -0.4f), BoundOn.Y, 0);
                Stretch(layer, hand, true);
            }
            else t.Position = new Vector3(-0.45f, BoundOn.Y, 0);
        }
        else
        {
            if (t.Position.X > 0.4f)
            {
                t.Position = new Vector3(Math.Clamp(w.X, 0.4f, HandLimit), BoundOn.Y, 0);
                Stretch(layer, hand, false);
            }
            else t.Position = new Vector3(0.45f, BoundOn.Y, 0);
        }
    }

    // The layers are drawn mirrored, so both scales are negative and grow as the hand goes out.
    private void Stretch(GameObject? layer, GameObject hand, bool left)
    {
        if (layer == null || p1 == null || dist == 0) return;
        float e = (hand.Transform.Position - p1.Transform.Position).X;
        float s = left ? e / dist - 0.1f : -0.1f - e / dist;
        layer.Transform.LocalScale = new Vector3(s, 1, 0);

        float? angle = NeedleAngle(s);
        if (angle is not { } degrees) return;
        if (degrees == -15f) fullPower = true; // the three-quarter band arms the next pull
        TurnNeedle(degrees);
        if (degrees <= -90f && fullPower) FullPowerPull();
    }

    /// <summary>The needle for a layer scale; null in the narrow band where it stays put.</summary>
    public static float? NeedleAngle(float s)
    {
        if (s >= -0.2f) return 90;
        if (s >= -0.4f && s <= -0.3f) return 65;
        if (s >= -0.6f && s <= -0.4f) return 35;
        if (s >= -0.8f && s <= -0.6f) return -15;
        if (s >= -1.1f && s <= -0.8f) return -50;
        if (s <= -1.1f) return -90;
        return null;
    }

    // A new swing only when the band changes, so a steady pull lets the needle get there. The
    // needle stays on the upper half of the dial: the swing is worked out in -90..90, never the
    // short way round through the bottom.
    private void TurnNeedle(float degrees)
    {
        var needle = _needleObject.Object;
        if (needle == null) return;
        if (_needle is { IsPlaying: true } && degrees == _needleTarget) return;
        _needle?.Kill();
        float now = needle.Transform.LocalEulerAngles.Z;
        if (now > 180) now -= 360;
        _needleTarget = degrees;
        _needle = needle.Transform.LocalRotateBy(new Vector3(0, 0, degrees - now), 1f).Ease(Ease.Linear);
    }

    private void FullPowerPull()
    {
        fullPower = false;
        var power = GameManager1.Instance;
        power.countMaxPower += 1;
        _bar.Object?.GetComponent<Image>()?.FillTo(power.countMaxPower * 0.25f, 0.5f);
        var stars = _stars.Object;
        stars?.GetComponent<ParticleSystem>()?.Play();
        stars?.GetComponent<AudioSource>()?.Play(); // a success a child hears, not only sees
        if (power.countMaxPower >= 4) DoughGives();
    }

    // Four pulls: the dough has given way; the hands go back and lock, the buttons come in.
    private void DoughGives()
    {
        if (_given.Object is { } given)
            foreach (var child in given.Transform.Children)
                if (child.GameObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = true;
        NamedObject.OfType(ref _scene)?.BtnCall();

        var left = _leftHand.Object;
        var right = _rightHand.Object;
        if (left != null)
        {
            if (left.GetComponent<DragBounds1>() is { } bounds) bounds.Enabled = false;
            if (left.GetComponent<BoxCollider>() is { } box) box.Enabled = false;
            left.Transform.LocalPosition = new Vector3(-2.15f, -1, 0);
        }
        if (right != null)
        {
            if (right.GetComponent<BoxCollider>() is { } box) box.Enabled = false;
            right.Transform.LocalPosition = new Vector3(2.15f, -1, 0);
        }
    }

    // Set every frame, so the two arrows are looked up once.
    private void SetArrows(float alpha)
    {
        _arrows ??= new[] { Arrow("arrow 1"), Arrow("arrow 1 (1)") };
        foreach (var arrow in _arrows)
            if (arrow.Alive() && arrow.Color.A != alpha) arrow.Color = arrow.Color with { A = alpha };
    }

    private static SpriteRenderer? Arrow(string name) => GameObject.Find(name)?.GetComponent<SpriteRenderer>();

    private void SetLayers(bool visible)
    {
        foreach (var half in new[] { _rightHalf, _leftHalf })
            if (half.Object?.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = visible;
    }
}
