using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>The full-screen ad the simulation is showing.</summary>
public enum SimulatedAd
{
    None,
    Interstitial,
    RewardedVideo,
}

/// <summary>
/// The ads SDK on the desktop, where there is no ad network: it records every call, is
/// ready or not as configured, and shows its ads as state the renderer draws (a banner
/// strip, a full-screen overlay with a big close button). Nothing is sent anywhere.
///
/// Overlay geometry is in reference pixels of the 720 x 1080 game area, origin at the
/// bottom-left and y up, like screen points.
/// </summary>
public sealed class AdsSimulation : IAdsSdk, IPointerOverlay
{
    /// <summary>Banner strip height in reference pixels; it spans the full width.</summary>
    public const float BannerHeight = 90f;

    /// <summary>The close button's circle: big enough for a small finger.</summary>
    public const float CloseButtonSize = 140f;
    public const float CloseButtonMargin = 24f;

    /// <summary>The call record keeps at least this many of the latest calls (the rewarded button asks every frame).</summary>
    public const int CallLimit = 5000;

    private readonly List<string> _calls = new();
    private bool _enabled = true;

    /// <summary>Off: nothing is ready, no banner shows, an open ad closes (the host's --no-ads).</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (!value && IsOpen) Dismiss(reportCompletion: false);
        }
    }

    public bool InterstitialReady { get; set; } = true;
    public bool RewardedVideoReady { get; set; } = true;

    /// <summary>Every SDK call throws (after being recorded), to test that callers contain it.</summary>
    public bool ThrowOnCalls { get; set; }

    /// <summary>A shown ad closes itself after this many real seconds; 0 keeps it until its close button is pressed.</summary>
    public float AutoCloseSeconds { get; set; }

    /// <summary>The screen that press points come from; the current engine's when not set.</summary>
    public ScreenInfo? Screen { get; set; }

    public bool UserConsent { get; private set; }
    public bool UnderAgeOfConsent { get; private set; }
    public bool DoNotSell { get; private set; }
    public bool Initialized { get; private set; }

    public BannerAlignment BannerAlignment { get; private set; } = BannerAlignment.BottomCenter;
    public bool BannerRequested { get; private set; }
    public bool BannerVisible => _enabled && BannerRequested;
    public bool BannerAtTop => BannerAlignment == BannerAlignment.TopCenter;

    /// <summary>The banner strip in reference pixels.</summary>
    public (float X, float Y, float W, float H) BannerRect =>
        (0, BannerAtTop ? ScreenInfo.ReferenceHeight - BannerHeight : 0, ScreenInfo.ReferenceWidth, BannerHeight);

    public SimulatedAd Showing { get; private set; }
    public bool IsOpen => Showing != SimulatedAd.None;

    /// <summary>Real seconds the open ad has been shown.</summary>
    public float ShownSeconds { get; private set; }

    /// <summary>The close button's square in reference pixels, in the top-right corner; the button is the circle inside it.</summary>
    public static (float X, float Y, float W, float H) CloseButtonRect => (
        ScreenInfo.ReferenceWidth - CloseButtonMargin - CloseButtonSize,
        ScreenInfo.ReferenceHeight - CloseButtonMargin - CloseButtonSize,
        CloseButtonSize, CloseButtonSize);

    /// <summary>Every SDK call so far, as "Name(arguments)", oldest first.</summary>
    public IReadOnlyList<string> Calls => _calls;

    public event Action? RewardedVideoCompleted;

    /// <summary>Raised when a shown ad closes, with the kind it was.</summary>
    public event Action<SimulatedAd>? Closed;

    /// <summary>Makes this the engine's ads SDK and puts its overlay above the game.</summary>
    public static AdsSimulation Install(Engine engine, AdsSimulation? simulation = null)
    {
        simulation ??= new AdsSimulation();
        simulation.Screen ??= engine.Screen;
        engine.Ads = simulation;
        if (!engine.Overlays.Contains(simulation)) engine.Overlays.Add(simulation);
        return simulation;
    }

    public void ClearCalls() => _calls.Clear();

    public void SetUserConsent(bool granted)
    {
        Record($"SetUserConsent({Text(granted)})");
        UserConsent = granted;
    }

    public void SetUnderAgeOfConsent(bool underAge)
    {
        Record($"SetUnderAgeOfConsent({Text(underAge)})");
        UnderAgeOfConsent = underAge;
    }

    public void SetDoNotSell(bool doNotSell)
    {
        Record($"SetDoNotSell({Text(doNotSell)})");
        DoNotSell = doNotSell;
    }

    public void Initialize()
    {
        Record("Initialize()");
        Initialized = true;
    }

    public void SetBannerAlignment(BannerAlignment alignment)
    {
        Record($"SetBannerAlignment({alignment})");
        BannerAlignment = alignment;
    }

    public void ShowBanner()
    {
        Record("ShowBanner()");
        BannerRequested = true;
    }

    public void HideBanner()
    {
        Record("HideBanner()");
        BannerRequested = false;
    }

    public bool IsInterstitialReady()
    {
        Record("IsInterstitialReady()");
        return _enabled && InterstitialReady;
    }

    public void ShowInterstitial()
    {
        Record("ShowInterstitial()");
        Open(SimulatedAd.Interstitial, InterstitialReady);
    }

    public void CloseInterstitial()
    {
        Record("CloseInterstitial()");
        if (Showing == SimulatedAd.Interstitial) Dismiss(reportCompletion: false);
    }

    public bool IsRewardedVideoReady()
    {
        Record("IsRewardedVideoReady()");
        return _enabled && RewardedVideoReady;
    }

    public void ShowRewardedVideo()
    {
        Record("ShowRewardedVideo()");
        Open(SimulatedAd.RewardedVideo, RewardedVideoReady);
    }

    /// <summary>A press on the open ad: inside the close button it closes; anywhere else the ad just takes it.</summary>
    public void Press(Vector2 screenPoint)
    {
        if (!IsOpen) return;
        var p = ToReference(screenPoint, Screen ?? Engine.RunningOrNull?.Screen);
        var r = CloseButtonRect;
        var centre = new Vector2(r.X + r.W / 2f, r.Y + r.H / 2f);
        if (Vector2.Distance(p, centre) <= CloseButtonSize / 2f) Dismiss(reportCompletion: true);
    }

    /// <summary>Counts the open ad's time (the host calls this every frame with the unscaled frame time).</summary>
    public void Tick(float unscaledDeltaTime)
    {
        if (!IsOpen) return;
        ShownSeconds += Math.Max(0, unscaledDeltaTime);
        if (AutoCloseSeconds > 0 && ShownSeconds >= AutoCloseSeconds - 1e-4f) Dismiss(reportCompletion: true);
    }

    /// <summary>A screen point in reference pixels of the game area (unchanged without a screen).</summary>
    public static Vector2 ToReference(Vector2 screenPoint, ScreenInfo? screen)
    {
        if (screen == null) return screenPoint;
        var v = screen.Viewport;
        return new Vector2(
            (screenPoint.X - v.X) / v.W * ScreenInfo.ReferenceWidth,
            (screenPoint.Y - v.Y) / v.H * ScreenInfo.ReferenceHeight);
    }

    private void Open(SimulatedAd kind, bool ready)
    {
        if (!_enabled || !ready)
        {
            Log.Info($"simulated ads: no {kind} ready, nothing shown");
            return;
        }
        if (IsOpen)
        {
            Log.Info($"simulated ads: {Showing} still open, {kind} not shown");
            return;
        }
        Showing = kind;
        ShownSeconds = 0;
        Log.Info($"simulated ads: showing {kind}");
    }

    // A rewarded video counts as watched however it closes: the simulation has nothing to skip.
    private void Dismiss(bool reportCompletion)
    {
        var kind = Showing;
        Showing = SimulatedAd.None;
        Log.Info($"simulated ads: {kind} closed");
        if (reportCompletion && kind == SimulatedAd.RewardedVideo) RewardedVideoCompleted?.Invoke();
        Closed?.Invoke(kind);
    }

    private void Record(string call)
    {
        _calls.Add(call);
        if (_calls.Count > 2 * CallLimit) _calls.RemoveRange(0, _calls.Count - CallLimit);
        if (ThrowOnCalls) throw new InvalidOperationException($"simulated ads failure in {call}");
    }

    private static string Text(bool b) => b ? "true" : "false";
}
