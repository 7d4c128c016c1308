using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The ads facade: the only way scenes reach the ads SDK. Its object lives across
/// scenes; its operations are static, keep no state and never let an SDK failure out.
/// </summary>
public sealed class BorvikAds : Component
{
    public enum BannerPositionX
    {
        TopSmart = 0,
        BottomSmart = 1,
    }

    protected override void Awake() => DontDestroyOnLoad(GameObject);

    public static void ShowBanner(BannerPositionX pos)
    {
        Contain(() =>
        {
            var sdk = Sdk;
            switch (pos)
            {
                case BannerPositionX.BottomSmart:
                    sdk?.SetBannerAlignment(BannerAlignment.BottomCenter);
                    sdk?.ShowBanner();
                    break;
                case BannerPositionX.TopSmart:
                    sdk?.SetBannerAlignment(BannerAlignment.TopCenter);
                    sdk?.ShowBanner();
                    break;
                default:
                    Log.Info("Default Banner");
                    break;
            }
        });
    }

    public static void Hide_Banner() => Contain(() => Sdk?.HideBanner());

    public static void Show_Interstatial()
    {
        Contain(() =>
        {
            var sdk = Sdk;
            if (sdk != null && sdk.IsInterstitialReady()) sdk.ShowInterstitial();
            else Log.Info("No interstitial ad has been cached yet");
        });
    }

    /// <summary>Closes the interstitial if one is showing (the back key leaving the loading screen).</summary>
    public static void Close_Interstatial() => Contain(() => Sdk?.CloseInterstitial());

    private static IAdsSdk Sdk => Engine.HasCurrent ? Engine.Current.Ads : null;

    private static void Contain(Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Warning($"ads: {e.Message}"); }
    }
}
