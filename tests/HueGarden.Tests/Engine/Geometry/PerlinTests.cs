/*
 * Samples Perlin.Noise at 20,000 points on one slanted line across many cells and checks the
 * steps, extremes and mean without reference values.
 */
namespace HueGarden.Tests.Engine;

public sealed class PerlinTests
{
    [Fact]
    public void NoiseIsSmoothAcrossCellsAndUsesItsRange()
    {
        float[] line = [.. Enumerable.Range(-10_000, 20_000).Select(i => Perlin.Noise(i * 0.01f, i * 0.0037f))];

        Assert.InRange(line.Zip(line.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.02f);
        Assert.InRange(line.Min(), 0, 0.2f);
        Assert.InRange(line.Max(), 0.8f, 1);
        Assert.Equal(0.5f, line.Average(), 0.05f);
    }
}
