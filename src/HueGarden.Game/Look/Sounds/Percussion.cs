namespace HueGarden.Game.Look;

/// <summary>Drums, air and crackle. The noise is seeded, so every run sounds the same.</summary>
internal static class Percussion
{
    public static float[] Drum() => Instruments.Glide("G3", "C2", slide: 0.05f, seconds: 0.25f).Decay(0.05f);

    public static float[] Shaker() => Noise(4200, 4200, seconds: 0.09f, sharpness: 2.5f, seed: 1).Fade(0.012f, 0.03f).Decay(0.025f);

    public static float[] Clap(float hz = 1300, int seed = 2) => Noise(hz, hz, seconds: 0.09f, sharpness: 2, seed).Fade(0.002f, 0.03f).Decay(0.016f);

    /// <summary>A breath of air that swells and passes.</summary>
    public static float[] Swish(float fromHz, float toHz, float seconds) =>
        Noise(fromHz, toHz, seconds, sharpness: 2.5f, seed: 3).Fade(0.4f * seconds, 0.6f * seconds);

    /// <summary>A soft burst of air that dies away.</summary>
    public static float[] Puff(float fromHz, float toHz, float seconds) =>
        Noise(fromHz, toHz, seconds, sharpness: 1.2f, seed: 4).Fade(0.008f, seconds / 2).Decay(seconds / 4);

    /// <summary>Claps scattered at random: a crowd when they are low and many, sparks when they are high and few.</summary>
    public static float[] Patter(int count, float lowHz, float highHz, float seconds)
    {
        var random = new Random(count);
        float[] patter = Wave.Silence(seconds);
        for (int i = 0; i < count; i++)
        {
            float[] clap = Clap(float.Lerp(lowHz, highHz, random.NextSingle()), seed: i);
            patter.Add(clap, at: random.Next(patter.Length - clap.Length), gain: float.Lerp(0.4f, 1, random.NextSingle()));
        }
        return patter.Fade(0.1f * seconds, 0.6f * seconds);
    }

    /// <summary>Noise through a band-pass filter whose centre slides. Its level is about the same for any band.</summary>
    private static float[] Noise(float fromHz, float toHz, float seconds, float sharpness, int seed)
    {
        var random = new Random(seed);
        float[] noise = Wave.Silence(seconds);
        float hz = fromHz, slide = MathF.Pow(toHz / fromHz, 1f / noise.Length);
        float low = 0, band = 0;
        for (int i = 0; i < noise.Length; i++, hz *= slide)
        {
            float tuning = 2 * MathF.Sin(MathF.PI * hz * Wave.SampleSeconds);
            low += tuning * band;
            band += tuning * (2 * random.NextSingle() - 1 - low - band / sharpness);
            noise[i] = band / MathF.Sqrt(tuning * sharpness);
        }
        return noise.LowPass(1.5f * Math.Max(fromHz, toHz));
    }
}
