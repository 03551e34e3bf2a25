/*
 * Paints every picture of the catalogue to the end in a single headless game, checks that each
 * left a saved work, and draws the works' thumbnails on one contact sheet.
 */
using HueGarden.Game.Catalogue;
using HueGarden.Packer;
using SkiaSharp;

namespace HueGarden.Tests.Playthrough;

public sealed class AllPicturesTests
{
    private const int TilePixels = 256, Columns = 8;

    [Fact]
    public void EveryBuiltInPictureCanBePaintedToTheEnd()
    {
        using var game = new HeadlessGame();
        var player = new PaintingPlayer(game);
        game.StartMenu();
        var table = PigmoraPicCatalogue.one;
        var pictures = table.dbManager.Select("ORDER BY Tags, DATRow")
            .Select(entry => (entry.PicID, Svg: table.GetSVGDataForPicId(game.World.Files.PathOf(entry.DATPath), entry.DATRow))).ToList();
        // Compared with the source folder, so that a picture missing from the catalogue fails here
        // instead of being skipped unnoticed.
        Assert.Equal(Directory.GetFiles(Repository.PathOf("content", "pictures"), "*.svg", SearchOption.AllDirectories).Length, pictures.Count);

        Assert.All(pictures, picture =>
        {
            player.Open(picture.Svg);
            player.Start();
            player.PaintToTheEnd();
        });
        // Only the last picture's replay is watched to its end; the others are cut short by
        // opening the next picture.
        player.WatchReplay();

        Assert.Equal(pictures.Count, game.Works().Count);
        SaveContactSheet([.. game.Works().Select(work => SavedWorks.ThumbnailOf(game.World.Files, work)).Reverse()]);
    }

    private static void SaveContactSheet(List<string> thumbnails)
    {
        // The row count is rounded up: 9 thumbnails give (9 + 7) / 8 = 2 rows.
        byte[] sheet = PngImage.Render(Columns * TilePixels, (thumbnails.Count + Columns - 1) / Columns * TilePixels, canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach (var (i, path) in thumbnails.Index())
            {
                using var tile = Texture.Decode(File.ReadAllBytes(path))!;
                // Thumbnail 9 lands in column 1 of row 1, at (256, 256).
                canvas.DrawImage(tile.Image, i % Columns * TilePixels, i / Columns * TilePixels, SKSamplingOptions.Default);
            }
        });
        DataFolder.WriteAtomically(Repository.PathOf("artifacts", "screens", "all-pictures.png"), sheet, flush: false);
    }
}
