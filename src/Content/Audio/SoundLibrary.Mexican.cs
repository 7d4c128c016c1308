namespace PizzaPals.Content.Audio;

/// <summary>
/// The Mexican pizza's own sounds: the tortilla flapping over on the spatula, the spatula
/// sliding under it, the sauce bottle's squeeze, a short rasp of cheese on the grater (short,
/// so it stops as soon as the child stops rubbing), the spoon's scoop and the oven's roar.
/// </summary>
public static partial class SoundLibrary
{
    private static readonly ToneVoice ScoopPlop = new() { Envelope = Envelope.Strike(0.003f, 0.12f) };

    static partial void AddMexican(SoundCatalog catalog)
    {
        // A soft flap of the tortilla with air rushing past.
        catalog.OneShot("tortilla-flip", 0.6, 0.5f, b =>
        {
            NoiseVoice.Band(b, 0, 0.35f, new Envelope(0.12f, 0.2f, 0f, 0.01f), 0.8f, 500f, 1800f, 1.1f, 701);
            NoiseVoice.Band(b, 0.32, 0.06f, Envelope.Strike(0.002f, 0.12f), 0.9f, 260f, 180f, 1.4f, 702);
        });

        // Steel sliding along the griddle.
        catalog.OneShot("spatula-slide", 0.45, 0.4f, b =>
            NoiseVoice.Band(b, 0, 0.35f, new Envelope(0.03f, 0.1f, 0.6f, 0.1f), 0.7f, 2600f, 3600f, 2.5f, 711));

        // The bottle's squeeze: a soft, wet hiss that can repeat while the line is drawn.
        catalog.Loop("sauce-squeeze", 0.8, 0.35f, b =>
        {
            NoiseBed.Add(b, 0.8f, 900f, 0.9f, 721, gain: t => 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 2.5f * t));
        });

        // One short stroke of cheese over the grater.
        catalog.OneShot("cheese-rasp", 0.3, 0.4f, b =>
        {
            NoiseBed.Add(b, 0.28f, 3800f, 1.4f, 731, gain: t => MathF.Sin(MathF.PI * MathF.Min(1f, t / 0.28f)));
            NoiseVoice.Grains(b, 0, 0.26f, 14, 0.3f, 4800f, 2f, 0.003f, 732);
        });

        // The oven while the pizza bakes: a warm roar with crackles, dying down after ten seconds.
        catalog.OneShot("oven-roar", 10.5, 0.4f, b =>
        {
            NoiseBed.Add(b, 0.7f, 220f, 0.7f, 751, gain: t => MathF.Min(1f, t / 0.6f) * MathF.Min(1f, MathF.Max(0f, (10.4f - t) / 1.5f)));
            NoiseVoice.Grains(b, 0.2, 9.5f, 90, 0.35f, 2200f, 1.5f, 0.006f, 752);
        });

        // A spoon digging into a soft filling, with a little plop.
        catalog.OneShot("scoop", 0.4, 0.5f, b =>
        {
            NoiseVoice.Band(b, 0, 0.15f, new Envelope(0.01f, 0.08f, 0.3f, 0.05f), 0.5f, 700f, 400f, 1.2f, 741);
            ScoopPlop.Play(b, 0.12, 320f, 0.12f, 0.8f, toHz: 520f, slide: 0.06f);
        });
    }
}
