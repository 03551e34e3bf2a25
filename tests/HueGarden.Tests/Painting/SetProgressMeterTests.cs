/*
 * Takes a meter with two layers through appearing, filling, pulsing and disappearing on a headless
 * game's clock, and reads the results from the layers' materials and the node's scale.
 */
using HueGarden.Game.Painting;
using HueGarden.Tests.Engine;
using static HueGarden.Game.Painting.ProgressMeterHandler;

namespace HueGarden.Tests.Painting;

public sealed class SetProgressMeterTests : StagedTest
{
    [Fact]
    public void AMeterAppearsFillsPulsesAndGoesBackToItsOwnSize()
    {
        var size = new Vector3(120, 12, 1);
        var node = new Node("Meter") { Scale = size };
        // The meter is handed neither material, so it has to find both through the node. The first
        // child serves as bar, the second as stretch.
        var (bar, stretch) = (Layer(), Layer());
        var meter = node.Add(new SetProgressMeter());

        meter.ZeroOpacity();
        meter.SetValuesNow(0.2f, 0.3f);
        meter.Appear(0.5f);
        Game.Run(0.2);
        Assert.NotEqual(size, node.Scale);
        Game.Run(1);
        Assert.Equal((1, 1, size), (bar[Material.Opacity], stretch[Material.Opacity], node.Scale));
        // The stretch begins where the bar ends, at 0.2, and reaches 0.2 + 0.3 = 0.5.
        Assert.Equal((0.2f, 0.2f, 0.5f), (bar[Progress], stretch[StartPoint], stretch[Progress]));

        meter.SetValuesAnimated(0.2f, 0.75f, 0.5f);
        Game.Run(0.6);
        meter.SetAnimatedOverlayAdd(0.5f, 0.5f);
        meter.StartAnimatingOverlayOpacity(0.25f, 0.75f, 0.4f);
        Game.Run(0.6);
        // Adding 0.5 to 0.75 would give 1.25, but the stretch ends at 1.
        Assert.Equal((0.75f, 1), (bar[Progress], stretch[Progress]));
        Assert.InRange(stretch[Material.Opacity], 0.26f, 0.74f);

        meter.Disappear(0.5f);
        Game.Run(1.1);
        Assert.Equal((0, 0, size), (bar[Material.Opacity], stretch[Material.Opacity], node.Scale));

        Material Layer() => new Node("Layer", node).Add(new MeshVisual(Mesh.Quad(Vector2.One), new Material())).Material;
    }
}
