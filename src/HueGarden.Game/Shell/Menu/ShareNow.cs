/*
 * Builds the invitation from two translated texts and the store address, then passes it through
 * SendIntent to the clipboard. Without a store address it only shows a notice.
 */
namespace HueGarden.Game.Shell;

/// <summary>Invites a friend to the game.</summary>
public sealed class ShareNow : Behaviour
{
    /// <summary>
    /// A non-empty url wins over filePaths, and null paths give no attachments.
    /// </summary>
    public static void ShareAndroid(string body, string subject, string url, IEnumerable<string>? filePaths, string mimeType, bool chooser, string chooserText) =>
        new SendIntent(mimeType, subject, body)
        {
            Streams = url.Length > 0 ? [new Uri(url)] : [.. (filePaths ?? []).Select(Links.FileAddress)],
            ChooserTitle = chooser ? chooserText : null,
        }.Start();

    public void Share()
    {
        string storePage = Host.Current.Settings.StorePage;
        // The body already holds the address, so url stays empty; otherwise it would be copied
        // twice.
        if (string.IsNullOrWhiteSpace(storePage)) Notice.Show(Texts["NoStorePage"]);
        else ShareAndroid($"{Texts["ShareInvitation"]} - {storePage}", Texts["ShareInvitationHeader"], "", null, "text/html", false, "");
    }

    /// <summary>Nothing depends on whether an invitation was sent in the end.</summary>
    public void FinishedSharing(bool shared) { }
}
