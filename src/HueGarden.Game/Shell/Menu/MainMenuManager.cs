using HueGarden.Game.Catalogue;

namespace HueGarden.Game.Shell;

/// <summary>What the buttons of the main-menu panel do.</summary>
public sealed class MainMenuManager : Behaviour
{
    /// <summary>Opens the page that the game data names, or else that of the settings, or else the bundled manual.</summary>
    public void UserManual()
    {
        ZL.DebugLog("UserManual");
        string page = GameData.one.Actual.help_url;
        if (string.IsNullOrWhiteSpace(page)) page = Host.Current.Settings.HelpPage;
        if (string.IsNullOrWhiteSpace(page)) Links.OpenBundledManual();
        else Links.OpenWeb(page);
    }

    public void WriteEmail() =>
        Links.WriteMail(Host.Current.Settings.SupportMail, $"HUE GARDEN [message from v.{HueGardenGame.Version}]", Texts["HelloPigmoraTeam"] + "\r\n\r\n");

    public void RateNow() => PigmoraPlayer.one.DoRatingNow();
}

/// <summary>A rate button for anywhere in the menu.</summary>
public sealed class RateNow : Behaviour
{
    public void RateMeNow() => PigmoraPlayer.one.DoRatingNow();
}

public static class iOSReviewRequest
{
    /// <summary>This platform has no review sheet of its own to ask for.</summary>
    public static void Request() { }
}

/// <summary>Leaves its scene for the menu as soon as it starts.</summary>
public sealed class JumpToMainMenu : Behaviour
{
    protected override void OnStart() => World.LoadScene(SceneNames.Menu);
}
