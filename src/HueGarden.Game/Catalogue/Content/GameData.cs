using System.Globalization;
using HueGarden.Game.Catalogue.Varo;
using HueGarden.Game.Painting;
using HueGarden.Game.Shell;

namespace HueGarden.Game.Catalogue;

/// <summary>The settings and palettes that come with the content. Built-in ones stand until the game-data file has been read.</summary>
public sealed class GameData : SceneSingleton<GameData>
{
    private const int LongestEmptyPaletteCell = 10;

    public enum DBError { BadConnection, Other }

    public static string DefaultMainPalette { get; } = BuiltInPalettes.Main.ToBase64();
    public static string DefaultBGPalette { get; } = BuiltInPalettes.Background.ToBase64();

    public Parameters Actual { get; private set; } = new() { help_url = Host.Current.Settings.HelpPage };

    /// <summary>While it is, the catalogue's buttons ignore taps.</summary>
    public bool MainMenuIsOpen { get; set; }

    /// <summary>Whatever cannot be read is logged, and leaves in force what was there before.</summary>
    public void ProcessUpdatedGamedata()
    {
        ZL.DebugLog("<color=green>==> PROCESSING UPDATED GAMEDATA! <==</color>");
        try
        {
            var table = ContentTable.Open(FileManagerMini.one.GetConfigStringFromFile(ContentCodec.GameDataName));
            Actual = new Parameters
            {
                actual_version = table.GetRowTag("tags", "actual_version", 0),
                ignore_database_groups = table.GetRowTag("tags", "ignore_database_groups", 0),
                help_url = table.GetRowTag("tags", "help_url", 0),
                force_update = table.GetRowTag("tags", "force_update", 0),
            };
            ProcessPalettes(table.GetValue("mainpalette", 0), BuiltInPalettes.MainFile);
            ProcessPalettes(table.GetValue("bgpalette", 0), BuiltInPalettes.BackgroundFile);
            if (table.GetTotalSymbols() > 1 && table.GetValue("mainpalette", 1) is { Length: > LongestEmptyPaletteCell } second)
                ProcessPalettes(second, BuiltInPalettes.WheelFile);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The game data could not be read: {error.Message}");
        }
    }

    /// <summary>Writes a Base64 image into the data folder; an empty text leaves the file as it is.</summary>
    public void ProcessPalettes(string palettedata, string fname)
    {
        if (palettedata.Length > 0) PigmoraData.ByteArrayToFile(fname, ContentCodec.FromBase64(palettedata));
    }

    protected override void OnStart()
    {
        ProcessPalettes(DefaultMainPalette, BuiltInPalettes.MainFile);
        ProcessPalettes(DefaultBGPalette, BuiltInPalettes.BackgroundFile);
    }

    public sealed record Parameters
    {
        /// <summary>The version that the store offers.</summary>
        public string actual_version { get; init; } = "1.0";

        /// <summary>The groups whose packs the import drops, separated by commas without blanks.</summary>
        public string ignore_database_groups { get; init; } = "";

        public string help_url { get; init; } = "";

        /// <summary>"on" tells the players of any other version to update.</summary>
        public string force_update { get; init; } = "off";

        public bool IsDatabaseGroupIgnored(int id) => ignore_database_groups.Split(',').Contains(id.ToString(CultureInfo.InvariantCulture));
    }
}
