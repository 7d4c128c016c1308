using PizzaPals.Platform;

namespace PizzaPals.Content.Autoplay.Walkthroughs;

/// <summary>The loading screen: watch the bar, close the ad if one shows, wait for the next scene.</summary>
public static class LoadingSceneWalkthrough
{
    public static void Play(VirtualPlayer p)
    {
        p.WaitForScene("LoadingScene");
        var ads = p.Engine.Ads as AdsSimulation;
        p.WaitUntil(() => p.Scene != "LoadingScene" || ads is { IsOpen: true }, 10, "the bar to fill");
        if (ads is { IsOpen: true })
        {
            p.Wait(1);
            p.CloseAd();
        }
        p.WaitUntil(() => p.Scene != "LoadingScene", 10, "the next scene");
    }
}
