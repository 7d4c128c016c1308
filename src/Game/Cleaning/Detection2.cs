using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A puddle for the mop; the third points at the freezer and lets it be opened.</summary>
public sealed class Detection2 : DirtSpot
{
    protected override string ToolName => "water-clean";
    protected override int SpotCount => 3;

    protected override void StageDone()
    {
        Sounds.PlayUnlessPlaying("Slim (5)");
        Chores.SetAlpha(GameObject.Find("handF")!, 1);
        var freezer = GameObject.Find("Freezer")!;
        freezer.GetComponent<SpriteButton>()!.Enabled = true;
        freezer.GetComponent<BoxCollider2D>()!.Enabled = true;
    }
}
