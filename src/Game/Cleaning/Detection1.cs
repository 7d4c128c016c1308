using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A sticky floor stain for the scrubbing brush; the fourth brings in the mop.</summary>
public sealed class Detection1 : DirtSpot
{
    protected override string ToolName => "floor-dust-clean";
    protected override int SpotCount => 4;

    protected override void StageDone()
    {
        GameManager.Instance.Indication = true;
        GameObject.Find("water-clean")!.Transform.MoveX(1.63f, 1);
        Sounds.PlayUnlessPlaying("Slim (5)");
    }
}
