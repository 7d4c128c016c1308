using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A dish, bowl or tool the child carries onto a target: the microwave, the freezer, the
/// fridge, the mould, a cutting board, a tortilla. It follows the finger on the drag core;
/// the first drag step that puts the object's position strictly inside the outline of a
/// target's picture ends the drag there and hands over to the member's drop sequence. Let go
/// anywhere else, it flies back to where it was picked up in 0.2 s and the hint hand shows
/// again.
///
/// How to use it: derive a drag from it, put that on the object the child carries (it brings
/// a collider with it when the object has none), and fill in
/// <list type="bullet">
/// <item><see cref="DropZones"/>: the objects whose <see cref="SpriteRenderer"/> outlines catch
///   the object, tested in the order given (missing ones and ones without a picture are passed
///   over). The test is min x &lt; x &lt; max x and min y &lt; y &lt; max y on the world bounds:
///   a position exactly on the edge does not count.</item>
/// <item><see cref="DropOn"/>: the drop sequence for the zone that caught it. By then the drag
///   component and the object's collider are already on their way out, so no later pointer
///   event reaches it and no release follows; anything still to happen runs on tweens
///   (delays, completions), not on this component's routines, which end with it.</item>
/// <item><see cref="Catches"/> (optional): whether a zone takes this particular object.</item>
/// <item><see cref="PressEffects"/> and <see cref="ReleaseEffects"/>: what the target does
///   while the object is held (a door opens) and when it is let go outside (the door closes).</item>
/// </list>
/// Scene objects it uses by name: "hand", the hint hand pointing at the object (a member may
/// name another one through <see cref="HintHand"/>). Its sprite is hidden at the press and
/// shown again at a release that is not a drop (no such hand is fine).
///
/// Order of a press: offset and DefPos (core), <see cref="DragFollow.ActionDownEvent"/>, hand
/// hidden, <see cref="PressEffects"/>. A drag step: move (core), ActionMoveEvent, the zone
/// test. A release: the tween home, hand shown, <see cref="ReleaseEffects"/>, ActionUpEvent.
///
/// The object moves only between a press and a release of this component: a drag put on an
/// object while the finger is already down on it (a knife re-armed mid-press) stays put until
/// the child lifts and grabs it again, and such a stray release only sends it "home" to where
/// it already is. A member that overrides <c>Awake</c> calls this one's first.
/// </summary>
public abstract class DropOnTargetDrag : DragFollow
{
    /// <summary>Seconds of the flight back to where the object was picked up.</summary>
    public const float FlyHomeTime = 0.2f;

    [NonSerialized] private bool _pressed;
    // The hint hand, found at the first press and kept (found again if the hand named changes or is gone).
    [NonSerialized] private GameObject? _hand;
    [NonSerialized] private string? _handName;

    protected override float ReturnHomeTime => FlyHomeTime;

    protected override bool ReportsReleaseLast => true;

    /// <summary>The hint hand that points at this object: hidden while it is held, shown again after a miss.</summary>
    protected virtual string HintHand => "hand";

    /// <summary>Where the object was at its last press (the place it flies back to).</summary>
    public Vector3 HomePosition => DefPos;

    protected override void Awake() => DefPos = Transform.Position;

    protected sealed override bool AllowMove(ref Vector3 target) => Held;

    protected sealed override void OnPress()
    {
        _pressed = true;
        ShowHand(false);
        PressEffects();
    }

    protected sealed override void OnDragged()
    {
        var p = Transform.Position;
        foreach (var zone in DropZones())
        {
            if (zone == null || zone.IsDestroyPending || zone.GetComponent<SpriteRenderer>() is not { } outline) continue;
            if (!StrictlyInside(outline.Bounds, p) || !Catches(zone)) continue;
            Destroy(this);
            if (GetComponent<Collider>() is { } collider) Destroy(collider);
            DropOn(zone);
            return;
        }
    }

    protected sealed override void OnRelease()
    {
        if (!_pressed) return;
        _pressed = false;
        ShowHand(true);
        ReleaseEffects();
    }

    /// <summary>The targets whose outlines catch the object, in the order they are tested.</summary>
    protected abstract IEnumerable<GameObject?> DropZones();

    /// <summary>
    /// Whether this object is one the zone takes (the mould takes only its two bowls); one it
    /// does not take stays in the child's hand over it and goes home when let go.
    /// </summary>
    protected virtual bool Catches(GameObject zone) => true;

    /// <summary>The drop sequence: the object was caught by <paramref name="zone"/>.</summary>
    protected abstract void DropOn(GameObject zone);

    /// <summary>What happens at the press, after the hand is hidden.</summary>
    protected virtual void PressEffects() { }

    /// <summary>What happens when the object is let go outside every zone, after the hand shows again.</summary>
    protected virtual void ReleaseEffects() { }

    /// <summary>Strictly inside the box in x and y; the edge itself is outside.</summary>
    public static bool StrictlyInside(Bounds b, Vector3 p) =>
        b.Min.X < p.X && p.X < b.Max.X && b.Min.Y < p.Y && p.Y < b.Max.Y;

    /// <summary>The named scene object, or none.</summary>
    protected static GameObject? Named(string name) => GameObject.Find(name);

    private void ShowHand(bool shown)
    {
        var name = HintHand;
        if (name != _handName) _hand = null;
        _handName = name;
        if (Kept.Find(ref _hand, name)?.GetComponent<SpriteRenderer>() is { } hand) hand.Enabled = shown;
    }
}
