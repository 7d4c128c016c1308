namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The window's size and full-screen choice, kept in the settings between runs, so the game
/// opens the way the family left it. Only what someone did to the window is stored.
/// </summary>
public sealed class WindowPlacement
{
    public const string WidthKey = "windowWidth";
    public const string HeightKey = "windowHeight";
    public const string FullScreenKey = "fullScreen";
    private const int Smallest = 200;

    private readonly SettingsStore _settings;

    public WindowPlacement(SettingsStore settings) => _settings = settings;

    /// <summary>The size stored, when it is sane and fits this screen; else null.</summary>
    public (int Width, int Height)? SavedSize(int screenWidth, int screenHeight)
    {
        if (_settings == null) return null;
        int w = _settings.GetInt(WidthKey), h = _settings.GetInt(HeightKey);
        if (w < Smallest || h < Smallest) return null;
        if (screenWidth > 0 && w > screenWidth || screenHeight > 0 && h > screenHeight) return null;
        return (w, h);
    }

    public bool FullScreen => _settings?.GetInt(FullScreenKey) == 1;

    public void RememberSize(int width, int height)
    {
        if (_settings == null || width < Smallest || height < Smallest) return;
        _settings.SetInt(WidthKey, width);
        _settings.SetInt(HeightKey, height);
    }

    public void RememberFullScreen(bool on) => _settings?.SetInt(FullScreenKey, on ? 1 : 0);
}
