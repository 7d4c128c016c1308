namespace PizzaPals.Content.Audio;

/// <summary>Oven, microwave, clock, phone and bell: the things around the kitchen.</summary>
internal static class ApplianceSounds
{
    private static readonly BellVoice WoodBlock = new() { Partials = [new(1f, 1f, 0.03f), new(2.6f, 0.4f, 0.015f)], Attack = 0.0005f };
    private static readonly BellVoice PhoneTine = new()
    {
        Partials = [new(1f, 1f, 0.22f), new(2f, 0.2f, 0.12f), new(3f, 0.08f, 0.06f)], Attack = 0.002f,
    };
    // Two nearly equal partials beat against each other: the shimmer of a bicycle bell.
    private static readonly BellVoice BikeBell = new()
    {
        Partials = [new(1f, 1f, 0.8f), new(1.006f, 0.6f, 0.8f), new(2.4f, 0.3f, 0.4f), new(3.9f, 0.15f, 0.2f)],
        Attack = 0.001f,
    };
    private static readonly ToneVoice Latch = new() { Envelope = Envelope.Strike(0.0005f, 0.02f) };
    private static readonly ToneVoice Thump = new() { Envelope = Envelope.Strike(0.003f, 0.15f) };

    public static void Register(SoundCatalog catalog)
    {
        // Hiss with little spits of fat popping through it.
        catalog.Loop("sizzle", 2.0, 0.35f, b =>
        {
            NoiseBed.Add(b, 1f, 4500f, 0.9f, 301, gain: t => 0.7f + 0.3f * Squared(MathF.Sin(MathF.PI * t / 2f)));
            NoiseBed.Add(b, 0.15f, 1500f, 0.7f, 302);
            NoiseVoice.Grains(b, 0, 2f, 70, 0.8f, 4000f, 2f, 0.004f, 303);
        });

        // Tick on the second, tock on the half.
        catalog.Loop("tick", 1.0, 0.5f, b =>
        {
            WoodBlock.Strike(b, 0, 2000, 1f);
            NoiseVoice.Band(b, 0, 0.004f, Envelope.Strike(0.0003f, 0.004f), 0.3f, 5000f, 5000f, 1f, 311);
            WoodBlock.Strike(b, 0.5, 1500, 0.85f);
            NoiseVoice.Band(b, 0.5, 0.004f, Envelope.Strike(0.0003f, 0.004f), 0.25f, 4500f, 4500f, 1f, 312);
        });

        catalog.OneShot("bell", 1.7, 0.65f, b => Instruments.Ding.Strike(b, 0, Score.Hz("A5"), 1f));

        // A soft fire: a low breath of flame with crackles and the odd pop.
        catalog.Loop("fire", 2.0, 0.4f, b =>
        {
            NoiseBed.Add(b, 0.5f, 300f, 0.6f, 321, gain: t => 0.6f + 0.4f * Squared(MathF.Sin(MathF.PI * t)));
            NoiseVoice.Grains(b, 0, 2f, 28, 1f, 2200f, 1.5f, 0.006f, 322);
            NoiseVoice.Grains(b, 0, 2f, 6, 0.7f, 900f, 3f, 0.015f, 323);
        });

        // Whole-hertz tones repeat exactly every second, so the loop closes by itself.
        catalog.Loop("hum", 1.0, 0.35f, b =>
        {
            AddTones(b, (110, 1f), (220, 0.5f), (330, 0.25f), (440, 0.1f));
            for (var i = 0; i < b.Length; i++)
                b.Data[i] *= 1f + 0.15f * MathF.Sin(2f * MathF.PI * i / b.Length);
            NoiseBed.Add(b, 0.25f, 600f, 0.7f, 331);
        });

        catalog.Loop("vacuum", 2.0, 0.4f, b =>
        {
            NoiseBed.Add(b, 0.6f, 900f, 0.6f, 341, gain: t => 0.85f + 0.15f * MathF.Sin(MathF.PI * t));
            NoiseBed.Add(b, 0.25f, 2500f, 1f, 342);
            AddTones(b, (150, 0.25f), (300, 0.12f), (1200, 0.03f));
        });

        // The latch clicks, the door settles with a padded thump.
        catalog.OneShot("door", 0.5, 0.7f, b =>
        {
            NoiseVoice.Band(b, 0, 0.01f, Envelope.Strike(0.0005f, 0.01f), 0.6f, 3000f, 3000f, 2f, 351);
            Latch.Play(b, 0.005, 1100, 0.02f, 0.35f);
            Thump.Play(b, 0.03, 110, 0.15f, 0.8f, toHz: 70, slide: 0.05f);
            NoiseVoice.Band(b, 0.03, 0.12f, Envelope.Strike(0.01f, 0.12f), 0.3f, 600f, 500f, 0.7f, 352);
        });

        // Two friendly trills of a music-box ring.
        catalog.OneShot("phone-ring", 2.0, 0.55f, b =>
        {
            var high = Score.Hz("G6");
            var low = Score.Hz("E6");
            foreach (var burst in new[] { 0.0, 1.0 })
            {
                for (var i = 0; i < 10; i++)
                    PhoneTine.Strike(b, burst + i / 14.0, i % 2 == 0 ? high : low, 0.8f);
            }
        });

        catalog.OneShot("bike-bell", 1.0, 0.6f, b =>
        {
            BikeBell.Strike(b, 0, 1800, 0.8f, 0.5f);
            BikeBell.Strike(b, 0.16, 1800, 1f);
        });
    }

    /// <summary>Adds steady sine tones; whole-hertz tones repeat exactly every second, so a loop of whole seconds closes by itself.</summary>
    internal static void AddTones(SampleBuffer b, params (int Hz, float Amp)[] tones)
    {
        foreach (var (hz, amp) in tones)
        {
            var step = 2.0 * Math.PI * hz / SampleBuffer.Rate;
            for (var i = 0; i < b.Length; i++) b.Data[i] += amp * (float)Math.Sin(step * i);
        }
    }

    private static float Squared(float x) => x * x;
}
