using System.Numerics;

namespace PizzaPals.Platform;

/// <summary>A key of a track: the value at a time (seconds from the clip's start).</summary>
public readonly record struct AnimationKey(float Time, float Value);

/// <summary>A named method called on the animated object's components when the clip passes a time.</summary>
public readonly record struct AnimationEvent(float Time, string Method, int? Argument = null);

/// <summary>Keys for one property of the animated object or of a child found by path ("Door" or "Door/Glass").</summary>
public sealed class AnimationTrack
{
    public AnimationTrack(AnimatedProperty property, string? path = null)
    {
        Property = property;
        Path = path;
    }

    public AnimatedProperty Property { get; }
    public string? Path { get; }
    public List<AnimationKey> Keys { get; } = new();

    public float EndTime => Keys.Count == 0 ? 0 : Keys[^1].Time;

    /// <summary>Straight lines between keys; before the first and after the last the nearest key holds.</summary>
    public float Evaluate(float time)
    {
        if (Keys.Count == 0) return 0;
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (int i = 1; i < Keys.Count; i++)
        {
            var b = Keys[i];
            if (time > b.Time) continue;
            var a = Keys[i - 1];
            return b.Time <= a.Time ? b.Value : a.Value + (b.Value - a.Value) * (time - a.Time) / (b.Time - a.Time);
        }
        return Keys[^1].Value;
    }
}

/// <summary>
/// A clip made in content: a sequence of sprite frames shown <see cref="FrameTime"/> seconds
/// each on the object's sprite, key tracks for properties such as alpha or scale, and events
/// at times. It lasts <see cref="Length"/> seconds: the explicit length when one is set, else
/// until its last frame, key or event.
/// </summary>
public sealed class AnimationClip
{
    private float _length;

    public AnimationClip(string name) => Name = name;

    public string Name { get; }
    public float FrameTime { get; set; } = 1f / 12f;
    public bool Loop { get; set; }
    public List<Sprite> Frames { get; } = new();
    public List<AnimationTrack> Tracks { get; } = new();
    public List<AnimationEvent> Events { get; } = new();

    public float Length
    {
        get
        {
            if (_length > 0) return _length;
            float end = Frames.Count * FrameTime;
            foreach (var t in Tracks) end = Math.Max(end, t.EndTime);
            foreach (var e in Events) end = Math.Max(end, e.Time);
            return end;
        }
        set => _length = Math.Max(0, value);
    }

    /// <summary>The frame shown at a time within the clip (the last one holds at the end).</summary>
    public Sprite? FrameAt(float time)
    {
        if (Frames.Count == 0) return null;
        int i = FrameTime > 0 ? (int)MathF.Floor(time / FrameTime + 1e-4f) : 0;
        return Frames[Math.Clamp(i, 0, Frames.Count - 1)];
    }

    public AnimationClip WithFrames(float frameTime, params Sprite[] frames)
    {
        FrameTime = frameTime;
        Frames.AddRange(frames);
        return this;
    }

    /// <summary>Adds a key, to the track of that property and path (made on first use); keys are kept in time order.</summary>
    public AnimationClip Key(AnimatedProperty property, float time, float value, string? path = null)
    {
        var track = Tracks.Find(t => t.Property == property && t.Path == path);
        if (track == null) Tracks.Add(track = new AnimationTrack(property, path));
        int at = track.Keys.FindLastIndex(k => k.Time <= time) + 1;
        track.Keys.Insert(at, new AnimationKey(time, value));
        return this;
    }

    public AnimationClip Event(float time, string method, int? argument = null)
    {
        int at = Events.FindLastIndex(e => e.Time <= time) + 1;
        Events.Insert(at, new AnimationEvent(time, method, argument));
        return this;
    }

    public AnimationClip Looping(bool loop = true)
    {
        Loop = loop;
        return this;
    }

    public override string ToString() => Name;
}
