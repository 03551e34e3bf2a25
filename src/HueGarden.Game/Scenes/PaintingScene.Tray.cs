using HueGarden.Game.Look;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Scenes;

// The tray waits beyond the left edge, above the wheel. It is laid out in its own units, each TrayScale pixels long.
public static partial class PaintingScene
{
    private const float TrayScale = 1.9f;
    private const float TrayWidth = 82;
    private const float TraySwatch = 60;
    private const float TraySpacing = 68;
    private const float TrayFootHeight = 166;

    /// <summary>The tray's foot stands on this share of the screen's height, and its head keeps that much clear of the top.</summary>
    private const float TrayBottomShare = 0.18f, TrayTopShare = 0.11f;

    private static readonly RoundedBox TrayCard = new(Theme.CardRadius / TrayScale) { Shadow = 8, ShadowColor = Theme.Shadow };

    /// <summary>A white button filled with the current paint.</summary>
    private static void TrayButton(RevealBase rb, UiNode dock)
    {
        rb.ColorButton = DockedButton(dock, "ColorButton", RoundedBox.Pill, () => ColorTrayManager.one.Move());
        rb.ColorButtonImage = ((UiNode)rb.ColorButton.Find("Icon")!).Fill(Swatches.Gap).Require<Image>();
        rb.ColorButtonImage.Ui.Child("Drops").Fill(20).Add(new IconOnPaint(Icons.Tray, rb.ColorButtonImage));
    }

    private static void Tray(RevealBase rb)
    {
        var canvas = rb.canvas;
        var place = canvas.Child("Tray").Place(Anchor.BottomLeft, new Vector2(0, TrayBottomShare * canvas.Size.Y), default);
        var (panel, shelf) = TrayPart(place, "TrayPanel");
        var card = shelf.Child("Card").Fill(-ColorTrayManager.Reach, 0, 0, 0);
        card.Image(TrayCard);
        card.Hit = HitShape.Box;

        // The content's lowest stretch, below the artist's swatch, is empty and lies behind the foot.
        var view = shelf.Child("TrayScrollView").Fill(0, TrayFootHeight - 31, 0, 10);
        var content = view.Child("Content").AlongBottom(0);
        view.Add(new ScrollView(content));
        var artist = TrayTile(content, "ArtistSwatch", () => ColorTrayManager.one.SetArtistColor());
        artist.Ui.Child("Icon").Fill(0.18f * Theme.MinTapSize).Add(new IconOnPaint(Icons.Wand, artist));

        var (foot, footShelf) = TrayPart(place, "TrayBase");
        panel.Add(new ColorTrayManager
        {
            ACM = TrayFoot(footShelf, artist),
            ArtistRect = (UiNode)artist.Node.Parent!,
            SwatchTemplate = TraySwatchIn,
            SwatchSpacing = TraySpacing,
            ContentRect = content,
            ScrollView = view,
            Base = foot,
            MaxHeight = (1 - TrayBottomShare - TrayTopShare) * canvas.Size.Y / TrayScale,
            ColorWheel = ColorWheelResizer.one.Ui,
            TopButton = rb.ColorButton.Require<ButtonReveal>(),
            tr = rb.touchRotate,
            rb = rb,
        });
    }

    /// <summary>One of the two panels that slide, and the strip of it that comes into view; the rest is room for the shadow.</summary>
    private static (UiNode Panel, UiNode Shelf) TrayPart(UiNode place, string name)
    {
        var panel = place.Child(name).Place(Anchor.Center, default, new Vector2(ColorTrayManager.Reach, TrayFootHeight), Anchor.BottomRight);
        panel.Scale = new Vector3(TrayScale, TrayScale, 1);
        return (panel, panel.Child("Shelf").Fill(0, 0, ColorTrayManager.Reach - TrayWidth, 0));
    }

    private static ArtistCheckboxManager TrayFoot(UiNode foot, Image artist)
    {
        var card = foot.Child("Card").Fill(-ColorTrayManager.Reach, 0, 0, 0);
        card.Image(new RoundedBox(Theme.CardRadius / TrayScale), Theme.PaleAccent);
        card.Hit = HitShape.Box;

        var close = foot.Child("CloseTray").AlongBottom(TraySpacing, 4);
        close.Add(new Button(() => ColorTrayManager.one.Move()));
        close.Child("Icon").Place(Anchor.Center, default, new Vector2(40)).Image(Icons.ArrowLeft, Theme.Accent);

        var toggle = foot.Child("ArtistSwitch").AlongTop(TrayFootHeight - TraySpacing - 4);
        var marker = toggle.Child("Marker").Place(Anchor.Top, new Vector2(0, -28), new Vector2(36)).Image(RoundedBox.Pill, Theme.SoftInk);
        marker.Ui.Child("Icon").Fill(6).Add(new IconOnPaint(Icons.Wand, marker));
        var manager = toggle.Add(new ArtistCheckboxManager
        {
            thisImage = toggle.Child("Checkbox").Place(Anchor.Bottom, new Vector2(0, 22), new Vector2(46)).Image(null, Theme.Accent),
            OnState = Icons.CheckboxOn,
            OffState = Icons.CheckboxOff,
            ArtistColorImage = artist,
            Marker = marker,
        });
        toggle.Add(new Button(manager.ClickButton));
        return manager;
    }

    private static ColorTrayObject TraySwatchIn(UiNode content)
    {
        var tile = TrayTile(content, FormattableString.Invariant($"TraySwatch{content.Children.Count - 1}"), null);
        var cell = tile.Node.Parent!;
        var swatch = cell.Add(new ColorTrayObject { MyImage = tile });
        cell.Require<Button>().Clicked = swatch.ClickMe;
        return swatch;
    }

    /// <summary>A button as wide as the tray with a tile on it. The tile is measured in pixels, like those of the other controls.</summary>
    private static Image TrayTile(UiNode content, string name, Action? clicked)
    {
        var cell = content.Child(name).Place(Anchor.Bottom, default, new Vector2(TrayWidth, TraySpacing));
        cell.Add(new Button(clicked));
        var tile = cell.Child("Tile").Place(Anchor.Center, default, new Vector2(TraySwatch * TrayScale));
        tile.Scale = new Vector3(1 / TrayScale, 1 / TrayScale, 1);
        return tile.Image(Swatches.Tile);
    }
}
