/*
 * Drives a ButtonReveal in a headless game and checks where it comes to rest after simulated time
 * has passed. Stage puts the button on a new canvas, Call turns a flag into Reveal or Hide, and
 * AssertRests compares the shown flag, the node's active state and its position in one go. xUnit
 * makes a new instance for each case, so no case inherits another's scene or replay flag.
 */
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Shell;

namespace HueGarden.Tests.Shell;

public sealed class ButtonRevealTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The sums start from the lifted height of 30: from the top the button waits at 200, from the
    /// bottom at -120 if it sits at the bottom, and otherwise at -1840.
    /// </summary>
    [Theory]
    [InlineData(ButtonReveal.FromDirectionType.FromTop, false, 30 + 200 - 30)]
    [InlineData(ButtonReveal.FromDirectionType.FromBottom, true, 30 - 150)]
    [InlineData(ButtonReveal.FromDirectionType.FromBottom, false, 30 - (1920 - 150 + 100))]
    public void ItHidesOnItsSideAndSlidesToItsLiftedPlace(ButtonReveal.FromDirectionType side, bool atBottom, float hiddenY)
    {
        var button = Stage(new ButtonReveal { Direction = side, AtBottom = atBottom, DefaultiPhoneAddY = 30 });
        Assert.Equal((false, hiddenY), (button.Node.Active, button.Node.Position.Y));

        button.Reveal(0.5f);
        game.Run(0.5);
        Assert.Equal((true, 30), (button.Node.Active, button.Node.Position.Y));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACallInMidSlideWins(bool endsShown)
    {
        var button = Stage(new ButtonReveal { HideAtStart = !endsShown });
        Call(button, !endsShown, 1);
        game.Run(0.3);
        Call(button, endsShown, 0.2f);
        // Two seconds outlast the 0.7 left of the first slide, so a slide that was not cancelled
        // would still spoil the resting state.
        game.Run(2);

        AssertRests(button, endsShown);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void ACallBeforeItsStartWins(bool hideAtStart, bool endsShown)
    {
        var button = Stage(new ButtonReveal { HideAtStart = hideAtStart }, early => Call(early, endsShown, 0));
        game.Run(1);
        AssertRests(button, endsShown);

        Call(button, !endsShown, 0.2f);
        game.Run(1);
        AssertRests(button, !endsShown);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ItRevealsItselfUnlessInAReplayOrCalledOff(bool replay, bool calledOff, bool shown)
    {
        var button = Stage(new ButtonReveal { UnhideAfter = true }, _ => DataStorage.Create().ThisIsReplay = replay);
        game.Run(1.9);
        Assert.False(button.is_shown);
        // Set 1.9 seconds into the wait, so the flag must still count when the wait ends, not only
        // when it begins.
        button.donotreveal = calledOff;
        game.Run(1);

        AssertRests(button, shown);
    }

    [Theory]
    [InlineData(SceneNames.Tutorial, true, false)]
    [InlineData(SceneNames.Tutorial, false, true)]
    [InlineData(SceneNames.Menu, true, true)]
    public void ItStaysOutOfTheTutorialIfToldTo(string scene, bool hideForTutorial, bool shown)
    {
        game.Load(scene);
        var button = Canvas.Create().Child("Button").Add(new ButtonReveal { HideForTutorial = hideForTutorial });
        button.Reveal(0.2f);
        game.Run(0.5);

        AssertRests(button, shown);
    }

    private static void Call(ButtonReveal button, bool reveal, float seconds)
    {
        if (reveal) button.Reveal(seconds);
        else button.Hide(seconds);
    }

    /// <summary>
    /// The comparison is exact, so a slide must land on its target. Shown means zero because these
    /// buttons are centred and given no lift.
    /// </summary>
    private static void AssertRests(ButtonReveal button, bool shown) =>
        Assert.Equal((shown, shown, shown ? Vector3.Zero : button.HiddenPos), (button.is_shown, button.Node.Active, button.Node.Position));

    /// <summary>
    /// The callback runs inside the staging, after the button is added, which lets a test act
    /// before the button starts.
    /// </summary>
    private ButtonReveal Stage(ButtonReveal button, Action<ButtonReveal>? beforeStart = null)
    {
        game.Stage(() =>
        {
            TabletDetector.Create();
            Canvas.Create().Child("Button").Place(Anchor.Center, default, new Vector2(100)).Add(button);
            beforeStart?.Invoke(button);
        });
        return button;
    }
}
