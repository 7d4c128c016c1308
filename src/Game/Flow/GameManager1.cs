namespace PizzaPals.Game;

/// <summary>The stretching step's record: how many full pulls the child has made.</summary>
public sealed class GameManager1
{
    private static GameManager1 instance;

    public static GameManager1 Instance => instance ??= new GameManager1();

    public int countMaxPower;

    internal static void Reset() => instance = null;
}
