using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The spoon "Spoon" stirring "FinalLayer" through its <see cref="DragRotation"/>; also a rolling-pin drag.</summary>
public sealed class Drag : SpoonDrag
{
    protected override string SpoonName => "Spoon";
    protected override string LayerName => "FinalLayer";
    protected override DragRotation? Stirring(GameObject layer) => layer.GetComponent<DragRotation>();
}
