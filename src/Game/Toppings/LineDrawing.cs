using System.Numerics;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// What the spreading tool and free-hand drawing share: strokes that are copies of a line
/// template under a parent, grown point by point. A point closer than <c>threshold</c> to the
/// last one is dropped, and each update writes only the points added since the one before.
/// </summary>
public abstract class LineDrawing : Component
{
    public GameObject line = null!;
    public GameObject lineParent = null!;
    public float startWidth = 1f;
    public float endWidth = 1f;
    public float threshold = 0.001f;
    public List<Vector3> linePoints = new();
    public LineRenderer? lineRenderer;
    [NonSerialized] public Camera thisCamera = null!;

    [NonSerialized] private int lineCount;
    [NonSerialized] private Vector3 lastPos = new(float.MaxValue, float.MaxValue, float.MaxValue);
    [NonSerialized] private GameObject? currLine;
    [NonSerialized] private bool isDrawLine;

    /// <summary>The stroke being drawn, if any.</summary>
    public GameObject? CurrentStroke => isDrawLine ? currLine : null;

    protected override void Awake() => thisCamera = Camera.Main;

    /// <summary>A copy of the template under the line parent, its first position at <paramref name="start"/>.</summary>
    protected void OpenStroke(Vector3 start)
    {
        currLine = Instantiate(line);
        currLine.Transform.SetParent(lineParent.Transform, true);
        lineRenderer = currLine.GetComponent<LineRenderer>();
        if (lineRenderer != null)
        {
            if (lineRenderer.PositionCount < 1) lineRenderer.PositionCount = 1;
            lineRenderer.SetPosition(0, start);
        }
        isDrawLine = true;
    }

    /// <summary>Adds the point when it is farther than the threshold from the last one; false when dropped.</summary>
    protected bool AddPoint(Vector3 p)
    {
        if (Vector3.Distance(lastPos, p) <= threshold) return false;
        lastPos = p;
        linePoints.Add(p);
        if (isDrawLine) UpdateLine();
        return true;
    }

    /// <summary>Writes the widths and only the points added since the last update.</summary>
    public void UpdateLine()
    {
        if (lineRenderer == null) return;
        lineRenderer.StartWidth = startWidth;
        lineRenderer.EndWidth = endWidth;
        lineRenderer.PositionCount = linePoints.Count;
        for (int i = lineCount; i < linePoints.Count; i++) lineRenderer.SetPosition(i, linePoints[i]);
        lineCount = linePoints.Count;
    }

    /// <summary>Ends the stroke. The count and the last point stay: the next stroke's first
    /// update writes nothing new at position 0, which its opening already set.</summary>
    public void ResetLine()
    {
        linePoints.Clear();
        isDrawLine = false;
    }
}
