using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Stickers can be pulled out of their tray. A finger that goes down on a sticker and moves
/// up out of the tray lifts it: the tray stops scrolling (and goes back to where it was),
/// the sticker rides under the finger, and letting go puts it on the box, where the finger
/// lifted when that is on the box's face. A sideways drag still scrolls the tray, and a tap
/// still picks the sticker as before.
/// </summary>
public sealed class StickerDrag : Component
{
    /// <summary>How far up (reference pixels) the finger must go before the sticker lifts.</summary>
    public const float LiftDistance = 24f;

    public ScrollView? View;
    public UiRect[] Slots = Array.Empty<UiRect>();

    /// <summary>The sticker that rides under the finger (hidden until a sticker lifts).</summary>
    public SpriteRenderer? Ghost;

    /// <summary>Half the box face the sticker may sit on, in the box's own units.</summary>
    public Vector2 Face = new(1.6f, 1.4f);

    [NonSerialized] private int _slot = -1;
    [NonSerialized] private bool _lifted;
    [NonSerialized] private Vector2 _start;
    [NonSerialized] private Vector2 _contentStart;
    [NonSerialized] private readonly NamedObject _tick = new("Tick");
    [NonSerialized] private SceneBox? _scene;

    public bool Lifted => _lifted;

    protected override void Update()
    {
        var pointer = new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
        if (Input.GetMouseButtonDown(0)) Begin(pointer);
        if (_slot < 0) return;
        if (!Input.GetMouseButton(0))
        {
            Finish(pointer);
            return;
        }
        if (!_lifted && WantsLift(pointer)) Lift();
        if (_lifted && Ghost != null) Ghost.Transform.Position = World(pointer);
    }

    private void Begin(Vector2 pointer)
    {
        // Only a sticker in sight: one scrolled out of the tray's window is not under the finger.
        bool inTray = View == null || View.ClipRect.Contains(pointer);
        _slot = inTray ? Array.FindIndex(Slots, s => s.Alive() && s.GameObject.ActiveInHierarchy && s.ScreenRect.Contains(pointer)) : -1;
        _lifted = false;
        _start = pointer;
        if (View?.Content is { } content) _contentStart = content.AnchoredPosition;
    }

    // Up and out of the tray, more up than sideways.
    private bool WantsLift(Vector2 pointer)
    {
        var d = pointer - _start;
        float scale = Engine.Screen.Scale;
        return d.Y > LiftDistance * scale && d.Y > MathF.Abs(d.X);
    }

    private void Lift()
    {
        _lifted = true;
        if (View != null)
        {
            View.Enabled = false; // the tray lets go of the drag
            if (View.Content is { } content) content.AnchoredPosition = _contentStart;
        }
        var scene = Scene;
        if (Ghost != null && scene != null && _slot < scene.Stickers.Length)
        {
            Ghost.Sprite = scene.Stickers[_slot];
            Ghost.Enabled = true;
        }
        _tick.Sound?.Play();
    }

    private void Finish(Vector2 pointer)
    {
        int slot = _slot;
        _slot = -1;
        if (!_lifted) return;
        _lifted = false;
        if (Ghost != null) Ghost.Enabled = false;
        if (View != null) View.Enabled = true;
        var scene = Scene;
        if (scene == null) return;
        Place(scene, World(pointer));
        scene.ToppingSelect2(slot);
    }

    // On the box's face the sticker stays where the finger let go; elsewhere it takes its corner.
    private void Place(SceneBox scene, Vector3 at)
    {
        var top = scene.Top;
        if (!top.Alive() || top.Transform.ChildCount < 2) return;
        var sticker = top.Transform.GetChild(1);
        var local = top.Transform.InverseTransformPoint(at);
        if (MathF.Abs(local.X) <= Face.X && MathF.Abs(local.Y) <= Face.Y)
            sticker.LocalPosition = new Vector3(local.X, local.Y, sticker.LocalPosition.Z);
    }

    // The box scene, found at the first lift and kept while it lasts.
    private SceneBox? Scene => _scene.Alive() && _scene.GameObject.ActiveInHierarchy ? _scene : _scene = FindObjectOfType<SceneBox>();

    private static Vector3 World(Vector2 pointer)
    {
        var w = Camera.Main.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, 0));
        return new Vector3(w.X, w.Y, 0);
    }
}
