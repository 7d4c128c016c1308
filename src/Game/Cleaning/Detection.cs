using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A dust spot for the vacuum; the sixth brings in the small broom.</summary>
public sealed class Detection : DirtSpot
{
    protected override string ToolName => "dust-cleaner";
    protected override int SpotCount => 6;

    protected override void StageDone()
    {
        GameManager.Instance.Indication = true;
        Sounds.PlayUnlessPlaying("Slim (5)");
        GameObject.Find("floor-dust-clean1")!.Transform.MoveX(1.63f, 1);
    }
}
