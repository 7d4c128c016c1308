namespace PizzaPals.Platform;

/// <summary>The system cursor over the game window; drag tools hide it while held.</summary>
public static class Cursor
{
    public static bool Visible
    {
        get => Engine.Running.App.CursorVisible;
        set => Engine.Running.App.CursorVisible = value;
    }
}
