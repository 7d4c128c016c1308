using System.Diagnostics;
using PizzaPals.Platform.Desktop;

namespace PizzaPals.Desktop.Tests;

public sealed class FramePacerTests
{
    // Only a lower bound: the pacer must never let frames through faster than the display's rate.
    [Theory]
    [InlineData(60, 60)]
    [InlineData(0, 30)]    // a display that reports nonsense is kept to at least 30...
    [InlineData(1000, 240)] // ...and at most 240 frames a second
    public void Frames_come_no_faster_than_the_rate(int asked, int rate)
    {
        var pacer = new FramePacer(asked);
        Assert.Equal(rate, pacer.Rate);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < 31; i++) pacer.Wait();
        Assert.True(clock.Elapsed.TotalSeconds >= 30.0 / rate - 0.002, $"31 frames in {clock.Elapsed.TotalMilliseconds:0} ms at {rate} a second");
    }
}
