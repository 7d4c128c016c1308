using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A tool with a resting look and a working look (a closed and a pouring bottle) that
/// may only move inside a rectangle of the world. While held it shows the working look
/// and hides the two hint arrows; let go, it rests where it is.
/// </summary>
public sealed class GCODrag21 : DragFollow
{
    public float XMin;
    public float XMax;
    public float YMin;
    public float YMax;
    /// <summary>The resting look.</summary>
    public GameObject? Next;
    /// <summary>The working look, with its animation.</summary>
    public GameObject? Open;
    /// <summary>The two hint arrows, "arrow 1" and "arrow 1 (1)" (found by name the first time when not handed).</summary>
    public GameObject? Arrow1, Arrow2;

    protected override bool HidesCursor => true;

    protected override void OnPress()
    {
        SetAnimator(Open, true);
        SetAlpha(Open, 1);
        SetAlpha(Next, 0);
        Arrows(0);
    }

    // The move has been made and reported; the clamp follows it, each test reading
    // what the one before left, so a corner clamps both ways in the same step.
    protected override void OnDragged()
    {
        var p = Transform.Position;
        if (p.X > XMax) p = new Vector3(XMax, p.Y, 0);
        if (p.X < XMin) p = new Vector3(XMin, p.Y, 0);
        if (p.Y > YMax) p = new Vector3(p.X, YMax, 0);
        if (p.Y < YMin) p = new Vector3(p.X, YMin, 0);
        if (p != Transform.Position) Transform.Position = p;
    }

    protected override void OnRelease()
    {
        SetAlpha(Open, 0);
        SetAnimator(Open, false);
        SetAlpha(Next, 1);
        Arrows(1);
    }

    private void Arrows(float alpha)
    {
        SetAlpha(Kept.Find(ref Arrow1, "arrow 1"), alpha);
        SetAlpha(Kept.Find(ref Arrow2, "arrow 1 (1)"), alpha);
    }

    private static void SetAnimator(GameObject? go, bool on)
    {
        if (go.Alive() && go.GetComponent<Animator>() is { } animator) animator.Enabled = on;
    }

    private static void SetAlpha(GameObject? go, float alpha)
    {
        if (go.Alive() && go.GetComponent<SpriteRenderer>() is { } r) r.Color = r.Color with { A = alpha };
    }
}
