using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A window onto content larger than itself (the recipe list). Dragging moves the content
/// with the finger, kept so it always covers the window; a flick keeps it gliding for a
/// moment. The viewport clips what lies outside it, and a drag that goes past a few pixels
/// takes the press away from any button under the finger, so scrolling never clicks.
/// Normalised positions: 0 shows the left or bottom end of the content, 1 the right or
/// top end; an axis whose content fits in the window reads 0 and does not move.
/// </summary>
public sealed class ScrollView : UiControl
{
    private UiRect? _viewport;
    private UiRect? _content;
    [NonSerialized] private bool _dragging;
    [NonSerialized] private Vector2 _pointerStart;
    [NonSerialized] private Vector2 _contentStart;
    [NonSerialized] private Vector2 _lastPosition;

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>How much of its speed a gliding list keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Content speed in reference pixels per second.</summary>
    [field: NonSerialized] public Vector2 Velocity { get; private set; }

    public bool IsDragging => _dragging;

    /// <summary>The window; the scroll view's own rectangle when left unset. It clips its children.</summary>
    public UiRect? Viewport
    {
        get => _viewport.Alive() ? _viewport : Rect;
        set
        {
            _viewport = value;
            if (value.Alive()) value.ClipsChildren = true;
        }
    }

    /// <summary>What scrolls; the viewport's first child with a rectangle when left unset.</summary>
    public UiRect? Content
    {
        get
        {
            if (_content.Alive()) return _content;
            var view = Viewport;
            if (view == null) return null;
            for (int i = 0; i < view.Transform.ChildCount; i++)
                if (view.Transform.GetChild(i).GameObject.GetComponent<UiRect>() is { } rect) return rect;
            return null;
        }
        set => _content = value;
    }

    /// <summary>The rectangle the host clips the content to.</summary>
    public ScreenRect ClipRect => Viewport!.ScreenRect;

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    internal override bool WantsDrag => true;

    protected override void OnEnable()
    {
        if (Viewport is { } view) view.ClipsChildren = true;
    }

    protected override void OnDisable()
    {
        _dragging = false;
        Velocity = Vector2.Zero;
    }

    internal override void BeginDrag(Vector2 point)
    {
        if (!Interactable || Content == null) return;
        _dragging = true;
        _pointerStart = point;
        _contentStart = Content.AnchoredPosition;
        _lastPosition = _contentStart;
        Velocity = Vector2.Zero;
    }

    internal override void Drag(Vector2 point)
    {
        if (!_dragging || Content is not { } content) return;
        var scale = ContentScale(content);
        var delta = (point - _pointerStart) / scale;
        var target = _contentStart;
        if (CanScroll(0)) target.X += delta.X;
        if (CanScroll(1)) target.Y += delta.Y;
        content.AnchoredPosition = target;
        KeepInside(content);
        OnValueChanged.Invoke(NormalizedPosition);
    }

    internal override void EndDrag(Vector2 point)
    {
        _dragging = false;
        if (!Inertia) Velocity = Vector2.Zero;
    }

    protected override void Update()
    {
        if (Content is not { } content) return;
        float dt = GameObject.Engine.Clock.UnscaledDeltaTime;
        if (dt <= 0) return;
        var position = content.AnchoredPosition;
        if (_dragging)
        {
            // Smoothed, so one jerky frame at the end of a flick does not decide its speed.
            var now = (position - _lastPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, now, Math.Min(1f, dt * 10f));
        }
        else if (Velocity != Vector2.Zero)
        {
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (Velocity.Length() < 1f) Velocity = Vector2.Zero;
            content.AnchoredPosition = position + Velocity * dt;
            var stopped = KeepInside(content);
            Velocity = new Vector2(stopped.X ? 0 : Velocity.X, stopped.Y ? 0 : Velocity.Y);
            OnValueChanged.Invoke(NormalizedPosition);
        }
        _lastPosition = content.AnchoredPosition;
    }

    private bool CanScroll(int axis) => (axis == 0 ? Horizontal : Vertical) && Hidden(axis) > 0.01f;

    /// <summary>How much of the content the window cannot show along an axis, in window pixels.</summary>
    private float Hidden(int axis)
    {
        if (Content is not { } content) return 0;
        var view = Viewport!.ScreenRect;
        var c = content.ScreenRect;
        return axis == 0 ? c.Width - view.Width : c.Height - view.Height;
    }

    private float GetNormalized(int axis)
    {
        float hidden = Hidden(axis);
        if (hidden <= 0.01f) return 0;
        var view = Viewport!.ScreenRect;
        var c = Content!.ScreenRect;
        float shown = axis == 0 ? view.Left - c.Left : view.Bottom - c.Bottom;
        return Math.Clamp(shown / hidden, 0f, 1f);
    }

    private void SetNormalized(int axis, float value)
    {
        float hidden = Hidden(axis);
        if (hidden <= 0.01f || float.IsNaN(value)) return;
        var content = Content;
        var view = Viewport!.ScreenRect;
        var c = content!.ScreenRect;
        float wanted = (axis == 0 ? view.Left : view.Bottom) - Math.Clamp(value, 0f, 1f) * hidden;
        float delta = wanted - (axis == 0 ? c.Left : c.Bottom);
        var scale = ContentScale(content);
        content.AnchoredPosition += axis == 0 ? new Vector2(delta / scale.X, 0) : new Vector2(0, delta / scale.Y);
    }

    /// <summary>Pulls the content back so it covers the window on every scrolling axis; tells which axes it hit an end.</summary>
    private (bool X, bool Y) KeepInside(UiRect content)
    {
        var view = Viewport!.ScreenRect;
        var c = content.ScreenRect;
        var scale = ContentScale(content);
        float dx = CanScroll(0) ? Overshoot(c.Left, c.Right, view.Left, view.Right) : 0;
        float dy = CanScroll(1) ? Overshoot(c.Bottom, c.Top, view.Bottom, view.Top) : 0;
        if (dx != 0 || dy != 0) content.AnchoredPosition += new Vector2(dx / scale.X, dy / scale.Y);
        return (dx != 0, dy != 0);
    }

    private static float Overshoot(float low, float high, float viewLow, float viewHigh)
    {
        if (low > viewLow) return viewLow - low;
        if (high < viewHigh) return viewHigh - high;
        return 0;
    }

    private static Vector2 ContentScale(UiRect content)
    {
        var s = UiLayout.ParentFrame(content.Transform, drawing: false).Scale;
        return new Vector2(s.X == 0 ? 1 : s.X, s.Y == 0 ? 1 : s.Y);
    }
}
