using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The grown-ups' gate in front of everything that leaves the game (the store, the privacy
/// page). It shows a multiplication of two numbers from 6 to 9 and a keypad: a parent taps
/// the two digits of the answer in about two seconds; a child tapping at random gets it
/// right about once in a hundred tries, and any wrong answer closes the gate. No words to
/// read: the sum, the keys and a cross to close. The back key closes it too.
/// </summary>
public sealed class GrownUpGate : Component
{
    public Text Question;
    public Text Answer;
    public AudioSource Passed;
    public AudioSource Refused;

    /// <summary>The two numbers of the sum shown.</summary>
    public int First, Second;

    private static GrownUpGate _open;
    private static long _closedFrame = -1;
    private string _typed = "";
    private Action _onPass;

    /// <summary>True while a gate is on screen, and in the frame one closed (its back key is spent).</summary>
    public static bool Holds => (_open.Alive() && !_open.IsDestroyPending) || (Engine.Current != null && _closedFrame == Time.FrameCount);

    /// <summary>The gate on screen, or null.</summary>
    public static GrownUpGate Current => _open.Alive() && !_open.IsDestroyPending ? _open : null;

    internal static void ResetStatic()
    {
        _open = null;
        _closedFrame = -1;
    }

    /// <summary>Shows a new sum; <paramref name="onPass"/> runs once, only when it is answered right.</summary>
    public void Ask(Action onPass)
    {
        _onPass = onPass;
        _open = this;
        First = Rand.Range(6, 10);
        Second = Rand.Range(6, 10);
        _typed = "";
        if (Question != null) Question.Value = $"{First} × {Second} =";
        Show();
    }

    /// <summary>A keypad key: the answer's digits, tens first.</summary>
    public void Key(int digit)
    {
        if (Current != this || digit < 0 || digit > 9) return;
        _typed += digit;
        Show();
        if (_typed.Length < 2) return;
        bool right = int.Parse(_typed) == First * Second;
        var pass = _onPass;
        Close();
        if (right)
        {
            Passed?.Play();
            pass?.Invoke();
        }
        else
        {
            Refused?.Play();
        }
    }

    /// <summary>The cross: nothing opens.</summary>
    public void Close()
    {
        if (_open == this) { _open = null; _closedFrame = Time.FrameCount; }
        _onPass = null;
        Destroy(GameObject);
    }

    protected override void Update()
    {
        if (Current == this && Input.BackPressed) Close();
    }

    protected override void OnDestroy()
    {
        if (_open == this) { _open = null; _closedFrame = Time.FrameCount; }
    }

    private void Show()
    {
        if (Answer != null) Answer.Value = _typed.Length switch { 0 => "_ _", 1 => $"{_typed} _", _ => _typed };
    }
}
