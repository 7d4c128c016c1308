using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A pour that starts with the drop but shows its drops only once the bowl has got where it
/// pours: the particle effect plays from the moment the bowl is let go (its timing stays), and
/// what it makes during the first <see cref="Delay"/> seconds, while the bowl is still rising
/// over the mould, is wiped before it is drawn, so no drop falls on the table.
/// </summary>
public sealed class PourWhenThere : Component
{
    public float Delay = 0.5f;

    protected override void LateUpdate()
    {
        if (GetComponent<ParticleSystem>() is { IsPlaying: true } pour && pour.Time < Delay) pour.Clear(false);
    }
}
