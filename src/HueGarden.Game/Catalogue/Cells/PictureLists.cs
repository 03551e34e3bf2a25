/*
 * Unlocks a picture by changing its entry in place, in the first item with that id.
 */
namespace HueGarden.Game.Catalogue;

internal static class PictureLists
{
    /// <returns>Whether the list holds that picture.</returns>
    public static bool Unlock(this IEnumerable<Varo.Data> pictures, string picId)
    {
        var picture = pictures.FirstOrDefault(item => item.PCE.PicID == picId)?.PCE;
        picture?.Mode = (int)PigmoraData.BackgroundMode.Unlocked;
        // Also true if the picture was unlocked already.
        return picture is not null;
    }
}
