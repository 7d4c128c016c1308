using System.Reflection;
using PizzaPals.Content.Autoplay.Walkthroughs;

namespace PizzaPals.Content.Autoplay;

/// <summary>
/// The walkthrough that plays one scene, found by its name: a static class in the
/// Walkthroughs namespace called after the scene's name, letters and digits only, with
/// "Walkthrough" after it ("Scene-01" is <see cref="Scene01Walkthrough"/>, "Poking" is
/// <see cref="PokingWalkthrough"/>), that has <c>public static void Play(VirtualPlayer)</c>.
/// A scene that keeps to this is played by the tests that go through every scene.
/// </summary>
public static class SceneWalkthroughs
{
    private static readonly Dictionary<string, Action<VirtualPlayer>> _plays = Collect();

    private static Dictionary<string, Action<VirtualPlayer>> Collect()
    {
        var plays = new Dictionary<string, Action<VirtualPlayer>>(StringComparer.OrdinalIgnoreCase);
        foreach (var type in typeof(Scene01Walkthrough).Assembly.GetTypes())
        {
            if (type.Namespace != typeof(Scene01Walkthrough).Namespace || !type.Name.EndsWith("Walkthrough")) continue;
            var play = type.GetMethod("Play", BindingFlags.Public | BindingFlags.Static, new[] { typeof(VirtualPlayer) });
            if (play != null) plays[type.Name[..^"Walkthrough".Length]] = play.CreateDelegate<Action<VirtualPlayer>>();
        }
        return plays;
    }

    /// <summary>The scene's walkthrough, or null when it has none.</summary>
    public static Action<VirtualPlayer>? For(string? scene)
    {
        return scene != null && _plays.TryGetValue(Key(scene), out var play) ? play : null;
    }

    private static string Key(string scene) => new(scene.Where(char.IsLetterOrDigit).ToArray());
}
