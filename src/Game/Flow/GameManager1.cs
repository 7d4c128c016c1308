using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>The stretching step's record: how many full pulls the child has made.</summary>
public sealed class GameManager1
{
    /// <summary>This game's record (the running engine's session).</summary>
    public static GameManager1 Instance => Session.Get<GameManager1>();

    public int countMaxPower;
}
