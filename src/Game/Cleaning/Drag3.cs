using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Every tool and thing the child moves in the kitchen. Its tag says what it is:
/// "1" rubbish for the bin, "2" a thing that goes back on the shelf, "3" the wall sponge,
/// "4" the vacuum, "5" and "8" the floor brushes, "6" the mop, "7" food for the freezer.
/// It slides back to where it was picked up when let go anywhere else.
/// </summary>
public sealed class Drag3 : DragFollow
{
    public const float ReturnTime = 0.2f;
    public const int HeldOrder = 100;
    public const int RubbishRestOrder = 30;

    /// <summary>
    /// The order it is drawn at while held: over everything it is carried across. Freezer
    /// food takes one above the open freezer and its silhouettes (100 and 101), so a child
    /// sees the food in their hand in front of the place it goes to.
    /// </summary>
    public int HeldSortingOrder = HeldOrder;

    // Where a piece of rubbish lands in the bin.
    public static readonly Vector3 BinDrop = new(2.37f, -3.1f, 0);
    public static readonly Vector3 SpongeScrubSpot = new(0.22f, -0.15f, 0);

    /// <summary>The name of the dragged thing, recorded at the press (its silhouette is this name + "1").</summary>
    public string? Par;

    // What it is dropped into or shown over, found the first time it is wanted and kept for
    // the drag frames that follow.
    [NonSerialized] private readonly NamedObject _bin = new("bin");
    [NonSerialized] private readonly NamedObject _wall = new("wall-clean (1)");
    [NonSerialized] private readonly NamedObject _wallHand = new("hand1");
    [NonSerialized] private NamedObject? _silhouette;
    [NonSerialized] private string? _silhouetteOf;

    protected override float ReturnHomeTime => ReturnTime;

    // Its own release steps come first, then the release is reported.
    protected override bool ReportsReleaseLast => true;

    private SpriteRenderer? Sprite => GetComponent<SpriteRenderer>();

    protected override void OnPress()
    {
        if (Sprite != null) Sprite.SortingOrder = HeldSortingOrder;
        // Every pick-up pops, even one straight after another.
        Sounds.Play("Slim");
        switch (Tag)
        {
            case "1":
                var bin = _bin.Find()!;
                bin.Transform.MoveX(2.35f, 0.2f).Ease(Ease.OutBounce);
                Chores.SetAlpha(bin.Transform.GetChild(1).GameObject, 1);
                break;
            case "2":
            case "7":
                Par = GameObject.Name;
                Chores.SetAlpha(Silhouette()!, 1);
                break;
            case "3":
                Chores.SetAlpha(_wallHand.Find()!, 1);
                break;
            case "4": ShowHints("IndiCations"); break;
            case "5": ShowHints("IndiCations1", "floor-dust", "floor-dust (1)", "floor-dust (2)", "floor-dust (3)"); break;
            case "6": ShowHints("IndiCations2", "water-clean-1", "water-clean-1 (1)", "water-clean-1 (2)"); break;
            case "8": ShowHints("IndiCations3"); break;
        }
    }

    // Only the first press on a tool that has just come in shows where to use it.
    private static void ShowHints(string group, params string[] spots)
    {
        if (!GameManager.Instance.Indication) return;
        GameManager.Instance.Indication = false;
        Chores.SetChildrenAlpha(GameObject.Find(group)!, 1);
        foreach (var spot in spots)
            GameObject.Find(spot)!.GetComponent<Collider>()!.Enabled = true;
    }

    // The silhouette of the thing held, named after it; found again only when the name changes.
    private GameObject? Silhouette()
    {
        if (_silhouette == null || !ReferenceEquals(_silhouetteOf, Par))
        {
            _silhouetteOf = Par;
            _silhouette = new NamedObject(Par + "1");
        }
        return _silhouette.Find();
    }

    protected override void OnDragged()
    {
        var p = Transform.Position;
        switch (Tag)
        {
            case "1":
                if (Inside(p, _bin.Find())) IntoTheBin();
                break;
            case "2":
            case "7":
                if (Inside(p, Silhouette())) BackInPlace();
                break;
            case "3":
                if (Inside(p, _wall.Find())) ScrubTheWall();
                break;
        }
    }

    /// <summary>Strictly inside the picture's box of the zone, in x and y.</summary>
    private static bool Inside(Vector3 p, GameObject? zone)
    {
        var b = zone!.GetComponent<SpriteRenderer>()!.Bounds;
        return b.Min.X < p.X && p.X < b.Max.X && b.Min.Y < p.Y && p.Y < b.Max.Y;
    }

    private void IntoTheBin()
    {
        Sounds.PlayUnlessPlaying("Slim (1)");
        Destroy(this);
        // The wobble stops for good: its component and its turning tween go.
        foreach (var swing in GetComponents<Rotstion>()) Destroy(swing);
        GameObject.KillTweens();
        Chores.SetAlpha(_bin.Find()!.Transform.GetChild(1).GameObject, 0);
        Transform.JumpTo(BinDrop, 2f, 1, 0.5f).OnComplete(New);
    }

