/*
 * Holds one benchmark result with its budget, and the helpers that time work and rank samples.
 * Heading and ToString use the same column widths, so a change to one needs the other.
 */
using System.Diagnostics;

namespace HueGarden.Bench;

/// <summary>One row of the table: a value and the budget that it must stay under.</summary>
public sealed record Measure(string Name, double Value, double Budget, string Unit)
{
    public static readonly string Heading = $"{"measure",-62}{"value",10}{"budget",10}";

    public bool Met => Value < Budget;

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes an actual sample without interpolating, rounding the rank down: of 16 values the
    /// median is index 7, the eighth smallest. An empty collection throws.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));

    public static double Median(IReadOnlyCollection<double> values) => Percentile(values, 0.5);

    public override string ToString() => FormattableString.Invariant($"{Name,-62}{Value,10:0.00}{Budget,10:0.##} {Unit,-6}{(Met ? "ok" : "MISSED")}");
}
