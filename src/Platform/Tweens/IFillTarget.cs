namespace PizzaPals.Platform;

/// <summary>Something with a fill amount from 0 to 1 that a tween can drive (UI images).</summary>
public interface IFillTarget
{
    float FillAmount { get; set; }
}
