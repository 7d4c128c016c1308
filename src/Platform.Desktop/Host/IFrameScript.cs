namespace PizzaPals.Platform.Desktop;

/// <summary>
/// Something that plays the game instead of the mouse (the scripted player): before each
/// frame it puts its input into the engine's feed, after the frame is on screen it goes on.
/// </summary>
public interface IFrameScript
{
    /// <summary>Called on the main thread before the frame's step; returns once the script's input is fed.</summary>
    void BeforeFrame();

    /// <summary>Called once the frame is drawn and presented.</summary>
    void AfterFrame();

    /// <summary>True once the script has nothing more to play.</summary>
    bool Finished { get; }
}
