using System.Collections;
using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The table and the eating: the pizza slides in, the child lays ketchup, juice and a tissue
/// from small pickers, and after Next every press takes a bite until the final buttons come.
/// </summary>
public sealed class SceneTapToEat : Component
{
    public GameObject?[] Pannel = new GameObject?[3];
    public Sprite[] topping1 = Array.Empty<Sprite>();
    public int topint;
    public bool two;
    public bool three;
    public AudioSource?[] SoundOne = Array.Empty<AudioSource?>();
    /// <summary>Where Next jumps to once both pickers have been opened (a scene may move it off its pizza).</summary>
    public Vector3 NextAt = new(2.49f, 0.7f, 0);
    /// <summary>How high Next hops on its way there.</summary>
    public float NextHop = 1f;

    // The pickers' templates, holders and sounds, kept once found: a child may choose again and again.
    [NonSerialized] private readonly NamedObjects _named = new();
    // And the ones a scene may leave out.
    [NonSerialized] private readonly NamedObjects _maybe = new();

    // Again keeps the corner home for the next pizza: it comes back as the table goes.
    protected override void OnDestroy() => CornerHome.Show(GameObject.FindOptional(CornerHome.Name), true);

    protected override void Start()
    {
        Prefs.SetInt("Value", 1);
        _named.Find("Bear")?.Transform.MoveTo(new Vector3(0.2f, 0.73f, 0), 1f);
        if (_named.Find<SpriteRenderer>("WoodPlate") is { } plate) plate.Enabled = false;
    }

    public void Ketchup()
    {
        if (_maybe.FindOptional("arrow") is { } arrow) Destroy(arrow); // the first drink or sauce took the hint away
        Tick();
        ShowPanel(1);
        two = true;
        check();
    }

    public void Juice()
    {
        if (_maybe.FindOptional("arrow") is { } arrow) Destroy(arrow); // the first drink or sauce took the hint away
        Tick();
        ShowPanel(2);
        three = true;
        check();
    }

    public void check()
    {
        if (two && three)
            _named.Find("nextLvl")?.Transform.JumpTo(NextAt, NextHop, 1, 1f);
    }

    public void SelectKetchup(int select)
    {
        ShowPanel(0);
        Lay(select, "par5", "a1", new Vector3(-2.12f, -2.09f, 0), "KetchupGame");
    }

    public void SelectJuice(int select)
    {
        ShowPanel(0);
        Lay(select, "par6", "a2", new Vector3(2f, -2.09f, 0), "JuiceGame");
    }

    public void SelectTissue(int select) => Lay(select, null, "a1", new Vector3(2.35f, -2.63f, 0), "TissueGame");

    // A new item jumps from its template's spot to the table and replaces the one there.
    private void Lay(int select, string? effect, string templateName, Vector3 target, string holderName)
    {
        topint = select;
        Tick();
        if (effect != null && _named.Find(effect) is { } fx)
        {
            fx.GetComponent<ParticleSystem>()?.Play();
            fx.GetComponent<AudioSource>()?.Play();
        }
        var template = _named.Find(templateName);
        var holder = _named.Find(holderName);
        if (template == null || holder == null) return;
        var p = template.Transform.Position;
        var item = Instantiate(template, new Vector3(p.X, p.Y, 0), Quaternion.Identity);
        if (topint >= 0 && topint < topping1.Length && item.GetComponent<SpriteRenderer>() is { } r) r.Sprite = topping1[topint];
        item.Transform.JumpTo(target, 1f, 1, 1f);
        // Everything already in the holder goes, not only its first child: after a quick
        // second choice the first new item would otherwise stay on the table for good.
        var previous = holder.Transform.Children.Select(c => c.GameObject).ToArray();
        item.Transform.SetParent(holder.Transform, true);
        foreach (var old in previous) Destroy(old, 0.5f);
    }

    public void Next()
    {
        Tick();
        if (_named.Find<SpriteRenderer>("Bear") is { } bear) bear.SortingOrder = 4;
        foreach (var name in new[] { "nextLvl", "Pickers" })
            if (_named.Find(name) is { } go) Destroy(go);
        // The topping counter's panel, should it still be around.
        if (_maybe.FindOptional("Canvas1") is { } panel) Destroy(panel);
        var particle = _named.Find("Particle");
        if (particle != null && particle.Transform.ChildCount > 0)
            particle.Transform.GetChild(0).GameObject.GetComponent<ParticleSystem>()?.Play();
        if (_named.Find("bg") is { } bg)
        {
            if (bg.GetComponent<FinalScene>() is { } final) final.Enabled = true;
            if (bg.GetComponent<Collider>() is { } c) c.Enabled = true;
        }
        if (_named.Find<SpriteRenderer>("text") is { } text) text.Enabled = true;
        // The final row brings its own Home: the corner one steps aside once the row is in.
        _named.Find("FinalBtn")?.Transform.ScaleTo(Vector3.One, 0.2f).Delay(5f)
            .OnComplete(() =>
            {
                if (!IsDestroyed) CornerHome.Show(GameObject.FindOptional(CornerHome.Name), false);
            });
        Tick();
        PraiseNow();
    }

    public void Home() => Leave(BuildOrder.Selection, removeHome: true);

    public void Replay() => Leave(BuildOrder.Selection, removeHome: true);

    public void Replay1()
    {
        Tick();
        var bites = _named.Find("ToppingParentEat");
        if (bites != null)
            foreach (var child in bites.Transform.Children.ToArray()) Destroy(child.GameObject);
        PraiseNow();
    }

    public void Again() => Leave(BuildOrder.Stretching, removeHome: false);

    private void Leave(int position, bool removeHome)
    {
        if (_maybe.FindOptional("Bear") is { } bear) Destroy(bear);
        if (removeHome && _maybe.FindOptional("HOMEBTN") is { } home) Destroy(home);
        Tick();
        SceneManager.LoadScene(position);
    }

    private void PraiseNow()
    {
        if (SoundOne.Length > 0) SoundOne[Rand.Range(0, Math.Min(8, SoundOne.Length))]?.Play();
        _named.Find<ParticleSystem>("TaskParticles")?.Play();
    }

    private void Tick() => _named.Sound("Tick")?.Play();

    private void ShowPanel(int shown)
    {
        for (int i = 0; i < Pannel.Length; i++) Pannel[i]?.SetActive(i == shown);
    }
}
