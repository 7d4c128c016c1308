using System.Collections;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A Next button that plays a burst and then loads a build-order position.</summary>
public sealed class NextScene : Component
{
    public GameObject? ParticleObject;
    public int NextLevele;
    public Adds adds = Adds.None;

    protected override void Awake()
    {
        var button = GetComponent<SpriteButton>();
        button ??= AddComponent<SpriteButton>();
        if (NextLevele != 0) button.ItemNumber = NextLevele;
        button.TargetObject = GameObject;
        button.ReleaseMessage = "Next";
        if (GameObject.Name != "NextButton") GameObject.Name = "NextButton";
    }

    /// <summary>The button's message; without a number (NextLevele 0) the level is 0, the main menu.</summary>
    public IEnumerator Next(int Level)
    {
        yield return null;
        ParticleObject?.GetComponent<ParticleSystem>()?.Play();
        yield return new WaitForSeconds(1);
        SceneManager.LoadScene(Level);
    }
}
