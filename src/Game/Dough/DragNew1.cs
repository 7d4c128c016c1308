using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The spoon "Spoon1" stirring "FinalLayer1" through its <see cref="DragRotation2"/>; also a rolling-pin drag.</summary>
public sealed class DragNew1 : SpoonDrag
{
    protected override string SpoonName => "Spoon1";
    protected override string LayerName => "FinalLayer1";
    protected override DragRotation? Stirring(GameObject layer) => layer.GetComponent<DragRotation2>();
}
