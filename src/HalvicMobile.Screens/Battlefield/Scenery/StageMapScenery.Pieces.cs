/*
 * Covers the board's hills, forests and barriers with as few large pictures as the cell pattern
 * allows. AddPaintedTerrain scans the cells from the top left, Classify decides what a free cell
 * may start, and AddPiece measures the piece, picks its sprite and places it. The shared used grid
 * records covered cells; the extent methods read it and only AddPiece writes it, so pieces do not
 * claim the same cell twice. Extents grow only right and down, which relies on that scan order.
 */
using System.Globalization;
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Battlefield.Scenery;

/// <summary>Piece kinds of the painted terrain, used as table indices.</summary>
internal enum PieceKind { Forest = 0, Mountain = 1, Wall = 2, Palisade = 3 }

public sealed partial class StageMapScenery
{
    /// <summary>Stages whose map pictures already draw their walls and palisades.</summary>
    private static readonly int[] PaintedRunStages = [6, 15, 17, 22, 23];

    /// <summary>Stages 41 to 60 draw their own forests and mountains.</summary>
    private const int OwnLandformsFrom = 41;
    private const int OwnLandformsTo = 60;

    /// <summary>
    /// Margins are in cells and apply to every side, so neighbouring pieces overlap slightly.
    /// </summary>
    private const float LandformMargin = 0.06f;
    private const float RunMargin = 0.02f;

