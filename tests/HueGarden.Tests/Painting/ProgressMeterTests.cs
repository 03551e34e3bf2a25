/*
 * Paints a drawing of four regions and checks the progress bar at each step from 0 to 4, on both
 * screen shapes. Each time the bar must slide in between the corner buttons, show done / 4 and
 * leave over the top edge. The first pass paints nothing, because the bar also appears at the
 * start.
 */
using HueGarden.Game.Painting;

namespace HueGarden.Tests.Painting;

public sealed class ProgressMeterTests : ColourChoiceTest
{
    [Theory]
    [InlineData(false, "progress")]
    [InlineData(true, "progress-tablet")]
    public void The_bar_comes_in_between_the_corner_buttons_for_every_step_and_leaves_again(bool tablet, string screen)
    {
        Begin(tablet);
        var meter = Player.Controller.Node.Require<ProgressMeterHandler>();
        var bar = meter.MainProgressBar.Node;
        for (int done = 0; done <= Designed.Length; done++)
        {
            if (done > 0) Player.PaintRegion();
            Game.RunUntil(() => !meter.hidden);
            Game.Run(1.1);
            if (done == 1) Game.SaveScreen(screen);

            Assert.Equal(done / 4f, meter.CurrentProgress, 0.001);
            Assert.InRange(Corner(-0.5f).X, Button("BackButton").Max.X, Corner(0.5f).X);
            Assert.InRange(Corner(0.5f).X, Corner(-0.5f).X, Button("PaletteButton").Min.X);
            Assert.InRange(Corner(-0.5f).Y, Button("BackButton").Min.Y, Button("BackButton").Max.Y);

            Game.Run(1.3);
            Assert.True(Corner(0.5f).Y > Game.World.Screen.Height);
        }

        // The bar is one unit wide and high in its own space, so -0.5 gives its lower left corner
        // and 0.5 its upper right one.
        Vector2 Corner(float side) => Game.World.Camera.WorldToScreen(bar.ToWorld(new Vector3(side, side, 0)).XY());
        Rect Button(string name) => ((UiNode)Game.World.Find(name)!).ScreenRect;
    }
}
