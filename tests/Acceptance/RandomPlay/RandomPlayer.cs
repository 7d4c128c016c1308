using System.Numerics;
using PizzaPals.Content;
using PizzaPals.Game;
using PizzaPals.Platform;

namespace PizzaPals.Acceptance.RandomPlay;

/// <summary>
/// A child who does everything at once: taps, drags, holds still, puts two fingers down,
/// presses back, anywhere and on whatever can be touched, in the real game through the
/// input feed. The same scene, seed and frame count always play the same game, so a fault
/// it finds can be played again: <c>RandomPlayer.Run("Scene-01", 11, 3000)</c>.
/// </summary>
internal sealed class RandomPlayer
{
    public const float Frame = 1f / 60f;

    private readonly Engine _engine;
    private readonly Random _random;
    private readonly string _start;
    private readonly int _seed;
    private int _frame;
    private int _awayFrames;

    private RandomPlayer(Engine engine, string start, int seed)
    {
        _engine = engine;
        _start = start;
        _seed = seed;
        _random = new Random(seed);
    }

    /// <summary>What went wrong: the scene it started in, the seed, the frame and the error; null when nothing did.</summary>
    public static string? Run(string scene, int seed, int frames)
    {
        using var log = Log.Capture();
        var engine = new Engine(SceneCatalog.Create(), seed);
        AdsSimulation.Install(engine).Enabled = false;
        var player = new RandomPlayer(engine, scene, seed);
        try
        {
            engine.Boot(scene);
            while (player._frame < frames)
            {
                player.Gesture();
                if (log.Errors.Any()) return player.Report(log.Errors.First().Text);
            }
            player.Settle();
            if (log.Errors.Any()) return player.Report(log.Errors.First().Text);
        }
        catch (Exception e)
        {
            return player.Report(e.ToString());
        }
        return null;
    }

    private string Report(string error) =>
        $"random play from \"{_start}\", seed {_seed}, frame {_frame} (in \"{_engine.ActiveSceneName}\"; replay with RandomPlayer.Run(\"{_start}\", {_seed}, {_frame + 1})): {error}";

    private void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _engine.Step(Frame);
            _frame++;
            if (_engine.ActiveSceneName == _start) _awayFrames = 0;
            else _awayFrames++;
        }
    }

    // Lets go of everything and lets the game run on, so a fault that comes a little later is caught too.
    private void Settle()
    {
        _engine.Input.Feed.Mouse(Vector2.Zero, false);
        _engine.Input.Feed.TouchCancel(0);
        _engine.Input.Feed.TouchCancel(1);
        Step(60);
    }

    private void Gesture()
    {
        // Wandered off (a Next, Home or back key) for long enough: start the scene again.
        if (_awayFrames > 400)
        {
            _awayFrames = 0;
            SceneManager.LoadScene(_start);
            Step();
            return;
        }
        double roll = _random.NextDouble();
        if (roll < 0.32) Tap();
        else if (roll < 0.70) Drag();
        else if (roll < 0.78) HoldStill();
        else if (roll < 0.88) TwoFingers();
        else if (roll < 0.997) Step(_random.Next(5, 60));
        else { _engine.Input.Feed.PressBack(); Step(); }
    }

    // Half the time right on something that can be touched, else anywhere on the screen.
    private Vector2 Somewhere()
    {
        if (_random.NextDouble() < 0.5 && Camera.Main is { } camera)
        {
            var targets = _engine.FindObjectsOfType<Collider>().Where(c => c.Enabled && c.GameObject.ActiveInHierarchy).ToArray();
            if (targets.Length > 0)
            {
                var bounds = targets[_random.Next(targets.Length)].Bounds;
                var world = bounds.Center + new Vector3((_random.NextSingle() - 0.5f) * bounds.Size.X, (_random.NextSingle() - 0.5f) * bounds.Size.Y, 0);
                var s = camera.WorldToScreenPoint(world);
                return new Vector2(s.X, s.Y);
            }
        }
        return new Vector2(_random.NextSingle() * _engine.Screen.Width, _random.NextSingle() * _engine.Screen.Height);
    }

    private void Tap()
    {
        var at = Somewhere();
        _engine.Input.Feed.Mouse(at, true);
        Step(_random.Next(1, 4));
        _engine.Input.Feed.Mouse(at, false);
        Step();
    }

    private void Drag()
    {
        var from = Somewhere();
        var to = Somewhere();
        int frames = _random.Next(8, 70);
        _engine.Input.Feed.Mouse(from, true);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            var wobble = new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * 12f;
            _engine.Input.Feed.Mouse(Vector2.Lerp(from, to, i / (float)frames) + wobble, true);
            Step();
        }
        _engine.Input.Feed.Mouse(to, false);
        Step();
    }

    private void HoldStill()
    {
        var at = Somewhere();
        _engine.Input.Feed.Mouse(at, true);
        Step(_random.Next(30, 120));
        _engine.Input.Feed.Mouse(at, false);
        Step();
    }

    private void TwoFingers()
    {
        var a = Somewhere();
        var b = Somewhere();
        var feed = _engine.Input.Feed;
        feed.TouchDown(0, a);
        feed.TouchDown(1, b);
        Step();
        int frames = _random.Next(10, 60);
        var spread = new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * 200f;
        for (int i = 1; i <= frames; i++)
        {
            feed.TouchMove(0, a - spread * i / frames);
            feed.TouchMove(1, b + spread * i / frames);
            Step();
        }
        feed.TouchUp(0, a - spread);
        feed.TouchUp(1, b + spread);
        Step();
    }
}
