namespace PizzaPals.Content.Audio;

/// <summary>The light drum kit of the tunes: a soft kick, a shaker and a brushed tap.</summary>
internal static class Percussion
{
    private static readonly ToneVoice KickVoice = new()
    {
        Timbre = Timbre.Sine, Envelope = Envelope.Strike(0.002f, 0.22f),
    };

    private static readonly ToneVoice TapBody = new()
    {
        Timbre = Timbre.Sine, Envelope = Envelope.Strike(0.001f, 0.05f),
    };

    /// <summary>A round, cushioned kick: a sine that drops from 150 to 50 Hz.</summary>
    public static void Kick(SampleBuffer buffer, double at, float amp) =>
        KickVoice.Play(buffer, at, 150, 0.22f, amp, toHz: 50, slide: 0.06f);

    public static void Shaker(SampleBuffer buffer, double at, float amp, uint seed) =>
        NoiseVoice.Band(buffer, at, 0.05f, Envelope.Strike(0.003f, 0.05f), amp, 6500f, 6000f, 0.8f, seed);

    /// <summary>A brushed snare tap, kept low and short.</summary>
    public static void Tap(SampleBuffer buffer, double at, float amp, uint seed)
    {
        NoiseVoice.Band(buffer, at, 0.1f, Envelope.Strike(0.002f, 0.1f), amp, 2000f, 1600f, 0.9f, seed);
        TapBody.Play(buffer, at, 240, 0.05f, amp * 0.5f, toHz: 180);
    }
}
