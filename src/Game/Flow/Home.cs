using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The home button: back to the pizza selection, taking the pizza along out of the way.</summary>
public sealed class Home : Component
{
    protected override void OnPointerDown()
    {
        Destroy(GameObject);
        if (GameObject.FindOptional("Bear") is { } bear) Destroy(bear);
        GetComponent<AudioSource>()?.Play();
        SceneManager.LoadScene(BuildOrder.Selection);
    }
}
