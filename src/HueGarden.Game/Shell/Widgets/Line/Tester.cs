namespace HueGarden.Game.Shell;

/// <summary>Shows off the <see cref="SmoothLine"/> on its node: draws it back and forth, and lights the emitter of each corner that it has passed.</summary>
public sealed class Tester : Behaviour
{
    private const double UnitsPerSecond = 30;

    private SmoothLine smoothLine = null!;

    protected override void OnStart() => smoothLine = Node.Require<SmoothLine>();

    protected override void OnUpdate()
    {
        float length = smoothLine.length;
        smoothLine.renderLengthFromStart = length > 0 ? length - (float)Math.Abs(World.Time * UnitsPerSecond % (2 * length) - length) : 0;
        if (smoothLine.lineLayers is [var first, ..]) first.uvOffsetY = (float)World.Time;
        for (int i = 1; i < smoothLine.points.Count - 1; i++)
        {
            var corner = smoothLine.points[i];
            corner.transformObject.Get<Particles>()?.Emitting = smoothLine.renderLengthFromStart > corner.pathDistance;
        }
    }
}
