using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The Mexican pizza's assembly, bake and meal. Two tortillas, one after the other, get
/// sauce (drawn with the sauce bottle), grated cheese and three spoons of filling; the top
/// one then gets toppings. Next puts the plate on the baking tray, which sinks out of view
/// and rises into the oven; the cheese melts, the screen goes dark, the pizza comes out
/// baked and is eaten bite by bite, with Home, Replay, eat again and another Mexican pizza
/// at the end.
///
/// Every frame the controller watches the two grated-cheese layers: once one is more than
/// 0.95 opaque its grating is over (each tortilla once, in whatever order they finish).
///
/// Baking, from the press of Next: the tray is out of view at 2.1 s, the cheese melts from
/// 5.1 s, the screen goes black at 12.1 s and the meal begins at about 15.2 s.
/// </summary>
public sealed class MexicanPizzaScene03 : Component
{
    public const float CheeseDone = 0.95f;
    public static readonly Vector3 TrayUnderPlate = new(-0.65f, 0.16f, 0);
    public static readonly Vector3 TrayAway = new(-0.65f, -10.16f, 0);
    public static readonly Vector3 TrayInOven = new(0, 0.8f, 0);
    public static readonly Vector3 TrayOnTable = new(0, -2.1f, 0);
    public static readonly Vector3 Offstage = new(11.53f, 0, 0);
    /// <summary>The plate's place on its mat, where the pizza was made and where it is eaten.</summary>
    public static readonly Vector3 PlateOnMat = new(-0.51f, 1.96f, 0);
    public const float BackToMat = 0.8f;
    public const float FinalButtonsDelay = 5f;
    /// <summary>How much of the stock sauce layer shows under the child's strokes once the sauce is done.</summary>
    public const float SauceWash = 0.45f;

    public Sprite? Change;
    public bool one;
    public bool two;
    /// <summary>0: the kitchen, hidden while baking; 1: the oven view, shown only while baking.</summary>
    public GameObject[] BGS = new GameObject[2];
    /// <summary>The step panels: 0 the first tortilla's sauce, 1 and 2 the second's, 3 the toppings.</summary>
    public GameObject[] MaskingPannels = new GameObject[4];
    public Sprite? BreadChange;
    public AudioSource?[] SoundOne = Array.Empty<AudioSource>();

    /// <summary>
    /// The two grated-cheese layers ("Cheese1", "Cheese11") that the watch reads every frame.
    /// The scene builder hands them over; left unset, they are found by name once at the start,
    /// so an idle frame looks nothing up.
    /// </summary>
    public SpriteRenderer? GratedLayer1, GratedLayer2;

    // What several steps come back to: the pizza on its plate, the baking tray, the sparkle
    // of a step done, the black cut into and out of the oven, the bites taken.
    [NonSerialized] private readonly NamedObject _plate = new("pizza-plate");
    [NonSerialized] private readonly NamedObject _tray = new("pizza-baked-plate");
    [NonSerialized] private readonly NamedObject _sparkle = new("TaskParticles");
    [NonSerialized] private readonly NamedObject _black = new("BGBlack");
    [NonSerialized] private readonly NamedObject _bites = new("ToppingParentEat");
    // The two tortillas, carried to the oven, melted and baked there.
    [NonSerialized] private readonly NamedObject _bottom = new("tortilla-bread-1");
    [NonSerialized] private readonly NamedObject _top = new("Bread1");

    protected override void Start()
    {
        if (GameObject.FindOptional("HOMEBTN") is { } home) Destroy(home);
        GameManager.Instance.Count = 0;
        one = false;
        GratedLayer1 ??= GameObject.Find(CheeseDrag.Layer1)?.GetComponent<SpriteRenderer>();
        GratedLayer2 ??= GameObject.Find(CheeseDrag.Layer2)?.GetComponent<SpriteRenderer>();
    }

    // ---- the cheese watch ----

    protected override void Update()
    {
        if (!one && Alpha(GratedLayer1) > CheeseDone)
        {
            one = true;
            GratingDone("Cheese", "chesse-ginder", "bowl", "spoon");
        }
        if (!two && Alpha(GratedLayer2) > CheeseDone)
        {
            two = true;
            GratingDone("CheeseBig1", "chesse-ginder1", "bowl1", "spoon1");
        }
    }

