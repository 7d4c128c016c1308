/*
 * A press with a valid index hides that child's renderer and then disables this component.
 */
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>One tap hides one child's sprite.</summary>
public sealed class TagRemove : Component
{
    public int ChildNumber;
    public bool Remove;

    protected override void OnPointerDown()
    {
        // Returning here leaves the component enabled, so later presses check again.
        if (!Remove || ChildNumber < 0 || ChildNumber >= Transform.ChildCount) return;
        if (Transform.GetChild(ChildNumber).GameObject.GetComponent<SpriteRenderer>() is { } r) r.Enabled = false;
        Enabled = false;
    }
}
