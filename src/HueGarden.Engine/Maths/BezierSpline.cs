namespace HueGarden.Engine;

/// <summary>A chain of cubic curves in its node's space.</summary>
/// <param name="points">A start point, then two controls and an end point for each curve.</param>
public sealed class BezierSpline(params Vector3[] points) : Behaviour
{
    /// <summary>The world point at <paramref name="t"/>, from 0 at the start to 1 at the end.</summary>
    public Vector3 GetPoint(float t)
    {
        int curves = (points.Length - 1) / 3;
        float along = Math.Clamp(t, 0, 1) * curves;
        int curve = Math.Min((int)along, curves - 1);
        float u = along - curve, v = 1 - u;
        var p = points.AsSpan(curve * 3, 4);
        return Node.ToWorld(v * v * v * p[0] + 3 * v * v * u * p[1] + 3 * v * u * u * p[2] + u * u * u * p[3]);
    }
}
