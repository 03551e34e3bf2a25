/*
 * Removes the logo overlay and marks the catalogue stage done, also for the pictures button, and
 * can zero the saved scroll position.
 */
namespace HueGarden.Game.Catalogue;

public sealed partial class PigmoraData
{
    public void SendPicCatalogueToMenu()
    {
        RemoveUnicornIcon.one.RemoveNow();
        PrepareStageChecker.one.MarkStageDone(PrepareStageChecker.Stages.MakePicturesCatalogue);
    }

    public void PicturesButtonClick() => SendPicCatalogueToMenu();

    public void ResetScrollPositionNow() => Prefs.SetFloat("MainScrollPosition", 0);
}
