using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// The young general of the northern campaigns: helmet with a vermilion plume and dark armour over crimson, a
    /// soldier's moustache at twenty-seven, sharp-eyed and grinning, the sword at his hip rather than a tablet.
    /// </summary>
    public static readonly Costume Nami = new("nami", Headgear.Helmet, Dress.Armour, DeepIndigo, Gold, Crimson, Iron, HairBlack, Beard.Mustache,
        F(Brow.Fierce, Eyes.Sharp, Expression.Grin, SkinTan, 0.05f, 1.1f), Weapon.Sword, Build: 1.1f, Stature: 1.06f, Plume: Vermilion);
}
