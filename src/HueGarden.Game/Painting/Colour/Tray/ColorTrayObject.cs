/*
 * Keeps a remembered colour with its place on the wheel, and hands both back to the tray when
 * tapped.
 */
namespace HueGarden.Game.Painting;

/// <summary>A swatch of the tray.</summary>
public sealed class ColorTrayObject : Behaviour
{
    public required Image MyImage { get; init; }

    public Color32 MyColor { get; private set; }
    public int touchID { get; private set; }
    public int touchShade { get; private set; }

    /// <summary>
    /// Both ids are -1 for a colour from elsewhere, which RegisterClick then paints with directly.
    /// </summary>
    public void SetParameters(Color32 col, int tID, int tSh)
    {
        (MyColor, touchID, touchShade) = (col, tID, tSh);
        MyImage.Color = col;
    }

    public void ClickMe()
    {
        Sound.Play("_draw_button_click");
        ColorTrayManager.one.RegisterClick(MyColor, touchID, touchShade);
    }
}
