using System.Globalization;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;
using SkiaSharp;

namespace HueGarden.Game.Shell;

/// <summary>Fills the label on its node with a term in which one fragment is replaced.</summary>
public sealed class SetLocalizedWithReplacing : Behaviour
{
    public required string LocalizationKey { get; init; }
    public required string ReplaceString { get; init; }

    /// <summary>The replacement.</summary>
    public required string onAndroid { get; init; }

    protected override void OnStart() => Node.Require<Label>().Text = Texts[LocalizationKey].Replace(ReplaceString, onAndroid, StringComparison.Ordinal);
}

/// <summary>Fills the label on its node with a term, or the player's short name, between two fixed strings.</summary>
public sealed class SetLTTextUponStart : Behaviour
{
    public string LocalizationKey { get; init; } = "";
    public string BeforeString { get; init; } = "";
    public string AfterString { get; init; } = "";

    /// <summary>Shows the player's short name instead of the term.</summary>
    public bool GetActualKey { get; init; }

    public bool toUpper { get; init; }

    /// <summary>Without one, the game's bold font.</summary>
    public SKTypeface? font_to_use { get; init; }

    private string Handle => PigmoraPlayer.one?.player is { } player ? BeforeString + player.ShortHandle + AfterString : "---";

    private string Term => BeforeString + (toUpper ? Texts[LocalizationKey].ToUpperInvariant() : Texts[LocalizationKey]) + AfterString;

    protected override void OnStart()
    {
        var label = Node.Require<Label>();
        label.Text = GetActualKey ? Handle : Term;
        label.Font = font_to_use ?? Fonts.Bold;
    }

    protected override void OnEnable()
    {
        if (GetActualKey) Node.Require<Label>().Text = Handle;
    }
}

/// <summary>Fills the label on its node with the game's version.</summary>
public sealed class GetAppVersion : Behaviour
{
    protected override void OnStart() => Node.Require<Label>().Text = "v. " + HueGardenGame.Version;
}

/// <summary>Shows the hours and minutes until the next content check, as they were when it was switched on.</summary>
public sealed class GetTimeBeforeUpdate : Behaviour
{
    public required Label txt { get; init; }

    protected override void OnStart() => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (LastContentCheck.Time is not { } last)
        {
            txt.Text = "...";
            return;
        }
        var remaining = TimeSpan.FromMinutes(GameParameters.MinMinutesForRefresh) - (LastContentCheck.Now - last);
        if (remaining < TimeSpan.Zero) remaining = TimeSpan.Zero;
        txt.Text = $"{Texts["NextCheck"]} {remaining.ToString(@"hh\:mm", CultureInfo.InvariantCulture)}";
    }
}
