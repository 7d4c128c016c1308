using System.Buffers.Binary;

namespace PizzaPals.Desktop.Tests;

/// <summary>
/// The real sound path into a file: the program's sound check (silence, a tone from 0.5 s
/// to 1.0 s, silence) runs with OpenAL's wave-file writer as its device.
/// </summary>
[Collection(ProcessWideCollection.Name)] // a timed tone: the machine to itself
public sealed class SoundDeviceTests
{
    [Fact]
    public void The_sound_check_is_heard_where_it_plays_and_nowhere_else()
    {
        var root = AppProcess.TempFolder("sound");
        var wav = Path.Combine(root, "out.wav");
        var conf = Path.Combine(root, "alsoft.conf");
        File.WriteAllText(conf, $"drivers=wave\n[wave]\nfile={wav}\n");
        var env = AppProcess.IsolatedEnvironment(root);
        env["ALSOFT_CONF"] = conf;

        var run = AppProcess.Run(new[] { "--sound-check" }, env);

        Assert.True(run.ExitCode == 0, run.Output);
        var (rate, peaks) = Peaks(File.ReadAllBytes(wav), windowSeconds: 0.05);
        Assert.True(rate > 0);
        // The writer keeps its own clock, which a busy machine can shift: the tone is found in
        // the samples rather than expected at exact times. It is one piece of about half a second,
        // with silence before it and after it.
        int first = peaks.FindIndex(p => p > 0.05), last = peaks.FindLastIndex(p => p > 0.05);
        Assert.True(first >= 0, "no tone in the file");
        double length = (last - first + 1) * 0.05;
        Assert.InRange(length, 0.35, 0.75);
        Assert.True(first * 0.05 >= 0.3, $"sound before the tone (it starts at {first * 0.05:0.00} s)");
        Assert.True(peaks.Take(first - 1).All(p => p < 1e-4), "sound before the tone");
        Assert.True(peaks.Skip(first).Take(last - first + 1).All(p => p > 0.05), "the tone is broken up");
        Assert.True(peaks.Skip(last + 2).All(p => p < 1e-4), "sound after the tone");
        Assert.True(peaks.Count - last - 2 >= 2, "no silence after the tone");
    }

    /// <summary>Peak level in each window of the file, over all channels, 0 to 1.</summary>
    private static (int Rate, List<double> Peaks) Peaks(byte[] file, double windowSeconds)
    {
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        int channels = 0, rate = 0, bits = 0;
        bool isFloat = false;
        // Chunks begin after the 12-byte header: the RIFF mark, a size and the WAVE mark.
        int pos = 12;
        while (pos + 8 <= file.Length)
        {
            string id = System.Text.Encoding.ASCII.GetString(file, pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(pos + 4));
            if (id == "fmt ")
            {
                // The chunk's body starts 8 bytes in, after its name and size. The format must
                // come before the data, because the data branch returns with whatever has been
                // read by then.
                int tag = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pos + 8));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pos + 10));
                rate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(pos + 12));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pos + 22));
                // Extensible formats name the real one in the first two bytes of their sub-format.
                if (tag == 0xFFFE) tag = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pos + 32));
                // Format tag 3 is floating point; anything else is read as whole numbers.
                isFloat = tag == 3;
            }
            else if (id == "data")
            {
                // A writer that was not closed leaves the size open: the data runs to the end.
                int start = pos + 8;
                // Adding an int to a uint gives a long, so a huge size cannot wrap round and slip
                // past the comparison.
                int length = size == 0 || size == uint.MaxValue || start + size > file.Length ? file.Length - start : (int)size;
                return (rate, Windows(file.AsSpan(start, length), channels, rate, bits, isFloat, windowSeconds));
            }
            // Chunks are padded to an even length: a body of 5 bytes moves the position on by 8 +
            // 5 + 1 = 14.
            pos += 8 + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException("no data in the wave file");
    }

    private static List<double> Windows(ReadOnlySpan<byte> data, int channels, int rate, int bits, bool isFloat, double windowSeconds)
    {
        // A frame is one sample for each channel, stored side by side. At 44100 Hz a 0.05 s window
        // is 2205 frames.
        int bytes = bits / 8, frame = bytes * channels, perWindow = (int)(rate * windowSeconds);
        var peaks = new List<double>();
        double peak = 0;
        int frames = data.Length / frame;
        for (int f = 0; f < frames; f++)
        {
            for (int c = 0; c < channels; c++)
            {
                var s = data.Slice(f * frame + c * bytes, bytes);
                // Whole numbers are divided by the size of their negative limit, which brings them
                // into -1 to 1. Whatever is neither float nor 16-bit is read as 32-bit.
                double v = isFloat ? BinaryPrimitives.ReadSingleLittleEndian(s)
                    : bits == 16 ? BinaryPrimitives.ReadInt16LittleEndian(s) / 32768.0
                    : BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648.0;
                peak = Math.Max(peak, Math.Abs(v));
            }
            // A window is added only once it is full, so a shorter rest at the end of the data is
            // left out.
            if ((f + 1) % perWindow == 0)
            {
                peaks.Add(peak);
                peak = 0;
            }
        }
        return peaks;
    }
}
