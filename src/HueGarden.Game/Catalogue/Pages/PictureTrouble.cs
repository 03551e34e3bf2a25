using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>The error box about one picture or work. The menu goes on as it was behind it.</summary>
internal static class PictureTrouble
{
    public static void Tell(string term)
    {
        var (texts, sound) = (World.Current.Texts, World.Current.Sound);
        sound.Play("_error");
        MessageBox.Show(new Message(texts[term], new MessageButton(texts["Ok"])) { BoxTitle = texts["Error"] });
    }
}
