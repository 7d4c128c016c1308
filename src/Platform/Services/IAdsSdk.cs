namespace PizzaPals.Platform;

/// <summary>What the game asks of an advertising SDK (placeholder).</summary>
public interface IAdsSdk
{
}
