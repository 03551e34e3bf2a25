using HueGarden.Game.Look;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Painting;

/// <summary>The switch that decides whether a new region starts in the artist's colour or in the wheel's.</summary>
public sealed class ArtistCheckboxManager : Behaviour
{
    /// <summary>1 while the artist's colours are switched off.</summary>
    public const string OffKey = "ArtistColor";

    public const string ExplainedKey = "ExplainedAutoColor";

    public required Image thisImage { get; init; }
    public required Sprite OnState { get; init; }
    public required Sprite OffState { get; init; }
    public required Image ArtistColorImage { get; init; }

    /// <summary>Follows the artist's colour only while the switch is on.</summary>
    public required Image Marker { get; init; }

    /// <summary>New regions start in the artist's colour.</summary>
    public bool check { get; private set; }

    public void CheckNow() => check = Prefs.GetInt(OffKey) != 1;

    public void SetSprite() => thisImage.Sprite = check ? OnState : OffState;

    public void WriteState() => Prefs.SetBool(OffKey, !check);

    public void ClickButton()
    {
        Sound.Play("_draw_button_click");
        check = !check;
        WriteState();
        SetSprite();
        if (!check && Prefs.GetInt(ExplainedKey) != 1)
            MessageBox.Explain("ExplainColorTray", "ExplainColorTrayHeader", () => Prefs.SetInt(ExplainedKey, 1), Badges.Of(Icons.Wand, Theme.Violet));
    }

    public void SetArtistColorImage(Color32 col)
    {
        ArtistColorImage.Color = col;
        if (check) Marker.Color = col;
    }

    protected override void OnStart()
    {
        CheckNow();
        SetSprite();
    }
}
