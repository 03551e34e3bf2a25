using System.Text;

namespace HueGarden.Game.Catalogue;

public sealed partial class PigmoraPlayer
{
    /// <summary>The player's record. Its file tells the menu, on the way back, that the painting began online.</summary>
    public sealed class PigmoraPlayerClass
    {
        public const string FileName = "interchange.dat";

        public string ShortHandle { get; set; } = "";

        public static PigmoraPlayerClass CopyPlayer(PigmoraPlayerClass from) => new() { ShortHandle = from.ShortHandle };

        /// <summary>Does nothing in offline mode. A failure is logged, and only costs the way back a full start.</summary>
        public void SerializeToFile()
        {
            if (!one.OfflineMode) PigmoraData.ByteArrayToFile(FileName, Encoding.UTF8.GetBytes(ShortHandle));
        }

        /// <summary>Takes the record out of its file; without one the menu counts as offline.</summary>
        public void DeserializeFromFile()
        {
            string path = World.Current.Files.PathOf(FileName);
            if (!File.Exists(path))
            {
                one.OfflineMode = true;
                return;
            }
            ShortHandle = File.ReadAllText(path);
            File.Delete(path);
        }
    }
}
