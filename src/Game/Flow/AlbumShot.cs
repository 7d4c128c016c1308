using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Puts the finished creation in the child's album: when the final buttons have come in, it
/// asks for one picture of the creation alone (the plate and what is on it, the box, the
/// stack), whole as it was made — the bites the child took stay out of it. One picture per
/// visit of the scene; eating again or waiting longer adds none.
/// </summary>
public sealed class AlbumShot : Component
{
    /// <summary>The line the picture belongs to ("classic", "gummy", ...): its badge in the album.</summary>
    public string Line = "pizza";

    /// <summary>What the picture shows, found once when the scene starts.</summary>
    public string[] SubjectNames = Array.Empty<string>();

    /// <summary>The final buttons' holder: the picture is taken as it starts to come in.</summary>
    public string FinalButtonsName = "FinalBtn";

    /// <summary>The bite template: masks with its picture are bites, left out of the album.</summary>
    public string BiteTemplateName = "DepthMask";

    public bool Taken;

    private GameObject _final;
    private readonly List<GameObject> _subjects = new();
    private Sprite _bite;

    protected override void Start()
    {
        _final = GameObject.FindOptional(FinalButtonsName);
        foreach (var name in SubjectNames)
            if (GameObject.FindOptional(name) is { } s) _subjects.Add(s);
        _bite = GameObject.FindOptional(BiteTemplateName)?.GetComponent<SpriteMask>()?.Sprite;
        if (_final == null || _subjects.Count == 0) Log.Warning($"album: the {Line} has nothing to take a picture of");
    }

    protected override void Update()
    {
        if (Taken || !_final.Alive() || !_final.ActiveInHierarchy || _final.Transform.LocalScale.X <= 0.01f) return;
        Take();
    }

    /// <summary>Asks for the picture now (once).</summary>
    public void Take()
    {
        Taken = true;
        var live = _subjects.Where(s => s.Alive()).ToArray();
        if (live.Length > 0) Engine.Current.App.Album.Ask(new AlbumShotRequest(Line, live, _bite));
    }
}
