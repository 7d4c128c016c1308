using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The pancake game's record: made on first use, kept for the whole game (the running engine's session).
/// The scene controller resets what a game needs when the scene starts.
/// </summary>
public sealed class PanGameManager
{
    public static PanGameManager Instance => Session.Get<PanGameManager>();

    /// <summary>Sorting order of the next released pancake, and its number in its name.</summary>
    public int pancount;

    /// <summary>Name of the pancake lying in the pan.</summary>
    public string Pan = "Cake";

    /// <summary>Look of the pancake in the pan (random).</summary>
    public int Game;

    /// <summary>Look of the last released pancake; picks its sad face when it falls.</summary>
    public int GameTemp;

    /// <summary>Pancakes released in this game.</summary>
    public int Count;

    public int scorecount;

    /// <summary>Height of the pan's level: 4.5, 7, 14 or 25.</summary>
    public float positiony;

    /// <summary>True while a game runs (the timer counts).</summary>
    public bool timestop;
}
