namespace HueGarden.Game.Look;

/// <summary>Making and shaping sample buffers. The shaping works in place and returns the buffer, for chaining.</summary>
internal static class Wave
{
    public const float SampleSeconds = 1f / Mixer.SampleRate;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    public static float[] Silence(float seconds) => new float[Samples(seconds)];

    /// <summary>A sine whose pitch follows a function of time, coloured by a little of its second and third harmonics.</summary>
    public static float[] Tone(float seconds, float overtone, Func<float, float> hzAt)
    {
        float[] tone = Silence(seconds);
        double turns = 0;
        for (int i = 0; i < tone.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (float)(turns - (int)turns));
            float second = 2 * sin * cos, third = sin * (3 - 4 * sin * sin);
            tone[i] = sin + overtone * (second + third / 2);
            turns += hzAt(i * SampleSeconds) * SampleSeconds;
        }
        return tone;
    }

    /// <summary>Rises smoothly from 0 to 1, and stays there.</summary>
    public static float Ease(float t) => t < 1 ? t * t * (3 - 2 * t) : 1;

    public static void Add(this float[] wave, float[] other, int at, float gain)
    {
        for (int i = 0; i < other.Length; i++)
            wave[at + i] += other[i] * gain;
    }

    public static float[] Fade(this float[] wave, float inSeconds, float outSeconds)
    {
        int rise = Math.Min(Samples(inSeconds), wave.Length), fall = Math.Min(Samples(outSeconds), wave.Length);
        for (int i = 0; i < rise; i++)
            wave[i] *= Ease((float)i / rise);
        for (int i = 0; i < fall; i++)
            wave[^(i + 1)] *= Ease((float)i / fall);
        return wave;
    }

    /// <summary>Dies away, to about a third in each <paramref name="seconds"/>.</summary>
    public static float[] Decay(this float[] wave, float seconds)
    {
        float gain = 1, fall = MathF.Exp(-SampleSeconds / seconds);
        for (int i = 0; i < wave.Length; i++, gain *= fall)
            wave[i] *= gain;
        return wave;
    }

    public static float[] LowPass(this float[] wave, float hz)
    {
        float rate = FollowRate(hz), low = 0;
        for (int i = 0; i < wave.Length; i++)
            wave[i] = low += rate * (wave[i] - low);
        return wave;
    }

    public static float[] HighPass(this float[] wave, float hz)
    {
        float rate = FollowRate(hz), low = 0;
        for (int i = 0; i < wave.Length; i++)
            wave[i] -= low += rate * (wave[i] - low);
        return wave;
    }

    /// <summary>The share of the gap that a one-pole filter closes in each sample.</summary>
    public static float FollowRate(float hz) => 1 - MathF.Exp(-MathF.Tau * hz * SampleSeconds);
}
