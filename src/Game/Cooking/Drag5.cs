using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The two bowls of melted jelly poured into the gummy mould. Put it on "Bowl (1)" (the first
/// bowl, waiting on the table with "hand" on it) and on "Bowl" (the second, waiting off
/// screen; it hops onto the first one's spot after the first pour). Each bowl's child 0 is
/// its jelly and child 3 its pouring effect. Carried over the mould's outline a bowl rises
/// above the mould, pours (its jelly shrinks while that half of the mould, child 0 or 1 of
/// "Mould", fills from nothing over 2 s), tips up and leaves to the left. After the second
/// pour the mould comes forward to (-0.91, -0.97) at full size, then "NextBtn" slides to x 2
/// and the <see cref="MouldScene"/> on "MicroWave" cheers.
///
/// The mould takes only those two bowls: anything else carrying this drag stays in the
/// child's hand over it and goes home when let go.
///
/// Scene objects: "Bowl (1)", "Bowl", "Mould", "hand", "NextBtn", "MicroWave", audio sources
/// "Slim (1)" (pick-up and drop) and, optional, "Slim (2)" (the pour).
/// </summary>
public sealed class Drag5 : DropOnTargetDrag
{
    // The scene objects this one asks for, looked up once and kept.
    [NonSerialized] private readonly NamedObjects _scene = new();

    public const string FirstBowl = "Bowl (1)";
    public const string SecondBowl = "Bowl";

    /// <summary>Not read.</summary>
    public string? Par;

    public static readonly Vector3 FirstPourAt = new(0.14f, 3.25f, 0);
    public static readonly Vector3 SecondPourAt = new(-0.3f, 3.4f, 0);
    public static readonly Vector3 SecondBowlRest = new(-1.38f, -1.95f, 0);
    public static readonly Vector3 MouldForwardAt = new(-0.91f, -0.97f, 0);
    public const float PourStart = 0.5f;
    public const float PourTime = 2f;
    public const float TipAt = 2.6f;
    public const float LeaveAt = 3.1f;
    public const float NextBowlAt = 3.4f;
    public const float MouldForwardAfter = 3.6f;

    protected override IEnumerable<GameObject?> DropZones() { yield return _scene.Find("Mould"); }

    protected override bool Catches(GameObject zone) => Name is FirstBowl or SecondBowl;

    protected override void PressEffects() => _scene.Play("Slim (1)");

    protected override void DropOn(GameObject zone)
    {
        _scene.PlayUnlessPlaying("Slim (1)");
        bool first = Name == FirstBowl;
        var hand = _scene.Find("hand");
        if (first && hand != null) hand.Transform.LocalScale = Vector3.Zero;
        else if (hand != null) Destroy(hand);

        if (first) Transform.JumpTo(FirstPourAt, 2f, 1, 0.5f);
        else Transform.MoveTo(SecondPourAt, 0.5f);
        Transform.GetChild(3).GameObject.GetComponent<ParticleSystem>()?.Play();
        _scene.PlayUnlessPlaying("Slim (2)"); // the pour, when the scene has one

        zone.Transform.GetChild(first ? 0 : 1).ScaleTo(Vector3.One, PourTime).Delay(PourStart);
        Transform.GetChild(0).ScaleTo(Vector3.Zero, PourTime).Delay(PourStart);
        Transform.RotateTo(new Vector3(0, 0, 60), 0.5f).Delay(TipAt);
        Transform.MoveX(-100f, 0.5f).Delay(LeaveAt);

        if (first)
        {
            _scene.Find(SecondBowl)!.Transform.JumpTo(SecondBowlRest, 1f, 1, 1f).Delay(NextBowlAt).OnComplete(PointAtSecondBowl);
            return;
        }
        var mould = zone.Transform;
        mould.MoveTo(MouldForwardAt, 0.5f).Delay(MouldForwardAfter).Ease(Ease.OutBack);
        mould.ScaleTo(Vector3.One, 0.5f).Delay(MouldForwardAfter).Ease(Ease.OutBack).OnComplete(() =>
        {
            _scene.Find("NextBtn")!.Transform.MoveX(2f, 1f);
            _scene.Find("MicroWave")!.GetComponent<MouldScene>()!.Sound();
        });
    }

    private void PointAtSecondBowl()
    {
        if (_scene.Find("hand") is not { } hand) return;
        hand.Transform.LocalScale = new Vector3(1, 1, 0);
        if (hand.GetComponent<SpriteRenderer>() is { } r) r.Enabled = true;
    }
}
