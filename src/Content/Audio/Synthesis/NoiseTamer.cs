namespace PizzaPals.Content.Audio;

/// <summary>
/// A band-pass alone lets white noise hiss on far above its band. Two gentle low
/// passes a little above the band keep noisy sounds soft and round.
/// </summary>
internal struct NoiseTamer
{
    private OnePole _first;
    private OnePole _second;

    public NoiseTamer(float centreHz)
    {
        _first = new OnePole(Cutoff(centreHz));
        _second = new OnePole(Cutoff(centreHz));
    }

    public void Follow(float centreHz)
    {
        var hz = Cutoff(centreHz);
        _first.SetCutoff(hz);
        _second.SetCutoff(hz);
    }

    public float Process(float x) => _second.LowPass(_first.LowPass(x));

    private static float Cutoff(float centreHz) => MathF.Min(centreHz * 3f, 15000f);
}
