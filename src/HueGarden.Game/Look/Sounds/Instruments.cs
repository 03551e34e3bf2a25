namespace HueGarden.Game.Look;

/// <summary>Makes one note, silent at both ends. Struck instruments ring out however short the note is.</summary>
internal delegate float[] Instrument(float hz, float seconds);

/// <summary>The pitched half of the band.</summary>
internal static class Instruments
{
    /// <summary>Overtones above this are left out: they would only add sting.</summary>
    private const float HighestOvertoneHz = 7000;

    /// <summary>After this many decay times an overtone is too faint to hear.</summary>
    private const float DecaysToSilence = 6;

    public static float[] MusicBox(float hz, float seconds) =>
        Strike(hz, attack: 0.002f, new(1, 1, 0.3f), new(2, 0.22f, 0.16f), new(4, 0.1f, 0.07f), new(6.27f, 0.07f, 0.02f));

    public static float[] Marimba(float hz, float seconds) =>
        Strike(hz, attack: 0.002f, new(1, 1, 0.16f), new(2, 0.06f, 0.08f), new(4, 0.3f, 0.035f), new(9.9f, 0.08f, 0.01f));

    // The slightly sharp twin makes the tone shimmer.
    public static float[] Bell(float hz, float seconds) =>
        Strike(hz, attack: 0.003f, new(1, 0.75f, 0.42f), new(1.003f, 0.25f, 0.42f), new(2, 0.2f, 0.25f), new(3, 0.1f, 0.14f), new(5.4f, 0.05f, 0.04f));

    public static float[] Pluck(float hz, float seconds) =>
        Strike(hz, attack: 0.004f, new(1, 0.8f, 0.17f), new(2, 0.4f, 0.11f), new(3, 0.22f, 0.07f), new(4, 0.1f, 0.05f), new(6, 0.04f, 0.03f));

    // Rich in low overtones, which is all that a small loudspeaker plays of it.
    public static float[] Bass(float hz, float seconds) =>
        Strike(hz, attack: 0.008f, new(1, 0.8f, 0.2f), new(2, 0.55f, 0.16f), new(3, 0.25f, 0.1f), new(4, 0.1f, 0.06f));

    public static float[] WoodBlock(float hz, float seconds) =>
        Strike(hz, attack: 0.001f, new(1, 1, 0.014f), new(2.4f, 0.25f, 0.006f));

    /// <summary>A round, blown tone whose vibrato grows as the note is held.</summary>
    public static float[] Ocarina(float hz, float seconds)
    {
        const float vibratoHz = 5.5f, vibratoDepth = 0.006f, vibratoOnsetSeconds = 0.35f;
        float[] tone = Wave.Tone(seconds + 0.03f, overtone: 0.14f, time =>
            hz * (1 + vibratoDepth * Math.Min(time / vibratoOnsetSeconds, 1) * MathF.Sin(MathF.Tau * vibratoHz * time)));
        return tone.Fade(inSeconds: 0.02f, outSeconds: 0.08f);
    }

    /// <summary>A slow swell of two tones that drift against each other.</summary>
    public static float[] Pad(float hz, float seconds)
    {
        float[] tone = Wave.Tone(seconds, overtone: 0.2f, _ => hz);
        tone.Add(Wave.Tone(seconds, overtone: 0.1f, _ => hz * 1.004f), at: 0, gain: 0.25f);
        return tone.Fade(seconds / 2, seconds / 2);
    }

    /// <summary>A drop of water: a quick slide that lands on its second note.</summary>
    public static float[] Bubble(string from, string to) => Glide(from, to, slide: 0.03f, seconds: 0.2f).Decay(0.035f);

    /// <summary>A slide whistle, which holds its second note for the rest of its time.</summary>
    public static float[] Glide(string from, string to, float slide, float seconds)
    {
        float fromHz = Scale.Hz(from), ratio = Scale.Hz(to) / fromHz;
        float[] tone = Wave.Tone(seconds, overtone: 0.08f, time => fromHz * MathF.Pow(ratio, Wave.Ease(time / slide)));
        return tone.Fade(inSeconds: slide / 6, outSeconds: seconds / 2);
    }

    private static float[] Strike(float hz, float attack, params ReadOnlySpan<Overtone> overtones)
    {
        float seconds = DecaysToSilence * overtones[0].DecaySeconds;
        float[] note = Wave.Silence(seconds);
        foreach ((float ratio, float gain, float decaySeconds) in overtones)
        {
            if (hz * ratio > HighestOvertoneHz)
                continue;

            // A dying sine follows from its last two samples, which is much cheaper than computing each anew.
            double angle = Math.Tau * hz * ratio * Wave.SampleSeconds, fall = Math.Exp(-Wave.SampleSeconds / decaySeconds);
            double pull = 2 * fall * Math.Cos(angle), current = 0, next = gain * Math.Sin(angle);
            int length = Math.Min(note.Length, Wave.Samples(2 * DecaysToSilence * decaySeconds));
            for (int i = 0; i < length; i++)
            {
                note[i] += (float)current;
                (current, next) = (next, pull * next - fall * fall * current);
            }
        }
        return note.Fade(attack, seconds / 4);
    }

    /// <summary>One sine of a struck note. The first of an instrument rings longest.</summary>
    private readonly record struct Overtone(float Ratio, float Gain, float DecaySeconds);
}
