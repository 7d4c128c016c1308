namespace PizzaPals.Game;

/// <summary>The advertising mode of a Next button; only its log line depends on it.</summary>
public enum Adds
{
    Vexlo = 0,
    Interstertial = 1,
    Chartboost = 2,
    None = 3,
}
