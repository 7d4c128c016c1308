namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>Bakes the cookie base: the plate into the microwave, the start button at the ding, then Next.</summary>
public static class GummyPizzaScene10Walkthrough
{
    public static void Play(VirtualPlayer p) => ApplianceWalkthrough.Play(p, "Micro", "Micro-button", "NextBtn");
}
