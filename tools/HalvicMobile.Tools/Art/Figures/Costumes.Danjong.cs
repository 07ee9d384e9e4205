using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// The boy king: the crimson robe and winged crown of the throne on a child's frame, beardless, round-eyed and
    /// shorter than every officer who kneels to him.
    /// </summary>
    public static readonly Costume Danjong = new("danjong", Headgear.Ikseongwan, Dress.Royal, Crimson, Gold, Black, Black, HairBlack, Beard.None,
        F(Brow.Raised, Eyes.Round, Expression.Firm, SkinLight, 0f, 0.8f, blush: true), Weapon.None, Build: 0.78f, Stature: 0.82f);
}
