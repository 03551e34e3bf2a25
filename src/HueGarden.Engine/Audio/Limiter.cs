namespace HueGarden.Engine;

/// <summary>
/// Keeps any mix under full scale. It follows the peaks and turns the whole signal down, rather than flattening
/// each wave, so loud overlaps stay clean. Below the knee it changes nothing.
/// </summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;
    private const float ReleasePerSample = 1 - 1 / (0.2f * Mixer.SampleRate);

    private float peak = Knee;

    public float Next(float sample)
    {
        peak = Math.Max(Math.Abs(sample), Math.Max(peak * ReleasePerSample, Knee));
        if (peak <= Knee)
            return sample;

        const float headroom = Ceiling - Knee;
        return sample / peak * (Knee + headroom * MathF.Tanh((peak - Knee) / headroom));
    }
}