    // The block and its grater hop away; the bowl of filling and its spoon come in.
    private void GratingDone(string block, string grater, string bowl, string spoon)
    {
        var cheese = GameObject.Find(block)!;
        if (cheese.GetComponent<CheeseDrag>() is { } drag) Destroy(drag);
        if (cheese.GetComponent<BoxCollider>() is { } box) Destroy(box);
        if (cheese.GetComponent<BoxCollider2D>() is { } box2) Destroy(box2);
        Celebrate();
        var g = GameObject.Find(grater)!;
        g.PauseTweens();
        GameObject.Find("CheeseP")?.GetComponent<ParticleSystem>()?.Stop();
        g.Transform.JumpTo(Offstage, 1f, 1, 0.5f).Delay(1f);
        cheese.Transform.JumpTo(Offstage, 1f, 1, 0.5f).Delay(0.5f);
        GameObject.Find(bowl)!.Transform.MoveX(1.6f, 1f).Delay(1f);
        GameObject.Find(spoon)!.Transform.MoveX(2.49f, 1f).Delay(1f);
    }

    // ---- sauce ----

    /// <summary>The first tortilla is covered in sauce.</summary>
    public void MaskingComplete() => SauceDone("sauce-on-bread", "chesse-ginder", "Cheese");

    /// <summary>The second tortilla is covered in sauce.</summary>
    public void MaskingComplete1() => SauceDone("sauce-on-bread1", "chesse-ginder1", "CheeseBig1");

