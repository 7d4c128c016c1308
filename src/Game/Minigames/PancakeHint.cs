using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The hand that shows the first pancake going onto the plate; it goes once one has been let go.</summary>
public sealed class PancakeHint : Component
{
    protected override void Update()
    {
        if (PanGameManager.Instance.Count > 0) GameObject.SetActive(false);
    }
}
