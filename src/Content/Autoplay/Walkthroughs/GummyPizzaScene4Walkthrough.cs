namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>Freezes the jelly: the mould into the freezer, the freezer itself at the bell, then Next.</summary>
public static class GummyPizzaScene4Walkthrough
{
    public static void Play(VirtualPlayer p) => ApplianceWalkthrough.Play(p, "Micro", "Micro", "NextBtn");
}
