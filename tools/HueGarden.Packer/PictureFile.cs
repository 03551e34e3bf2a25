using HueGarden.Game.Shapes;

namespace HueGarden.Packer;

/// <summary>A drawing with the name of its file.</summary>
public sealed record PictureFile(string Path, string Svg)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public Picture Picture { get; } = Picture.Read(Svg);

    public static PictureFile Load(string path) => new(path, File.ReadAllText(path));

    /// <summary>The file itself, or every drawing under a folder, in name order.</summary>
    public static IEnumerable<PictureFile> LoadAll(string fileOrFolder) =>
        Directory.Exists(fileOrFolder)
            ? Directory.GetFiles(fileOrFolder, "*.svg", SearchOption.AllDirectories)
                .OrderBy(path => System.IO.Path.ChangeExtension(path, null), StringComparer.Ordinal).Select(Load)
            : [Load(fileOrFolder)];
}
