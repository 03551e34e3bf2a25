/*
 * Puts a two-colour gradient behind the picture and fades it in and out. At the start a quad
 * larger than the view is hung under the given parent, and its colours come either from a saved
 * replay or from a new draw on the palette. The fades change only the material's opacity, while
 * the colours are written separately, so the two can change independently.
 */
using HueGarden.Game.Catalogue;

namespace HueGarden.Game.Painting;

/// <summary>The gradient behind the picture.</summary>
public sealed class CoverQuad : Behaviour
{
    private const float SemiTransparent = 0.75f;

    public required Material GradientMat { get; init; }
    public required Node parent { get; init; }
    public required ChangeBackgroundColor cbc { get; init; }

    /// <summary>Half the size of a quad that spans the view twice over.</summary>
    public static Vector2 Reach(Camera camera)
    {
        // Both sides are rounded up, so the quad never falls short of the view's edges. A view of
        // 7.2 by 12.4 gives 8 by 13, and so a quad of 16 by 26.
        float height = MathF.Ceiling(camera.ViewSize.Y);
        return new Vector2(MathF.Ceiling(camera.ViewSize.X / camera.ViewSize.Y * height), height);
    }

    public void SetBackgroundOpacity(float value) => GradientMat[Material.Opacity] = value;

    public void TurnBackgroundTransparent(float time) => GradientMat.TweenTo(Material.Opacity, 0, time);

    public void TurnBackgroundSemiTransparent(float time) => GradientMat.TweenTo(Material.Opacity, SemiTransparent, time);

    public void TurnBackgroundVisible(float time) => GradientMat.TweenTo(Material.Opacity, 1, time);

    protected override void OnStart()
    {
        new Node("GRADIENT QUAD", parent) { Position = -Vector3.UnitZ }.Add(new MeshVisual(Mesh.Quad(Reach(Camera) * 2), GradientMat));
        // A replay must show the colours it was saved with. In the tutorial the other branch
        // changes nothing, and the colours come from TutorialCheck.
        if (DataStorage.Find() is { ThisIsReplay: true } saved) cbc.SetPreciseColors(saved.BGColorTop, saved.BGColorBottom);
        else cbc.ChangeColor();
        SetBackgroundOpacity(1);
    }
}

/// <summary>Chooses the two colours of the gradient.</summary>
public sealed class ChangeBackgroundColor(Material BackMaterial) : Behaviour
{
    public const string Top = "_TopColor", Bottom = "_BottomColor";

    public Color TopColor => BackMaterial.GetColor(Top);
    public Color BottomColor => BackMaterial.GetColor(Bottom);

    /// <summary>A new pair from the background palette; the tutorial keeps its own.</summary>
    public void ChangeColor()
    {
        var cft = Node.Require<ColorsFromTexture>();
        // The palette is drawn from only outside the tutorial, first for the top and then for the
        // bottom.
        if (TutorialManager.one is null) SetPreciseColors(cft.GetUniqueRandomColor(), cft.GetUniqueRandomColor());
    }

    public void SetPreciseColors(Color top, Color bottom)
    {
        BackMaterial.SetColor(Top, top);
        BackMaterial.SetColor(Bottom, bottom);
    }

    public void TutorialCheck()
    {
        if (TutorialManager.one is not null) SetPreciseColors(new Color32(255, 224, 130), new Color32(79, 195, 247));
    }

    protected override void OnStart() => TutorialCheck();
}
