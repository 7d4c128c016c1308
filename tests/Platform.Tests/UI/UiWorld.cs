using System.Numerics;
using PizzaPals.Platform.Tests.Core;

namespace PizzaPals.Platform.Tests.UI;

/// <summary>
/// A running engine with a 720 x 1080 window, so reference pixels are window pixels and
/// points can be written as plain numbers. Elements are pinned to the canvas centre.
/// </summary>
internal sealed class UiWorld
{
    public readonly Engine Engine;

    public UiWorld(int width = 720, int height = 1080)
    {
        Engine = TestWorld.Empty();
        Engine.Screen.Resize(width, height);
        Engine.Step(1 / 60f);
    }

    public UiSystem UI => Engine.UI;

    public Canvas Canvas(string name = "Canvas", int order = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = order;
        return canvas;
    }

    /// <summary>An image centred at (x, y) from the parent's centre, w x h reference pixels.</summary>
    public static Image Panel(string name, Component parent, float x, float y, float w, float h)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        var image = go.AddComponent<Image>();
        image.Rect!.Place(new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(w, h));
        return image;
    }

    public static Button Button(string name, Component parent, float x, float y, float w = 200, float h = 100) =>
        Panel(name, parent, x, y, w, h).GameObject.AddComponent<Button>();

    /// <summary>Presses at the first point, holds through the others (one frame each) and lifts at the last.</summary>
    public bool Gesture(params Vector2[] points)
    {
        bool taken = UI.TakePress(points[0]);
        foreach (var p in points)
        {
            UI.PointerHeld(p);
            Engine.Step(1 / 60f);
        }
        UI.PointerReleased(points[^1]);
        return taken;
    }

    public static Vector2 P(float x, float y) => new(x, y);

    /// <summary>Centre of the canvas in window pixels at the default window.</summary>
    public static readonly Vector2 Middle = new(360, 540);
}
