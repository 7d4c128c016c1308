namespace PizzaPals.Platform;

/// <summary>Where the banner sits: along the top or the bottom edge, centred across.</summary>
public enum BannerAlignment
{
    TopCenter,
    BottomCenter,
}

/// <summary>
/// What the game asks of an advertising SDK. Any call may throw (a real SDK can); the
/// game's ads facade catches and logs, nothing else calls it.
/// </summary>
public interface IAdsSdk
{
    void SetUserConsent(bool granted);
    void SetUnderAgeOfConsent(bool underAge);
    void SetDoNotSell(bool doNotSell);
    void Initialize();

    void SetBannerAlignment(BannerAlignment alignment);
    void ShowBanner();
    void HideBanner();

    bool IsInterstitialReady();
    void ShowInterstitial();

    /// <summary>Closes a full-screen ad that is showing, as a phone's back key does; nothing when none is.</summary>
    void CloseInterstitial();

    bool IsRewardedVideoReady();
    void ShowRewardedVideo();

    /// <summary>Raised when a rewarded video has played to its end.</summary>
    event Action RewardedVideoCompleted;
}
