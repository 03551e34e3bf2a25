namespace HueGarden.Game.Shapes;

/// <summary>One subpath or basic shape, flattened to a polyline. Records form a list that runs from the drawing's last shape to its first.</summary>
public sealed class SvgPath
{
    public required string id { get; init; }

    /// <summary>The element's class, or its nearest group's, or "none".</summary>
    public required string polyClass { get; init; }

    /// <summary>x0, y0, x1, y1, ... in user units with y downwards: transformed, but not mapped through the viewBox.</summary>
    public required float[] pts { get; init; }

    /// <summary>The number of points, at least 1.</summary>
    public int npts => pts.Length / 2;

    /// <summary>0xAARRGGBB; the alpha byte is set only when <see cref="hasFill"/> is.</summary>
    public uint fillColor { get; init; }

    /// <summary>0xAARRGGBB; the alpha byte is set only when <see cref="hasStroke"/> is.</summary>
    public uint strokeColor { get; init; }

    public float strokeWidth { get; init; }
    public bool hasFill { get; init; }
    public bool hasStroke { get; init; }
    public bool closed { get; init; }

    /// <summary>The record that comes before this one in the drawing.</summary>
    public SvgPath? next { get; init; }
}
