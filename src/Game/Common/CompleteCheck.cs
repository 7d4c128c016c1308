using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Counts pieces arriving in its trigger; when all but three of the slots have been
/// reached it sends its message and starts counting again. Each piece counts once:
/// its collider is switched off on entry.
/// </summary>
public sealed class CompleteCheck : Component
{
    public GameObject nextObj;
    public string nextEvent;
    public GameObject completeCheckGO;

    private int triggeredObjs;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        triggeredObjs++;
        if (completeCheckGO != null && completeCheckGO.Transform.ChildCount == triggeredObjs + 3)
        {
            triggeredObjs = 0;
            if (nextObj != null) nextObj.SendMessage(nextEvent);
        }
    }
}
