using PizzaPals.Content.Autoplay;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.App;

/// <summary>
/// Runs a walkthrough in the real window. The walkthrough runs on its own thread but
/// never at the same time as the game: each frame it asks for, the main thread runs
/// (step, draw, present) while the walkthrough waits, and the other way round.
/// </summary>
internal sealed class AutoplayScript : IFrameScript, IDisposable
{
    private readonly SemaphoreSlim _wantFrame = new(0);
    private readonly SemaphoreSlim _frameDone = new(0);
    private readonly Thread _thread;
    private volatile bool _finished;
    private bool _frameOwed;

    public AutoplayScript(Engine engine, string line, Action<VirtualPlayer> walkthrough, Action<string> snapshot = null)
    {
        var player = new VirtualPlayer(engine, () =>
        {
            _wantFrame.Release();
            _frameDone.Wait();
        }) { Snapshot = snapshot };
        _thread = new Thread(() =>
        {
            try
            {
                walkthrough(player);
                Log.Info($"autoplay \"{line}\" finished in \"{engine.ActiveSceneName}\"");
            }
            catch (Exception e)
            {
                Log.Error($"autoplay \"{line}\" stopped in \"{engine.ActiveSceneName}\": {e.Message}");
            }
            finally
            {
                _finished = true;
                _wantFrame.Release();
            }
        }) { IsBackground = true, Name = "autoplay" };
        _thread.Start();
    }

    public bool Finished => _finished;

    public void BeforeFrame()
    {
        // A frame whose drawing was skipped still counts as played.
        AfterFrame();
        if (_finished) return;
        _wantFrame.Wait();
        _frameOwed = !_finished;
    }

    public void AfterFrame()
    {
        if (!_frameOwed) return;
        _frameOwed = false;
        _frameDone.Release();
    }

    public void Dispose()
    {
        _finished = true;
        _frameDone.Release();
    }
}
