using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The spreading tool (a cream bag or a sauce bottle): the child drags it over the pizza and,
/// while it is inside the drawing area, a thick line follows its tip point by point. Leaving
/// the area or lifting the finger ends the stroke; the next stay inside starts a new one.
/// Width buttons choose how thick the line is.
///
/// What the scene must give it:
/// <list type="bullet">
/// <item>The component sits on the object "ToolParent" (the width handlers and the scenes
///   address it there), which needs a 2D box collider (one comes with the component).</item>
/// <item><c>line</c>: a template object with a <see cref="LineRenderer"/>; every stroke is a
///   copy of it, made a child of <c>lineParent</c> (the scene object "LineParent", which
///   <see cref="Clear"/> empties). The widths the buttons set (0.02 to 0.11) are thin for our
///   world: the template's <see cref="LineRenderer.WidthMultiplier"/> scales them (the fruit
///   pizza's cream uses 14).</item>
/// <item><c>startingPoint</c>: the tool's tip, a child that moves with the tool; the line is
///   drawn through its world positions.</item>
/// <item><c>lineDrawArea</c>: the drawing area, with the children "BL" and "TR" at its
///   bottom-left and top-right corners. The test compares the tool's local position with the
///   corners' local positions, so the tool and the area's corners must share a frame (both at
///   the top of the scene with an area at the origin, or the tool a sibling of the corners).</item>
/// <item>"cream_s": an audio source for the spreading sound (optional: without it the tool is
///   silent and says so once in the log).</item>
/// <item><c>sLIDE</c>: a width slider (optional; only <see cref="Onex"/> needs it).</item>
/// </list>
///
/// Strokes stay until <see cref="Clear"/> or the scene removes the children of "LineParent".
/// The widths are written to the current stroke at each added point, so a width chosen in the
/// middle of a stroke reaches the whole stroke from its next point on.
/// </summary>
[Requires(typeof(BoxCollider2D))]
public class DragDrop2D : LineDrawing
{
    public const string ToolName = "ToolParent";
    public const string LineParentName = "LineParent";
    public const string SoundName = "cream_s";
    public const string MissingSoundLine = "Cream Sound Missing";

    public GameObject startingPoint = null!;
    public GameObject lineDrawArea = null!;

    // Always zero: the tool's centre sits on the finger.
    [NonSerialized] private readonly Vector3 offset = Vector3.Zero;
    [NonSerialized] private Vector3 BL, TR;
    [NonSerialized] private bool initLine;
    [NonSerialized] private bool _soundReported;
    [NonSerialized] private Vector3 _heardAt;
    [NonSerialized] private readonly NamedObjects _scene = new();

    /// <summary>While true the tool ignores presses and drags.</summary>
    public bool create_line;

    public Slider? sLIDE;

    protected override void Start()
    {
        var area = lineDrawArea.Transform;
        BL = area.Find("BL")!.LocalPosition;
        TR = area.Find("TR")!.LocalPosition;
        create_line = false;
        if (sLIDE != null)
        {
            sLIDE.MaxValue = 0.11f;
            sLIDE.MinValue = 0.03f;
        }
    }

    // Width buttons: each sets the tool on "ToolParent", wherever the button sends it.

    public void Onex()
    {
        if (sLIDE == null)
        {
            Log.Warning($"{GetType().Name}: no width slider for Onex on \"{Name}\"");
            return;
        }
        SetWidths(sLIDE.Value, sLIDE.Value - 0.01f);
    }

    public void Twox() => SetWidths(0.03f, 0.02f);

    public void Threex() => SetWidths(0.04f, 0.03f);

    /// <summary>Removes every stroke under "LineParent".</summary>
    public void Clear()
    {
        var parent = _scene.Find(LineParentName);
        if (parent == null) return;
        for (int i = parent.Transform.ChildCount - 1; i >= 0; i--) Destroy(parent.Transform.GetChild(i).GameObject);
    }

    private void SetWidths(float start, float end)
    {
        // The copy under another name answers only to its own name.
        if (_scene.Find(ToolName)?.GetComponent(GetType()) is not DragDrop2D tool)
        {
            Log.Warning($"{GetType().Name}: no \"{ToolName}\" with the tool to set the width on");
            return;
        }
        tool.startWidth = start;
        tool.endWidth = end;
    }

    protected override void OnPointerDown()
    {
        if (create_line) return;
        Transform.Position = PointerWorld();
    }

    protected override void OnPointerDrag()
    {
        SpreadingSound();
        if (create_line) return;
        Transform.Position = PointerWorld() + offset;

        var p = Transform.LocalPosition;
        if (BL.X < p.X && p.X < TR.X && BL.Y < p.Y && p.Y < TR.Y)
        {
            if (!initLine)
            {
                InitLine();
                initLine = true;
            }
            DrawLine();
        }
        else
        {
            ResetLine();
            initLine = false;
            StopSound();
        }
    }

    protected override void OnPointerUp()
    {
        ResetLine();
        initLine = false;
        StopSound();
    }

    private Vector3 PointerWorld()
    {
        var m = Input.MousePosition;
        return Camera.Main.ScreenToWorldPoint(new Vector3(m.X, m.Y, 10f));
    }

    // Plays while the tool moves, stops when it rests. Every drag step writes the tool's
    // position (raising the changed flag even when the finger rests), so "moved" also asks
    // that the tool stands somewhere else than at the previous check.
    private void SpreadingSound()
    {
        var source = Sound();
        if (source == null) return;
        var here = Transform.Position;
        if (Transform.HasChanged && here != _heardAt)
        {
            if (!source.IsPlaying) source.Play();
            Transform.HasChanged = false;
        }
        else source.Stop();
        _heardAt = here;
    }

    private void StopSound() => Sound()?.Stop();

    private AudioSource? Sound()
    {
        var source = _scene.Sound(SoundName);
        if (source == null && !_soundReported)
        {
            // Once per tool, not every frame: the spreading goes on silently.
            _soundReported = true;
            Log.Warning($"{MissingSoundLine}: no audio source \"{SoundName}\" in the scene");
        }
        return source;
    }

    /// <summary>Opens a stroke: a copy of the template under the line parent, starting at the tip.</summary>
    public void InitLine() => OpenStroke(startingPoint.Transform.Position);

    /// <summary>Adds the tip's position when it has moved more than the threshold.</summary>
    public void DrawLine() => AddPoint(startingPoint.Transform.Position);
}
