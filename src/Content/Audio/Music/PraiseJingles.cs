namespace PizzaPals.Content.Audio;

/// <summary>
/// Eight little "well done!" jingles, each in its own key, with its own tune and its
/// own instrument, so the praise does not sound like the same line over and over.
/// </summary>
internal static class PraiseJingles
{
    public const int Count = 8;

    public static string Name(int number) => $"praise-{number}";

    public static void Register(SoundCatalog catalog)
    {
        // 1, C major, round bells straight up the chord.
        catalog.OneShot(Name(1), 0.9, 0.7f, b =>
        {
            Arpeggio(b, Instruments.Bell, ["C5", "E5", "G5", "C6"], 0.09, 0.5f, 0.8f, 0.5f);
            Instruments.Glock.Strike(b, 0.27, Score.Hz("C7"), 0.15f, 0.6f);
            Echo.Apply(b, 0.12f, 0.2f, 0.2f);
        });

        // 2, F major, marimba: da-da-da, da-daa.
        catalog.OneShot(Name(2), 0.8, 0.7f, b =>
        {
            double[] at = [0, 0.08, 0.16, 0.28, 0.36];
            string[] notes = ["F5", "A5", "C6", "A5", "F6"];
            for (var i = 0; i < notes.Length; i++)
                Instruments.Marimba.Strike(b, at[i], Score.Hz(notes[i]), i == notes.Length - 1 ? 0.9f : 0.6f, 0.8f);
        });

        // 3, G major, a quick plucked run.
        catalog.OneShot(Name(3), 1.0, 0.7f, b =>
        {
            string[] notes = ["D5", "G5", "B5", "D6", "G6"];
            for (var i = 0; i < notes.Length; i++)
                Pluck.Play(b, i * 0.06, Score.Hz(notes[i]), 0.6f + 0.08f * i, 0.7f, 0.35f, 501 + (uint)i);
            Pluck.Play(b, 0, Score.Hz("G3"), 0.5f, 0.8f, 0.3f, 509);
        });

        // 4, D major, a "wow" whistle that swoops up to the top.
        catalog.OneShot(Name(4), 0.9, 0.65f, b =>
        {
            Instruments.SoftLead.Play(b, 0.00, Score.Hz("A5"), 0.1f, 0.5f);
            Instruments.SoftLead.Play(b, 0.12, Score.Hz("D6"), 0.1f, 0.5f);
            Instruments.SoftLead.Play(b, 0.24, Score.Hz("F#6"), 0.45f, 0.6f, toHz: Score.Hz("A6"), slide: 0.2f);
            Echo.Apply(b, 0.1f, 0.2f, 0.2f);
        });

        // 5, B flat major, an ocarina that holds its last note over a bell.
        catalog.OneShot(Name(5), 1.1, 0.65f, b =>
        {
            string[] notes = ["Bb4", "D5", "F5", "Bb5"];
            for (var i = 0; i < notes.Length; i++)
                Instruments.Ocarina.Play(b, i * 0.1, Score.Hz(notes[i]), i == notes.Length - 1 ? 0.5f : 0.085f, 0.6f);
            Instruments.Bell.Strike(b, 0.3, Score.Hz("D6"), 0.25f, 0.6f);
        });

        // 6, E major, glockenspiel up two octaves and a shimmering chord.
        catalog.OneShot(Name(6), 1.2, 0.65f, b =>
        {
            Arpeggio(b, Instruments.Glock, ["E5", "G#5", "B5", "E6", "G#6"], 0.07, 0.45f, 0.6f, 0.5f);
            foreach (var note in new[] { "E6", "G#6", "B6" })
                Instruments.Glock.Strike(b, 0.42, Score.Hz(note), 0.3f, 0.85f);
            var pick = new NoiseSource(561);
            for (var i = 0; i < 6; i++)
                Instruments.Glock.Strike(b, 0.45 + pick.Range(0f, 0.3f), Score.Hz("E7") * pick.Range(1f, 1.5f), 0.08f, 0.3f);
        });

        // 7, A major, a horn "ta-daa".
        catalog.OneShot(Name(7), 0.7, 0.7f, b =>
        {
            Instruments.Horn.Play(b, 0, Score.Hz("E5"), 0.08f, 0.6f);
            foreach (var note in new[] { "A5", "C#6", "E6" })
                Instruments.Horn.Play(b, 0.14, Score.Hz(note), 0.35f, 0.35f);
            Echo.Apply(b, 0.09f, 0.2f, 0.18f);
        });

        // 8, E flat major, a bouncy music box over a plucked root.
        catalog.OneShot(Name(8), 0.85, 0.7f, b =>
        {
            double[] at = [0, 0.12, 0.24, 0.33, 0.42];
            string[] notes = ["Eb6", "Bb5", "Eb6", "G6", "Bb6"];
            for (var i = 0; i < notes.Length; i++)
                Instruments.MusicBox.Strike(b, at[i], Score.Hz(notes[i]), 0.6f, 0.5f);
            Pluck.Play(b, 0, Score.Hz("Eb4"), 0.35f, 0.6f, 0.4f, 581);
        });
    }

    private static void Arpeggio(SampleBuffer b, BellVoice voice, string[] notes, double gap, float fromAmp, float toAmp, float ring)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            var amp = fromAmp + (toAmp - fromAmp) * i / Math.Max(1, notes.Length - 1);
            voice.Strike(b, i * gap, Score.Hz(notes[i]), amp, ring);
        }
    }
}
