using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The spoon "Spoon2" stirring "FinalLayer2" through its <see cref="DragRotation3"/>; also a rolling-pin drag.</summary>
public sealed class DragNew2 : SpoonDrag
{
    protected override string SpoonName => "Spoon2";
    protected override string LayerName => "FinalLayer2";
    protected override DragRotation? Stirring(GameObject layer) => layer.GetComponent<DragRotation3>();
}
