using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The grown-ups' gate in front of everything that leaves the game (the store, the privacy
/// page). It shows a product of a number from 13 to 19 and one from 6 to 9, always between
/// 100 and 199, and a keypad: a parent works it out and taps its three digits in a few
/// seconds; a child who knows the times tables to 10 × 10 has not met it, and one tapping at
/// random hits it about once in a thousand. A wrong answer closes the gate; two wrong
/// answers in a row make it wait ten seconds (a clock runs down where the keys were) before
/// it asks again, so guessing is slow. The sums come from a source of their own, seeded
/// differently at every start, so no answer can be learnt by heart. No words to read: the
/// sum, the keys and a cross to close. The back key closes it too.
/// </summary>
public sealed class GrownUpGate : Component
{
    public const int Digits = 3;
    public const int WrongBeforeWait = 2;
    public const float WaitSeconds = 10f;

    public Text? Question;
    public Text? Answer;
    public AudioSource? Passed;
    public AudioSource? Refused;

    /// <summary>The sum with its answer box, and the keypad: both away while the gate waits.</summary>
    public GameObject? Sum;
    public GameObject? Keys;

    /// <summary>The clock shown instead of the sum and the keys while the gate waits.</summary>
    public GameObject? Waiting;

    /// <summary>The clock's face that runs down (a radial fill) while the gate waits.</summary>
    public Image? WaitingLeft;

    /// <summary>The two numbers of the product shown, in the order shown.</summary>
    public int First, Second;

    // The gate's state for this game (the running engine's session): a new game has no wait,
    // no wrong answers and a newly seeded source of sums.
    private sealed class Record
    {
        public GrownUpGate? Open;
        public long ClosedFrame = -1;
        public Random Dice = new();
        public int WrongInARow;
        public float WaitUntil = float.NegativeInfinity;
    }

    private static Record State => Session.Get<Record>();
    private static GrownUpGate? _open { get => State.Open; set => State.Open = value; }
    private static long _closedFrame { get => State.ClosedFrame; set => State.ClosedFrame = value; }
    private static Random _dice { get => State.Dice; set => State.Dice = value; }
    private static int _wrongInARow { get => State.WrongInARow; set => State.WrongInARow = value; }
    private static float _waitUntil { get => State.WaitUntil; set => State.WaitUntil = value; }

    private string _typed = "";
    private Action? _onPass;
    private bool _showsWait;

    /// <summary>Every product the gate asks, as (13 to 19, 6 to 9) with three digits.</summary>
    public static readonly (int Big, int Small)[] Products =
        (from big in Enumerable.Range(13, 7) from small in Enumerable.Range(6, 4) where big * small >= 100 select (big, small)).ToArray();

    /// <summary>True while a gate is on screen, and in the frame one closed (its back key is spent).</summary>
    public static bool Holds => Session.IsOpen && ((_open.Alive() && !_open.IsDestroyPending) || _closedFrame == Time.FrameCount);

    /// <summary>The gate on screen, or null.</summary>
    public static GrownUpGate? Current => _open.Alive() && !_open.IsDestroyPending ? _open : null;

    /// <summary>Where the sums come from: seeded anew at every start; a test may set its own to replay the same sums.</summary>
    public static Random Dice
    {
        get => _dice;
        set => _dice = value ?? new Random();
    }

    /// <summary>True while the gate makes a guesser wait (after two wrong answers in a row).</summary>
    public static bool Waits => Session.IsOpen && Time.RealtimeSinceStartup < _waitUntil;

    /// <summary>Shows the gate; <paramref name="onPass"/> runs once, only when it is answered right.</summary>
    public void Ask(Action onPass)
    {
        _onPass = onPass;
        _open = this;
        if (Waits) ShowWait();
        else NewProduct();
    }

    /// <summary>A keypad key: the answer's digits, hundreds first.</summary>
    public void Key(int digit)
    {
        if (Current != this || _showsWait || digit < 0 || digit > 9) return;
        _typed += digit;
        ShowTyped();
        if (_typed.Length < Digits) return;
        bool right = int.Parse(_typed) == First * Second;
        var pass = _onPass;
        Close();
        if (right)
        {
            _wrongInARow = 0;
            Passed?.Play();
            pass?.Invoke();
            return;
        }
        Refused?.Play();
        if (++_wrongInARow < WrongBeforeWait) return;
        _wrongInARow = 0;
        _waitUntil = Time.RealtimeSinceStartup + WaitSeconds;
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
        if (Current != this) return;
        if (Input.BackPressed)
        {
            Close();
            return;
        }
        if (!_showsWait) return;
        if (Waits)
        {
            if (WaitingLeft != null) WaitingLeft.FillAmount = (_waitUntil - Time.RealtimeSinceStartup) / WaitSeconds;
        }
        else NewProduct();
    }

    protected override void OnDestroy()
    {
        if (_open == this) { _open = null; _closedFrame = Time.FrameCount; }
    }

    private void NewProduct()
    {
        var (big, small) = Products[_dice.Next(Products.Length)];
        (First, Second) = _dice.Next(2) == 0 ? (big, small) : (small, big);
        _typed = "";
        _showsWait = false;
        if (Question != null) Question.Value = $"{First} × {Second} =";
        ShowTyped();
        Show(waiting: false);
    }

    private void ShowWait()
    {
        _typed = "";
        _showsWait = true;
        if (WaitingLeft != null) WaitingLeft.FillAmount = (_waitUntil - Time.RealtimeSinceStartup) / WaitSeconds;
        Show(waiting: true);
    }

    private void Show(bool waiting)
    {
        Sum?.SetActive(!waiting);
        Keys?.SetActive(!waiting);
        Waiting?.SetActive(waiting);
    }

    private void ShowTyped()
    {
        if (Answer == null) return;
        var shown = new char[Digits];
        for (int i = 0; i < Digits; i++) shown[i] = i < _typed.Length ? _typed[i] : '_';
        Answer.Value = string.Join(' ', shown);
    }
}
