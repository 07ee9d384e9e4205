using static HalvicMobile.Tools.Art.Figures.Palette;

namespace HalvicMobile.Tools.Art.Figures;

public static partial class Costumes
{
    /// <summary>
    /// The king who took the throne by the sword, in the last years of his reign: the heaviest, broadest frame of the
    /// kings, a full beard gone grey at fifty, fierce brows over hard eyes, and the bow of the prince who rode to the
    /// hunt in his hand.
    /// </summary>
    public static readonly Costume Sejo = new("sejo", Headgear.Ikseongwan, Dress.Royal, Madder, Gold, Black, Black, HairGrey, Beard.Full,
        F(Brow.Fierce, Eyes.Sharp, Expression.Firm, SkinTan, 0.55f, 1.2f), Weapon.Bow, Build: 1.24f, Stature: 1.04f);

    /// <summary>
    /// The scholar king of the law code, the youngest face under the crown after the boy king: the slightest frame of
    /// the kings in vermilion, beardless, gentle brows over round, attentive eyes and a calm mouth, his hands folded
    /// in his sleeves as at the lecture table.
    /// </summary>
    public static readonly Costume Seongjong = new("seongjong", Headgear.Ikseongwan, Dress.Royal, Vermilion, Gold, Black, Black, HairBlack, Beard.None,
        F(Brow.Gentle, Eyes.Round, Expression.Calm, SkinLight, 0.2f, 0.95f), Weapon.None, Build: 0.82f, Stature: 1f);

    /// <summary>
    /// The young king of the purges: plum instead of the throne's red, a thin goatee on a narrow jaw, raised brows,
    /// narrowed eyes and a curled mouth, and a sword kept sheathed at his side.
    /// </summary>
    public static readonly Costume Yeonsan = new("yeonsan", Headgear.Ikseongwan, Dress.Royal, Plum, Gold, Black, Black, HairBlack, Beard.Goatee,
        F(Brow.Raised, Eyes.Narrow, Expression.Grin, SkinLight, 0.12f, 0.88f), Weapon.Scabbard, Build: 0.95f, Stature: 1f);
}
