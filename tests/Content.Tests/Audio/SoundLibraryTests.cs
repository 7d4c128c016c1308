/*
 * Holds the sound library to its contract: names, lengths, loop flags, sample quality, seamless
 * loops and repeatable rendering. The Sounds table drives the per-sound test and, through Names,
 * the loop test, so a new row is picked up by whichever applies. Other sound test classes in this
 * namespace keep tables of their own and call those two theories directly. The final test gathers
 * the tables by reflection and compares them with the library's names, while Rms and PitchProfile
 * do the signal measurements.
 */
using PizzaPals.Content.Audio;
using PizzaPals.Platform;

namespace PizzaPals.Content.Tests.Audio;

public class SoundLibraryTests
{
    private const int Rate = AudioClip.DefaultSampleRate;

    // Every sound the scenes ask for, with whether it is made to loop and how long it may last.
    public static TheoryData<string, bool, double, double> Sounds => new()
    {
        { "click", false, 0.02, 0.3 }, { "pop", false, 0.05, 0.4 }, { "chime", false, 0.4, 1.5 },
        { "fanfare", false, 1.6, 2.5 }, { "sparkle", false, 0.3, 1.5 }, { "whoosh", false, 0.2, 1.0 },
        { "pour", false, 1.2, 1.8 }, { "flour", false, 0.3, 1.2 }, { "shake", false, 0.3, 1.2 },
        { "crack", false, 0.15, 0.8 }, { "plop", false, 0.1, 0.6 }, { "stir", true, 0.8, 1.2 },
        { "roll", true, 0.5, 2.5 }, { "stretch", false, 0.3, 1.2 }, { "poke", false, 0.1, 0.6 },
        { "chop", false, 0.1, 0.6 }, { "slice", false, 0.1, 0.6 }, { "squish", false, 0.2, 1.0 },
        { "grate", true, 0.5, 2.5 }, { "sizzle", true, 0.5, 3.0 }, { "tick", true, 1.0, 1.0 },
        { "bell", false, 0.5, 2.5 }, { "fire", true, 0.5, 3.0 }, { "hum", true, 0.5, 3.0 },
        { "bite", false, 0.15, 0.8 }, { "slurp", false, 0.3, 1.2 }, { "wipe", false, 0.2, 1.0 },
        { "vacuum", true, 0.5, 3.0 }, { "splash", false, 0.3, 1.2 }, { "bin", false, 0.3, 1.2 },
        { "phone-ring", false, 1.6, 2.5 }, { "bike-bell", false, 0.3, 1.5 }, { "boing", false, 0.3, 1.0 },
        { "coin", false, 0.2, 1.0 }, { "door", false, 0.2, 1.0 }, { "locked", false, 0.2, 0.6 },
        { "squelch", false, 0.2, 0.8 }, { "jelly-wobble", false, 0.3, 1.0 }, { "jelly-squeeze", true, 0.8, 2.0 }, { "gummy-pop", false, 0.1, 0.6 },
        { "phone-pickup", false, 0.1, 0.6 }, { "box-close", false, 0.2, 0.8 },
        { "praise-1", false, 0.6, 1.2 }, { "praise-2", false, 0.6, 1.2 }, { "praise-3", false, 0.6, 1.2 },
        { "praise-4", false, 0.6, 1.2 }, { "praise-5", false, 0.6, 1.2 }, { "praise-6", false, 0.6, 1.2 },
        { "praise-7", false, 0.6, 1.2 }, { "praise-8", false, 0.6, 1.2 },
        { "Track1", false, 2.5, 3.5 }, { "bensound-cute", true, 30.0, 60.0 },
        // The Mexican pizza.
        { "tortilla-flip", false, 0.3, 1.0 }, { "spatula-slide", false, 0.2, 1.0 }, { "sauce-squeeze", true, 0.5, 1.5 },
        { "cheese-rasp", false, 0.2, 0.5 }, { "oven-roar", false, 9.0, 11.0 }, { "scoop", false, 0.2, 0.8 },
        // The fruit pizza.
        { "cream", true, 0.8, 1.2 }, { "fruit-drop", false, 0.1, 0.6 },
        // The pancakes.
        { "pancake-fry", false, 0.5, 1.2 }, { "pancake-drop", false, 0.2, 0.8 }, { "pancake-oops", false, 1.0, 2.0 },
    };

