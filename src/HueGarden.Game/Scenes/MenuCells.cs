/*
 * Builds the picture cards and the rows that hold them. Row measures the screen once and returns a
 * layout whose Build function makes a CellStripe of evenly spaced cards. Card assembles one card
 * from the bottom layer up, with the marks, the badge and the delete button added last so that
 * they lie over the picture, and hands the parts to a RowCellView. Both menu grids and the main
 * list draw on these templates.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;

namespace HueGarden.Game.Scenes;

/// <summary>The templates of the menu's lists: cards, the rows that hold them, and the cells between those.</summary>
public static partial class MenuCells
{
    private const float CardGap = 36;
    private const float PictureInset = 14;
    private const float MarkSize = 92;
    private const float MarkInset = 62;
    private const float MarkRim = 7;
    private const float DeleteDiscSize = 88;

    private static readonly Vector2 BadgeSize = new(170, 68);

    /// <summary>Square cards, that many across the screen.</summary>
    public static RowLayout Row(int cards)
    {
        // Each card gives up half a gap on either side, so the margin is shortened by the same 18
        // and the outer cards end exactly at Theme.Margin.
        float sideMargin = Theme.Margin - CardGap / 2;
        // The distance from one card's centre to the next, gap included. With two cards the
        // centres lie at 0.5 and 1.5 pitches past the side margin.
        float pitch = (World.Current.Screen.Width - 2 * sideMargin) / cards;
        return new RowLayout(Build, cards, pitch);

        CellStripe Build(UiNode row) => row.Add(new CellStripe(
            [.. Enumerable.Range(0, cards).Select(i => Card(row, new Vector2(sideMargin + (i + 0.5f) * pitch, 0), pitch))]));
    }

    /// <summary>
    /// Reads ColorSwitchManager.one while building, so ColourSwitch must have run before the first
    /// card is made. The picture takes the material that is current at that moment, whereas the
    /// work on top of it is given none. Pitch includes the gap, so the card itself is 36 smaller.
    /// </summary>
    private static RowCellView Card(UiNode row, Vector2 offset, float pitch)
    {
        var cell = row.Child("PictureCell").Place(Anchor.Left, offset, new Vector2(pitch - CardGap));
        var card = cell.Child("Card").Fill();
        card.Image(SoftCard.White);
        var pictureArea = card.Child("PictureArea").Fill(PictureInset);
        // Taking the inset off the card's radius keeps the picture's corners concentric with the
        // card's.
        const float radius = Theme.CardRadius - PictureInset;
        return cell.Add(new RowCellView
        {
            container = card,
            MainButton = card.Add(new Button { PressedScale = 0.95f }),
            Placeholder = pictureArea.Child("Placeholder").Fill(pitch * 0.27f).Image(null, Theme.PaleAccent),
            PicImage = pictureArea.Child("Picture").Add(new Thumbnail(radius) { Material = ColorSwitchManager.one.CurrentMaterial }),
            PicImageColor = pictureArea.Child("Work").Add(new Thumbnail(radius)),
            NewProceedImage = Mark(card.Child("PaintMark"), Icons.Brush),
            MiddleButtonImage = Mark(card.Child("PlayMark"), Icons.Play),
            NewBadge = NewBadge(card.Child("NewBadge")),
            DeleteButton = DeleteButton(card.Child("Delete")),
        });
    }

    /// <summary>A coloured disc in the lower right corner that says what a tap on the card will do.</summary>
    private static Image Mark(UiNode mark, Sprite icon)
    {
        var disc = mark.Place(Anchor.BottomRight, new Vector2(-MarkInset, MarkInset), new Vector2(MarkSize)).Image(RoundedBox.Pill, Theme.Accent);
        // The inset is 1 - 7 = -6, so the rim reaches 6 beyond the disc and overlaps it by 1,
        // which leaves no seam between them.
        mark.Child("Rim").Fill(1 - MarkRim).Image(new RoundedBox(MarkSize) { Rim = MarkRim });
        mark.Child("Icon").Fill(MarkSize * 0.22f).Image(icon);
        return disc;
    }

    private static UiNode NewBadge(UiNode badge)
    {
        // Half the size plus 6 and 12 turns the centre offset into a distance from the corner:
        // before the tilt, the badge starts 6 from the left and 12 from the top.
        badge.Place(Anchor.TopLeft, new Vector2(BadgeSize.X / 2 + 6, -BadgeSize.Y / 2 - 12), BadgeSize).Image(RoundedBox.Pill, Theme.Coral);
        badge.Angle = 8;
        badge.Child("Star").Place(Anchor.Left, new Vector2(36, 0), new Vector2(42)).Image(Icons.Sparkle, Theme.Yellow);
        badge.Child("Text").Fill(58, 4, 14, 4).Label(badge.World.Texts["NewBadge"], 36, Color.White);
        return badge;
    }

    private static Button DeleteButton(UiNode button)
    {
        // The node that takes the tap has the minimum tap size, while the visible disc inside is
        // 88. Changing the disc therefore leaves the touch area alone.
        button.Place(Anchor.TopRight, new Vector2(-MarkInset + 4), new Vector2(Theme.MinTapSize)).Hit = HitShape.Round;
        var disc = button.Child("Disc").Place(Anchor.Center, default, new Vector2(DeleteDiscSize));
        disc.Image(Theme.Raised);
        disc.Child("Icon").Fill(DeleteDiscSize * 0.22f).Image(Icons.Trash, Theme.Coral);
        return button.Add(new Button());
    }
}
