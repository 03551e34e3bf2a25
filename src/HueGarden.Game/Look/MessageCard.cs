/*
 * Builds a message box from the top down: each step takes the y where it may start and yields the
 * bottom of what it placed. Build adds the gaps between them and sets the card's height last, once
 * the buttons' bottom edge is known.
 */
using HueGarden.Game.Shell;

namespace HueGarden.Game.Look;

/// <summary>Lays a message out on a card, top to bottom, and makes the card as high as that needs.</summary>
public static class MessageCard
{
    private const float Width = 900;
    private const float Padding = 64;
    private const float Gap = 36;
    private const float BarHeight = 140;
    private const float IconSize = 320;
    private const float SingleButtonWidth = 520;
    private const float MaxTextHeight = 800;
    private const float BalancingStep = 32;

    /// <param name="answered">Gets the button pressed, or null for the title bar's close button.</param>
    public static void Build(UiNode card, Message message, Action<MessageButton?> answered)
    {
        card.Card().SizeOffset = new Vector2(Width, 0);
        float y = Padding;
        if (message.BoxTitle.Length > 0) y = TitleBar(card, message, answered) + Gap * 1.3f;
        if (message.Icon is { } icon)
        {
            card.Child("Picture").AlongTop(IconSize, y).Image(icon);
            y += IconSize + Gap;
        }
        if (message.Title.Length > 0) y = Words(card.Child("Title").Label(message.Title, Theme.TitleText, Theme.Accent), y) + Gap / 2;
        y = Words(card.Child("Message").Label(message.Text, Theme.BodyText), y) + Gap * 1.5f;
        card.SizeOffset = new Vector2(Width, Buttons(card, message, y, answered) + Padding);
    }

    private static float TitleBar(UiNode card, Message message, Action<MessageButton?> answered)
    {
        bool warning = message.Template == 0;
        var bar = card.Child("TitleBar").AlongTop(BarHeight, Gap / 2, Gap / 2);
        // The bar is inset by half a gap, so its radius is smaller by as much and its corners run
        // parallel to the card's.
        bar.Image(new RoundedBox(Theme.CardRadius - Gap / 2), warning ? Theme.Coral : Theme.PaleAccent);
        // Equal insets on both sides keep the title centred and clear of the close button.
        bar.Child("BoxTitle").Fill(BarHeight, 0, BarHeight, 0).Label(message.BoxTitle, Theme.TitleText, warning ? Color.White : Theme.Accent);
        if (message.CloseButton)
            bar.Child("Close").Place(Anchor.Right, new Vector2(-BarHeight / 2, 0), new Vector2(Theme.MinTapSize)).RoundButton(Icons.Close, () => answered(null));
        return BarHeight + Gap / 2;
    }

    private static float Words(Label label, float y)
    {
        // The full column is 900 - 2 * 64 = 772 wide. Text higher than the cap keeps that width,
        // since its measured height never equals the capped one.
        float width = Width - 2 * Padding, height = MathF.Min(label.Measure(width).Y, MaxTextHeight);

        // The narrowest column that takes no more lines leaves no word alone on the last one.
        while (label.Measure(width - BalancingStep) is var size && size.Y == height && size.X > 0 && size.X <= width - BalancingStep) width -= BalancingStep;
        label.Ui.AlongTop(height, y, (Width - width) / 2);
        return y + height;
    }

    private static float Buttons(UiNode card, Message message, float y, Action<MessageButton?> answered)
    {
        // Buttons with neither text nor icon are dropped first, so that they take up no column or
        // row.
        var shown = message.Buttons.Where(button => button.Text.Length > 0 || button.Icon is not null).ToList();
        int columns = message.Layout == MessageLayout.Horizontal ? shown.Count : 1;
        // Two columns give 808 / 2 - 36 = 368 each, while a single one is held to 520. With no
        // buttons the loop is skipped and y comes back unchanged.
        float width = MathF.Min(SingleButtonWidth, (Width - 2 * Padding + Gap) / columns - Gap), bottom = y;
        foreach (var (i, button) in shown.Index())
        {
            // Columns spread evenly around the middle: two of 368 sit at -202 and +202. Integer
            // division gives the row, and y is negative because it points up.
            var offset = new Vector2((i % columns - (columns - 1) / 2f) * (width + Gap), -y - i / columns * (Theme.PillHeight + Gap));
            card.Child($"MessageButton{i + 1}").Place(Anchor.Top, offset, new Vector2(width, Theme.PillHeight), Anchor.Top)
                .PillButton(button.Text, () => answered(button), button.Icon, quiet: i > 0);
            bottom = Theme.PillHeight - offset.Y;
        }
        return bottom;
    }
}
