using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// The court historian of the diaries of 1498: a scholar-official in his thirties in the official's black cap and a
    /// deep indigo robe, a thin mustache and a level, unblinking gaze, his draft rolled in his hand.
    /// </summary>
    public static readonly Costume Gimilson = new("gimilson", Headgear.Samo, Dress.Official, DeepIndigo, Jade, Hemp, Black, HairBlack, Beard.Mustache,
        F(Brow.Thick, Eyes.Narrow, Expression.Firm, Skin, 0.25f, 0.94f), Weapon.Ledger, Build: 0.92f, Stature: 1f);
}
