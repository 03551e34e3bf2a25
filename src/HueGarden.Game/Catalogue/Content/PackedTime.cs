using System.Globalization;

namespace HueGarden.Game.Catalogue;

/// <summary>A moment as the decimal text of a signed 64-bit number: UTC ticks in the low 62 bits, the kind of time in the top two.</summary>
public static class PackedTime
{
    private const long UtcKind = 1L << 62;
    private const long LocalKind = long.MinValue;
    private const long TicksMask = UtcKind - 1;

    /// <summary>The form that the file list uses.</summary>
    public static string FormatUtc(DateTimeOffset time) => (time.UtcTicks | UtcKind).ToString(CultureInfo.InvariantCulture);

    /// <summary>The form that the game's preferences use.</summary>
    public static string FormatLocal(DateTimeOffset time) => (time.UtcTicks | LocalKind).ToString(CultureInfo.InvariantCulture);

    /// <summary>The moment, whatever its kind; null when the text is no packed time.</summary>
    public static DateTimeOffset? Parse(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long packed) && (packed & TicksMask) <= DateTimeOffset.MaxValue.Ticks
            ? new DateTimeOffset(packed & TicksMask, TimeSpan.Zero)
            : null;
}
