using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A UI button. It clicks when a press that began on it is released over it; a finger
/// that slips off before lifting, or drags a list under it, does not click. While held
/// over it the button shrinks a little (the host draws it at PressedScale) and tints its
/// graphic; when it cannot be used its graphic is dimmed.
/// </summary>
public sealed class Button : UiControl
{
    public UiEvent OnClick { get; } = new();

    private Graphic? _targetGraphic;

    /// <summary>The picture the button tints; the graphic on its own object when left unset.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic.Alive() ? _targetGraphic : GameObject?.GetComponent<Graphic>();
        set
        {
            _targetGraphic = value;
            RefreshLook();
        }
    }

    public float PressedScale { get; set; } = 0.92f;
    public Color PressedColor { get; set; } = new(0.9f, 0.9f, 0.9f);
    public Color DisabledColor { get; set; } = new(0.7f, 0.7f, 0.7f, 0.6f);

    /// <summary>Held down by the pointer, which is over it.</summary>
    [field: NonSerialized] public bool IsPressed { get; private set; }

    [NonSerialized] private bool _held;
    [NonSerialized] private Graphic? _tinted;

    internal override bool WantsPress => true;

    protected override void OnEnable() => RefreshLook();

    protected override void OnDisable()
    {
        _held = false;
        IsPressed = false;
        RefreshLook();
    }

    protected override void OnInteractableChanged()
    {
        if (!Interactable) IsPressed = false;
        RefreshLook();
    }

    /// <summary>Clicks the button from code, as a release over it would (nothing happens when it cannot be used).</summary>
    public void Click()
    {
        if (Interactable && IsActiveAndEnabled) OnClick.Invoke();
    }

    internal override void PointerDown(Vector2 point)
    {
        _held = true;
        SetPressed(Interactable);
    }

    internal override void PointerHeld(Vector2 point, bool over) => SetPressed(_held && over && Interactable);

    internal override void PointerUp(Vector2 point, bool over)
    {
        bool click = _held && over && Interactable;
        _held = false;
        SetPressed(false);
        if (click) OnClick.Invoke();
    }

    internal override void PressCancelled()
    {
        _held = false;
        SetPressed(false);
    }

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed) return;
        IsPressed = pressed;
        RefreshLook();
    }

    private void RefreshLook()
    {
        if (GameObject == null) return;
        var target = TargetGraphic;
        if (_tinted != null && _tinted != target) _tinted.Tint = Color.White;
        _tinted = target;
        if (target == null) return;
        target.Tint = !Interactable ? DisabledColor : IsPressed ? PressedColor : Color.White;
    }
}
