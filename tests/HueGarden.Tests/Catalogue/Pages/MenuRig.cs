/*
 * Sets up the menu for the catalogue tests and gives them shortcuts for reading and driving it.
 * Open builds a headless game, writes works and runs the caller's preparation, and only then
 * starts the menu and confirms its welcome message. ReplacePictures later swaps the picture table
 * of a running menu, using thumbnail widths as marks that ThumbnailWidth can predict. Cards turns
 * the views on screen into a list in reading order, which the tests index and tap.
 */
using System.Globalization;
using HueGarden.Game;
using HueGarden.Game.Catalogue;
using HueGarden.Game.Look;
using HueGarden.Game.Painting;
using HueGarden.Game.Scenes;
using HueGarden.Packer;
using SkiaSharp;

namespace HueGarden.Tests.Catalogue;

/// <summary>The real menu with the built-in pictures, past its welcome. Painting is a bare scene that only receives the hand-over.</summary>
internal static class MenuRig
{
    private const int ThumbnailPixels = 256;

    /// <summary>
    /// Read from the repository once and shared by the tests, so the list must stay unchanged.
    /// </summary>
    private static readonly IReadOnlyList<PictureFile> Pictures = [.. PictureFile.LoadAll(Repository.PathOf("content", "pictures"))];

    /// <summary>
    /// Looked up at each use, because a scene load may put another list in place of the one used
    /// before.
    /// </summary>
    public static VirtualList MainList => PigmoraData.one.CMD.scroller;

    public static HeadlessGame Open(HeadlessOptions? options = null, int works = 0, Action<HeadlessGame>? prepare = null)
    {
        var game = new HeadlessGame(options);
        game.World.AddScene(SceneNames.Painting, () => Transitions.Build(beginCovered: true));
        for (int i = 0; i < works; i++) game.AddWork(i);
        // The files and preferences must be in place before the menu starts and reads them.
        prepare?.Invoke(game);
        game.StartMenu();
        game.Confirm();
        return game;
    }

    /// <returns>The path of the work's file.</returns>
    public static string AddWork(this HeadlessGame game, int counter)
    {
        // Steps through the pictures five at a time and wraps around at the end, so neighbouring
        // counters usually give different drawings.
        var (files, picture) = (game.World.Files, Pictures[counter * 5 % Pictures.Count]);
        var sky = Color.Lerp(Theme.Rainbow[counter % Theme.Rainbow.Count], Color.White, 0.6f);
        // Counter 7 gives a name that starts with 000007_. Padding stops helping at 1000000, which
        // takes seven digits.
        string path = files.PathOf(SavedWorks.Folder, FormattableString.Invariant($"{counter:D6}_{PigmoraData.Md5Sum(picture.Svg)}.dat"));
        // Two empty objects in the order 1, 0 are enough for a replay, and the swapped order can
        // be told from a default one.
        files.Write(path, WorkFile.ToBytes(new RevealBase.PaintObjectsContainer { SVGData = picture.Svg, list = [new(), new()], order = [1, 0], BGColorTop = sky }));
        files.Write(SavedWorks.ThumbnailOf(files, path), PngImage.Render(ThumbnailPixels, ThumbnailPixels, canvas =>
        {
            canvas.Clear(sky.ToSkia());
            PictureDrawing.Draw(canvas, picture.Picture, SKRect.Create(ThumbnailPixels, ThumbnailPixels));
        }));
        return path;
    }

    /// <summary>Fills the table with one picture for each tag letter, numbered from 0, and shows the catalogue anew.</summary>
    public static void ReplacePictures(this HeadlessGame game, string tags, Func<int, int>? isNew = null)
    {
        var rows = tags.Select((tag, row) => new PicCatalogueEntry
        {
            PicID = row.ToString(CultureInfo.InvariantCulture),
            DATRow = row,
            ReservedInt = row,
            Tags = tag.ToString(),
            IsNew = isNew?.Invoke(row) ?? 0,
            PNGPath = FormattableString.Invariant($"PNG/{ThumbnailWidth(row)}.png"),
        }).ToList();
        // Rows 199 apart share a width and therefore a file, so 2000 rows need just 199 images.
        // Nothing is drawn on them, since only the width is compared.
        foreach (var row in rows.DistinctBy(row => row.PNGPath))
            game.World.Files.Write(row.PNGPath, PngImage.Render(ThumbnailWidth(row.DATRow), 8, _ => { }), flush: false);

        var table = PigmoraPicCatalogue.one;
        table.dbManager.Execute("DELETE FROM PicCatalogueEntry");
        table.dbManager.ReplaceGroup(0, rows, "pack0.dat", "");
        // The rows were changed behind the catalogue's back through its database, so it is marked
        // stale before the menu is sent the new list.
        table.MarkStale();
        PigmoraData.one.SendPicCatalogueToMenu();
        game.Step();
    }

    /// <summary>Tells the thumbnail of one of those pictures from its neighbours'.</summary>
    public static int ThumbnailWidth(int row) => 1 + row % 199;

    /// <summary>The cards that are switched on and show something, in reading order.</summary>
    public static List<RowCellView> Cards(this HeadlessGame game) =>
    [
        .. game.World.Root.GetAll<RowCellView>().Where(card => card.container.ActiveInTree)
            .OrderByDescending(card => MathF.Round(card.Ui.ScreenRect.Center.Y)).ThenBy(card => card.Ui.ScreenRect.Center.X),
    ];

    public static void OpenGallery(this HeadlessGame game)
    {
        game.Tap("Gallery");
        game.Run(0.6);
    }
}
