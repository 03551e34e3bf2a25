namespace HueGarden.Game.Shell;

/// <summary>A wish to pass a text on through another program. On a desktop the way there is the clipboard.</summary>
/// <param name="Type">A MIME type.</param>
public sealed record SendIntent(string Type, string Subject, string Text)
{
    public const string Action = "android.intent.action.SEND";

    /// <summary>Attachments. The clipboard gets their addresses, a line each below the text.</summary>
    public IReadOnlyList<Uri> Streams { get; init; } = [];

    /// <summary>Set when the player is to pick the receiving program, which here they do by pasting.</summary>
    public string? ChooserTitle { get; init; }

    public void Start()
    {
        bool copied = Host.Current.Desktop.CopyToClipboard(string.Join('\n', Streams.Select(stream => stream.AbsoluteUri).Prepend(Text)));
        Notice.Show(World.Current.Texts[copied ? "InvitationCopied" : "CannotCopy"]);
    }
}
