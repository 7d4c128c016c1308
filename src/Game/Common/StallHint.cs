using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The hand that comes when a child is stuck. A scene lists its steps in order (what to tap
/// or grab, where it goes, whether it is still worth doing); after about five seconds in
/// which nothing useful happened, the hand shows the first step that is still useful and can
/// be pointed at, and it goes at the next press.
///
/// Useful is: a step's own "still useful" answer changing (something got done), the scene's
/// progress figure moving, or a finger held on the item of a useful step (grabbing, stirring,
/// drawing). A press on nothing, on a used item or on a step that is no longer useful starts
/// nothing and does not count. The hand never points at an item that is gone, switched off,
/// hidden, faded, without a live collider, still moving or out of view.
///
/// A tap looks different from a drag: for a tap the hand presses on the spot again and again
/// with a ring spreading under the fingertip; for a drag it slides from the item to where it
/// goes, leaving a trail of dots. By the right edge of the view the hand comes from the other
/// side, so it is never cut off. While it shows, the scene's own hint hands are hidden; if it
/// went at a press they stay hidden until the scene shows them again.
/// </summary>
public sealed class StallHint : Component
{
    public enum Kind { Tap, Drag }

    /// <summary>One thing the child can do next.</summary>
    public sealed class Step
    {
        public string Name = "";
        public Kind Kind;
        /// <summary>The thing to tap or grab (a world object or a UI element). It is checked for being there, shown and live.</summary>
        public GameObject? Item;
        /// <summary>Where the fingertip goes first; null means the middle of <see cref="Item"/>.</summary>
        public Func<Vector3?>? From;
        /// <summary>For a drag: where the item goes.</summary>
        public Func<Vector3?>? To;
        /// <summary>Still worth doing; null means as long as the item can be pointed at.</summary>
        public Func<bool>? Useful;
        /// <summary>The item needs a live collider (or, in the UI, a usable button) to count as pressable.</summary>
        public bool NeedsCollider = true;

        internal bool LastUseful;

        public override string ToString() => Name;
    }

    /// <summary>Seconds of nothing useful before the hand comes.</summary>
    public float StallSeconds = 5f;
    /// <summary>After the hand went at a press, the least time after the lift before it may come again.</summary>
    public float AgainSeconds = 2f;
    /// <summary>An item counts as still when it moved less than this (world units) over <see cref="StillSeconds"/>.</summary>
    public float StillDistance = 0.05f;
    public float StillSeconds = 0.3f;
    /// <summary>Below this alpha an item counts as faded.</summary>
    public float FadedAlpha = 0.5f;

    public const float TapPeriod = 1.1f, DragPeriod = 2.2f;

    public readonly List<Step> Steps = new();
    /// <summary>The scene's own hint hands: hidden while this hand shows.</summary>
    public readonly List<GameObject> SceneHands = new();
    /// <summary>Optional progress figure (time stirred, squares covered...): any change counts as useful.</summary>
    public Func<float>? Progress;

    /// <summary>The hand's picture (its fingertip at <see cref="Fingertip"/> from its middle at scale 1), the ring, the trail dots.</summary>
    public GameObject? Hand;
    public GameObject? Ring;
    public GameObject[] Trail = Array.Empty<GameObject>();
    public Vector3 Fingertip = new(-0.42f, 0.6f, 0);

    /// <summary>Seconds since the last useful thing.</summary>
    public float Idle { get; private set; }
    public bool Showing => Current != null;
    /// <summary>The step the hand shows now, or null.</summary>
    public Step? Current { get; private set; }

    private float _phase, _sinceLift = float.MaxValue, _lastProgress = float.NaN;
    private bool _wentAtPress, _busyPress;
    private readonly Dictionary<SpriteRenderer, bool> _handWanted = new();
    private readonly Dictionary<GameObject, (Vector3 At, float Since)> _still = new();

    /// <summary>Adds a step that is a tap on an item.</summary>
    public Step Tap(GameObject? item, Func<bool>? useful = null, string? name = null) =>
        Add(new Step { Kind = Kind.Tap, Item = item, Useful = useful, Name = name ?? item?.Name ?? "tap" });

    /// <summary>Adds a step that carries an item to a point.</summary>
    public Step Drag(GameObject? item, Func<Vector3?> to, Func<bool>? useful = null, string? name = null) =>
        Add(new Step { Kind = Kind.Drag, Item = item, To = to, Useful = useful, Name = name ?? item?.Name ?? "drag" });

    /// <summary>Adds a step that carries an item onto another object's middle.</summary>
    public Step Drag(GameObject? item, GameObject? target, Func<bool>? useful = null, string? name = null) =>
        Drag(item, () => target.Alive() ? MiddleOf(target) : null, useful, name);

    public Step Add(Step step)
    {
        step.LastUseful = IsUseful(step);
        Steps.Add(step);
        return step;
    }

    /// <summary>The scene marks something useful that the steps do not see.</summary>
    public void Useful() => Idle = 0;

    /// <summary>The hand goes (the idle time counts on).</summary>
    public void Hide() => Show(null, restoreHands: true);

    protected override void OnDisable() => Hide();

    protected override void Awake() => HidePieces();

    private void HidePieces()
    {
        SetShown(Hand, false);
        SetShown(Ring, false);
        foreach (var dot in Trail) SetShown(dot, false);
    }

    protected override void Update()
    {
        var input = Engine.Input;
        Idle += Time.DeltaTime;
        _sinceLift += Time.DeltaTime;
        TrackStillness();

        if (input.PointerWentDown)
        {
            _busyPress = PressIsUseful();
            if (Showing)
            {
                Show(null, restoreHands: false);
                _wentAtPress = true;
            }
        }
        if (input.PointerHeld && _busyPress) Idle = 0;
        if (input.PointerWentUp || !input.PointerHeld)
        {
            if (input.PointerWentUp) _sinceLift = 0;
            _busyPress = false;
        }

        bool changed = false;
        foreach (var step in Steps)
        {
            bool now = IsUseful(step);
            if (now != step.LastUseful) changed = true;
            step.LastUseful = now;
        }
        if (Progress != null)
        {
            float p = Progress();
            if (!float.IsNaN(_lastProgress) && p != _lastProgress) changed = true;
            _lastProgress = p;
        }
        if (changed) Idle = 0;

        if (Showing && !Pointable(Current!)) Show(null, restoreHands: true);
        if (!Showing && !input.PointerHeld && Idle >= StallSeconds && (!_wentAtPress || _sinceLift >= AgainSeconds))
        {
            foreach (var step in Steps)
                if (step.LastUseful && Pointable(step))
                {
                    Show(step, restoreHands: false);
                    break;
                }
        }
    }

    protected override void LateUpdate()
    {
        if (!Showing) return;
        // The scene's own hands stay hidden while this one shows, even if the scene shows them.
        foreach (var hand in SceneHands)
            if (HandRenderer(hand) is { Enabled: true } r)
            {
                _handWanted[r] = true;
                r.Enabled = false;
            }
        _phase += Time.DeltaTime;
        Animate();
    }

    private void Show(Step? step, bool restoreHands)
    {
        if (step == Current) return;
        if (step != null)
        {
            if (Current == null)
            {
                _handWanted.Clear();
                foreach (var hand in SceneHands)
                    if (HandRenderer(hand) is { } r)
                    {
                        _handWanted[r] = r.Enabled;
                        r.Enabled = false;
                    }
            }
            _wentAtPress = false;
        }
        else if (Current != null)
        {
            foreach (var (r, wanted) in _handWanted)
                if (r.Alive()) r.Enabled = restoreHands && wanted;
            _handWanted.Clear();
        }
        Current = step;
        _phase = 0;
        HidePieces();
        SetShown(Hand, step != null);
        if (step != null) Animate();
    }

    private static SpriteRenderer? HandRenderer(GameObject? hand) => hand.Alive() ? hand.GetComponent<SpriteRenderer>() : null;

    // --- what counts ---

    private static bool IsUseful(Step step)
    {
        if (step.Useful != null)
        {
            try { return step.Useful(); }
            catch (Exception e) { Log.Fault($"hint step \"{step.Name}\"", e); return false; }
        }
        return step.Item.Alive() && step.Item.ActiveInHierarchy;
    }

    // A press counts when it lands on the item of a step that is still useful.
    private bool PressIsUseful()
    {
        var engine = Engine;
        var pressed = engine.Pointer.Pressed;
        var at = PointerWorld();
        foreach (var step in Steps)
        {
            if (!step.LastUseful || !step.Item.Alive()) continue;
            if (pressed != null && (pressed == step.Item || pressed.Transform.IsChildOf(step.Item.Transform))) return true;
            if (!step.NeedsCollider && pressed == null && BoundsOf(step.Item) is { } b && b.Contains2D(at)) return true;
            if (engine.Pointer.UIHasPointer && step.Item.GetComponent<UiRect>() is { } rect && rect.IsActiveAndEnabled)
            {
                if (rect.ScreenRect.Contains(engine.Input.PointerPosition)) return true;
            }
        }
        return false;
    }

    /// <summary>The step can be pointed at now: its item is there, shown, live and still, and its points are in view.</summary>
    public bool Pointable(Step step)
    {
        if (!step.LastUseful) return false;
        var item = step.Item;
        if (item != null)
        {
            if (!item.Alive() || item.IsDestroyPending || !item.ActiveInHierarchy) return false;
            if (!Shown(item)) return false;
            if (step.NeedsCollider && !Pressable(item)) return false;
            if (!IsStill(item)) return false;
        }
        var from = FromOf(step);
        if (from == null || !InView(from.Value)) return false;
        if (step.Kind == Kind.Drag && (step.To?.Invoke() is not { } to || !InView(to))) return false;
        return true;
    }

    private bool Shown(GameObject item)
    {
        if (item.GetComponent<UiRect>() != null)
        {
            var g = item.GetComponent<Graphic>();
            return g == null || (g.IsActiveAndEnabled && g.Color.A >= FadedAlpha);
        }
        var own = item.GetComponent<SpriteRenderer>();
        if (own != null) return own.IsActiveAndEnabled && own.Color.A >= FadedAlpha && item.Transform.LossyScale.X > 0.05f;
        return AnyShownBelow(item.Transform);
    }

    // A picture shown anywhere under the object (a group without one of its own), found without garbage.
    private bool AnyShownBelow(Transform t)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.GetComponent<SpriteRenderer>() is { } r && r.IsActiveAndEnabled && r.Color.A >= FadedAlpha) return true;
            if (AnyShownBelow(child)) return true;
        }
        return false;
    }

    private static bool Pressable(GameObject item)
    {
        if (item.GetComponent<UiRect>() != null)
        {
            var control = item.GetComponent<Button>();
            return control == null || (control.Interactable && control.IsActiveAndEnabled);
        }
        return HasLiveCollider(item, activeOnly: true);
    }

    /// <summary>
    /// The object has a collider that takes presses (switched on and staying); with
    /// <paramref name="activeOnly"/>, also active in the scene. Walked by index: steps ask this
    /// every frame, so it makes no garbage.
    /// </summary>
    public static bool HasLiveCollider(GameObject item, bool activeOnly)
    {
        var components = item.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider { IsDestroyed: false, IsDestroyPending: false } c && (activeOnly ? c.IsActiveAndEnabled : c.Enabled)) return true;
        return false;
    }

    private void TrackStillness()
    {
        float now = Time.TimeSinceStart;
        foreach (var step in Steps)
        {
            var item = step.Item;
            if (!item.Alive()) continue;
            var at = item.Transform.Position;
            if (!_still.TryGetValue(item, out var s) || Vector3.Distance(s.At, at) > StillDistance) _still[item] = (at, now);
        }
    }

    private bool IsStill(GameObject item) =>
        _still.TryGetValue(item, out var s) && Time.TimeSinceStart - s.Since >= StillSeconds - 1e-4f;

    private static bool InView(Vector3 p)
    {
        var view = Camera.Main.ViewBounds;
        return p.X > view.Min.X + 0.2f && p.X < view.Max.X - 0.2f && p.Y > view.Min.Y + 0.2f && p.Y < view.Max.Y - 0.2f;
    }

    private Vector3 PointerWorld()
    {
        var p = Camera.Main.ScreenToWorldPoint(Engine.Input.PointerPosition);
        return p with { Z = 0 };
    }

    private static Vector3? FromOf(Step step) => step.From != null ? step.From() : step.Item.Alive() ? MiddleOf(step.Item) : null;

    /// <summary>The middle of what an object shows: its UI rectangle, its picture, or its collider.</summary>
    public static Vector3? MiddleOf(GameObject go) => BoundsOf(go)?.Center is { } c ? c with { Z = 0 } : null;

    public static Bounds? BoundsOf(GameObject go)
    {
        if (go.GetComponent<UiRect>() is { } rect)
        {
            var r = rect.ScreenRect;
            var min = Camera.Main.ScreenToWorldPoint(r.Min);
            var max = Camera.Main.ScreenToWorldPoint(r.Max);
            return Bounds.FromMinMax(min with { Z = 0 }, max with { Z = 0 });
        }
        if (go.GetComponent<SpriteRenderer>() is { HasContent: true } sprite) return sprite.Bounds;
        if (go.GetComponent<Collider>() is { } collider) return collider.Bounds;
        var child = go.GetComponentsInChildren<SpriteRenderer>().FirstOrDefault(r => r.HasContent);
        return child?.Bounds;
    }

    // --- the look ---

    private void Animate()
    {
        var step = Current;
        if (step == null || Hand == null) return;
        var from = FromOf(step) ?? Vector3.Zero;
        if (step.Kind == Kind.Tap) AnimateTap(from);
        else AnimateDrag(from, step.To?.Invoke() ?? from);
    }

    // Down onto the spot, a ring spreads from the fingertip, up again.
    private void AnimateTap(Vector3 at)
    {
        float t = _phase % TapPeriod / TapPeriod;
        float lift = t < 0.35f ? 1 - Smooth(t / 0.35f) : t < 0.5f ? 0 : Smooth((t - 0.5f) / 0.5f);
        float scale = 1f - 0.12f * (1 - lift);
        PlaceHand(at + new Vector3(0.18f, -0.22f, 0) * lift, scale, 1);
        if (Ring != null)
        {
            float r = (t - 0.35f) / 0.65f;
            bool on = r >= 0;
            SetShown(Ring, on);
            if (on)
            {
                Ring.Transform.Position = at with { Z = 0 };
                float size = 0.35f + 1.1f * r;
                Ring.Transform.LocalScale = new Vector3(size, size, 1);
                SetAlpha(Ring, 0.9f * (1 - r));
            }
        }
    }

    // Pressed on the item, along the way to where it goes, a moment there, then it fades.
    private void AnimateDrag(Vector3 from, Vector3 to)
    {
        float s = _phase % DragPeriod;
        float along = s < 0.35f ? 0 : s < 1.65f ? Smooth((s - 0.35f) / 1.3f) : 1;
        float alpha = s < 0.25f ? s / 0.25f : s > 1.9f ? Math.Max(0, 1 - (s - 1.9f) / 0.3f) : 1;
        var at = Vector3.Lerp(from, to, along);
        PlaceHand(at, s < 0.35f ? 1 - 0.12f * (s / 0.35f) : 0.88f, alpha);
        for (int i = 0; i < Trail.Length; i++)
        {
            float f = (i + 1f) / (Trail.Length + 1f);
            bool on = along >= f && alpha > 0;
            SetShown(Trail[i], on);
            if (!on) continue;
            Trail[i].Transform.Position = Vector3.Lerp(from, to, f) with { Z = 0 };
            SetAlpha(Trail[i], 0.85f * alpha);
        }
    }

    // The hand comes from the lower right; by the right edge of the view it comes from the lower
    // left instead (its picture mirrored), and by the bottom edge from above (turned over,
    // pointing down), so the whole hand stays in the window.
    private void PlaceHand(Vector3 fingertip, float scale, float alpha)
    {
        Hand!.Transform.LocalScale = new Vector3(scale, scale, 1);
        var offset = Fingertip * scale;
        var look = Hand.GetComponent<SpriteRenderer>();
        float halfWidth = (look?.LocalSize.X ?? 0) * scale / 2, halfHeight = (look?.LocalSize.Y ?? 0) * scale / 2;
        var view = Camera.Main.ViewBounds;
        bool mirrored = fingertip.X - offset.X + halfWidth > view.Max.X;
        bool fromAbove = fingertip.Y - offset.Y - halfHeight < view.Min.Y;
        if (mirrored) offset = offset with { X = -offset.X };
        if (fromAbove) offset = offset with { Y = -offset.Y };
        if (look != null)
        {
            look.FlipX = mirrored;
            look.FlipY = fromAbove;
        }
        Hand.Transform.Position = (fingertip - offset) with { Z = 0 };
        SetAlpha(Hand, alpha);
    }

    private static float Smooth(float t) => t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);

    internal static void SetShown(GameObject? go, bool on)
    {
        if (go.Alive() && go.GetComponent<SpriteRenderer>() is { } r) r.Enabled = on;
    }

    private static void SetAlpha(GameObject go, float a)
    {
        if (go.GetComponent<SpriteRenderer>() is { } r) r.Color = r.Color.WithAlpha(a);
    }
}
