using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The knife of the worm boards. Carried onto "Board" (or, once that worm is done, "Board1"),
/// it hops along the jelly worm in six cuts, each cut sending the piece it frees a little
/// away from the rest; then the pieces jump onto the board's tray. After the
/// yellow worm the knife flies home and gets a fresh drag for the green one, the first board
/// and its tray leave and the second board comes in; after the green worm the knife goes two
/// seconds after its last cut and the Next button slides in.
///
/// A board still on its way in or out catches nothing: a quick child cannot cut the yellow
/// worm a second time while its board is leaving. Scene objects: "Board", "Board1", "Yellow"
/// and "Green" (the worms, seven pieces each, children of their boards so that the pieces
/// leave with them), "Trey", "Trey1", "hand", "NextBtn", "MicroWave" (with
/// <see cref="CuttingWorms"/>), "Slim (1)", "Slim (2)".
/// </summary>
public sealed class Drag7 : DropOnTargetDrag
{
    // The scene objects this one asks for, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    /// <summary>The knife's name, taken at the press; the cut finds the knife again by it.</summary>
    public string? NAme;

    /// <summary>The knife's cut positions along the worm (entries 0 to 5 are used).</summary>
    public float[] XPOS = { 2.42f, 2.076f, 1.75f, 1.3f, 0.86f, 0.39f, 0.037f };
    public float[] YPOS = { 1.2f, 1.06f, 0.95f, 1.5f, 1.7f, 1.665f };

    /// <summary>Not read.</summary>
    public Sprite[] Par = Array.Empty<Sprite>();

    public const float HopEvery = 0.5f;
    public const float HopTime = 0.3f;
    public const float TrayX = 1.45f;
    public const float BoardInX = 0.21f;

    protected override IEnumerable<GameObject?> DropZones()
    {
        foreach (var name in new[] { "Board", "Board1" })
            if (_scene.Find(name) is { } board && !board.Engine.Tweens.IsTweening(board.Transform)) yield return board;
    }

    protected override void PressEffects()
    {
        Sound();
        NAme = GameObject.Name;
    }

    protected override void DropOn(GameObject zone)
    {
        Sound1();
        bool first = zone.Name == "Board";
        NAme ??= GameObject.Name;
        string worm = first ? "Yellow" : "Green";
        for (int i = 0; i < 6; i++)
        {
            var hop = Transform.MoveTo(new Vector3(XPOS[i], YPOS[i], 0), HopTime).Ease(Ease.OutBounce).Delay(HopEvery * i);
            int cut = i;
            if (i < 5) hop.OnComplete(() =>
            {
                Sound1();
                CutFree(worm, cut);
            });
            else hop.OnComplete(first ? Out : Out1);
        }
    }

    /// <summary>How far a piece hops away from the rest when the knife cuts it free.</summary>
    public const float CutGap = 0.14f;

    // Each cut shows: the piece on the head's side of the blade hops a little away from the rest.
    private void CutFree(string wormName, int piece)
    {
        var worm = _scene.Find(wormName)?.Transform;
        if (worm == null || piece >= worm.ChildCount) return;
        var t = worm.GetChild(piece);
        t.LocalJumpTo(t.LocalPosition + new Vector3(CutGap, 0.02f, 0), 0.12f, 1, 0.2f);
    }

    /// <summary>The yellow worm is cut: pieces to the tray, the knife home for the next board.</summary>
    public void Out()
    {
        PiecesOntoTray("Trey", "Yellow");
        if (_scene.Find(NAme ?? GameObject.Name) is { } knife)
            knife.Transform.MoveTo(DefPos, 1f).Delay(0.4f).OnComplete(() =>
            {
                if (knife.Alive() && knife.GetComponent<Drag7>() == null) knife.AddComponent<Drag7>();
            });
        Leave("Board", "Trey");
        _scene.Find("Board1")?.Transform.MoveX(BoardInX, 1f).Delay(1.5f).Ease(Ease.OutBack);
    }

    /// <summary>The green worm is cut: pieces to the tray, the knife goes, Next comes.</summary>
    public void Out1()
    {
        PiecesOntoTray("Trey1", "Green");
        var knife = _scene.Find(NAme ?? GameObject.Name);
        knife?.Transform.MoveTo(DefPos, 1f).Delay(0.4f).OnComplete(() =>
        {
            if (knife.Alive() && knife.GetComponent<Drag7>() == null) knife.AddComponent<Drag7>();
        });
        Leave("Board1", "Trey1");
        if (knife != null) Destroy(knife, 2f);
        _scene.Find("NextBtn")?.Transform.MoveX(2.4f, 1f).Delay(2f).Ease(Ease.OutBack)
            .OnStart(() => _scene.Find("MicroWave")?.GetComponent<CuttingWorms>()?.Sound());
    }

    private void PiecesOntoTray(string trayName, string wormName)
    {
        _scene.Find(trayName)?.Transform.MoveX(TrayX, 0.2f);
        var worm = _scene.Find(wormName)?.Transform;
        if (worm == null) return;
        foreach (Transform piece in worm.Children) Tweens.Kill(piece); // a piece still hopping free goes to the tray now
        for (int i = 0; i < 6 && i < worm.ChildCount; i++) Hop(worm.GetChild(i), 4f);
        GameManager.Instance.Count = 0;
        if (worm.ChildCount > 6) Hop(worm.GetChild(6), 3f);
    }

    private void Hop(Transform piece, float height)
    {
        var to = new Vector3(Rand.Range(0.79f, 1.9f), Rand.Range(-2.8f, -1.8f), 0);
        piece.JumpTo(to, height, 1, 1f).OnComplete(() => _scene.Play("Slim (1)"));
    }

    private void Leave(string board, string tray)
    {
        _scene.Find(board)?.Transform.MoveX(20f, 1f).Delay(1f).Ease(Ease.InBack);
        _scene.Find(tray)?.Transform.MoveX(20f, 1f).Delay(1f).Ease(Ease.InBack);
    }

    /// <summary>The pick-up sound.</summary>
    public void Sound() => _scene.Play("Slim (1)");

    /// <summary>The chop, unless it is still sounding.</summary>
    public void Sound1() => _scene.PlayUnlessPlaying("Slim (2)");
}
