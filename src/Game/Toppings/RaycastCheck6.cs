using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The sauce and cheese painter on the pizza: every frame the finger is down over something
/// the camera's ray can hit, it lays a stamp of the "Sause" template under the finger, with
/// the template's picture, size, colour and order of that moment. A resting finger keeps
/// laying stamps on the same spot; the pizza's mask keeps whatever falls off the dough unseen.
///
/// The stamps go on the <see cref="StampLayer"/> of "SauceContainer" rather than being objects
/// of their own, so a minute of rubbing costs a list, not thousands of objects.
/// </summary>
public sealed class RaycastCheck6 : Component
{
    public const float RayLength = 100f;

    // Always zero: the pointer is converted at depth 0.
    [NonSerialized] private readonly Vector3 screenPoint = Vector3.Zero;
    [NonSerialized] private Vector3 offset;
    [NonSerialized] private readonly NamedObjects _scene = new();

    protected override void Update()
    {
        if (!Input.GetMouseButton(0) || GameManager.Instance.isTopping) return;
        var camera = Camera.Main;
        var pointer = Input.MousePosition;
        if (!Physics.Raycast(camera.ScreenPointToRay(pointer), out _, RayLength)) return;

        var w = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, screenPoint.Z));
        offset = w;
        var template = _scene.Find<SpriteRenderer>("Sause");
        if (template == null) return;

        var sound = _scene.Sound("KetchupSound");
        if (sound != null && !sound.IsPlaying) sound.Play();

        var container = _scene.Find("SauceContainer");
        if (container == null) return;
        var layer = container.GetComponent<StampLayer>() ?? container.AddComponent<StampLayer>();
        var size = template.Transform.LossyScale;
        layer.AddAtWorld(new Vector3(w.X, w.Y, 0), new Vector2(size.X, size.Y), template.Sprite!, template.SortingOrder, template.Color);
    }
}
