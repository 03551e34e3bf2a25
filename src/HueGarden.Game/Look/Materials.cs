/*
 * Pairs each material slot of a painting scene with the shading that draws it, and presets the few
 * values that differ from the start.
 */
using HueGarden.Game.Painting;

namespace HueGarden.Game.Look;

/// <summary>New materials for a painting scene, whose behaviours are free to change their values.</summary>
public static class Materials
{
    /// <summary>
    /// Each call builds the whole set anew; a cached set would carry one scene's changes into the
    /// next.
    /// </summary>
    public static RegionMaterials ForRegions() => new()
    {
        paintShader = new(Shadings.Paint),
        regularShader = new(Shadings.VertexColored),
        outlineShader = new(Shadings.Paper),
        lineMaterial = new(),
        fakeMaterial = new(Shadings.Colored),
        streakMaterial = new(Shadings.Streak),
        replayRegularMaterial = new(Shadings.Colored) { [RegionMaterials.LineArt] = 1 },
        replayPaintMaterial = new(Shadings.Paint),
        EditChooseMaterial = new(Shadings.Shimmer),
        QueueBackgroundMaterial = new(Material.Flat) { [Material.Opacity] = 0.28f },
    };
}
