namespace PizzaPals.Content.Audio;

// The pancake game: the batter hitting the hot pan, a pancake let go, and the soft "oh no" when one lands on the floor.
public static partial class SoundLibrary
{
    private static readonly ToneVoice PancakeFlop = new() { Envelope = Envelope.Strike(0.002f, 0.09f), Octave = 0.1f };

    static partial void AddPancakes(SoundCatalog catalog)
    {
        // A short hiss that settles, with a few spits of butter.
        catalog.OneShot("pancake-fry", 0.9, 0.4f, b =>
        {
            NoiseVoice.Band(b, 0, 0.75f, new Envelope(0.01f, 0.3f, 0.5f, 0.12f), 0.9f, 5200f, 3600f, 0.8f, 1901);
            NoiseVoice.Grains(b, 0.05, 0.7f, 22, 0.7f, 4200f, 2f, 0.004f, 1902);
        });

        // A whoosh down and a soft flop as it lets go.
        catalog.OneShot("pancake-drop", 0.4, 0.55f, b =>
        {
            NoiseVoice.Band(b, 0, 0.18f, new Envelope(0.04f, 0.12f, 0f, 0.01f), 0.6f, 1800f, 600f, 1.1f, 1911);
            PancakeFlop.Play(b, 0.16, 240, 0.08f, 0.9f, toHz: 150, slide: 0.06f);
            NoiseVoice.Band(b, 0.16, 0.05f, Envelope.Strike(0.002f, 0.06f), 0.35f, 900f, 700f, 0.8f, 1912);
        });

        // Three notes sliding down, a gentle "aww", never a buzzer.
        catalog.OneShot("pancake-oops", 1.4, 0.6f, b =>
        {
            var notes = new[] { "E5", "D#5", "D5" };
            for (var i = 0; i < notes.Length; i++)
                Instruments.Horn.Play(b, i * 0.26, Score.Hz(notes[i]), i == 2 ? 0.6f : 0.22f, 0.5f,
                    toHz: i == 2 ? Score.Hz("A#4") : 0, slide: i == 2 ? 0.5f : -1f);
            PancakeFlop.Play(b, 0, 180, 0.08f, 0.8f, toHz: 110, slide: 0.06f);
            Echo.Apply(b, 0.14f, 0.2f, 0.15f);
        });
    }
}
