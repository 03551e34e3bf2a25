using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;
using HueGarden.Game.Painting;

namespace HueGarden.Game.Scenes;

/// <summary>The logo on drifting wallpaper. It looks the same in both scenes, so the change between them does not show.</summary>
public static class LogoOverlay
{
    private const float LogoSize = 660;
    private const float LogoRise = 170;
    private const float FloatHeight = 12;
    private const float FloatSeconds = 3;
    private const float ClearingHeight = 1550;

    private static readonly Vector2 DriftTilesPerSecond = new(0.06f, 0.09f);

    public static RemoveUnicornIcon Build(bool inPaintingScene)
    {
        var overlay = Canvas.Create("LogoOverlay", Layers.Loading);
        overlay.Hit = HitShape.Box;
        var paper = overlay.Child("Paper").Fill().Image(null, Theme.Paper);

        var material = new Material { MainTexture = Wallpaper.Tile };
        var pattern = overlay.Child("Pattern").Fill().Add(new TiledImage(material) { Alpha = RemoveUnicornIcon.PatternAlpha });
        var drift = pattern.Node.Add(new UVRandomAnimator(material)
        {
            Scroll = DriftTilesPerSecond,
            FixedOffset = DriftTilesPerSecond * (float)World.Current.Time,
            SetUVH = true,
        });

        overlay.Child("Clearing").Place(Anchor.Center, default, new Vector2(ClearingHeight)).Image(Wallpaper.Clearing, Theme.Paper);
        var logo = overlay.Child("Logo").Place(Anchor.Center, new Vector2(0, LogoRise), new Vector2(LogoSize));
        logo.Image(Logo.Full);

        // By the game's clock rather than the tween's own, so that it floats on unbroken into the next scene.
        Tween.Over(FloatSeconds, _ => logo.AnchoredPosition = new Vector2(0, LogoRise + FloatHeight * (float)double.SinPi(2 * logo.World.Time / FloatSeconds))).Loop().With(logo);
        return overlay.Add(new RemoveUnicornIcon { IsThisBlobTest = inPaintingScene, images = [paper, pattern], UVRA = drift });
    }
}
