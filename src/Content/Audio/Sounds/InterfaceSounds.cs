/*
 * Supplies the sound catalog with recipes for taps, rewards and misses. SoundLibrary calls
 * Register while building its catalog, which hands over names, lengths and render callbacks; the
 * callbacks mix into their buffer later, when samples are needed. The voices are shared settings,
 * while a phase, filter or random source that changes during a render is created inside the
 * callback, so a repeated render starts from the same state.
 */
namespace PizzaPals.Content.Audio;

/// <summary>Taps, rewards and the gentle miss: the sounds of buttons and successes.</summary>
internal static class InterfaceSounds
{
    private static readonly ToneVoice Tick = new() { Envelope = Envelope.Strike(0.0005f, 0.02f) };
    private static readonly ToneVoice PopVoice = new() { Envelope = Envelope.Strike(0.001f, 0.1f), Octave = 0.15f };
    private static readonly ToneVoice CoinVoice = new()
    {
        Timbre = Timbre.SoftSquare, Hardness = 1.8f, LowPassHz = 4200f, Envelope = Envelope.Strike(0.002f, 0.38f),
    };
    // The first coin note is cut short by the second, as a coin's ring is.
    private static readonly ToneVoice CoinLead = new()
    {
        Timbre = Timbre.SoftSquare, Hardness = 1.8f, LowPassHz = 4200f, Envelope = new(0.002f, 0.04f, 0.7f, 0.008f),
    };
    private static readonly ToneVoice Timpani = new() { Envelope = Envelope.Strike(0.004f, 0.45f) };

    public static void Register(SoundCatalog catalog)
    {
        catalog.OneShot("click", 0.07, 0.55f, b =>
        {
            Tick.Play(b, 0, 2100, 0.02f, 1f, toHz: 1500, slide: 0.015f);
            NoiseVoice.Band(b, 0, 0.006f, Envelope.Strike(0.0003f, 0.006f), 0.5f, 4000f, 4000f, 1.5f, 11);
        });

        // A bubble popping: a quick upward sweep.
        catalog.OneShot("pop", 0.16, 0.65f, b => PopVoice.Play(b, 0, 320, 0.1f, 1f, toHz: 950, slide: 0.035f));

        catalog.OneShot("chime", 1.1, 0.7f, b =>
        {
            Instruments.Bell.Strike(b, 0.00, Score.Hz("C6"), 0.6f, 0.75f);
            Instruments.Bell.Strike(b, 0.07, Score.Hz("E6"), 0.6f, 0.72f);
            Instruments.Bell.Strike(b, 0.14, Score.Hz("G6"), 0.7f, 0.7f);
            Instruments.Glock.Strike(b, 0.14, Score.Hz("C7"), 0.2f, 0.7f);
            Echo.Apply(b, 0.11f, 0.25f, 0.2f);
        });

        catalog.OneShot("fanfare", 2.0, 0.75f, b =>
        {
            var pickup = new[] { "G4", "C5", "E5", "G5" };
            // The notes start 0.12 s apart and last 0.09 s, so the fourth ends at 0.45 s, just
            // before the chord at 0.5 s.
            for (var i = 0; i < pickup.Length; i++)
                Instruments.Horn.Play(b, i * 0.12, Score.Hz(pickup[i]), 0.09f, 0.5f);
            foreach (var note in new[] { "C5", "E5", "G5", "C6" })
                Instruments.Horn.Play(b, 0.5, Score.Hz(note), 1.1f, 0.3f);
            Instruments.Glock.Strike(b, 0.50, Score.Hz("C7"), 0.15f, 0.8f);
            Instruments.Glock.Strike(b, 0.56, Score.Hz("E7"), 0.13f, 0.8f);
            Instruments.Glock.Strike(b, 0.62, Score.Hz("G7"), 0.12f, 0.8f);
            Timpani.Play(b, 0.5, 110, 0.4f, 0.5f, toHz: 55, slide: 0.3f);
            // The echo comes last because it works on what is already mixed into the buffer.
            Echo.Apply(b, 0.15f, 0.2f, 0.15f);
        });

        catalog.OneShot("sparkle", 0.9, 0.6f, b =>
        {
            var notes = new[] { "C7", "D7", "E7", "G7", "A7", "C8" };
            // The fixed number makes each render repeat the same scatter. Each turn draws a time,
            // then a note, so an added or reordered draw changes the notes after it.
            var pick = new NoiseSource(23);
            for (var i = 0; i < 14; i++)
            {
                var at = pick.Range(0f, 0.55f);
                // The cast drops the fraction: a draw of 0.5 over six notes gives index 3, G7.
                var note = notes[(int)(pick.NextUnit() * notes.Length)];
                // Later notes are softer, from 0.5 at the start to about 0.11 at 0.55 s; a start
                // past 0.7 s would turn the strength negative.
                Instruments.Glock.Strike(b, at, Score.Hz(note), 0.5f * (1f - at / 0.7f), 0.35f);
            }
            NoiseVoice.Band(b, 0, 0.1f, new Envelope(0.05f, 0.4f, 0f, 0.01f), 0.1f, 6000f, 6000f, 2f, 24);
            Echo.Apply(b, 0.09f, 0.3f, 0.3f);
        });

        // Rises through the band like something sliding past.
        catalog.OneShot("whoosh", 0.55, 0.55f, b =>
            NoiseVoice.Band(b, 0, 0.5f, new Envelope(0.22f, 0.28f, 0f, 0.01f), 1f, 350f, 2800f, 1.2f, 31));

        // The gentle miss: a springy wobble that droops, never a buzzer.
        catalog.OneShot("boing", 0.7, 0.6f, b =>
        {
            var phase = 0.0;
            var lp = new OnePole(1600f);
            var env = Envelope.Strike(0.004f, 0.6f);
            for (var i = 0; i < b.Length; i++)
            {
                var t = i / (float)SampleBuffer.Rate;
                // Pitch begins at 450 Hz and sinks towards 300, while an 11 Hz wobble of at most
                // 12 percent fades more slowly.
                var hz = 300f * (1f + 0.5f * MathF.Exp(-8f * t)) * (1f + 0.12f * MathF.Exp(-3f * t) * MathF.Sin(2f * MathF.PI * 11f * t));
                // Phase is summed in cycles because the pitch keeps moving; pitch times elapsed
                // time would bend the glide.
                phase += hz / SampleBuffer.Rate;
                b.Add(i, lp.LowPass(Wave.Triangle(phase)) * env.At(t, 0.6f));
            }
        });

        // A tap on something still closed: two soft wooden knocks, lower the second time.
        catalog.OneShot(Locks.Sound, 0.4, 0.45f, b =>
        {
            Instruments.Marimba.Strike(b, 0.00, Score.Hz("G4"), 0.5f, 0.25f);
            Instruments.Marimba.Strike(b, 0.11, Score.Hz("D4"), 0.45f, 0.25f);
        });

        catalog.OneShot("coin", 0.5, 0.55f, b =>
        {
            // This note is held for 0.068 s, so its short release meets the second note at 0.075
            // s.
            CoinLead.Play(b, 0, Score.Hz("B5"), 0.068f, 0.6f);
            CoinVoice.Play(b, 0.075, Score.Hz("E6"), 0.38f, 0.8f);
            Instruments.Glock.Strike(b, 0.075, Score.Hz("E7"), 0.12f, 0.4f);
        });
    }
}
