namespace HueGarden.Game.Painting;

/// <summary>The white card with the logo that ends the replay, and so the video.</summary>
public sealed class LogoQuad : Behaviour
{
    private Node? go;

    public required Material WhiteOverlayMat { get; init; }
    public required Material LogoMat { get; init; }

    /// <summary>Holds the card; mirrored as the picture root is.</summary>
    public required Node parent { get; init; }

    public void TurnOverlayVisible(float time) => Fade(1, time);

    public void TurnOverlayTransparent(float time) => Fade(0, time);

    public void SetOpacity(float value) => WhiteOverlayMat[Material.Opacity] = LogoMat[Material.Opacity] = value;

    /// <summary>The logo goes at once, the white fades.</summary>
    public void RestoreEverything()
    {
        TurnOverlayTransparent(0.5f);
        go?.Destroy();
    }

    protected override void OnStart()
    {
        var size = CoverQuad.Reach(Camera) * 2;
        new Node("WHITE QUAD", parent) { Position = new(0, 0, 2), Rotation = new(0, 180, 0) }.Add(new MeshVisual(Mesh.Quad(size), WhiteOverlayMat));
        go = new Node("TEXTURE", parent) { Position = new(0, 0, 3), Rotation = new(0, 180, 180), Scale = new(0.5f, 0.5f, 1) };
        go.Add(new MeshVisual(Mesh.Quad(new Vector2(size.X)), LogoMat));
        SetOpacity(0);
        parent.Active = false;
    }

    private void Fade(float opacity, float time)
    {
        WhiteOverlayMat.TweenTo(Material.Opacity, opacity, time);
        LogoMat.TweenTo(Material.Opacity, opacity, time);
    }
}
