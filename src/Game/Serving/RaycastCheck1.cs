using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The wrapping painter on the box: every frame the finger is down over something the
/// camera's ray can hit, it lays a stamp of the "DPM" paper under the finger, with the
/// template's picture, size, colour and order of that moment, and the rustle "Wrap" plays
/// for as long as the finger rubs (and not after the box is wrapped).
/// The box scene switches it on when the wrapping starts.
///
/// The stamps are entries of the <see cref="StampLayer"/> on "TargetRaycstParent", an empty
/// object this component makes when it starts; the layer is cut to the box's own shape
/// ("BoxMask", when the scene has one), so paper never spills onto the table.
/// </summary>
public sealed class RaycastCheck1 : Component
{
    public const float RayLength = 100f;
    public const string Parent = "TargetRaycstParent";

    // Always zero: the pointer is converted at depth 0.
    [NonSerialized] private readonly Vector3 screenPoint = Vector3.Zero;
    [NonSerialized] private Vector3 offset;
    [NonSerialized] private GameObject? RayCastObject;
    // Asked for every frame, so kept once found.
    [NonSerialized] private readonly NamedObject _wrap = new("Wrap");
    [NonSerialized] private readonly NamedObject _paper = new("DPM");

    protected override void Start()
    {
        RayCastObject = new GameObject(Parent);
        var layer = RayCastObject.AddComponent<StampLayer>();
        var template = _paper.Get<SpriteRenderer>();
        if (template != null)
        {
            layer.SortingOrder = template.SortingOrder;
            layer.MaskInteraction = template.MaskInteraction;
        }
        if (GameObject.Find("BoxMask")?.GetComponent<SpriteMask>() is { } mask) layer.Clip = mask;
    }

    protected override void Update()
    {
        var sound = _wrap.Sound;
        // The rustle is the finger rubbing: it stops when the finger lifts or leaves the box,
        // and once the box is wrapped there is nothing left to rub.
        if (!GameManager.Instance.Box || !Input.GetMouseButton(0))
        {
            Quiet(sound);
            return;
        }
        var camera = Camera.Main;
        var pointer = Input.MousePosition;
        if (!Physics.Raycast(camera.ScreenPointToRay(pointer), out _, RayLength))
        {
            Quiet(sound);
            return;
        }

        var w = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, screenPoint.Z));
        offset = w;
        // The paper template must be there: a scene without it is a scene built wrong.
        var template = _paper.Object!.GetComponent<SpriteRenderer>()!;
        if (RayCastObject.Alive() && RayCastObject.GetComponent<StampLayer>() is { } layer)
        {
            var size = template.Transform.LossyScale;
            layer.AddAtWorld(new Vector3(w.X, w.Y, 0), new Vector2(size.X, size.Y), template.Sprite!, template.SortingOrder, template.Color);
        }
        if (sound != null && !sound.IsPlaying) sound.Play();
    }

    private static void Quiet(AudioSource? sound) => Sounds.StopIfPlaying(sound);
}
