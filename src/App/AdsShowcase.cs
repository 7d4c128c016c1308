using PizzaPals.Platform;

namespace PizzaPals.App;

/// <summary>Shows the simulated banner at once and the full-screen ad a little later, for looking at both.</summary>
internal sealed class AdsShowcase : Component
{
    public float InterstitialAfter { get; set; } = 1.5f;

    private float _waited;
    private bool _shown;

    protected override void Start() => GameObject.Engine.Ads?.ShowBanner();

    protected override void Update()
    {
        if (_shown) return;
        _waited += GameObject.Engine.Clock.UnscaledDeltaTime;
        if (_waited < InterstitialAfter) return;
        _shown = true;
        GameObject.Engine.Ads?.ShowInterstitial();
    }
}
