namespace PizzaPals.Platform;

/// <summary>Quit, the application identifier, pages and the cursor (placeholder).</summary>
public sealed class AppServices
{
    public string ApplicationIdentifier { get; set; } = "com.pizzapals.game";
    public bool QuitRequested { get; private set; }
    public bool CursorVisible { get; set; } = true;

    public void Quit() => QuitRequested = true;
}
