using System.CommandLine;

namespace HueGarden.Packer;

/// <summary>The tool's command line. The exit code is 0 only when every picture is sound.</summary>
public static class PackerCommands
{
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var root = new RootCommand("Checks, previews and packs Hue Garden's pictures.") { Sheet(output, errors) };
        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            errors.WriteLine($"error: {e.Message}");
            return 1;
        }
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
            if (!sheet.Extension.Equals(".png", StringComparison.OrdinalIgnoreCase))
                throw new ArgumentException($"The first argument is the image to write, and {sheet.Name} is not a .png.");
            if (parsed.GetValue(cell) <= 0)
                throw new ArgumentException("--cell must be positive.");
            var files = parsed.GetRequiredValue(sources).SelectMany(PictureFile.LoadAll).ToList();
            if (files.Count == 0)
                throw new ArgumentException("No .svg files were found.");

            sheet.Directory?.Create();
            File.WriteAllBytes(sheet.FullName, ContactSheet.Render(files, parsed.GetValue(cell), parsed.GetValue(grey)));
            output.WriteLine($"{sheet}: {files.Count} pictures");
            return ReportProblems(files, errors) ? 1 : 0;
        });
        return command;
    }

    // Written as "file: error: reason", which a build shows as an error of that file.
    private static bool ReportProblems(IEnumerable<PictureFile> files, TextWriter errors)
    {
        var lines = files.SelectMany(file => PictureCheck.Problems(file).Select(problem => $"{file.Path}: error: {problem}")).ToList();
        lines.ForEach(errors.WriteLine);
        return lines.Count > 0;
    }
}
