using HueGarden.Game.Look;
using HueGarden.Game.Shapes;
using SkiaSharp;

namespace HueGarden.Packer;

/// <summary>Turns a folder of pictures, with one sub-folder for each category, into a content server's files.</summary>
public static class PicturePacker
{
    private const int ThumbnailPixels = 512;

    /// <summary>Returns what is wrong with the pictures. Unless that is nothing, the output folder is left as it was.</summary>
    public static IReadOnlyList<PictureProblem> Pack(string picturesFolder, string outFolder, string key, GameDataValues values, DateTimeOffset now)
    {
        if (!Directory.Exists(picturesFolder))
            throw new DirectoryNotFoundException($"There is no folder {picturesFolder}.");
        var gameData = ContentFile.GameData(values, key);
        var pictures = PictureFile.LoadAll(picturesFolder).Select(file => (File: file, Tag: CategoryOf(file, picturesFolder))).ToList();

        List<PictureProblem> problems = [];
        foreach (var (file, tag) in pictures)
        {
            if (tag is null)
                problems.Add(new(file.Path, $"not in a category's folder ({string.Join(", ", PackLayout.Categories.Select(category => category.Folder))})"));
            problems.AddRange(PictureCheck.Problems(file));
        }
        if (problems.Count > 0)
            return problems;

        var rows = pictures.AsParallel().AsOrdered()
            .Select(picture => new PackRow(CellName(picture.File), picture.Tag!.Value, picture.File.Svg, Thumbnail(picture.File.Picture)));
        ContentFolder.Write(outFolder, [gameData, .. PackLayout.Packs(rows.ToList())], now);
        return [];
    }

    /// <summary>A PNG of the picture's own aspect on a transparent background, <paramref name="pixels"/> along its longer side.</summary>
    public static byte[] Thumbnail(Picture picture, int pixels = ThumbnailPixels)
    {
        var size = Vector2.Max(Vector2.Round(picture.Size / Math.Max(picture.Size.X, picture.Size.Y) * pixels), Vector2.One);
        return PngImage.Render((int)size.X, (int)size.Y, canvas => PictureDrawing.Draw(canvas, picture, SKRect.Create(size.X, size.Y)));
    }

    private static char? CategoryOf(PictureFile file, string picturesFolder)
    {
        string? folder = Path.GetDirectoryName(Path.GetRelativePath(picturesFolder, file.Path));
        return PackLayout.Categories.Where(category => category.Folder == folder).Select(category => (char?)category.Tag).FirstOrDefault();
    }

    // Cells cannot hold every character that a file name can, and an empty name would hide the picture.
    private static string CellName(PictureFile file) =>
        file.Name == "" ? "-" : string.Concat(file.Name.Select(c => char.IsLetterOrDigit(c) ? c : '-'));
}
