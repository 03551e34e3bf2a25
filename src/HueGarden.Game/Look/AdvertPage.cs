/*
 * Builds the advert as a node tree on a canvas layer of its own and returns it while the fade is
 * still to run. Pressing the close button only runs the caller's action; Build itself does not
 * remove the page.
 */
namespace HueGarden.Game.Look;

/// <summary>An advert on a page of its own, which covers the screen and takes every touch.</summary>
public static class AdvertPage
{
    private const float BarHeight = Theme.ButtonSize + 2 * Theme.Margin;
    private const float FadeSeconds = 0.25f;

    public static UiNode Build(Texture image, Action close)
    {
        var page = Canvas.Create("Advert", Layers.Advert);
        page.Hit = HitShape.Box;
        page.Image(null, Theme.Ink);
        page.Child("Heading").AlongTop(BarHeight, sideMargin: BarHeight).Label(page.World.Texts["Advert"], Theme.SmallText, Theme.Paper);

        // The smaller ratio fits the whole picture below the bar without distortion: with 400 ×
        // 700 free, a 200 × 100 image has ratios 2 and 7 and becomes 400 × 200.
        var room = (page.Size - new Vector2(0, BarHeight)) / image.Size;
        page.Child("AdvertImage").Place(Anchor.Center, new Vector2(0, -BarHeight / 2), image.Size * MathF.Min(room.X, room.Y)).Image(image);
        page.Child("CloseAdvert").Place(Anchor.TopRight, new Vector2(-BarHeight / 2), new Vector2(Theme.ButtonSize)).RoundButton(Icons.Close, close);

        page.Opacity = 0;
        page.FadeTo(1, FadeSeconds);
        return page;
    }
}
