namespace PizzaPals.Content.Audio;

/// <summary>One note of a written line: a MIDI pitch (or -1 for a rest) and its place in steps.</summary>
internal readonly record struct ScoreNote(int Midi, int Step, int Steps)
{
    public bool IsRest => Midi < 0;
    public double Hz => Wave.NoteHz(Midi);
}

/// <summary>
/// Tunes written as text: "C5/2 E5 G5/2 -/1" is a note name with its octave and an
/// optional length in steps (1 when left out); "-" is a rest.
/// </summary>
internal static class Score
{
    public static List<ScoreNote> Parse(string line)
    {
        var notes = new List<ScoreNote>();
        var step = 0;
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var slash = token.IndexOf('/');
            var name = slash < 0 ? token : token[..slash];
            var steps = 1;
            if (slash >= 0 && (!int.TryParse(token[(slash + 1)..], out steps) || steps <= 0))
                throw new FormatException($"bad note length in \"{token}\"");
            notes.Add(new ScoreNote(name == "-" ? -1 : Midi(name), step, steps));
            step += steps;
        }
        return notes;
    }

    /// <summary>Pitch of a note name such as "A4" (440 Hz).</summary>
    public static double Hz(string name) => Wave.NoteHz(Midi(name));

    /// <summary>The number of steps a line lasts.</summary>
    public static int Steps(IReadOnlyList<ScoreNote> notes) => notes.Count == 0 ? 0 : notes[^1].Step + notes[^1].Steps;

    /// <summary>MIDI number of a note name such as "C4" (60), "F#5" or "Bb3".</summary>
    public static int Midi(string name)
    {
        if (string.IsNullOrEmpty(name) || name.Length < 2) throw new FormatException($"bad note \"{name}\"");
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"bad note \"{name}\""),
        };
        var at = 1;
        if (name[at] == '#') { semitone++; at++; }
        else if (name[at] == 'b') { semitone--; at++; }
        if (!int.TryParse(name.AsSpan(at), out var octave) || octave < 0 || octave > 9)
            throw new FormatException($"bad note \"{name}\"");
        return 12 * (octave + 1) + semitone;
    }
}
