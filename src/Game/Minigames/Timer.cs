using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>Counts the seconds of a game while it runs and shows them.</summary>
public sealed class Timer : Component
{
    public int timeleft;
    public Text? countdownText;

    private static readonly NumberTexts Texts = new("Time ");

    [NonSerialized] private float _second;

    protected override void Update()
    {
        _second += global::PizzaPals.Platform.Time.DeltaTime;
        while (_second >= 1f)
        {
            _second -= 1f;
            if (PanGameManager.Instance.timestop) timeleft++;
        }
        // The texts are made once, so showing the seconds every frame makes nothing new.
        if (countdownText != null) countdownText.Value = Texts.Of(timeleft);
    }
}
