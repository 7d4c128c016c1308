namespace PizzaPals.Content.Audio;

/// <summary>
/// Attack, decay, sustain, release. The gate is how long the note is held; the
/// release follows it and always lands on exactly zero so no note ends in a click.
/// </summary>
internal readonly struct Envelope
{
    public readonly float Attack;
    public readonly float Decay;
    public readonly float Sustain;
    public readonly float Release;

    public Envelope(float attack, float decay, float sustain, float release)
    {
        Attack = MathF.Max(attack, 0.0005f);
        Decay = MathF.Max(decay, 0.0005f);
        Sustain = Math.Clamp(sustain, 0f, 1f);
        Release = MathF.Max(release, 0.0005f);
    }

    /// <summary>A struck sound: quick attack, then a fall to silence over <paramref name="decay"/>.</summary>
    public static Envelope Strike(float attack, float decay) => new(attack, decay, 0f, 0.005f);

    /// <summary>Seconds from the start until the envelope is silent for a note held <paramref name="gate"/> s.</summary>
    public float Length(float gate) => Sustain <= 0f ? MathF.Max(gate, Attack + Decay) : gate + Release;

    public float At(float t, float gate)
    {
        if (t < 0f) return 0f;
        if (Sustain <= 0f)
        {
            // Struck: the hold does not matter, the decay rings out.
            return HeldLevel(t);
        }
        if (t < gate) return HeldLevel(t);
        var r = (t - gate) / Release;
        if (r >= 1f) return 0f;
        var left = 1f - r;
        return HeldLevel(gate) * left * left;
    }

    private float HeldLevel(float t)
    {
        if (t < Attack) return t / Attack;
        var d = (t - Attack) / Decay;
        if (d >= 1f) return Sustain;
        var left = 1f - d;
        return Sustain + (1f - Sustain) * left * left;
    }
}
