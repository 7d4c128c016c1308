using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// Hands the primary pointer to whoever it lands on, once per frame (after the fixed steps).
///
/// A new press goes, in this order, to the topmost open overlay (the interstitial ad), then to
/// the UI (told where the pointer is in every frame of the press, the first included), then
/// to the topmost collider under the pointer in the world (see
/// <see cref="PhysicsWorld2D.PickTopmost"/>); a press on nothing, or outside the game
/// area, does nothing. Whoever took the press keeps the pointer until it lifts: the pressed
/// object's enabled components get OnPointerDown in the press frame, OnPointerDrag in every
/// later frame while held (also when the pointer rests, also off the object), and OnPointerUp
/// in the frame it lifts, wherever the pointer is then; a pointer that moved in the frame it
/// lifts first drags there, so a dropped piece lands where the finger left it.
/// </summary>
public sealed class PointerDispatcher
{
    private enum Holder { None, Overlay, UI, World }

    private readonly Engine _engine;
    private Holder _holder;
    private GameObject? _pressed;
    private Vector2 _heldAt;

    internal PointerDispatcher(Engine engine) => _engine = engine;

    /// <summary>The object that has the pointer, while a press on the world lasts.</summary>
    public GameObject? Pressed => _holder == Holder.World ? _pressed : null;

    /// <summary>True while a press that the UI took lasts.</summary>
    public bool UIHasPointer => _holder == Holder.UI;

    internal void Dispatch()
    {
        var input = _engine.Input;
        var point = input.PointerPosition;

        if (_holder != Holder.None)
        {
            bool lifted = input.PointerWentUp || !input.PointerHeld;
            if (lifted) Release(point);
            else Hold(point);
        }

        if (input.PointerWentDown && _holder == Holder.None) Press(point);
    }

    private void Press(Vector2 point)
    {
        var overlays = _engine.Overlays;
        for (int i = overlays.Count - 1; i >= 0; i--)
        {
            var overlay = overlays[i];
            if (overlay == null || !overlay.IsOpen) continue;
            _holder = Holder.Overlay;
            try { overlay.Press(point); }
            catch (Exception e) { Log.Fault("overlay press", e); }
            return;
        }

        if (_engine.UI.TakePress(point))
        {
            _holder = Holder.UI;
            _engine.UI.PointerHeld(point);
            return;
        }

        if (!_engine.Screen.InViewport(point)) return;
        var camera = CameraRegistry.Of(_engine).Main;
        var hit = _engine.Physics.PickTopmost(camera.ScreenPointToRay(point));
        if (hit == null) return;
        _holder = Holder.World;
        _pressed = hit.GameObject;
        _heldAt = point;
        ComponentEvents.Send(_pressed, "OnPointerDown", c => c.InvokeOnPointerDown());
    }

    private void Hold(Vector2 point)
    {
        switch (_holder)
        {
            case Holder.UI:
                _engine.UI.PointerHeld(point);
                break;
            case Holder.World:
                if (_pressed!.IsDestroyed)
                {
                    // The pressed object is gone: nobody is left to tell.
                    Clear();
                    return;
                }
                _heldAt = point;
                ComponentEvents.Send(_pressed, "OnPointerDrag", c => c.InvokeOnPointerDrag());
                break;
        }
    }

    private void Release(Vector2 point)
    {
        var holder = _holder;
        var pressed = _pressed;
        Clear();
        switch (holder)
        {
            case Holder.UI:
                _engine.UI.PointerReleased(point);
                break;
            case Holder.World:
                // The finger moved and lifted within one frame: the drag goes there first.
                if (point != _heldAt && !pressed!.IsDestroyed)
                    ComponentEvents.Send(pressed, "OnPointerDrag", c => c.InvokeOnPointerDrag());
                ComponentEvents.Send(pressed!, "OnPointerUp", c => c.InvokeOnPointerUp());
                break;
        }
    }

    private void Clear()
    {
        _holder = Holder.None;
        _pressed = null;
    }
}
