using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The ingredient icons of the mixing scenes: revealed one after another, and each tap
/// brings its ingredient item into play and leaves the icon standing but asleep. Each
/// mixing controller has one row, which finds the bowl and the two bursts once and keeps them.
/// </summary>
internal sealed class IconRow
{
    /// <summary>The name of a badge's hidden tick.</summary>
    public const string DoneMark = "done";

    private readonly NamedObject _ring = new("ring3");
    private readonly NamedObject _glitter = new("glitter1");

    /// <summary>The tap sound of the mixing scenes.</summary>
    public NamedObject Tick { get; } = new("Tick");

    /// <summary>The bowl whose children are the content layers, the stirred one last.</summary>
    public NamedObject Bowl { get; } = new("bowl");

    public static void HideAll(GameObject?[]? icons)
    {
        if (icons == null) return;
        foreach (var icon in icons) icon?.SetActive(false);
    }

    /// <summary>Shows the icon at <paramref name="shown"/> with a ring burst; the new count of shown icons.</summary>
    public int Reveal(GameObject[] icons, int shown)
    {
        icons[shown].SetActive(true);
        Play(_ring);
        return shown + 1;
    }

    public void Activate(GameObject[] icons, GameObject[] items, int item)
    {
        items[item].SetActive(true);
        var icon = icons[item];
        if (icon.GetComponent<SpriteButton>() is { } button) EngineObject.Destroy(button);
        if (icon.GetComponent<ShineEffect>() is { } shine) EngineObject.Destroy(shine);
        // A used badge shows its tick, so a child sees which ingredients are in.
        icon.Transform.Find(DoneMark)?.GameObject.SetActive(true);
        Play(_glitter);
        Tick.Play();
    }

    /// <summary>The glitter burst of a step done.</summary>
    public void Glitter() => Play(_glitter);

    private static void Play(NamedObject particles) => particles.Object?.GetComponent<ParticleSystem>()?.Play();

    /// <summary>Only the bowl's last layer stays on.</summary>
    public void KeepLastLayer()
    {
        var bowl = Bowl.Required.Transform;
        for (int i = 0; i < bowl.ChildCount - 1; i++) bowl.GetChild(i).GameObject.SetActive(false);
    }
}
