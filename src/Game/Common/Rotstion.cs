using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>A gentle swing about z between -rotationvalue and +rotationvalue, forever.</summary>
public sealed class Rotstion : Component
{
    public float rotationvalue = 5;
    public float time = 0.5f;

    protected override void Awake()
    {
        Transform.RotateZ(-rotationvalue);
        Transform.LocalRotateTo(new System.Numerics.Vector3(0, 0, rotationvalue), time).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo);
    }
}
