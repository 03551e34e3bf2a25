namespace HueGarden.Game.Shell;

/// <summary>Shows its sprites in turn on the image of its node, like a flip-book. The image starts out with the first.</summary>
public sealed class ImageAnimation : Behaviour
{
    private int frames;

    public required IReadOnlyList<Sprite> sprites { get; init; }

    /// <summary>The frames that each sprite stays.</summary>
    public int spritePerFrame { get; init => field = Math.Max(1, value); } = 6;

    protected override void OnUpdate()
    {
        if (sprites.Count == 0) return;
        Node.Require<Image>().Sprite = sprites[(1 + frames / spritePerFrame) % sprites.Count];
        frames = (frames + 1) % (spritePerFrame * sprites.Count);
    }
}

/// <summary>Passes an opacity that can be tweened on to the material that its node is drawn with.</summary>
public sealed class SetShaderValues : Behaviour
{
    private Material? material;

    public float _Opacity { get; set; }

    protected override void OnStart() => (_Opacity, material) = (1, Node.Get<MeshVisual>()?.Material ?? Node.Require<SpriteVisual>().Material);

    protected override void OnUpdate() => material?[Material.Opacity] = _Opacity;
}

/// <summary>Lets a shading see where in this element's rectangle a vertex lies, from (0, 0) at its bottom left to (1, 1).</summary>
public sealed class UVCoordsUpdater : Behaviour
{
    /// <summary>The graphic on this node calls it whenever it has rebuilt its mesh.</summary>
    public void ModifyMesh(Mesh mesh)
    {
        var rect = Ui.Rect;
        if (IsLive && mesh.Vertices.Length > 0 && rect.Size is { X: > 0, Y: > 0 })
            mesh.Uvs = Array.ConvertAll(mesh.Vertices, vertex => (vertex - rect.Min) / rect.Size);
    }
}
