using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A crumb heap for the small broom; the second wakes the rubbish, which starts to wobble.</summary>
public sealed class Detection3 : DirtSpot
{
    protected override string ToolName => "floor-dust-clean1";
    protected override int SpotCount => 2;

    protected override void StageDone()
    {
        Sounds.PlayUnlessPlaying("Slim (5)");
        var rubbish = GameObject.Find("BinItems")!.Transform;
        for (int i = 0; i < rubbish.ChildCount; i++)
        {
            var piece = rubbish.GetChild(i).GameObject;
            var collider = piece.GetComponent<BoxCollider>();
            if (collider != null) collider.Enabled = true;
            // The swing starts turning the moment it wakes, so a piece that has none yet gets one now.
            var swing = piece.GetComponent<Rotstion>();
            if (swing == null) piece.AddComponent<Rotstion>();
            else swing.Enabled = true;
        }
    }
}
