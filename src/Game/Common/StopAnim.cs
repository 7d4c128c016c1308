using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>Stops the object's animator (called from an animation event or a button).</summary>
public sealed class StopAnim : Component
{
    public void StopAnimate()
    {
        if (GetComponent<Animator>() is { } animator) animator.Enabled = false;
    }
}
