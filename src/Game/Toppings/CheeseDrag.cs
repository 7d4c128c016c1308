using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The two hand tools of the Mexican tortillas, told apart by the object they sit on.
///
/// A cheese block ("Cheese" on the first tortilla, "CheeseBig1" on the second) is rubbed
/// over its grater: while it is inside the grater (also when the finger rests there) the
/// grated layer on the tortilla gets more opaque and the block a little smaller, by so much
/// a second, whatever the screen's frame rate (0.008 and 0.0002 a frame at 60 frames a
/// second), while the grater shivers, shreds fall and the rubbing sound runs. The scene's
/// controller ends the grating once the layer is almost opaque, about two seconds in.
///
/// A spoon ("spoon", "spoon1") scoops from its bowl at the press and is emptied over the
/// pizza plate: the filling on the tortilla grows in three steps (a third, two thirds,
/// all), then the bowl and the spoon go and the next step begins. Let go anywhere else,
/// the scoop goes back into the bowl and the spoon stays where it was let go.
///
/// Zones are the renderer bounds of the graters and the plate, strict on all sides, tested
/// at the tool's new position.
/// </summary>
public sealed class CheeseDrag : DragFollow
{
    public const string Block1 = "Cheese", Block2 = "CheeseBig1";
    public const string Spoon1 = "spoon", Spoon2 = "spoon1";
    public const string Grater1 = "chesse-ginder", Grater2 = "chesse-ginder1";
    public const string Layer1 = "Cheese1", Layer2 = "Cheese11";
    public const string Plate = "pizza-plate";
    public static readonly Vector3 PourAt = new(0.25f, 2.13f, 0);
    public static readonly Vector3 SecondTortillaAt = new(-0.51f, 1.96f, 0);
    /// <summary>The grater's lower edge, where the shreds leave it.</summary>
    public static readonly Vector3 GraterMouth = new(0, -1.05f, 0);
    /// <summary>About how far a shred falls before it settles.</summary>
    public const float ShredDrop = 0.5f;

    /// <summary>How fast the grated layer comes in and the block shrinks, per second of grating.</summary>
    public const float GratePerSecond = 0.48f, ShrinkPerSecond = 0.012f;

    [NonSerialized] private Vector3 defaultPosition;

    /// <summary>Grating progress: the alpha of the grated layer.</summary>
    public float i;

    /// <summary>The block's scale, shrinking as it is grated.</summary>
    public float j = 1f;

    /// <summary>The spoon's name, to find it again once this component is gone.</summary>
    public new string? Name;

    [NonSerialized] private float scalevaleu;
    [NonSerialized] private Tween? _back;
    [NonSerialized] private readonly NamedObjects _scene = new();
    [NonSerialized] private bool _pressed;

    protected override bool HidesCursor => true;

    private string Own => GameObject.Name;
    private bool IsSpoon => Own == Spoon1 || Own == Spoon2;
    private bool FirstTrack => Own == Spoon1 || Own == Block1;

    // A spoon given back while the finger that poured it is still down does not jump to that
    // finger (and pour again): the child lifts and picks it up anew.
    protected override bool AllowMove(ref Vector3 target) => Held;

    protected override void OnPress()
    {
        // Caught on its way back: the finger has it now.
        _back?.Kill();
        _pressed = true;
        defaultPosition = Transform.Position;
        if (!IsSpoon) return;
        GetComponent<AudioSource>()?.Play();
        SetAlpha(SpoonContent(GameObject), 1f);
        Name = Own;
        defaultPosition = Transform.Position;
        var content = BowlContent();
        if (content != null) content.LocalScale = new Vector3(GameManager.Instance.Count switch { 0 => 0.7f, 1 => 0.3f, _ => 0f });
    }

    protected override void OnDragged()
    {
        var p = Transform.Position;
        if (InZone(Grater1, p)) Grate(Block1, Grater1, "CheeseP", Layer1);
        if (InZone(Grater2, p)) Grate(Block2, Grater2, "CheeseP1", Layer2);
        if (Own == Spoon1 && InZone(Plate, p)) Deliver(One);
        else if (Own == Spoon2 && InZone(Plate, p)) Deliver(One1);
    }

    // Only its own block grates on a grater; anything else over it stops the rubbing.
    private void Grate(string block, string grater, string particles, string layer)
    {
        if (Own != block)
        {
            _scene.Stop("RubS");
            _scene.Find<ParticleSystem>(particles)?.Stop();
            return;
        }
        i += GratePerSecond * Time.DeltaTime;
        j -= ShrinkPerSecond * Time.DeltaTime;
        var rub = _scene.Sound("RubS");
        if (rub != null && !rub.IsPlaying) rub.Play();
        var grating = _scene.Find(grater)!.Transform;
        grating.ScaleTo(new Vector3(1.1f), 0.2f).Loops(2, LoopType.Yoyo);
        Transform.LocalScale = new Vector3(j);
        var grated = _scene.Find(layer)!;
        if (_scene.Find<ParticleSystem>(particles) is { } shreds)
        {
            AimShreds(shreds, grating.Position, grated);
            shreds.Play();
        }
        var white = Color.White.WithAlpha(i);
        if (grated.GetComponent<SpriteRenderer>() is { } r) r.Color = white;
        foreach (var child in grated.Transform.Children)
            if (child.GameObject.GetComponent<SpriteRenderer>() is { } c) c.Color = white;
    }

