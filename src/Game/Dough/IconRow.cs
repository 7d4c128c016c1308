using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The ingredient icons of the mixing scenes: revealed one after another, and each tap
/// brings its ingredient item into play and leaves the icon standing but asleep.
/// </summary>
internal static class IconRow
{
    /// <summary>The name of a badge's hidden tick.</summary>
    public const string DoneMark = "done";

    public static void HideAll(GameObject[] icons)
    {
        if (icons == null) return;
        foreach (var icon in icons) icon?.SetActive(false);
    }

    /// <summary>Shows the icon at <paramref name="shown"/> with a ring burst; the new count of shown icons.</summary>
    public static int Reveal(GameObject[] icons, int shown)
    {
        icons[shown].SetActive(true);
        Play("ring3");
        return shown + 1;
    }

    public static void Activate(GameObject[] icons, GameObject[] items, int item)
    {
        items[item].SetActive(true);
        var icon = icons[item];
        if (icon.GetComponent<SpriteButton>() is { } button) EngineObject.Destroy(button);
        if (icon.GetComponent<ShineEffect>() is { } shine) EngineObject.Destroy(shine);
        // A used badge shows its tick, so a child sees which ingredients are in.
        icon.Transform.Find(DoneMark)?.GameObject.SetActive(true);
        Play("glitter1");
        Sounds.Play("Tick");
    }

    public static void Play(string particles) => GameObject.Find(particles)?.GetComponent<ParticleSystem>()?.Play();

    /// <summary>Only the bowl's last layer stays on.</summary>
    public static void KeepLastLayer()
    {
        var bowl = GameObject.Find("bowl").Transform;
        for (int i = 0; i < bowl.ChildCount - 1; i++) bowl.GetChild(i).GameObject.SetActive(false);
    }
}
