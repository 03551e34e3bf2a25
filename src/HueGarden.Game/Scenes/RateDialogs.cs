/*
 * Builds the rating dialog's node tree on a given screen node and returns the RateBoxUI that holds
 * its parts. Build shades the screen, makes the card, lets one of three crown methods decorate its
 * top, and sizes the card from the height that method returns. Question then lays out the lower
 * part and collects its texts, stars and buttons into the RateBoxUI, which Build adds to the
 * screen. The buttons look that component up when clicked, because it does not exist yet while
 * they are being made.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Shell;
using HueGarden.Game.Shell.KX;

namespace HueGarden.Game.Scenes;

/// <summary>The three looks of the rating dialog. They differ in what crowns the card; the question below is the same.</summary>
public static class RateDialogs
{
    private const float Width = 920;
    private const float Padding = 56;
    private const float QuestionHeight = 880;
    private const float StarSize = 152;
    private const int StarCount = 5;

    public static RateBoxUI Build(UiNode screen, RateBoxes style)
    {
        screen.Hit = HitShape.Box;
        screen.Image(null, Theme.Shade);
        var card = screen.Child("Card").Card();
        // Each method returns the height to reserve above the question, which need not be the
        // height of its picture. A style without an arm of its own gets the garden.
        float crownHeight = style switch
        {
            RateBoxes.RateBoxUI01 => PeepingFlower(card),
            RateBoxes.RateBoxUI02 => HeartBanner(card),
            _ => RainbowGarden(card),
        };
        // Must come before Question, which measures its area to size the two half-width buttons.
        // With the heart banner the card is 290 + 880 = 1170 high.
        card.SizeOffset = new Vector2(Width, crownHeight + QuestionHeight);
        return screen.Add(Question(card, card.Child("Question").AlongBottom(QuestionHeight, 0, Padding)));
    }

    private static float PeepingFlower(UiNode card)
    {
        var badge = card.Child("Badge").Place(Anchor.Top, default, new Vector2(300));
        badge.Image(RoundedBox.Pill);
        badge.Child("Flower").Fill(22).Image(Logo.Mark);
        return 150;
    }

    private static float HeartBanner(UiNode card)
    {
        var banner = card.Child("Banner").AlongTop(240, 18, 18);
        // The radius shrinks by the same 18 as the inset, so the banner's corners run parallel to
        // the card's.
        banner.Image(new RoundedBox(Theme.CardRadius - 18), Theme.Accent);
        banner.Child("Heart").Place(Anchor.Center, default, new Vector2(180)).Image(Icons.Heart, Theme.Pink).Node
            .Add(new ButtonScaleAnimation { AutoStart = true, Amount = 1.1f, Time = 1 });
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            banner.Child("Sparkle").Place(Anchor.Center, new Vector2(side * 190, side * 30), new Vector2(90)).Image(Icons.Sparkle, Theme.Yellow);
        return 290;
    }

    private static float RainbowGarden(UiNode card)
    {
        card.Child("Garden").AlongTop(320, 40).Image(Icons.Welcome);
        return 370;
    }

    private static RateBoxUI Question(UiNode card, UiNode area)
    {
        // Taking 14 off each half leaves a gap of 28 between the two lower buttons.
        var halfPill = new Vector2(area.Size.X / 2 - 14, Theme.MinTapSize);
        // Stands 32 above the row of quiet buttons, which starts at Padding and is MinTapSize
        // high.
        var rate = area.Child("RateNow").AlongBottom(Theme.PillHeight, Padding + Theme.MinTapSize + 32).PillButton("", () => Dialog().Rate());
        var later = area.Child("RateLater").Place(Anchor.BottomLeft, new Vector2(0, Padding), halfPill, Anchor.BottomLeft)
            .PillButton("", () => Dialog().Later(), quiet: true);
        var never = area.Child("RateNever").Place(Anchor.BottomRight, new Vector2(0, Padding), halfPill, Anchor.BottomRight)
            .PillButton("", () => Dialog().OptOut(), quiet: true);

        return new RateBoxUI
        {
            Card = card,
            titleText = area.Child("Title").AlongTop(100, 10).Label("", Theme.TitleText, Theme.Accent),
            messageText = area.Child("Message").AlongTop(170, 115).Label("", Theme.BodyText, font: Fonts.Regular),
            stars = [.. Enumerable.Range(1, StarCount).Select(Star)],
            emptyColor = Theme.Unfilled,
            filledColor = Theme.Amber,
            rateButton = rate.Require<Button>(),
            rateText = rate.GetAll<Label>().Single(),
            laterButton = later.Require<Button>(),
            laterText = later.GetAll<Label>().Single(),
            optOutButton = never.Require<Button>(),
            optOutText = never.GetAll<Label>().Single(),
        };

        // Relies on the card being a direct child of the node that Build adds the RateBoxUI to.
        RateBoxUI Dialog() => card.Parent!.Require<RateBoxUI>();

        Image Star(int number)
        {
            // Offsets for stars 1 to 5 are -320, -160, 0, 160 and 320: the middle number is 3 and
            // a step is 152 + 8. Dividing by 2f would keep an even count centred too.
            var star = area.Child($"Star{number}").Place(Anchor.Top, new Vector2((number - (StarCount + 1) / 2f) * (StarSize + 8), -395), new Vector2(StarSize));
            star.Add(new Button(() => Dialog().Stars(number))).Clicked += star.Add(new MakeSound { SoundName = "_close_button" }).Play;
            return star.Image(Icons.Star);
        }
    }
}
