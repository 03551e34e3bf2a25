namespace HueGarden.Game.Shell;

public enum MessageEntrance { PopUp, Spin, HorizontalExpand }

public enum MessageExit { Spin, Fade, Shrink }

/// <summary>Whether the buttons stand above or beside each other.</summary>
public enum MessageLayout { Vertical, Horizontal }

/// <summary>Runs its action, then closes the box. It is shown only when it has a text or an icon.</summary>
public sealed record MessageButton(string Text, Action? Action = null, Sprite? Icon = null);

/// <summary>What a message box shows. All texts are already translated and may hold rich-text tags.</summary>
public sealed record Message(string Text, params MessageButton[] Buttons)
{
    /// <summary>A heading above the text.</summary>
    public string Title { get; init; } = "";

    /// <summary>The text of the title bar; without one there is no bar.</summary>
    public string BoxTitle { get; init; } = "";

    public Sprite? Icon { get; init; }

    /// <summary>A button in the title bar that closes the box without any action.</summary>
    public bool CloseButton { get; init; }

    public MessageEntrance In { get; init; }
    public MessageExit Out { get; init; } = MessageExit.Fade;
    public MessageLayout Layout { get; init; }

    /// <summary>0 for something that went wrong, 1 for good news and explanations.</summary>
    public int Template { get; init; }
}
