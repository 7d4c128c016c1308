using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The jelly-cutting drag, one component for the cutter and the shapes; the object's tag says
/// which it is. The cutter "Cut-Mould" (tags "1", "2", "3" before its first, second and third
/// cut) is carried onto the jelly in "Bowl": it hops to the fixed spot of that cut, whatever
/// the drop point, presses down, and the shape of that cut shows; after the first two cuts it
/// goes back to the side with a fresh drag and the next tag, after the third it leaves. Then
/// the bowl moves aside, the tray "Trey" jumps in, and the three shapes (children of
/// "Jellies", tags "4", "5", "6") get drags of their own: each carried onto the tray hops to
/// its place there and shrinks; with all three on it the tray comes to the middle and the
/// Next button slides in.
///
/// The cutter's hint is "hand", the shapes' is "hand1". The shapes count on the tray in
/// <c>GameManager.Count</c>. Scene objects: "Bowl" (child 1 the uncut jelly), "Jellies",
/// "Trey", "Cut-Mould", "hand", "hand1", "NextBtn", "MicroWave" (with <see cref="CuttingJelly"/>),
/// "Slim (1)".
/// </summary>
public sealed class CutJellyDrag : DropOnTargetDrag
{
    // The scene objects this one asks for, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    public const string Cutter = "Cut-Mould";

    /// <summary>Not read.</summary>
    public Sprite[] Par = Array.Empty<Sprite>();

    /// <summary>For each cut: where the cutter lands, the shape it shows, and where it goes after.</summary>
    public static readonly (Vector3 JumpTo, int Shape, Vector3 After)[] Cuts =
    {
        (new Vector3(1.47f, 0.79f, 0), 0, new Vector3(-2.09f, -1.92f, 0)),
        (new Vector3(0f, 0.72f, 0), 1, new Vector3(-2.09f, -1.92f, 0)),
        (new Vector3(0.73f, 2.09f, 0), 2, new Vector3(-22.09f, -1.92f, 0)),
    };

    /// <summary>Where each shape lies on the tray, for tags "4", "5", "6".</summary>
    public static readonly Vector3[] TrayPlaces =
    {
        new(1.468f, -2.445f, 0), new(2.242f, -1.72f, 0), new(0.663f, -1.729f, 0),
    };

    public static readonly Vector3 TrayIn = new(1.43f, -2.03f, 0);
    public static readonly Vector3 BowlAside = new(-0.82f, 1.81f, 0);
    public static readonly Vector3 TrayMiddle = new(0f, 0.19f, 0);

    /// <summary>0, 1, 2 for the cutter's cuts; 3, 4, 5 for the shapes; -1 for any other tag.</summary>
    private int Role => Tag switch
    {
        "1" => 0, "2" => 1, "3" => 2, "4" => 3, "5" => 4, "6" => 5,
        _ => -1,
    };

    private bool IsCutter => Role is >= 0 and < 3;

    protected override string HintHand => IsCutter ? "hand" : "hand1";

    protected override IEnumerable<GameObject?> DropZones()
    {
        if (Role < 0) yield break;
        yield return _scene.Find(IsCutter ? "Bowl" : "Trey");
    }

    protected override void PressEffects() => Sound();

    protected override void DropOn(GameObject zone)
    {
        if (IsCutter) Cut(Role);
        else OntoTray(Role - 3);
    }

    private void Cut(int cut)
    {
        var (jumpTo, shape, after) = Cuts[cut];
        _scene.PlayUnlessPlaying("Slim (1)");
        var cutter = Transform;
        cutter.JumpTo(jumpTo, 1f, 1, 0.5f);
        cutter.PunchScale(new Vector3(-0.05f, -0.05f, 0), 0.3f, 10, 1f).Delay(0.6f).OnStart(Sound);
        var revealed = _scene.Find("Jellies")?.Transform is { } jellies && shape < jellies.ChildCount
            ? jellies.GetChild(shape).GameObject.GetComponent<SpriteRenderer>()
            : null;
        Action completion = cut switch { 0 => Out, 1 => Out1, _ => Out2 };
        if (revealed != null) revealed.FadeTo(1f, 0f).Delay(1f).OnComplete(completion);
        else cutter.MoveTo(cutter.Position, 0f).Delay(1f).OnComplete(completion);
        cutter.MoveTo(after, 0.5f).Delay(1.3f);
    }

    /// <summary>After the first cut: the cutter is ready for the second.</summary>
    public void Out() => Rearm("2");

    /// <summary>After the second cut: the cutter is ready for the third.</summary>
    public void Out1() => Rearm("3");

    private void Rearm(string tag)
    {
        var cutter = _scene.Find(Cutter);
        if (cutter == null) return;
        cutter.Tag = tag;
        if (_scene.Find("hand")?.GetComponent<SpriteRenderer>() is { } hand) hand.Enabled = false;
        cutter.AddComponent<CutJellyDrag>();
    }

    /// <summary>After the third cut: the bowl moves aside, the tray comes, and the shapes can be carried.</summary>
    public void Out2()
    {
        _scene.Find("Trey")?.Transform.JumpTo(TrayIn, 1f, 1, 0.5f).Delay(0.5f);
        if (_scene.Find("Bowl") is { } bowl)
        {
            if (bowl.Transform.ChildCount > 1 && bowl.Transform.GetChild(1).GameObject.GetComponent<SpriteRenderer>() is { } jelly)
                jelly.FadeTo(0f, 0.5f);
            bowl.Transform.JumpTo(BowlAside, 1f, 1, 0.5f);
        }
        if (_scene.Find("Jellies") is { } jellies)
            foreach (var shape in jellies.Transform.Children.ToArray()) shape.GameObject.AddComponent<CutJellyDrag>();
        _scene.Find("hand1")?.GetComponent<SpriteRenderer>()?.FadeTo(1f, 0f).Delay(1f);
    }

    private void OntoTray(int shape)
    {
        _scene.PlayUnlessPlaying("Slim (1)");
        // The shapes' hand slides from the star's spot: with the star on the tray it would point
        // from an empty spot after a miss, so it goes (the hand is optional).
        if (shape == 0 && _scene.Find("hand1") is { } hint) Destroy(hint);
        Transform.JumpTo(TrayPlaces[shape], 1f, 1, 0.5f);
        Transform.ScaleTo(new Vector3(0.5f, 0.5f, 0), 0.5f).OnComplete(CHeck);
        if (_scene.Find("Trey") is { } tray) Transform.SetParent(tray.Transform, true);
    }

    /// <summary>One more shape on the tray; with the third the tray comes to the middle and Next slides in.</summary>
    public void CHeck()
    {
        var game = GameManager.Instance;
        game.Count++;
        if (game.Count < 3) return;
        game.Count = 0;
        _scene.Find("Bowl")?.Transform.MoveX(-10f, 1f).Ease(Ease.InBack);
        if (_scene.Find("Trey")?.Transform is { } tray)
        {
            tray.ScaleTo(new Vector3(1.5f, 1.5f, 0), 0.5f).Delay(1f);
            tray.MoveTo(TrayMiddle, 0.5f).Delay(1f).OnComplete(Ho);
        }
        _scene.Find("NextBtn")?.Transform.MoveX(2f, 1f).Delay(1.5f).Ease(Ease.OutBack);
    }

    /// <summary>The cut sound.</summary>
    public void Sound() => _scene.Play("Slim (1)");

    /// <summary>Praise and sparkles from the scene.</summary>
    public void Ho() => _scene.Find("MicroWave")?.GetComponent<CuttingJelly>()?.Sound();
}