    private void BackInPlace()
    {
        var silhouette = Silhouette()!;
        Destroy(GameObject);
        Sounds.PlayUnlessPlaying("Slim (2)");
        silhouette.GetComponent<SpriteRenderer>()!.Color = Color.White;
        // Counted in the next tween pass, after this frame's removal.
        Action count = Tag == "2" ? New1 : New2;
        GameObject.Find("BinItems")!.Transform.MoveX(50, 0).OnComplete(count);
    }

    private void ScrubTheWall()
    {
        Destroy(this);
        GetComponent<TweenAnimation>()?.Pause();
        Sounds.PlayUnlessPlaying("Slim (2)");
        Sounds.PlayUnlessPlaying("Slim (3)");
        Chores.SetAlpha(_wallHand.Find()!, 0);
        Transform.RotateTo(new Vector3(0, 0, -48), 0.3f);
        Transform.MoveTo(SpongeScrubSpot, 0.3f);
        Transform.ScaleTo(new Vector3(-1, 1, 1), 0.1f);
        GameObject.Find("water-splash")!.GetComponent<SpriteRenderer>()!.FadeTo(1, 1.5f).Delay(0.2f);
        GameObject.Find("water-splash1")!.GetComponent<SpriteRenderer>()!.FadeTo(1, 1.5f).Delay(0.2f);
        Transform.GetChild(0).GameObject.GetComponent<ParticleSystem>()?.Play();
        Transform.MoveX(50, 0.3f).Delay(2f).OnComplete(New3);
    }

    protected override void OnRelease()
    {
        switch (Tag)
        {
            case "1":
                Chores.SetAlpha(_bin.Find()!.Transform.GetChild(1).GameObject, 0);
                if (Sprite != null) Sprite.SortingOrder = RubbishRestOrder;
                break;
            case "2":
            case "7":
                Chores.SetAlpha(Silhouette()!, 0);
                break;
            case "3":
                Chores.SetAlpha(_wallHand.Find()!, 0);
                break;
        }
    }

    /// <summary>A piece of rubbish has landed in the bin; the eighth sends the bin away and wakes the shelf things.</summary>
    public void New()
    {
        var gm = GameManager.Instance;
        gm.Count++;
        if (gm.Count != 8) return;
        gm.Count = 0;
        GameObject.Find("BinItems")!.Transform.MoveX(50, 1);
        _bin.Find()!.Transform.MoveX(50, 1);
        Sounds.PlayUnlessPlaying("Slim (5)");
        var items = GameObject.Find("ItemSPLace")!.Transform;
        for (int i = 0; i < items.ChildCount; i++)
        {
            var item = items.GetChild(i).GameObject;
            item.AddComponent<Drag3>();
            item.GetComponent<TweenAnimation>()?.Play();
        }
    }

    /// <summary>A thing is back on its shelf; at twelve the floor brush comes in.</summary>
    public void New1()
    {
        var gm = GameManager.Instance;
        gm.Count++;
        if (gm.Count != 12) return;
        gm.Count = 0;
        Sounds.PlayUnlessPlaying("Slim (5)");
        gm.Indication = true;
        GameObject.Find("floor-dust-clean")!.Transform.MoveX(1.63f, 1);
    }

    /// <summary>Food is in the freezer; at six the door shuts, the freezer goes back to its corner and Next comes in.</summary>
    public void New2()
    {
        var gm = GameManager.Instance;
        gm.Count++;
        if (gm.Count != 6) return;
        var next = GameObject.Find("Next");
        if (next != null)
        {
            next.Transform.MoveX(2.23f, 1).Delay(1);
            var freezer = GameObject.Find("Freezer")!;
            freezer.GetComponent<SpriteRenderer>()!.Sprite = FindObjectOfType<CleaningScene>()!.FreezerOpen[1];
            Chores.SetChildrenAlpha(freezer, 0);
            freezer.Transform.ScaleTo(new Vector3(0.45f, 0.45f, 1), 1);
            freezer.Transform.MoveTo(new Vector3(-1.85f, -0.13f, 1), 1);
            Sounds.PlayUnlessPlaying("Slim (5)");
        }
        else
        {
            Log.Info("not found");
        }
        gm.Count = 0;
    }

    /// <summary>The wall is clean; the vacuum comes in.</summary>
    public void New3()
    {
        Sounds.StopIfPlaying("Slim (3)");
        Sounds.PlayUnlessPlaying("Slim (5)");
        GameManager.Instance.Indication = true;
        GameObject.Find("dust-cleaner")!.Transform.MoveX(-0.11f, 1);
    }
}
