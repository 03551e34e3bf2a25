using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

public sealed partial class PigmoraData
{
    /// <summary>A picture that carries its drawing and thumbnail with it, instead of pointing into a pack.</summary>
    public sealed class PigmoraPicEntry
    {
        public int system_id { get; set; }
        public int id { get; set; }
        public int drawn_times { get; set; }
        public BackgroundMode Mode { get; set; }
        public string PicID { get; set; } = "";
        public string name { get; set; } = "";
        public string tags { get; set; } = "";
        public string SVGData { get; set; } = "";
        public string? PNGData64 { get; set; }
        public string? filename { get; set; }
        public string? PNGpath { get; set; }
        public string? DATpath { get; set; }

        /// <summary>Writes the thumbnail, unless one is there already and may stay.</summary>
        /// <returns><see cref="PNGpath"/>, which only a write sets.</returns>
        public string? CheckPNG(bool overwrite)
        {
            ZL.DebugLog(name);
            filename ??= Md5Sum(SVGData);
            string path = FileManagerMini.GenerateFileName(filename, ".png", FileManagerMini.PngFolder, include_path: true);
            if (PNGData64 is null || (File.Exists(path) && !overwrite)) return PNGpath;
            ByteArrayToFile(path, Convert.FromBase64String(PNGData64));
            return PNGpath = path;
        }
    }
}
