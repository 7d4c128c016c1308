using PizzaPals.Platform;

namespace PizzaPals.App;

/// <summary>Says in the log what input reached the game: a tap on a button, the back key, two fingers.</summary>
internal sealed class InputEcho : Component
{
    public const string Prefix = "input check: ";

    private bool _twoFingers;

    /// <summary>Wires a button's click to the log.</summary>
    public void Watch(Button button) => button.OnClick.AddListener(() => Log.Info($"{Prefix}\"{button.Name}\" clicked"));

    protected override void Update()
    {
        if (Input.BackPressed) Log.Info($"{Prefix}back key");
        bool two = Input.TouchCount >= 2;
        if (two && !_twoFingers)
            Log.Info($"{Prefix}two fingers at {Input.GetTouch(0).Position} and {Input.GetTouch(1).Position}");
        _twoFingers = two;
    }
}
