using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Decides when the sauce is rubbed on: small hidden checkpoints (tagged "bee", children of
/// this object) lie over the pizza, and every one the finger passes over while the sauce is
/// being rubbed is used up. The fourth one finishes the sauce: the rest go with this object
/// and the topping scene hears "SausageDone".
/// </summary>
public sealed class RayCastCount : Component
{
    public const int Needed = 4;
    public const float RayLength = 100f;

    [NonSerialized] private readonly NamedObjects _scene = new();

    protected override void Start() => GameObject.Name = "ColliderContainer";

    protected override void FixedUpdate()
    {
        var gm = GameManager.Instance;
        if (gm.LayerSelect != 1 || gm.Raycast != 0 || !Input.GetMouseButton(0)) return;
        if (!Physics.Raycast(Camera.Main.ScreenPointToRay(Input.MousePosition), out var hit, RayLength)) return;
        var checkpoint = hit.GameObject!;
        if (!checkpoint.CompareTag("bee")) return;

        Destroy(hit.Collider);
        if (gm.CountRay == Needed - 1)
        {
            if (_scene.Find("ColliderContainer") is { } container) Destroy(container);
            gm.Raycast = 1;
            _scene.Find("ToppingScene")?.SendMessage("SausageDone");
        }
        gm.CountRay += 1;
        Destroy(checkpoint);
    }
}
