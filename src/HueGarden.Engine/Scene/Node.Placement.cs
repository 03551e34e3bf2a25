namespace HueGarden.Engine;

public partial class Node
{
    private Vector3 position;
    private Vector3 rotation;
    private Vector3 scale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool placementStale = true;

    /// <summary>The position in the parent's space.</summary>
    public virtual Vector3 Position
    {
        get => position;
        set => Change(ref position, value);
    }

    /// <summary>Degrees about the x, y and z axes.</summary>
    public Vector3 Rotation
    {
        get => rotation;
        set => Change(ref rotation, value);
    }

    public Vector3 Scale
    {
        get => scale;
        set => Change(ref scale, value);
    }

    /// <summary>The turn about the view axis, counter-clockwise, from 0 up to 360 degrees.</summary>
    public float Angle
    {
        get => Angles.Wrap(rotation.Z);
        set => Rotation = rotation with { Z = Angles.Wrap(value) };
    }

    /// <summary>
    /// Added up from the top of the tree, this decides which <see cref="Visual"/> lies in front: the higher sum.
    /// Between equal sums the nearer one does.
    /// </summary>
    public int DrawOrder { get; set; }

    public Vector3 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world length of one local unit along x.</summary>
    public float WorldScale => Vector3.TransformNormal(Vector3.UnitX, LocalToWorld).Length();

    public Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(scale);
            if (rotation != default) matrix *= Turn(rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (placementStale)
            {
                localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
                placementStale = false;
            }
            return localToWorld;
        }
    }

    internal int TotalDrawOrder => DrawOrder + (Parent?.TotalDrawOrder ?? 0);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>The local point at a world point; not a number while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    /// <summary>Forgets what was worked out from this node's placement, here and below.</summary>
    protected virtual void Invalidate()
    {
        placementStale = true;
        foreach (var child in children) child.Invalidate();
    }

    // Half turns about x and y mirror whole panels and pictures, so their sines must be exactly zero.
    private static Matrix4x4 Turn(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        var (sinX, cosX) = float.SinCosPi(degrees.X / 180);
        var (sinY, cosY) = float.SinCosPi(degrees.Y / 180);
        return Matrix4x4.CreateRotationZ(radians.Z)
            * new Matrix4x4(1, 0, 0, 0, 0, cosX, sinX, 0, 0, -sinX, cosX, 0, 0, 0, 0, 1)
            * new Matrix4x4(cosY, 0, -sinY, 0, 0, 1, 0, 0, sinY, 0, cosY, 0, 0, 0, 0, 1);
    }
}
