/*
 * Checks three ways of writing a TimeSpan. The words leave out zero parts unless all are zero, and
 * use the singular for exactly 1, so -1 gives "days". The clock drops the days when there are
 * none. The age is rounded: 500 days is about 1.37 years and gives 1, while 548 is just over 1.5
 * and gives 2.
 */
using System.Globalization;
using HueGarden.Game.Shell.Varo;

namespace HueGarden.Tests.Shell;

public class SpinPerformerTests
{
    [Theory]
    [InlineData("00:00:00.9", "0 seconds", "00:00", "0")]
    [InlineData("02:00:00", "2 hours", "02:00:00", "0")]
    [InlineData("1.00:01:05", "1 day, 1 minute, 5 seconds", "01:00:01:05", "0")]
    [InlineData("500.01:00:01", "500 days, 1 hour, 1 second", "500:01:00:01", "1")]
    [InlineData("548.00:00:00", "548 days", "548:00:00:00", "2")]
    [InlineData("-1.00:00:00", "-1 days", "-01:00:00:00", "0")]
    [InlineData("-548.00:01:00", "-548 days, -1 minutes", "-548:00:-01:00", "-2")]
    public void WritesASpanInWordsAsAClockAndAsAnAge(string span, string words, string clock, string age)
    {
        var time = TimeSpan.Parse(span, CultureInfo.InvariantCulture);
        Assert.Equal((words, clock, age),
            (SpinPerformer.ToReadableString(time), SpinPerformer.ToReadableStringShort(time), SpinPerformer.ToReadableAgeString(time)));
    }
}
