/*
 * Ties a button's usability to whether a rewarded video is ready, until a saved flag frees it.
 * Awake reads the flag: when it is 1 the gate removes itself, otherwise it hooks ShowAd to the
 * click. Update then refreshes button and icon until ShowAd stores the flag and removes the gate.
 */
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A rewarded-video gate on a UI button: usable only while a video is ready; watching one
/// unlocks the button for good (remembered under the button object's name).
/// </summary>
public sealed class Borvik_Rewarded_Canvas : Component
{
    public GameObject? videoIcon;
    public Sprite? lockIcon;

    private Button? myButton;
    /// <summary>
    /// Kept from Awake because Update overwrites the icon's picture with lockIcon and needs this
    /// one to restore it.
    /// </summary>
    private Sprite? videoIconSprite;

    protected override void Awake()
    {
        myButton = GetComponent<Button>();
        videoIconSprite = videoIcon?.GetComponent<Image>()?.Sprite;
        // The key is the object's name, so renaming the object loses the unlock and objects
        // sharing a name share it.
        if (Prefs.GetInt(GameObject.Name) == 1)
        {
            Destroy(this);
            if (videoIcon != null) Destroy(videoIcon);
            if (myButton != null) myButton.Interactable = true;
            return;
        }
        myButton?.OnClick.AddListener(ShowAd);
    }

    protected override void Update()
    {
        if (myButton == null) return;
        bool ready = RewardedReady();
        myButton.Interactable = ready;
        if (videoIcon.Alive() && videoIcon.GetComponent<Image>() is { } icon) icon.Sprite = ready ? videoIconSprite : lockIcon;
    }

    public void ShowAd()
    {
        try
        {
            var sdk = Engine.Ads;
            if (sdk != null && sdk.IsRewardedVideoReady())
            {
                sdk.ShowRewardedVideo();
                myButton?.OnClick.RemoveListener(ShowAd);
                Destroy(this);
                // Update no longer sets this once the component is gone, so the button is left
                // enabled here.
                if (myButton != null) myButton.Interactable = true;
                if (videoIcon != null) Destroy(videoIcon);
                Prefs.SetInt(GameObject.Name, 1);
            }
            else
            {
                Log.Info("No rewarded video ad has been cached yet");
            }
        }
        catch (Exception e)
        {
            Log.Warning($"rewarded video: {e}");
        }
    }

    private bool RewardedReady()
    {
        // No SDK, or one that throws, counts as not ready, which keeps the button disabled.
        try { return Engine.Ads?.IsRewardedVideoReady() ?? false; }
        catch (Exception e)
        {
            Log.Warning($"rewarded video: {e.Message}");
            return false;
        }
    }
}