    /// <summary>
    /// Picked from Sounds by its loop flag, so the two lists cannot drift apart.
    /// </summary>
    public static TheoryData<string> Loops => new(Names(loops: true));

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_exists_with_a_true_length_and_clean_samples(string name, bool loops, double minSeconds, double maxSeconds)
    {
        var clip = SoundLibrary.Get(name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.Name);
        Assert.Equal(loops, SoundLibrary.IsLoop(name));
        // The 1e-4 leaves room for rounding where the limits meet, as for tick, whose shortest and
        // longest lengths are both 1.0 seconds.
        Assert.InRange(clip.Length, minSeconds - 1e-4, maxSeconds + 1e-4);
        var samples = clip.Samples;
        Assert.Equal(Rate, clip.SampleRate);
        Assert.Equal((int)Math.Round(clip.Length * Rate), samples.Length);

        var peak = 0f;
        var energy = 0.0;
        foreach (var s in samples)
        {
            Assert.True(float.IsFinite(s), $"{name} has a sample that is not a number");
            peak = MathF.Max(peak, MathF.Abs(s));
            energy += s * s;
        }
        Assert.InRange(peak, 0.2f, 1f);
        // The peak alone would pass a clip with one loud spike: a lone 1.0 in 20,000 silent
        // samples has an RMS near 0.007 and fails here.
        Assert.True(Math.Sqrt(energy / samples.Length) > 0.01, $"{name} is all but silent");
        if (!loops)
        {
            // A one-shot starts and ends in silence, or it clicks.
            Assert.InRange(samples[0], -1e-3f, 1e-3f);
            Assert.InRange(samples[^1], -1e-3f, 1e-3f);
        }
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_runs_from_its_end_into_its_start_without_a_jump(string name)
    {
        var s = SoundLibrary.Get(name)!.Samples;
        var n = s.Length;
        // A bend needs a neighbour on both sides, so only the n - 2 inner samples are measured.
        var steps = new float[n - 2];
        var bends = new float[n - 2];
        for (var i = 1; i < n - 1; i++)
        {
            steps[i - 1] = MathF.Abs(s[i + 1] - s[i]);
            // The second difference, or change of slope: samples 0, 1, 2 give 0, while 0, 1, 0
            // give 2.
            bends[i - 1] = MathF.Abs(s[i + 1] - 2f * s[i] + s[i - 1]);
        }
        // Once sorted, an index reads off a percentile. The 0.999 below lets the seam be as large
        // as all but about the top thousandth of the clip's own values, so a noisy loop gets more
        // room than a smooth one.
        Array.Sort(steps);
        Array.Sort(bends);

        // Played round, sample 0 follows the last one: the step and the bend there must
        // look like any other moment of the loop.
        var seamStep = MathF.Abs(s[0] - s[n - 1]);
        // Centred on the last sample, with sample 0 as its next neighbour.
        var seamBend = MathF.Abs(s[0] - 2f * s[n - 1] + s[n - 2]);
        Assert.True(seamStep <= steps[(int)(steps.Length * 0.999)], $"{name} jumps by {seamStep} at the seam");
        Assert.True(seamBend <= bends[(int)(bends.Length * 0.999)], $"{name} bends by {seamBend} at the seam");
    }

    [Theory]
    [InlineData("roll")]
    [InlineData("sizzle")]
    [InlineData("hum")]
    [InlineData("vacuum")]
    public void A_steady_loop_keeps_its_level_across_the_seam(string name)
    {
        var s = SoundLibrary.Get(name)!.Samples;
        // A 200th of a second, so 5 ms is measured at each end and compared with the clip's own
        // overall level.
        var edge = Rate / 200;

        var whole = Rms(s);
        Assert.True(Rms(s[..edge]) > 0.5 * whole, $"{name} fades in at its start");
        Assert.True(Rms(s[^edge..]) > 0.5 * whole, $"{name} fades out at its end");
    }

    [Fact]
    public void The_music_is_quiet_enough_to_sit_under_the_game_and_closes_its_loop_tightly()
    {
        var s = SoundLibrary.Get(SoundLibrary.Music)!.Samples;

        Assert.InRange(s.Max(MathF.Abs), 0.4f, 0.55f);
        Assert.InRange(MathF.Abs(s[0] - s[^1]), 0f, 0.01f);
    }

    [Fact]
    public void The_eight_praise_jingles_are_different_tunes()
    {
        Assert.Equal(Enumerable.Range(1, 8).Select(i => $"praise-{i}"), SoundLibrary.Praise);
        var profiles = SoundLibrary.Praise.Select(n => PitchProfile(SoundLibrary.Get(n)!.Samples)).ToArray();

        for (var a = 0; a < profiles.Length; a++)
        {
            for (var b = a + 1; b < profiles.Length; b++)
            {
                // Both profiles are unit vectors without negative entries, so this sum is their
                // cosine: 1 for the same mix of notes, 0 for none in common.
                var likeness = profiles[a].Zip(profiles[b], (x, y) => x * y).Sum();
                Assert.True(likeness < 0.8, $"praise-{a + 1} and praise-{b + 1} use nearly the same notes ({likeness:F2})");
            }
        }
    }

    [Theory]
    [InlineData("nope")]
    [InlineData("Click")]
    [InlineData("praise-9")]
    [InlineData(" pop")]
    [InlineData("")]
    [InlineData(null)]
    public void An_unknown_name_gives_no_clip_and_says_so_in_the_log(string? name)
    {
        using var log = Log.Capture();

        // Names match exactly, so a wrong case or a leading space is as unknown as null, and each
        // lookup must answer without throwing.
        Assert.Null(SoundLibrary.Get(name));
        Assert.False(SoundLibrary.Contains(name));
        Assert.False(SoundLibrary.IsLoop(name));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Text == $"The sound library has no sound named \"{name}\"");
    }

