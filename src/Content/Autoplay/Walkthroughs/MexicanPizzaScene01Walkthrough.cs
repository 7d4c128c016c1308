namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>The Mexican vegetable board is the classic board with three vegetables, played the same way.</summary>
public static class MexicanPizzaScene01Walkthrough
{
    public static void Play(VirtualPlayer p) => Scene14Walkthrough.Play(p);
}
