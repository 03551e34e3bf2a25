namespace HueGarden.Game.Painting;

/// <summary>The looks that a region goes through. Regions copy the ones whose values they change.</summary>
public sealed record RegionMaterials
{
    /// <summary>The colour of the paint; the vertices' alpha says how much of it there is.</summary>
    public const string PaintColor = "_PaintColor";

    /// <summary>How far the gleam of the completion flash has crossed the region.</summary>
    public const string Light = "_Light";

    /// <summary>The strength of the thin line around a coloured shape. An unpainted one, whose colour has alpha 0, always has it.</summary>
    public const string LineArt = "_LineArt";

    public required Material paintShader { get; init; }

    /// <summary>The colour of the mesh's vertices: solid when painted, line art when not.</summary>
    public required Material regularShader { get; init; }

    /// <summary>The grain under the paint of the current region.</summary>
    public required Material outlineShader { get; init; }

    public required Material lineMaterial { get; init; }

    /// <summary>As <see cref="regularShader"/>, but in the material's colour.</summary>
    public required Material fakeMaterial { get; init; }

    public required Material streakMaterial { get; init; }
    public required Material replayRegularMaterial { get; init; }
    public required Material replayPaintMaterial { get; init; }
    public required Material EditChooseMaterial { get; init; }

    /// <summary>The silhouette that the paint-order preview fills in.</summary>
    public required Material QueueBackgroundMaterial { get; init; }
}