    private void SauceDone(string sauce, string graterName, string block)
    {
        // Each tortilla has its own tool and bowl under the same names: the one switched on is this step's.
        var tool = GameObject.Find("ToolParent")!;
        if (tool.GetComponent<DragDrop2D1>() is { } line) Destroy(line);
        if (tool.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        tool.Transform.MoveX(20f, 1f);
        var layer = GameObject.Find(sauce)!.GetComponent<SpriteRenderer>()!;
        KeepStrokes(GameObject.Find("LineParent")!.Transform, layer);
        Sounds.Stop("cream_s");
        // Under the child's own strokes a thin wash of sauce fills the gaps between them.
        layer.MaskInteraction = MaskInteraction.None;
        layer.Color = layer.Color.WithAlpha(SauceWash);
        Celebrate();
        GameObject.Find("bowl-ing")!.SetActive(false);
        var grater = GameObject.Find(graterName)!;
        grater.Transform.MoveY(2.98f, 1f).Delay(1f);
        GameObject.Find(block)!.Transform.MoveTo(new Vector3(-2f, -1f, 0), 1f).Delay(1f);
        // A hint: after it has come in, the grater bobs towards the cheese and back.
        grater.Transform.MoveTo(new Vector3(1.07f, 0.86f, 0), 1f).Delay(2f).Loops(-1, LoopType.Yoyo);
        _plate.Find()!.Transform.GetChild(0).GameObject.SetActive(true);
    }

    // The strokes the child drew are the sauce: they leave the drawing tool's parent for the
    // tortilla (kept in its space, so they ride with it to the oven and onto the plate), lie
    // just over its sauce layer (under the cheese and filling to come), and are pulled in
    // where they ran past its edge, since the tortilla-shaped mask stays with the step.
    private static void KeepStrokes(Transform lines, SpriteRenderer layer)
    {
        var tortilla = layer.Transform.Parent!;
        var round = tortilla.GameObject.GetComponent<SpriteRenderer>();
        float edge = round != null ? round.Bounds.Extents.X * 0.92f : 1f;
        foreach (var piece in lines.Children.ToArray())
        {
            if (piece.GameObject.GetComponent<LineRenderer>() is not { } line)
            {
                GameObject.Destroy(piece.GameObject);
                continue;
            }
            float reach = MathF.Max(0f, edge - line.WidthAt(0) / 2f);
            var points = new Vector3[line.PositionCount];
            for (int i = 0; i < points.Length; i++)
            {
                var p = tortilla.InverseTransformPoint(line.GetWorldPosition(i)) with { Z = 0 };
                points[i] = p.Length() > reach ? p / p.Length() * reach : p;
            }
            piece.SetParent(tortilla, false);
            piece.LocalPosition = Vector3.Zero;
            piece.LocalRotation = Quaternion.Identity;
            piece.LocalScale = Vector3.One;
            line.UseWorldSpace = false;
            line.SetPositions(points);
            line.SortingOrder = layer.SortingOrder + 1;
            line.MaskInteraction = MaskInteraction.None;
            piece.GameObject.Name = "sauce stroke";
        }
    }

    // ---- the topping panel's scroll ----

    /// <summary>Scrolls the topping list from one end to the other, once, so the child sees there is more.</summary>
    public void ScrollPlay()
    {
        var view = GameObject.Find("Panel")?.GetComponent<ScrollView>();
        view?.StartCoroutine(PanelAutoScroll.Run(view, 1f, 0f, 2f));
    }

    // ---- baking ----

    public void Next()
    {
        if (GameObject.Find("Canvas") is { } canvas) Destroy(canvas);
        if (GameObject.Find("NextBtn") is { } next) Destroy(next);
        // The topping step's hints end with it: no tapping hand or glowing ring in the oven.
        if (GameObject.FindOptional("IND") is { } hint) Destroy(hint);
        if (_plate.Find() is { } plate)
        {
            if (plate.Transform.ChildCount > 0) plate.Transform.GetChild(0).GameObject.SetActive(false);
            // The toppings are done: a tap on the pizza in the oven pokes the oven, it adds no topping.
            if (plate.GetComponent<Top1>() is { } picker) picker.Enabled = false;
            foreach (var c in plate.GetComponents<Collider>()) c.Enabled = false;
        }
        Tray.MoveTo(TrayUnderPlate, 1f).OnComplete(One);
    }

    /// <summary>The pizza on its plate rides on the tray: down out of view, then up into the oven.</summary>
    public void One()
    {
        var plate = _plate.Find()!.Transform;
        _bottom.Find()!.Transform.SetParent(plate, true);
        _top.Find()!.Transform.SetParent(plate, true);
        GameObject.Find("ToppingParent")!.Transform.SetParent(plate, true);
        plate.SetParent(Tray, true);
        Tray.MoveTo(TrayAway, 1f).Delay(0.1f).OnComplete(ActiveAAG);
        Tray.MoveTo(TrayInOven, 1f).Delay(1.2f);
    }

    /// <summary>The oven view: the kitchen goes, a black cut fades into the oven, the fire roars.</summary>
    public void ActiveAAG()
    {
        var black = _black.Find()!;
        black.Transform.LocalScale = Vector3.One;
        BGS[0].Transform.LocalScale = Vector3.Zero;
        BGS[1].SetActive(true);
        var blackSprite = black.GetComponent<SpriteRenderer>()!;
        blackSprite.FadeTo(0f, 1f).Delay(0.1f);
        Sounds.Play("Fire");
        OvenToy(true);
        blackSprite.FadeTo(0f, 0f).Delay(3f).OnComplete(Done);
        blackSprite.FadeTo(1f, 0f).Delay(10f).OnComplete(Done1);
    }

    /// <summary>The cheese melts.</summary>
    public void Done()
    {
        var top = _top.Find()!.Transform;
        if (top.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } raw) raw.Enabled = false;
        top.GetChild(2).GameObject.GetComponent<SpriteRenderer>()?.FadeTo(0.4f, 4f);
        var cheese = GameObject.Find("Cheese11")!;
        cheese.GetComponent<SpriteRenderer>()?.FadeTo(0.4f, 4f);
        foreach (var child in cheese.Transform.Children) child.GameObject.GetComponent<SpriteRenderer>()?.FadeTo(0.4f, 4f);
    }

    /// <summary>Out of the oven: baked tortillas, down out of view and up onto the table.</summary>
    public void Done1()
    {
        _bottom.Find()!.GetComponent<SpriteRenderer>()!.Sprite = BreadChange;
        _top.Find()!.GetComponent<SpriteRenderer>()!.Sprite = BreadChange;
        Tray.MoveTo(TrayAway, 1f).Delay(0.1f).OnComplete(ActiveAAG1);
        Tray.MoveTo(TrayOnTable, 1f).Delay(1f).OnComplete(UnParent);
    }

    /// <summary>Back in the kitchen.</summary>
    public void ActiveAAG1()
    {
        BGS[0].Transform.LocalScale = Vector3.One;
        BGS[1].SetActive(false);
        OvenToy(false);
        _black.Find()!.GetComponent<SpriteRenderer>()!.FadeTo(0f, 1f).Delay(0.1f);
    }

