namespace PizzaPals.Content.Audio;

/// <summary>Jelly being cut, wobbling onto a tray, squeezed out as sauce, and gummies landing.</summary>
internal static class JellySounds
{
    private static readonly ToneVoice Wobble = new() { Envelope = Envelope.Strike(0.004f, 0.3f), Vibrato = 0.09f, VibratoHz = 11f, VibratoDelay = 0f };
    private static readonly ToneVoice Blip = new() { Envelope = Envelope.Strike(0.001f, 0.07f) };

    public static void Register(SoundCatalog catalog)
    {
        // The cutter sinking into soft jelly: a wet, falling squish with a soft thump under it.
        catalog.OneShot("squelch", 0.4, 0.6f, b =>
        {
            NoiseVoice.Band(b, 0, 0.22f, Envelope.Strike(0.01f, 0.22f), 0.9f, 1400f, 380f, 2.5f, 501);
            Blip.Play(b, 0.02, 220, 0.12f, 0.45f, toHz: 120, slide: 0.1f);
            NoiseVoice.Grains(b, 0.08, 0.12f, 10, 0.35f, 900f, 2f, 0.01f, 502);
        });

        // A jelly piece landing: a springy boing that shivers.
        catalog.OneShot("jelly-wobble", 0.5, 0.55f, b =>
        {
            Wobble.Play(b, 0, 330, 0.3f, 0.7f, toHz: 520, slide: 0.05f);
            Wobble.Play(b, 0.02, 660, 0.2f, 0.2f, toHz: 1040, slide: 0.05f);
        });

        // Jelly sauce squeezed out while the finger draws: a soft, bubbly ooze that repeats.
        catalog.Loop("jelly-squeeze", 1.2, 0.35f, b =>
        {
            NoiseBed.Add(b, 0.3f, 700f, 1.4f, 511, gain: t => 0.7f + 0.3f * MathF.Sin(MathF.PI * 4 * t));
            var pick = new NoiseSource(512);
            for (var i = 0; i < 9; i++)
            {
                var hz = pick.Range(300f, 650f);
                Blip.Play(b, 0.05 + i * 0.125 + pick.Range(0f, 0.03f), hz, 0.06f, 0.25f, toHz: hz * 1.7, slide: 0.04f);
            }
        });

        // A gummy set down on the cookie: a small, bright pop.
        catalog.OneShot("gummy-pop", 0.25, 0.55f, b =>
        {
            Blip.Play(b, 0, 520, 0.08f, 0.8f, toHz: 980, slide: 0.05f);
            NoiseVoice.Band(b, 0, 0.04f, Envelope.Strike(0.001f, 0.04f), 0.3f, 3000f, 2500f, 1.2f, 521);
        });
    }
}
