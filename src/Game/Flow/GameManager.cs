using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// The record through which scenes hand facts to later scenes: one per game (the running
/// engine's session). Made on first use and never reset; each scene that relies on a field
/// resets it itself.
/// </summary>
public sealed class GameManager
{
    public static GameManager Instance => Session.Get<GameManager>();

    public bool rolling1;
    public bool rolling;
    public bool isDragging;
    public int LayerSelect;
    public int Raycast;
    public int CountRay;
    public int pizzaDough;
    public int CheeseTime;
    public bool isTopping;
    public int Serve;
    public int SideOrder1;
    public int SideOrder2;
    public bool Box;
    public int Count;
    public bool Indication;
    public int toppingint;
    public bool rotate;
    public bool ADCHeck;
    public bool ADCHeck1;
    public bool SoundON;
    public bool LoadingScene;
    public int AdsManager;

    /// <summary>The selection's page (0 to 2) when it was last left: Home comes back to it.</summary>
    public int SelectionPage;
}
