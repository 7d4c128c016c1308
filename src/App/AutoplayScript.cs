using PizzaPals.Content.Autoplay;
using PizzaPals.Platform;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.App;

/// <summary>
/// Runs a walkthrough in the real window. The walkthrough runs on its own thread but
/// never at the same time as the game: each frame it asks for, the main thread runs
/// (step, draw, present) while the walkthrough waits, and the other way round.
/// With <see cref="QuitAtEnd"/> the game quits a few frames after the walkthrough stops
/// (so its last picture is still drawn), and <see cref="Outcome"/> says how it went.
/// </summary>
internal sealed class AutoplayScript : IFrameScript, IDisposable
{
    private readonly SemaphoreSlim _wantFrame = new(0);
    private readonly SemaphoreSlim _frameDone = new(0);
    private readonly Thread _thread;
    private readonly Engine _engine;
    private readonly string _line;
    private volatile bool _finished;
    private volatile bool _reached;
    private volatile string? _stopped;
    private bool _frameOwed;
    private int _framesSinceEnd;

    /// <summary>Frames drawn after the walkthrough stops before the game quits (with <see cref="QuitAtEnd"/>).</summary>
    public const int LingerFrames = 3;

    public AutoplayScript(Engine engine, string line, Action<VirtualPlayer> walkthrough, Action<string>? snapshot = null)
    {
        _engine = engine;
        _line = line;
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
                _reached = true;
                Log.Info($"autoplay \"{line}\" finished in \"{engine.ActiveSceneName}\"");
            }
            catch (Exception e)
            {
                _stopped = $"it stopped in \"{engine.ActiveSceneName}\": {e.Message}";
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

    /// <summary>Quit the game once the walkthrough has stopped (--exit).</summary>
    public bool QuitAtEnd { get; init; }

    /// <summary>Null when the walkthrough reached its end; otherwise why it did not, in one line.</summary>
    public string? Outcome => _reached ? null
        : $"autoplay \"{_line}\" did not reach its end: {_stopped ?? $"the game closed while it was still playing in \"{_engine.ActiveSceneName}\""}";

    public void BeforeFrame()
    {
        // A frame whose drawing was skipped still counts as played.
        AfterFrame();
        if (_finished)
        {
            if (QuitAtEnd && ++_framesSinceEnd == LingerFrames) _engine.App.Quit();
            return;
        }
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
