using System.Numerics;

namespace PizzaPals.Platform;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between a minimum and a maximum that the player sets by dragging. A press on
/// the track jumps the value there; a press on the handle keeps the finger where it
/// grabbed it. The fill and handle rectangles, when set, follow the value (their anchors
/// are moved along the track, which is the handle's parent, else the fill's parent, else
/// the slider itself).
/// </summary>
public sealed class Slider : UiControl
{
    private float _min;
    private float _max = 1f;
    private float _value;
    [NonSerialized] private Vector2 _grabOffset;

    public UiEvent<float> OnValueChanged { get; } = new();

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    private UiRect? _fillRect;
    private UiRect? _handleRect;

    public UiRect? FillRect
    {
        get => _fillRect;
        set { _fillRect = value; UpdateVisuals(); }
    }

    public UiRect? HandleRect
    {
        get => _handleRect;
        set { _handleRect = value; UpdateVisuals(); }
    }

    public float MinValue
    {
        get => _min;
        set { _min = value; Set(_value, notify: true); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; Set(_value, notify: true); }
    }

    /// <summary>Always between the minimum and the maximum; a change notifies the listeners.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction from the minimum (0) to the maximum (1).</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0 : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    internal override bool WantsPress => true;
    internal override bool WantsDrag => true;
    internal override bool DragsAtOnce => true;

    protected override void OnEnable() => UpdateVisuals();

    internal override void PointerDown(Vector2 point)
    {
        _grabOffset = Vector2.Zero;
        if (!Interactable) return;
        if (HandleRect.Alive() && HandleRect.ScreenRect.Contains(point)) _grabOffset = point - HandleRect.ScreenRect.Center;
        else SetFromPointer(point);
    }

    internal override void Drag(Vector2 point)
    {
        if (Interactable) SetFromPointer(point);
    }

    private void SetFromPointer(Vector2 point)
    {
        var track = Track();
        var p = point - _grabOffset;
        bool horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        float length = horizontal ? track.Width : track.Height;
        if (length <= 0) return;
        float t = Math.Clamp(horizontal ? (p.X - track.X) / length : (p.Y - track.Y) / length, 0f, 1f);
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1 - t;
        NormalizedValue = t;
    }

    private ScreenRect Track()
    {
        var moved = HandleRect.Alive() ? HandleRect : FillRect.Alive() ? FillRect : null;
        var parent = moved?.Transform.Parent?.GameObject.GetComponent<UiRect>();
        return (parent ?? Rect)!.ScreenRect;
    }

    private void Set(float value, bool notify)
    {
        float lo = Math.Min(_min, _max), hi = Math.Max(_min, _max);
        float v = float.IsNaN(value) ? lo : Math.Clamp(value, lo, hi);
        if (v == _value)
        {
            UpdateVisuals(); // a new range moves the handle even when the value stays
            return;
        }
        _value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        bool reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        bool horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        float start = reversed ? 1 - n : 0, end = reversed ? 1 : n, at = reversed ? 1 - n : n;
        if (FillRect.Alive())
        {
            FillRect.AnchorMin = horizontal ? new Vector2(start, 0) : new Vector2(0, start);
            FillRect.AnchorMax = horizontal ? new Vector2(end, 1) : new Vector2(1, end);
        }
        if (HandleRect.Alive())
        {
            HandleRect.AnchorMin = horizontal ? new Vector2(at, 0) : new Vector2(0, at);
            HandleRect.AnchorMax = horizontal ? new Vector2(at, 1) : new Vector2(1, at);
        }
    }
}
