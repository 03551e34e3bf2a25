/*
 * Checks the queue of message boxes, what a box shows, and how it moves in and out. Boxes appear
 * one at a time in the order of their Show calls, and the queue is dropped with its scene. Button
 * callbacks write into the Events list inherited from StagedTest, and TakeEvents returns them
 * joined by spaces and empties the list, so each check sees only what happened since the last one.
 */
using HueGarden.Game.Look;
using HueGarden.Game.Shell;
using HueGarden.Tests.Engine;

namespace HueGarden.Tests.Shell;

public sealed class MessageBoxTests : StagedTest
{
    [Fact]
    public void BoxesTakeTurnsAnswerOnceAndKeepTapsFromTheScene()
    {
        Canvas.Create().Add(new Button(() => Events.Add("scene")));
        // The answer to "one" queues "three" from inside its callback, by which time "two" is
        // already waiting, so the order is one, two, three.
        MessageBox.Show(Asking("one", () => MessageBox.Show(Asking("three"))));
        MessageBox.Show(Asking("two") with { BoxTitle = "Title", CloseButton = true });
        Game.Run(0.5);
        Game.Tap(Vector2.One);
        Game.Tap("MessageButton1");
        // This tap lands while the first box is closing; it must neither answer that box again nor
        // answer the next one.
        Game.Tap("MessageButton1");
        Game.Run(1);

        Assert.Equal("two", MessageBox.Current?.Text);
        Game.Tap("Close");
        Game.Run(0.5);
        Assert.Equal("three", Game.Confirm().Text);
        Game.Tap(Vector2.One);
        // "two" is missing because it was closed by its cross, which calls no button action.
        // "scene" appears once, from the tap made when no box was left.
        Assert.Equal("one three scene", TakeEvents());
    }

    [Fact]
    public void TheQueueEndsWithItsScene()
    {
        MessageBox.Show(Asking("one"));
        MessageBox.Show(Asking("two"));
        Game.Stage(() => { });
        MessageBox.Show(Asking("new"));

        Assert.Equal("new", Game.Confirm().Text);
        Assert.Null(MessageBox.Current);
    }

    [Fact]
    public void ABoxShowsOnlyWhatItsMessageHasAndEachWayOutSoundsItsOwn()
    {
        // A button with neither caption nor icon is skipped and the next takes its number, so
        // "Two" answers as MessageButton1. The close button needs a title bar, so without a title
        // it stays away despite the flag.
        MessageBox.Show(new Message("plain", new MessageButton(""), new MessageButton("Two", () => Events.Add("two"))) { CloseButton = true });
        Game.Run(0.5);
        Assert.All(["TitleBar", "Close", "Picture", "MessageButton2"], part => Assert.Null(Game.Shown(part)));
        Game.Tap("MessageButton1");
        Game.Run(0.5);
        Assert.Equal(("two", "_close_button"), (TakeEvents(), Game.Sounds[^1]));

        MessageBox.Show(new Message("full", new MessageButton("", () => Events.Add("icon"), Icons.Close)) { BoxTitle = "Title", CloseButton = true, Icon = Icons.Close });
        Game.Run(0.5);
        Assert.All(["TitleBar", "Close", "Picture", "MessageButton1"], part => Assert.NotNull(Game.Shown(part)));
        Game.Tap("Close");
        Game.Run(0.5);
        Assert.Equal(("", "_close_button2"), (TakeEvents(), Game.Sounds[^1]));
        Assert.Null(MessageBox.Current);
    }

    [Theory]
    [InlineData(MessageEntrance.PopUp, "small fading", MessageExit.Fade, "fading")]
    [InlineData(MessageEntrance.Spin, "small turned fading", MessageExit.Spin, "small turned fading")]
    [InlineData(MessageEntrance.HorizontalExpand, "narrow fading", MessageExit.Shrink, "small fading")]
    public void EveryEntranceEndsUprightAndWholeAndEveryExitLeavesNothing(MessageEntrance entrance, string entering, MessageExit exit, string leaving)
    {
        MessageBox.Show(new Message("moving", new MessageButton("OK")) { In = entrance, Out = exit });
        // Six steps in, the entrance is still under way; half a second later the pose must be
        // empty, meaning full size, upright and opaque.
        Game.Step(6);
        Assert.Equal(entering, Pose());
        Game.Run(0.5);
        Assert.Equal("", Pose());

        Game.Tap("MessageButton1");
        Game.Step(4);
        Assert.Equal(leaving, Pose());
        Game.Run(0.5);
        Assert.Null(Game.Shown("MessageBox"));
    }

    private string Pose()
    {
        var (shade, card) = ((UiNode)Game.Shown("MessageBox")!, Game.Shown("Card")!);
        string[] words =
        [
            card.Scale.Y < 0.99f ? "small" : card.Scale.X < 0.99f ? "narrow" : "",
            Math.Abs(card.Angle % 360) > 1 ? "turned" : "",
            shade.Opacity < 0.99f ? "fading" : "",
        ];
        return string.Join(' ', words.Where(word => word.Length > 0));
    }

    /// <summary>
    /// Adding delegates runs them in order, so the text is recorded before the follow-up; adding
    /// null leaves just the recording.
    /// </summary>
    private Message Asking(string text, Action? then = null) => new(text, new MessageButton("OK", (() => Events.Add(text)) + then));
}
