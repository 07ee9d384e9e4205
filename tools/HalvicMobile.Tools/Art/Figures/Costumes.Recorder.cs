using SkiaSharp;
using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// The recorder who keeps the army's record from the boy king's reign to the campaign's end: a young clerk in a
    /// wide black gat and a tea-coloured robe with a crimson collar, his ledger always at hand, lean where the officers around him are broad.
    /// </summary>
    public static readonly Costume Munseong = new("munseong", Headgear.Gat, Dress.Official, new SKColor(0xB4, 0x84, 0x58), Crimson, Hemp, Black, HairBlack, Beard.None,
        F(Brow.Level, Eyes.Round, Expression.Calm, SkinLight, 0.1f, 0.88f), Weapon.Ledger, Build: 0.86f, Stature: 1.02f, Pack: true);
}
