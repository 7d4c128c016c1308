using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The ads facade: the only way scenes reach the ads SDK. Its object lives across
/// scenes; its operations are static, keep no state and never let an SDK failure out.
/// A full-screen ad waits until the child has played a minute. Lines that would come at
/// every loading screen are written once a game.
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

    /// <summary>No full-screen ad in the first minute of play: a child who has just started is not interrupted.</summary>
    public const float QuietStartSeconds = 60f;

    public static void Show_Interstatial()
    {
        Contain(() =>
        {
            if (Session.IsOpen && Time.RealtimeSinceStartup < QuietStartSeconds)
            {
                Once("no interstitial in the first minute of play");
                return;
            }
            var sdk = Sdk;
            if (sdk != null && sdk.IsInterstitialReady()) sdk.ShowInterstitial();
            else Once("No interstitial ad has been cached yet");
        });
    }

    /// <summary>Closes the interstitial if one is showing (the back key leaving the loading screen).</summary>
    public static void Close_Interstatial() => Contain(() => Sdk?.CloseInterstitial());

    private static IAdsSdk? Sdk => Session.Ads;

    // A line that would come at every loading screen is said once a game (the engine's session).
    private sealed class Told { public readonly HashSet<string> Lines = new(); }

    private static readonly Told _toldWithoutEngine = new();

    private static void Once(string line)
    {
        var told = Session.IsOpen ? Session.Get<Told>() : _toldWithoutEngine;
        bool first;
        lock (told) first = told.Lines.Add(line);
        if (first) Log.Info(line);
    }

    private static void Contain(Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Warning($"ads: {e.Message}"); }
    }
}
