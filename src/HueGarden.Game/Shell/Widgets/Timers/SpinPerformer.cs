using System.Globalization;

namespace HueGarden.Game.Shell.Varo;

/// <summary>Time spans as short texts. Every part of a negative span is written with its sign.</summary>
public static class SpinPerformer
{
    private const double DaysPerYear = 365.25;

    /// <summary>The nearest whole number of years.</summary>
    public static string ToReadableAgeString(TimeSpan span) =>
        ((int)Math.Round(span.Days / DaysPerYear)).ToString(CultureInfo.InvariantCulture);

    /// <summary>As in "1 day, 1 minute, 5 seconds": parts that are zero are left out.</summary>
    public static string ToReadableString(TimeSpan span)
    {
        (int Count, string Unit)[] parts = [(span.Days, "day"), (span.Hours, "hour"), (span.Minutes, "minute"), (span.Seconds, "second")];
        string text = string.Join(", ", parts.Where(part => part.Count != 0)
            .Select(part => string.Create(CultureInfo.InvariantCulture, $"{part.Count} {part.Unit}{(part.Count == 1 ? "" : "s")}")));
        return text.Length > 0 ? text : "0 seconds";
    }

    /// <summary>As in "01:00:01:05": from the largest part that is not zero, and always with minutes and seconds.</summary>
    public static string ToReadableStringShort(TimeSpan span)
    {
        int[] parts = [span.Days, span.Hours, span.Minutes, span.Seconds];
        int first = span.Days != 0 ? 0 : span.Hours != 0 ? 1 : 2;
        return string.Join(':', parts[first..].Select(part => part.ToString("00", CultureInfo.InvariantCulture)));
    }
}
