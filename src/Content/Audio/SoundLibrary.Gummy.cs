namespace PizzaPals.Content.Audio;

// The gummy line's sounds. Each part of the line keeps its own section below.
public static partial class SoundLibrary
{
    static partial void AddGummy(SoundCatalog catalog)
    {
        GummyKitchenSounds.Register(catalog);
        JellySounds.Register(catalog);
    }
}

/// <summary>
/// Mixing, melting, pouring and freezing the jelly: the microwave's door, hum and ding, the
/// freezer's suction door and cold hum, and the squish and gloop of jelly.
/// </summary>
internal static class GummyKitchenSounds
{
    private static readonly ToneVoice Wobble = new()
    {
        Timbre = Timbre.Triangle, LowPassHz = 1800f, Envelope = new(0.005f, 0.12f, 0.4f, 0.1f),
        Vibrato = 0.09f, VibratoHz = 14f, VibratoDelay = 0f,
    };
    private static readonly ToneVoice Gloop = new() { Envelope = Envelope.Strike(0.004f, 0.12f) };
    private static readonly ToneVoice Latch = new() { Envelope = Envelope.Strike(0.0005f, 0.025f) };
    private static readonly ToneVoice Thump = new() { Envelope = Envelope.Strike(0.004f, 0.18f) };
    private static readonly BellVoice Rattle = new() { Partials = [new(1f, 1f, 0.04f), new(2.9f, 0.4f, 0.02f)], Attack = 0.0005f };

    public static void Register(SoundCatalog catalog)
    {
        // The latch clicks and the door swings on its hinge with a soft swish.
        catalog.OneShot("microwave-door", 0.6, 0.6f, b =>
        {
            Latch.Play(b, 0, 1500, 0.025f, 0.5f);
            NoiseVoice.Band(b, 0, 0.012f, Envelope.Strike(0.0005f, 0.012f), 0.5f, 3500f, 3500f, 2f, 4101);
            NoiseVoice.Band(b, 0.04, 0.4f, new Envelope(0.12f, 0.1f, 0.5f, 0.15f), 0.35f, 700f, 1600f, 0.8f, 4102);
        });

        // A warm electric hum with the turntable ticking round under it; whole-hertz tones close the loop.
        catalog.Loop("microwave-hum", 2.0, 0.35f, b =>
        {
            ApplianceSounds.AddTones(b, (100, 1f), (200, 0.45f), (300, 0.2f), (600, 0.05f));
            for (var i = 0; i < b.Length; i++)
                b.Data[i] *= 0.85f + 0.15f * MathF.Sin(2f * MathF.PI * i / b.Length);
            NoiseBed.Add(b, 0.2f, 900f, 0.8f, 4111);
            for (var k = 0; k < 8; k++) Rattle.Strike(b, k * 0.25 + 0.05, 2200 + 90 * (k % 3), 0.08f);
        });

        // Ding, ding, ding: done!
        catalog.OneShot("microwave-ding", 2.2, 0.65f, b =>
        {
            foreach (var at in new[] { 0.0, 0.32, 0.64 }) Instruments.Ding.Strike(b, at, Score.Hz("E6"), 0.9f, 0.7f);
        });

        // The seal lets go with a little suck, then the heavy door settles.
        catalog.OneShot("freezer-door", 0.6, 0.65f, b =>
        {
            NoiseVoice.Band(b, 0, 0.08f, new Envelope(0.01f, 0.07f, 0f, 0.01f), 0.5f, 400f, 1800f, 1.5f, 4121);
            Gloop.Play(b, 0.02, 260, 0.06f, 0.35f, toHz: 520, slide: 0.04f);
            Thump.Play(b, 0.12, 95, 0.18f, 0.8f, toHz: 65, slide: 0.06f);
        });

        // Cold air: a low hum with a breathy hiss that swells and falls.
        catalog.Loop("freezer-hum", 2.0, 0.3f, b =>
        {
            ApplianceSounds.AddTones(b, (60, 0.6f), (120, 0.8f), (180, 0.2f));
            NoiseBed.Add(b, 0.6f, 2400f, 0.6f, 4131, gain: t => 0.6f + 0.4f * Squared(MathF.Sin(MathF.PI * t / 2f)));
            NoiseBed.Add(b, 0.25f, 500f, 0.7f, 4132);
        });

        // Jelly picked up or set down: a wobbly little boing with a wet squelch.
        catalog.OneShot("jelly-squish", 0.5, 0.55f, b =>
        {
            Wobble.Play(b, 0, 330, 0.22f, 0.7f, toHz: 230, slide: 0.2f);
            NoiseVoice.Band(b, 0, 0.12f, new Envelope(0.01f, 0.1f, 0.3f, 0.05f), 0.4f, 600f, 350f, 1.4f, 4141);
        });

        // Thick melted jelly pouring: a slow stream with big lazy bubbles.
        catalog.OneShot("jelly-pour", 2.0, 0.5f, b =>
        {
            var stream = new Envelope(0.15f, 0.1f, 1f, 0.35f);
            NoiseVoice.Band(b, 0, 1.6f, stream, 0.45f, 500f, 380f, 0.9f, 4151);
            NoiseVoice.Band(b, 0, 1.6f, stream, 0.35f, 180f, 180f, 0.7f, 4152);
            var pick = new NoiseSource(4153);
            for (var i = 0; i < 14; i++)
            {
                var hz = pick.Range(180f, 420f);
                Gloop.Play(b, pick.Range(0.1f, 1.7f), hz, 0.1f, pick.Range(0.3f, 0.6f), toHz: hz * 1.9, slide: 0.07f);
            }
        });
    }

    private static float Squared(float x) => x * x;
}
