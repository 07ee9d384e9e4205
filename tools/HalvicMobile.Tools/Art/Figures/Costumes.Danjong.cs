using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// The boy king: the scarlet robe on a child's frame, beardless, round-eyed and shorter than every officer who
    /// kneels to him, under a winged crown made for a man that sits large on his head.
    /// </summary>
    public static readonly Costume Danjong = new("danjong", Headgear.Ikseongwan, Dress.Royal, Scarlet, Gold, Black, Black, HairBlack, Beard.None,
        F(Brow.Raised, Eyes.Round, Expression.Firm, SkinLight, 0f, 0.8f, blush: true), Weapon.None, Build: 0.78f, Stature: 0.8f, HatScale: 1.14f);
}
