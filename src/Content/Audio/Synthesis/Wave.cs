namespace PizzaPals.Content.Audio;

/// <summary>The basic wave shapes. Phase runs 0..1 over one cycle.</summary>
internal static class Wave
{
    private const float TwoPi = MathF.PI * 2f;

    public static float Sine(double phase) => MathF.Sin(TwoPi * (float)Frac(phase));

    public static float Triangle(double phase)
    {
        var p = (float)Frac(phase);
        return 1f - 4f * MathF.Abs(p - 0.5f);
    }

    /// <summary>
    /// A square with rounded edges: a sine pushed through tanh. Hardness 1 is almost a
    /// sine, 4 is a mellow square; the rounding keeps the buzz out for small ears.
    /// </summary>
    /// <param name="scale">1 / tanh(hardness), worked out once by the caller.</param>
    public static float SoftSquare(double phase, float hardness, float scale) => MathF.Tanh(hardness * Sine(phase)) * scale;

    /// <summary>Pitch of a MIDI note number (A4 = 69 = 440 Hz).</summary>
    public static double NoteHz(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);

    private static double Frac(double x) => x - Math.Floor(x);
}
