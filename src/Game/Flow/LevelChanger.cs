using System.Collections;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>Fades the screen out and loads a build-order position when the fade says it is done.</summary>
public sealed class LevelChanger : Component
{
    public Animator? animator;
    public bool GoogleAdmob;
    public bool VexloAds;

    private int levelToLoad;

    public void FadeToNextLevel() => FadeToLevel(SceneManager.ActiveSceneIndex + 1);

    public void FadeToLevel(int levelIndex)
    {
        levelToLoad = levelIndex;
        animator?.SetTrigger("FadeOut");
        StartCoroutine(LogNetworks());
    }

    /// <summary>Called by the fade animation's last frame.</summary>
    public void OnFadeComplete() => SceneManager.LoadScene(levelToLoad);

    private IEnumerator LogNetworks()
    {
        yield return new WaitForSeconds(0.2f);
        if (GoogleAdmob) Log.Info("Admob");
        if (VexloAds) Log.Info("Vexlo");
    }
}
