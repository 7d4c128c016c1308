namespace PizzaPals.Platform;

/// <summary>The system cursor over the game window; drag tools hide it while held.</summary>
public static class Cursor
{
    public static bool Visible
    {
        get => Engine.Current.App.CursorVisible;
        set => Engine.Current.App.CursorVisible = value;
    }
}
