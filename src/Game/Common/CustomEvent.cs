using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>An argument-less event that scene definitions give listeners to, plus three logging hooks.</summary>
public sealed class CustomEvent : ICopyable
{
    private readonly List<Action> _listeners = new();

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void Invoke()
    {
        foreach (var l in _listeners.ToArray()) l();
    }

    public int ListenerCount => _listeners.Count;

    public void OnMouseDown() => Log.Info("Mouse Down");

    public void OnMouseUp() => Log.Info("Mouse Up");

    public void OnCompleteActivity() => Log.Info("Complete");

    // Listeners are code of the scene that made them; a copied item starts with none.
    public object CopyFor(Func<object, object> remap) => new CustomEvent();
}
