namespace HueGarden.Game.Catalogue;

/// <summary>Shows its node, the way into the gallery, only while there is a work to see.</summary>
public sealed class EnableUserGalleryIfRequired : SceneSingleton<EnableUserGalleryIfRequired>
{
    public Node? PicCatalogueButton { get; init; }

    public bool Check() => SavedWorks.Any(Files);

    public void CheckOnCatalogueReload()
    {
        if (Check()) Node.Active = true;
        PicCatalogueButton?.Active = false;
    }

    public void TurnOff()
    {
        Node.Active = false;
        PicCatalogueButton?.Active = false;
    }

    protected override void OnStart() => Node.Active = Check();
}
