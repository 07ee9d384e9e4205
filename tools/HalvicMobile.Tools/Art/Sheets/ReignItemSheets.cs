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

    /// <summary>Each sheet by resource path with its icons in cell order.</summary>
    private static readonly (string Path, int Rows, IconGrid.Icon[] Icons)[] Sheets =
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

    public static IEnumerable<string> Paths => Sheets.Select(s => s.Path);

    public static SKBitmap Paint(string path)
    {
        var (_, rows, icons) = Sheets.Single(s => s.Path == path);
        // The icons are drawn in the story icons' 512-unit cell.
        return IconGrid.Paint(Columns, rows, Cell, 512, icons, Dice.For(path));
    }
}
