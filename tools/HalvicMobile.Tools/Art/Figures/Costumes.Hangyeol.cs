using SkiaSharp;
using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// 강률's heir to the spear: the same felt hat with its gold plume and the vermilion-trimmed brown coat, but beardless,
    /// unscarred and a head narrower, carrying the spear his master's line began with rather than the cudgel.
    /// </summary>
    public static readonly Costume Hangyeol = new("hangyeol", Headgear.Jeollip, Dress.Cheollik, new SKColor(0x7E, 0x4E, 0x34), Vermilion, Indigo, Black, HairBlack, Beard.None,
        F(Brow.Fierce, Eyes.Round, Expression.Firm, SkinTan, 0f, 1.14f), Weapon.Spear, Build: 1.12f, Stature: 1.04f, Plume: Gold);
}
