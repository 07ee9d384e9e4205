using SkiaSharp;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>
/// The item icon sheets of the reigns after the founder's, four columns by three rows of 384-pixel cells with
/// alpha, cells counted row by row from the top left in the order the item catalog gives them.
/// </summary>
internal static class ReignItemSheets
{
    public const int Cell = 384;
    public const int Columns = 4;
    public const int Rows = 3;

    public delegate void Icon(SKCanvas canvas, ref Dice dice);

    /// <summary>Each sheet by resource path with its icons in cell order.</summary>
    public static readonly (string Path, Icon[] Icons)[] Sheets =
    [
        ("Items/chapter3-v1",
        [
            ReignIcons.CavalrySpear, ReignIcons.HerbPacket, ReignIcons.StuddedCoat, ReignIcons.RattanShield,
            ReignIcons.OilCape, ReignIcons.SignalFlag, ReignIcons.FlourBag, ReignIcons.SeaChart,
            ReignIcons.NorthMap, ReignIcons.SplitTally, ReignIcons.ExamRoll, ReignIcons.GreatBow,
        ]),
        ("Items/chapter4-v1",
        [
            FrontierIcons.FurVest, FrontierIcons.RainGaugeDrawing, FrontierIcons.FireArrow, FrontierIcons.PrescriptionBook,
            FrontierIcons.BoundaryPost, FrontierIcons.RampartPlan, FrontierIcons.Pike, FrontierIcons.Snowshoes,
            FrontierIcons.Petition, FrontierIcons.FounderBow, FrontierIcons.NameTag,
        ]),
    ];

    public static SKBitmap Paint(string path, Icon[] icons)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Cell * Columns, Cell * Rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var dice = Dice.For(path);
        for (var i = 0; i < icons.Length; i++)
        {
            canvas.Save();
            canvas.Translate(i % Columns * Cell, i / Columns * Cell);
            canvas.ClipRect(SKRect.Create(Cell, Cell));
            // The icons are drawn in the story icons' 512-unit cell.
            canvas.Scale(Cell / 512f);
            icons[i](canvas, ref dice);
            canvas.Restore();
        }
        canvas.Flush();
        return bitmap;
    }
}
