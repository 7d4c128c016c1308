using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The spoon "Spoon" stirring "FinalLayer" through its <see cref="DragRotation1"/>; also a rolling-pin drag.</summary>
public sealed class DragNew : SpoonDrag
{
    protected override string SpoonName => "Spoon";
    protected override string LayerName => "FinalLayer";
    protected override DragRotation? Stirring(GameObject layer) => layer.GetComponent<DragRotation1>();
}
