using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The home button in the top corner ("HOMEBTN", kept from scene to scene). A finale that
/// brings a Home of its own hides it meanwhile, so a child sees one way home, not two.
/// </summary>
public static class CornerHome
{
    public const string Name = "HOMEBTN";

    /// <summary>Shows or hides its pictures and takes or refuses presses; nothing when it is gone.</summary>
    public static void Show(GameObject? home, bool shown)
    {
        if (home == null || home.IsDestroyed) return;
        foreach (var r in home.GetComponentsInChildren<SpriteRenderer>(true)) r.Enabled = shown;
        foreach (var c in home.GetComponentsInChildren<Collider>(true)) c.Enabled = shown;
    }
}
