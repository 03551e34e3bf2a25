namespace HueGarden.Engine;

/// <summary>One playing instance of a clip.</summary>
internal sealed class Voice(string id, Clip clip)
{
    private const float FadeOutStepPerSample = 1 / (0.06f * Mixer.SampleRate);
    private const float FadeInStepPerSample = 1 / (0.005f * Mixer.SampleRate);

    private int position;

    // A loop has no silent start: its first sample carries on from its last.
    private float gain = clip.Loops ? 0 : 1;

    public string Id => id;

    public Clip Clip => clip;

    public bool Fading { get; set; }

    /// <summary>Adds the next samples to <paramref name="mix"/>. False once the voice has ended.</summary>
    public bool AddTo(Span<float> mix)
    {
        float[] samples = clip.Samples;
        float step = Fading ? -FadeOutStepPerSample : FadeInStepPerSample;
        foreach (ref float sample in mix)
        {
            gain = Math.Min(gain + step, 1);
            if (gain <= 0)
                return false;

            sample += samples[position++] * gain;
            if (position < samples.Length)
                continue;
            if (!clip.Loops)
                return false;
            position = 0;
        }
        return true;
    }
}
