/*
 * Supplies the sound catalog with recipes for pouring, mixing, stirring and cutting. Register
 * stores callbacks that layer pitched voices, struck partials and filtered noise into a buffer
 * when a clip is rendered. One-shots place their layers at times within the clip's length, while
 * loops use gain curves that end where they began, so the repeat has no step. Fixed numbers feed
 * the noise and the random draws, which keeps repeated renders alike.
 */
namespace PizzaPals.Content.Audio;

/// <summary>Mixing-bowl and chopping-board sounds: pours, shakes, cracks, stirs and cuts.</summary>
internal static class KitchenSounds
{
    private static readonly ToneVoice Bubble = new() { Envelope = Envelope.Strike(0.001f, 0.05f) };
    private static readonly ToneVoice Drop = new() { Envelope = Envelope.Strike(0.002f, 0.16f) };
    private static readonly ToneVoice Thud = new() { Envelope = Envelope.Strike(0.002f, 0.09f) };
    private static readonly ToneVoice Squash = new() { Envelope = Envelope.Strike(0.003f, 0.14f) };
    private static readonly ToneVoice Rubber = new()
    {
        Timbre = Timbre.Triangle, LowPassHz = 2000f, Envelope = new(0.05f, 0.2f, 0.8f, 0.15f),
        Vibrato = 0.03f, VibratoHz = 9f, VibratoDelay = 0.05f,
    };
    /// <summary>
    /// Each partial is a multiple of the struck pitch, a strength and a ring time: the chop's 420
    /// Hz strike also sounds at 966 and 1722 Hz, with the higher ones dying sooner.
    /// </summary>
    private static readonly BellVoice Board = new()
    {
        Partials = [new(1f, 1f, 0.07f), new(2.3f, 0.5f, 0.05f), new(4.1f, 0.2f, 0.03f)],
    };
    private static readonly BellVoice Blade = new() { Partials = [new(1f, 1f, 0.12f), new(2.4f, 0.3f, 0.06f)] };
    private static readonly BellVoice SpoonOnBowl = new() { Partials = [new(1f, 1f, 0.08f), new(2.7f, 0.4f, 0.04f)] };

