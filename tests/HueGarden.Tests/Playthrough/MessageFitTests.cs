/*
 * Shows message boxes, notices and greetings on a phone and a tablet in each language, and fails
 * if a text is clipped or a part sticks out of the screen. Boxes and notices are raised directly
 * instead of by playing up to them, then measured by AssertFits. Greetings are put straight into
 * the bubble of an open painting. A text added to the game is covered only once its key is listed
 * here.
 */
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Playthrough;

public sealed class MessageFitTests
{
    /// <summary>
    /// A long path for the second line of each notice, to try the bubble with more than its own
    /// text.
    /// </summary>
    private const string LongFolder = "/home/anastasia-konstantinovna/Pictures/Hue Garden";

    private static readonly string[] Troubles = ["PictureDamaged", "WorkDamaged", "SaveFailed", "SaveLost", "PictureUnreadable", "WorkUnreadable", "WorkNotDeleted"];

    private static readonly string[] Notices =
    [
        "PictureShared", "VideoShared", "VideoNotReady", "VideoFailed", "ShareFailed", "NoStorePage", "NoMailAddress", "NoWebAddress",
        "CannotOpenPage", "CannotOpenMail", "InvitationCopied", "CannotCopy",
    ];

    private static readonly (string Text, string Header)[] Explanations =
    [
        ("ExplainPaintQueues", "ExplainPaintQueuesHeader"), ("ExplainEditMode", "ExplainEditModeHeader"),
        ("ExplainColorTray", "ExplainColorTrayHeader"), ("ExplainColorTray2", "ExplainColorTrayHeader2"),
    ];

    /// <summary>
    /// Pairs both devices with each language, so ten languages would make twenty cases.
    /// </summary>
    public static MatrixTheoryData<bool, string> DevicesAndLanguages => new([false, true], Resources.Texts("en").Languages);

    [Theory]
    [MemberData(nameof(DevicesAndLanguages))]
    public void EveryBoxAndNoticeFitsItsCardAndTheScreen(bool tablet, string language)
    {
        // Both games below use this folder, which is how the second one counts as a second start.
        // The first is disposed before the second opens it.
        using var folder = new TempFolder();
        var options = new HeadlessOptions { Screen = tablet ? ScreenInfo.Tablet : ScreenInfo.Phone, Language = language, Files = new DataFolder(folder.Path) };
        using (var firstStart = new HeadlessGame(options))
        {
            firstStart.Confirm();
            var tutorial = TutorialManager.one;
            Boxes(firstStart, tutorial.Stage1, tutorial.Stage2, tutorial.Stage3, tutorial.Stage4, tutorial.Stage5);
            firstStart.TapWhenShown("BackButton");
            AssertFits(firstStart, "QuitPanel");
            firstStart.StartMenu();
            firstStart.Confirm();
        }

        // New pictures are announced from the second start on.
        using var game = new HeadlessGame(options);
        game.StartMenu();
        var (menu, texts) = (PigmoraPlayer.one, game.World.Texts);

        // A count of four digits makes the announcement wider than a small one would.
        Boxes(game, menu.WelcomeMessage, () => menu.NewPicturesAdded(1234), menu.TellHaventPainted, menu.TellError, menu.TellNoInternet,
            menu.InternetRequredExplicit, menu.TellNeedUpdate, menu.VideoError);
        // Each trouble is tried with both buttons, whose captions need room as well.
        MessageButton[] answers = [new(texts["TryAgain"]), new(texts["Ok"])];
        foreach (string term in Troubles) Boxes(game, () => MessageBox.Show(new Message(texts[term], answers) { BoxTitle = texts["Error"] }));
        foreach (var (text, header) in Explanations) Boxes(game, () => MessageBox.Explain(text, header, null, Icons.Wand));
        foreach (string term in Notices)
        {
            Notice.Show($"{texts[term]}\n{LongFolder}");
            AssertFits(game, "Bubble");
        }
    }

    // A painting shows only a few of its greetings, picked at random, so each is tried in the bubble.
    [Theory]
    [MemberData(nameof(DevicesAndLanguages))]
    public void EveryGreetingFitsItsBubble(bool tablet, string language)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Screen = tablet ? ScreenInfo.Tablet : ScreenInfo.Phone, Language = language });
        var player = new PaintingPlayer(game);
        game.StartMenu();
        player.Open(PaintingPlayer.Picture("animals/2-fish"));
        var bubble = player.Controller.Node.Require<ProgressMeterHandler>().GM.GreetingText;
        // Two greetings with the same text would collapse into one and bring the count below 15.
        var greetings = Enumerable.Range(1, 15).Select(number => game.World.Texts[$"Greeting{number}"]).Distinct().ToList();

        Assert.Equal(15, greetings.Count);
        Assert.All(greetings, greeting =>
        {
            bubble.Text = greeting;
            // Read right after the text is set, with no step between, so Overflows has to reflect
            // the new text at once.
            Assert.False(bubble.Overflows, greeting);
        });
    }

    /// <summary>Some buttons would leave the scene, so each box is taken away instead of answered.</summary>
    private static void Boxes(HeadlessGame game, params Action[] shows)
    {
        foreach (var show in shows)
        {
            show();
            AssertFits(game, "MessageBox");
            MessageBox.one.Node.Destroy();
            // Lets the removal take effect before the next box is shown.
            game.Step();
        }
    }

    private static void AssertFits(HeadlessGame game, string nodeName)
    {
        // Gives the box time to slide in; measured earlier, its parts could still lie outside the
        // screen.
        game.Run(1);
        Assert.Empty(game.ClippedTexts());
        // One unit of slack on each side absorbs rounding. The union equals the screen only when
        // the part lies within it: an edge half a unit outside passes, while one two units outside
        // widens the union and fails.
        var screen = new Rect(-Vector2.One, game.World.Screen.Size + Vector2.One);
        Assert.All(game.Shown(nodeName)!.Tree().OfType<UiNode>(), part => Assert.Equal(screen, screen.Union(part.ScreenRect)));
    }
}
