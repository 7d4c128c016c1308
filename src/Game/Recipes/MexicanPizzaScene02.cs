using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The tortilla griddle: the first tortilla slides onto the griddle, then the spatula comes
/// up beside it and the hint hand shows it. The spatulas' flip (<see cref="Drag8"/>) takes
/// the turned look from <see cref="Change"/>; Next goes on to the sauce and cheese.
/// </summary>
public sealed class MexicanPizzaScene02 : Component
{
    public const int AssemblyNumber = 25;
    public static readonly Vector3 TortillaAt = new(-0.59f, 1.78f, 0);
    public static readonly Vector3 SpatulaAt = new(1.59f, -1.68f, 0);

    /// <summary>The tortilla once it has been turned over.</summary>
    public Sprite? Change;

    public void NextItem()
    {
        GameObject.Find("Bread1")!.Transform.MoveTo(TortillaAt, 1f);
        GameObject.Find("Spoon")!.Transform.MoveTo(SpatulaAt, 1f).Delay(1f).OnComplete(() =>
        {
            if (GameObject.Find("hand")?.GetComponent<SpriteRenderer>() is { } hand) hand.Enabled = true;
        });
        GameObject.Find("smoke2")?.GetComponent<ParticleSystem>()?.Play();
    }

    public void NextLevel()
    {
        LoadingScene.SceneNumber = AssemblyNumber;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }
}
