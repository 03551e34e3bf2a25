using System.Security.Cryptography;
using System.Text;

namespace HueGarden.Game.Catalogue;

/// <summary>The menu's catalogue controller: it imports the packs and switches between the pages.</summary>
public sealed partial class PigmoraData : SceneSingleton<PigmoraData>
{
    /// <summary>How a cell shows its picture. The numbers are stored in the picture table.</summary>
    public enum BackgroundMode { Imported = 0, Unlocked = 1, Completed = 4 }

    /// <summary>The grid-list cell that came into view last.</summary>
    public int LastViewIndex { get; set; }

    public LoadingManager LM => LoadingManager.one;

    /// <summary>Switched off to block the menu's input.</summary>
    public Node EventSystem => Engine.EventSystem.one.Node;

    /// <summary>32 lower-case hexadecimal digits. It names files and guards nothing.</summary>
    public static string Md5Sum(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));
}
