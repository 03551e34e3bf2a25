using HueGarden.Game.Shell;
using HueGarden.Tests.Engine;

namespace HueGarden.Tests.Shell;

public sealed class MessageBoxTests : StagedTest
{
    [Fact]
    public void BoxesTakeTurnsAnswerOnceAndKeepTapsFromTheScene()
    {
        Canvas.Create().Add(new Button(() => Events.Add("scene")));
        MessageBox.Show(Asking("one", () => MessageBox.Show(Asking("three"))));
        MessageBox.Show(Asking("two") with { BoxTitle = "Title", CloseButton = true });
        Game.Run(0.5);
        Game.Tap(Vector2.One);
        Game.Tap("MessageButton1");
        Game.Tap("MessageButton1");
        Game.Run(1);

        Assert.Equal("two", MessageBox.Current?.Text);
        Game.Tap("Close");
        Game.Run(0.5);
        Assert.Equal("three", Game.Confirm().Text);
        Game.Tap(Vector2.One);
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

    private Message Asking(string text, Action? then = null) => new(text, new MessageButton("OK", (() => Events.Add(text)) + then));
}
