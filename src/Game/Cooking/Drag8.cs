using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The spatula at the tortilla griddle. Dragged onto a tortilla (its middle inside the
/// tortilla's outline), it slides under it by itself: the tortilla lifts, turns edge-on,
/// lands on the spatula showing its toasted side, and the spatula carries it away. Then
/// the second tortilla and the second spatula come in; after the second flip the Next
/// button slides in. Let go anywhere else, the spatula flies back to where it was picked
/// up and the hint hand shows again.
/// </summary>
public sealed class Drag8 : DropOnTargetDrag
{
    // The scene objects this one asks for, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    public static readonly Vector3 UnderTortilla = new(0.25f, 0.13f, 0);
    public static readonly Vector3 Lifted = new(-0.61f, 2.17f, 0);
    public static readonly Vector3 Carry = new(0, -0.42f, 0);
    public static readonly Vector3 Away = new(-10f, 0, 0);
    public const float NextX = 2.4f;

    /// <summary>The dragged spatula's name, to find it again once this component is gone.</summary>
    public string? NAme;

    // The worm knife's cut positions; the spatula reads neither.
    public float[] XPOS = { 2.42f, 2.076f, 1.75f, 1.3f, 0.86f, 0.39f, 0.037f };
    public float[] YPOS = { 1.2f, 1.06f, 0.95f, 1.5f, 1.7f, 1.665f };
    public Sprite[] Par = Array.Empty<Sprite>();

    protected override IEnumerable<GameObject?> DropZones()
    {
        yield return _scene.Find("Bread1");
        yield return _scene.Find("Bread2");
    }

    protected override void PressEffects() => NAme = GameObject.Name;

    protected override void DropOn(GameObject zone)
    {
        Sound();
        Transform.MoveTo(UnderTortilla, 0.5f).OnComplete(zone.Name == "Bread1" ? Out : Out1);
    }

    /// <summary>The first tortilla lifts and turns edge-on.</summary>
    public void Out() => Lift("Bread1", 0.4f, Open);

    /// <summary>The second tortilla lifts and turns edge-on.</summary>
    public void Out1() => Lift("Bread2", 0.1f, Open1);

    private void Lift(string tortilla, float flourAlpha, Action then)
    {
        var bread = _scene.Find(tortilla)!.Transform;
        bread.MoveTo(Lifted, 0.5f);
        bread.RotateTo(new Vector3(0, 90, 0), 0.6f).Delay(0.6f).OnComplete(then);
        var flour = _scene.Find("flour")!;
        flour.Transform.LocalScale = new Vector3(1.6f);
        if (flour.GetComponent<SpriteRenderer>() is { } cloud) cloud.Color = cloud.Color.WithAlpha(flourAlpha);
        Spatula.MoveTo(Vector3.Zero, 1f);
    }

    /// <summary>The first tortilla lands turned over on the spatula, which takes it away; the second comes.</summary>
    public void Open()
    {
        Land("Bread1");
        _scene.Find("Bread2")!.Transform.MoveTo(MexicanPizzaScene02.TortillaAt, 1f).Delay(5.4f);
        _scene.Find("Spoon1")!.Transform.MoveTo(MexicanPizzaScene02.SpatulaAt, 1f).Delay(6.5f).OnComplete(() => Hand(true));
    }

    /// <summary>The second tortilla lands turned over and goes; Next comes in.</summary>
    public void Open1()
    {
        Land("Bread2");
        _scene.Find("NextButton")!.Transform.MoveX(NextX, 1f).Delay(6f);
    }

    private void Land(string tortilla)
    {
        var spatula = Spatula;
        spatula.GameObject.GetComponent<TweenAnimation>()?.Pause();
        var bread = _scene.Find(tortilla)!.Transform;
        bread.SetParent(spatula, true);
        spatula.MoveTo(Carry, 0.5f).Delay(1f);
        if (FindObjectOfType<MexicanPizzaScene02>() is { Change: { } turned } && bread.GameObject.GetComponent<SpriteRenderer>() is { } r)
            r.Sprite = turned;
        bread.RotateTo(Vector3.Zero, 0.6f).Delay(0.2f);
        Sound1();
        spatula.MoveTo(Away, 0.5f).Delay(5f);
    }

    public void Sound() => _scene.Play("Slim (1)");

    public void Sound1() => _scene.PlayUnlessPlaying("Slim (2)");

    private Transform Spatula => _scene.Find(NAme ?? GameObject.Name)!.Transform;

    // The hint hand at the spatula waiting to be picked up.
    private void Hand(bool shown)
    {
        if (_scene.Find("hand")?.GetComponent<SpriteRenderer>() is { } hand) hand.Enabled = shown;
    }
}
