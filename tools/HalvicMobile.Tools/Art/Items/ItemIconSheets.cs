using SkiaSharp;

namespace HalvicMobile.Tools.Art.Items;

/// <summary>
/// The item icon sheets the catalog points to, a 256-pixel cell per icon with alpha, in the catalog's cell
/// order; a sheet whose catalog rows give no grid is read as four by four.
/// </summary>
public static class ItemIconSheets
{
    public const int Cell = 256;

    private static readonly (string Path, int Columns, int Rows, IconGrid.Icon[] Icons)[] Sheets =
    [
        ("Items/chapter1-v1", 4, 4,
        [
            WeaponIcons.LongSpear, WeaponIcons.MoonGlaive, WeaponIcons.ArrowGuide, ArmourIcons.Lamellar, ArmourIcons.QuiltedRobe, ArmourIcons.MailAndPlate,
            WeaponIcons.CommandFlag, GearIcons.Tack, GearIcons.Fan, PaperIcons.CopiedLedger, PaperIcons.Edict,
        ]),
        ("Items/chapter2-v2", 4, 2,
        [
            ArmourIcons.PaddedCoat, WeaponIcons.Quiver, PaperIcons.Report, GearIcons.SurveyTools, GearIcons.CarryingFrame, PaperIcons.StarRubbing,
            PaperIcons.LawCommentary, GearIcons.FirstAidBundle,
        ]),
    ];

    public static IEnumerable<string> Paths => Sheets.Select(s => s.Path);

    public static SKBitmap Paint(string path)
    {
        var (_, columns, rows, icons) = Sheets.Single(s => s.Path == path);
        return IconGrid.Paint(columns, rows, Cell, 100, icons, Dice.For(path, 0), i => Dice.For(path, i));
    }
}