    /// <summary>Lays the pieces row by row from their origin cells; later rows paint over earlier ones.</summary>
    private void AddPaintedTerrain()
    {
        // This test precedes the integrated art test, so the rampart is added whatever that flag
        // says, and it replaces all other pieces.
        if (Game.State.stage == RampartStage && (Stage.mapArt ?? "").Contains(ScenarioMarker, StringComparison.Ordinal))
        {
            Add(new GridStoneRampart(Game, Artwork));
            return;
        }
        if (Stage.integratedTerrainArt)
            return;
        int w = Game.Width, h = Game.Height;
        var used = new bool[w, h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (!used[x, y] && Classify(x, y) is { } piece)
                    AddPiece(x, y, piece.Kind, piece.Run, piece.Rectangle, used);
            }
        }
    }

    /// <summary>What the cell would start: a landform (rectangle or square only) or a run; null to skip it.</summary>
    private (PieceKind Kind, bool Run, bool Rectangle)? Classify(int x, int y)
    {
        var stage = Game.State.stage;
        var ownLandforms = stage is >= OwnLandformsFrom and <= OwnLandformsTo;
        switch (Game.Terrain(x, y))
        {
            // On stages with their own landforms, hills and forests fall through to the default
            // and start nothing; obstacles are still handled below.
            case TerrainLetter.Hills when !ownLandforms:
                return (PieceKind.Mountain, false, true);
            case TerrainLetter.Forest when !ownLandforms:
                return (PieceKind.Forest, false, false);
            case TerrainLetter.Obstacle when x > 0 && y > 0 && x < Game.Width - 1 && y < Game.Height - 1:
                // Only obstacles off the outer edge get here. Walls and palisades become runs
                // unless the stage's picture already shows them, and any other barrier kind is
                // drawn as a mountain block.
                return Game.BarrierKind switch
                {
                    "wall" => PaintedRunStages.Contains(stage) ? null : (PieceKind.Wall, true, false),
                    "palisade" => PaintedRunStages.Contains(stage) ? null : (PieceKind.Palisade, true, false),
                    _ => (PieceKind.Mountain, false, true),
                };
            default:
                return null;
        }
    }

    private void AddPiece(int x, int y, PieceKind kind, bool run, bool rectangle, bool[,] used)
    {
        var snow = Stage.weather == "snow";
        var letter = Game.Terrain(x, y);
        var (count, rows, upright) = run ? RunExtent(x, y, used) : Landform(LandformExtent(x, y, letter, rectangle, used));
        // Integer division makes the landform variant change every 3 columns and every 2 rows: on
        // stage 6, cell (4, 3) gives 1 + 1 + 6 = 8, variant 0, and cell (6, 3) gives variant 1.
        // Upright runs subtract 2 because Utility has the wall at 0 and the palisade at 1, while
        // Across takes the kind's own number.
        var sprite = !run
            ? Artwork.Natural((int)kind, ((x / 3) + (y / 2) + Game.State.stage) % 2, snow)
            : upright ? Artwork.Utility((int)kind - 2, snow) : Artwork.Across((int)kind, snow);
        // Leaving before the cells are marked keeps them free, so the following cells can still
        // start pieces of their own.
        if (sprite is null)
            return;
        for (var i = 0; i < count; i++)
        {
            for (var j = 0; j < rows; j++)
                used[x + i, y + j] = true;
        }
        var tint = TerrainArtwork.Tint(Stage);
        // A run needs the sliced element to repeat its middle over any length; a landform is one
        // picture fitted into its block.
        Element piece = run
            ? new ConnectedTerrainBarrier(sprite, upright, tint, rows)
            : new Image { Sprite = sprite, ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore, Tint = tint };
        piece.Name = string.Create(CultureInfo.InvariantCulture, $"terrain-art-{x}-{y}");
        PlacePercent(piece, x, y, count, rows, run ? RunMargin : LandformMargin);
        Add(piece);
    }

    private static (int Count, int Rows, bool Upright) Landform((int Columns, int Rows) extent) => (extent.Columns, extent.Rows, false);

    /// <summary>A run along the longer direction, one to three cells thick; runs stop a cell short of the board's edge.</summary>
    private (int Count, int Rows, bool Upright) RunExtent(int x, int y, bool[,] used)
    {
        int w = Game.Width, h = Game.Height;
        // The used test keeps a run from growing into cells an earlier piece has taken. The
        // callers' loop limits keep the coordinates on the board.
        bool Wall(int cx, int cy) => !used[cx, cy] && Game.Terrain(cx, cy) == TerrainLetter.Obstacle;
        var count = 1;
        while (x + count < w - 1 && Wall(x + count, y))
            count++;
        var rows = 1;
        while (y + rows < h - 1 && Wall(x, y + rows))
            rows++;
        // The two straight arms from the cell are compared, and a tie, such as a lone cell, goes
        // across.
        if (count < rows)
        {
            count = 1;
            // Thickness grows only while the whole next column is wall. An L with 2 cells across
            // and 5 down gives an upright run of 1 x 5, and the cell left over starts its own
            // piece later.
            while (count < 3 && x + count < w - 1 && Enumerable.Range(y, rows).All(cy => Wall(x + count, cy)))
                count++;
            return (count, rows, true);
        }
        rows = 1;
        // A solid 4 x 4 block becomes an across run of 4 x 3, leaving its fourth row for another
        // run.
        while (rows < 3 && y + rows < h - 1 && Enumerable.Range(x, count).All(cx => Wall(cx, y + rows)))
            rows++;
        return (count, rows, false);
    }

    /// <summary>The best-scoring block of like cells up to 3 rows by 4 columns (squares only for forests): columns, rows.</summary>
    private (int Columns, int Rows) LandformExtent(int x, int y, char letter, bool rectangle, bool[,] used)
    {
        var (bestK, bestJ, best) = (1, 1, 10);
        for (var j = 1; j <= 3; j++)
        {
            for (var k = j; k <= (rectangle ? 4 : j); k++)
            {
                // Area dominates and the small term favours squarer blocks: 2 x 2 scores 40
                // against 37 for 1 x 4. The starting best of 10 is the score of the single cell,
                // which is the result when nothing larger fits.
                var score = (10 * j * k) + j - k;
                // The board limits must be tested before Free, which indexes the grid without
                // checks of its own.
                if (score > best && x + k <= Game.Width && y + j <= Game.Height && Free(x, y, k, j, letter, used))
                    (bestK, bestJ, best) = (k, j, score);
            }
        }
        return (bestK, bestJ);
    }

    private bool Free(int x, int y, int columns, int rows, char letter, bool[,] used)
    {
        for (var i = 0; i < columns; i++)
        {
            for (var j = 0; j < rows; j++)
            {
                if (used[x + i, y + j] || Game.Terrain(x + i, y + j) != letter)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Places a piece in percent of the board, grown by a margin on every side and cut at the board's edges.</summary>
    private void PlacePercent(Element piece, int x, int y, int columns, int rows, float margin)
    {
        float w = Game.Width, h = Game.Height;
        float left = Math.Max(0, x - margin), top = Math.Max(0, y - margin);
        piece.Style.Position = Position.Absolute;
        piece.Style.Left = Length.Percent(left * 100 / w);
        piece.Style.Top = Length.Percent(top * 100 / h);
        // The width runs from the cut left edge to the cut right edge. On a board 20 wide, 2
        // columns at x = 4 with margin 0.06 span 3.94 to 6.06, or 10.6%; at x = 0 they span 0 to
        // 2.06, or 10.3%.
        piece.Style.Width = Length.Percent((Math.Min(w, x + columns + margin) - left) * 100 / w);
        piece.Style.Height = Length.Percent((Math.Min(h, y + rows + margin) - top) * 100 / h);
    }
}
