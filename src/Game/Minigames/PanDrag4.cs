using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A thing to drag and drop: let go, it falls.</summary>
public sealed class PanDrag4 : DragFollow
{
    protected override bool HidesCursor => true;

    protected override void OnRelease()
    {
        if (GetComponent<Rigidbody2D>() == null) AddComponent<Rigidbody2D>();
    }
}
