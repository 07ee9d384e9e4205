using SkiaSharp;

namespace HalvicMobile.Tools.Art.Sheets;

/// <summary>
/// The item icon sheets of the reigns after the founder's, four columns of 384-pixel cells with alpha and as
/// many rows as the item catalog gives the sheet, cells counted row by row from the top left in its order.
/// </summary>
internal static class ReignItemSheets
{
    public const int Cell = 384;
    public const int Columns = 4;

    public delegate void Icon(SKCanvas canvas, ref Dice dice);

    /// <summary>Each sheet by resource path with its icons in cell order.</summary>
    public static readonly (string Path, int Rows, Icon[] Icons)[] Sheets =
    [
        ("Items/chapter3-v1", 3,
        [
            ReignIcons.CavalrySpear, ReignIcons.HerbPacket, ReignIcons.StuddedCoat, ReignIcons.RattanShield,
            ReignIcons.OilCape, ReignIcons.SignalFlag, ReignIcons.FlourBag, ReignIcons.SeaChart,
            ReignIcons.NorthMap, ReignIcons.SplitTally, ReignIcons.ExamRoll, ReignIcons.GreatBow,
        ]),
        ("Items/chapter4-v1", 3,
        [
            FrontierIcons.FurVest, FrontierIcons.RainGaugeDrawing, FrontierIcons.FireArrow, FrontierIcons.PrescriptionBook,
            FrontierIcons.BoundaryPost, FrontierIcons.RampartPlan, FrontierIcons.Pike, FrontierIcons.Snowshoes,
            FrontierIcons.Petition, FrontierIcons.FounderBow, FrontierIcons.NameTag,
        ]),
        ("Items/chapter5-v1", 2,
        [
            ScriptIcons.PracticeSheet, ScriptIcons.BrushPouch, ScriptIcons.ScriptLetter, ScriptIcons.HoneyCakes,
            ScriptIcons.Proclamation, ScriptIcons.PowderKeg, ScriptIcons.Breastplate, ScriptIcons.DrillBanners,
        ]),
        ("Items/chapter7-v1", 2,
        [
            FireCartIcons.FireCart, FireCartIcons.LaunchFrame, FireCartIcons.PowderChest, FireCartIcons.IronWheel,
            FireCartIcons.GunDrawing, FireCartIcons.GatePass, FireCartIcons.RecordChest, FireCartIcons.Lantern,
        ]),
        ("Items/chapter9-v1", 3,
        [
            MarchIcons.NameRoll, MarchIcons.HerbBundle, MarchIcons.ChainMail, MarchIcons.HorseBow,
            MarchIcons.FerryPass, MarchIcons.BeaconOil, MarchIcons.EarCap, MarchIcons.GrainLedger,
            MarchIcons.RoundSnowshoes, MarchIcons.FieldKit, MarchIcons.IronSpear, MarchIcons.RoadRegister,
        ]),
        ("Items/chapter13-v1", 3,
        [
            ArchiveIcons.MeritRoll, ArchiveIcons.LeatherArmour, ArchiveIcons.Crossbow, ArchiveIcons.ArchiveKey,
            ArchiveIcons.LawCode, ArchiveIcons.QuiltedRobe, ArchiveIcons.RiverReport, ArchiveIcons.FurCuffs,
            ArchiveIcons.GiltPills, ArchiveIcons.HiddenRecord, ArchiveIcons.GateTally, ArchiveIcons.BrassScales,
        ]),
    ];

    public static SKBitmap Paint(string path, int rows, Icon[] icons)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Cell * Columns, Cell * rows, SKColorType.Rgba8888, SKAlphaType.Premul));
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
