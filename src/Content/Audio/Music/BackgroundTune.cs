namespace PizzaPals.Content.Audio;

/// <summary>
/// The background music: an original little tune in C major at 108 beats a minute,
/// sixteen bars in the shape A A B A, about 36 s before it comes round again. It is
/// written into a looping buffer, so what rings over the last bar carries on into the
/// first and the loop has no seam. Timbres stay soft (filtered square, marimba, bells)
/// for a parent who will hear it many times.
/// </summary>
internal static class BackgroundTune
{
    // At 108 beats a minute an eighth note is exactly 12,250 samples.
    private const int StepSamples = 12_250;
    private const int StepsPerBar = 8;
    private const int Bars = 16;
    private const double Step = StepSamples / (double)SampleBuffer.Rate;

    private const string A1 =
        "G4 C5 E5/2 D5 E5 G5/2 | A5/2 G5 E5 C5/2 E5/2 | F5 E5 F5 A5 C6/2 A5/2 | G5/3 F5 E5/2 D5/2";
    private const string A2 =
        "G4 C5 E5/2 D5 E5 G5/2 | A5/2 G5 E5 C5/2 A4/2 | F5 E5 D5/2 B4/2 D5/2 | C5/6 -/2";
    private const string B =
        "A5 A5 -/1 A5 G5 F5 G5/2 | B5 B5 -/1 B5 A5 G5 A5/2 | G5/2 E5/2 B4/2 E5/2 | A5/2 C6/2 B5/2 D5/2";

    // One chord each half bar.
    private static readonly string[] ChordsA1 = ["C", "C", "Am", "Am", "F", "F", "G", "G"];
    private static readonly string[] ChordsA2 = ["C", "C", "Am", "Am", "F", "G", "C", "C"];
    private static readonly string[] ChordsB = ["F", "F", "G", "G", "Em", "Em", "Am", "G"];

    private enum Feel { Light, Full, Bridge }

    public static void Register(SoundCatalog catalog)
    {
        catalog.Loop(SoundLibrary.Music, Bars * StepsPerBar * StepSamples / (double)SampleBuffer.Rate, 0.5f, Render, drive: 1.15f);
    }

    private static void Render(SampleBuffer mix)
    {
        var lead = new SampleBuffer(mix.Length, loops: true);
        Section(mix, lead, 0, A1, ChordsA1, Feel.Light);
        Section(mix, lead, 4, A2, ChordsA2, Feel.Full);
        Section(mix, lead, 8, B, ChordsB, Feel.Bridge);
        Section(mix, lead, 12, A1, ChordsA1, Feel.Full);
        // Echo on the tune only, a dotted eighth behind, so the beat stays clean.
        Echo.Apply(lead, (float)(1.5 * Step), 0.28f, 0.22f, 3000f);
        mix.MixFrom(lead, 1f);
    }

    private static void Section(SampleBuffer mix, SampleBuffer lead, int firstBar, string melody, string[] chords, Feel feel)
    {
        var origin = firstBar * StepsPerBar;
        var notes = Score.Parse(melody.Replace("|", " "));
        // A bar too long or short would shift every later section off the beat.
        if (Score.Steps(notes) != chords.Length * 4)
            throw new InvalidOperationException($"a section at bar {firstBar + 1} lasts {Score.Steps(notes)} steps, not {chords.Length * 4}");
        foreach (var note in notes)
        {
            if (note.IsRest) continue;
            var at = (origin + note.Step) * Step;
            var gate = (float)(note.Steps * Step * 0.85);
            if (feel == Feel.Bridge)
            {
                Instruments.Marimba.Strike(lead, at, note.Hz, 0.34f, 1.1f);
                Instruments.MusicBox.Strike(lead, at, note.Hz * 2, 0.07f, 0.5f);
            }
            else
            {
                Instruments.SoftLead.Play(lead, at, note.Hz, gate, 0.22f);
                if (feel == Feel.Full) Instruments.Glock.Strike(lead, at, note.Hz * 2, 0.05f, 0.4f);
            }
        }

        for (var half = 0; half < chords.Length; half++)
        {
            var step = origin + half * 4;
            var (root, third) = Chord(chords[half]);
            Bassline(mix, step, root, half % 2 == 1, feel);
            Accompaniment(mix, step, root, third, feel);
        }

        var totalSteps = chords.Length * 4;
        for (var s = 0; s < totalSteps; s++)
        {
            var step = origin + s;
            var at = step * Step;
            if (s % 4 == 0) Percussion.Kick(mix, at, 0.42f);
            var offBeat = s % 2 == 1;
            Percussion.Shaker(mix, at, offBeat ? 0.13f : 0.07f, 7000 + (uint)step);
            if (feel == Feel.Bridge)
            {
                if (s % 4 == 2) Percussion.Tap(mix, at, 0.12f, 8000 + (uint)step);
                // A softer sixteenth between the eighths keeps the bridge moving.
                Percussion.Shaker(mix, at + Step / 2, 0.04f, 9000 + (uint)step);
            }
        }
        // A little kick pickup at the end of the bridge leads back into the tune.
        if (feel == Feel.Bridge)
        {
            var end = origin + totalSteps;
            Percussion.Kick(mix, (end - 2) * Step, 0.25f);
            Percussion.Kick(mix, (end - 1) * Step, 0.3f);
        }
    }

    private static void Bassline(SampleBuffer mix, int step, int root, bool secondHalf, Feel feel)
    {
        // Offsets in semitones above the root and lengths in steps, for each half bar.
        (int Offset, int Steps)[] pattern = feel switch
        {
            Feel.Light => secondHalf ? [(12, 2), (7, 2)] : [(0, 2), (7, 2)],
            Feel.Full => secondHalf ? [(7, 2), (12, 2)] : [(0, 3), (0, 1)],
            _ => [(0, 2), (12, 1), (7, 1)],
        };
        var at = step;
        foreach (var (offset, steps) in pattern)
        {
            Instruments.Bass.Play(mix, at * Step, Wave.NoteHz(root + offset), (float)(steps * Step * 0.8), 0.34f);
            at += steps;
        }
    }

    private static void Accompaniment(SampleBuffer mix, int step, int root, int third, Feel feel)
    {
        // The chord in the middle of the keyboard, under the tune.
        int[] chord = [Around(root, 57), Around(root + third, 57), Around(root + 7, 57)];
        if (feel == Feel.Bridge)
        {
            foreach (var midi in chord)
                Instruments.Ocarina.Play(mix, step * Step, Wave.NoteHz(midi), (float)(3.6 * Step), 0.045f);
            return;
        }
        // Off-beat marimba stabs.
        foreach (var off in new[] { 1, 3 })
        {
            foreach (var midi in chord)
                Instruments.Marimba.Strike(mix, (step + off) * Step, Wave.NoteHz(midi), feel == Feel.Full ? 0.07f : 0.05f, 0.45f);
        }
    }

    /// <summary>The bass root (MIDI, second octave) and the third (3 minor, 4 major) of a chord name.</summary>
    private static (int Root, int Third) Chord(string name)
    {
        var minor = name.EndsWith('m');
        var root = Score.Midi((minor ? name[..^1] : name) + "2");
        if (root < Score.Midi("E2")) root += 12;
        return (root, minor ? 3 : 4);
    }

    /// <summary>The same note moved by octaves into the octave starting at <paramref name="floor"/>.</summary>
    private static int Around(int midi, int floor)
    {
        while (midi < floor) midi += 12;
        while (midi >= floor + 12) midi -= 12;
        return midi;
    }
}
