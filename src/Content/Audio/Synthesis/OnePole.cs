namespace PizzaPals.Content.Audio;

/// <summary>The gentlest filter: one pole, 6 dB per octave. Low pass, or high pass by subtraction.</summary>
internal struct OnePole
{
    private float _a;
    private float _y;

    public OnePole(float cutoffHz) { _a = 0f; _y = 0f; SetCutoff(cutoffHz); }

    public void SetCutoff(float cutoffHz)
    {
        var hz = Math.Clamp(cutoffHz, 1f, SampleBuffer.Rate * 0.49f);
        _a = 1f - MathF.Exp(-2f * MathF.PI * hz / SampleBuffer.Rate);
    }

    public float LowPass(float x) => _y += _a * (x - _y);

    public float HighPass(float x) => x - LowPass(x);
}
