namespace PizzaPals.Game;

/// <summary>The one place that puts every process-wide record back to a fresh start (tests).</summary>
public static class GameState
{
    public static void ResetForTests()
    {
        GameManager.Reset();
        GameManager1.Reset();
        PanGameManager.Reset();
        LoadingScene.ResetStatic();
        DoNotDest.ResetStatic();
        GrownUpGate.ResetStatic();
        SoundManager.ResetStatic();
        DrawnSauce.Reset();
        KeptCream.ResetStatic();
    }
}
