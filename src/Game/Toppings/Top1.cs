using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The topping picker of the Mexican pizza, on "pizza-plate". See <see cref="TapPicker"/> for
/// how a scene sets it up. Its template orders start at 1101; a choice shows the plate's
/// first child, switches on the plate's <c>Top1</c> and its box collider, and slides
/// "NextBtn" to x 2.48.
/// </summary>
public sealed class Top1 : TapPicker
{
    public const string Plate = "pizza-plate";

    private bool top1;

    protected override int FirstOrder => 1101;
    protected override string PlateName => Plate;
    protected override float NextX => 2.48f;

    protected override bool Chosen
    {
        get => top1;
        set => top1 = value;
    }

    protected override void WakePlate(GameObject plate)
    {
        if (plate.Transform.ChildCount > 0) plate.Transform.GetChild(0).GameObject.SetActive(true);
        if (plate.GetComponent<Top1>() is { } picker) picker.Enabled = true;
        if (plate.GetComponent<Collider>() is { } box) box.Enabled = true;
    }
}
