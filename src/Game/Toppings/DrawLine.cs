using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Free-hand drawing with the finger, no tool and no collider: it reads the primary pointer
/// every frame. A press opens a stroke (a copy of <c>line</c> under <c>lineParent</c>), holding
/// adds the finger's points (those farther than <c>threshold</c> from the last one), and
/// lifting ends the stroke. Where a child draws is theirs: no point goes to the log. The whole screen draws, buttons included,
/// so a scene that uses it keeps its buttons out of the way or removes the component first.
///
/// The scene gives it the line template (an object with a <see cref="LineRenderer"/>) and the
/// parent of the strokes.
/// </summary>
public sealed class DrawLine : LineDrawing
{
    /// <summary>The camera's near clip distance: points are taken on that plane.</summary>
    public const float NearClip = 0.3f;

    protected override void Update()
    {
        var m = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
            OpenStroke(Camera.Main.ScreenToWorldPoint(m with { Z = 0 }));
        if (Input.GetMouseButton(0))
        {
            var p = Camera.Main.ScreenToWorldPoint(m with { Z = NearClip });
            AddPoint(p);
        }
        if (Input.GetMouseButtonUp(0)) ResetLine();
    }
}
