using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A tool with a resting and a working look that may only move inside a rectangle.</summary>
public sealed class GCODrag21 : DragFollow
{
    public float XMin, XMax, YMin, YMax;
    public GameObject Next;
    public GameObject Open;

    protected override bool HidesCursor => true;

    protected override void OnPress()
    {
        if (Open?.GetComponent<Animator>() is { } animator) animator.Enabled = true;
        Open?.GetComponent<SpriteRenderer>()?.FadeTo(1, 0);
        Next?.GetComponent<SpriteRenderer>()?.FadeTo(0, 0);
        Arrows(0);
    }

    protected override bool AllowMove(ref Vector3 target)
    {
        if (target.X > XMax) target = new Vector3(XMax, target.Y, 0);
        if (target.X < XMin) target = new Vector3(XMin, target.Y, 0);
        if (target.Y > YMax) target = new Vector3(target.X, YMax, 0);
        if (target.Y < YMin) target = new Vector3(target.X, YMin, 0);
        return true;
    }

    protected override void OnRelease()
    {
        Open?.GetComponent<SpriteRenderer>()?.FadeTo(0, 0);
        if (Open?.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        Next?.GetComponent<SpriteRenderer>()?.FadeTo(1, 0);
        Arrows(1);
    }

    private static void Arrows(float alpha)
    {
        GameObject.Find("arrow 1")?.GetComponent<SpriteRenderer>()?.FadeTo(alpha, 0);
        GameObject.Find("arrow 1 (1)")?.GetComponent<SpriteRenderer>()?.FadeTo(alpha, 0);
    }
}
