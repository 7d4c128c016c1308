namespace PizzaPals.Game;

/// <summary>
/// The one process-wide record through which scenes hand facts to later scenes.
/// Made on first use and never reset; each scene that relies on a field resets it itself.
/// </summary>
public sealed class GameManager
{
    private static GameManager instance;

    public static GameManager Instance => instance ??= new GameManager();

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

    /// <summary>Tests start from a fresh process record.</summary>
    internal static void Reset() => instance = null;
}
