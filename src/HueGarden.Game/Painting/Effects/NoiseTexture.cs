/*
 * Computes a grey Perlin texture at about a third of the screen's resolution and gives it to two
 * materials as their main texture. The pixels are made in a background job, and the job's
 * completion callback assigns the result, so GeneratedNoise stays null until then. The texture is
 * handed to the world for disposal with the scene.
 */
namespace HueGarden.Game.Painting;

/// <summary>Makes the grain that two materials share, off the main thread, while the picture loads.</summary>
public sealed class NoiseTexture : Behaviour
{
    private const float ScreenShare = 0.35f;

    public required Material TargetMat { get; init; }
    public required Material TargetMat2 { get; init; }
    public float xOrg { get; init; }
    public float yOrg { get; init; }

    /// <summary>Twice the number of blotches across the texture.</summary>
    public float scale { get; init; } = 90;

    public Texture? GeneratedNoise { get; private set; }

    protected override void OnStart()
    {
        // Read before the job starts, so that the job works on a captured value.
        var screen = Screen;
        StartJob(_ => Task.FromResult(Generate(screen)),
            job => TargetMat.MainTexture = TargetMat2.MainTexture = GeneratedNoise = World.DisposeWithScene(job.Value));
    }

    private Texture Generate(ScreenInfo screen)
    {
        int pixWidth = (int)(ScreenShare * screen.Width + 0.001f), pixHeight = (int)(ScreenShare * screen.Height + 0.001f);
        // At a scale of 90 a row crosses 45 units of noise.
        var step = new Vector2(1f / pixWidth, 1f / pixHeight / screen.Aspect) * scale / 2;
        var pix = new Color32[pixWidth * pixHeight];
        for (int i = 0; i < pixHeight; i++)
        {
            // Rows are stored in reverse: i = 0 fills the last row.
            for (int j = 0; j < pixWidth; j++)
                pix[(pixHeight - 1 - i) * pixWidth + j] = Color.Grey(Perlin.Noise(xOrg + j * step.X, yOrg + i * step.Y));
        }
        return Texture.FromPixels(pixWidth, pixHeight, pix);
    }
}
