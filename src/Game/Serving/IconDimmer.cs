using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A topping icon that cannot be tapped (its collider is off) looks faded, so a child sees at once which ones still work.</summary>
public sealed class IconDimmer : Component
{
    public float DimAlpha = 0.4f;

    protected override void LateUpdate()
    {
        var look = GetComponent<SpriteRenderer>();
        var collider = GetComponent<Collider>();
        if (look == null || collider == null) return;
        float want = collider.Enabled ? 1f : DimAlpha;
        if (look.Color.A != want) look.Color = look.Color.WithAlpha(want);
    }
}