    public static void Register(SoundCatalog catalog)
    {
        // A stream of liquid with bubbles rising through it.
        catalog.OneShot("pour", 1.5, 0.55f, b =>
        {
            // Both noise bands share this envelope, so the bright and the low part of the stream
            // swell and fade together.
            var stream = new Envelope(0.12f, 0.1f, 1f, 0.28f);
            NoiseVoice.Band(b, 0, 1.2f, stream, 0.5f, 900f, 700f, 0.8f, 101);
            NoiseVoice.Band(b, 0, 1.2f, stream, 0.4f, 300f, 300f, 0.7f, 102);
            var pick = new NoiseSource(103);
            for (var i = 0; i < 30; i++)
            {
                var hz = pick.Range(400f, 1100f);
                // Arguments are evaluated left to right, so each bubble draws pitch, start and
                // strength in that order. A 400 Hz bubble rises to 680 Hz, and the latest start,
                // 1.35 s, still leaves room for its 0.05 s note.
                Bubble.Play(b, pick.Range(0.08f, 1.35f), hz, 0.05f, pick.Range(0.25f, 0.6f), toHz: hz * 1.7, slide: 0.04f);
            }
        });

        // Three soft puffs of flour with a fine dust between them.
        catalog.OneShot("flour", 0.8, 0.45f, b =>
        {
            // The puffs take 111, 112 and 113 so that their noise differs; a fourth would share
            // 114 with the dust below.
            for (var i = 0; i < 3; i++)
                NoiseVoice.Band(b, i * 0.22, 0.2f, Envelope.Strike(0.02f, 0.2f), 0.6f, 2500f, 1800f, 0.7f, 111 + (uint)i);
            NoiseVoice.Grains(b, 0, 0.7f, 40, 0.15f, 5000f, 1.5f, 0.004f, 114);
        });

        catalog.OneShot("shake", 0.65, 0.55f, b =>
        {
            for (var i = 0; i < 4; i++)
            {
                // Steps of 13 keep the numbers apart: grains use 121, 134, 147 and 160, and the
                // bands one more than each.
                NoiseVoice.Grains(b, i * 0.15, 0.07f, 25, 1f, 4500f, 3f, 0.003f, 121 + (uint)i * 13);
                NoiseVoice.Band(b, i * 0.15, 0.05f, Envelope.Strike(0.003f, 0.05f), 0.3f, 3000f, 3000f, 1f, 122 + (uint)i * 13);
            }
        }, drive: 1.5f);

        // Two little cracks of the shell, then the egg drops in with a soft plop.
        catalog.OneShot("crack", 0.45, 0.7f, b =>
        {
            NoiseVoice.Grains(b, 0, 0.03f, 6, 1f, 2500f, 2f, 0.008f, 131);
            NoiseVoice.Grains(b, 0.07, 0.02f, 4, 0.8f, 1800f, 2f, 0.008f, 132);
            Thud.Play(b, 0, 700, 0.04f, 0.4f, toHz: 400, slide: 0.02f);
            // The egg lands well after the second crack, and its rising pitch makes the plop.
            Drop.Play(b, 0.22, 250, 0.1f, 0.5f, toHz: 500, slide: 0.05f);
        }, drive: 1.4f);

        catalog.OneShot("plop", 0.35, 0.7f, b =>
        {
            Drop.Play(b, 0, 160, 0.16f, 1f, toHz: 420, slide: 0.06f);
            Thud.Play(b, 0, 90, 0.08f, 0.4f);
            NoiseVoice.Band(b, 0.01, 0.03f, Envelope.Strike(0.002f, 0.03f), 0.15f, 1500f, 1500f, 1f, 141);
        });

        // Two turns of the spoon a second; the spoon touches the bowl once a turn.
        catalog.Loop("stir", 1.0, 0.4f, b =>
        {
            // Squaring the sine gives two swells a second, from 0.3 up to 1 at 0.25 s and 0.75 s.
            // The centre swings between 700 and 1700 Hz twice a second, so both curves meet
            // themselves at the loop's end.
            NoiseBed.Add(b, 1f, 1200f, 1.2f, 151,
                gain: t => 0.3f + 0.7f * Squared(MathF.Sin(2f * MathF.PI * t)),
                centre: t => 1200f + 500f * MathF.Sin(4f * MathF.PI * t));
            // The two taps fall half a second apart, just before the swells peak.
            SpoonOnBowl.Strike(b, 0.23, 2600, 0.12f);
            SpoonOnBowl.Strike(b, 0.73, 2450, 0.1f);
        });

        // The pin goes forward and back once a second.
        catalog.Loop("roll", 1.0, 0.45f, b =>
        {
            // Strength climbs from 0.55 to 1 at half a second and returns to 0.55 at the seam.
            // Both noise beds use this curve, so they move as one.
            Func<float, float> push = t => 0.55f + 0.45f * Squared(MathF.Sin(MathF.PI * t));
            NoiseBed.Add(b, 1f, 220f, 0.7f, 161, gain: push);
            NoiseBed.Add(b, 0.2f, 900f, 1f, 162, gain: push);
        });

        catalog.OneShot("stretch", 0.8, 0.55f, b => Rubber.Play(b, 0, 170, 0.6f, 1f, toHz: 520, slide: 0.6f));

        catalog.OneShot("poke", 0.25, 0.6f, b =>
        {
            Squash.Play(b, 0, 380, 0.14f, 0.8f, toHz: 140, slide: 0.08f);
            NoiseVoice.Band(b, 0, 0.07f, Envelope.Strike(0.004f, 0.07f), 0.35f, 700f, 500f, 0.8f, 171);
        });

        // Wood first: the board's knock carries a chop, the blade is only a hint.
        catalog.OneShot("chop", 0.3, 0.75f, b =>
        {
            Thud.Play(b, 0, 190, 0.09f, 1f, toHz: 120, slide: 0.03f);
            Board.Strike(b, 0, 420, 0.45f);
            NoiseVoice.Band(b, 0, 0.012f, Envelope.Strike(0.0005f, 0.012f), 0.5f, 2500f, 2500f, 1f, 181);
        }, drive: 1.3f);

        catalog.OneShot("slice", 0.3, 0.5f, b =>
        {
            NoiseVoice.Band(b, 0, 0.13f, new Envelope(0.01f, 0.12f, 0f, 0.01f), 0.8f, 2800f, 6000f, 1.5f, 191);
            Blade.Strike(b, 0.02, 3300, 0.12f);
            // This faint tap starts as the blade's noise reaches the end of its 0.13 s.
            Thud.Play(b, 0.13, 900, 0.015f, 0.2f);
        });

        // Sauce pushed around by the spoon: a wet band with a few small bubbles.
        catalog.OneShot("squish", 0.55, 0.5f, b =>
        {
            var spread = new Envelope(0.04f, 0.1f, 0.7f, 0.12f);
            NoiseVoice.Band(b, 0, 0.35f, spread, 0.6f, 500f, 900f, 1.5f, 201);
            NoiseVoice.Band(b, 0, 0.35f, spread, 0.4f, 250f, 250f, 0.7f, 202);
            var pick = new NoiseSource(203);
            for (var i = 0; i < 4; i++)
            {
                var hz = pick.Range(300f, 600f);
                Bubble.Play(b, pick.Range(0.03f, 0.35f), hz, 0.05f, 0.3f, toHz: hz * 1.6, slide: 0.03f);
            }
        });

        // Four strokes a second over the grater's teeth.
        catalog.Loop("grate", 1.0, 0.4f, b =>
        {
            NoiseBed.Add(b, 1f, 3500f, 1.3f, 211, gain: t =>
            {
                // Position within the current stroke, from 0 up to but not including 1: at 0.3 s,
                // 1.2 strokes have passed, giving 0.2.
                var s = t * 4f - MathF.Floor(t * 4f);
                // The stroke fills the first 0.8 of its quarter second, leaving 0.05 s of rest.
                // The squared sine is zero at both ends, so strokes start and stop without a
                // click; position 0.2 gives 0.5.
                var stroke = s < 0.8f ? Squared(MathF.Sin(MathF.PI * s / 0.8f)) : 0f;
                // The 45 Hz flutter between 0.3 and 1 stands for the teeth, and its whole number
                // of cycles a second keeps the loop closed.
                return stroke * (0.65f + 0.35f * MathF.Sin(2f * MathF.PI * 45f * t));
            });
            NoiseVoice.Grains(b, 0, 1f, 60, 0.3f, 4500f, 2f, 0.003f, 212);
        });
    }

    /// <summary>
    /// Squaring a sine keeps it from going negative and doubles its rate, which is why one sine
    /// cycle makes two swells.
    /// </summary>
    private static float Squared(float x) => x * x;
}
