namespace HueGarden.Game.Painting;

/// <summary>Scrolls a material's texture: marching outlines, the hint ring and the pattern behind the logo.</summary>
public sealed class UVRandomAnimator(Material mat) : Behaviour
{
    private const float RepeatsAcrossScreen = 4.88f;

    /// <summary>Repeats of the texture per second.</summary>
    public Vector2 Scroll { get; set; }

    public Vector2 Offset { get; private set; }
    public Vector2 FixedOffset { get; init; }

    /// <summary>The node's <see cref="TiledImage"/> covers the screen, and gets square tiles.</summary>
    public bool SetUVH { get; init; }

    public bool animate { get; set; } = true;

    public void SetScroll(float scroll_x, float scroll_y) => Scroll = new Vector2(scroll_x, scroll_y);

    public void SetTextureOpacity(float o) => mat[Material.TextureOpacity] = o;

    public float GetTextureOpacity() => mat[Material.TextureOpacity];

    protected override void OnAwake()
    {
        if (!SetUVH) return;
        Node.Require<TiledImage>().Repeats = Screen.Size * (RepeatsAcrossScreen / Screen.Width);
        mat.TextureOffset = FixedOffset;
    }

    protected override void OnUpdate()
    {
        if (!animate) return;
        var moved = Offset + Scroll * DeltaTime;
        Offset = new Vector2(moved.X > 1 ? moved.X - 1 : moved.X, moved.Y > 1 ? moved.Y - 1 : moved.Y);
        mat.TextureOffset = Offset + FixedOffset;
    }
}
