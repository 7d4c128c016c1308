namespace PizzaPals.Platform.Desktop;

/// <summary>
/// When to take screenshots: one a second (of the engine's real clock) after each scene
/// is entered, one at the last frame of a counted run, and one at the next drawn frame
/// whenever the scripted player asks for a picture of a moment ("the flip", "done"). File
/// names keep the order: "01-MainScene.png", "02-PizzaSelection.png",
/// "05-MexicanPizzaScene02-flip.png", ..., "final.png".
/// </summary>
public sealed class ScreenshotPlan
{
    public const double DelaySeconds = 1.0;

    private readonly string _folder;
    private string _scene;
    private double _enteredAt;
    private bool _taken = true;
    private int _count;
    private readonly Queue<string> _asked = new();

    public ScreenshotPlan(string folder) => _folder = folder;

    public void SceneEntered(string scene, double now)
    {
        _scene = scene;
        _enteredAt = now;
        _taken = false;
    }

    /// <summary>A picture of this moment, saved at the next drawn frame under the scene's name and the label.</summary>
    public void Ask(string label)
    {
        lock (_asked) _asked.Enqueue(label);
    }

    /// <summary>The file to save now, or null.</summary>
    public string Due(double now)
    {
        lock (_asked)
        {
            if (_asked.Count > 0)
            {
                _count++;
                return Path.Combine(_folder, $"{_count:00}-{Safe(_scene)}-{Safe(_asked.Dequeue())}.png");
            }
        }
        if (_taken || now - _enteredAt < DelaySeconds - 1e-9) return null;
        _taken = true;
        _count++;
        return Path.Combine(_folder, $"{_count:00}-{Safe(_scene)}.png");
    }

    public string Final => Path.Combine(_folder, "final.png");

    // Scene names come from our own build order, but a file name must never leave the folder.
    private static string Safe(string name)
    {
        var chars = (name ?? "scene").Select(c => char.IsLetterOrDigit(c) || c is '-' or '_' ? c : '_').ToArray();
        return chars.Length == 0 ? "scene" : new string(chars);
    }
}
