namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>Melts the jelly: the bowl into the microwave, the start button at the ding, then Next.</summary>
public static class GummyPizzaScene2Walkthrough
{
    public static void Play(VirtualPlayer p) => ApplianceWalkthrough.Play(p, "Micro", "Micro-button", "NextButton");
}
