using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The bitten edge of a pizza whose top is pale (cream on a cookie): for every bite under
/// <see cref="Bites"/> a rim picture, a little larger than the bite, is laid on the
/// <see cref="StampLayer"/> of this object. The layer hides under the bites like the rest of
/// the pizza and is cut to the pizza's shape, so what is left of each rim is a golden band of
/// cookie round the hole, which reads as a bite even on white cream. Eating again (the bites
/// gone) takes the rims away too.
/// </summary>
[Requires(typeof(StampLayer))]
public sealed class BiteRims : Component
{
    public Transform? Bites;
    public Sprite? Rim;
    public float RimScale = 1f;

    private int _laid;

    protected override void LateUpdate()
    {
        if (Bites == null || !Bites.GameObject.Alive() || Rim == null) return;
        var layer = GetComponent<StampLayer>()!; // it comes with the component
        int count = Bites.ChildCount;
        if (count < _laid)
        {
            layer.Clear();
            _laid = 0;
        }
        for (; _laid < count; _laid++)
        {
            var bite = Bites.GetChild(_laid);
            var scale = bite.LossyScale * RimScale;
            layer.AddAtWorld(bite.Position, new Vector2(scale.X, scale.Y), Rim, 0, Color.White);
        }
    }
}
