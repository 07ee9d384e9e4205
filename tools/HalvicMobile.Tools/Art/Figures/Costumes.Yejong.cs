using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// The nineteen-year-old king who came to the throne the day before his father died, and so reigned in mourning:
    /// the plain white working robe of a mourning year with a black belt and no gold, under the black winged crown, on
    /// a slight young frame, beardless, with narrowed eyes and the set mouth of a man who trusts few.
    /// </summary>
    public static readonly Costume Yejong = new("yejong", Headgear.Ikseongwan, Dress.Mourning, MourningWhite, Ash, Black, Black, HairBlack, Beard.None,
        F(Brow.Level, Eyes.Narrow, Expression.Frown, SkinLight, 0.05f, 0.9f), Weapon.None, Build: 0.9f, Stature: 1f);
}
