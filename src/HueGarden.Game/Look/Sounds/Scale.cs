namespace HueGarden.Game.Look;

/// <summary>C major pentatonic. It has no semitones, so whichever sounds overlap, they agree.</summary>
internal static class Scale
{
    private const string Letters = "CDEGA";
    private const float A4Hz = 440;

    private static readonly int[] SemitonesFromA = [-9, -7, -5, -2, 0];

    /// <summary>The pitch of a letter and an octave: "C4" is middle C.</summary>
    public static float Hz(string note)
    {
        if (note is not [char letter, >= '1' and <= '8' and char octave] || !Letters.Contains(letter))
            throw new ArgumentException($"\"{note}\" is not a note of the scale.", nameof(note));
        return A4Hz * MathF.Pow(2, octave - '4' + SemitonesFromA[Letters.IndexOf(letter)] / 12f);
    }
}
