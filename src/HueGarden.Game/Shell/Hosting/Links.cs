namespace HueGarden.Game.Shell;

/// <summary>
/// Sends the player to the system's browser or mail client. Where there is no address, or it does not open, a notice
/// says so and the result is false.
/// </summary>
public static class Links
{
    private static Localisation Texts => World.Current.Texts;

    public static bool OpenStorePage() => OpenPage(Host.Current.Settings.StorePage, "NoStorePage");

    /// <summary>Addresses can come from the content server, so anything but http and https is refused.</summary>
    public static bool OpenWeb(string address) => OpenPage(address, "NoWebAddress");

    /// <summary>Opens the manual that comes with the program, in the player's language if it has that.</summary>
    public static bool OpenBundledManual()
    {
        string? page = Texts.Languages.Prepend(Texts.Language)
            .Select(language => Path.GetFullPath(Path.Combine(Host.Current.ProgramFolder, "manual", language + ".html")))
            .FirstOrDefault(File.Exists);
        return page is null ? Refuse(Texts["NoWebAddress"]) : Open(FileAddress(page), Texts["CannotOpenPage"]);
    }

    public static bool WriteMail(string address, string subject, string body)
    {
        if (string.IsNullOrWhiteSpace(address)) return Refuse(Texts["NoMailAddress"]);
        Uri.TryCreate($"mailto:{address.Trim()}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}", UriKind.Absolute, out var link);
        return Open(link, Texts["CannotOpenMail"].Replace("{0}", address, StringComparison.Ordinal));
    }

    /// <summary>The address of a local file, whatever characters its path holds.</summary>
    public static Uri FileAddress(string path) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = path.Replace("%", "%25", StringComparison.Ordinal) }.Uri;

    private static bool OpenPage(string address, string termIfEmpty)
    {
        if (string.IsNullOrWhiteSpace(address)) return Refuse(Texts[termIfEmpty]);
        bool isWeb = Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https";
        return Open(isWeb ? page : null, Texts["CannotOpenPage"]);
    }

    private static bool Open(Uri? address, string excuse) => (address is not null && Host.Current.Desktop.Open(address)) || Refuse(excuse);

    private static bool Refuse(string excuse)
    {
        Notice.Show(excuse);
        return false;
    }
}
