/*
 * Draws a captioned tile per level in parallel, then pastes the tiles in plan order onto sheets of
 * five by two and saves each as a PNG. The tiles stay in memory until they are pasted, and are
 * disposed of right after. A level that fails leaves no gap: the later ones move up.
 */
namespace KnurlPilot.Workbench;

/// <summary>Draws the levels as the game shows them at their start, ten to a sheet.</summary>
internal static class LevelSheets
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const int Width = 396;
    /// <summary>
    /// Integer arithmetic gives 396 * 16 / 9 = 704 for the screen, and 704 * 85 / 100 = 598 for a
    /// row of the sheet.
    /// </summary>
    private const int ScreenHeight = Width * 16 / 9;

    // The boosters are cut off, and the caption lies over the top bar.
    private const int Height = ScreenHeight * 85 / 100;
    private const int CaptionHeight = 66;

    public static int Run(IReadOnlyList<LevelRecipe> levels, DirectoryInfo folder)
    {
        folder.Create();
        var tiles = LevelBatch.Run("drawn", levels, Tile);
        foreach (var page in tiles.Chunk(Columns * Rows))
        {
            using var sheet = DrawingSurface.InMemory(Columns * Width, Rows * Height);
            foreach (var (index, (_, tile)) in page.Index())
            {
                // Index 7 lands in column 2 of row 1, at 792 across and 598 down.
                sheet.Paste(tile, index % Columns * Width, index / Columns * Height);
                tile.Dispose();
            }

            // Named after the first level on it, so another choice of levels, or a failure, can
            // change the names.
            sheet.SavePng(Path.Combine(folder.FullName, $"{page[0].Recipe.Name}.png"));
        }

        return LevelBatch.Conclude(tiles.Count, levels.Count);
    }

    private static DrawingSurface Tile(LevelRecipe recipe)
    {
        var level = LevelFile.Read(recipe.Name);
        using var game = new GameDriver { ScreenSize = (Width, ScreenHeight) };
        game.LaunchInLevel(level).Pass(1);
        var title = $"{recipe.Name["level-".Length..]}  {level.Name}  ({level.Difficulty})";
        var tile = game.Draw();
        tile.Paint(new Rect(0, -ScreenHeight, Width, ScreenHeight), painter =>
        {
            var caption = new Rect(0, -CaptionHeight, Width, CaptionHeight);
            painter.Fill(caption, Palette.Ink);
            painter.Write(title, caption, Lettering.Outlined(24));
        });
        return tile;
    }
}
