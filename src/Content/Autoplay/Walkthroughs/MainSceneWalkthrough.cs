namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>The main menu: wait for the buttons to wake, press Play.</summary>
public static class MainSceneWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.WaitForScene("MainScene");
        p.Wait(0.6f);
        p.Tap("play-btn");
        p.WaitForScene("PizzaSelection", 5);
    }
}
