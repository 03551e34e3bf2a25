using System.Globalization;
using HueGarden.Game.Look;
using static HueGarden.Game.Shell.KX.Prefs;

namespace HueGarden.Game.Shell.KX;

public enum RateBoxes { RateBoxUI01, RateBoxUI02, RateBoxUI03 }

// Putting the question, and the three answers to it.
public sealed partial class RateBox
{
    public RateBoxes rateBoxStyles { get; init; }

    /// <summary>Builds the dialog of a style on a node that fills the screen.</summary>
    public required Func<UiNode, RateBoxes, RateBoxUI> BuildDialog { get; init; }

    /// <summary>The fewest stars that lead to the store page; fewer lead to a mail to <see cref="toEmail"/>.</summary>
    public int minRatingToPublish { get; init; }

    public string toEmail { get; init; } = "";

    /// <summary>The mail's subject names the number of stars.</summary>
    public bool includeGivenRating { get; init; }

    public static void Show()
    {
        if (instance is not { } box || box.Prefs.GetInt(RATED) == 1) return;
        if (EventSystem.one is null) EventSystem.Create();
        var screen = Canvas.Create("RateCanvas", Layers.Rating).Child(box.rateBoxStyles.ToString()).Fill();
        var texts = box.Texts;
        box.BuildDialog(screen, box.rateBoxStyles)
            .SetUIText(texts["RateBox_Title"], texts["RateBox_Message"], texts["RateBox_Never"], texts["RateBox_Postpone"], texts["RateBox_Button"]);
    }

    public static void Rate(int rating)
    {
        if (instance is not { } box) return;
        if (rating < box.minRatingToPublish)
        {
            string stars = box.includeGivenRating ? FormattableString.Invariant($" [{rating} Stars]") : "";
            Links.WriteMail(box.toEmail, box.Texts["RateBox_GameIssue"] + stars, box.Texts["RateBox_TextNotLike"]);
            return;
        }

        // With the version of an earlier install left standing, the next run would take this rating for an old one.
        box.Prefs.SetString(APP_VERSION, HueGardenGame.Version);
        box.Prefs.SetInt(RATED, 1);
        Links.OpenStorePage();
    }

    public static void Later()
    {
        if (instance is not { } box) return;
        box.Prefs.SetInt(POSTPONED, 1);
        box.Prefs.SetString(POSTPONE_TIME, box.NowSeconds.ToString(CultureInfo.InvariantCulture));
    }

    public static void OptOut()
    {
        if (instance is not { } box) return;
        box.Prefs.SetInt(OPTED_OUT, 1);
        box.Node.Destroy();
    }
}
