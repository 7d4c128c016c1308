using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The pancake in the pan: the child pulls it down (never above "PanLimit", never lower than
/// the level allows) and lets go. Letting go scores, turns it into a falling body on the
/// stack, clears stacked pancakes that ended up above the pan's limit, and puts the next
/// pancake in the pan.
/// </summary>
[Requires(typeof(BoxCollider2D))]
public sealed class PanDrag : DragFollow
{
    /// <summary>The body of a pancake once it is let go, in its own units.</summary>
    public static readonly Vector2 BodySize = new(2.2f, 0.36f);

    /// <summary>The lowest a pancake may be pulled at each level of the pan.</summary>
    public static readonly (float Level, float Lowest)[] Floors = { (7f, 5f), (14f, 10f), (25f, 21f) };

    public const float LowestAtStart = 2f;
    public const float BelowLimit = 0.03f;

    /// <summary>
    /// The pan's limit, the stack ("A") and the pan. Handed to the template, every pancake
    /// copied from it has them from the start; left unset, the first two are found by name
    /// as the pancake is made (a finger can catch it before its first frame), the pan when
    /// it is let go.
    /// </summary>
    public GameObject? PanLimit, A, Pan;

    protected override bool HidesCursor => true;

    protected override void Awake()
    {
        if (!PanLimit.Alive()) PanLimit = GameObject.Find("PanLimit");
        if (!A.Alive()) A = GameObject.Find("A");
    }

    protected override void OnPress()
    {
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingOrder = PanGameManager.Instance.pancount;
    }

    protected override bool AllowMove(ref Vector3 target)
    {
        float limit = PanLimit != null ? PanLimit.Transform.Position.Y : float.MaxValue;
        float y = Clamp(target.Y, LowestAtStart, limit);
        float level = PanGameManager.Instance.positiony;
        foreach (var (at, lowest) in Floors)
            if (level == at) y = Clamp(y, lowest, limit - BelowLimit);
        // Never into the stack: let go inside it, the physics would throw it out.
        y = MathF.Min(MathF.Max(y, AboveStack()), limit);
        target = target with { Y = y };
        return true;
    }

    /// <summary>How low the pancake may go above the top of the stack (a gap of <see cref="StackGap"/>).</summary>
    public float AboveStack()
    {
        if (A == null) return float.MinValue;
        float top = float.MinValue;
        foreach (var child in A.Transform.Children)
            if (child != Transform && !child.GameObject.IsDestroyPending) top = MathF.Max(top, child.Position.Y);
        return top == float.MinValue ? top : top + BodySize.Y + StackGap;
    }

    public const float StackGap = 0.1f;

    // Never throws on a limit placed below the floor: the limit wins.
    private static float Clamp(float v, float min, float max) => MathF.Min(MathF.Max(v, min), max);

    protected override void OnRelease()
    {
        var pm = PanGameManager.Instance;
        Sounds.Play("Click");
        Destroy(this);

        if (!Pan.Alive()) Pan = GameObject.Find("Pan");
        var pan = Pan;
        if (pan != null && pan.Transform.ChildCount > 2 && pan.Transform.GetChild(2).GameObject.GetComponent<BoxCollider2D>() is { } box)
        {
            box.Size = BodySize;
            box.Enabled = false;
        }

        // With no stack to join it is lifted out of the pan to the top of the scene.
        Transform.SetParent(A?.Transform, true);
        GameObject.Layer = Script2.StackLayer;

        var controller = FindObjectOfType<Script2>();
        pm.scorecount++;
        controller?.change();
        controller?.high();
        pm.Count++;

        GameObject.Name = "pan" + pm.pancount;
        pm.pancount++;
        AddComponent<Rigidbody2D>();
        pm.GameTemp = pm.Game;

        if (A != null)
        {
            float limit = PanLimit != null ? PanLimit.Transform.Position.Y : float.MaxValue;
            foreach (var child in A.Transform.Children.ToArray())
            {
                if (child.GameObject.GetComponent<BoxCollider2D>() is { } collider) collider.Enabled = true;
                if (child.Position.Y > limit) Destroy(child.GameObject);
            }
        }

        controller?.Inst();
    }

    // Taken away while held (the game ended under the finger): the cursor comes back.
    protected override void OnDestroy()
    {
        if (Held) Cursor.Visible = true;
    }
}
