namespace HueGarden.Game.Look;

/// <summary>How loud a clip is at its loudest moment, in decibels below full scale.</summary>
internal enum Loudness
{
    /// <summary>Heard many times a second, or all the time.</summary>
    Faint = -30,

    /// <summary>Taps, and the layers of a bigger sound.</summary>
    Soft = -24,
    Clear = -19,
    Festive = -15,
}

/// <summary>A sound being put together: notes and noises placed in time, then finished into a clip. Times are in seconds.</summary>
internal sealed class Track
{
    private const float RumbleHz = 35;
    private const float LoudnessWindowSeconds = 0.1f;
    private const float MaxPeak = 0.7f;

    /// <summary>A tail is cut where it has fallen to this share of the peak.</summary>
    private const float InaudibleShare = 0.002f;

    private readonly List<(float[] Sound, int Start, float Gain)> parts = [];
    private readonly Dictionary<(Instrument, string Note, float Seconds), float[]> notes = [];

    public Track Add(float[] sound, float at = 0, float gain = 1)
    {
        parts.Add((sound, Wave.Samples(at), gain));
        return this;
    }

    /// <summary>
    /// Plays a score, one word for each <paramref name="step"/>: "C5" is a note, "C5+E5" a chord, "-" holds the word
    /// before it and "." is a rest. Bar lines, "|", are only for the reader.
    /// </summary>
    public Track Play(Instrument instrument, string score, float step = 0.1f, float at = 0, float gain = 1)
    {
        string[] words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            float seconds = step * (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
            foreach (string note in words[i].Split('+'))
            {
                if (!notes.TryGetValue((instrument, note, seconds), out float[]? sound))
                    notes[(instrument, note, seconds)] = sound = instrument(Scale.Hz(note), seconds);
                Add(sound, at + i * step, gain);
            }
        }
        return this;
    }

    /// <summary>A clip that plays once.</summary>
    public Clip Once(Loudness loudness, float reverb = 0.3f)
    {
        float[] mix = Mix(reverb);
        float floor = InaudibleShare * Peak(mix);
        float[] heard = mix[..(Array.FindLastIndex(mix, sample => Math.Abs(sample) > floor) + 1)];
        return new Clip(Level(heard.Fade(0, outSeconds: 0.02f), loudness), Loops: false);
    }

    /// <summary>A clip that repeats. Whatever rings past its end is laid over its start, so the join cannot be heard.</summary>
    public Clip Loop(float seconds, Loudness loudness, float reverb = 0.3f)
    {
        float[] mix = Mix(reverb), loop = Wave.Silence(seconds);
        for (int i = 0; i < mix.Length; i++)
            loop[i % loop.Length] += mix[i];
        return new Clip(Level(loop, loudness), Loops: true);
    }

    private float[] Mix(float reverb)
    {
        var mix = new float[parts.Max(part => part.Start + part.Sound.Length) + Wave.Samples(Reverb.TailSeconds)];
        foreach ((float[] sound, int start, float gain) in parts)
            mix.Add(sound, start, gain);
        Reverb.Apply(mix, reverb);
        return mix.HighPass(RumbleHz);
    }

    private static float[] Level(float[] wave, Loudness loudness)
    {
        int window = Wave.Samples(LoudnessWindowSeconds);
        double energy = 0, most = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            energy += wave[i] * wave[i] - (i < window ? 0 : wave[i - window] * wave[i - window]);
            most = Math.Max(most, energy);
        }

        float gain = (float)Math.Min(Math.Pow(10, (int)loudness / 20.0) / Math.Sqrt(most / window), MaxPeak / Peak(wave));
        foreach (ref float sample in wave.AsSpan())
            sample *= gain;
        return wave;
    }

    private static float Peak(float[] wave)
    {
        float peak = 0;
        foreach (float sample in wave)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
