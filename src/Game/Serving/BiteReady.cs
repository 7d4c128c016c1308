using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Makes the pizza that arrives at the table biteable: everything on "Bear" hides under a
/// bite, the sauce keeps the pizza's shape it was cut to, and presses on the pizza reach
/// the bites on the table instead of the pizza's own collider.
/// </summary>
public sealed class BiteReady : Component
{
    /// <summary>The object the bites gather under; it rides on the pizza.</summary>
    public string BitesName = "ToppingParentEat";

    protected override void Start()
    {
        var bear = GameObject.Find("Bear");
        if (bear == null) return;
        foreach (var r in bear.GetComponentsInChildren<SpriteRenderer>(true)) r.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        foreach (var l in bear.GetComponentsInChildren<StampLayer>(true)) l.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        // The shape mask has done its work (the stamps are cut to it); left on, it would hide them.
        foreach (var m in bear.GetComponentsInChildren<SpriteMask>(true)) m.Enabled = false;
        foreach (var c in bear.GetComponentsInChildren<Collider>(true)) c.Enabled = false;
        if (bear.Transform.Find(BitesName) == null)
        {
            var bites = new GameObject(BitesName);
            bites.Transform.SetParent(bear.Transform, false);
        }
    }
}
