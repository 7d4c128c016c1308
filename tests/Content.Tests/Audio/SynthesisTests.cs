/*
 * Exercises the sound-making pieces with small hand-made buffers and exact numbers: the limiter,
 * echo, bell, envelopes, the note reader and the final mastering step. Limiter, Echo and Bell
 * change a SampleBuffer in place, so those tests fill Data, make one call and read Data again. A
 * looping buffer is treated as a ring, which is why several cases look at its start for the effect
 * of something near its end, and run the same input as a one-shot for contrast.
 */
using PizzaPals.Content.Audio;

namespace PizzaPals.Content.Tests.Audio;

public class SynthesisTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_limiter_holds_every_sample_inside_the_ceiling_and_leaves_quiet_parts_alone(bool loops)
    {
        var buffer = new SampleBuffer(20_000, loops);
        var noise = new NoiseSource(5);
        for (var i = 0; i < buffer.Length; i++) buffer.Data[i] = 0.1f * noise.Next();
        // Spikes right at both ends test the look-ahead and, for a loop, the seam.
        foreach (var at in new[] { 0, 1, 500, 501, 9_000, buffer.Length - 1 }) buffer.Data[at] = at % 2 == 0 ? 4f : -3f;
        // The nearest spikes are at 9,000 and 19,999, thousands of samples away, so the gain here
        // must be back at exactly one; the later comparison has no tolerance.
        var quietBefore = buffer.Data[15_000];

        Limiter.Apply(buffer, 0.6f);

        Assert.All(buffer.Data, s => Assert.InRange(s, -0.6f, 0.6f));
        Assert.Equal(quietBefore, buffer.Data[15_000]);
    }

    [Fact]
    public void Limiting_a_loop_is_the_same_wherever_the_loop_is_cut()
    {
        const int n = 8_000, shift = 3_000;
        var straight = new SampleBuffer(n, loops: true);
        var turned = new SampleBuffer(n, loops: true);
        for (var i = 0; i < n; i++)
        {
            // The loud stretch covers samples 7,701 to 7,999 and 0 to 199, so it straddles the cut
            // in one buffer but lies whole at 2,701 to 3,199 in the turned one. A limiter that
            // ignored the seam would give the two different gains.
            var v = MathF.Sin(i * 0.05f) * (i > n - 300 || i < 200 ? 3f : 0.3f);
            straight.Data[i] = v;
            turned.Data[(i + shift) % n] = v;
        }

        Limiter.Apply(straight, 0.5f);
        Limiter.Apply(turned, 0.5f);

        for (var i = 0; i < n; i++) Assert.Equal(straight.Data[i], turned.Data[(i + shift) % n], 1e-5f);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void An_echo_of_the_end_of_a_loop_comes_back_at_its_start_and_a_one_shot_drops_it(bool loops, float expected)
    {
        var buffer = new SampleBuffer(1_000, loops);
        buffer.Data[900] = 1f;

        // Dividing by the sample rate makes the delay exactly 200 samples, and zero feedback
        // leaves a single repeat at the mix level of 0.5.
        Echo.Apply(buffer, 200f / SampleBuffer.Rate, feedback: 0f, mix: 0.5f, dampHz: 20_000f);

        // The repeat of sample 900 lands 200 samples on: at 100 when the loop comes round.
        Assert.Equal(expected, buffer.Data[100], 0.05f);
        // The mix adds the repeat on top; the struck sample itself must keep its full level.
        Assert.Equal(1f, buffer.Data[900]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_note_struck_near_the_end_of_a_loop_rings_on_at_its_start(bool loops)
    {
        var buffer = new SampleBuffer(SampleBuffer.Rate, loops);

        // The buffer lasts one second, so a strike at 0.9 has only 0.1 s before the end and the
        // rest of the ring must wrap or be cut.
        Instruments.Bell.Strike(buffer, 0.9, 440, 1f);

        var start = buffer.Data.AsSpan(0, SampleBuffer.Rate / 10).ToArray().Max(MathF.Abs);
        if (loops) Assert.True(start > 0.2f, $"the ring did not come round ({start})");
        else Assert.Equal(0f, start);
    }

    [Theory]
    // attack 0.1, decay 0.2 down to 0.5, release 0.3, held 1 s
    [InlineData(0.0, 0.0)]
    [InlineData(0.05, 0.5)]
    [InlineData(0.1, 1.0)]
    [InlineData(0.3, 0.5)]
    [InlineData(0.99, 0.5)]
    [InlineData(1.3, 0.0)]
    [InlineData(5.0, 0.0)]
    [InlineData(-1.0, 0.0)]
    public void An_envelope_rises_settles_and_releases_to_silence(double t, double expected)
    {
        // Halfway up the attack gives 0.5, the decay ends at 0.1 + 0.2 = 0.3 s, and the release
        // ends at 1 + 0.3 = 1.3 s, which is also the length.
        var envelope = new Envelope(0.1f, 0.2f, 0.5f, 0.3f);

        Assert.Equal((float)expected, envelope.At((float)t, 1f), 0.01f);
        Assert.Equal(1.3f, envelope.Length(1f), 0.001f);
    }

    [Fact]
    public void A_struck_envelope_rings_out_however_briefly_it_is_held()
    {
        var strike = Envelope.Strike(0.01f, 0.5f);

        // A strike ignores the hold time: its attack and decay are over at 0.01 + 0.5 = 0.51 s, so
        // 0.52 is silent.
        Assert.Equal(strike.At(0.2f, 1f), strike.At(0.2f, 0.001f));
        Assert.True(strike.At(0.2f, 0.001f) > 0.1f);
        Assert.Equal(0f, strike.At(0.52f, 0.001f));
    }

    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("b2", 47)]
    [InlineData("C0", 12)]
    public void Note_names_give_their_key_numbers(string name, int midi)
    {
        // Octave 4 starts at 60, so F#5 is 72 + 6 = 78. A leading lower-case b is the note B,
        // while a b after the letter is a flat.
        Assert.Equal(midi, Score.Midi(name));
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("C10")]
    [InlineData("Cx4")]
    [InlineData("C5 D")]
    [InlineData("C5/0")]
    [InlineData("C5/x")]
    public void A_badly_written_note_is_refused(string line)
    {
        var e = Assert.Throws<FormatException>(() => Score.Parse(line));
        Assert.Contains("\"", e.Message);
    }

    [Fact]
    public void A_written_line_places_notes_and_rests_one_after_another()
    {
        var notes = Score.Parse("C5/2 - E5/3  G4");

        // A rest is kept as an entry with key number -1, and a note without a slash lasts one
        // step. Each start is the sum of the lengths before it: 0, 2, 3, 6, and 7 in total.
        Assert.Equal(new[] { (72, 0, 2), (-1, 2, 1), (76, 3, 3), (67, 6, 1) }, notes.Select(n => (n.Midi, n.Step, n.Steps)));
        Assert.Equal(7, Score.Steps(notes));
        Assert.Equal(440.0, Score.Hz("A4"), 6);
    }

    [Fact]
    public void Finishing_a_silent_sound_leaves_it_silent()
    {
        var buffer = new SampleBuffer(1_000, loops: false);

        // A peak of zero is the edge case: scaling by it would produce NaN, which the comparison
        // with zero rejects.
        var samples = Mastering.Finish(buffer, 0.7f, drive: 2f);

        Assert.All(samples, s => Assert.Equal(0f, s));
    }
}
