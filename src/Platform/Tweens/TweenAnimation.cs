using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>
/// One tween set up in a scene definition: the scene code fills in the fields, and the
/// tween is built from them when it is first played (by itself at Start when
/// <see cref="AutoPlay"/> is on). Game code then plays, pauses and rewinds it. The start
/// state is read when the tween first starts, and <see cref="Rewind"/> puts it back.
/// </summary>
public sealed class TweenAnimation : Component
{
    public TweenAnimationKind Kind = TweenAnimationKind.Move;

    /// <summary>Position, scale, Euler angles, punch strength or jump end, by kind.</summary>
    public Vector3 EndValue;

    /// <summary>Alpha for a fade, fill amount for a fill.</summary>
    public float EndFloat;

    public Color EndColor = Color.White;

    public float Duration = 1f;
    public float Delay;
    public Ease Ease = Ease.OutQuad;

    /// <summary>Rounds in all; -1 loops forever.</summary>
    public int Loops = 1;

    public LoopType LoopType = LoopType.Restart;

    /// <summary>The end value is an offset from the start (rotations add).</summary>
    public bool IsRelative;

    /// <summary>Plays by itself at Start; off, it waits for <see cref="Play"/>.</summary>
    public bool AutoPlay = true;

    /// <summary>Runs on the unscaled clock.</summary>
    public bool IgnoreTimeScale;

    public int Vibrato = 10;
    public float Elasticity = 1f;
    public float JumpHeight = 1f;
    public int Jumps = 1;

    [NonSerialized] private Tween? _tween;
    [NonSerialized] private bool _built;

    /// <summary>The tween behind the animation, once built (null when its target is missing).</summary>
    public Tween? Tween => _tween;

    public bool IsPlaying => _tween != null && _tween.IsPlaying;

    protected override void Start()
    {
        if (AutoPlay && !_built) Play();
    }

    public void Play()
    {
        Build();
        _tween?.Play();
    }

    public void Pause()
    {
        Build();
        _tween?.Pause();
    }

    /// <summary>Back to the start state, paused; the next Play runs it from the start again.</summary>
    public void Rewind()
    {
        Build();
        _tween?.Rewind();
    }

    public void Restart()
    {
        Build();
        _tween?.Restart();
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _tween = null;
    }

    // Built on first use rather than in Awake: code that adds this component sets the fields after Awake.
    private void Build()
    {
        if (_built) return;
        _built = true;
        _tween = Create();
        if (_tween == null) return;
        _tween.Delay(Delay).Ease(Ease).Loops(Loops, LoopType).Relative(IsRelative).RealTime(IgnoreTimeScale).AutoKill(false);
        _tween.Pause();
    }

    private Tween? Create()
    {
        var t = Transform;
        switch (Kind)
        {
            case TweenAnimationKind.Move: return t.MoveTo(EndValue, Duration);
            case TweenAnimationKind.LocalMove: return t.LocalMoveTo(EndValue, Duration);
            case TweenAnimationKind.Scale: return t.ScaleTo(EndValue, Duration);
            case TweenAnimationKind.Rotate: return t.RotateTo(EndValue, Duration);
            case TweenAnimationKind.LocalRotate: return t.LocalRotateTo(EndValue, Duration);
            case TweenAnimationKind.PunchScale: return t.PunchScale(EndValue, Duration, Vibrato, Elasticity);
            case TweenAnimationKind.Jump: return t.JumpTo(EndValue, JumpHeight, Jumps, Duration);
            case TweenAnimationKind.LocalJump: return t.LocalJumpTo(EndValue, JumpHeight, Jumps, Duration);
            case TweenAnimationKind.Fade: return Need<IColorTarget>()?.FadeTo(EndFloat, Duration);
            case TweenAnimationKind.Color: return Need<IColorTarget>()?.ColorTo(EndColor, Duration);
            case TweenAnimationKind.Fill: return Need<IFillTarget>()?.FillTo(EndFloat, Duration);
            default: return null;
        }
    }

    private T? Need<T>() where T : class
    {
        var target = GetComponent<T>();
        if (target == null) Log.Warning($"tween animation on \"{Name}\" has nothing to {Kind.ToString().ToLowerInvariant()} (no {typeof(T).Name})");
        return target;
    }
}
