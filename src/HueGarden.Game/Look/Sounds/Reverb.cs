namespace HueGarden.Game.Look;

/// <summary>A small, warm room: parallel echoes that dull as they fade, then smeared so that none is heard alone.</summary>
internal static class Reverb
{
    /// <summary>The time in which the room falls by 60 dB.</summary>
    public const float TailSeconds = 1.1f;

    private const float DullingHz = 4500;
    private const float SmearFeedback = 0.6f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoSamples = [1087, 1231, 1399, 1543, 1721, 1907];
    private static readonly int[] SmearSamples = [521, 293, 113];

    /// <summary>Adds the room to a wave, which must end in enough silence for the tail.</summary>
    public static void Apply(float[] wave, float amount)
    {
        var room = new float[wave.Length];
        foreach (int delay in EchoSamples)
            AddEcho(wave, room, delay);
        foreach (int delay in SmearSamples)
            Smear(room, delay);
        wave.Add(room, at: 0, amount / EchoSamples.Length);
    }

    private static void AddEcho(float[] wave, float[] room, int delay)
    {
        float feedback = MathF.Pow(0.001f, delay * Wave.SampleSeconds / TailSeconds);
        float dulling = Wave.FollowRate(DullingHz), echo = 0;
        var line = new float[delay];
        for (int i = 0, slot = 0; i < wave.Length; i++, slot = slot + 1 < delay ? slot + 1 : 0)
        {
            echo += dulling * (line[slot] - echo);
            line[slot] = wave[i] + echo * feedback;
            room[i] += echo;
        }
    }

    private static void Smear(float[] room, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < room.Length; i++, slot = slot + 1 < delay ? slot + 1 : 0)
        {
            float delayed = line[slot];
            line[slot] = room[i] + SmearFeedback * delayed;
            room[i] = delayed - SmearFeedback * line[slot];
        }
    }
}
