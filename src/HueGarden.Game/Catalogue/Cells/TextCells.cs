using System.Globalization;

namespace HueGarden.Game.Catalogue;

/// <summary>The gap after a category.</summary>
public sealed class CellViewFooter : Behaviour;

/// <summary>A line that fades from one text to another and back for as long as it is in sight.</summary>
public abstract class AlternatingCell(Label line, string tweenId) : Behaviour
{
    private const float StaySeconds = 4;
    private const float FadeSeconds = 0.3f;

    protected abstract string TextOf(bool second);

    protected override void OnEnable()
    {
        line.Alpha = 1;
        Show(second: false);
    }

    protected override void OnDisable() => Tween.Kill(tweenId);

    private void Show(bool second)
    {
        line.Text = TextOf(second);
        line.FadeTo(1, FadeSeconds).Id(tweenId);
        line.FadeTo(0, FadeSeconds).Delay(StaySeconds).Id(tweenId).Then(() => Show(!second));
    }
}

/// <summary>Promises new pictures, and tells how long it is until the game looks for them.</summary>
public sealed class TopHeader(Label line) : AlternatingCell(line, "HeaderTextAnimation")
{
    protected override string TextOf(bool second)
    {
        if (!second || LastContentCheck.Time is not { } checkedAt) return Texts["NewPicturesEveryDay"];
        var left = TimeSpan.FromMinutes(GameParameters.MinMinutesForRefresh) - (LastContentCheck.Now - checkedAt);
        int hours = (int)Math.Ceiling(left.TotalHours);
        return hours <= 0
            ? Texts["GettingReadyForReload"]
            : string.Create(CultureInfo.InvariantCulture, $"{Texts["NextCheck"]} {hours} {Texts[hours == 1 ? "Hour" : "Hours"]}");
    }
}

/// <summary>Asks the player for a review.</summary>
public sealed class ReviewCell(Label line) : AlternatingCell(line, "ReviewCellTextAnimation")
{
    protected override string TextOf(bool second) => Texts[second ? "ReviewCell2" : "ReviewCell1"];
}
