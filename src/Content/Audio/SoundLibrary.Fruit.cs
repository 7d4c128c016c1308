namespace PizzaPals.Content.Audio;

public static partial class SoundLibrary
{
    // The fruit pizza: the cream squeezed from the piping bag and the soft plop of fruit on cream.
    static partial void AddFruit(SoundCatalog catalog)
    {
        var plop = new ToneVoice { Envelope = Envelope.Strike(0.002f, 0.12f) };
        var pip = new ToneVoice { Envelope = Envelope.Strike(0.001f, 0.05f) };

        // A soft, wet squeeze that swells and eases twice a second, with a few tiny bubbles.
        catalog.Loop("cream", 1.0, 0.35f, b =>
        {
            NoiseBed.Add(b, 1f, 650f, 1.4f, 901,
                gain: t => 0.45f + 0.55f * MathF.Pow(MathF.Sin(2f * MathF.PI * t), 2),
                centre: t => 650f + 250f * MathF.Sin(4f * MathF.PI * t));
            NoiseBed.Add(b, 0.35f, 260f, 0.8f, 902);
            var pick = new NoiseSource(903);
            for (var i = 0; i < 6; i++)
            {
                var hz = pick.Range(500f, 900f);
                pip.Play(b, pick.Range(0.05f, 0.9f), hz, 0.04f, 0.2f, toHz: hz * 1.5, slide: 0.03f);
            }
        });

        // A juicy little plop of a fruit landing on the cream.
        catalog.OneShot("fruit-drop", 0.35, 0.6f, b =>
        {
            plop.Play(b, 0, 260, 0.12f, 1f, toHz: 560, slide: 0.05f);
            NoiseVoice.Band(b, 0.005, 0.05f, Envelope.Strike(0.003f, 0.05f), 0.25f, 1200f, 900f, 1f, 921);
        });
    }
}
