namespace HueGarden.Game.Catalogue;

/// <summary>Marks the rectangle in which a picture would be shown large.</summary>
public sealed class SetPicHolderAwake : SceneSingleton<SetPicHolderAwake>
{
    public UiNode rt => Ui;
}
