using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The fruit pizza's spreading: the cookie and its cream layer take the shape cut earlier
/// (<see cref="GameManager.pizzaDough"/>), the child spreads cream with the line tool, and when
/// the completion check reports the cookie covered the tool leaves, the cream layer shows in
/// full and Next slides in.
///
/// The scene gives "cookie" (the base), "cookie (1)" (the cream layer, drawn against a sprite
/// mask; with exactly one child, that child's mask takes the base's shape), "ToolParent" (the
/// tool, <see cref="DragDrop2D"/> with its box collider), "TaskParticles", "Audio" and "NextBtn".
/// </summary>
public sealed class FruitMasking : Component
{
    public const string BaseName = "cookie";
    public const string LayerName = "cookie (1)";
    public const int FinaleNumber = 24;
    public const float ToolGoneX = 20f;
    public const float NextX = 2.4f;

    public Sprite[]? PizzaDough;
    public Sprite[]? PizzaDough1;

    // The cookie, its cream layer and the tool: shaped at the start, put to use and sent
    // away at the end, each found once.
    [NonSerialized] private readonly NamedObject _cookie = new(BaseName);
    [NonSerialized] private readonly NamedObject _cream = new(LayerName);
    [NonSerialized] private readonly NamedObject _tool = new(DragDrop2D.ToolName);

    protected override void Start()
    {
        int k = GameManager.Instance.pizzaDough;
        if (PizzaDough == null || PizzaDough1 == null || k < 0 || k >= PizzaDough.Length || k >= PizzaDough1.Length)
        {
            // A shape this scene has no pictures for: the cookie keeps the pictures it was built with.
            Log.Warning($"FruitMasking: no cookie pictures for dough shape {k}");
            return;
        }
        _cookie.Find()!.GetComponent<SpriteRenderer>()!.Sprite = PizzaDough[k];
        var layer = _cream.Find()!;
        layer.GetComponent<SpriteRenderer>()!.Sprite = PizzaDough1[k];
        if (layer.Transform.ChildCount == 1 && layer.Transform.GetChild(0).GameObject.GetComponent<SpriteMask>() is { } mask)
            mask.Sprite = PizzaDough[k];
    }

    /// <summary>The tool becomes usable.</summary>
    public void Active()
    {
        if (_tool.Find()?.GetComponent<BoxCollider2D>() is { } box) box.Enabled = true;
    }

    /// <summary>The completion check's message: the cookie is covered.</summary>
    public void MaskingComplete()
    {
        // The child's own cream goes on with the cookie to the fruit.
        if (GameObject.FindOptional(DragDrop2D.LineParentName) is { } strokes && _cookie.FindOptional() is { } cookie)
            KeptCream.Keep(strokes.Transform, cookie.Transform.Position);
        var tool = _tool.Find();
        if (tool != null)
        {
            if (tool.GetComponent<DragDrop2D>() is { } drawing) Destroy(drawing);
            if (tool.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
            tool.Transform.MoveX(ToolGoneX, 1f);
        }
        // The tool goes mid-stroke, so nothing else would stop its squelch.
        Sounds.Stop(DragDrop2D.SoundName);
        _cream.Find()!.GetComponent<SpriteRenderer>()!.MaskInteraction = MaskInteraction.None;
        GameObject.Find("TaskParticles")?.GetComponent<ParticleSystem>()?.Play();
        Sounds.Play("Audio");
        GameObject.Find("NextBtn")?.Transform.MoveX(NextX, 1f);
    }

    /// <summary>On to the fruit and the eating.</summary>
    public void NextLevel1()
    {
        LoadingScene.SceneNumber = FinaleNumber;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }
}
