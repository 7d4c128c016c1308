namespace PizzaPals.Content.Audio;

/// <summary>The instrument presets that the jingles, the tune and the effects share.</summary>
internal static class Instruments
{
    /// <summary>A warm, round bell.</summary>
    public static readonly BellVoice Bell = new()
    {
        Partials = [new(1f, 1f, 1.2f), new(2f, 0.45f, 0.8f), new(3f, 0.2f, 0.45f), new(4.2f, 0.1f, 0.25f)],
    };

    /// <summary>Glockenspiel: bright, with the bar's stretched overtones.</summary>
    public static readonly BellVoice Glock = new()
    {
        Partials = [new(1f, 1f, 0.9f), new(2.76f, 0.35f, 0.35f), new(5.4f, 0.15f, 0.15f), new(8.93f, 0.05f, 0.07f)],
        Attack = 0.001f,
    };

    /// <summary>Marimba: a wooden knock that fades fast into a pure tone.</summary>
    public static readonly BellVoice Marimba = new()
    {
        Partials = [new(1f, 1f, 0.55f), new(3.93f, 0.3f, 0.12f), new(9.8f, 0.08f, 0.035f)],
        Attack = 0.003f,
    };

    /// <summary>A music box tine: thin and sweet.</summary>
    public static readonly BellVoice MusicBox = new()
    {
        Partials = [new(1f, 1f, 0.8f), new(2f, 0.25f, 0.45f), new(3.01f, 0.12f, 0.25f), new(5.02f, 0.06f, 0.12f)],
        Attack = 0.0015f,
    };

    /// <summary>The oven's ding: a small metal cup, long ring.</summary>
    public static readonly BellVoice Ding = new()
    {
        Partials = [new(1f, 1f, 1.6f), new(2.0f, 0.3f, 1.1f), new(2.76f, 0.25f, 0.7f), new(5.4f, 0.1f, 0.3f)],
        Attack = 0.0015f,
    };

    /// <summary>Soft square lead, low-passed so it sings rather than buzzes.</summary>
    public static readonly ToneVoice SoftLead = new()
    {
        Timbre = Timbre.SoftSquare, Hardness = 2.2f, LowPassHz = 2400f,
        Envelope = new(0.008f, 0.14f, 0.55f, 0.09f), Vibrato = 0.004f, VibratoDelay = 0.18f,
    };

    /// <summary>A flute-like sine with a breathier vibrato.</summary>
    public static readonly ToneVoice Ocarina = new()
    {
        Timbre = Timbre.Sine, Octave = 0.12f,
        Envelope = new(0.02f, 0.1f, 0.75f, 0.08f), Vibrato = 0.006f, VibratoDelay = 0.08f, VibratoHz = 6f,
    };

    /// <summary>A mellow triangle, for the little horn lines of the fanfares.</summary>
    public static readonly ToneVoice Horn = new()
    {
        Timbre = Timbre.Triangle, Octave = 0.2f, LowPassHz = 3000f,
        Envelope = new(0.015f, 0.12f, 0.7f, 0.12f), Vibrato = 0.005f, VibratoDelay = 0.2f,
    };

    /// <summary>The round plucked bass under the tunes.</summary>
    public static readonly ToneVoice Bass = new()
    {
        Timbre = Timbre.Triangle, LowPassHz = 900f,
        Envelope = new(0.006f, 0.22f, 0.45f, 0.07f),
    };

    /// <summary>A bare sine blip for ticks, pops and bubbles.</summary>
    public static readonly ToneVoice Blip = new()
    {
        Timbre = Timbre.Sine, Envelope = Envelope.Strike(0.001f, 0.05f),
    };
}