    // The shreds fall from the grater's mouth, but never past the tortilla's edge: the grater
    // bobs out beside the tortilla, and cheese that lands on the table would be lost.
    private static void AimShreds(ParticleSystem shreds, Vector3 grater, GameObject grated)
    {
        var centre = grated.Transform.Position;
        float reach = grated.GetComponent<SpriteRenderer>() is { } r ? r.Bounds.Size.X * 0.3f : 0f;
        var drop = new Vector3(0, ShredDrop, 0);
        var land = grater + GraterMouth - drop - centre;
        land.Z = 0;
        if (land.Length() > reach) land = land.Length() > 0 ? land / land.Length() * reach : Vector3.Zero;
        shreds.Transform.Position = centre + land + drop;
    }

    // The spoon is over the plate: it can no longer be dragged, pours and waits for the filling.
    private void Deliver(Action then)
    {
        Destroy(this);
        if (GetComponent<BoxCollider>() is { } box) Destroy(box);
        if (GetComponent<BoxCollider2D>() is { } box2) Destroy(box2);
        // This press will never be released for the spoon: give the pointer back now.
        GiveCursorBack();
        Transform.MoveTo(PourAt, 0.5f);
        var content = SpoonContent(GameObject);
        if (content != null) content.FadeTo(0, 0).Delay(0.5f).OnComplete(then);
        else then();
    }

    /// <summary>A scoop has gone onto the first tortilla.</summary>
    public void One() => Grow("Qeema", DragADD);

    /// <summary>A scoop has gone onto the second tortilla.</summary>
    public void One1() => Grow("Qeema1", DragADD1);

    private void Grow(string filling, Action then)
    {
        var gm = GameManager.Instance;
        gm.Count += 1;
        scalevaleu = gm.Count switch { 1 => 0.33f, 2 => 0.63f, _ => 1f };
        _scene.Find(filling)!.Transform.ScaleTo(new Vector3(scalevaleu), 1.5f).OnComplete(then);
    }

    /// <summary>The filling has grown: the spoon comes back, or the first tortilla is done.</summary>
    public void DragADD()
    {
        var gm = GameManager.Instance;
        if (gm.Count != 3)
        {
            GiveSpoonBack();
            return;
        }
        gm.Count = 0;
        _scene.Find("Bread1")!.Transform.MoveTo(SecondTortillaAt, 1f);
        RemoveSpoonAndBowl("bowl");
        var scene = FindObjectOfType<MexicanPizzaScene03>();
        if (scene != null)
        {
            scene.MaskingPannels[0].SetActive(false);
            scene.MaskingPannels[1].SetActive(true);
            scene.MaskingPannels[2].SetActive(true);
        }
    }

    /// <summary>The filling has grown on the second tortilla: the spoon comes back, or the toppings come.</summary>
    public void DragADD1()
    {
        if (GameManager.Instance.Count != 3)
        {
            GiveSpoonBack();
            return;
        }
        RemoveSpoonAndBowl("bowl1");
        var scene = FindObjectOfType<MexicanPizzaScene03>();
        if (scene != null)
        {
            for (int k = 0; k < 3; k++) scene.MaskingPannels[k].SetActive(false);
            scene.MaskingPannels[3].SetActive(true);
            scene.ScrollPlay();
        }
    }

    private void GiveSpoonBack()
    {
        var spoon = _scene.Find(Name ?? Own);
        if (spoon == null) return;
        spoon.AddComponent<CheeseDrag>();
        spoon.Transform.MoveTo(defaultPosition, 0.2f);
    }

    private void RemoveSpoonAndBowl(string bowl)
    {
        if (_scene.Find(Name ?? Own) is { } spoon) Destroy(spoon);
        if (_scene.Find(bowl) is { } b) Destroy(b);
        _scene.Find(Plate)?.Transform.GetChild(0).GameObject.SetActive(false);
    }

    protected override void OnRelease()
    {
        // The lift of a press that began before this component was put back on the spoon.
        if (!_pressed) return;
        _pressed = false;
        if (IsSpoon)
        {
            SetAlpha(SpoonContent(GameObject), 0f);
            Name = Own;
            defaultPosition = Transform.Position;
            var content = BowlContent();
            if (content != null)
                content.ScaleTo(new Vector3(GameManager.Instance.Count switch { 0 => 1f, 1 => 0.7f, _ => 0.3f }), 0.1f);
        }
        _back = Transform.MoveTo(defaultPosition, 0.5f);
        if (Own == Block1) _scene.Find<ParticleSystem>("CheeseP")?.Stop();
        if (Own == Block2) _scene.Find<ParticleSystem>("CheeseP1")?.Stop();
    }

    private Transform? BowlContent()
    {
        var bowl = _scene.Find(FirstTrack ? "bowl" : "bowl1");
        return bowl != null && bowl.Transform.ChildCount > 1 ? bowl.Transform.GetChild(1) : null;
    }

    private static SpriteRenderer? SpoonContent(GameObject spoon) =>
        spoon.Transform.ChildCount > 0 ? spoon.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() : null;

    private static void SetAlpha(SpriteRenderer? r, float alpha)
    {
        if (r != null) r.Color = r.Color.WithAlpha(alpha);
    }

    private bool InZone(string name, Vector3 p)
    {
        var r = _scene.Find<SpriteRenderer>(name);
        if (r == null) return false;
        var b = r.Bounds;
        return p.X > b.Min.X && p.X < b.Max.X && p.Y > b.Min.Y && p.Y < b.Max.Y;
    }
}
