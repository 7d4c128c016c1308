using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The topping picker of the gummy and fruit finales, on the cookie "cookie (1)". See
/// <see cref="TapPicker"/> for how a scene sets it up. Its template orders start at 111; a
/// choice switches on the <c>Top</c> of "cookie (1)" and slides "NextBtn" to x 2.
/// </summary>
public sealed class Top : TapPicker
{
    public const string Cookie = "cookie (1)";

    /// <summary>A topping has been chosen. Off when the picker starts.</summary>
    public bool top1;

    protected override int FirstOrder => 111;
    protected override string PlateName => Cookie;
    protected override float NextX => 2f;

    protected override bool Chosen
    {
        get => top1;
        set => top1 = value;
    }

    // Off at the start, unless a choice already came in while the picker was still switched
    // off (the first choice is what switches it on): that choice must not be lost.
    protected override void Start()
    {
        if (!HasChoice) top1 = false;
    }

    protected override void WakePlate(GameObject plate)
    {
        if (plate.GetComponent<Top>() is { } picker) picker.Enabled = true;
    }
}
