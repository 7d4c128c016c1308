using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A UI element that does something with the pointer: a button, a slider, a scroll view.
/// The UI system hands a press to the nearest control at or above the element pressed
/// that wants presses, and a drag to the nearest that wants drags; a control that is not
/// interactable still takes the press (nothing behind it reacts) but does nothing.
/// A control's own rectangle takes presses even without a picture on it.
/// </summary>
[Requires(typeof(UiRect))]
public abstract class UiControl : Component
{
    private bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            OnInteractableChanged();
        }
    }

    public UiRect? Rect => GetComponent<UiRect>();

    internal virtual bool WantsPress => false;
    internal virtual bool WantsDrag => false;

    /// <summary>Drags start at once instead of after the finger has travelled a little.</summary>
    internal virtual bool DragsAtOnce => false;

    protected virtual void OnInteractableChanged() { }

    internal virtual void PointerDown(Vector2 point) { }

    /// <summary>Every frame of the press; <paramref name="over"/> tells whether the pointer is still on this control.</summary>
    internal virtual void PointerHeld(Vector2 point, bool over) { }

    internal virtual void PointerUp(Vector2 point, bool over) { }

    /// <summary>The press turned into a drag of something else (a list scrolling under the finger).</summary>
    internal virtual void PressCancelled() { }

    internal virtual void BeginDrag(Vector2 point) { }
    internal virtual void Drag(Vector2 point) { }
    internal virtual void EndDrag(Vector2 point) { }
}
