using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A pancake of the simpler game: let go, it is numbered, the next one comes into the pan, and
/// it falls. Its grab box goes at the release; the body that lands is the object's second box.
/// </summary>
[Requires(typeof(BoxCollider2D))]
public sealed class DragA : DragFollow
{
    protected override bool HidesCursor => true;

    protected override void OnPress()
    {
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingOrder = PanGameManager.Instance.pancount;
    }

    protected override void OnRelease()
    {
        var pm = PanGameManager.Instance;
        GameObject.Name = "Pan" + pm.pancount;
        pm.pancount++;
        pm.GameTemp = pm.Game;
        FindObjectOfType<Script3>()?.Inst();
        AddComponent<Rigidbody2D>();
        if (GetComponent<BoxCollider2D>() is { } grab) Destroy(grab);
    }
}
