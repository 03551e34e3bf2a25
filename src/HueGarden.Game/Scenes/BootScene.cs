using HueGarden.Game.Look;
using HueGarden.Game.Painting;

namespace HueGarden.Game.Scenes;

/// <summary>The first scene of a run. It lasts one blank frame, and decides where the player goes.</summary>
public static class BootScene
{
    public static void Build()
    {
        new Node("Boot").Add(new TutorialDecider());

        // OpenGL prepares each way of drawing when it first meets it, which takes several frames' time.
        // Meeting them here, behind blank paper, keeps that stutter out of the first strokes.
        var canvas = Canvas.Create();
        SampleControls(canvas);
        SamplePainting(new Node("Samples"));
        canvas.Child("Paper").Fill().Image(null, Theme.Paper);
    }

    private static void SampleControls(UiNode canvas)
    {
        Sample(Theme.ButtonSize).RoundButton(Icons.Back, null);
        Sample(Theme.BigButtonSize * 2).Card().Image(Swatches.Frame);
        Sample(Theme.ButtonSize).Image(new RoundedBox(float.MaxValue) { Rim = 2 }, Theme.Shadow);
        Sample(canvas.Size.X * 2).Image(RoundedBox.Pill);
        var ring = Sample(canvas.Size.X * 1.5f).Add(new PieChart { InnerRadius = 0.8f });
        ColorWheelController.InitializePie(ring, ColorWheelController.MainSectors);
        ring.Node.Add(new RingStencil(ring) { Outlined = true });

        UiNode Sample(float size) => canvas.Child("Sample").Place(Anchor.Center, default, new Vector2(size));
    }

    private static void SamplePainting(Node samples)
    {
        Vector2[] outline = [new(0, 0), new(40, 0), new(10, 10), new(0, 40)];
        var mesh = new Mesh(outline, [0, 1, 2, 0, 2, 3]) { Outline = outline };
        var grain = samples.World.DisposeWithScene(Texture.FromPixels(1, 1, [Color32.White]));
        foreach (var shading in (Shading[])[Material.VertexColors, Shadings.Colored, Shadings.Paint, Shadings.Paper, Shadings.Streak])
        {
            foreach (float opacity in (float[])[1, 0.5f])
                samples.Add(new MeshVisual(mesh, new Material(shading) { MainTexture = grain, [Material.Opacity] = opacity }));
        }
        samples.Add(new OverlyingShapes([mesh], mesh.Bounds, [mesh]));
        samples.Add(new Polyline([.. outline, outline[0]], new Material(), Effects.MarchingLine) { Width = 3 });
        samples.Add(new Particles(Effects.RegionFirework[0])).Play();
    }
}
