using System.Globalization;

namespace HueGarden.Engine;

/// <summary>
/// The date and time, unmoved by changes of the device's clock: that is read once for each boot of the machine
/// (once a run where boots cannot be told apart), and from then on only elapsed time counts.
/// </summary>
public sealed class SteadyClock
{
    private const string AnchorKey = "ClockAnchor";

    private readonly TimeProvider time;
    private readonly DateTime anchorUtc;
    private readonly long anchorStamp;

    public SteadyClock(TimeProvider time, string bootId, PreferenceStore prefs)
    {
        this.time = time;
        (anchorUtc, anchorStamp) = (time.GetUtcNow().UtcDateTime, time.GetTimestamp());
        if (bootId.Length == 0) return;

        if (prefs.GetString(AnchorKey).Split('|') is [var boot, var ticksText, var stampText] && boot == bootId
            && long.TryParse(ticksText, CultureInfo.InvariantCulture, out long ticks) && ticks > 0 && ticks < DateTime.MaxValue.Ticks / 2
            && long.TryParse(stampText, CultureInfo.InvariantCulture, out long stamp) && stamp >= 0 && stamp <= anchorStamp)
            (anchorUtc, anchorStamp) = (new DateTime(ticks, DateTimeKind.Utc), stamp);
        else
            prefs.SetString(AnchorKey, FormattableString.Invariant($"{bootId}|{anchorUtc.Ticks}|{anchorStamp}"));
    }

    public DateTime UtcNow => anchorUtc + time.GetElapsedTime(anchorStamp);

    /// <summary>The same instant in local time.</summary>
    public DateTime Now => UtcNow.ToLocalTime();
}
