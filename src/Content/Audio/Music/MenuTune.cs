/*
 * Registers one short clip, drawn layer by layer into a single buffer on a shared grid of steps:
 * melody, bass, drums, then a closing chord. The echo comes last because it works on what the
 * buffer already holds.
 */
namespace PizzaPals.Content.Audio;

/// <summary>The main menu's jingle: three bright seconds of marimba, bass and shaker.</summary>
internal static class MenuTune
{
    private const double Step = 0.125; // eighth notes at 120 beats a minute

    /// <summary>
    /// A slash gives a note's length in steps, otherwise one. Both lines total 24 steps, or 3.0 s,
    /// within the 3.2 s clip.
    /// </summary>
    private const string Melody = "C5 E5 G5 C6 A5/2 G5/2 F5 A5 C6 D6 E6/2 D6 C6 G5/2 E5/2 C6/4";
    private const string BassLine = "C3/4 A2/4 F2/4 G2/4 G2/4 C3/4";

    public static void Register(SoundCatalog catalog)
    {
        catalog.OneShot(SoundLibrary.MenuJingle, 3.2, 0.7f, b =>
        {
            foreach (var note in Score.Parse(Melody))
            {
                if (note.IsRest) continue;
                var last = note.Steps >= 4;
                Instruments.Marimba.Strike(b, note.Step * Step, note.Hz, 0.55f, last ? 1.2f : 0.8f);
                Instruments.MusicBox.Strike(b, note.Step * Step, note.Hz * 2, 0.12f, 0.4f);
            }
            foreach (var note in Score.Parse(BassLine))
                Instruments.Bass.Play(b, note.Step * Step, note.Hz, (float)(note.Steps * Step * 0.8), 0.45f);

            // Drums stop after step 19, leaving the final C6 and the chord at step 20 (2.5 s) to
            // ring alone over the bass.
            for (var i = 0; i < 20; i++)
            {
                if (i % 4 == 0) Percussion.Kick(b, i * Step, 0.35f);
                Percussion.Shaker(b, i * Step, i % 2 == 1 ? 0.12f : 0.07f, 601 + (uint)i);
            }
            foreach (var note in new[] { "C6", "E6", "G6", "C7" })
                Instruments.Glock.Strike(b, 20 * Step, Score.Hz(note), 0.1f, 0.9f);
            Echo.Apply(b, 0.19f, 0.2f, 0.15f);
        });
    }
}
