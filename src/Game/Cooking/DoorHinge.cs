using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Makes a door that the game slides sideways look like a door swinging on its hinge. The
/// door object keeps its place in the game (it is tweened from closed to open along its local
/// x, and its sorting order says whether it is in front of the dish); its picture is drawn by
/// a child that stays on the hinge at the body's edge and turns away as the door "opens":
/// flat when shut, edge-on half way, its back showing when wide open. Put it on the door with
/// the door's picture on the door's own renderer; the renderer stays, drawing nothing, so the
/// order the game sets on it is the picture's order too.
/// </summary>
public sealed class DoorHinge : Component
{
    /// <summary>The door's local x shut and wide open.</summary>
    public float ClosedX;
    public float OpenX;
    /// <summary>How far it turns when wide open, in degrees.</summary>
    public float OpenAngle = 110f;
    /// <summary>The colour of the door's back.</summary>
    public Color Back = new(0.82f, 0.86f, 0.9f, 1f);

    private SpriteRenderer? _own, _look;
    private float _halfWidth;

    /// <summary>The picture as it is drawn.</summary>
    public SpriteRenderer? Look => _look;

    protected override void Awake()
    {
        _own = GetComponent<SpriteRenderer>();
        if (_own?.Sprite == null) return;
        var child = new GameObject("door look");
        child.Transform.SetParent(Transform, false);
        _look = child.AddComponent<SpriteRenderer>();
        _look.Sprite = _own.Sprite;
        _own.Sprite = null;
        _halfWidth = _look.LocalSize.X / 2f;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        // No picture to turn: the door was made without one.
        if (_look == null || _own == null) return;
        _look.SortingOrder = _own.SortingOrder;
        _look.Enabled = _own.Enabled;
        _look.MaskInteraction = _own.MaskInteraction;
        float x = Transform.LocalPosition.X;
        float open = ClosedX == OpenX ? 0 : Math.Clamp((ClosedX - x) / (ClosedX - OpenX), 0, 1);
        float c = MathF.Cos(open * OpenAngle * MathF.PI / 180f);
        // The hinge is the shut door's left edge, in the door's parent's space.
        float hinge = ClosedX - _halfWidth;
        float middle = hinge + _halfWidth * c;
        _look.Transform.LocalPosition = new Vector3(middle - x, 0, 0);
        _look.Transform.LocalScale = new Vector3(MathF.Max(MathF.Abs(c), 0.06f), 1, 1);
        _look.FlipX = c < 0;
        _look.Color = c < 0 ? Back : _own.Color;
    }
}
