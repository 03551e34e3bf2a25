/*
 * Turns the program's arguments into an Options value and hands it to the play callback. Every
 * option is declared as plain text, and small readers convert or check each value inside the
 * command's action. Syntax errors and bad values both surface as StartupException, so the caller
 * has one kind of failure to report.
 */
using System.CommandLine;
using System.Globalization;
using HueGarden.Engine;
using HueGarden.Game;
using SkiaSharp;

namespace HueGarden.Desktop;

public static class CommandLine
{
    private const int MaxWindowSide = 8192;

    /// <summary>Answers --help and --version itself, and hands any other command line to <paramref name="play"/>.</summary>
    /// <returns>The exit code.</returns>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static int Run(string[] args, Action<Options> play)
    {
        var data = Text("--data", "DIR", "Where paintings and preferences are kept (default: your application-data folder)");
        var content = Text("--content", "URL", "The content server (default: the built-in packs)");
        var key = Text("--content-key", "KEY", "The key of the server's game data");
        var device = Text("--device", "phone|tablet", "The screen that the game lays itself out for (default: phone)");
        var size = Text("--size", "WxH", "The size of the window (default: fitted to the display)");
        var language = Text("--language", "CODE", "The language of the texts (default: the system's, else English)");

        var command = new RootCommand($"{HueGardenGame.Title}, a finger-painting colouring game. Further settings are in {SettingsFile.Name}.")
        {
            data, content, key, device, size, language,
        };
        // Runs only from Invoke below, and not for --help or --version, which have actions of
        // their own. The values are read in this order, so when several are bad the first of them
        // is reported.
        command.SetAction(given => play(new Options(
            given.GetValue(data) ?? DefaultDataFolder(),
            ReadDevice(given.GetValue(device)),
            ReadSize(given.GetValue(size)),
            ReadLanguage(given.GetValue(language)),
            Checked(content, given, SettingsFile.AddressProblem),
            Checked(key, given, SettingsFile.KeyProblem))));

        // Without a replacer, an argument that begins with @ is taken literally and not expanded
        // from a response file.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Must come before Invoke, which would otherwise print the errors itself and return an
        // exit code. Only the first error is shown.
        if (parsed.Errors is [var first, ..]) throw new StartupException($"{first.Message} See --help.");
        // The library's exception handler is off so that a StartupException from a reader or from
        // play reaches the caller. The null timeout turns off its handling of termination signals,
        // leaving them to the handlers that DesktopGame registers.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static Option<string> Text(string name, string value, string description) => new(name) { HelpName = value, Description = description };

    /// <summary>
    /// An absent option stays null and is not checked. problemOf returns null for a good value, or
    /// else the rest of a sentence that the option's name begins.
    /// </summary>
    private static string? Checked(Option<string> option, ParseResult given, Func<string, string?> problemOf)
    {
        string? value = given.GetValue(option);
        return value is not null && problemOf(value) is { } problem ? throw new StartupException($"{option.Name} {problem}.") : value;
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; DesktopGame creates it.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), HueGardenGame.Title);

    private static ScreenInfo ReadDevice(string? text) => text switch
    {
        null or "phone" => ScreenInfo.Phone,
        "tablet" => ScreenInfo.Tablet,
        _ => throw new StartupException($"--device must be phone or tablet, not \"{text}\"."),
    };

    private static SKSizeI? ReadSize(string? text)
    {
        if (text is null) return null;
        // Accepts 540x960 or 540X960. A missing or third part fails the two-element pattern, and a
        // side that is no number or out of range comes back as null, so all of these end in the
        // same message.
        return text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new SKSizeI(width, height)
            : throw new StartupException($"--size must be like 540x960, each side from {GameWindow.MinSide} to {MaxWindowSide}, not \"{text}\".");

        static int? Side(string digits) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out int side) && side is >= GameWindow.MinSide and <= MaxWindowSide ? side : null;
    }

    private static string ReadLanguage(string? code)
    {
        // The system's language is passed on unchecked, so one without texts does not stop the
        // game here. A code given by hand is lowercased, EN becoming en, and must be among the
        // texts.
        if (code is null) return CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        var (texts, wanted) = (Resources.Texts(code), code.ToLowerInvariant());
        return texts.HasLanguage(wanted) ? wanted : throw new StartupException($"--language must be {string.Join(" or ", texts.Languages)}, not \"{code}\".");
    }
}
