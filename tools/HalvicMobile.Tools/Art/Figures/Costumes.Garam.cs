using SkiaSharp;
using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// 은솔's heir to the bow: her teacher's sage-green working clothes with the vermilion ties, a vermilion headscarf
    /// over the hair instead of a bun, and a bow and quiver where 은솔 carried a sword; the slightest figure in the ranks.
    /// </summary>
    public static readonly Costume Garam = new("garam", Headgear.Headscarf, Dress.Commoner, new SKColor(0x62, 0x8C, 0x64), Vermilion, Hemp, Vermilion, HairBlack, Beard.None,
        F(Brow.Gentle, Eyes.Sharp, Expression.Smile, SkinLight, 0f, 0.84f, blush: true), Weapon.Bow, Build: 0.82f, Stature: 0.94f, Quiver: true);
}
