using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// The current engine's input, for component code. Screen points are window pixels,
/// origin bottom-left, y up. Mouse button 0 is the primary pointer (the mouse or the
/// first finger); other buttons are never down.
/// </summary>
public static class Input
{
    private static InputSystem System => Engine.Running.Input;

    /// <summary>The primary pointer's position (z is 0).</summary>
    public static Vector3 MousePosition
    {
        get
        {
            var p = System.PointerPosition;
            return new Vector3(p.X, p.Y, 0);
        }
    }

    public static bool GetMouseButton(int button) => button == 0 && System.PointerHeld;
    public static bool GetMouseButtonDown(int button) => button == 0 && System.PointerWentDown;
    public static bool GetMouseButtonUp(int button) => button == 0 && System.PointerWentUp;

    public static int TouchCount => System.Touches.Count;
    public static Touch GetTouch(int index) => System.Touches[index];
    public static IReadOnlyList<Touch> Touches => System.Touches;

    /// <summary>The back key went down this frame.</summary>
    public static bool BackPressed => System.BackWentDown;

    /// <summary>The back key is down.</summary>
    public static bool BackHeld => System.BackHeld;

    /// <summary>"Fire1" is the primary pointer; "Cancel" is the back key.</summary>
    public static bool GetButton(string name) => Button(name, System.PointerHeld, System.BackHeld);

    public static bool GetButtonDown(string name) => Button(name, System.PointerWentDown, System.BackWentDown);

    public static bool GetButtonUp(string name) => Button(name, System.PointerWentUp, System.BackWentUp);

    private static bool Button(string name, bool fire, bool cancel)
    {
        switch (name)
        {
            case "Fire1": return fire;
            case "Cancel": return cancel;
        }
        if (System.UnknownButtons.Add(name ?? "")) Log.Error($"input button \"{name}\" is not set up");
        return false;
    }
}
