namespace HueGarden.Game.Painting;

/// <summary>Hands a colour from the wheel or the tray to the painting.</summary>
public sealed class ColorCapture : SceneSingleton<ColorCapture>
{
    /// <summary>The wheel's hub, which the controller keeps in the colour of the paint.</summary>
    public required Image demo { get; init; }

    public required RevealBase rb { get; init; }

    public void SetColor(Color32 col)
    {
        rb.ChangeColor(col, 0);
        rb.ChangeColorButtonColor(col);
    }
}
