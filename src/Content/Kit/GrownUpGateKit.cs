using System.Numerics;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Content;

/// <summary>
/// Puts the grown-ups' gate on screen over whatever is playing: a dimmed screen that takes
/// every tap, a card with a grown-up holding a child's hand, the sum, the answer box, a
/// keypad, the clock that runs down while the gate waits, and a cross. Every page the game
/// can open goes through it.
/// </summary>
public static class GrownUpGateKit
{
    public const int Order = 5000;

    /// <summary>Keys 104 px across on a 144 px pitch: 40 px between neighbours.</summary>
    public static readonly Vector2 KeySize = new(104, 104);
    private const float KeyPitch = 144;

    /// <summary>The gate for every app of the game, and the sign when a page cannot open: set once, before the first scene.</summary>
    public static void Install()
    {
        AppServices.DefaultPageGate = Ask;
        PageNotice.Install();
    }

    /// <summary>Shows the gate; <paramref name="onPass"/> runs only when a grown-up answers it.</summary>
    public static void Ask(Action onPass)
    {
        if (GrownUpGate.Current != null) return; // one gate at a time; a second tap changes nothing
        var canvas = UiKit.Canvas(null, "GrownUpGate", Order);
        var root = canvas.Transform;
        var dim = UiKit.FullImage(null, "GateDim", "shared/fade", root);
        dim.Color = new Color(1, 1, 1, 0.8f);
        dim.RaycastTarget = true; // taps on the dimmed game go nowhere

        UiKit.Image(null, "GatePanel", "shared/gate-panel", root, new Vector2(0, -25), size: new Vector2(610, 910));
        UiKit.Image(null, "GateGrownUp", "shared/gate-grownup", root, new Vector2(0, 318), size: new Vector2(170, 145));
        var sum = UiKit.Group(null, "GateSum", root);
        var question = UiKit.Label(null, "GateQuestion", "", sum, new Vector2(-100, 172), 76, new Vector2(360, 110));
        UiKit.Image(null, "GateAnswerBox", "shared/gate-answer", sum, new Vector2(180, 172), size: new Vector2(200, 96));
        var answer = UiKit.Label(null, "GateAnswer", "", sum, new Vector2(180, 172), 60, new Vector2(190, 96));

        var waiting = UiKit.Group(null, "GateWaiting", root);
        UiKit.Image(null, "GateClock", "shared/gate-wait-face", waiting, new Vector2(0, -60), size: new Vector2(320, 320));
        var left = UiKit.Image(null, "GateClockLeft", "shared/gate-wait-left", waiting, new Vector2(0, -60), size: new Vector2(320, 320));
        left.FillMethod = FillMethod.Radial360;
        left.FillOrigin = 2; // from the top, like a kitchen timer
        left.RaycastTarget = false;

        var gate = canvas.GameObject.AddComponent<GrownUpGate>();
        gate.Question = question;
        gate.Answer = answer;
        gate.Sum = sum.GameObject;
        gate.Waiting = waiting.GameObject;
        gate.WaitingLeft = left;
        gate.Passed = canvas.GameObject.AddSound("chime");
        gate.Refused = canvas.GameObject.AddSound("boing", volume: 0.6f);

        var keys = UiKit.Group(null, "GateKeys", root);
        gate.Keys = keys.GameObject;
        for (int digit = 0; digit <= 9; digit++)
        {
            var key = Button(keys, $"GateKey{digit}", "shared/gate-key", KeyPosition(digit), KeySize);
            key.OnClick.AddPersistentListener(canvas.GameObject, nameof(GrownUpGate.Key), digit);
            UiKit.Label(null, "Digit", digit.ToString(), key.Transform, Vector2.Zero, 56, KeySize);
        }
        Button(root, "GateClose", "shared/button-close", new Vector2(252, 385), new Vector2(104, 104))
            .OnClick.AddPersistentListener(canvas.GameObject, nameof(GrownUpGate.Close));

        gate.Ask(onPass);
    }

    private static Button Button(Transform root, string name, string art, Vector2 position, Vector2 size)
    {
        var image = UiKit.Image(null, name, art, root, position, size: size);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>Where a digit's key sits: 1 2 3 / 4 5 6 / 7 8 9 / 0 in the middle, like a phone.</summary>
    public static Vector2 KeyPosition(int digit)
    {
        int index = digit == 0 ? 10 : digit - 1;
        return new Vector2((index % 3 - 1) * KeyPitch, 40 - index / 3 * KeyPitch);
    }
}
