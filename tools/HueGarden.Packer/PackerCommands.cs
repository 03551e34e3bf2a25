/*
 * Turns command-line arguments into calls on the packer. Run builds a root command from two
 * subcommands and invokes the one that the arguments name. Each subcommand's action reads its
 * parsed values, does its work and passes the problems found to Report, whose result becomes the
 * exit code. Bad input is signalled by throwing, and Run turns the expected exceptions into one
 * error line and exit code 1.
 */
using System.CommandLine;
using System.Text.Json;

namespace HueGarden.Packer;

/// <summary>The tool's command line. The exit code is 0 only when every picture is sound.</summary>
public static class PackerCommands
{
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var root = new RootCommand("Checks, previews and packs Hue Garden's pictures.") { Pack(errors), Sheet(output, errors) };
        try
        {
            // The library's own handler is off so that exceptions from the actions reach the catch
            // below. Types that its filter does not list still escape to the caller.
            return root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or JsonException)
        {
            errors.WriteLine($"error: {e.Message}");
            return 1;
        }
    }

    private static Command Pack(TextWriter errors)
    {
        var pictures = new Argument<string>("pictures") { Description = "The folder that holds a folder of SVG files for each category" };
        var target = new Argument<string>("out") { Description = "The folder to write, ready for any static web server" };
        var key = new Option<string>("--key") { Description = "The game's content key" };
        var settings = new Option<string>("--settings") { Description = "The game's settings.json, to take the key from" };
        var version = new Option<string>("--app-version") { Description = "The game's current version", DefaultValueFactory = _ => "1.0" };
        var command = new Command("pack", "Makes the file list, the game data and the picture packs.") { pictures, target, key, settings, version };
        command.SetAction(parsed =>
        {
            // The settings file is read only when --key is absent, so a given key wins and the
            // file need not exist.
            string contentKey = parsed.GetValue(key) ?? KeyFromSettings(parsed.GetValue(settings));
            var values = new GameDataValues(parsed.GetRequiredValue(version));
            return Report(PicturePacker.Pack(parsed.GetRequiredValue(pictures), parsed.GetRequiredValue(target), contentKey, values, DateTimeOffset.UtcNow), errors);
        });
        return command;
    }

    private static string KeyFromSettings(string? path)
    {
        string json = File.ReadAllText(path ?? throw new ArgumentException("Give the content key with --key or --settings."));
        // A strict parse would throw on the comments and trailing commas that a settings file may
        // hold.
        using var settings = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        // The kind is tested first because TryGetProperty throws InvalidOperationException on
        // anything but an object, and Run does not catch that. The name must match in case and
        // stand at the top level.
        return settings.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("ContentKey", out var key)
            ? key.ToString()
            : throw new InvalidDataException($"{path} has no \"ContentKey\".");
    }

    private static Command Sheet(TextWriter output, TextWriter errors)
    {
        var target = new Argument<FileInfo>("out.png") { Description = "The image to write" };
        var sources = new Argument<string[]>("pictures") { Description = "SVG files, or folders of them", Arity = ArgumentArity.OneOrMore };
        var cell = new Option<int>("--cell") { Description = "The size of each picture in pixels", DefaultValueFactory = _ => 480 };
        var grey = new Option<bool>("--grey") { Description = "Show the pictures unpainted" };
        var command = new Command("sheet", "Draws a contact sheet of pictures as the game reads them.") { target, sources, cell, grey };
        command.SetAction(parsed =>
        {
            var sheet = parsed.GetRequiredValue(target);
            // Catches a forgotten output argument: "sheet a.svg b.svg" would otherwise take a.svg
            // as the target and overwrite the drawing.
            if (!sheet.Extension.Equals(".png", StringComparison.OrdinalIgnoreCase))
                throw new ArgumentException($"The first argument is the image to write, and {sheet.Name} is not a .png.");
            if (parsed.GetValue(cell) <= 0)
                throw new ArgumentException("--cell must be positive.");
            // Drawings keep the order of the arguments, with each folder expanded in name order.
            // The list is made once because it is counted, rendered and checked.
            var files = parsed.GetRequiredValue(sources).SelectMany(PictureFile.LoadAll).ToList();
            if (files.Count == 0)
                throw new ArgumentException("No .svg files were found.");

            sheet.Directory?.Create();
            File.WriteAllBytes(sheet.FullName, ContactSheet.Render(files, parsed.GetValue(cell), parsed.GetValue(grey)));
            output.WriteLine($"{sheet}: {files.Count} pictures");
            // The image is already written here, so exit code 1 can come with a complete new
            // sheet.
            return Report([.. files.SelectMany(PictureCheck.Problems)], errors);
        });
        return command;
    }

    // Written as "file: error: reason", which a build shows as an error of that file.
    private static int Report(IReadOnlyList<PictureProblem> problems, TextWriter errors)
    {
        foreach (var problem in problems)
            errors.WriteLine($"{problem.Path}: error: {problem.Reason}");
        return problems.Count > 0 ? 1 : 0;
    }
}
