/*
 * Adds five one-shot recipes to a SoundCatalog, each pairing a length and peak with a callback
 * that layers noise, tones or bell partials. Register only stores the callbacks; they run when
 * SoundRecipe.Render hands them a fresh buffer, and Mastering then scales the result. Amplitudes
 * inside a callback therefore matter only relative to each other. Fixed seeds make each render
 * repeat the same samples.
 */
namespace PizzaPals.Content.Audio;

/// <summary>Eating, drinking and tidying up.</summary>
internal static class TableSounds
{
    /// <summary>
    /// Strike has zero sustain, so the gate passed to Play cannot cut the decay short.
    /// </summary>
    private static readonly ToneVoice Bubble = new() { Envelope = Envelope.Strike(0.001f, 0.05f) };
    private static readonly ToneVoice Thud = new() { Envelope = Envelope.Strike(0.002f, 0.06f) };
    private static readonly ToneVoice Thunk = new() { Envelope = Envelope.Strike(0.002f, 0.22f) };
    private static readonly BellVoice Hollow = new() { Partials = [new(1f, 1f, 0.25f), new(2.3f, 0.4f, 0.15f)] };

    public static void Register(SoundCatalog catalog)
    {
        // Crunch, then a munch.
        catalog.OneShot("bite", 0.45, 0.7f, b =>
        {
            NoiseVoice.Grains(b, 0, 0.07f, 30, 1f, 2200f, 1.2f, 0.005f, 401);
            NoiseVoice.Band(b, 0, 0.05f, Envelope.Strike(0.002f, 0.05f), 0.5f, 800f, 700f, 0.8f, 402);
            NoiseVoice.Grains(b, 0.2, 0.06f, 18, 0.7f, 1600f, 1.2f, 0.005f, 403);
            Thud.Play(b, 0.2, 150, 0.06f, 0.4f, toHz: 110);
        }, drive: 1.3f);

        // A narrow band sliding up the straw, with a gurgle.
        catalog.OneShot("slurp", 0.8, 0.55f, b =>
        {
            NoiseVoice.Band(b, 0, 0.55f, new Envelope(0.04f, 0.1f, 0.8f, 0.15f), 0.8f, 450f, 1700f, 4f, 411);
            var pick = new NoiseSource(412);
            for (var i = 0; i < 10; i++)
            {
                var hz = 400f + 50f * i;
                // The jitter stays below the 0.055 s spacing, so bubbles keep their order. The
                // last starts by 0.565 s at 850 Hz, slides to 1360 Hz and fades inside the 0.8 s
                // buffer.
                Bubble.Play(b, 0.05 + i * 0.055 + pick.Range(0f, 0.02f), hz, 0.05f, 0.3f, toHz: hz * 1.6, slide: 0.03f);
            }
        });

        // Two strokes of a sponge, back and forth.
        catalog.OneShot("wipe", 0.55, 0.45f, b =>
        {
            // With no sustain, the level peaks at 0.08 s and reaches zero at 0.22 s, leaving 0.04
            // s of quiet before the second stroke.
            var stroke = new Envelope(0.08f, 0.14f, 0f, 0.01f);
            NoiseVoice.Band(b, 0, 0.22f, stroke, 0.7f, 1200f, 2200f, 0.9f, 421);
            NoiseVoice.Band(b, 0.26, 0.22f, stroke, 0.6f, 2000f, 1300f, 0.9f, 422);
        });

        catalog.OneShot("splash", 0.8, 0.7f, b =>
        {
            NoiseVoice.Band(b, 0, 0.45f, Envelope.Strike(0.004f, 0.45f), 1f, 5000f, 900f, 0.7f, 431);
            NoiseVoice.Band(b, 0, 0.2f, Envelope.Strike(0.005f, 0.2f), 0.5f, 400f, 400f, 0.8f, 432);
            var pick = new NoiseSource(433);
            for (var i = 0; i < 8; i++)
            {
                var hz = pick.Range(800f, 2000f);
                // Pitch, start and level come from one sequence in that order, so reordering the
                // draws changes the bubbles.
                Bubble.Play(b, pick.Range(0.1f, 0.6f), hz, 0.05f, pick.Range(0.2f, 0.4f), toHz: hz * 1.5, slide: 0.03f);
            }
        });

        // A rustle of rubbish, then the hollow thunk of the bin.
        catalog.OneShot("bin", 0.65, 0.7f, b =>
        {
            NoiseVoice.Grains(b, 0, 0.14f, 25, 0.5f, 3000f, 1f, 0.01f, 441);
            NoiseVoice.Band(b, 0, 0.14f, new Envelope(0.02f, 0.12f, 0f, 0.01f), 0.4f, 1500f, 1200f, 0.7f, 442);
            Thunk.Play(b, 0.15, 150, 0.22f, 0.9f, toHz: 110, slide: 0.05f);
            Hollow.Strike(b, 0.15, 320, 0.35f);
        });
    }
}
