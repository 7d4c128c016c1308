using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// The toolkit's button on a world sprite. A press on its collider sends
/// <see cref="PressMessage"/> to <see cref="TargetObject"/>; a release with the pointer still
/// over the collider sends <see cref="ReleaseMessage"/> (a release elsewhere sends nothing).
/// Both carry <see cref="ItemNumber"/> as their int argument when it is not 0, and no
/// argument when it is. While held the button shrinks to 92 % and may show a pressed sprite.
/// </summary>
[Requires(typeof(Collider2D))]
public sealed class SpriteButton : Component
{
    public const float PressedScale = 0.92f;

    [NonSerialized] private bool _held;
    [NonSerialized] private Vector3 _restScale;
    [NonSerialized] private Vector3 _pressedScale;
    [NonSerialized] private Sprite? _restSprite;

    public GameObject? TargetObject { get; set; }
    public string? PressMessage { get; set; }
    /// <summary>The up-action: sent when the press ends over the button.</summary>
    public string? ReleaseMessage { get; set; }
    public int ItemNumber { get; set; }

    /// <summary>Shown while held (optional).</summary>
    public Sprite? PressedSprite { get; set; }
    /// <summary>Shown after a release (optional; else the sprite from before the press comes back).</summary>
    public Sprite? IdleSprite { get; set; }

    public bool IsHeld => _held;

    protected override void OnPointerDown()
    {
        PressLook();
        Send(PressMessage);
    }

    protected override void OnPointerUp()
    {
        RestLook();
        if (PointerOver()) Send(ReleaseMessage);
    }

    protected override void OnDisable() => RestLook();

    private void Send(string? message)
    {
        if (string.IsNullOrEmpty(message)) return;
        if (!TargetObject.Alive())
        {
            Log.Warning($"button \"{Name}\" has no target for \"{message}\"");
            return;
        }
        if (ItemNumber != 0) TargetObject.SendMessage(message, ItemNumber);
        else TargetObject.SendMessage(message);
    }

    private void PressLook()
    {
        if (_held) return;
        _held = true;
        _restScale = Transform.LocalScale;
        _pressedScale = _restScale * PressedScale;
        Transform.LocalScale = _pressedScale;
        if (PressedSprite != null && GetComponent<SpriteRenderer>() is { } sprite)
        {
            _restSprite = sprite.Sprite;
            sprite.Sprite = PressedSprite;
        }
    }

    private void RestLook()
    {
        if (!_held) return;
        _held = false;
        // Someone else changed the scale while it was held (a press handler's tween): theirs wins.
        if (Transform.LocalScale == _pressedScale) Transform.LocalScale = _restScale;
        if (PressedSprite != null && GetComponent<SpriteRenderer>() is { } sprite && sprite.Sprite == PressedSprite)
            sprite.Sprite = IdleSprite ?? _restSprite;
        _restSprite = null;
    }

    /// <summary>Is the pointer over this button's collider now (or over its sprite, when it has no collider)?</summary>
    private bool PointerOver()
    {
        var engine = GameObject.Engine;
        var screen = engine.Input.PointerPosition;
        var camera = CameraRegistry.Of(engine).Main;
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0));
        var point = new Vector2(world.X, world.Y);
        foreach (var c in GameObject.Components)
        {
            switch (c)
            {
                case Collider2D flat when flat.Enabled && !flat.IsDestroyed:
                    if (flat.OverlapPoint(point)) return true;
                    break;
                case Collider solid when solid.Enabled && !solid.IsDestroyed:
                    if (solid.Raycast(camera.ScreenPointToRay(screen), out _, float.MaxValue)) return true;
                    break;
            }
        }
        if (GetComponent<Collider>() == null && GetComponent<SpriteRenderer>() is { } sprite)
            return sprite.Bounds.Contains2D(world);
        return false;
    }
}
