namespace PizzaPals.Content.Audio;

public static partial class SoundLibrary
{
    // The box: wrapping paper rustling under the finger while it rubs.
    static partial void AddBox(SoundCatalog catalog)
    {
        catalog.Loop("wrap", 1.0, 0.35f, b =>
        {
            // Crinkly paper: a bright bed that swells with each stroke, with little crackles in it.
            NoiseBed.Add(b, 1f, 3200f, 1.4f, 701,
                gain: t => 0.35f + 0.65f * MathF.Pow(MathF.Sin(2f * MathF.PI * t), 2f),
                centre: t => 3200f + 900f * MathF.Sin(2f * MathF.PI * t));
            NoiseVoice.Grains(b, 0, 1f, 40, 0.35f, 5200f, 2f, 0.004f, 702);
        });
    }
}
