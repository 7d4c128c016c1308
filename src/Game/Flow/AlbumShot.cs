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

    /// <summary>What the picture shows: the plate and what is on it, the box, the stack.</summary>
    public GameObject[] Subjects = Array.Empty<GameObject>();

    /// <summary>The final buttons' holder: the picture is taken as it starts to come in.</summary>
    public GameObject? FinalButtons;

    /// <summary>The bites' picture: masks made with it are left out of the album.</summary>
    public Sprite? BiteMask;

    public bool Taken;

    protected override void Update()
    {
        if (Taken || !FinalButtons.Alive() || !FinalButtons.ActiveInHierarchy || FinalButtons.Transform.LocalScale.X <= 0.01f) return;
        Take();
    }

    /// <summary>Asks for the picture now (once).</summary>
    public void Take()
    {
        Taken = true;
        var live = Subjects.Where(s => s.Alive()).ToArray();
        if (live.Length > 0) Engine.App.Album.Ask(new AlbumShotRequest(Line, live, BiteMask));
    }
}
