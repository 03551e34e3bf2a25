namespace HueGarden.Game;

/// <summary>The content that travels inside the game's assembly.</summary>
public static class Resources
{
    private static readonly string[] Languages = ["en", "ru"];

    public static string TutorialPicture => System.Text.Encoding.UTF8.GetString(Read("tutorial.svg"));

    /// <summary>All the texts, set to that language if the game speaks it and to English if not.</summary>
    public static Localisation Texts(string language) =>
        new(new(Languages.Select(code => KeyValuePair.Create(code, StringTable.Parse(Read($"texts/{code}.json"))))), language);

    public static byte[] Read(string name)
    {
        using var stream = typeof(Resources).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("Missing from the game's resources.", name);
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
