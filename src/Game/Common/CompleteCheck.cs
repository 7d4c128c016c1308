using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Counts pieces arriving in its trigger; when all but three of the slots under
/// <c>completeCheckGO</c> have been reached it sends <c>nextEvent</c> to <c>nextObj</c> and
/// starts counting again. Each piece counts once: its box collider is switched off on
/// entry, and a switched-off collider touches nothing more.
/// </summary>
public sealed class CompleteCheck : Component
{
    public GameObject? nextObj;
    public string nextEvent = "";
    public GameObject? completeCheckGO;

    [NonSerialized] private int triggeredObjs;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        triggeredObjs++;
        if (!completeCheckGO.Alive() || completeCheckGO.Transform.ChildCount != triggeredObjs + 3) return;
        triggeredObjs = 0;
        if (nextObj.Alive()) nextObj.SendMessage(nextEvent);
    }
}
