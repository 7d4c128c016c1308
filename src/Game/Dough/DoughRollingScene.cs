using System.Numerics;
using System.Collections;
using PizzaPals.Platform;

namespace PizzaPals.Game;

/// <summary>
/// Rolling the dough: the longer the child works the pin up and down, the flatter the dough
/// gets, one frame of <see cref="MixiSprite.MySprites"/> per second of rolling. Once it is a
/// full sheet the pin rolls away and the Next button slides in.
/// </summary>
public sealed class DoughRollingScene : Component
{
    /// <summary>Seconds of rolling until the sheet is done: a frame a second, the last frame held for one.</summary>
    public const float RollingDone = 12f;

    public GameObject? mixingkro;
    public float mixingValue;

    private bool _finished;

    // The dough's own size as the scene set it; the sheet grows towards it as it is rolled.
    private Vector3 _fullScale = Vector3.One;

    protected override void Start()
    {
        mixingValue = 0;
        GameManager.Instance.isDragging = false;
        if (mixingkro != null)
        {
            _fullScale = mixingkro.Transform.LocalScale;
            mixingkro.Transform.LocalScale = _fullScale * Growth(0);
        }
    }

    /// <summary>
    /// How big the sheet is drawn against its full size after some seconds of rolling: it grows
    /// a little with every moment of rolling, most in the last seconds, where the frames
    /// themselves hardly change, so the child sees it working all the way to the end.
    /// </summary>
    public static float Growth(float seconds)
    {
        const float start = 0.86f, late = 0.9f, lateFrom = 8f;
        float v = Math.Clamp(seconds, 0, RollingDone);
        return v <= lateFrom ? start + (late - start) * v / lateFrom : late + (1 - late) * (v - lateFrom) / (RollingDone - lateFrom);
    }

    protected override void Update()
    {
        var game = GameManager.Instance;
        if (!game.isDragging) return;
        if (mixingValue <= 15)
        {
            StartCoroutine(FrameUpdate());
            mixingValue += Time.DeltaTime;
            if (mixingkro != null) mixingkro.Transform.LocalScale = _fullScale * Growth(mixingValue);
        }
        game.isDragging = false;
    }

    private IEnumerator FrameUpdate()
    {
        yield return null;
        if (mixingkro == null) yield break; // no dough to roll
        var sound = mixingkro.GetComponent<AudioSource>();
        if (sound != null && !sound.IsPlaying) sound.Play();
        float v = mixingValue;
        var frames = mixingkro.GetComponent<MixiSprite>()!.MySprites;
        var sprite = mixingkro.GetComponent<SpriteRenderer>()!;
        int frame = FrameFor(v);
        if (frame < 0)
        {
            sprite.Sprite = frames[^1];
            Finish();
            yield break;
        }
        sprite.Sprite = frames[frame];
    }

    /// <summary>The dough frame for seconds of rolling: 0 up to 1 s, 1 up to 2 s, ... 11 up to 12 s; -1 once done.</summary>
    public static int FrameFor(float seconds)
    {
        if (seconds > RollingDone) return -1;
        return Math.Max(0, (int)MathF.Ceiling(seconds) - 1);
    }

    // The pin stops and rolls off to the right; Next follows it in.
    private void Finish()
    {
        if (_finished) return;
        _finished = true;
        var pin = GameObject.Find("rolling-pin");
        if (pin != null)
        {
            if (pin.GetComponent<DragFollow>() is { } drag) Destroy(drag);
            pin.Transform.MoveX(12, 0.5f);
        }
        GameObject.Find("NextBtn")?.Transform.MoveX(2.1f, 0.5f).Delay(0.5f);
        // The sheet is done: the same cheer and sparkle as every other finished step.
        if (GameObject.Find("TaskParticles") is { } cheer)
        {
            cheer.GetComponent<ParticleSystem>()?.Play();
            cheer.GetComponent<AudioSource>()?.Play();
        }
    }

    /// <summary>On to cutting the shape.</summary>
    public void Next2()
    {
        LoadingScene.SceneNumber = 17;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }

    /// <summary>The fruit line's way on: its own shape choice.</summary>
    public void Next3()
    {
        LoadingScene.SceneNumber = 23;
        SceneManager.LoadScene(BuildOrder.Names.Loading);
    }
}
