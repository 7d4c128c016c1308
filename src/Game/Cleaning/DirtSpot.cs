using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// A dirty spot on the floor that fades while its tool rubs over it: 0.6 of its opacity a
/// second (a hundredth a frame at 60 frames a second), so about 1.7 s of scrubbing on any screen. The last spot of a
/// stage sends the tool away and brings on what comes next.
/// </summary>
[Requires(typeof(Collider))]
public abstract class DirtSpot : Component
{
    // The spot's opacity: 1 is all dirt, below 0.01 it is clean.
    private float x = 1;

    /// <summary>The spot's hint marker, cleared with the spot.</summary>
    public GameObject? Ind;

    /// <summary>The tool that cleans this spot, found by name when the spot starts.</summary>
    public GameObject? Tractor;

    // The scrubbing sound, asked about every frame the tool rubs.
    [NonSerialized] private readonly NamedObject _scrub = new("Slim (4)");

    /// <summary>The name of the tool that cleans this kind of spot.</summary>
    protected abstract string ToolName { get; }

    /// <summary>How many spots the stage has.</summary>
    protected abstract int SpotCount { get; }

    /// <summary>What the stage sets off once its last spot is clean.</summary>
    protected abstract void StageDone();

    protected override void Start() => Tractor = GameObject.Find(ToolName);

    protected override void Update()
    {
        if (Touching() is not { } tool) return;
        x -= 0.6f * Time.DeltaTime;
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Color = new Color(1, 1, 1, x);
        Chores.PlayFirstChildParticles(tool);
        Sounds.PlayUnlessPlaying(_scrub.Sound);
        if (x < 0.01f) Cleaned(tool);
    }

    // The tool, while it rubs over the spot.
    private GameObject? Touching()
    {
        var own = GetComponent<Collider>();
        var tool = Tractor.Alive() ? Tractor.GetComponent<Collider>() : null;
        if (own == null || !own.Enabled || tool == null || !tool.Enabled) return null;
        return own.Bounds.Intersects2D(tool.Bounds) ? Tractor : null;
    }

    private void Cleaned(GameObject tool)
    {
        Destroy(this);
        if (GetComponent<Collider>() is { } own) Destroy(own);
        if (Ind != null && Ind.GetComponent<SpriteRenderer>() is { } marker) marker.Color = Color.Clear;
        var gm = GameManager.Instance;
        gm.Count++;
        if (gm.Count != SpotCount) return;
        if (tool.GetComponent<Drag3>() is { } drag) Destroy(drag);
        if (tool.GetComponent<Collider>() is { } rubbing) Destroy(rubbing);
        tool.Transform.MoveX(-20, 1);
        gm.Count = 0;
        StageDone();
    }
}
