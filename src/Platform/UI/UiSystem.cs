using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// The screen-space UI: every live canvas in draw order, hit testing, and the press the UI
/// holds. The pointer dispatcher offers each new press here first; when a UI element takes
/// it the UI keeps the pointer until release. Hit testing goes from the top: a higher
/// canvas sorting order first, and within a canvas the element later in the hierarchy
/// first. Pictures with RaycastTarget, and controls, take presses; a press that lands on a
/// plain panel is taken too, so the world behind the panel does not react.
/// </summary>
public sealed class UiSystem
{
    /// <summary>How far (reference pixels) a finger may wander before a press becomes a drag.</summary>
    public const float DragThreshold = 10f;

    private readonly Engine _engine;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _sorted = new();
    private readonly List<UiEntry> _entries = new();
    private Press? _press;

    private sealed class Press
    {
        public Vector2 Start;
        public UiControl? Presser;
        public UiControl? Dragger;
        public bool Dragging;
    }

    internal UiSystem(Engine engine) => _engine = engine;

    /// <summary>True while the UI holds the pointer.</summary>
    public bool HasPress => _press != null;

    /// <summary>The control that the current press went to, if any.</summary>
    public UiControl? PressedControl => _press?.Presser ?? _press?.Dragger;

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>The canvases drawn this frame, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            _sorted.Clear();
            foreach (var c in _canvases)
                if (c.IsActiveAndEnabled && c.GameObject.InWorld && c.IsRootCanvas) _sorted.Add(c);
            // Equal orders keep the order the canvases were made in (each has its own creation
            // number, so the sort in place is as stable as a stable one, and makes nothing).
            _sorted.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Order.CompareTo(b.Order));
            return _sorted;
        }
    }

    /// <summary>Every picture and text to draw, bottom first, with rectangles and clips.</summary>
    public List<UiDrawItem> VisibleElements()
    {
        var items = new List<UiDrawItem>();
        CollectVisible(items);
        return items;
    }

    /// <summary>Fills the list (cleared first) with what <see cref="VisibleElements"/> returns, without a new list each frame.</summary>
    public void CollectVisible(List<UiDrawItem> into)
    {
        into.Clear();
        var canvases = Canvases;
        for (int i = 0; i < canvases.Count; i++) // by index: the list's enumerator through its interface is a new object
        {
            var canvas = canvases[i];
            _entries.Clear();
            UiLayout.Walk(canvas, drawing: true, _entries);
            foreach (var e in _entries)
            {
                if (e.Element is not Graphic g || g.DrawColor.A <= 0) continue;
                if (e.Rect.Intersect(e.Clip).IsEmpty) continue;
                var pivot = g.GetComponent<UiRect>() is { } r ? e.Rect.PointAt(r.Pivot) : e.Rect.Center;
                into.Add(new UiDrawItem(g, canvas, e.Rect, e.Clip, Math.Abs(e.Frame.Scale.Y), e.Frame.Rotation, pivot));
            }
        }
        _entries.Clear();
    }

    /// <summary>The object of the topmost element that takes presses at a screen point, or null.</summary>
    public GameObject? HitTest(Vector2 screenPoint)
    {
        var canvases = Canvases;
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            _entries.Clear();
            UiLayout.Walk(canvases[c], drawing: false, _entries);
            for (int i = _entries.Count - 1; i >= 0; i--)
            {
                var e = _entries[i];
                bool catches = e.Element is UiControl || e.Element is Graphic { CatchesPress: true };
                if (catches && e.Rect.Contains(screenPoint) && e.Clip.Contains(screenPoint))
                {
                    _entries.Clear();
                    return e.Element.GameObject;
                }
            }
        }
        _entries.Clear();
        return null;
    }

    /// <summary>A press at a screen point: true when a UI element took it (it then has the pointer until release).</summary>
    internal bool TakePress(Vector2 screenPoint)
    {
        if (_press != null) Finish(screenPoint, cancelled: true);
        var hit = HitTest(screenPoint);
        if (hit == null) return false;
        _press = new Press
        {
            Start = screenPoint,
            Presser = FindControl(hit, c => c.WantsPress),
            Dragger = FindControl(hit, c => c.WantsDrag),
        };
        Deliver(_press.Presser!, "pointer down", c => c.PointerDown(screenPoint));
        if (_press?.Dragger is { DragsAtOnce: true } && _press.Dragger == _press.Presser) StartDrag();
        return true;
    }

    /// <summary>Every frame while a press the UI took continues.</summary>
    internal void PointerHeld(Vector2 screenPoint)
    {
        var press = _press;
        if (press == null) return;
        if (!Usable(press.Presser)) press.Presser = null;
        if (!Usable(press.Dragger)) { press.Dragger = null; press.Dragging = false; }

        if (press.Dragger != null && !press.Dragging)
        {
            float threshold = DragThreshold * _engine.Screen.Scale;
            if (Vector2.Distance(screenPoint, press.Start) > threshold) StartDrag();
        }
        if (press.Dragging) Deliver(press.Dragger!, "drag", c => c.Drag(screenPoint));
        if (press.Presser != null)
        {
            bool over = IsOver(press.Presser, screenPoint);
            Deliver(press.Presser, "pointer held", c => c.PointerHeld(screenPoint, over));
        }
    }

    /// <summary>The press the UI took has ended.</summary>
    internal void PointerReleased(Vector2 screenPoint)
    {
        if (_press == null) return;
        PointerHeld(screenPoint);
        Finish(screenPoint, cancelled: false);
    }

    // The drag counts from where the finger went down, so what it touched stays under it.
    private void StartDrag()
    {
        var press = _press;
        press!.Dragging = true;
        // The finger is moving something else: the button under it must not click.
        if (press.Presser != null && press.Presser != press.Dragger)
        {
            Deliver(press.Presser, "press cancel", c => c.PressCancelled());
            press.Presser = null;
        }
        Deliver(press.Dragger!, "begin drag", c => c.BeginDrag(press.Start));
    }

    private void Finish(Vector2 point, bool cancelled)
    {
        var press = _press;
        _press = null;
        if (press!.Dragging && Usable(press.Dragger)) Deliver(press.Dragger, "end drag", c => c.EndDrag(point));
        if (!Usable(press.Presser)) return;
        if (cancelled) Deliver(press.Presser, "press cancel", c => c.PressCancelled());
        else
        {
            bool over = IsOver(press.Presser, point);
            Deliver(press.Presser, "pointer up", c => c.PointerUp(point, over));
        }
    }

    /// <summary>The pointer is over a control when the topmost element there belongs to it.</summary>
    private bool IsOver(UiControl control, Vector2 point)
    {
        var hit = HitTest(point);
        return hit != null && FindControl(hit, c => c.WantsPress) == control;
    }

    private static UiControl? FindControl(GameObject hit, Func<UiControl, bool> wants)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is UiControl c && c.Enabled && !c.IsDestroyed && wants(c)) return c;
        }
        return null;
    }

    private static bool Usable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] UiControl? c) => c != null && c.IsActiveAndEnabled && !c.IsDestroyPending && c.GameObject.InWorld;

    private static void Deliver(UiControl c, string what, Action<UiControl> call)
    {
        if (c == null) return;
        Engine.Call(c, what, control => call((UiControl)control));
    }
}