    // While it bakes the child has something to touch: a tap on the oven jiggles the pizza in it.
    private void OvenToy(bool on)
    {
        if (_plate.FindOptional()?.GetComponent<Fidget>() is { } toy) toy.Enabled = on;
    }

    /// <summary>The pizza stays on the table and slides back onto its mat; the empty tray goes.</summary>
    public void UnParent()
    {
        var tray = Tray;
        // No parent: back to the top of the scene.
        foreach (var child in tray.Children.ToArray()) child.SetParent(null, true);
        _plate.FindOptional()?.Transform.MoveTo(PlateOnMat, BackToMat);
        tray.MoveTo(TrayAway, 1f).Delay(0.1f).OnComplete(Next1);
    }

    /// <summary>The meal: every tap on the table takes a bite; the final buttons come 5 s later.</summary>
    public void Next1()
    {
        // The table's "Slim (2)" and "Tick" are played only where the scene has them.
        Sounds.PlayOptional("Slim (2)");
        _sparkle.Find()?.GetComponent<ParticleSystem>()?.Play();
        if (_plate.FindOptional() is { } plate)
        {
            if (plate.GetComponent<Top1>() is { } picker) Destroy(picker);
            if (plate.GetComponent<BoxCollider>() is { } box) Destroy(box);
            if (plate.GetComponent<BoxCollider2D>() is { } box2) Destroy(box2);
            Biteable(plate);
        }
        PlayPraise();
        var bg = GameObject.Find("bg")!;
        if (bg.GetComponent<FinalScene>() is { } final) final.Enabled = true;
        if (bg.GetComponent<Collider>() is { } c) c.Enabled = true;
        GameObject.Find("text")!.GetComponent<SpriteRenderer>()!.Enabled = true;
        GameObject.Find("FinalBtn")!.Transform.ScaleTo(Vector3.One, 0.2f).Delay(FinalButtonsDelay);
        // The eating hand is a hint to take a bite; it goes when the final buttons come.
        GameObject.FindOptional("Han")?.GetComponent<SpriteRenderer>()?.FadeTo(0f, 0.2f).Delay(FinalButtonsDelay);
    }

    // Everything on the plate but the plate itself hides under a bite, the sauce strokes too.
    private static void Biteable(GameObject plate)
    {
        var own = plate.GetComponent<SpriteRenderer>();
        foreach (var r in plate.GetComponentsInChildren<SpriteRenderer>(true))
            if (r != own) r.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        foreach (var line in plate.GetComponentsInChildren<LineRenderer>(true)) line.MaskInteraction = MaskInteraction.VisibleOutsideMask;
    }

    // ---- the final buttons ----

    public void Home() => Leave(BuildOrder.Selection, removeHome: true);

    public void Replay() => Leave(BuildOrder.Selection, removeHome: true);

    /// <summary>Another Mexican pizza, from the cutting board.</summary>
    public void Again() => Leave(BuildOrder.MexicanCutting, removeHome: false);

    /// <summary>Eat again: the bites go and the pizza is whole.</summary>
    public void Replay1()
    {
        Sounds.PlayOptional("Tick");
        if (_bites.FindOptional() is { } eaten)
            foreach (var child in eaten.Transform.Children.ToArray()) Destroy(child.GameObject);
        PlayPraise();
        _sparkle.Find()?.GetComponent<ParticleSystem>()?.Play();
    }

    private void Leave(int position, bool removeHome)
    {
        if (removeHome && GameObject.FindOptional("HOMEBTN") is { } home) Destroy(home);
        Sounds.PlayOptional("Slim (2)");
        SceneManager.LoadScene(position);
    }

    // ---- helpers ----

    private Transform Tray => _tray.Find()!.Transform;

    private void Celebrate()
    {
        var task = _sparkle.Find()!;
        task.GetComponent<ParticleSystem>()?.Play();
        task.GetComponent<AudioSource>()?.Play();
    }

    private void PlayPraise()
    {
        if (SoundOne.Length > 0) SoundOne[Rand.Range(0, Math.Min(8, SoundOne.Length))]?.Play();
    }

    private static float Alpha(SpriteRenderer? layer) => layer.Alive() ? layer.Color.A : 0f;
}
