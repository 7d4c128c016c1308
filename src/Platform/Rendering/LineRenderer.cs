using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// A thick line through a list of points (sauce and cream strokes). Width and colour run
/// from the start values at the first point to the end values at the last, measured
/// along the line's length. Points are world positions, or positions in the object's own
/// space when <see cref="UseWorldSpace"/> is off. The host draws a strip through
/// <see cref="GetWorldPosition"/> with <see cref="WidthAtPoint"/> and <see cref="ColorAtPoint"/>.
/// </summary>
public sealed class LineRenderer : Component, IRenderable, IColorTarget
{
    private List<Vector3> _positions = new();

    // Distance from the first point to each point, worked out again after the points change.
    [NonSerialized] private readonly List<float> _distances = new();
    [NonSerialized] private bool _distancesDirty = true;

    private bool _useWorldSpace = true;
    private float _startWidth = 0.1f, _endWidth = 0.1f, _widthMultiplier = 1f;
    private Color _startColor = Color.White, _endColor = Color.White;
    private bool _roundEnds = true;

    /// <summary>
    /// Bumped by every change to the points or to how they are drawn (widths, colours, caps,
    /// space), so a drawing cache can keep a line's triangles until it changes. A line kept
    /// in its object's space also changes with its transform (see <see cref="Transform.Version"/>).
    /// </summary>
    [field: NonSerialized] public int Version { get; private set; }

    public bool UseWorldSpace { get => _useWorldSpace; set => Set(ref _useWorldSpace, value); }
    public float StartWidth { get => _startWidth; set => Set(ref _startWidth, value); }
    public float EndWidth { get => _endWidth; set => Set(ref _endWidth, value); }

    /// <summary>Multiplies both widths (a template can make the tools' small widths into a thick spread).</summary>
    public float WidthMultiplier { get => _widthMultiplier; set => Set(ref _widthMultiplier, value); }

    public Color StartColor { get => _startColor; set => Set(ref _startColor, value); }
    public Color EndColor { get => _endColor; set => Set(ref _endColor, value); }
    public int SortingOrder { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>Half-circle caps at both ends and round joins, so a stroke reads as a blob of sauce.</summary>
    public bool RoundEnds { get => _roundEnds; set => Set(ref _roundEnds, value); }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }

    /// <summary>One colour for the whole line; reading gives the start colour (fades change both ends).</summary>
    public Color Color
    {
        get => StartColor;
        set { StartColor = value; EndColor = value; }
    }

    /// <summary>Setting it cuts the line or adds points at the origin.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            value = Math.Max(0, value);
            if (value == _positions.Count) return;
            if (value < _positions.Count) _positions.RemoveRange(value, _positions.Count - value);
            while (_positions.Count < value) _positions.Add(Vector3.Zero);
            _distancesDirty = true;
            Version++;
        }
    }

    public bool HasContent => _positions.Count > 0;

    public Vector3 GetPosition(int index) => _positions[index];

    /// <summary>Moves one point; an index outside the line is logged and ignored.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_positions.Count)
        {
            Log.Error($"line on \"{Name}\": position {index} is outside its {_positions.Count} points");
            return;
        }
        if (_positions[index] == position) return;
        _positions[index] = position;
        _distancesDirty = true;
        Version++;
    }

    public void SetPositions(IReadOnlyList<Vector3> positions)
    {
        _positions.Clear();
        for (int i = 0; i < positions.Count; i++) _positions.Add(positions[i]);
        _distancesDirty = true;
        Version++;
    }

    public Vector3 GetWorldPosition(int index) =>
        UseWorldSpace ? _positions[index] : Transform.TransformPoint(_positions[index]);

    /// <summary>Length of the line along its points, in the units the points are kept in.</summary>
    public float Length
    {
        get
        {
            UpdateDistances();
            return _distances.Count == 0 ? 0 : _distances[^1];
        }
    }

    /// <summary>Width at a fraction of the way along the line (0 = start, 1 = end).</summary>
    public float WidthAt(float t) => (StartWidth + (EndWidth - StartWidth) * Math.Clamp(t, 0f, 1f)) * WidthMultiplier;

    public Color ColorAt(float t) => Color.Lerp(StartColor, EndColor, Math.Clamp(t, 0f, 1f));

    public float WidthAtPoint(int index) => WidthAt(FractionAt(index));

    public Color ColorAtPoint(int index) => ColorAt(FractionAt(index));

    /// <summary>How far along the line a point sits, 0 to 1; by index when the line has no length.</summary>
    public float FractionAt(int index)
    {
        UpdateDistances();
        int n = _distances.Count;
        if (n <= 1) return 0;
        float total = _distances[^1];
        return total > 0 ? _distances[index] / total : index / (float)(n - 1);
    }

    /// <summary>The world box around the points, grown by half the widest width.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_positions.Count == 0) return new Bounds(Transform.Position, Vector3.Zero);
            Vector3 min = GetWorldPosition(0), max = min;
            for (int i = 1; i < _positions.Count; i++)
            {
                var p = GetWorldPosition(i);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            float half = Math.Max(StartWidth, EndWidth) * WidthMultiplier / 2f;
            var pad = new Vector3(half, half, 0);
            return Bounds.FromMinMax(min - pad, max + pad);
        }
    }

    private void UpdateDistances()
    {
        if (!_distancesDirty && _distances.Count == _positions.Count) return;
        _distances.Clear();
        float sum = 0;
        for (int i = 0; i < _positions.Count; i++)
        {
            if (i > 0) sum += Vector3.Distance(_positions[i - 1], _positions[i]);
            _distances.Add(sum);
        }
        _distancesDirty = false;
    }

    protected override void OnEnable() => RenderWorld.Of(GameObject.Engine).Renderers.Add(this);
    protected override void OnDisable() => RenderWorld.Of(GameObject.Engine).Renderers.Remove(this);
}
