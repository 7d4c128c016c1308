namespace PizzaPals.Platform.Desktop;

/// <summary>
/// When to take screenshots: one a second (of the engine's real clock) after each scene
/// is entered, and one at the last frame of a counted run. File names keep the order:
/// "01-MainScene.png", "02-PizzaSelection.png", ..., "final.png".
/// </summary>
public sealed class ScreenshotPlan
{
    public const double DelaySeconds = 1.0;

    private readonly string _folder;
    private string? _scene;
    private double _enteredAt;
    private bool _taken = true;
    private int _count;
    private readonly double _every;
    private int _repeats;
    private string? _asked;

    /// <param name="every">Seconds between further pictures of the same scene (0: only the first).</param>
    public ScreenshotPlan(string folder, double every = 0)
    {
        _folder = folder;
        _every = every;
    }

    public void SceneEntered(string scene, double now)
    {
        _scene = scene;
        _enteredAt = now;
        _taken = false;
        _repeats = 0;
    }

    /// <summary>A picture of the next frame drawn, named after what it shows (a scripted player's moment).</summary>
    public void Ask(string label) => _asked = label;

    /// <summary>The file to save now, or null.</summary>
    public string? Due(double now)
    {
        if (_asked != null)
        {
            var label = _asked;
            _asked = null;
            _count++;
            return Path.Combine(_folder, $"{_count:00}-{Safe(label)}.png");
        }
        if (!_taken)
        {
            if (now - _enteredAt < DelaySeconds - 1e-9) return null;
            _taken = true;
            _count++;
            return Path.Combine(_folder, $"{_count:00}-{Safe(_scene)}.png");
        }
        if (_every <= 0 || now - _enteredAt < DelaySeconds + (_repeats + 1) * _every - 1e-9) return null;
        _repeats++;
        return Path.Combine(_folder, $"{_count:00}-{Safe(_scene)}-{_repeats:00}.png");
    }

    public string Final => Path.Combine(_folder, "final.png");

    // Scene names come from our own build order, but a file name must never leave the folder.
    private static string Safe(string? name)
    {
        var chars = (name ?? "scene").Select(c => char.IsLetterOrDigit(c) || c is '-' or '_' ? c : '_').ToArray();
        return chars.Length == 0 ? "scene" : new string(chars);
    }
}