    [Fact]
    public void A_name_always_gives_the_same_clip_and_every_render_gives_the_same_samples()
    {
        Assert.Same(SoundLibrary.Get("pop"), SoundLibrary.Get("pop"));
        // Compares two separate renders, since a clip from Get is meant to be one shared object
        // and would only be compared with itself.
        foreach (var name in SoundLibrary.Names)
            Assert.True(SoundLibrary.Render(name).AsSpan().SequenceEqual(SoundLibrary.Render(name)), $"{name} comes out differently each time");
    }

    [Fact]
    public void The_library_offers_exactly_the_sounds_the_game_uses()
    {
        // Each recipe line lists its own sounds next to its tests (a class *SoundTests with a
        // static Sounds table in this folder), so a new line adds its file and touches nothing here.
        var tables = typeof(SoundLibraryTests).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(SoundLibraryTests).Namespace && t.Name.EndsWith("SoundTests") && t != typeof(SoundLibraryTests))
            .Select(t => t.GetProperty(nameof(Sounds))?.GetValue(null) as IEnumerable<object[]>)
            .Where(table => table != null);
        // Sorting both sides makes table order irrelevant, but duplicates still count: a name
        // listed in two tables appears twice here.
        var expected = tables.Aggregate((IEnumerable<object[]>)Sounds, (all, table) => all.Concat(table!))
            .Select(row => (string)row[0]).Order(StringComparer.Ordinal);
        Assert.Equal(expected, SoundLibrary.Names.Order(StringComparer.Ordinal));
    }

    private static double Rms(float[] s) => Math.Sqrt(s.Sum(x => (double)x * x) / s.Length);

    private static IEnumerable<string> Names(bool loops) =>
        Sounds.Where(row => (bool)row[1] == loops).Select(row => (string)row[0]);

    /// <summary>
    /// How strongly each semitone from G3 up four octaves sounds over the clip, as a unit
    /// vector. Two jingles with the same notes point the same way whatever their timbre.
    /// </summary>
    private static double[] PitchProfile(float[] s)
    {
        // Energy is measured per block of this many samples and then summed, so notes at different
        // moments add by strength, whatever their phase.
        const int frame = 2048;
        var profile = new double[48];
        for (var m = 0; m < profile.Length; m++)
        {
            // Counts semitones from MIDI note 55, with note 69 as 440 Hz: m = 0 gives about 196 Hz
            // and m = 14 gives 440 Hz.
            var hz = 440 * Math.Pow(2, (m + 55 - 69) / 12.0);
            var w = 2 * Math.Cos(2 * Math.PI * hz / Rate);
            double a = 0, b = 0, energy = 0;
            for (var i = 0; i < s.Length; i++)
            {
                // One step of a Goertzel filter tuned to hz, where a and b hold its last two
                // states.
                var c = s[i] + w * a - b;
                b = a;
                a = c;
                // The shorter block at the end is closed too, so no samples are lost.
                if ((i + 1) % frame == 0 || i == s.Length - 1)
                {
                    energy += a * a + b * b - w * a * b;
                    a = b = 0;
                }
            }
            // Rounding can leave a tiny negative energy, which would turn the root into NaN.
            profile[m] = Math.Sqrt(Math.Max(energy, 0));
        }
        // Dividing by the length removes loudness from the comparison. The clip must hold some
        // sound, as a norm of 0 would make the entries NaN.
        var norm = Math.Sqrt(profile.Sum(x => x * x));
        return profile.Select(x => x / norm).ToArray();
    }
}
